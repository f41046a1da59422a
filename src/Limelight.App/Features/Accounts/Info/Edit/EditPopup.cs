/*
 * Shows the edit choices as buttons and reports each tap as an EVENT, without changing any player
 * data itself. Layout builds the nodes and stores them in the fields through Into; OnBuild then
 * copies the texts and the picture from Params into them. RefreshNickname and RefreshProfile
 * redraw the name and the picture later without a rebuild.
 */
using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Accounts;

/// <summary>The menu of what the player can change on their info: name, picture, status, colours, background, cards and themes.</summary>
public sealed partial class EditPopup : Popup
{
    public const string TemplatePath = "Custom/Popup_Info_Edit";

    public enum EVENT { NicknameEdit = 0, ProfileEdit = 1, StatusEdit = 2, ColorEdit = 3, BGEdit = 4, CardAndThemeEdit = 5 }

    public new sealed class Params : Popup.Params
    {
        public string? nickname, nicknameTitle, profileTitle;
        public WWWFile.DownloadPath? profilePath;
        public string? statusEditTitle, colorEditTitle, bgEditTitle, cardAndThemeEditTitle;
    }

    /// <summary>
    /// Null until Layout has run, so nothing may write to them before the popup is built.
    /// </summary>
    Label textNickname = null!, textNickTitle = null!, textProfileTitle = null!;
    Profile profile = null!;
    Label statusEditTitle = null!, colorEditTitle = null!, bgEditTitle = null!, cardAndThemeEditTitle = null!;

    protected override void OnBuild()
    {
        base.OnBuild();
        // The popup must be opened with this class's own Params: another type fails at the cast,
        // and null fails at the first read below.
        var p = (Params)paramBuffer!;
        (textNickTitle.Text, textProfileTitle.Text, textNickname.Text) = (p.nicknameTitle, p.profileTitle, p.nickname);
        (statusEditTitle.Text, colorEditTitle.Text, bgEditTitle.Text, cardAndThemeEditTitle.Text) =
            (p.statusEditTitle, p.colorEditTitle, p.bgEditTitle, p.cardAndThemeEditTitle);
        profile.UpdateFace(p.profilePath);
    }

    public void RefreshNickname(string? text) => textNickname.Text = text;

    public void RefreshProfile(WWWFile.DownloadPath? path) => profile.UpdateFace(path);

    /// <summary>
    /// Layout hands these handlers to the buttons, so a new choice needs an EVENT value, a handler
    /// and a button there.
    /// </summary>
    public void OnNicknameClick() => DoEvent(EVENT.NicknameEdit);
    public void OnProfileClick() => DoEvent(EVENT.ProfileEdit);
    public void OnStatusEdit() => DoEvent(EVENT.StatusEdit);
    public void OnColorEdit() => DoEvent(EVENT.ColorEdit);
    public void OnBGEdit() => DoEvent(EVENT.BGEdit);
    public void OnCardAndThemeEdit() => DoEvent(EVENT.CardAndThemeEdit);

    /// <summary>
    /// The buttons start with a default text, since their captions come from Params; Into captures
    /// the label that OnBuild fills.
    /// </summary>
    [Template(Folder + TemplatePath)]
    static Node Layout(EditPopup popup) => Dialog.Medium(popup,
        Dialog.Messages(popup),
        Row(Column(Profile.Piece(96).Into(out popup.profile), SmallButton(default, popup.OnProfileClick, "image").Named("Profile")
                        .Into(out popup.textProfileTitle))
                    .Gap(8),
                Column(Heading().Into(out popup.textNickname),
                        SmallButton(default, popup.OnNicknameClick, "edit").Named("Nickname").Into(out popup.textNickTitle))
                    .Gap(8).Grow())
            .Gap(24).OnPanel().Pad(16),
        Grid(4, 160, 96,
            TileButton("edit", default, popup.OnStatusEdit).Named("Status").Into(out popup.statusEditTitle),
            TileButton("sparkle", default, popup.OnColorEdit).Named("Color").Into(out popup.colorEditTitle),
            TileButton("image", default, popup.OnBGEdit).Named("Background").Into(out popup.bgEditTitle),
            TileButton("cards", default, popup.OnCardAndThemeEdit).Named("CardAndTheme").Into(out popup.cardAndThemeEditTitle)).Gap(12));
}
