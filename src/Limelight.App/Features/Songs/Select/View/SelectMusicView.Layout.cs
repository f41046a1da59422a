/*
 * Builds the tree of the song select screen and ties it to the view. Layout puts the screen
 * together from small static helpers; each hands its finished pieces to the view's fields through
 * Into and sends presses to the view's handlers. Pieces for special cases, such as the league
 * panel, the price and the challenge flag, are built at once but start hidden, and other code
 * switches them on. Several fields are lists filled in the order in which the pieces are written,
 * so moving a piece can change its index.
 */
using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Songs;

// The list on the left under its tools, with a running collect event's tickets among them; the selected song, its cards and the
// difficulty on the right, with START below.
public sealed partial class SelectMusicView
{
    public const string TemplatePath = "Scenes/SelectMusicScene";
    /// <summary>
    /// The width is shared by both halves of the screen. The left column ends 440 plus two margins
    /// from the right edge, one margin outside the panel and one between the two, and the cards get
    /// 440 - 32 = 408. A new width therefore moves all of them together.
    /// </summary>
    const float PanelWidth = 440;

    /// <summary>
    /// The intro finds its pieces by the names Left, Panel and StartBase, so renaming one of these
    /// means changing its track too. The right column is docked with a margin and padded by the
    /// header less that margin, which starts its content level with the left column. The sort menu
    /// and the touch blocker are siblings of the columns, so they take no room from either.
    /// </summary>
    [Template(TemplatePath, Absent = ["favoritePanelShowCondition"])]
    static Node Layout(SelectMusicView view) => SceneCanvas(view,
            Backdrop(),
            Column(LeagueTabs(view),
                    Tools(view).Height(Metrics.Touch),
                    SelectMusicSlotView.Piece().Named("SlotView").Into(out view.slotView).Grow())
                .Gap(8).Named("Left").Fill(Metrics.Margin, Metrics.Header, PanelWidth + 2 * Metrics.Margin, Metrics.Margin - 4),
            Column(SongPanel(view).Grow(),
                    Row(LeagueButton(view), IconButton("chart", view.OnRecord).Named("Records"),
                        IconButton("help", view.OnClickCardHelp).Named("Help"),
                        StartButton(view)).Gap(8).Named("Bottom"))
                .Gap(16).Pad(0, Metrics.Header - Metrics.Margin, 0, 0)
                .Align(Alignment.Stretch).Width(PanelWidth).Dock(Anchor.Right, Metrics.Margin).Named("Right"),
            SortMenu(view),
            TouchBlocker().Hidden().Into(out view.touchLock))
        .Clips(AnimationClip.Once("intro", Track.FadeIn("Left"), Track.SlideIn("Panel", x: 60), Track.Pop("StartBase", at: 0.15f)))
        .Into(out view.anim);

    // The tools sit close, so that the longest sort and group names keep their size.
    static Node Tools(SelectMusicView view) => Row(
            IconButton("back").OnClickObject(view.OnBack).Named("Back").Into(out view.btnBack),
            SmallButton(default, view.OnFavoriteArrow, "sort").Holding(Icon("down", 16).Tint(Palette.Muted))
                .Named("SortButton").Into(out view.currentSortText),
            FavoriteToggle(view),
            SmallButton(default, view.OnSelectGroup, "group").Named("SelectGroup").Into(out view.btnSelectGroup),
            IconButton("up", view.OnFirst).Named("First"),
            IconButton("flag", () => view.OnChallenge(true)).Named("Challenge").Hidden().Into(out view.btnChallenge),
            Spacer(),
            CollectEventButton.Piece(() => view.OnCollectEvent(true)).Named("CollectEvent").Hidden().Into(out view.eventButton),
            Icon("headphone", 22).Tint(Palette.Cyan).Named("Bluetooth").Hidden().Into(out view.bluetooth))
        .Gap(4).Named("Tools");

