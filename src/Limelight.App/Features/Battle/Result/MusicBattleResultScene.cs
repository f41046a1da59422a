/*
 * Sets up the battle result, holds what its steps share and handles the ways out. OnOpen binds the
 * buttons, locks touch, prepares the judgement lines of both sides and starts the chain of states
 * at Wait; OnClose undoes the bindings, the lists and the lock. The buttons set skip flags, change
 * the page or call Leave, and the running state's task picks a flag up the next time it reads the
 * clock. Leave does nothing before Complete, so the order of STATE's values is part of the logic.
 */
using Limelight.Features.Stage;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;
using SCENE_TYPE = Limelight.Shell.SceneControl.SCENE_TYPE;

namespace Limelight.Features.Battle;

/// <summary>
/// The end of a battle: both players side by side, their scores counted up in a fixed order that two skip buttons shorten, then the
/// verdict, the rewards, and the way to the lobby or to another battle.
/// </summary>
public sealed partial class MusicBattleResultScene : Scene
{
    /// <summary>
    /// Compared by size: OnBack and Leave refuse whatever is below Complete and Leave acts at once
    /// above it, so a new state has to be placed with that in mind.
    /// </summary>
    public enum STATE
    {
        CheckRanking = 0,
        Wait = 1,
        WaitDone = 2,
        AnimDelay = 3,
        TopAnim = 4,
        NoteAnim = 5,
        TotalSkillAnim = 6,
        TopHighlightAnim = 7,
        SumScoreAnim = 8,
        EndAnim = 9,
        Judgment = 10,
        ResultReward = 11,
        Complete = 12,
        Leave = 13,
        RankingReversal = 14,
        End = 15,
    }

    /// <summary>One count-up of the screen.</summary>
    public sealed class ScoreAnim
    {
        public float AnimTime, Progress;
        public bool IsPlaying = true;
    }

    /// <summary>
    /// SkipSeconds has to stay above the times it cuts short: the delay of 2, the view's count-up
    /// times of 3 and the note time of 1.5.
    /// </summary>
    const float ResultMusicVolume = 0.7f, SkipSeconds = 5, noteAnimationTime = 1.5f;
    const string RewardTag = "musicBattleReward";

    MusicBattleResultView sceneView = null!;
    /// <summary>
    /// An anim belongs to the line at the same position of its side's Notes list, so the two are
    /// filled and cleared together.
    /// </summary>
    readonly List<ScoreAnim> LeftNoteCountAnims = [], RightNoteCountAnims = [];
    readonly FastArray<ResultControl.Note> LeftNotes = new(4), RightNotes = new(4);
    bool isAnimationSkipSectionA, isAnimationSkipSectionB;
    float stateStart;

    float Elapsed => Clock.Time - stateStart;

    public STATE CurrentState => (STATE)State;

    protected override void OnOpen()
    {
        BgmPlayer.PlaySingle(AssetControl.BGM_RESULT, true, ResultMusicVolume);
        sceneView = (MusicBattleResultView)SceneViewComponent!;
        BindEvents();
        LoadingIndicator.Complete();
        Fade.Close();
        sceneView.Hide();
        sceneView.LobbyButton.Label?.Text = LocaleControl.GetString(LocaleCodes.MUSIC_BATTLE_RESULT_SCENE_LOBBY_TEXT);
        sceneView.MusicBattleButton.Label?.Text = LocaleControl.GetString(LocaleCodes.MUSIC_BATTLE_TEXT);
        sceneView.HitScoreButton.Label?.Text = LocaleControl.GetString(LocaleCodes.MUSIC_BATTLE_RESULT_SCENE_HIT_SCORE_TEXT);
        sceneView.SkillScoreButton.Label?.Text = LocaleControl.GetString(LocaleCodes.MUSIC_BATTLE_RESULT_SKILL_SCORE_TEXT);
        sceneView.SetTouchLock(true);

        // A reward season already set is kept; only -1 is replaced, and only by a current season
        // that isn't -1 itself.
        if (MusicBattleControl.CurrentRewardSeasonCode == -1 && MusicBattleControl.CurrentSeasonCode != -1)
            MusicBattleControl.SetCurrentRewardSeasonCode(MusicBattleControl.CurrentSeasonCode);

        sceneView.LeftInfoView.SetTopScore(0, 1);
        sceneView.RightInfoView.SetTopScore(0, 1);
        SetViewState(MusicBattleResultInfoView.ViewState.HitScore);
        SetNoteCounts(MusicBattleControl.MyResult, LeftNotes, LeftNoteCountAnims, sceneView.LeftInfoView);
        SetNoteCounts(MusicBattleControl.EnemyResult, RightNotes, RightNoteCountAnims, sceneView.RightInfoView);
        PVPMatchServer.ClearValue();
        SetStateWait();
    }

