/*
 * Prepares the screen that follows a finished play and holds the state its animation steps share.
 * OnOpen starts the music, binds the view's events, works out which mission applies, then fills
 * cards, judgements, score panel and buttons; only after that does it enter the first state. The
 * fill methods write starting values and queue a ScoreAnim for each number that counts up, and the
 * card rows read its Progress back through a callback. EnterState and Elapsed time the states.
 * OnClose takes off the handlers that BindEvents put on.
 */
using Limelight.Features.Events;
using Limelight.Features.Leagues;
using Limelight.Features.Songs;
using Limelight.Network;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;
using Limelight.Ui.Toolkit;

namespace Limelight.Features.Stage;

/// <summary>
/// Where a play counts: sends the stage completion, applies the rewards, counts the result up with its stars and stamp, celebrates a new
/// record, and leads on to a retry, another song or the lobby.
/// </summary>
public sealed partial class ResultScene : Scene
{
    /// <summary>One count-up of the screen.</summary>
    public sealed class ScoreAnim
    {
        /// <summary>
        /// Progress is a fraction: below 1 a card's score is still counting, from 1 on it is shown
        /// exactly. FillJudgements sets AnimTime for its lines, while FillCards leaves it at 0.
        /// </summary>
        public float AnimTime, Progress;
        public bool IsPlaying = true;
    }

    const float ResultMusicVolume = 0.7f, SkipSeconds = 5;

    ResultView sceneView = null!;
    /// <summary>
    /// Each list runs parallel to another: scoreAnims to the cards in Results, noteCountAnims to
    /// the judgement lines after sorting, so an index into noteCountAnims is not an index into
    /// NoteCounts.
    /// </summary>
    readonly List<ScoreAnim> noteCountAnims = [], scoreAnims = [];
    Ranking? prevRanking;
    ArenaRanking? arenaPrevRanking;
    MusicRankingControl.MusicRanking? worldRanker;
    bool isUnlockMission, isChallengeMission, isChallengeMissionCleared = true, rehearsalMode, isAnimationSkip, isWeeklyLeagueRegistered;
    bool isConsumeAnimation = true;
    int challengeTargetScore;
    float stateStart;

    /// <summary>
    /// Read anew on each access. The null-forgiving mark checks nothing, so a scene opened without
    /// a result throws at the first use.
    /// </summary>
    static GameControl.Results Results => GameControl.ResultsInstance!;
    static MusicControl.Data? Song => GameControl.SelectedMusic;
    static Difficult Difficulty => GameControl.SelectedDifficult;

    protected override void OnOpen()
    {
        Capabilities[TopViewCapability] = "";
        BgmPlayer.PlaySingle(AssetControl.BGM_RESULT, true, ResultMusicVolume);
        sceneView = (ResultView)SceneViewComponent!;
        // Must be set before FillJudgements and FillScorePanel, since both branch on it.
        rehearsalMode = GameControl.RehearsalModeState;
        BindEvents();

        isChallengeMission = false;
        // An unlock mission takes precedence over a challenge mission, and the Limelight League
        // skips the challenge lookup too. In both cases challengeTargetScore keeps its earlier
        // value, 0 on a new scene.
        isUnlockMission = GameControl.UnlockMission.IsMision(Song, Difficulty);
        if (!isUnlockMission && !GameControl.IsLimelightLeague)
        {
            isChallengeMission = GameControl.ChallengeMission.IsMision(GameControl.SelectedMusicCode, Difficulty);
            challengeTargetScore = GameControl.ChallengeMission.TargetScore;
        }

        sceneView.MusicView.Refresh(new()
        {
            musicParam = Song,
            starCount = Results.StarCount,
            difficult = Results.IsAllSuperPerfect ? ResultMusicView.AllSuperPerfectDifficult : (int)Difficulty,
            rehealsal = GameControl.SelectedRehearsal,
        });
        FillCards();
        FillJudgements();
        FillScorePanel();
        FillButtons();
        sceneView.ShowFirstState();
        sceneView.ShowTouchLock();
        // Comes last, so that the first state finds the animation lists filled and the touch lock
        // already up.
        SetStateWait();
    }

