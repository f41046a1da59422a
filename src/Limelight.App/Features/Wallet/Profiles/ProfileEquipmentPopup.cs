/*
 * Shows a confirmation in one of two layouts, picked by isTutorial: the picture alone, or the
 * picture beside a lobby background. Layout builds both contents up front, and OnBuild switches
 * one on and fills only that one. Each content has its own Profile view, so the right one has to
 * be filled.
 */
using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Wallet;

/// <summary>Asks whether to wear the chosen profile picture; in the tutorial, with the chosen lobby background beside it.</summary>
public sealed class ProfileEquipmentPopup : Popup
{
    public const string TemplatePath = "Custom/Popup_Profile_Equipment";

    public enum TYPE
    {
        /// <summary>
        /// The values index innerContents: Layout puts the single picture in slot 0 and the pair in
        /// slot 1.
        /// </summary>
        Profile,
        ProfileBg,
    }

    public new sealed class Params : Popup.Params
    {
        public string? artistName, bgName, bgSelectText, bgTitle;
        public bool isTutorial;
        public WWWFile.DownloadPath? profilePath, bgPath;
    }

    internal SceneObject[] innerContents = [];
    internal Label bgName = null!, bgSelectText = null!;
    internal Profile profile = null!, profileBg = null!;
    internal ChangeBgItem bgItem = null!;

    protected override void OnBuild()
    {
        base.OnBuild();
        // Missing parameters count as an ordinary, empty request: the single picture is shown with
        // a null path and name.
        var p = paramBuffer as Params ?? new();
        // The tutorial's version has no X button.
        BtnXVisible = !p.isTutorial;
        innerContents[(int)TYPE.Profile].SetActive(!p.isTutorial);
        innerContents[(int)TYPE.ProfileBg].SetActive(p.isTutorial);
        // Only the tutorial branch sets TitleString here; the other leaves the title as it stands
        // after base.OnBuild.
        if (p.isTutorial)
        {
            (bgName.Text, bgSelectText.Text, TitleString) = (p.bgName, p.bgSelectText, p.bgTitle);
            profileBg.UpdateFace(p.profilePath);
            profileBg.UpdateProfileName(p.artistName);
            bgItem.SetImage(p.bgPath);
        }
        else
        {
            profile.UpdateFace(p.profilePath);
            profile.UpdateProfileName(p.artistName);
        }
    }

    [Template(Folder + TemplatePath)]
    static Node Layout(ProfileEquipmentPopup popup)
    {
        // Two slots must exist before the Into calls below store the contents in them.
        popup.innerContents = new SceneObject[2];
        return Dialog.Medium(popup,
            Box(Halo(Palette.Lime.WithAlpha(0.25f), 220), Profile.Piece(128, withName: true).Into(out popup.profile))
                .Into(out popup.innerContents[0]),
            Row(Box(Halo(Palette.Lime.WithAlpha(0.25f), 200), Profile.Piece(120, withName: true).Into(out popup.profileBg)),
                    Icon("plus", 28).Tint(Palette.Muted),
                    Column(ChangeBgItem.Piece(260, 146).Into(out popup.bgItem), Strong().Centred().Into(out popup.bgName),
                        Caption().Centred().Into(out popup.bgSelectText)).Gap(6))
                .Gap(32).Justify(Alignment.Center).Into(out popup.innerContents[1]),
            Dialog.Messages(popup),
            Dialog.Actions(popup));
    }
}
