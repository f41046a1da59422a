using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Accounts;

/// <summary>The plain dialogs of the account page, each with the picture of the account it speaks of.</summary>
static class AccountDialogs
{
    const string Folder = Popup.Folder;

    [Template(Folder + TwoTextPopup.TemplatePath)]
    static Node TwoTexts(TwoTextPopup popup) => Dialog.Small(popup, Dialog.Messages(popup, 2), Dialog.Actions(popup));

    [Template(Folder + GoogleSignStatePopup.TemplatePath)]
    static Node GoogleState(GoogleSignStatePopup popup) => State(popup, "globe");

    [Template(Folder + FacebookSignStatePopup.TemplatePath)]
    static Node FacebookState(FacebookSignStatePopup popup) => State(popup, "share");

    [Template(Folder + AppleSignStatePopup.TemplatePath)]
    static Node AppleState(AppleSignStatePopup popup) => State(popup, "shield");

    [Template(Folder + CorvanSignOutPopup.TemplatePath)]
    static Node CorvanSignOut(CorvanSignOutPopup popup) => SignOut(popup, "star", Palette.Gold);

    [Template(Folder + GoogleSignOutPopup.TemplatePath)]
    static Node GoogleSignOut(GoogleSignOutPopup popup) => SignOut(popup, "globe", Palette.Violet);

    [Template(Folder + FacebookSignOutPopup.TemplatePath)]
    static Node FacebookSignOut(FacebookSignOutPopup popup) => SignOut(popup, "share", Palette.Violet);

    [Template(Folder + AppleSignOutPopup.TemplatePath)]
    static Node AppleSignOut(AppleSignOutPopup popup) => SignOut(popup, "shield", Palette.Violet);

    static Node State(Popup popup, string icon) =>
        Dialog.Small(popup, Badge(icon, Palette.Violet), Dialog.Messages(popup), Dialog.ButtonRow(Dialog.OkButton(popup)));

    // The OK of these is an arrow, not a word.
    static Node SignOut(Popup popup, string icon, Color tint) => Dialog.Small(popup,
        Row(Badge(icon, tint), Icon("link", 32).Tint(Palette.Muted), Badge("user", Palette.Cyan)).Gap(16),
        Dialog.Messages(popup, 2),
        Dialog.ButtonRow(Dialog.OkButton(popup, IconButton("next", null, 56))));

    static Node Badge(string icon, Color tint) => Box(Halo(tint.WithAlpha(0.3f), 112), Icon(icon, 48).Tint(tint)).Size(80);
}
