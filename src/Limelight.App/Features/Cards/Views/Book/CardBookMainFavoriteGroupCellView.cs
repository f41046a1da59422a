/*
 * Shows one group's name, emblem and new mark as a tile that can be pressed. CardBookMainView
 * passes it a filled Param through SetFavoriteGroupCell. The cell does not know its own slot: the
 * press runs the action given to Piece, and that action carries the slot number.
 */
using Limelight.Ui.Look;
using Limelight.Ui.Toolkit;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;
using DownloadPath = Limelight.Assets.WWWFile.DownloadPath;

namespace Limelight.Features.Cards;

/// <summary>One of the five favourite groups on the card book's main tab.</summary>
public sealed class CardBookMainFavoriteGroupCellView : View
{
    public sealed class Param : IReusedParams
    {
        public string artistName = "";
        public DownloadPath? emblempath;
        public bool newmark;

        public void Dispose() => (artistName, emblempath, newmark) = ("", null, false);
    }

    Label groupName = null!;
    RawImage emblem = null!;
    SceneObject newMark = null!;
    ButtonCache button = null!;
    [NonSerialized] Param? param;

    public string? GroupName => groupName.Text;

    public Param GetParam() => ReusedParams.Take(ref param);

    /// <summary>
    /// The values go straight into the nodes and p is not kept, so a later change to its name or
    /// mark shows only after another call.
    /// </summary>
    public void SetFavoriteGroupCell(Param p)
    {
        groupName.Text = p.artistName;
        URLsControl.SetCdnTexture(emblem, p.emblempath, null, null, autoSize: false);
        SetFavoriteGroupCellNewMark(p.newmark);
    }

    /// <summary>
    /// Kept apart from the full refresh so that the mark can change without setting the emblem
    /// again.
    /// </summary>
    public void SetFavoriteGroupCellNewMark(bool on) => newMark.SetActive(on);

    /// <summary>
    /// Lets go of the emblem's texture, so that a destroyed cell does not keep a reference to it.
    /// </summary>
    protected override void OnDestroyed() => emblem.Texture = null;

    public const float Width = 128, Height = 120;

    public static Node Piece(Action onClick) => Compose<CardBookMainFavoriteGroupCellView>(cell => Box(
            Column(Photo(64, 64).Named("Emblem").Into(out cell.emblem), Caption().Centred().Width(Width - 16).Into(out cell.groupName))
                .Gap(6).Justify(Alignment.Center).Fill(),
            NewDot().At(Anchor.TopRight, -8, -8).Into(out cell.newMark))
        .Size(Width, Height).OnTile().AsButton(onClick).Into(out cell.button));
}
