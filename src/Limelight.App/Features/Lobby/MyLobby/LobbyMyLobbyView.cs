/*
 * Draws the lobby's decorated layer and turns taps on it into events. Show makes the view active,
 * refreshes it and then raises the event for the mission navigator. Refresh reads the state of the
 * controls, sets the buttons and texts, and starts two routines: one runs the slideshow, the other
 * watches the playtime rewards. Their handles are kept in fields, so that a refresh starts no
 * second copy and OnDestroyed can stop them.
 */
using System.Collections;
using Limelight.Features.Events;
using Limelight.Features.Leagues;
using Limelight.Features.Wallet;
using Limelight.Ui.Look;
using Limelight.Ui.Toolkit;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Lobby;

/// <summary>
/// The decorated part of the lobby: the equipped backgrounds (one, or a slideshow), the leader live theme's cards, the league bubble
/// and the side buttons of the running offers. The my-lobby hub binds its events.
/// </summary>
public sealed class LobbyMyLobbyView : View
{
    /// <summary>
    /// The values run on from 0, so LiveTheme is 2 with or without its number and MusicBattle is
    /// 12. Side names its node after the member, so renaming one renames the node as well.
    /// </summary>
    public enum EVENT
    {
        Edit, Store, LiveTheme = 2, LiveThemeCard, StarPass, Membership, League, Event, EventBanner, MissionNavi, EventAttendance,
        PlaytimeAttendance, MusicBattle,
    }

    /// <summary>
    /// The highest number of reward steps that WatchPlaytime looks at, even if the day's data has
    /// more.
    /// </summary>
    const int PlaytimeSteps = 6;

    // Each offer takes an even slot, so short names do not crowd their neighbours; white names stay legible over the lights.
    const float SideWidth = 80, OfferGap = 28;

    SceneObject myBG = null!;
    RawImage myBgImage = null!;
    AnimationClips myBgSlider = null!;
    RawImage myBgSlide1 = null!, myBgSlide2 = null!;
    SceneObject starPassButtonObj = null!, membershipButtonObj = null!, arButtonObj = null!;
    Label leagueBubbleText = null!;
    Animation leagueBubbleAnim = null!;
    SceneObject eventAttendanceObj = null!, eventBannerObj = null!, playtimeAttendanceObj = null!;
    MissionNavigator missionNavi = null!;
    SceneObject seasonNewMark = null!, eventAttendanceNewMark = null!, playtimeAttendanceNewMark = null!;
    LobbyMyLobbyInfoView myLobbyInfoView = null!;
    /// <summary>
    /// The place in equipBGList of the background that stands or is fading in; Slideshow sets it
    /// back to 0 when it starts.
    /// </summary>
    int myBgSlideIndex;
    /// <summary>
    /// Null means that the routine may be started. RefreshPlaytime relies on this, so a routine
    /// that ends by itself must clear its handle.
    /// </summary>
    Routine? myBgSlideTask, playtimeTask;

    public Action? RefreshMyLobbyView { get; set; }
    public SceneObject StarPassButtonObj => starPassButtonObj;
    public SceneObject MembershipButtonObj => membershipButtonObj;
    public SceneObject EventAttendanceObj => eventAttendanceObj;
    public SceneObject EventBannerObj => eventBannerObj;
    public SceneObject PlaytimeAttendanceObj => playtimeAttendanceObj;
    public SceneObject SeasonNewMark => seasonNewMark;
    public SceneObject EventAttendanceNewMark => eventAttendanceNewMark;
    public SceneObject PlaytimeAttendanceNewMark => playtimeAttendanceNewMark;
    public LobbyMyLobbyInfoView MyLobbyInfoView => myLobbyInfoView;
    public int SlideIndex => myBgSlideIndex;

