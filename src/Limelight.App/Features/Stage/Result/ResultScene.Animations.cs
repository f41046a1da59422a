/*
 * Drives the result screen from loading to the end of the count-up as a chain in which each step
 * enters its state number and then calls the next. A step goes on at once, from a loading or
 * server callback, or from a task that is polled until its condition holds. Later steps rely on
 * earlier ones: the challenge outcome of state 4 picks the voice and the closing stage animation,
 * and worldRanker from state 5 is used when a new record is judged. isAnimationSkip is read inside
 * the polled tasks, so a skip takes effect in the middle of a step.
 */
using Limelight.Features.Accounts;
using Limelight.Features.ArtistContent;
using Limelight.Features.Songs;
using Limelight.Features.Wallet;
using Limelight.Network;
using Limelight.PlatformServices;
using Limelight.Ui.Overlays;

namespace Limelight.Features.Stage;

// States 0 to 11: wait for the screen, complete the stage on the server, then count the result up. Skip finishes each step at once.
public sealed partial class ResultScene
{
    /// <summary>
    /// Index into the pack's ArtistSignaturePathList; with no pack, or a shorter list, the lookup
    /// in SetStateWait gives null instead of throwing.
    /// </summary>
    const int SignatureImage = 2;

    /// <summary>The artist pack whose lettering the song-select button wears, or none for the plain text.</summary>
    static ArtistPackDataControl.Data? LetteringPack =>
        Setting.ArtistLettering == 0 && ArtistPackDataControl.IsOpened ? ArtistPackDataControl.CurrentUsingArtistPack : null;

    void SetStateWait()
    {
        EnterState(0);
        // Read once, so that the preloaded lettering and the button's pack are the same even if
        // the setting changes while loading.
        var pack = LetteringPack;
        LoadingIndicator.Active();
        AssetControl.PreloadTexture(pack?.ArtistSignaturePathList.ElementAtOrDefault(SignatureImage), () =>
        {
            sceneView.SetSelectMusicBtn(pack);
            // The loading indicator stays up until both the texture callback has come and the
            // scene's hierarchy is done.
            AddStateTask(() =>
            {
                if (!sceneView.IsDoneHierarchy)
                    return;
                LoadingIndicator.Complete();
                SetStateWaitDone();
            });
        });
    }

    void SetStateWaitDone()
    {
        EnterState(1);
        Fade.Close();
        SetStatePriorMusic();
    }

    void SetStatePriorMusic()
    {
        EnterState(2);
        // Keeps only codes that have song data and that the player has not cleared at this
        // difficulty. The reply's content is ignored below; the callback only lets the chain go
        // on.
        var followers = MusicControl.FindPriorMusicTarget(GameControl.SelectedMusicCode)
            .Where(code => MusicControl.GetData(code) is { } song && !GameControl.IsCleared(song, Difficulty)).ToList();
        LoadingIndicator.Active();
        MusicContentsMissionControl.GetContentMissionList_MusicCheck(followers, _ =>
        {
            LoadingIndicator.Complete();
            SetStateCompleteStage();
        });
    }

    void SetStateCompleteStage()
    {
        EnterState(3);
        LoadingIndicator.Active();
        // The three kinds of play differ only in the call that completes them; they share one
        // callback, so the steps after it are common.
        if (GameControl.IsLimelightLeague)
            GameControl.LimelightLeagueComplete(ResultPlayComplete);
        else if (GameControl.IsArenaLeague)
            GameControl.ArenaLeagueComplete(ResultPlayComplete);
        else
            GameControl.StageComplete(ResultPlayComplete);
    }

    void ResultPlayComplete(int result, List<ProvideControl.Data>? granted, int count)
    {
        LoadingIndicator.Complete();
        // A failed completion ends the chain here: the error is handed on, no rewards are gathered
        // and the count-up does not start.
        if (result != ResponseCode.OK)
        {
            ApiExceptControl.Except(Client.NetworkHandler.lastErrorCode);
            return;
        }
        ProvideControl.Clear();
        // Rewards are added one tag at a time, in this order; granted items with another tag are
        // not added here.
        foreach (var tag in (string[])[RewardTags.Clear, RewardTags.BurningTime,
            RewardTags.Comeback, RewardTags.League, RewardTags.Anniversary])
            ProvideControl.AddRewards(granted?.Where(item => item.Tag == tag).ToList(), tag);
        foreach (var tag in (string[])[RewardTags.BurningTime, RewardTags.Comeback, RewardTags.League, RewardTags.Anniversary])
            ProvideControl.AddResultRhythmPoint(tag, RewardTags.Clear);
        TrackingBusinessControl.SendProvideList(granted, "music_play");
        SetStateChallenge();
    }

