using Limelight.Ui.Look;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Stores;

/// <summary>A recommended package: the end of its sale, its stock, a detail button and the purchase points that it earns.</summary>
public sealed class RecommendStoreItem : StoreItem
{
    public enum EVENT { Detail = 10 }

    public new sealed class Param : StoreItem.Param
    {
        public short ordexindex;
        public string? remainDays;
        public bool isTimeLimit;
        public bool igonre;
        public bool pointState;
        public string pointRewardValue = "";
        public Color32 pointRewardColor = Palette.Gold;
    }

    SceneObject objTimeLimit = null!;
    Label textTimeLimit = null!;
    SceneObject? objCount;
    Button btnDetail = null!;
    SceneObject objCompleted = null!;
    Label textRemainDays = null!;
    SceneObject? pointRewardObj;
    Image? pointRewardCircle;
    Label? pointValue;

    public Button BtnDetail => btnDetail;

    public static new Node Piece(bool big) => Piece(big, counted: true);

    /// <summary>A pick of the grid, or, without its remaining count (<paramref name="counted"/>), one in a buy popup.</summary>
    public static new Node Piece(bool big, bool counted) => Compose<RecommendStoreItem>(item =>
    {
        var card = Card(item, big,
            body:
            [
                Row(Icon("clock", 16).Tint(Palette.Gold), Caption().Tint(Palette.Gold).Named("Time").Into(out item.textTimeLimit))
                    .Named("TimeLimit").Gap(6).Hidden().Into(out item.objTimeLimit),
            ],
            over:
            [
                // The points stand on the card's top edge, half above it, so that they cover neither the picture nor the name beside
                // a small card's picture.
                Row(Caption().Tint(Palette.Night).Named("Points").Into(out item.pointValue))
                    .Named("PointReward").Pad(6, 2).Background(Palette.Gold, Metrics.Round)
                    .At(Anchor.TopLeft, 12, StoreMatrixCellView.TagRoom - 1).Floating()
                    .Hidden().Into(out item.pointRewardObj).Into(out item.pointRewardCircle),
                Box(Column(Icon("check", 36).Tint(Palette.Lime), Caption().Named("Days").Into(out item.textRemainDays))
                        .Gap(8))
                    // Dark enough that a long name under it, in a wordier language, does not show through the mark.
                    .Named("Completed").Background(Palette.Night.WithAlpha(0.85f), Metrics.Radius).Fill().Floating().Hidden()
                    .Into(out item.objCompleted),
            ],
            actions: Row(IconButton("info", item.OnClick).Named("Detail").Into(out item.btnDetail), BuyButton(item).Grow())
                .Gap(8).AlignSelf(Alignment.Stretch), counted: counted);
        item.objCount = item.RemainTxt?.SceneObject;
        return card;
    });

    protected override StoreItem.Param CreateParam() => new Param();

    public void RefreshRemainingTime(string text) => textTimeLimit.Text = text;

    public void OnClick() => DoEvent(EVENT.Detail, paramBuffer);

    protected override void OnRefresh()
    {
        if (paramBuffer is not Param p || p.igonre)
            return;
        productImage.SetActive(true);
        productImage.Color = productImage.Color.WithAlpha(1);
        priceText?.SetActive(true);
        priceSymbolText?.Text = p.priceSymbol;
        soldOut?.SetActive(false);
        objCompleted.SetActive(false);
        objTimeLimit.SetActive(false);
        objCount?.SetActive(true);
        RefreshCount(p);
        textTimeLimit.SetActive(true);
        objTimeLimit.SetActive(p.isTimeLimit);
        btnDetail.SetActive(true);
        if (p.isSoldout)
        {
            soldOut?.SetActive(p.remainDays is null);
            objCompleted.SetActive(p.remainDays is not null);
            textRemainDays.Text = p.remainDays ?? "";
        }
        if (pointRewardObj is null)
            return;
        pointRewardObj.SetActive(p.pointState);
        if (!p.pointState)
            return;
        pointValue?.Text = p.pointRewardValue;
        pointRewardCircle?.Color = p.pointRewardColor;
    }
}
