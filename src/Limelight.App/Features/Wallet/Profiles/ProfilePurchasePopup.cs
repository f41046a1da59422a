/*
 * Shows the picture, its artist and its price, with the currency's icon beside the number. Layout
 * stores the views and a two-sprite list, from which OnBuild picks by payment type. It only asks:
 * ProfilePurchaseAssist opens it and acts on the answer.
 */
using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using Limelight.Ui.Toolkit;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Wallet;

/// <summary>A profile picture for sale, with its price in diamonds or rhythm points.</summary>
public sealed class ProfilePurchasePopup : Popup
{
    public const string TemplatePath = "Custom/Popup_Profile_Purchase";

    public new sealed class Params : Popup.Params
    {
        public string? groupName, artistName;
        public int paymentType, price;
        public WWWFile.DownloadPath? profilePath;
    }

    /// <summary>
    /// Must equal the constant in ProfilePurchaseAssist, which picks the wallet to charge.
    /// </summary>
    const int RhythmPointPayment = 3;

    internal Label priceText = null!;
    internal SpritesComponent cashTypeSprites = null!;
    internal Image cashTypeImage = null!;
    internal Profile profile = null!;

    protected override void OnBuild()
    {
        base.OnBuild();
        var p = paramBuffer as Params ?? new();
        profile.UpdateFace(p.profilePath);
        profile.UpdateProfileName(p.artistName);
        priceText.Text = p.price.Grouped();
        // The index follows the order of SpriteList in Layout: 0 is the diamond, 1 the rhythm
        // point. A payment type of 3 gives 1, any other gives 0.
        cashTypeImage.Sprite = cashTypeSprites.GetSprite(p.paymentType == RhythmPointPayment ? 1 : 0);
    }

    [Template(Folder + TemplatePath)]
    static Node Layout(ProfilePurchasePopup popup) => Dialog.Small(popup,
        Box(Halo(Palette.Cyan.WithAlpha(0.3f), 200), Box(Profile.Piece(112, withName: true).Into(out popup.profile)).Named("Profile"))
            .Named("Contents"),
        Row(CashIcon(PopupRoot.ICON_DIAMOND, 32).Into(out popup.cashTypeImage),
                SpriteList("cash/" + PopupRoot.ICON_DIAMOND, "cash/" + PopupRoot.ICON_RHYTHM_POINT).Into(out popup.cashTypeSprites),
                Headline().FontSize(32).Into(out popup.priceText))
            .Gap(10).Justify(Alignment.Center),
        Dialog.Messages(popup),
        Dialog.Actions(popup));
}