    void SetStateChallenge()
    {
        EnterState(4);
        // Starts as true so that a play without a challenge mission also ends as CLEARED in state
        // 11. Reaching the target is enough: with a target of 50,000, a total of 50,000 clears and
        // 49,999 fails.
        isChallengeMissionCleared = true;
        if (isChallengeMission)
        {
            if (Results.TotalScore < challengeTargetScore)
            {
                isChallengeMissionCleared = false;
                GameControl.ChallengeMission.CheckMissionStateClear();
            }
            else
                GameControl.ChallengeMission.Clear();
        }
        SetStateWorldRanker();
    }

    void SetStateWorldRanker()
    {
        EnterState(5);
        // Null when there is no ranking map, no selected song or no entry for it; IsWorldRecord
        // then takes it that no one scored more.
        worldRanker = MusicRankingControl.Map is { Count: > 0 } map && GameControl.SelectedMusic is { } song
            ? map.GetValueOrDefault(song.Code)?.WorldRanker : null;
        SetStateStarAnimation();
    }

    void SetStateStarAnimation()
    {
        EnterState(6);
        // A rehearsal passes 1, which makes StartAnim return at once, so there is no star clip for
        // the task below to wait for.
        sceneView.MusicView.StartAnim(Results.StarCount, rehearsalMode ? 1 : 0);
        StageVoices.TryPlay(isChallengeMission
            ? isChallengeMissionCleared ? StageVoices.Challenge_Success : StageVoices.Challenge_Fail
            : StageVoices.Result_Clear);
        AddStateTask(() =>
        {
            if (isAnimationSkip)
            {
                sceneView.MusicView.SkipAnim();
                SoundFx.StopAll();
            }
            if (!sceneView.MusicView.IsPlaying)
                SetStateNoteCount();
        });
    }

    void SetStateNoteCount()
    {
        EnterState(7);
        SoundFx.Play(AssetControl.SOUND_RESULTSCORE2S);
        AddStateTask(() =>
        {
            // A skip puts SkipSeconds in place of the elapsed time, so that skipped and unskipped
            // counts go through the same arithmetic.
            var t = isAnimationSkip ? SkipSeconds : Elapsed;
            if (isAnimationSkip)
                SoundFx.StopAll();
            var lines = ResultControl.NoteList;
            for (var i = 0; i < lines.Count; i++)
            {
                // noteCountAnims runs parallel to NoteList and needs an entry for each line, while
                // the counter on screen is found by the line's own Index.
                var anim = noteCountAnims[i];
                anim.Progress = Math.Max(0, t / anim.AnimTime);
                if (anim.Progress >= 1)
                    (anim.Progress, anim.IsPlaying) = (1, false);
                // The cast drops the fraction, so half way to 75 shows 37; at the end the exact
                // count is written.
                sceneView.NoteCounts[lines[i].Index].Refresh(anim.Progress < 1 ? (int)(anim.Progress * lines[i].Count) : lines[i].Count);
            }
            if (noteCountAnims.All(anim => !anim.IsPlaying))
                SetStateScoreWait();
        });
    }

    void SetStateScoreWait()
    {
        EnterState(8);
        AddStateTask(() =>
        {
            if (isAnimationSkip || Elapsed >= sceneView.scoreAnimWaitTime)
            {
                // State 9 has no work of its own and passes straight on to 10.
                EnterState(9);
                SetStateScoreAnimation();
            }
        });
    }

    /// <summary>
    /// Done matches no case in the switch, so another run of the task after the last phase changes
    /// no panel.
    /// </summary>
    enum ScorePhase { Cards, Basic, Bonus, Total, Done }

