/*
 * Shows the logout question under one of four badges, picked by the account kind in Params. Layout
 * builds all four badges and keeps their scene objects in fields; OnBuild then passes the
 * parameters to Refresh, which switches the badges on or off. Refresh can be called again with
 * other parameters, as it sets each badge anew.
 */
using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Accounts;

/// <summary>Asks whether to log out, with the picture of the kind of account that is signed in.</summary>
public sealed partial class InfoLogoutPopup : Popup
{
    public const string TemplatePath = "Custom/Popup_LogoutImg_2Btn";

    public enum ACCOUNT_LOGOUT_TYPE { RegularCorvanAccount = 0, RegularGoogle = 1, RegularFacebook = 2, RegularApple = 3 }

    public new sealed class Params : Popup.Params
    {
        public string? regularText;
        public ACCOUNT_LOGOUT_TYPE type;
    }

    SceneObject regular = null!, regularGoogle = null!, regularFacebook = null!, regularApple = null!;
    Label regularText = null!;

    protected override void OnBuild()
    {
        base.OnBuild();
        Refresh(paramBuffer as Params);
    }

    public void Refresh(Params? p)
    {
        // Missing parameters, or ones of another type after the cast in OnBuild, leave the badges
        // and the text as they were built.
        if (p is null)
            return;
        regularText.Text = p.regularText;
        // Each badge is compared with the same type, so RegularApple, for example, lights the
        // shield and turns the other three off. A new account kind needs its own badge and line
        // here, or no badge shows.
        regularGoogle.SetActive(p.type == ACCOUNT_LOGOUT_TYPE.RegularGoogle);
        regularFacebook.SetActive(p.type == ACCOUNT_LOGOUT_TYPE.RegularFacebook);
        regularApple.SetActive(p.type == ACCOUNT_LOGOUT_TYPE.RegularApple);
        regular.SetActive(p.type == ACCOUNT_LOGOUT_TYPE.RegularCorvanAccount);
    }

    [Template(Folder + TemplatePath)]
    static Node Layout(InfoLogoutPopup popup) => Dialog.Small(popup,
        Column(Badge("star", Palette.Gold).Named("Regular").Into(out popup.regular),
                Badge("globe", Palette.Violet).Named("RegularGoogle").Into(out popup.regularGoogle),
                Badge("share", Palette.Violet).Named("RegularFacebook").Into(out popup.regularFacebook),
                Badge("shield", Palette.Violet).Named("RegularApple").Into(out popup.regularApple),
                Strong().Centred().Into(out popup.regularText))
            .Gap(8),
        Dialog.Messages(popup),
        Dialog.Actions(popup));

    static Node Badge(string icon, Color tint) => Box(Halo(tint.WithAlpha(0.3f), 112), Icon(icon, 48).Tint(tint)).Size(80);
}
