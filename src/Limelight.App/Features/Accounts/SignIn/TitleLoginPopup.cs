using Limelight.Features.Stage;
using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using Limelight.Ui.Toolkit;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Accounts;

/// <summary>
/// How a player without a saved account signs in: one toggle per road, of which those that this game does not offer are hidden.
/// </summary>
public sealed class TitleLoginPopup : Popup
{
    public const string TemplatePath = "Custom/Popup_Title_Login";

    public enum LOGIN_INDEX
    {
        Membership,
        Google,
        Guest,
        Facebook,
        Apple,
        CorvanAccount,
        None,
    }

    public enum EVENT
    {
        Toggle,
        Help,
    }

    public new sealed class Params : Popup.Params
    {
        public int index;
        public string? corvanIDLogin, membershipLogin, guestLogin;
        public bool isAppleLoginHelp;
    }

    internal Toggle[] toggles = [];
    internal List<Label> corvanIDLoginText = [], membershipLoginText = [], guestLoginText = [];
    internal SceneObject appleLoginHelp = null!;

    protected override void OnBuild()
    {
        base.OnBuild();
        var p = paramBuffer as Params ?? new();
        toggles[(int)LOGIN_INDEX.Google].SetActive(GameControl.GoogleLoginValue);
        toggles[(int)LOGIN_INDEX.Facebook].SetActive(GameControl.FacebookLoginValue);
        toggles[(int)LOGIN_INDEX.Apple].SetActive(GameControl.AppleLoginValue && IsIPhone);
        corvanIDLoginText.ForEach(label => label.Text = p.corvanIDLogin);
        membershipLoginText.ForEach(label => label.Text = p.membershipLogin);
        guestLoginText.ForEach(label => label.Text = p.guestLogin);
        appleLoginHelp.SetActive(p.isAppleLoginHelp);
        foreach (var toggle in toggles)
        {
            toggle.SetIsOnWithoutNotify(false);
            OnValueChanged(toggle);
        }
        if (p.index < toggles.Length)
            toggles[p.index].IsOn = true;
    }

    public void OnValueChanged(Toggle toggle)
    {
        toggle.Transform.Find("Base/Check")?.SceneObject.SetActive(toggle.IsOn);
        if (!toggle.IsOn)
            return;
        var index = Array.IndexOf(toggles, toggle);
        DoEvent(EVENT.Toggle, index < 0 ? LOGIN_INDEX.None : (LOGIN_INDEX)index);
    }

    public void OnAppleLoginHelp() => DoEvent(EVENT.Help);

    /// <summary>Only a phone of that maker signs in with its account.</summary>
    internal static bool IsIPhone => VersionControl.TargetDevice == Channel.IOS;

    [Template(Folder + TemplatePath)]
    static Node Layout(TitleLoginPopup popup)
    {
        popup.toggles = new Toggle[(int)LOGIN_INDEX.None];
        Node Road(LOGIN_INDEX index, string icon, Node name, Node? extra = null) => RoadRow(popup, index, icon, name, extra)
            .Into(out popup.toggles[(int)index]);

        return Dialog.Medium(popup,
            Dialog.Messages(popup),
            Column(
                    Road(LOGIN_INDEX.Guest, "user", Strong().Into(popup.guestLoginText)),
                    Road(LOGIN_INDEX.CorvanAccount, "star", Strong().Into(popup.corvanIDLoginText)),
                    Road(LOGIN_INDEX.Membership, "mail", Strong().Into(popup.membershipLoginText)),
                    Road(LOGIN_INDEX.Google, "globe", Strong(LocaleCodes.LOGIN_GOOGLE)),
                    Road(LOGIN_INDEX.Facebook, "share", Strong(LocaleCodes.LOGIN_FACEBOOK)),
                    Road(LOGIN_INDEX.Apple, "shield", Strong(LocaleCodes.LOGIN_APPLE),
                        IconButton("help", popup.OnAppleLoginHelp).Into(out popup.appleLoginHelp)))
                .Gap(10).AsToggleGroup(),
            Dialog.ButtonRow(Dialog.OkButton(popup, PrimaryButton().Width(280))));
    }

    static Node RoadRow(TitleLoginPopup popup, LOGIN_INDEX index, string icon, Node name, Node? extra) =>
        Box(Row(
                    Box(Halo(Palette.Lime.WithAlpha(0.2f), 64), Icon(icon, 28)).Size(44),
                    name.Grow(),
                    extra,
                    Spacer().Width(32))
                .Gap(16).Pad(16, 8).Fill().Named("Face"),
                Box(Art("title/box-off", 32, 32), Box(Art("title/box-on", 32, 32), Icon("check", 22).Tint(Palette.Night)).Named("Check"))
                    .Named("Base").At(Anchor.Right, -32, 0),
                SelectionFrame().Named("Lit"))
            .Named(index.ToString()).Height(64).OnTile()
            .Add<Toggle>(toggle => (toggle.WhenOn, toggle.ValueChanged) =
                (toggle.Transform.Search("Lit")!.SceneObject, _ => popup.OnValueChanged(toggle)));
}
