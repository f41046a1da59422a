/*
 * Shows one row of the reward table in one of two forms, fixed when the row is composed. Refresh
 * checks that the data is of the row's own form and passes it to ShowTotal or ShowDetail, which
 * write into the pieces the layout stored. A row can be refreshed again and again, so these
 * methods set both the shown and the hidden state of what varies instead of counting on a fresh
 * row.
 */
using Limelight.Ui.Toolkit;
using Limelight.Ui.Views;

namespace Limelight.Features.Leagues;

/// <summary>
/// A row of the weekly reward table: a class with last week's average and its bonus, or one place with the rewards of a tier's three
/// classes.
/// </summary>
public sealed partial class WeeklyRewardItems : View
{
    public enum ItemType { Total = 0, Detail = 1 }

    public const int Columns = 3, RewardSlots = 3;
    /// <summary>
    /// Places 0, 1 and 2 show a medal; from 3 on the number is written out.
    /// </summary>
    const int Medals = 3;
    const string WrongRow = "데이터 확인해주세요. > {0} / {1}";

    [Serializable]
    public sealed class TotalInfo
    {
        public Label leagueName = null!, averageText = null!, bonusText = null!;
        public SpritesComponent classSprites = null!;
        public Image classImage = null!;
        public SceneObject bonusIcon = null!, selectedObj = null!;
    }

    [Serializable]
    public sealed class DetailInfo
    {
        /// <summary>
        /// Created with the row, because the layout writes into the fields of these items and needs
        /// them to exist.
        /// </summary>
        public readonly Item[] items = [.. Enumerable.Range(0, Columns).Select(_ => new Item())];
    }

    [Serializable]
    public sealed class Item
    {
        public SpritesComponent rankIconSprites = null!;
        public Image rankIcon = null!;
        public Label rankText = null!;
        public readonly RewardObjs[] rewardObjs = [.. Enumerable.Range(0, RewardSlots).Select(_ => new RewardObjs())];
        public SceneObject selectedObj = null!;
    }

    [Serializable]
    public sealed class RewardObjs
    {
        /// <summary>
        /// Indexes 0 to 6 are the single kinds and 7 to 16 the ten cards, in the order of ObjectOf.
        /// </summary>
        public const int Icons = 17;

        public readonly SceneObject[] objects = new SceneObject[Icons];
        public Label quantity = null!;

        /// <summary>The icon of a kind of reward, free and paid alike; "none" has an icon of its own, an unknown kind none.</summary>
        public static int ObjectOf(PaymentCategory category) => category switch
        {
            PaymentCategory.FREE_DIAMOND or PaymentCategory.DIAMOND => 0,
            PaymentCategory.FREE_RHYTHM_POINT or PaymentCategory.RHYTHM_POINT => 1,
            PaymentCategory.FREE_HEADPHONE or PaymentCategory.HEADPHONE => 2,
            PaymentCategory.VEVAZUREDE or PaymentCategory.FREE_VEVAZUREDE => 3,
            PaymentCategory.ARENACOIN or PaymentCategory.FREE_ARENACOIN => 4,
            PaymentCategory.MIC or PaymentCategory.FREE_MIC => 5,
            PaymentCategory.NONE => 6,
            >= PaymentCategory.CARD_C_TO_B and <= PaymentCategory.CARD_S_TO_R => 7 + (category - PaymentCategory.CARD_C_TO_B),
            _ => -1,
        };

        /// <summary>
        /// Shows the one icon of the kind and its quantity. An unknown kind gives -1, which matches
        /// no index, so all the icons are hidden.
        /// </summary>
        public void Set(PaymentCategory category, int count)
        {
            var shown = ObjectOf(category);
            for (var i = 0; i < objects.Length; i++)
                objects[i].SetActive(i == shown);
            // A quantity below 1 is left blank rather than written as 0; the icon still follows
            // the kind.
            if (count < 1)
            {
                quantity.Text = "";
                return;
            }
            quantity.SceneObject.SetActive(true);
            quantity.Text = count.ToCommaSeparatedStringI(3);
        }
    }

    /// <summary>
    /// The data for one row. The part that belongs to infoType has to be set, or Refresh logs an
    /// error and draws nothing new.
    /// </summary>
    public sealed class Params
    {
        public ItemType infoType;
        public Total? totalInfo;
        public Detail? detailInfo;