    protected override void OnClose()
    {
        SceneControl.IsUpdateGC = true;
        // The bus keys are reached through a static class and can outlive the scene; a handler
        // left on them would keep the scene referenced and run against a closed view.
        BusKeys.TopViewShare.Remove(OnTopViewShare);
        BusKeys.AutographResultRefresh.Remove(OnAutographRefresh);
        // Walks the whole enum, so an event added to ResultView.EVENT is unbound without a change
        // here.
        foreach (var what in Enum.GetValues<ResultView.EVENT>())
            sceneView.RemoveEvent(what);
    }

    protected override void OnBack()
    {
        // While the touch lock is up the back key does nothing; afterwards it acts like the
        // song-select button.
        if (!sceneView.IsTouchLockActive)
            OnSelectMusic();
    }

    protected override void OnUpdate() => SleepTimeoutWrapper.UpdateSystemSetting();

    // An artist pack granted or worn here, or the lettering switched in the settings, letters the song-select button anew.
    void OnAutographRefresh() => sceneView.OrNull()?.SetSelectMusicBtn(LetteringPack);

    void BindEvents()
    {
        sceneView.BindEvent(ResultView.EVENT.Card, () =>
        {
            SoundFx.Play(AssetControl.SOUND_SELECT);
            sceneView.ShowCardList();
        });
        sceneView.BindEvent(ResultView.EVENT.Note, () =>
        {
            SoundFx.Play(AssetControl.SOUND_SELECT);
            sceneView.ShowNoteCount();
        });
        sceneView.BindEvent(ResultView.EVENT.Lobby, OnLobby);
        sceneView.BindEvent(ResultView.EVENT.SelectMusic, OnSelectMusic);
        sceneView.BindEvent(ResultView.EVENT.Retry, OnRetry);
        sceneView.BindEvent(ResultView.EVENT.Skip, OnSkip);
        BusKeys.TopViewShare.Add(OnTopViewShare);
        BusKeys.AutographResultRefresh.Add(OnAutographRefresh);
        // The star count is judged when the event fires, not when it is bound.
        sceneView.BindEvent(ResultView.EVENT.StarSound, () =>
            SoundFx.Play(Results.IsAllSuperPerfect ? AssetControl.SOUND_STAR_PRISM : AssetControl.SOUND_STAR, 1));
    }

    void FillCards()
    {
        var cards = Results.CardScoresWithScore;
        // The first card is both the leader and the measure for the rates, so they stay within 0
        // to 1 only if the highest score comes first. An empty list gives 0 and no rows.
        var best = cards.FirstOrDefault()?.Score ?? 0;
        scoreAnims.Clear();
        List<ResultCardScoreItem.StaticParams> rows = [];
        for (var i = 0; i < cards.Count; i++)
        {
            scoreAnims.Add(new ScoreAnim());
            rows.Add(new()
            {
                isLeader = i == 0,
                cardParams = cards[i].CardItem,
                themeName = cards[i].CardItem?.Card.Theme is { } theme ? theme.Name : LocaleControl.GetString(LocaleCodes.RESULT_NO_CARD),
                artistName = cards[i].ArtistData.Name,
                artist = cards[i].ArtistData,
            });
        }
        // The callback looks up card and animation by row index, so rows, cards and scoreAnims
        // must keep the same order and length. With a best of 10000, a card of 5000 at Progress
        // 0.5 shows 2500 and a rate of 0.25. A best of 0 gives rate 0 instead of a division by
        // zero.
        sceneView.CardScoreView.SetData(rows, (row, index) =>
        {
            var p = row.GetParam();
            var (score, anim) = (cards[index].Score, scoreAnims[index]);
            p.score = anim.Progress < 1 ? (int)(score * anim.Progress) : score;
            p.rate = best <= 0 ? 0 : (float)score / best * anim.Progress;
            return p;
        });
        var starColour = ViewControl.LIMELIGHT_LEAGUE_COLOR;
        sceneView.CardScoreView.SetColorCallback(GameControl.IsLimelightLeague
            ? (image, _, _) => image.Color = starColour
            : (image, colour, _) => image.Color = colour);
    }

