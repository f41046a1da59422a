/*
 * Runs the battle result from the loading of its pictures to the moment the player may leave. Each
 * SetState method is one step: it enters its state, which restarts the clock behind Elapsed, then
 * usually adds a task that reads the time, draws that moment and calls the next step's method once
 * its part is finished. Steps with nothing to count go straight on to a later one. The two skip
 * flags, set from the buttons, replace the elapsed time through T. The verdict and reward steps
 * wait for a callback instead of the clock.
 */
using Limelight.Features.Cards;
using Limelight.Features.Stage;
using Limelight.Features.Wallet;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;

namespace Limelight.Features.Battle;

// Wait for the pictures, fill both halves, then count up in order: the scores, the judgements, the skill totals, the bonus that one
// side earned, and the frames of whoever leads. Skip A finishes the first four at once, skip B the last two.
public sealed partial class MusicBattleResultScene
{
    /// <summary>
    /// HoldSeconds keeps the finished scores and judgements on screen before the next step, and is
    /// also the length of EndAnim.
    /// </summary>
    const float AnimDelaySeconds = 2, HoldSeconds = 1;

    /// <summary>
    /// The battle keeps one outcome, seen from the player's side. Taking it from 2 mirrors it for
    /// the opponent: 0 and 2 change places and 1 stays 1.
    /// </summary>
    static MusicBattleResultState Swapped(MusicBattleResultState state) => (MusicBattleResultState)(2 - (int)state);

    void SetStateWait()
    {
        EnterState(STATE.Wait);
        var song = GameControl.SelectedPVPMusic;
        List<WWWFile.DownloadPath?> pictures = [song?.AlbumImagePath, ViewControl.ToProfilePath(UserControl.ProfileCode)];
        if (MusicBattleControl.EnemyInfo is { } enemy)
            pictures.Add(ViewControl.ToProfilePath(enemy.profileImage));
        LoadingIndicator.Active();
        AssetControl.PreloadTexture(pictures, () => AddStateTask(() =>
        {
            // The pictures may be ready before the view's nodes are, so the task returns until
            // both are, and the loading indicator is completed only after that.
            if (!sceneView.IsDoneHierarchy)
                return;
            LoadingIndicator.Complete();
            SetStateWaitDone();
        }));
    }

    /// <summary>A battle whose players or results are missing has nothing to show, so the player is taken back to the lobby.</summary>
    void SetStateWaitDone()
    {
        EnterState(STATE.WaitDone);
        if (!MusicBattleControl.IsExistGameInfo)
        {
            DebugX.LogWarning("MUSIC BATTLE RESULT:NO GAME INFO");
            // OnOpen locked touch, and Complete, which would release it, is not reached on this
            // path. GoToLobby is called directly because Leave does nothing before Complete.
            sceneView.SetTouchLock(false);
            GoToLobby();
            return;
        }
        var song = GameControl.SelectedPVPMusic;
        sceneView.MusicView.Refresh(new()
        {
            album = song?.AlbumImagePath,
            music = song?.MusicName,
            group = song?.DisplayGroupName,
            musicBattle = LocaleControl.GetString(LocaleCodes.MUSIC_BATTLE_TEXT),
        });
        // The null-forgiving reads from here on, in the later steps too, rest on the
        // IsExistGameInfo check above.
        var enemy = MusicBattleControl.EnemyInfo!;
        sceneView.LeftInfoView.Refresh(Side(ViewControl.ToProfilePath(UserControl.ProfileCode), UserControl.Nickname,
            MusicBattleControl.MyResult!, isMe: true, MusicBattleControl.ScoreResultState, MusicBattleControl.TotalScoreResultState));
        sceneView.RightInfoView.Refresh(Side(ViewControl.ToProfilePath(enemy.profileImage), enemy.nickName,
            MusicBattleControl.EnemyResult!, isMe: false, Swapped(MusicBattleControl.ScoreResultState),
            Swapped(MusicBattleControl.TotalScoreResultState)));
        sceneView.Show();
        SetStateAnimDelay();
    }