    // The weekly league, with the player's rank on the cup.
    static Node LeagueButton(SelectMusicView view) => Box(
            IconButton("trophy", view.OnClickWeeklyLeague),
            Caption().FontSize(14).Tint(Palette.Gold).Named("Rank").Into(out view.leagueRankIconNumber).At(Anchor.Bottom, 0, -14))
        .Named("WeeklyLeague");

    /// <summary>
    /// The list favoriteSelectCondition receives the three looks in the order off, on and disabled,
    /// as 0, 1 and 2. Only the first two carry a clip and also go into aniFavoriteSelectCondition,
    /// under the same indices. Just the off look is visible at first.
    /// </summary>
    static Node FavoriteToggle(SelectMusicView view) => Box(
            Icon("heart-outline", 24)
                .Tint(Palette.Muted)
                .Named("Off").Clips(HeartClip("off")).Into(view.favoriteSelectCondition).Into(view.aniFavoriteSelectCondition),
            Icon("heart", 24)
                .Tint(Palette.Magenta)
                .Named("On").Hidden().Clips(HeartClip("on")).Into(view.favoriteSelectCondition).Into(view.aniFavoriteSelectCondition),
            Icon("heart-outline", 24).Tint(Palette.Unlit).Named("Disabled").Hidden().Into(view.favoriteSelectCondition))
        .Size(Metrics.Touch)
        .Background(Palette.Well, Metrics.Round).Edge(Palette.Edge).AsButton(view.OnFavoriteSort).Named("FavoriteToggle");

    /// <summary>
    /// The clip is named after the look that carries it, off or on, and plays once.
    /// </summary>
    static AnimationClip HeartClip(string name) => AnimationClip.Once(name, Track.Pop(""));

    /// <summary>The menu under the sort button: orders, filters and the two world charts.</summary>
    static Node SortMenu(SelectMusicView view) => Column(
            SortEntry(view, 0, "sort", LocaleCodes.SELECT_MUSIC_MENU_ORDER),
            SortEntry(view, 1, "filter", LocaleCodes.SELECT_MUSIC_MENU_FILTER),
            Divider(),
            SortEntry(view, 2, "heart", LocaleCodes.MUSIC_FILTER_WORLD_FAVORITE_PLAY),
            SortEntry(view, 3, "globe", LocaleCodes.MUSIC_FILTER_WORLD_OFTEN_PLAY))
        .Gap(4).Pad(8).MinWidth(260).Background(Palette.Raised, Metrics.Radius).Edge(Palette.Edge).Glow(Palette.Night.WithAlpha(0.6f), 24)
        .At(Anchor.TopLeft, Metrics.Margin + 52, -(Metrics.Header + LeagueTabsHeight + Metrics.Touch + 4))
        .Named("SortMenu").Hidden().Into(out view.favoritePanel);

    /// <summary>
    /// The handler learns which entry was pressed only from the index, so a row that is moved in
    /// the menu has to keep its number. The object's name, Sort0 to Sort3, follows the same number.
    /// </summary>
    static Node SortEntry(SelectMusicView view, int index, string icon, Words words) =>
        Row(Icon(icon, 20).Tint(Palette.Muted), Strong(words)).Gap(12).Pad(12, 0).Height(Metrics.Touch)
            .AsButton(() => view.OnSortChange(index)).Named($"Sort{index}");

    // The chosen song fills the panel's width, so that its cover keeps its place whatever the length of the song's name.
    static Node SongPanel(SelectMusicView view) => PanelOf(
            Box(SelectMusicItemView.Piece(112, 24, isPanel: true).Named("SelectMusic").Fill().Into(out view.selectMusicView),
                    AlbumStarItemView.Piece(112).Named("SelectAlbum").Hidden().Into(out view.selectAlbumStarView),
                    Compose<View>(_ => EmptyNotice("note"))
                        .Named("NoSelect").Hidden().Into(out view.noSelectView))
                .Height(112).AlignSelf(Alignment.Stretch),
            Row(SelectMusicRecordView.Piece().Named("Record").Into(out view.myRecordView).Grow(),
                    SelectMusicScoreView.Piece().Named("Score").Into(out view.scoreView))
                .Gap(12).Named("RecordBase").Into(out view.recordBase),
            Spacer(),
            SelectMusicInfoView.Piece(PanelWidth - 32).Named("Cards").Into(out view.infoView)
                .AsButton(view.OnInfo),
            Spacer(),
            Difficulties(view),
            SelectMusicLeagueView.Piece().Named("League").Hidden().Into(out view.leagueView))
        .Gap(PanelGap).Named("Panel");