    void FillJudgements()
    {
        // A negative difference is only logged; the line below still shows GoodCount as it stands.
        if (Results.GoodCount - Results.LongExceptCount < 0)
            DebugX.LogWarning($"BAD GOOD COUNT:{Results.GoodCount - Results.LongExceptCount}");
        ResultControl.ClearNoteList();
        var lines = ResultControl.NoteList;
        (lines[0].Count, lines[1].Count, lines[2].Count) = (Results.SPerfectCount, Results.PerfectCount, Results.GoodCount);
        lines[3].Count = rehearsalMode ? Results.RehearsalMiss : Results.MissCount;
        // Positions 0 to 3 stand for fixed judgements only up to here. From now on a line is tied
        // to its counter by its Index alone, and the first line holds the largest count.
        lines.Sort((l, r) => r.Count.CompareTo(l.Count));
        // At least 1, so that a play with no judgements does not divide by zero.
        var largest = Math.Max(1, lines[0].Count);
        noteCountAnims.Clear();
        foreach (var line in lines)
        {
            // Time is shared out by count, so all counters run at the same speed: with 400 as the
            // largest, a line of 100 gets a quarter of noteCountAnimTime. A line of 0 gets the
            // full time.
            noteCountAnims.Add(new ScoreAnim
            {
                AnimTime = line.Count < 1 ? sceneView.noteCountAnimTime : (float)line.Count / largest * sceneView.noteCountAnimTime,
            });
            sceneView.NoteCounts[line.Index].Refresh(0);
        }
    }

    void FillScorePanel()
    {
        var score = sceneView.ScoreView;
        score.Init(LocaleControl.GetString(LocaleCodes.RESULT_BASIC_SCORE), LocaleControl.GetString(LocaleCodes.RESULT_BONUS_SCORE),
            LocaleControl.GetString(LocaleCodes.RESULT_TOTAL_SCORE), isEnableBonusScore: true);
        // Init has hidden the goal tile and the collect row, so returning here leaves both out for
        // a rehearsal. A collect event returns before the goal is looked up and shows its count
        // instead.
        if (rehearsalMode)
            return;
        if (Results.IsCollectEvent)
        {
            score.SetCollectCount(CollectEventControl.IconPath, CollectCountText(Results.CollectCount));
            return;
        }
        var goal = GameControl.GetGoalsValue(Song, Difficulty);
        // A goal of -2 stands for an unlock mission and -1 for no mission; other values show the
        // challenge's target score. SetMission tests the same two numbers, so change them
        // together.
        if (goal == -2)
            score.SetMission(LocaleControl.GetString(LocaleCodes.RESULT_UNLOCK_HEADER),
                LocaleControl.GetString(LocaleCodes.RESULT_UNLOCK_TEXT), goal);
        else if (goal == -1)
            score.SetMission(null, LocaleControl.GetString(LocaleCodes.RESULT_NO_MISSION), goal);
        else
            score.SetMission(LocaleControl.GetString(LocaleCodes.RESULT_CHALLENGE_HEADER),
                challengeTargetScore.ToCommaSeparatedStringI(3), goal);
    }

    void FillButtons()
    {
        foreach (var button in (ButtonCache[])[sceneView.BtnRetry, sceneView.BtnLobby, sceneView.BtnSelectMusic])
            button.Interactable = false;
        sceneView.arenaMark.SetActive(GameControl.IsArenaLeague);
        sceneView.SetRetryCostObjType(GameControl.IsArenaLeague);
        // ArenaControl is asked only in arena mode, because the && stops before it otherwise.
        var noRetry = GameControl.IsLimelightLeague || GameControl.SelectedHiddenGame is not null
            || (GameControl.IsLeagueModeArena && ArenaControl.IsUserArenaEnd());
        sceneView.BtnRetry.Visible = !noRetry;
    }

    void EnterState(int state)
    {
        // States should be entered through here: a bare SetState would leave stateStart at the
        // previous state and make Elapsed too long.
        SetState(state);
        stateStart = Clock.Time;
    }

    float Elapsed => Clock.Time - stateStart;

    void OnSkip()
    {
        if (LoadingIndicator.IsOne)
            return;
        // Only raises the flag for the animation steps to read; it sets no score or count to its
        // end value itself. Hiding the lock also lets OnBack work again.
        isAnimationSkip = true;
        sceneView.HideSkipBtn();
        sceneView.HideTouchLock();
    }

    /// <summary>"+ " and the items that the play picked up, with a separator every three digits.</summary>
    public static string CollectCountText(int count) => "+ " + count.ToCommaSeparatedStringI(3);
}