    void SetStateScoreAnimation()
    {
        EnterState(10);
        // The first card serves as the yardstick, which relies on the list starting with the
        // highest score.
        var best = Results.CardScoresWithScore.FirstOrDefault()?.Score ?? 0;
        for (var i = 0; i < scoreAnims.Count; i++)
        {
            var score = Results.CardScoresWithScore[i].Score;
            // Time grows with the score, so the gauges fill at one speed: with a best of 600 and a
            // scoreAnimTime of 2 s, a card of 300 takes 1 s. A card without score takes the full
            // time, since a time of zero would make Progress divide by zero.
            scoreAnims[i].AnimTime = score < 1 || best < 1 ? sceneView.scoreAnimTime : (float)score / best * sceneView.scoreAnimTime;
        }
        SoundFx.Play(AssetControl.SOUND_RESULTSCORE2S);
        var panel = sceneView.ScoreView;
        panel.SetBasicScoreActive();
        if (rehearsalMode)
            panel.SetRehesalProgress(GameControl.RehearsalProgress, (int)(GameControl.RehearsalProgress * 100));

        // State 10 holds several phases, so each is timed from its own phaseStart and not from the
        // start of the state.
        var (phase, phaseStart) = (ScorePhase.Cards, Clock.Time);
        // The total includes the bonus: 12,000 with a bonus of 2,000 counts 10,000 first, then
        // 2,000, then 12,000.
        var basic = Results.TotalScore - Results.bonusScore;
        AddStateTask(() =>
        {
            if (isAnimationSkip)
                SoundFx.StopAll();
            var elapsed = Clock.Time - phaseStart;
            float Progress(float seconds) => isAnimationSkip ? 1 : MathX.Clamp01(elapsed / seconds);
            switch (phase)
            {
                case ScorePhase.Cards:
                    // Progress is set before the view's refresh, because that refresh makes each
                    // row ask its listener for new values.
                    foreach (var anim in scoreAnims)
                        anim.Progress = Progress(anim.AnimTime);
                    sceneView.CardScoreView.Refresh();
                    if (scoreAnims.All(anim => anim.Progress >= 1))
                        Next(ScorePhase.Basic, () => panel.SetBasicScoreActive(), AssetControl.SOUND_RESULTSCORE2S);
                    break;
                case ScorePhase.Basic:
                    panel.SetBasicScore(basic, Progress(sceneView.basicAnimTime));
                    if (Progress(sceneView.basicAnimTime) >= 1)
                        Next(ScorePhase.Bonus, panel.SetBonusScoreActive, Results.bonusScore < 1 ? null : AssetControl.SOUND_RESULTSCORE1S);
                    break;
                case ScorePhase.Bonus:
                    // With no bonus this phase is over on its first run, and the step into it
                    // played no sound.
                    var bonusProgress = Results.bonusScore < 1 ? 1 : Progress(sceneView.bonusAnimTime);
                    panel.SetBonusScore(Results.bonusScore, bonusProgress);
                    if (bonusProgress >= 1)
                        Next(ScorePhase.Total, panel.SetTotalScoreActive, AssetControl.SOUND_RESULTSCORE2S);
                    break;
                case ScorePhase.Total:
                    panel.SetTotalScore(Results.TotalScore, Progress(sceneView.totalAnimTime));
                    if (Progress(sceneView.totalAnimTime) >= 1)
                    {
                        phase = ScorePhase.Done;
                        SetStateStageAnimation();
                    }
                    break;
            }

            // Moves on by one phase per run of the task, even when skipped, so each panel still
            // gets its final value, in order and without the sounds.
            void Next(ScorePhase next, Action show, string? sound)
            {
                (phase, phaseStart) = (next, Clock.Time);
                show();
                if (sound is not null && !isAnimationSkip)
                    SoundFx.Play(sound);
            }
        });
    }

    void SetStateStageAnimation()
    {
        EnterState(11);
        if (!isChallengeMission)
            SoundFx.Play(AssetControl.SOUND_EXCELLENT);
        sceneView.ScoreView.SetSuccess(isChallengeMissionCleared ? ResultScoreView.StageType.CLEARED : ResultScoreView.StageType.FAILED);
        AddStateTask(() =>
        {
            if (isAnimationSkip)
                sceneView.ScoreView.SkipStage();
            if (sceneView.ScoreView.IsStagePlaying)
                return;
            // A star league play goes straight to the rewards, past the record and leader card
            // steps. A rehearsal goes straight to the buttons, without rewards. The league is
            // tested first, so it wins if both hold.
            if (GameControl.IsLimelightLeague)
                SetStateResultReward();
            else if (rehearsalMode)
                SetStateCompete();
            else
                SetStateNewRecord();
        });
    }
}