    // Room enough between the panel's parts for the longest difficulty names under a card notice of two lines.
    const float PanelGap = 8;

    /// <summary>
    /// Element 0 of levelButtons holds the buttons and the plain selected looks, while element 1
    /// receives only the selected looks of the challenge. Both elements and the three label lists
    /// have to exist before the layout runs, as the pieces are written straight into them. The
    /// indices 0, 1 and 2 stand for easy, normal and hard.
    /// </summary>
    static Node Difficulties(SelectMusicView view) => Row(
            Difficulty(view, 0, view.easy, out view.levelButtons[0].easy,
                out view.levelButtons[0].easySelected, out view.levelButtons[1].easySelected),
            Difficulty(view, 1, view.normal, out view.levelButtons[0].normal,
                out view.levelButtons[0].normalSelected, out view.levelButtons[1].normalSelected),
            Difficulty(view, 2, view.hard, out view.levelButtons[0].hard,
                out view.levelButtons[0].hardSelected, out view.levelButtons[1].hardSelected))
        .Gap(12).Named("Difficulty");

    /// <summary>
    /// Three looks lie in one box: the button, the plain selected look and the challenge look with
    /// its flag, the last two hidden at first. Each adds its label to the same list in that order,
    /// so a new text has to be written to all three entries or it would change when the look does.
    /// </summary>
    static Node Difficulty(SelectMusicView view, int index, List<Label> labels,
        out SceneObject button, out SceneObject plain, out SceneObject challenge) =>
        Box(SecondaryButton(default, () => view.OnClickLevelButton(index)).Named("Button").MinWidth(0).Fill().Into(out button).Into(labels),
                Box(Strong().Tint(Palette.Night).Named("Label"))
                    .Background(Palette.Lime, Metrics.Round).Glow(Palette.Lime.WithAlpha(0.3f), 12)
                    .Fill().Named("Selected").Hidden().Into(out plain).Into(labels),
                Row(Icon("flag", 18).Tint(Palette.Night).Named("Flag").Into(view.challengeIcons),
                    Strong().Tint(Palette.Night).Named("Label"))
                    .Gap(6).Background(Palette.Gold, Metrics.Round).Fill().Named("Challenge").Hidden().Into(out challenge).Into(labels))
            .Named(index switch { 0 => "Easy", 1 => "Normal", _ => "Hard" }).Height(Metrics.Touch).Grow();

    /// <summary>
    /// The cost box starts hidden, and the star league's scene shows it by activating the parent of
    /// CostText, so that label has to remain a direct child of the box. The order of the sprite
    /// list counts as well: UpdateStartButton asks for 0 to get the diamond and 1 to get the rhythm
    /// point. The caption and the button itself come from the same BigButton.
    /// </summary>
    static Node StartButton(SelectMusicView view) => Box(
            BigButton(default, view.OnStart).Named("Start").Into(out view.btnStart).Into(out view.startText),
            Photo(220, 56).Named("Autograph").Hidden().Into(out view.startAutograph),
            // A price begins with spaces that leave the currency its room, so the icon lies over them, clear of the caption.
            Box(Strong().Tint(Palette.Night).Named("CostText").Into(out view.playCostText),
                    CashIcon(PopupRoot.ICON_DIAMOND, 22).Named("CostIcon").At(Anchor.Left, 0, 0).Into(out view.playCostIcon),
                    SpriteList("cash/" + PopupRoot.ICON_DIAMOND, "cash/" + PopupRoot.ICON_RHYTHM_POINT).Into(out view.playCostSprites))
                .Named("Cost").At(Anchor.Right, -28, 0).Hidden())
        .Named("StartBase").Grow();
}
