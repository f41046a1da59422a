/*
 * Builds the account page as five panels, one for each way of being signed in, and fills the
 * Member objects that Refresh later works on. Panel makes the frame and headers, while Button and
 * Unused put their buttons into member.buttons. The order of the arguments therefore decides which
 * text a button receives, and moving one moves its caption too. The layout has to run before
 * Refresh, which uses these scene objects without a null check.
 */
using Limelight.Ui.Look;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Accounts;

public sealed partial class InfoAccountView
{
    public const string TemplatePath = "Settings/InfoAccount";

    [Template(TemplatePath)]
    static Node Layout(InfoAccountView view) => Piece(view).Width(760);

    public static Node Piece() => Compose<InfoAccountView>(Piece);

    // Each panel lists its buttons in the order of its texts; a text without a place on this screen has a hidden button.
    static Node Piece(InfoAccountView view) => Box(
        // The guest's buttons say what they do before the page writes them, since an e-mail member sees this panel unwritten.
        Panel(view.guest, "user", Palette.Cyan, 2,
            Button(view.guest, view.OnLeaveAccount, words: LocaleCodes.INFO_POP_BTN_REGULAR_LEAVE), Unused(view.guest),
            Button(view.guest, view.OnLogin, primary: true, words: LocaleCodes.INFO_POP_BTN_LOGIN),
            Unused(view.guest), Unused(view.guest)).Named("Guest"),
        Panel(view.regularCorvanAccount, "star", Palette.Gold, 2,
                Button(view.regularCorvanAccount, view.OnCorvanAccountMyGame), Unused(view.regularCorvanAccount),
                Button(view.regularCorvanAccount, view.OnChangeCorvanAccountInfo), Button(view.regularCorvanAccount, view.OnLogout),
                Button(view.regularCorvanAccount, view.OnCorvanAccountSignout))
            .Holding(Box(NewDot()).Size(14).Named("RewardMark").At(Anchor.TopRight, -16, -16).Into(out view.corvanIDNewIcon))
            .Named("RegularCorvanAccount"),
        Service(view, view.regularGoogle, "globe", view.OnGoogleSignout).Named("RegularGoogle"),
        Service(view, view.regularFacebook, "share", view.OnFacebookSignout).Named("RegularFacebook"),
        Service(view, view.regularApple, "shield", view.OnAppleSignout).Named("RegularApple"))
        .Named("InfoAccount");

    /// <summary>
    /// The three services share one order: leave at 0, logout at 2, the sign-out icon at 4 and
    /// joining at 5, with hidden buttons at 1 and 3. Only one header is made, so a second header
    /// text would not be shown.
    /// </summary>
    static Node Service(InfoAccountView view, Member member, string icon, Action onSignout) =>
        Panel(member, icon, Palette.Violet, 1,
            Button(member, view.OnLeaveAccount), Unused(member), Button(member, view.OnLogout), Unused(member),
            IconButton("link", onSignout).Named("Signout").Into(member.buttons),
            Button(member, view.OnCorvanAccountJoin, primary: true));

    static Node Button(Member member, Action onClick, bool primary = false, Words words = default) =>
        (primary ? PrimaryButton(words, onClick) : SecondaryButton(words, onClick)).Into(member.buttons);

    /// <summary>
    /// Takes a place in member.buttons without being seen, so the buttons after it keep their
    /// numbers. In the guest panel login is third and takes btnText[2]; without the hidden button
    /// before it, it would take btnText[1].
    /// </summary>
    static Node Unused(Member member) => SecondaryButton().Named("Unused").Hidden().Into(member.buttons);

    /// <summary>
    /// Header 0 becomes the heading and later ones muted paragraphs.
    /// </summary>
    static Node Panel(Member member, string icon, Color tint, int headers, params Node[] buttons) =>
        Column(Row(Box(Halo(tint.WithAlpha(0.25f), 96), Icon(icon, 40).Tint(tint)).Size(72),
                    Column(Repeat(headers, index => index == 0
                            ? Heading().Into(member.headers)
                            : Paragraph().Tint(Palette.Muted).Into(member.headers)))
                        .Gap(4).Grow())
                .Gap(24),
                Spacer(),
                Row(buttons).Gap(16).Justify(Alignment.End))
            .Gap(16).Pad(24).OnPanel().Fill().Into(out member.gameObject);
}