        public sealed class Total
        {
            public short leagueClass;
            public string? leagueName, bonusText;
            public int averageScore, rewardQuantity;
            public bool selected;
        }

        /// <summary>
        /// One place across the columns of a tier; the arrays are indexed by column and have the
        /// given size.
        /// </summary>
        public sealed class Detail(int size)
        {
            public int grade = -1;
            /// <summary>
            /// Filled with NONE explicitly, so a column or reward that is not set later shows an
            /// empty icon whatever the enum's zero value is.
            /// </summary>
            public readonly PaymentCategory[] reward1TypeIndex = Filled(size, PaymentCategory.NONE),
            reward2TypeIndex = Filled(size, PaymentCategory.NONE),
                reward3TypeIndex = Filled(size, PaymentCategory.NONE);
            public readonly int[] reward1Quantity = new int[size], reward2Quantity = new int[size], reward3Quantity = new int[size];
            public readonly bool[] selected = new bool[size];

            static PaymentCategory[] Filled(int size, PaymentCategory value) => [.. Enumerable.Repeat(value, size)];
        }
    }

    /// <summary>
    /// Set by the layout when the row is composed; Refresh compares it with the data it is given.
    /// </summary>
    public ItemType mType;
    public float mHeight;
    public readonly TotalInfo totalInfo = new();
    public readonly DetailInfo detailInfo = new();

    public float GetHeight => mHeight;

    /// <summary>
    /// The row's type, the data's type and the matching part all have to agree. If they do not, the
    /// error is logged and the row keeps what it showed before.
    /// </summary>
    public void Refresh(Params p)
    {
        if (mType == ItemType.Detail && p is { infoType: ItemType.Detail, detailInfo: { } detail })
            ShowDetail(detail);
        else if (mType == ItemType.Total && p is { infoType: ItemType.Total, totalInfo: { } total })
            ShowTotal(total);
        else
            DebugX.LogError(string.Format(System.Globalization.CultureInfo.InvariantCulture, WrongRow, mType, p.infoType));
    }

    void ShowDetail(Params.Detail p)
    {
        for (var i = 0; i < detailInfo.items.Length; i++)
        {
            var item = detailInfo.items[i];
            var medal = p.grade is >= 0 and < Medals;
            item.rankIcon.SceneObject.SetActive(medal);
            // The sprite falls back to the one already there if the list has none for the place.
            // The tint is indexed by place, which the medal check keeps within 0 to 2.
            if (medal)
                (item.rankIcon.Sprite, item.rankIcon.Color) =
                    (item.rankIconSprites.GetSprite(p.grade) ?? item.rankIcon.Sprite, RankingItem.LaurelTints[p.grade]);
            // Places count from 0, so place 3 is written as 4. A medal place clears the text,
            // which matters when the row showed a number before.
            item.rankText.Text = medal ? "" : (p.grade + 1).ToCommaSeparatedStringI(3);
            item.rewardObjs[0].Set(p.reward1TypeIndex[i], p.reward1Quantity[i]);
            item.rewardObjs[1].Set(p.reward2TypeIndex[i], p.reward2Quantity[i]);
            item.rewardObjs[2].Set(p.reward3TypeIndex[i], p.reward3Quantity[i]);
            item.selectedObj.SetActive(p.selected[i]);
        }
    }

    /// <summary>
    /// Last week's average of a class, with a comma every three digits; a class without one reads 0.
    /// </summary>
    public static string AverageText(int averageScore) => averageScore.ToCommaSeparatedStringI(3);

    void ShowTotal(Params.Total p)
    {
        totalInfo.leagueName.Text = p.leagueName;
        // A class without a sprite in the list keeps the picture the row already has.
        totalInfo.classImage.Sprite = totalInfo.classSprites.GetSprite(p.leagueClass) ?? totalInfo.classImage.Sprite;
        totalInfo.averageText.Text = AverageText(p.averageScore);
        // The icon needs a bonus text of at least two characters; null, empty or a single
        // character hides it, though the text itself is still written.
        totalInfo.bonusIcon.SetActive(p.bonusText is { Length: > 1 });
        totalInfo.bonusText.Text = p.bonusText;
        totalInfo.selectedObj.SetActive(p.selected);
    }
}
