/*
 * Shows the panel that matches the player's way of signing in and turns its button presses into
 * events. A caller takes the parameters from GetParam, fills in the type and texts, and passes
 * them to Refresh. Refresh switches the five panels, then writes the texts by position into the
 * headers and buttons that the layout collected. The page changes no account itself: each handler
 * only raises an EVENT through DoEvent.
 */
using Limelight.Ui.Views;

namespace Limelight.Features.Accounts;

/// <summary>
/// The account page of the settings: one panel for each way of being signed in, with what that kind of account can do. The i-th
/// header and the i-th button of the shown panel take the i-th text of the parameters.
/// </summary>
public sealed partial class InfoAccountView : View
{
    /// <summary>How the player is signed in.</summary>
    public enum TYPE { Guest = 0, RegularCorvanAccount = 1, RegularGoogle = 2, RegularFacebook = 3, RegularApple = 4 }

    public enum EVENT
    {
        Login = 0,
        Logout = 1,
        Leave = 2,
        CorvanAccountMyGame = 3,
        CorvanAccountUpdateInfo = 4,
        CorvanAccountJoin = 5,
        CorvanAccountSignout = 6,
        RegularGoogleSignout = 7,
        RegularFacebookSignout = 8,
        RegularAppleSignout = 9,
    }

    /// <summary>
    /// The parts of one panel that Refresh needs; a position in either list is the position of its
    /// text in Params.
    /// </summary>
    public sealed class Member
    {
        public SceneObject gameObject = null!;
        public List<Button> buttons = [];
        public List<Label> headers = [];
    }

    public sealed class Params : IReusedParams
    {
        public TYPE type;
        public List<string> headers = [];
        public List<string> btnText = [];
        public bool isCorvanIDReward;

        /// <summary>
        /// The lists are emptied in place and so stay usable for the next filling.
        /// </summary>
        public void Dispose()
        {
            type = TYPE.Guest;
            headers.Clear();
            btnText.Clear();
        }
    }

    Params? paramBuffer;
    readonly Member guest = new(), regularCorvanAccount = new(), regularGoogle = new(), regularFacebook = new(), regularApple = new();
    SceneObject corvanIDNewIcon = null!;

    public Params GetParam() => ReusedParams.Take(ref paramBuffer);

    /// <summary>
    /// Null leaves the page as it stands.
    /// </summary>
    public void Refresh(Params? p)
    {
        if (p is null)
            return;
        guest.gameObject.SetActive(p.type == TYPE.Guest);
        regularCorvanAccount.gameObject.SetActive(p.type == TYPE.RegularCorvanAccount);
        regularGoogle.gameObject.SetActive(p.type == TYPE.RegularGoogle);
        regularFacebook.gameObject.SetActive(p.type == TYPE.RegularFacebook);
        regularApple.gameObject.SetActive(p.type == TYPE.RegularApple);

        var panel = p.type switch
        {
            TYPE.Guest => guest,
            TYPE.RegularCorvanAccount => regularCorvanAccount,
            TYPE.RegularGoogle => regularGoogle,
            TYPE.RegularFacebook => regularFacebook,
            TYPE.RegularApple => regularApple,
            _ => null,
        };
        // A type outside the enum has hidden all five panels by now, and there is nothing left to
        // write.
        if (panel is null)
            return;
        // Surplus texts are ignored, and a header without a text keeps what it had: with two
        // headers and one text, only the first is written.
        foreach (var (index, header) in panel.headers.Index())
            if (index < p.headers.Count)
                header.Text = p.headers[index];
        // Inactive children are searched too, because the placeholder buttons are hidden. A button
        // without a label is passed over but still counts as a place.
        foreach (var (index, button) in panel.buttons.Index())
            if (index < p.btnText.Count && button.SceneObject.GetComponentInChildren<Label>(includeInactive: true) is { } caption)
                caption.Text = p.btnText[index];
        // The mark sits inside this panel alone, so the other types need not touch it.
        if (p.type == TYPE.RegularCorvanAccount)
            corvanIDNewIcon.SetActive(p.isCorvanIDReward);
    }

    public void OnLogin() => DoEvent(EVENT.Login);
    public void OnLogout() => DoEvent(EVENT.Logout);
    public void OnLeaveAccount() => DoEvent(EVENT.Leave);
    public void OnCorvanAccountMyGame() => DoEvent(EVENT.CorvanAccountMyGame);
    public void OnChangeCorvanAccountInfo() => DoEvent(EVENT.CorvanAccountUpdateInfo);
    public void OnCorvanAccountJoin() => DoEvent(EVENT.CorvanAccountJoin);
    public void OnCorvanAccountSignout() => DoEvent(EVENT.CorvanAccountSignout);
    public void OnGoogleSignout() => DoEvent(EVENT.RegularGoogleSignout);
    public void OnFacebookSignout() => DoEvent(EVENT.RegularFacebookSignout);
    public void OnAppleSignout() => DoEvent(EVENT.RegularAppleSignout);
}
