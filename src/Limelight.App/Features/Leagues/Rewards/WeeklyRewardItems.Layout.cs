/*
 * Builds the two kinds of row and stores their labels, images and icons in the fields that Refresh
 * later writes to. Each piece also sets the row's type and height, which decide what data it
 * accepts and how tall the scroll content becomes. The order of the reward icons here has to match
 * the indexes that RewardObjs.ObjectOf returns.
 */
using Limelight.Ui.Look;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Leagues;

public sealed partial class WeeklyRewardItems
{
    /// <summary>
    /// Used for the drawn height and for mHeight alike, so that the scroll height worked out from
    /// GetHeight fits the rows.
    /// </summary>
    const float TotalHeight = 56, DetailHeight = 52;
    /// <summary>
    /// One sprite per class, at indexes 0 to 14, since the class number itself selects the sprite.
    /// </summary>
    const int Classes = 15;

    // What each icon object of a reward slot stands for, in the slot's order; "none" draws nothing, so a place with fewer rewards
    // simply shows fewer.
    static readonly PaymentCategory[] IconKinds =
    [
        PaymentCategory.DIAMOND, PaymentCategory.RHYTHM_POINT, PaymentCategory.HEADPHONE,
        PaymentCategory.VEVAZUREDE, PaymentCategory.ARENACOIN,
        PaymentCategory.MIC, PaymentCategory.NONE,
        .. Enumerable.Range((int)PaymentCategory.CARD_C_TO_B, 10).Select(code => (PaymentCategory)code),
    ];

    public static Node TotalPiece() => Compose<WeeklyRewardItems>(row =>
    {
        (row.mType, row.mHeight) = (ItemType.Total, TotalHeight);
        // The object already exists on the row; composing only fills in its fields.
        var info = row.totalInfo;
        return Box(SelectionFrame().Into(out info.selectedObj),
                Row(Art("rewards/class-0", 36, 36).Named("Class").Into(out info.classImage),
                    SpriteList(Enumerable.Range(0, Classes).Select(index => $"rewards/class-{index}")).Into(out info.classSprites),
                    Strong().Grow().Into(out info.leagueName),
                    Heading().Tint(Palette.Gold).RightAligned().Width(160).Into(out info.averageText),
                    Row(Icon("sparkle", 20).Tint(Palette.Magenta).Into(out info.bonusIcon),
                            Caption().Wrapped().Width(292).Into(out info.bonusText))
                        .Gap(8).Width(320))
                .Gap(16).Pad(16, 0).Fill())
            .OnTile().Height(TotalHeight).Named("TotalRow");
    });

    public static Node DetailPiece() => Compose<WeeklyRewardItems>(row =>
    {
        (row.mType, row.mHeight) = (ItemType.Detail, DetailHeight);
        return Row(Repeat(Columns, column => Column(row.detailInfo.items[column]).Grow())).Gap(8).Height(DetailHeight).Named("DetailRow");
    });

    /// <summary>
    /// The three medal sprites are the same picture; first, second and third place differ by the
    /// tint set in ShowDetail.
    /// </summary>
    static Node Column(Item item) => Box(SelectionFrame().Into(out item.selectedObj),
            Row(Box(Icon("medal-filled", 30).Into(out item.rankIcon),
                SpriteList("icons/medal-filled", "icons/medal-filled", "icons/medal-filled").Into(out item.rankIconSprites),
                    Strong().Centred().Into(out item.rankText)).Size(40),
                Row(Repeat(RewardSlots, slot => Slot(item.rewardObjs[slot]))).Gap(10))
            .Gap(8).Pad(10, 0).Fill())
        .OnTile();

    /// <summary>
    /// All the icons lie on top of each other, hidden, and Set turns on the one it needs. IconKinds
    /// must cover every index: 7 single kinds and 10 cards make the 17 of RewardObjs.Icons.
    /// </summary>
    static Node Slot(RewardObjs slot) => Row(
            Box(Repeat(RewardObjs.Icons, icon => IconOf(IconKinds[icon]).Into(out slot.objects[icon]).Hidden())).Size(22),
            Strong().FontSize(15).Into(out slot.quantity))
        .Gap(4);

    /// <summary>
    /// "None" gets an empty node of no size rather than being left out, so the indexes after it do
    /// not shift and Set finds an object at each one.
    /// </summary>
    static Node IconOf(PaymentCategory kind) => kind == PaymentCategory.NONE
        ? new Node("None").Size(0)
        : RankingItem.RewardObj.IconOf(RankingItem.RewardObj.SlotOf((int)kind));
}
