using Limelight.Ui.Look;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Songs;

// The star league's song select: the same screen, with the week's days in the list, the day's album over the panel, the league's
// standing under it, and the day's song change and the rewards beside START.
public sealed partial class SelectMusicView
{
    public const string StarTemplatePath = "Scenes/SelectMusicStarScene";

    [Template(StarTemplatePath, Absent = ["favoritePanelShowCondition", "favoriteSelectCondition", "aniFavoriteSelectCondition"])]
    static Node StarLayout(SelectMusicView view) => SceneCanvas(view,
            Backdrop(),
            Column(LeagueTabs(view),
                    StarTools(view).Height(Metrics.Touch),
                    SelectMusicSlotView.Piece().Named("SlotView").Into(out view.slotView).Grow())
                .Gap(8).Named("Left").Fill(Metrics.Margin, Metrics.Header, PanelWidth + 2 * Metrics.Margin, Metrics.Margin - 4),
            Column(StarSongPanel(view).Grow(),
                    Row(LeagueButton(view),
                        IconButton("shuffle").OnClickObject(view.OnClickChangeMusic).Named("ChangeMusic"),
                        IconButton("gift", view.OnOpenRewardInfo).Named("RewardInfo"),
                        StartButton(view)).Gap(8).Named("Bottom"))
                .Gap(16).Pad(0, Metrics.Header - Metrics.Margin, 0, 0)
                .Align(Alignment.Stretch).Width(PanelWidth).Dock(Anchor.Right, Metrics.Margin).Named("Right"),
            SortMenu(view),
            TouchBlocker().Hidden().Into(out view.touchLock))
        .Clips(AnimationClip.Once("intro", Track.FadeIn("Left"), Track.SlideIn("Panel", x: 60), Track.Pop("StartBase", at: 0.15f)))
        .Into(out view.anim);

    const float LeagueTabsHeight = Metrics.Touch + 8;

    // The week's days need no sorting, filter or group: back, to the first day, and a running collect event.
    static Node StarTools(SelectMusicView view) => Row(
            IconButton("back").OnClickObject(view.OnBack).Named("Back").Into(out view.btnBack),
            IconButton("up", view.OnFirst).Named("First"),
            Spacer(),
            CollectEventButton.Piece(() => view.OnCollectEvent(true)).Named("CollectEvent").Hidden().Into(out view.eventButton),
            Icon("headphone", 22).Tint(Palette.Cyan).Named("Bluetooth").Hidden().Into(out view.bluetooth))
        .Gap(8).Named("Tools");

    /// <summary>The three leagues that the screen plays for; the chosen one is lit, and the star league shows its new mark.</summary>
    static Node LeagueTabs(SelectMusicView view) => Row(
            LeagueTab(view.btnWeekly = new(), LocaleCodes.LEAGUE_INFO_WEEKLY, view.OnWeekly, "Weekly"),
            LeagueTab(view.btnLimelight = new(), LocaleCodes.LEAGUE_INFO_LIMELIGHT, view.OnLimelight, "Limelight",
                Box(NewDot()).Size(12).At(Anchor.TopRight, -4, -4).Named("NewMark").Into(out view.btnLimelightMarkObj).Hidden()),
            LeagueTab(view.btnArena = new(), LocaleCodes.LEAGUE_INFO_ARENA, view.OnArena, "Arena"))
        .Gap(8).Height(Metrics.Touch).Named("LeagueTabs");

    static Node LeagueTab(ToggleBtn tab, Words words, Action<SceneObject> onClick, string name, Node? mark = null) =>
        Box(TabFace(words, isOn: false).Into(out tab.nomal), TabFace(words, isOn: true).Hidden().Into(out tab.select), mark)
            .Named(name).Height(Metrics.Touch).Grow().AsButton().OnClickObject(onClick).Into(out tab.obj);

    // The day's album and the league's standing stand where the catalogue's song and record would; the record is kept, unseen.
    static Node StarSongPanel(SelectMusicView view) => PanelOf(
            Box(SelectMusicItemView.Piece(112, 24, isPanel: true).Named("SelectMusic").Fill().Hidden().Into(out view.selectMusicView),
                    AlbumStarItemView.Piece(112).Named("SelectAlbum").Into(out view.selectAlbumStarView),
                    Compose<View>(_ => EmptyNotice("note"))
                        .Named("NoSelect").Hidden().Into(out view.noSelectView))
                .Height(112).AlignSelf(Alignment.Stretch),
            SelectMusicLeagueView.Piece().Named("League").Into(out view.leagueView),
            Spacer(),
            SelectMusicInfoView.Piece(PanelWidth - 32).Named("Cards").Into(out view.infoView).AsButton(view.OnInfo),
            Spacer(),
            Difficulties(view),
            SelectMusicRecordView.Piece().Named("Record").Into(out view.myRecordView).Floating().Hidden())
        .Gap(PanelGap).Named("Panel");
}
