/*
 * OnBuild fills the two things that vary, the currency icon and the price, from the Params the
 * popup was opened with. The popup charges nothing itself; it only shows the price above the
 * buttons from Dialog.Actions.
 */
using System.Globalization;
using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using Limelight.Ui.Toolkit;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Leagues;

/// <summary>Asks before a paid star-league play: its price in diamonds or rhythm points.</summary>
public sealed class StarLeagueFeePlayPopup : Popup
{
    public const string TemplatePath = "Custom/Popup_StarLeague_FeePlay";

    public new sealed class Params : Popup.Params
    {
        /// <summary>3 is rhythm points, anything else diamonds.</summary>
        public int paymentCat;
        public int price;
    }

    Label priceText = null!;
    SpritesComponent cashTypeSprites = null!;
    Image cashTypeImage = null!;

    protected override void OnBuild()
    {
        base.OnBuild();
        if (paramBuffer is not Params p)
            return;
        // The index follows the order of the SpriteList in Layout: 0 is the diamond and 1 the
        // rhythm point, so the two must change together. If the sprite is missing, the diamond
        // icon from the layout stays.
        if (cashTypeSprites.IsAlive() && cashTypeImage.IsAlive())
            cashTypeImage.Sprite = cashTypeSprites.GetSprite(p.paymentCat == CommonControl.RhythmPointFee ? 1 : 0) ?? cashTypeImage.Sprite;
        priceText.Text = p.price.ToString(CultureInfo.InvariantCulture);
    }

    [Template(Folder + TemplatePath)]
    static Node Layout(StarLeagueFeePlayPopup popup) => Dialog.Small(popup,
        Dialog.Messages(popup),
        Row(CashIcon(PopupRoot.ICON_DIAMOND, 40).Into(out popup.cashTypeImage),
            SpriteList("cash/" + PopupRoot.ICON_DIAMOND, "cash/" + PopupRoot.ICON_RHYTHM_POINT).Into(out popup.cashTypeSprites),
            TitleText().Tint(Palette.Gold).Into(out popup.priceText)).Gap(12).Justify(Alignment.Center),
        Dialog.Actions(popup));
}