    /// <summary>The panel, with the league's place and the side offers laid into the lobby's own rectangles.</summary>
    public static Node Piece(LobbyView lobby) => Compose<LobbyMyLobbyView>(view => Box(
        Box(Photo().Fill().Fit(PictureFit.Cover).With<RawImage>(KeepGroupInView).Named("Background").Into(out view.myBgImage),
                Box(Photo().Fill().Fit(PictureFit.Cover).With<RawImage>(KeepGroupInView).Named("Slide1").Into(out view.myBgSlide1),
                        Photo().Fill().Fit(PictureFit.Cover).With<RawImage>(KeepGroupInView).Named("Slide2").Into(out view.myBgSlide2))
                    .Named("Slider").Fill().Hidden()
                    .ClipList(AnimationClip.Once("slide", Track.FadeIn("Slide2", 0, 1.2f)))
                    .Into(out view.myBgSlider),
                new Node("Shade").Fill().Background(Palette.Night.WithAlpha(0.5f)).Gradient(Color.Clear, horizontal: true))
            .Named("MyBG").Fill().Hidden().Into(out view.myBG),
        Column(League(view).Into(out lobby.leagueBubble), MissionNavigator.Piece(360).Hidden().Into(out view.missionNavi))
            .Named("Mission").Gap(12).Width(400).At(Anchor.TopLeft, Metrics.Margin, -(Metrics.Header + 8 + 168 + 36))
            .Into(out lobby.missionRectTransform),
        // The offers run along the top right, clear of the side menu below them, their names far enough apart that two names of
        // two words each never read as one line.
        Row(
                Side(view, "star", LocaleCodes.LOBBY_STAR_PASS, EVENT.StarPass, out view.starPassButtonObj, out view.seasonNewMark),
                Side(view, "crown", LocaleCodes.LOBBY_MEMBERSHIP, EVENT.Membership, out view.membershipButtonObj, out _),
                Side(view, "calendar", LocaleCodes.LOBBY_EVENT_ATTENDANCE, EVENT.EventAttendance, out view.eventAttendanceObj,
                    out view.eventAttendanceNewMark),
                Side(view, "gift", LocaleCodes.LOBBY_EVENT_BANNER, EVENT.EventBanner, out view.eventBannerObj, out _),
                Side(view, "clock", LocaleCodes.LOBBY_PLAYTIME, EVENT.PlaytimeAttendance, out view.playtimeAttendanceObj,
                    out view.playtimeAttendanceNewMark),
                Side(view, "versus", LocaleCodes.LOBBY_MUSIC_BATTLE, EVENT.MusicBattle, out _, out _).Hidden(false),
                new Node("AR").Size(0).Hidden().Into(out view.arButtonObj))
            .Named("Offers").Gap(OfferGap).At(Anchor.TopRight, -Metrics.Margin, -(Metrics.Header + 16)),
        LobbyMyLobbyInfoView.Piece().Dock(Anchor.Bottom, 120).Into(out view.myLobbyInfoView))
        .Named("MyLobby").Fill());

    // The group stands at the right of its picture, clear of the panels at the left, so a narrower window gives up the left first.
    static void KeepGroupInView(RawImage picture) => picture.FitAlign = new(1, 0.5f);

    /// <summary>
    /// The whole panel is the button, and it raises League with the view's own object. Refresh
    /// fills in the text and enables the pulse.
    /// </summary>
    static Node League(LobbyMyLobbyView view) => PanelOf(
            Heading().Tint(Palette.Gold).Into(out view.leagueBubbleText))
        .Named("League").Gap(2).Pad(20, 14).AsButton(() => view.DoEvent(EVENT.League, view.SceneObject))
        .Clips(AnimationClip.Loop("glow", Track.Pulse("", seconds: 2.4f, scale: 1.02f))).Into(out view.leagueBubbleAnim);

