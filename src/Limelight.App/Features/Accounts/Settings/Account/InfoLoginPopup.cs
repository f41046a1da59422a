/*
 * Shows the account kinds that can be linked and reports each choice through the Toggle event,
 * which InfoLoginAssist listens to. The layout must have filled toggles and regularText before
 * OnBuild uses them. OnBuild clears the shared flag LoginControl.isChangeLogin, and a click that
 * reaches OnClickOverride sets it.
 */
using Limelight.Features.Stage;
using Limelight.Ui.Popups;
using Limelight.Ui.Toolkit;

namespace Limelight.Features.Accounts;

/// <summary>The choice of the account to link the game to; the roads that this game does not offer are hidden.</summary>
public sealed partial class InfoLoginPopup : TogglePopup
{
    public const string TemplatePath = "Custom/Popup_SelectAccount";

    public enum ACCOUNT_LOGIN_TYPE { RegularCorvanAccount = 0, RegularGoogle = 1, RegularFacebook = 2, RegularApple = 3 }

    public enum ACCOUNT_POPUP { Toggle = 0 }

    public new sealed class Params : Popup.Params
    {
        public string? regularText;
        public ACCOUNT_LOGIN_TYPE type;
    }

    Label regularText = null!;
    ACCOUNT_LOGIN_TYPE type;

    public ACCOUNT_LOGIN_TYPE Type => type;

    protected override void OnBuild()
    {
        base.OnBuild();
        var p = (Params)paramBuffer!;
        // The Google and Apple tiles depend on game settings, Apple also on IsIPhone, while
        // Facebook stays hidden and the studio account is left as built.
        toggles[(int)ACCOUNT_LOGIN_TYPE.RegularGoogle].SetActive(GameControl.GoogleLoginValue);
        toggles[(int)ACCOUNT_LOGIN_TYPE.RegularFacebook].SetActive(false);
        toggles[(int)ACCOUNT_LOGIN_TYPE.RegularApple].SetActive(GameControl.AppleLoginValue && TitleLoginPopup.IsIPhone);
        regularText.Text = p.regularText;
        type = p.type;
        LoginControl.isChangeLogin = false;
    }

    protected override bool OnClickOverride(SceneObject? clicked)
    {
        LoginControl.isChangeLogin = true;
        return base.OnClickOverride(clicked);
    }

    public void OnToggle(DisableToggle toggle)
    {
        // Switching tiles also changes the one going off; only the one now on may set the type and
        // raise the event.
        if (!toggle.isOn)
            return;
        type = (ACCOUNT_LOGIN_TYPE)toggle.index;
        DoEvent(ACCOUNT_POPUP.Toggle, type);
    }

    public void OnCancel() => OnX();
}
