/*
 * Each row draws one card's result in two parts: SetItem writes the fixed ones once, while the
 * score and gauge are asked for again on each refresh. ResultCardScoreView clones the template,
 * sets DataIndex and then calls SetItem, which ends in a first refresh, so the index has to be set
 * beforehand. RefreshCellView passes the row and its index to the listener and shows the Params it
 * returns.
 */
using Limelight.Features.Cards;
using Limelight.Features.Songs;
using Limelight.Ui.Look;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Stage;

/// <summary>One card's share of the score, as a row that fills while the result counts up.</summary>
public sealed class ResultCardScoreItem : ListCell
{
    public sealed class StaticParams
    {
        public bool isLeader;
        public string? artistName, themeName;
        public InventoryControl.CardItem? cardParams;
        public ArtistControl.Data? artist;
    }

    public sealed class Params
    {
        public int score;
        public float rate;
        public Color? color;
    }

    /// <summary>
    /// Made on first use and handed out again by GetParam, so its values hold only until the next
    /// GetParam call on this row.
    /// </summary>
    Params? paramBuffer;
    public SceneObject objLeaderIcon = null!;
    public StageCardFace card = null!;
    public Label textArtistName = null!, textThemeName = null!, textScore = null!;
    public Image imageGaugeBar = null!;
    ResultCardScoreView.OnEventListener? onEventListener;

    public void SetItem(ResultCardScoreView.OnEventListener? listener, StaticParams? p)
    {
        onEventListener = listener;
        // A null p keeps the icon, card and names as they were, yet the listener is still replaced
        // and the row refreshed.
        if (p is not null)
        {
            objLeaderIcon.SetActive(p.isLeader);
            card.Set(p.cardParams, p.artist);
            (textArtistName.Text, textThemeName.Text) = (p.artistName ?? "", p.themeName ?? "");
        }
        RefreshCellView();
    }

    public override void RefreshCellView()
    {
        // Without a listener the row keeps the score and gauge it last showed.
        if (onEventListener is not null)
            Refresh(onEventListener(this, DataIndex));
    }

    public void Refresh(Params p)
    {
        textScore.Text = p.score.ToCommaSeparatedStringI(3);
        imageGaugeBar.FillAmount = p.rate;
    }

    public Params GetParam()
    {
        // Resetting the reused buffer means that a listener which sets only the score gets a rate
        // of 0, not the rate of the refresh before.
        paramBuffer ??= new();
        (paramBuffer.score, paramBuffer.rate, paramBuffer.color) = (0, 0, null);
        return paramBuffer;
    }

    public static Node Piece() => Compose<ResultCardScoreItem>(cell => Row(
            Box(StageCardFace.Piece(34, 48).Into(out cell.card),
                Icon("crown", 18).Tint(Palette.Gold).At(Anchor.TopLeft, -6, 6).Into(out cell.objLeaderIcon)).Size(34, 48),
            // The theme goes under the artist, since an artist and a long theme name side by side do not fit the panel.
            Column(Strong().Into(out cell.textArtistName), Caption().Into(out cell.textThemeName),
                Gauge(out cell.imageGaugeBar, Palette.Cyan, 8)).Gap(2).Grow(),
            Strong().RightAligned().Width(96).Into(out cell.textScore))
        .Gap(12).Pad(12, 4).OnTile().Height(72));
}
