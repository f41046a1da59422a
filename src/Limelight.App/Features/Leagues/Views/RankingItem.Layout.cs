using Limelight.Features.Cards;
using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Leagues;

public partial class RankingItem
{
    public const float RowHeight = 56;

    /// <summary>The height of a list that shows this many whole rows, with the lists' gap of 8 between them, and none cut.</summary>
    public static float ListHeight(int rows) => rows * RowHeight + (rows - 1) * 8;
    const int CardUpgradeIcons = 10;

    /// <summary>Weekly, star league and arena: each league tints its rows in its own light.</summary>
    static readonly TapColor[] DefaultTints =
    [
        new(Palette.Raised, Color.Rgb(0x3A4A2A), Color.Rgb(0x1F3D5C), Color.Rgb(0x4A2042)),
        new(Palette.Raised, Color.Rgb(0x4A3C1E), Color.Rgb(0x1F3D5C), Color.Rgb(0x4A2042)),
        new(Palette.Raised, Color.Rgb(0x203F55), Color.Rgb(0x1F3D5C), Color.Rgb(0x4A2042)),
    ];

    /// <summary>Gold, silver and bronze: the medals of the first three places, told apart by their colour alone.</summary>
    internal static readonly Color[] LaurelTints = [Palette.Gold, Color.Rgb(0xD3DBEA), Color.Rgb(0xC77B43)];

    /// <summary>One reward of the row's place: the picture of its kind and how many.</summary>
    [Serializable]
    public sealed class RewardObj
    {
        public const int IconCount = 16;

        public SceneObject parentObj = null!;
        public readonly SceneObject[] rewardObj = new SceneObject[IconCount];
        public Label quantityText = null!;

        /// <summary>The icon of a kind of reward, free and paid alike; -1 for a kind that has none.</summary>
        public static int SlotOf(int category) => (PaymentCategory)category switch
        {
            PaymentCategory.DIAMOND or PaymentCategory.FREE_DIAMOND => 0,
            PaymentCategory.RHYTHM_POINT or PaymentCategory.FREE_RHYTHM_POINT => 1,
            PaymentCategory.HEADPHONE or PaymentCategory.FREE_HEADPHONE => 2,
            PaymentCategory.VEVAZUREDE or PaymentCategory.FREE_VEVAZUREDE => 3,
            >= PaymentCategory.CARD_C_TO_B and <= PaymentCategory.CARD_S_TO_R => 4 + (category - (int)PaymentCategory.CARD_C_TO_B),
            PaymentCategory.ARENACOIN or PaymentCategory.FREE_ARENACOIN => 14,
            PaymentCategory.MIC or PaymentCategory.FREE_MIC => 15,
            _ => -1,
        };

        public void SetReward(int category, int quantity)
        {
            var slot = SlotOf(category);
            for (var i = 0; i < rewardObj.Length; i++)
                rewardObj[i].SetActive(i == slot);
            if (quantity < 1)
            {
                quantityText.Text = "";
                return;
            }
            quantityText.SceneObject.SetActive(true);
            quantityText.Text = Commas(quantity);
        }

        internal static Node Piece(RewardObj slot, int index) => Row(
                Box(Repeat(IconCount, icon => IconOf(icon).Into(out slot.rewardObj[icon]).Hidden())).Size(24),
                Strong().FontSize(15).Into(out slot.quantityText))
            .Gap(4).Named($"Reward{index}").Into(out slot.parentObj);

        // Card upgrade tickets wear the colour of the grade they lead to.
        internal static Node IconOf(int slot) => slot switch
        {
            0 => CashIcon(PopupRoot.ICON_DIAMOND, 22),
            1 => CashIcon(PopupRoot.ICON_RHYTHM_POINT, 22),
            2 => Icon("headphone", 22).Tint(Palette.Cyan),
            3 => CashIcon(PopupRoot.ICON_CORVAN_COIN, 22),
            < 4 + CardUpgradeIcons => Icon("ticket", 22).Tint(Palette.Grades[UpgradeTarget(slot - 4)]),
            14 => CashIcon(PopupRoot.ICON_ARENA_COIN, 22),
            _ => Icon("mic", 22).Tint(Palette.Magenta),
        };

        // C→B, C→A, C→S, C→R, B→A, B→S, B→R, A→S, A→R, S→R
        static int UpgradeTarget(int ticket) => ticket switch { 0 => 1, 1 or 4 => 2, 2 or 5 or 7 => 3, _ => 4 };
    }

    /// <summary>A row of its list: it fills the list's width.</summary>
    public static Node Piece() => Piece<RankingItem>(_ => null);

    /// <summary>A row of a kind of its own, which may add its labels before the score.</summary>
    protected static Node Piece<T>(Func<T, Node?> extra) where T : RankingItem, new() => Compose<T>(row => RowOf(row, extra(row)));

    static Node RowOf(RankingItem item, Node? extra) => Box(
            Box(Repeat(TypeCount, kind => new Node($"Bg{kind}").Background(Palette.Raised, Metrics.Radius).Fill()
                .Into(out item.typeList[kind].bgParent).Into(out item.typeList[kind].background).Hidden(kind != 0)))
                    .Fill().Named("Backgrounds"),
            Row(Box(Halo(Palette.Gold.WithAlpha(0.45f), 96).Named("FirstEffect").Into(out item.effect1stObj).Hidden(),
                        Icon("medal-filled", 32).Named("Laurel").Into(out item.laurel),
                        SpriteList("icons/medal-filled", "icons/medal-filled", "icons/medal-filled").Into(out item.laurelSprites),
                        Heading().Centred().Into(out item.count),
                        Strong("-").Tint(Palette.Muted).Into(out item.noRanking).Hidden())
                    .Size(56, 48).Named("Place"),
                Profile.Piece(40).Into(out item.profile),
                NickName.Piece().Grow().Into(out item.nickname),
                Row(Repeat(RewardSlots, slot => RewardObj.Piece(item.reward[slot], slot))).Gap(12).Named("Rewards"),
                CardSmallView.Piece(0.32f).Named("Card").Into(out item.card),
                extra,
                Box(Repeat(TypeCount, kind => Column(
                            Heading().Tint(kind == (int)Type.My ? Palette.Lime : Palette.Gold)
                                .RightAligned().Into(out item.typeList[kind].score),
                            Strong().Tint(Palette.Muted).RightAligned().Into(out item.typeList[kind].noRecord).Hidden())
                        .Gap(0).Named($"Score{kind}").Fill().Into(out item.typeList[kind].scoreParent).Hidden(kind != 0)))
                    .Size(132, 40).Named("Score"))
            .Gap(12).Pad(12, 4).Fill())
        .Height(RowHeight).Named("RankingItem");
}
