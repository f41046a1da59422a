/*
 * Builds the hub's node tree and, through Into, fills the fields that the class's other half
 * writes to, so nothing may touch those fields before Layout has run. The record and the song list
 * fill the same box, with the list hidden at first; SetInfoView later picks which one shows. The
 * cancel area and the panel of further currencies also start hidden, and follow the main row in
 * that order, so that the panel is not covered by the area that catches presses around it.
 */
using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Battle;

public sealed partial class MusicBattlePopup
{
    const float RankingWidth = 440;

    // The ranking at the left; the tabs, the record or the songs and the season's block at the right; the currencies in the header.
    [Template(Folder + TemplatePath)]
    static Node Layout(MusicBattlePopup popup) => Dialog.FullScreen(popup,
        Box(Row(MusicBattleRankingView.Piece().Width(RankingWidth).AlignSelf(Alignment.Stretch).Into(out popup.rankingView),
                    MusicBattleInfoView.Piece(Box(MusicBattleMyView.Piece().Fill().Into(out popup.myView),
                            MusicBattleMusicListView.Piece().Fill().Hidden().Into(out popup.musicListView)).Named("Panels"))
                        .Grow().AlignSelf(Alignment.Stretch).Into(out popup.infoView))
                .Gap(16).Pad(Metrics.Margin, 8, Metrics.Margin, Metrics.Margin).Align(Alignment.Stretch).Fill(),
            new Node("CancelArea").Background(Color.Clear).Blocking().Fill().Hidden()
                .AsButton().OnClickObject(popup.OnMoreCancel).Into(out popup.cancelArea),
            PayMoreArea(popup))
            .Fill(),
        Chip(default, Palette.Magenta).Named("SubTitle").Into(out popup.subTitle),
        Counters(popup),
        IconButton("help").Named("Help").OnClickObject(popup.OnHelp).Into(out popup.helpButton));

    /// <summary>
    /// The recharge time sits inside its own box, bound to RemainingTimeBase, so Tick can hide the
    /// box and its text together once the headphones are full. The Max caption starts hidden and is
    /// switched by RefreshHeadPhone.
    /// </summary>
    static Node Counters(MusicBattlePopup popup) => Row(
            Counter("Headphone", Icon("headphone", 22).Tint(Palette.Lime), popup.OnHeadphone,
                Row(Strong().Into(out popup.headphone),
                    Caption().Tint(Palette.Lime).Named("Max").Hidden().Into(out popup.headphoneMax),
                    Box(Caption().Tint(Palette.Cyan).Into(out popup.hdRemainingTime)).Named("Recharge").Into(out popup.RemainingTimeBase))
                    .Gap(6)),
            Counter("RhythmPoint", CashIcon(PopupRoot.ICON_RHYTHM_POINT, 22), popup.OnRhythmPoint,
                Strong().MinWidth(48).Into(out popup.rhythmPoint)),
            Counter("Diamond", CashIcon(PopupRoot.ICON_DIAMOND, 22), popup.OnDiamond, Strong().MinWidth(32).Into(out popup.diamond)),
            IconButton("plus").Named("PayMore").OnClickObject(popup.OnPayMore).Into(out popup.payMoreOpenBtn))
        .Named("Counters").Gap(8);

    /// <summary>
    /// The whole pill is the button, icon and amount alike, and the handler receives the clicked
    /// object, which the popup passes on with its event.
    /// </summary>
    static Node Counter(string name, Node icon, Action<object?> onClick, params IEnumerable<Node?> amount) =>
        Pill([icon, .. amount]).Named(name).Gap(8).AsButton().OnClickObject(onClick);

    /// <summary>
    /// Each counter here is bound twice: its label for the figure and its whole pill as an object.
    /// The pivot is the panel's top right corner, so it hangs down and to the left from a point 52
    /// plus the margin in from the right edge.
    /// </summary>
    static Node PayMoreArea(MusicBattlePopup popup) => Column(
            Counter("Mic", Icon("mic", 22).Tint(Palette.Lime), popup.OnMic,
                Row(Strong().Into(out popup.micText), Caption().Tint(Palette.Lime).Named("Max").Hidden().Into(out popup.micMax)).Gap(6))
                .Into(out popup.micObj),
            Counter("ArenaCoin", CashIcon(PopupRoot.ICON_ARENA_COIN, 22), popup.OnArenaCoin,
                Strong().MinWidth(40).Into(out popup.arenacoinText)).Into(out popup.arenaCoinObj),
            Counter("Coin", CashIcon(PopupRoot.ICON_CORVAN_COIN, 22), popup.OnVevazuRede,
                Strong().MinWidth(40).Into(out popup.vevazuRede)).Into(out popup.vevazuRedeObj))
        // Opaque, as the top bar's menu, so that the season's block under it does not show through between its lines.
        .Named("PayMoreArea").Gap(8).Pad(16).Width(240).Background(Palette.Panel.WithAlpha(1), Metrics.Radius).Edge(Palette.Edge)
        .At(Anchor.TopRight, -Metrics.Margin - 52, 0).Pivot(new(1, 1)).Hidden().Into(out popup.payMoreOpenAreaObj);
}
