/*
 * Builds the node tree of the lobby's top bar and hands its parts to the view that drives them.
 * Layout puts together a full-screen cancel area, the bar, two fold-out menus, the spend effects
 * and a touch blocker. While the tree is built, Into writes nodes into the view's private fields,
 * so the rest of TopView can change them without searching by name. Taps go the other way: button
 * lambdas call Raise on the view, or OnMore and OnPayMore where a menu has to be toggled first.
 */
using Limelight.Features.Leagues;
using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Lobby;

public sealed partial class TopView
{
    public const string TemplatePath = "Game/TopView";
    const float BarHeight = Metrics.Header;
    const float MenuWidth = 240;

    /// <summary>
    /// Only the bar row becomes moveRoot, so TweenMove slides the bar while the menus, effects and
    /// blocker keep their places. The cancel area raises Cancel with closesMenus set, which folds
    /// an open menu before the event goes out.
    /// </summary>
    [Template(TemplatePath)]
    static Node Layout(TopView view) => CanvasLayer(Layers.TopBar,
            new Node("Cancel").Background(Color.Clear).Blocking().Fill().AsButton(() => view.Raise(EVENT.Cancel, true))
                .Into(out view.cancelArea),
            // The counters and buttons keep their width at any count; in a full bar it is the player's name that gives way.
            Row(Row(Who(view), Spacer()).Named("Left").Gap(16).Grow(), Counters(view), Buttons(view))
                .Named("Bar").Gap(16).Pad(Metrics.Margin, 0).Height(BarHeight).Dock(Anchor.Top).Into(out view.moveRoot),
            MoreMenu(view),
            PayMoreMenu(view),
            ConsumeEffects(view),
            TouchBlocker().Hidden().Into(out view.touchLock))
        .Named("TopView");

    /// <summary>
    /// Info is raised without closesMenus, unlike the counters, so this tap does not itself fold an
    /// open menu.
    /// </summary>
    static Node Who(TopView view) => Row(
            Profile.Piece(44).Into(out view.profile),
            Column(NickName.Piece().Into(out view.nickNameInfo), LeagueClassView.Piece(18).Into(out view.leagueClass))
                .Gap(0).Align(Alignment.Start))
        .Named("Info").Gap(12).AsButton(() => view.Raise(EVENT.Info));

    /// <summary>
    /// The headphone pill holds both a Max and a Recharge caption, and RefreshHeadphone shows one
    /// while hiding the other. Max is captured twice, as a Label for its text and as a SceneObject
    /// for its visibility. The mic pill starts hidden and takes the headphone pill's turn in
    /// SetSwitchLeaguePay. The Coin pill raises Special.
    /// </summary>
    static Node Counters(TopView view) => Row(
            Counter("Headphone", Icon("headphone", 22).Tint(Palette.Lime), EVENT.Headphone, view,
                    Row(Strong().Into(out view.headphone),
                        Caption().Into(out view.headphoneMaxText).Named("Max").Into(out view.headphoneMax),
                        Caption().Tint(Palette.Cyan).Into(out view.remainingTime).Named("Recharge").Into(out view.remainingTimeBase))
                            .Gap(6))
                .Into(out view.headphoneObj),
            Counter("Mic", Icon("mic", 22).Tint(Palette.Lime), EVENT.Mic, view,
                    Row(Strong().Into(out view.mic), Caption().Named("Max").Into(out view.micMax)).Gap(6))
                .Hidden().Into(out view.micObj),
            Counter("RhythmPoint", CashIcon(PopupRoot.ICON_RHYTHM_POINT, 22), EVENT.RhythmPoint, view, Strong().Into(out view.rhythmPoint)),
            Counter("Coin", CashIcon(PopupRoot.ICON_CORVAN_COIN, 22), EVENT.Special, view, Strong().Into(out view.vevazuRede))
                .Into(out view.vevazuRedeObj),
            Counter("Diamond", CashIcon(PopupRoot.ICON_DIAMOND, 22), EVENT.Diamond, view, Strong().Into(out view.diamond)))
        .Named("Counters").Gap(8);

    /// <summary>
    /// The minimum width of 56 keeps a short figure such as "5" from shrinking the pill, while a
    /// longer one can still widen it.
    /// </summary>
    static Node Counter(string name, Node icon, EVENT evt, TopView view, Node amount) =>
        Pill(icon, amount.MinWidth(56), Icon("plus", 16).Tint(Palette.Lime))
            .Named(name).Gap(8).AsButton(() => view.Raise(evt, true));

    /// <summary>
    /// The two menu buttons go through OnPayMore and OnMore because the open flag must flip before
    /// the event is raised. Mail and share raise theirs directly and fold the menus on the way.
    /// </summary>
    static Node Buttons(TopView view) => Row(
            Box(IconButton("mail", () => view.Raise(EVENT.Message, true)), NewDot().Into(out view.messageNewMark))
                .Named("Message").Into(out view.messageButton),
            IconButton("plus", view.OnPayMore).Named("PayMore").Into(out view.payMoreOpenBtn),
            Box(IconButton("menu", view.OnMore), NewDot().Into(out view.newMark)).Named("More").Into(out view.moreButton),
            Row(Icon("share", 20), Strong().Into(out view.shareBtnText)).Named("Share").Gap(8).Pad(16, 0).Height(Metrics.Touch)
                .Background(Palette.Raised, Metrics.Round)
                .AsButton(() => view.Raise(EVENT.Share, true)).Hidden().Into(out view.shareButton))
        .Gap(8);