    static MusicBattleResultInfoView.Params Side(WWWFile.DownloadPath? profile, string? nickname, PVPResultInfo result, bool isMe,
        MusicBattleResultState score, MusicBattleResultState total) => new()
        {
            profile = profile,
            nickname = nickname,
            score = result.score.ToCommaSeparatedStringI(3),
            sPerfectSkillScore = MusicBattleControl.GetJudgmentSkillScore(ResultControl.NOTE_TYPE.SuperPerfect, isMe),
            perfectSkillScore = MusicBattleControl.GetJudgmentSkillScore(ResultControl.NOTE_TYPE.Perfect, isMe),
            goodSkillScore = MusicBattleControl.GetJudgmentSkillScore(ResultControl.NOTE_TYPE.Good, isMe),
            missSkillScore = MusicBattleControl.GetJudgmentSkillScore(ResultControl.NOTE_TYPE.Miss, isMe),
            hitText = LocaleControl.GetString(LocaleCodes.MUSIC_BATTLE_RESULT_SCENE_HIT_TEXT),
            skillText = LocaleControl.GetString(LocaleCodes.MUSIC_BATTLE_RESULT_SKILL_TEXT),
            scoreText = LocaleControl.GetString(LocaleCodes.MUSIC_BATTLE_RESULT_SCENE_SCORE_TEXT),
            totalText = LocaleControl.GetString(LocaleCodes.MUSIC_BATTLE_RESULT_TOTAL_TEXT),
            totalSkillScoreText = LocaleControl.GetString(LocaleCodes.MUSIC_BATTLE_RESULT_SKILL_SCORE_TEXT),
            scoreResultState = score,
            totalScoreResultState = total,
        };

    /// <summary>Seconds into the state, or far past every count-up once its skip was pressed.</summary>
    float T(bool skip) => skip ? SkipSeconds : Elapsed;

    void SetStateAnimDelay()
    {
        EnterState(STATE.AnimDelay);
        AddStateTask(() =>
        {
            if (T(isAnimationSkipSectionA) >= AnimDelaySeconds)
                SetStateTopAnim();
        });
    }

    void SetStateTopAnim()
    {
        EnterState(STATE.TopAnim);
        var (mine, theirs) = (MusicBattleControl.MyResult!.score, MusicBattleControl.EnemyResult!.score);
        if (mine == 0 && theirs == 0)
        {
            SetStateNoteAnim();
            return;
        }
        SoundFx.Play(AssetControl.SOUND_RESULTSCORE2S);
        float? fullAt = null;
        AddStateTask(() =>
        {
            // With topAnimTime at 3, 1.5 seconds give a progress of 0.5; a skip gives 5 / 3, cut
            // to 1, and so the full scores.
            var progress = Math.Min(T(isAnimationSkipSectionA) / sceneView.topAnimTime, 1);
            sceneView.LeftInfoView.SetTopScore(mine, progress);
            sceneView.RightInfoView.SetTopScore(theirs, progress);
            if (progress < 1)
                return;
            // Null until the count is full, so the time is noted and the sound stopped just once,
            // and the hold is measured from then.
            if (fullAt is null)
            {
                // The count-up's sound ends with the count, not with the hold after it.
                fullAt = Clock.Time;
                SoundFx.StopAll();
            }
            if (isAnimationSkipSectionA || Clock.Time - fullAt >= HoldSeconds)
                SetStateNoteAnim();
        });
    }

    void SetStateNoteAnim()
    {
        EnterState(STATE.NoteAnim);
        SoundFx.Play(AssetControl.SOUND_RESULTSCORE2S);
        float? doneAt = null;
        AddStateTask(() =>
        {
            var t = T(isAnimationSkipSectionA);
            // The single & runs both calls each time. With && the right side would stand still
            // until the left one had finished.
            var done = CountNotes(t, LeftNotes, LeftNoteCountAnims, sceneView.LeftInfoView)
                & CountNotes(t, RightNotes, RightNoteCountAnims, sceneView.RightInfoView);
            if (!done)
                return;
            if (doneAt is null)
            {
                doneAt = Clock.Time;
                SoundFx.StopAll();
            }
            if (isAnimationSkipSectionA || Clock.Time - doneAt >= HoldSeconds)
                SetStateTotalSkillAnim();
        });
    }