    protected override void OnClose()
    {
        // Walks the enum rather than the list in BindEvents, so an event bound there later is
        // removed here too.
        foreach (var what in Enum.GetValues<MusicBattleResultView.EVENT>())
            sceneView.RemoveEvent(what);
        LeftNotes.Clear();
        RightNotes.Clear();
        LeftNoteCountAnims.Clear();
        RightNoteCountAnims.Clear();
        sceneView.SetTouchLock(false);
        PVPGameServer.ClearValue();
    }

    protected override void OnBack()
    {
        // Checked here although Leave checks it too, so that an early press makes no sound.
        if (CurrentState < STATE.Complete)
            return;
        SoundFx.Play(AssetControl.SOUND_SELECT);
        Leave(GoToLobby);
    }

    void BindEvents()
    {
        sceneView.BindEvent(MusicBattleResultView.EVENT.HitScore, () => OnPage(MusicBattleResultInfoView.ViewState.HitScore));
        sceneView.BindEvent(MusicBattleResultView.EVENT.SkillScore, () => OnPage(MusicBattleResultInfoView.ViewState.SkillScroe));
        sceneView.BindEvent(MusicBattleResultView.EVENT.SkipA, () => OnSkip(ref isAnimationSkipSectionA, sceneView.HideSkipSectionA));
        sceneView.BindEvent(MusicBattleResultView.EVENT.SkipB, () => OnSkip(ref isAnimationSkipSectionB, sceneView.HideSkipSectionB));
        sceneView.BindEvent(MusicBattleResultView.EVENT.Lobby, () =>
        {
            SoundFx.Play(AssetControl.SOUND_SELECT);
            Leave(GoToLobby);
        });
        sceneView.BindEvent(MusicBattleResultView.EVENT.MusicBattle, () =>
        {
            SoundFx.Play(AssetControl.SOUND_SELECT);
            Leave(Again);
        });
    }

    void OnPage(MusicBattleResultInfoView.ViewState page)
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        SetViewState(page);
    }

    void SetViewState(MusicBattleResultInfoView.ViewState page)
    {
        sceneView.SetViewState(page);
        sceneView.LeftInfoView.SetVeiw(page);
        sceneView.RightInfoView.SetVeiw(page);
    }

    void OnSkip(ref bool flag, Action hide)
    {
        if (LoadingIndicator.IsOne)
            return;
        // The flag stays set, so one press carries through the rest of the states that read it.
        flag = true;
        hide();
    }

    /// <summary>The four judgement lines of one side, largest first, each counting up in a time that is its share of the largest.</summary>
    static void SetNoteCounts(PVPResultInfo? result, FastArray<ResultControl.Note> lines, List<ScoreAnim> anims, MusicBattleResultInfoView view)
    {
        lines.Clear();
        anims.Clear();
        // A missing result counts as four zeros.
        int[] counts = [result?.sperfect ?? 0, result?.perfect ?? 0, result?.good ?? 0, result?.miss ?? 0];
        for (var i = 0; i < counts.Length; i++)
            lines.Add(new ResultControl.Note(i) { Count = counts[i] });
        // Note(i) has kept each line's row as its Index, so sorting by size doesn't lose the place
        // on screen. It also puts the largest count at lines[0].
        lines.Sort((l, r) => r.Count.CompareTo(l.Count));
        var largest = lines[0].Count;
        foreach (var line in lines)
        {
            // Counts of 80, 40, 0 and 0 take 1.5, 0.75, 1.5 and 1.5 seconds. Giving a zero the
            // full time also avoids 0 / 0 when a side has no counts at all.
            anims.Add(new ScoreAnim { AnimTime = line.Count == 0 ? noteAnimationTime : (float)line.Count / largest * noteAnimationTime });
            view.NoteCounts[line.Index].Refresh(0);
        }
    }

    /// <summary>From <see cref="STATE.Complete"/> on, a way out runs the ranking's news first; later ones act at once.</summary>
    void Leave(Action then)
    {
        if (CurrentState < STATE.Complete)
            return;
        if (CurrentState > STATE.Complete)
        {
            then();
            return;
        }
        // Both states lie above Complete, so a second press takes the branch above and the
        // reversal is opened only once.
        EnterState(STATE.Leave);
        EnterState(STATE.RankingReversal);
        MusicBattleReversalAssist.Open(() =>
        {
            EnterState(STATE.End);
            then();
        });
    }

    void GoToLobby()
    {
        LoadingIndicator.Active();
        SetStateOpenScene(SCENE_TYPE.Lobby);
    }

    void Again()
    {
        if (MusicBattleControl.IsOpenMusicBattle)
        {
            MusicBattleAssist.Open(null, null, isAutoOpenLobby: true);
            return;
        }
        ViewControl.OpenMusicBattleEndSeasonPopup(GoToLobby);
    }

    void EnterState(STATE state)
    {
        SetState(state);
        // Steps must go through here and not through SetState alone, or Elapsed would still count
        // from the state before.
        stateStart = Clock.Time;
    }
}
