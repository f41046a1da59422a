/*
 * Draws one place's tile from a Param. Piece builds the tree and fills the fields, so it has to
 * run before Refresh, which only switches and rewrites those pieces. Refresh sets every part that
 * depends on the Param, so a tile can be refilled without leftovers.
 */
using Limelight.Features.Stage;
using Limelight.Ui.Look;
using Limelight.Ui.Toolkit;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Leagues;

/// <summary>The rewards of one place of a world-record season: a medal for the first three, the number for the rest.</summary>
public sealed class PrevWorldRecordRewardViewCellView : View
{
    public const int ItemSlots = 3;
    const int Medals = 3;

    public sealed class Param
    {
        public bool isSelect;
        public int rankingNum;
        public List<MyRecordRewardInfoItemView.Params>? rewardItems;

        /// <summary>
        /// Drops the reference to the reward list without emptying the list itself.
        /// </summary>
        public void Dispose() => (isSelect, rankingNum, rewardItems) = (false, 0, null);
    }

    internal SceneObject selectObj = null!;
    internal Image rankingImage = null!;
    SpritesComponent spritesComponent = null!;
    internal Label rankingTxt = null!;
    internal readonly MyRecordRewardInfoItemView[] rewardItems = new MyRecordRewardInfoItemView[ItemSlots];

    static readonly Color[] medals = RankingItem.LaurelTints;

    public void Refresh(Param p)
    {
        selectObj.SetActive(p.isSelect);
        // Places count from zero: 0 to 2 index the three tints, while 3 falls outside and reads
        // "4".
        var medal = p.rankingNum is >= 0 and < Medals;
        rankingImage.SceneObject.SetActive(medal);
        // All three sprites name the same icon, so the tint tells the medals apart; a null sprite
        // keeps the current one.
        if (medal)
        {
            (rankingImage.Sprite, rankingImage.Color) =
                (spritesComponent.GetSprite(p.rankingNum) ?? rankingImage.Sprite, medals[p.rankingNum]);
            // The label stays active over the medal, so an earlier number must be cleared.
            rankingTxt.Text = "";
        }
        else
        {
            rankingTxt.Text = (p.rankingNum + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        for (var k = 0; k < rewardItems.Length; k++)
        {
            // A null or short list gives null here, which hides the slot; rewards past the third
            // are not shown.
            var item = p.rewardItems?.ElementAtOrDefault(k);
            rewardItems[k].SceneObject.SetActive(item is not null);
            if (item is not null)
                rewardItems[k].Refresh(item);
        }
    }

    public static Node Piece() => Compose<PrevWorldRecordRewardViewCellView>(cell => Box(
            SelectionFrame().Into(out cell.selectObj),
            Row(Box(Icon("medal-filled", 36).Into(out cell.rankingImage),
                SpriteList("icons/medal-filled", "icons/medal-filled", "icons/medal-filled").Into(out cell.spritesComponent),
                        Heading().Centred().Into(out cell.rankingTxt))
                    .Size(48),
                Row(Repeat(ItemSlots, slot => MyRecordRewardInfoItemView.Piece(32).Into(out cell.rewardItems[slot]))).Gap(12))
            .Gap(12).Pad(16, 8).Fill())
        .OnTile().Named("Place"));
}