    /// <summary>
    /// lines and anims are paired by position, which is order of size, while line.Index names the
    /// judgement row to write. A line of 40 beside a largest of 80 takes 0.75 seconds, so at 0.375
    /// it shows 20.
    /// </summary>
    static bool CountNotes(float t, FastArray<ResultControl.Note> lines, List<ScoreAnim> anims, MusicBattleResultInfoView view)
    {
        var done = true;
        for (var i = 0; i < lines.Count; i++)
        {
            var (line, anim) = (lines[i], anims[i]);
            anim.Progress = Math.Min(t / anim.AnimTime, 1);
            anim.IsPlaying = anim.Progress < 1;
            view.NoteCounts[line.Index].Refresh(anim.IsPlaying ? (int)(anim.Progress * line.Count) : line.Count);
            done &= !anim.IsPlaying;
        }
        return done;
    }

    void SetStateTotalSkillAnim()
    {
        EnterState(STATE.TotalSkillAnim);
        var (mine, theirs) = (MusicBattleControl.GetJudgmentTotalSkillScore(true), MusicBattleControl.GetJudgmentTotalSkillScore(false));
        if (mine == 0 && theirs == 0)
        {
            SetStateTopHighlightAnim();
            return;
        }
        var full = sceneView.totalSkillAnimTime;
        var (larger, smaller) = (Math.Max(mine, theirs), Math.Min(mine, theirs));
        // The larger total takes the full time and the smaller one its share, so that both climb
        // at the same pace: 300 and 150 take 3 and 1.5 seconds. If the larger is above zero and
        // the smaller is zero or less, the length is zero or less too, and Progress shows that
        // total at once.
        var smallerTime = larger == smaller ? full : (float)smaller / larger * full;
        var (myTime, theirTime) = mine >= theirs ? (full, smallerTime) : (smallerTime, full);
        SoundFx.Play(AssetControl.SOUND_RESULTSCORE2S);
        AddStateTask(() =>
        {
            var t = T(isAnimationSkipSectionA);
            var (left, right) = (Progress(t, myTime), Progress(t, theirTime));
            sceneView.LeftInfoView.SetTotalSkillScore(mine, left);
            sceneView.RightInfoView.SetTotalSkillScore(theirs, right);
            if (left < 1 || right < 1)
                return;
            SoundFx.StopAll();
            SetStateTopHighlightAnim();
        });
    }

    /// <summary>
    /// The test for a length of zero or less comes first, to avoid the division and to count such a
    /// total as done.
    /// </summary>
    static float Progress(float t, float length) => length <= 0 ? 1 : Math.Min(t / length, 1);

    void SetStateTopHighlightAnim()
    {
        EnterState(STATE.TopHighlightAnim);
        sceneView.HideSkipSectionA();
        var (mine, theirs) = (MusicBattleControl.MyResult!.bonusScore, MusicBattleControl.EnemyResult!.bonusScore);
        if (mine == 0 && theirs == 0)
        {
            SetStateEndAnim();
            return;
        }
        var highlights = (Animation[])[sceneView.LeftInfoView.TopHighlightAnim, sceneView.RightInfoView.TopHighlightAnim];
        foreach (var highlight in highlights)
        {
            // Both halves flash, whichever side has the bonus. Stop and Rewind make the clip start
            // at its first pose even if it had been played.
            highlight.Stop();
            highlight.Rewind();
            highlight.Play();
        }
        AddStateTask(() =>
        {
            if (isAnimationSkipSectionB)
            {
                foreach (var highlight in highlights)
                    JumpToEnd(highlight);
            }
            if (!highlights.Any(highlight => highlight.IsPlaying))
                SetStateSumScoreAnim();
        });
    }

    /// <summary>Shows a clip's last pose and stops it there.</summary>
    static void JumpToEnd(Animation animation)
    {
        if (!animation.IsPlaying)
            return;
        if (animation.State is { } state)
        {
            // The time is moved to the end and sampled before Stop, so the score is left at its
            // normal size instead of part way through the swell.
            state.Time = state.Length;
            animation.Sample();
        }
        animation.Stop();
    }

