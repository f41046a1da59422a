using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using static Limelight.Engine.Nodes;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Accounts;

/// <summary>The plain dialogs of the account page, each with the picture of the account it speaks of.</summary>
static class AccountDialogs
{
    const string Custom = Popup.Folder + "Custom/";

    [Template(Custom + "Popup_2Text_2Btn")]
    static Node TwoTexts(Popup popup) => Dialog.Small(popup, Dialog.Messages(popup, 2), Dialog.Actions(popup));

    [Template(Custom + "Popup_GoogleSignState_1Btn")]
    static Node GoogleState(Popup popup) => State(popup, "globe");

    [Template(Custom + "Popup_FacebookSignState_1Btn")]
    static Node FacebookState(Popup popup) => State(popup, "share");

    [Template(Custom + "Popup_AppleSignState_1Btn")]
    static Node AppleState(Popup popup) => State(popup, "shield");

    [Template(Custom + "Popup_CorvanSign_Out")]
    static Node CorvanSignOut(Popup popup) => SignOut(popup, "star", Palette.Gold);

    [Template(Custom + "Popup_GoogleSign_Out")]
    static Node GoogleSignOut(Popup popup) => SignOut(popup, "globe", Palette.Violet);

    [Template(Custom + "Popup_FacebookSign_Out")]
    static Node FacebookSignOut(Popup popup) => SignOut(popup, "share", Palette.Violet);

    [Template(Custom + "Popup_AppleSign_Out")]
    static Node AppleSignOut(Popup popup) => SignOut(popup, "shield", Palette.Violet);

    static Node State(Popup popup, string icon) =>
        Dialog.Small(popup, Badge(icon, Palette.Violet), Dialog.Messages(popup), Dialog.ButtonRow(Dialog.OkButton(popup)));

    // The OK of these is an arrow, not a word.
    static Node SignOut(Popup popup, string icon, Color tint) => Dialog.Small(popup,
        Row(Badge(icon, tint), Icon("link", 32).Tint(Palette.Muted), Badge("user", Palette.Cyan)).Gap(16),
        Dialog.Messages(popup, 2),
        Dialog.ButtonRow(Dialog.OkButton(popup, IconButton("next", null, 56))));

    static Node Badge(string icon, Color tint) => Box(Halo(tint.WithAlpha(0.3f), 112), Icon(icon, 48).Tint(tint)).Size(80);
}