    /// <summary>
    /// The height of 296 must match openAreaRange.Y, which Unfold tweens to. Without the help row
    /// the menu is one 52 high row and one gap of 4 shorter, hence 240 in openAreaHeightSizeNoHelp.
    /// The pivot at the top right keeps the upper edge under the bar while the height changes, and
    /// the mask cuts off rows that do not fit yet.
    /// </summary>
    static Node MoreMenu(TopView view) => Column(
            MenuItem("help", LocaleCodes.LOBBY_HELP_BUTTON_TEXT, () => view.Raise(EVENT.Help, true)).Into(out view.helpButton),
            MenuItem("calendar", LocaleCodes.LOBBY_ATTANDANCE_BUTTON_TEXT, () => view.Raise(EVENT.Attendance, true)),
            MenuItem("news", LocaleCodes.LOBBY_NOTICE_BUTTON_TEXT, () => view.Raise(EVENT.UpdateNotice, true)),
            MenuItem("settings", LocaleCodes.LOBBY_SETTING_BUTTON_TEXT, () => view.Raise(EVENT.Edit, true)),
            MenuItem("mail", LocaleCodes.LOBBY_MESSAGE_BUTTON_TEXT, () => view.Raise(EVENT.Message, true)))
        .Named("MoreMenu").Gap(4).Pad(8).Width(MenuWidth).Height(296).Masked().OnPanel().Edge(Palette.Edge)
        .At(Anchor.TopRight, -Metrics.Margin, -BarHeight).Pivot(new(1, 1)).Hidden()
        .Into(out view.openedArea).Into(out view.openAreaBackgroundImage);

    /// <summary>
    /// Here too the height, 176, is repeated in payMoreOpenAreaRange.Y and has to change with it.
    /// The same node is captured as a SceneObject to switch on and off and as a Transform to
    /// resize.
    /// </summary>
    static Node PayMoreMenu(TopView view) => Column(
            MenuCounter(Icon("headphone", 22).Tint(Palette.Lime),
                    Row(Strong().Into(out view.moreHeadphoneText), Caption().Named("Max").Into(out view.moreHeadphoneMax),
                        Caption().Tint(Palette.Cyan)
                            .Into(out view.moreRemainingTime).Named("Recharge").Into(out view.moreRemainingTimeBase)).Gap(6),
                    () => view.Raise(EVENT.Headphone, true))
                .Into(out view.moreHeadphone),
            MenuCounter(Icon("mic", 22).Tint(Palette.Lime),
                    Row(Strong().Into(out view.moreMicText), Caption().Named("Max").Into(out view.moreMicMax)).Gap(6),
                    () => view.Raise(EVENT.Mic, true))
                .Into(out view.moreMic),
            MenuCounter(CashIcon(PopupRoot.ICON_ARENA_COIN, 22), Strong().Into(out view.arenaCoin), () => view.Raise(EVENT.ArenaCoin, true))
                .Into(out view.arenaCoinObj))
        // Opaque, so that the lobby's own labels under it do not show through between its lines.
        .Named("PayMoreMenu").Gap(4).Pad(8).Width(MenuWidth).Height(176).Masked()
        .Background(Palette.Panel.WithAlpha(1), Metrics.Radius).Edge(Palette.Edge)
        .At(Anchor.TopRight, -Metrics.Margin - 56, -BarHeight).Pivot(new(1, 1)).Hidden()
        .Into(out view.payMoreOpenArea).Into(out view.payMoreOpenAreaBackgroundImage);

    /// <summary>
    /// The icon's name also becomes the row's node name, and text is a locale code rather than a
    /// finished string.
    /// </summary>
    static Node MenuItem(string icon, int text, Action onClick) =>
        Row(Icon(icon, 22).Tint(Palette.Cyan), Strong(text)).Named(icon).Gap(12).Pad(12, 0).Height(52).AsButton(onClick);

    /// <summary>
    /// The spacer takes the free width, which pushes the plus to the right edge whatever the
    /// amount's length.
    /// </summary>
    static Node MenuCounter(Node icon, Node amount, Action onClick) =>
        Row(icon, amount, Spacer(), Icon("plus", 16).Tint(Palette.Lime)).Gap(12).Pad(12, 0).Height(52).AsButton(onClick);

    // A spent ticket: the count blinks, then the minus rises from the counter and fades.
    static Node ConsumeEffects(TopView view) => Box(
            Effect("Headphone", out view.effectBase, out view.minusBase, out view.minusText).Into(out view.headphoneAnim),
            Effect("Mic", out view.micEffectBase, out view.micMinusBase, out view.micMinusText).Into(out view.micAnim))
        .Named("Consume").At(Anchor.TopRight, -420, -BarHeight + 8);

    /// <summary>
    /// The out parameters let one builder fill either the headphone or the mic fields. Minus is
    /// captured both as the label that gets the figure and as the object that is switched on and
    /// off.
    /// </summary>
    static Node Effect(string name, out SceneObject effect, out SceneObject minus, out Label minusLabel)
    {
        var node = Box(
                Halo(Palette.Lime.WithAlpha(0.6f), 96).Named("Effect").Into(out effect),
                Heading().Tint(Palette.Magenta).Named("Minus").Into(out minusLabel).Into(out minus))
            .Named(name);
        // Clip order is a contract: "count" is index 0 for ANIM_COUNT and "minus" is index 1 for
        // ANIM_MINUS. The tracks find their nodes by the names "Effect" and "Minus" given above,
        // so renaming a node means renaming its tracks. Played in turn, the clips last 0.4 and
        // then 0.8 seconds.
        return node.ClipList(
            AnimationClip.Once("count", Track.Active("Effect", (0, true), (0.4f, false)), Track.Pulse("Effect", seconds: 0.4f)),
            AnimationClip.Once("minus", Track.Active("Minus", (0, true), (0.8f, false)),
                Track.MoveY("Minus", (0, 0), (0.8f, 32, Ease.OutCubic)),
                Track.FadeInOut("Minus", 0, 0.8f)));
    }
}
