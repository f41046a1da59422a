/*
 * Refresh picks one of two looks for the band's places, a tinted medal or a text from RankText,
 * and then fills up to four item slots. Each used slot goes to SetIconPos, which asks for the icon
 * from the CDN and shows the icon and amount only when the reply comes. A row can therefore be
 * complete on its left while its items are still arriving, and itemDoneCount tells how many have
 * come.
 */
using System.Globalization;
using Limelight.Ui.Look;
using Limelight.Ui.Toolkit;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Leagues;

/// <summary>One band of the star league's rewards: a medal for the first three places, else the places or top percents, and its items.</summary>
public sealed class RewardItems : View
{
    /// <summary>
    /// Sizes the three slot arrays and the layout alike, so they stay in step when it changes.
    /// </summary>
    public const int Slots = 4;
    const float SlotWidth = 120;

    public sealed class Params
    {
        /// <summary>
        /// The grades are places and the ranges are top percents. rankGradeMax decides which count:
        /// 1 to 3 gives a medal, 4 or more gives places, and below 1 gives percents.
        /// </summary>
        public int rankGradeMin, rankGradeMax, rankRangeMin, rankRangeMax, itemCount;
        public WWWFile.DownloadPath?[] rewardIconPath = [];
        public int[] rewardValue = [];
    }

    SceneObject rankTop = null!, rankOther = null!;
    SpritesComponent rankSprites = null!;
    Image rankImage = null!;
    Label rankText = null!;
    readonly SceneObject[] rewardItem = new SceneObject[Slots];
    readonly RawImage[] rewardIcons = new RawImage[Slots];
    readonly Label[] rewardValues = new Label[Slots];
    readonly int rewardItemWidth = (int)SlotWidth;
    /// <summary>
    /// itemDoneCount goes back to 0 on each Refresh and rises only for icons that loaded, so it
    /// stays below itemCount when one fails.
    /// </summary>
    int itemCount, itemDoneCount;

    public int ItemDoneCount => itemDoneCount;
    public int RewardItemWidth => rewardItemWidth;

    public void Refresh(Params p)
    {
        rankTop.SetActive(false);
        rankOther.SetActive(false);
        if (p.rankGradeMax is >= 1 and <= 3)
        {
            rankTop.SetActive(true);
            // Place 1 takes sprite 0 and tint 0. The three sprites are one drawing, so the tint is
            // what tells the medals apart, and a missing sprite keeps the present one.
            rankImage.Sprite = rankSprites.GetSprite(p.rankGradeMax - 1) ?? rankImage.Sprite;
            rankImage.Color = RankingItem.LaurelTints[p.rankGradeMax - 1];
        }
        else
        {
            rankOther.SetActive(true);
            // A null text leaves the label with what it said before.
            if (RankText(p) is { } text)
                rankText.Text = text;
        }

        (itemCount, itemDoneCount) = (p.itemCount, 0);
        // Items past the fourth are not shown, and slots past itemCount are hidden. Arrays shorter
        // than itemCount are allowed: the missing entries read as a null path and an amount of 0.
        for (var index = 0; index < rewardItem.Length; index++)
        {
            rewardItem[index].SetActive(index < itemCount);
            if (index < itemCount)
                SetIconPos(index, p.rewardIconPath.ElementAtOrDefault(index), p.rewardValue.ElementAtOrDefault(index));
        }
    }

    /// <summary>What a band says of its places: nothing new for a band of no places or percents.</summary>
    public static string? RankText(Params p)
    {
        if (p.rankGradeMax < 1)
        {
            if (p.rankRangeMax <= 0)
                return null;
            // A range of 10 to 20 reads "10% ~ 20%", with the signs in smaller type, while 5 to 5
            // reads "5%".
            return p.rankRangeMin == p.rankRangeMax
                ? string.Create(CultureInfo.InvariantCulture, $"{p.rankRangeMax}%")
                : string.Format(CultureInfo.InvariantCulture, "{0}<size=18>% ~ </size>{1}<size=18>%</size>", p.rankRangeMin, p.rankRangeMax);
        }
        // Places 1 to 3 are told by the medal and need no text.
        if (p.rankGradeMax < 4)
            return null;
        // In a span the lower grade is the last place of the band above, so it is raised by one: 3
        // and 10 read "4 ~ 10". Equal grades name a single place, so 10 and 10 read "10".
        return p.rankGradeMin == p.rankGradeMax
            ? p.rankGradeMax.ToString(CultureInfo.InvariantCulture)
            : string.Format(CultureInfo.InvariantCulture, "{0}<size=18> ~ </size>{1}", p.rankGradeMin + 1, p.rankGradeMax);
    }

    /// <summary>An item's icon and amount once the icon has come, the pair centred in its slot; an amount below 1 leaves the icon alone.</summary>
    public void SetIconPos(int index, WWWFile.DownloadPath? iconPath, int value)
    {
        var (icon, text) = (rewardIcons[index], rewardValues[index]);
        URLsControl.SetCdnTexture(icon, iconPath, handleResult: (ok, _) =>
        {
            // The reply can come after the row is gone, and its nodes must not be touched then.
            if (IsDestroyed)
                return;
            icon.SceneObject.SetActive(ok);
            text.SceneObject.SetActive(ok && value >= 1);
            if (!ok)
                return;
            text.Text = value >= 1 ? "X " + value.ToCommaSeparatedStringI(3) : "";
            itemDoneCount++;
        });
    }

    /// <summary>
    /// One heading serves as both rankOther and rankText, so showing the first also shows the text.
    /// </summary>
    public static Node Piece() => Compose<RewardItems>(row => ListRow(
            Box(Box(Icon("medal-filled", 44).Into(out row.rankImage),
                        SpriteList("icons/medal-filled", "icons/medal-filled", "icons/medal-filled").Into(out row.rankSprites))
                    .Named("RankTop").Into(out row.rankTop).Hidden(),
                Heading().Centred().Named("RankOther").Into(out row.rankOther).Into(out row.rankText).Hidden())
                .Size(160, 48).Named("Rank"),
            Row(Repeat(Slots, slot => Row(
                        Photo(36, 36).Into(out row.rewardIcons[slot]),
                        Strong().Tint(Palette.Gold).Into(out row.rewardValues[slot]))
                    .Gap(4).Justify(Alignment.Center).Size(SlotWidth, 48).Named($"Reward{slot}").Into(out row.rewardItem[slot])))
                .Gap(8).Grow())
        .Gap(16).Height(64).Named("RewardItems"));
}