    void SetStateSumScoreAnim()
    {
        EnterState(STATE.SumScoreAnim);
        var (me, enemy) = (MusicBattleControl.MyResult!, MusicBattleControl.EnemyResult!);
        // Just one side counts up a bonus. The player's own is looked at first, so it is the one
        // taken if both are 1 or more; with neither, there is no view and the step is passed over.
        var (view, other, result, against, isLeft) = me.bonusScore >= 1
            ? (sceneView.LeftInfoView, sceneView.RightInfoView, me, enemy, true)
            : enemy.bonusScore >= 1
                ? (sceneView.RightInfoView, sceneView.LeftInfoView, enemy, me, false)
                : (null, null, null, null, false);
        if (view is null)
        {
            SetStateEndAnim();
            return;
        }
        SoundFx.Play(AssetControl.SOUND_RESULTSCORE2S);
        AddStateTask(() =>
        {
            var progress = Math.Min(T(isAnimationSkipSectionB) / sceneView.sumAnimTime, 1);
            var shown = view.SetSumScore(result!.score, result.bonusScore, progress);
            // A tie is ignored while counting: 900 with a bonus of 200 against 1000 draws level at
            // half time, and the frame moves only when the count goes past 1000. The final call
            // below adds the case of an equal end.
            CheckFrame(view, other!, shown, against!.score, isFinal: false);
            if (progress < 1)
                return;
            CheckFrame(view, other!, shown, against.score, isFinal: true);
            SoundFx.StopAll();
            SetStateEndAnim();
        });
    }

    /// <summary>The side that is counting up wins its frame once it passes the other; a tie at the end frames both.</summary>
    public static void CheckFrame(MusicBattleResultInfoView counting, MusicBattleResultInfoView other, int shown, int otherScore, bool isFinal)
    {
        // A count still below the other score matches neither branch, so the frames stay as they
        // were.
        if (otherScore < shown)
        {
            counting.RefreshWinFrame(true);
            other.RefreshWinFrame(false);
        }
        else if (isFinal && shown == otherScore)
        {
            counting.RefreshWinFrame(true);
            other.RefreshWinFrame(true);
        }
    }

    void SetStateEndAnim()
    {
        EnterState(STATE.EndAnim);
        sceneView.HideSkipSectionB();
        AddStateTask(() =>
        {
            // Elapsed is read directly, not through T, so a skip doesn't shorten this pause.
            if (Elapsed >= HoldSeconds)
                SetStateJudgment();
        });
    }

    void SetStateJudgment()
    {
        EnterState(STATE.Judgment);
        MusicBattleJudgmentAssist.Open(SetStateResultReward);
    }

    void SetStateResultReward()
    {
        EnterState(STATE.ResultReward);
        if (MusicBattleControl.ResultRewards is not { Count: > 0 } rewards)
        {
            SetStateComplete();
            return;
        }
        // The popups are set up only once this calls back. ProvideControl is cleared first, the
        // rewards are added under RewardTag and Open names the same tag; Complete is entered from
        // Open's callback, so touch stays locked until then.
        CardBookControl.RegistWithProvideList(rewards, _ =>
        {
            ProvideControl.Clear();
            ProvideControl.AddRewards(rewards, RewardTag);
            ProvideControl.AddParams(new ProvideControl.Param(ProvideControl.TYPE.Card, Text(LocaleCodes.OPEN_CARD_POP_ICON),
                Text(LocaleCodes.OPEN_CARD_POP_TITLE), Text(LocaleCodes.REWARD_OBTAINED_MESSAGE), Text(LocaleCodes.OPEN_CARD_POP_BTN1),
                isStore: false, gradeUp: true, showAd: false));
            ProvideControl.Open(new ProvideControl.Param(ProvideControl.TYPE.Rhythm, Text(LocaleCodes.RESULT_GAME_REWARDS_POP_ICON),
                Text(LocaleCodes.RESULT_GAME_REWARDS_POP_TITLE), Text(LocaleCodes.REWARD_OBTAINED_MESSAGE),
                Text(LocaleCodes.RESULT_GAME_REWARDS_POP_BTN1), isStore: false, gradeUp: true, showAd: false),
                _ => SetStateComplete(), RewardTag);
        }, tag: "");
    }

    static string Text(int code) => LocaleControl.GetString(code);

    void SetStateComplete()
    {
        EnterState(STATE.Complete);
        // Releases the lock set in OnOpen; from this state on OnBack and Leave also respond.
        sceneView.SetTouchLock(false);
    }
}
