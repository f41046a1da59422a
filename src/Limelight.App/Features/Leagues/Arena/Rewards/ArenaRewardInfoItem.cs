using System.Globalization;
using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using Limelight.Ui.Toolkit;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Leagues;

/// <summary>A band of the arena's rewards in its help: a medal for each of the first three places, else the band's words, and the amount.</summary>
public sealed class ArenaRewardInfoItem : View
{
    public sealed class Params
    {
        public int gradeMin, gradeMax = -1;
        public string? rankLocale;
        public PaymentCategory paymentCategory;
        public int rewardQuantity;
    }

    Image img = null!;
    SpritesComponent sc = null!;
    Label tx = null!, quantity = null!;

    public void Refresh(Params p)
    {
        img.SceneObject.SetActive(false);
        tx.SceneObject.SetActive(false);
        if (p.gradeMin + 1 == p.gradeMax && p.gradeMax <= 3)
        {
            img.SceneObject.SetActive(true);
            img.Sprite = sc.GetSprite(p.gradeMax - 1) ?? img.Sprite;
            img.Color = RankingItem.LaurelTints[Math.Clamp(p.gradeMax - 1, 0, RankingItem.LaurelTints.Length - 1)];
        }
        else
        {
            tx.SceneObject.SetActive(true);
            tx.Text = p.rankLocale;
        }
        quantity.Text = string.Format(CultureInfo.InvariantCulture, "x {0}", p.rewardQuantity);
    }

    public static Node Piece() => Compose<ArenaRewardInfoItem>(row => ListRow(
            // The medals and the bands' words start at one edge and the amounts end at the other, so that the coins line up
            // however long an amount is.
            Box(Icon("medal-filled", 32).Named("Medal").Into(out row.img).At(Anchor.Left).Hidden(),
                SpriteList("icons/medal-filled", "icons/medal-filled", "icons/medal-filled").Into(out row.sc),
                Strong().Into(out row.tx).Fill().Hidden()).Size(260, 40),
            Spacer(),
            CashIcon(PopupRoot.ICON_ARENA_COIN, 24),
            Heading().Tint(Palette.Gold).RightAligned().Width(QuantityWidth).Into(out row.quantity))
        .Gap(12).Height(56).Named("ArenaRewardInfoItem"));

    const float QuantityWidth = 96;
}