    /// <summary>
    /// A button starts hidden and waits for Refresh or one of the setters to show it; the music
    /// battle overrides this with Hidden(false) where it is laid out. The event carries the view's
    /// object, not the button's.
    /// </summary>
    static Node Side(LobbyMyLobbyView view, string icon, int text, EVENT evt, out SceneObject button, out SceneObject mark) =>
        // The icon and its name are one button: a tap on the name does what a tap on the icon does. The name sits on a dim pill of
        // its own, since the stage's ring and lights run behind the row.
        Column(Box(IconFace(icon).Named("Button"), NewDot().Into(out mark)),
                Row(Caption(text).Centred().Tint(Palette.Text)).Pad(8, 2).Background(Palette.Night.WithAlpha(0.6f), Metrics.Round)
                    .AlignSelf(Alignment.Center))
            .Named(evt.ToString()).Gap(4).MinWidth(SideWidth).AsButton(() => view.DoEvent(evt, view.SceneObject)).Hidden().Into(out button);

    public override void Show()
    {
        base.Show();
        SceneObject.SetActive(true);
        Refresh();
        // Raised last, when the rest is drawn. It shows nothing by itself: the navigator appears
        // through SetMissionNavi.
        DoEvent(EVENT.MissionNavi);
    }

    /// <summary>
    /// The next Refresh brings the background back if one is equipped, but the navigator stays off
    /// until SetMissionNavi is called.
    /// </summary>
    public override void Hide()
    {
        base.Hide();
        myBG.SetActive(false);
        missionNavi.SetActive(false);
    }

    public override void Refresh()
    {
        RefreshBackgrounds();
        starPassButtonObj.SetActive(StarPassControl.IsStarPassOpen);
        eventBannerObj.SetActive(NewsControl.LobbyEventIcon);
        // Shown while the reward count is above 0, which replaces whatever MemebershipRefresh set
        // before.
        membershipButtonObj.SetActive(UserControl.GetMembershipRewardCount() > 0);
        myLobbyInfoView.Refresh();
        // Ranks count from 0, so a Rank of 4 reads as 5. A missing ranking is taken as 0 and reads
        // as 1. Without a registration for the weekly league, a fixed text stands instead.
        leagueBubbleText.Text = LeagueControl.IsRegisteredWeeklyLeague
            ? LocaleControl.Format(LocaleCodes.LOBBY_BUBBLE_TEXT, LeagueControl.ClassName, (LeagueControl.MyRanking?.Rank ?? 0) + 1)
            : LocaleControl.GetString(LocaleCodes.LOBBY_BUBBLE_WEEKLY_LEAGUE_NOT_REGISTERED);
        leagueBubbleAnim.Enabled = true;
        eventAttendanceObj.SetActive(EventAttendanceControl.IsNewAndComebackAttendance());
        SetEventAttendanceNewMark();
        RefreshPlaytime();
    }

    /// <summary>
    /// Active without params shows the navigator with the content it already has; when it is
    /// switched off, the params are ignored.
    /// </summary>
    public void SetMissionNavi(bool active, MissionNavigator.Params? p)
    {
        missionNavi.SetActive(active);
        if (active && p is not null)
            missionNavi.Refresh(p);
    }

    /// <summary>
    /// These setters change one button or mark without a full redraw. Refresh works out the
    /// membership, attendance and playtime buttons again, so a value set here for them holds only
    /// until then. It leaves the season's mark alone, so that one keeps what the last caller set.
    /// </summary>
    public void MemebershipRefresh(bool enable) => membershipButtonObj.SetActive(enable);
    public void SetEventAttendanceNewMark() => eventAttendanceNewMark.SetActive(EventAttendanceControl.IsNewMark);
    public void SetActiveEventAttendance(bool isActive) => eventAttendanceObj.SetActive(isActive);
    public void SetActiveSeasonNewMark(bool isActive) => seasonNewMark.SetActive(isActive);
    public void SetActivePlayAttendance(bool isActive) => playtimeAttendanceObj.SetActive(isActive);
    /// <summary>
    /// While WatchPlaytime runs, it sets this mark again about every second.
    /// </summary>
    public void SetActivePlayTimeAttendanceNewMark(bool isActive) => playtimeAttendanceNewMark.SetActive(isActive);

    public void OnEdit(SceneObject tapped) => DoEvent(EVENT.Edit, tapped);

    public void OnBgStore(SceneObject tapped)
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        DoEvent(EVENT.Store, tapped);
    }

    /// <summary>
    /// Unlike OnBgStore, this plays no sound and sends no tapped object.
    /// </summary>
    public void OnBannersBgStore() => DoEvent(EVENT.Store);
    public void onLiveThemeBook(SceneObject tapped) => DoEvent(EVENT.LiveTheme, tapped);
    /// <summary>
    /// The tapped object's name must be a whole number, as it becomes the event's argument: "3" is
    /// sent as 3, and any other text makes int.Parse throw.
    /// </summary>
    public void OnLiveThemeCard(SceneObject tapped) =>
        DoEvent(EVENT.LiveThemeCard, int.Parse(tapped.Name, System.Globalization.CultureInfo.InvariantCulture));
    public void OnStarPass(SceneObject tapped) => DoEvent(EVENT.StarPass, tapped);
    public void OnMembership(SceneObject tapped) => DoEvent(EVENT.Membership, tapped);
    public void OnLeague(SceneObject tapped) => DoEvent(EVENT.League, tapped);
    public void OnEvent(SceneObject tapped) => DoEvent(EVENT.Event, tapped);
    public void OnEventBanner(SceneObject tapped) => DoEvent(EVENT.EventBanner, tapped);
    public void OnEventAttendance() => DoEvent(EVENT.EventAttendance);
    public void OnPlaytimeAttendance() => DoEvent(EVENT.PlaytimeAttendance);
    public void OnMusicBattle() => DoEvent(EVENT.MusicBattle);

    /// <summary>Augmented reality is not offered.</summary>
    public void OnAR() { }

    /// <summary>
    /// Both routines write to this view's pictures and buttons, so they are stopped before the base
    /// class takes it down.
    /// </summary>
    protected override void OnDestroyed()
    {
        (myBgSlideTask, playtimeTask) = (Stop(myBgSlideTask), Stop(playtimeTask));
        base.OnDestroyed();
    }

    /// <summary>
    /// Returns null so that the caller can stop a routine and clear its handle in one assignment; a
    /// null task is accepted.
    /// </summary>
    static Routine? Stop(Routine? task)
    {
        task?.Stop();
        return null;
    }

    /// <summary>
    /// No background hides the whole area, a single one stands still, and two or more run as a
    /// slideshow.
    /// </summary>
    void RefreshBackgrounds()
    {
        var textures = MyLobbyControl.equipBGList;
        // Stopped first, or two slideshows would write to the same pictures. As this runs at each
        // Refresh, a refresh also takes the slideshow back to its first background.
        myBgSlideTask = Stop(myBgSlideTask);
        myBG.SetActive(textures.Count > 0);
        if (textures.Count == 1)
        {
            myBgImage.Texture = textures[0];
            myBgSlider.SetActive(false);
        }
        else if (textures.Count > 1)
        {
            // Slideshow reads the first two entries at once, so it may be started only with at
            // least two.
            myBgSlideTask = Routine.Start(Slideshow(), this);
        }
    }

    // Each background stays for the configured time, then the next one fades in over it.
    IEnumerator Slideshow()
    {
        var textures = MyLobbyControl.equipBGList;
        // Read once, so a new time from the game config takes effect when the slideshow next
        // starts.
        var wait = MyLobbyControl.SlideAppearTime;
        myBgSlideIndex = 0;
        (myBgImage.Texture, myBgSlide1.Texture, myBgSlide2.Texture) = (textures[0], textures[0], textures[1]);
        myBgSlider.SetActive(false);
        while (true)
        {
            yield return Seconds(wait);
            var current = textures[myBgSlideIndex];
            // Wraps round at the end: with three backgrounds the index goes 0, 1, 2, then (2 + 1)
            // % 3 = 0.
            myBgSlideIndex = (myBgSlideIndex + 1) % textures.Count;
            var next = textures[myBgSlideIndex];
            (myBgSlide1.Texture, myBgSlide2.Texture) = (current, next);
            // The slider is up only during the fade. Its lower picture is what already stands and
            // its upper one is the next, both set before it appears, so no earlier pair is seen.
            myBgSlider.SetActive(true);
            myBgSlider.SelectedIndex = 0;
            // The same clip serves each change, so it is rewound to fade from the start again.
            myBgSlider.Ani.ForcePlay(rewind: true);
            // Checks once a frame until the 1.2 second fade is over. With a wait of 5 seconds, a
            // new background thus comes about every 6.2 seconds.
            while (myBgSlider.Ani?.IsPlaying == true)
                yield return null;
            // The next background goes into the still picture before the slider is hidden; the
            // other way round, the old one would show again for a moment.
            myBgImage.Texture = next;
            myBgSlider.SetActive(false);
        }
    }

    /// <summary>
    /// Gives up one frame at a time until the clock reaches the end time; with 0 or less it ends at
    /// once.
    /// </summary>
    static IEnumerator Seconds(float seconds)
    {
        var end = Clock.Time + seconds;
        while (Clock.Time < end)
            yield return null;
    }

    /// <summary>
    /// The icon needs both its switch and data for today. Showing it also marks the cumulative time
    /// as started, if it was not yet.
    /// </summary>
    void RefreshPlaytime()
    {
        if (PlaytimeAttendanceControl.IsEnablePlaytimeIcon && PlaytimeAttendanceControl.TodayPlaytimeData is not null)
        {
            playtimeAttendanceObj.SetActive(true);
            if (!PlaytimeAttendanceControl.IsCumulTimeStart)
                PlaytimeAttendanceControl.IsCumulTimeStart = true;
            // Starts a watcher only when there is none, so repeated refreshes share the one that
            // runs.
            playtimeTask ??= Routine.Start(WatchPlaytime(), this);
        }
        else
        {
            playtimeAttendanceObj.SetActive(false);
        }
    }

    IEnumerator WatchPlaytime()
    {
        while (!IsDestroyed)
        {
            // The day's data is read anew in each round, so the watcher notices when it goes away,
            // hides the button and ends.
            if (PlaytimeAttendanceControl.TodayPlaytimeData is not { } today)
            {
                playtimeAttendanceObj.SetActive(false);
                // Cleared here because a finished routine left in the field would keep
                // RefreshPlaytime from starting another.
                playtimeTask = null;
                yield break;
            }
            // The two amounts are added as seconds: 1500 + 300 = 1800 gives 30 minutes, which
            // reaches a step with a RunningTime of 30.
            var minutes = (PlaytimeAttendanceControl.CumulTimePref + PlaytimeAttendanceControl.CumulativeSec) / 60;
            var steps = today.GetRewardInfoList() ?? [];
            var taken = PlaytimeAttendanceControl.IsPlaytimeRewardInfo;
            var due = false;
            // A step is due when its time is reached and its reward is not taken; one beyond the
            // end of the taken array counts as not taken. At 30 minutes, with steps at 10, 20, 30
            // and 60 and the first two taken, the third is due and the mark shows. The loop ends
            // at the smallest of the reward count, PlaytimeSteps and the list's length.
            for (var step = 0; step < Math.Min(today.RewardCount, PlaytimeSteps) && step < steps.Count; step++)
                due |= steps[step].RunningTime <= minutes && !(step < taken.Length && taken[step]);
            playtimeAttendanceNewMark.SetActive(due);
            yield return Seconds(1);
        }
    }
}
