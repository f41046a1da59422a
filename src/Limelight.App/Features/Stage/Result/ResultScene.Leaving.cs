/*
 * Takes the player from the result to the chosen scene. The button handlers pass a scene to
 * SetStateLeave, which keeps it in target while the rankings are refreshed. Arena and ordinary
 * plays then go through a possible popup for a gained rank and the draw of a hidden game; a star
 * league play skips both. SetStateNextScene ends the chain, sending a retry through the headphone
 * and advert check and opening other scenes directly. Two paths never read target: the shortage
 * notice, which opens the song list at once, and a drawn hidden game.
 */
using Limelight.Features.Leagues;
using Limelight.Features.Lobby;
using Limelight.Features.Stores;
using Limelight.Features.Wallet;
using Limelight.PlatformServices;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;
using SCENE_TYPE = Limelight.Shell.SceneControl.SCENE_TYPE;

namespace Limelight.Features.Stage;

// States 17 to 23: refresh the league standing, draw the hidden bonus stage, and go where the player chose.
public sealed partial class ResultScene
{
    const float HiddenFadeSeconds = 2, RetryVoiceFadeSeconds = 2.5f, RetryFadeSeconds = 0.5f;
    const int GamePlayAdvertPopup = 2200;

    SCENE_TYPE target;

    /// <summary>While the result is shown, the top bar's buttons lead to the lobby.</summary>
    public void OnLobby()
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        SetStateLeave(SCENE_TYPE.Lobby);
    }

    void OnSelectMusic()
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        // An arena play leads to the lobby once the player's arena has ended; until then it
        // returns to the same song list as an ordinary play.
        SetStateLeave(GameControl.IsLimelightLeague ? SCENE_TYPE.SelectMusicStar
            : GameControl.IsArenaLeague && ArenaControl.IsUserArenaEnd() ? SCENE_TYPE.Lobby
            : SCENE_TYPE.SelectMusic);
    }

    void OnRetry()
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        // Assumes that the retry costs a ticket; a watched advert sets this back to false in
        // CheckADFreeGamePlay.
        isConsumeAnimation = true;
        if (GameControl.IsArenaLeague)
        {
            // The end of the arena is tested before the mics, so that a player who cannot go on is
            // not shown the mic shortage popup.
            if (ArenaControl.IsUserArenaEnd())
                SetStateLeave(SCENE_TYPE.Lobby);
            else if (UserControl.Mic > 0)
                SetStateLeave(SCENE_TYPE.IngameLoading);
            else
                OpenSongsWithNotice(isMic: true);
            return;
        }
        // Lacking headphones stops the retry here only if adverts are off too; otherwise the chain
        // runs on and the advert is offered at its end.
        if (UserControl.Headphone <= 0 && !ADControl.IsEnabled(ADType.GamePlay))
        {
            OpenSongsWithNotice(isMic: false);
            return;
        }
        // An ordinary play, or a failed challenge with tries left, is retried without a question.
        // A cleared challenge, or a failed one with a TryCount of 0, asks first, and a refusal
        // leads to the song list.
        if (!isChallengeMission || (!isChallengeMissionCleared && GameControl.ChallengeMission.TryCount > 0))
            SetStateLeave(SCENE_TYPE.IngameLoading);
        else
            ViewControl.OpenLocalePopup(isChallengeMissionCleared ? PopupCodes.CHALLENGE_CLEARED : PopupCodes.CHALLENGE_NO_TRIES,
                ok => SetStateLeave(ok ? SCENE_TYPE.IngameLoading : SCENE_TYPE.SelectMusic));
    }

    void OpenSongsWithNotice(bool isMic)
    {
        // This path goes round SetStateLeave and SetStateNextScene, so it has to delete the music
        // file and reset PlayMode itself.
        AssetControl.DeleteMusicFile(AssetControl.PATH_FOLDER_SOUND);
        GameControl.PlayMode = GameControl.PLAYMODE_TYPE.Game;
        SetStateOpenScene(SCENE_TYPE.SelectMusic, () =>
        {
            if (isMic)
                ViewControl.OpenMicShortagePopup(() => StoreAssist.Open(StorePopup.TYPE.Mic, null, null, PaymentCategory.MAX, -1));
            else
                ViewControl.OpenHeadphoneShortagePopup(() => StoreAssist.Open(StorePopup.TYPE.Headphone,
                    null, null, PaymentCategory.MAX, -1));
        });
    }

    void SetStateLeave(SCENE_TYPE scene)
    {
        target = scene;
        // Past 16 the leaving chain has already begun, for example when a rank call failed or an
        // advert was declined. A new press then skips the refresh and goes straight to the newly
        // chosen scene.
        if (State > 16)
        {
            SetStateNextScene();
            return;
        }
        EnterState(17);
        GameControl.PlayMode = GameControl.PLAYMODE_TYPE.Game;
        if (GameControl.IsLimelightLeague)
            SetStateLeagueStarRank();
        else if (GameControl.IsArenaLeague)
            SetStateArenaWeeklyRank();
        else
            SetStateLeagueWeeklyRank();
    }

    void SetStateLeagueStarRank()
    {
        EnterState(18);
        LoadingIndicator.Active();
        LimelightLeagueControl.GetRank(code =>
        {
            LoadingIndicator.Complete();
            if (code == ResponseCode.OK)
                SetStateNextScene();
        });
    }

    void SetStateArenaWeeklyRank()
    {
        EnterState(18);
        // Saved before GetRank so that the next state can compare the old rank with the new one.
        arenaPrevRanking = ArenaControl.MyRanking;
        LoadingIndicator.Active();
        // The reply's code is ignored, so leaving an arena play does not depend on the refresh
        // having worked.
        ArenaControl.GetRank(_ =>
        {
            LoadingIndicator.Complete();
            SetStateArenaRankingReversal();
        });
    }

    void SetStateLeagueWeeklyRank()
    {
        EnterState(18);
        // Both values are taken before GetRank and describe the player as of before the refresh;
        // one who was not registered then skips the rank comparison.
        prevRanking = LeagueControl.MyRanking;
        isWeeklyLeagueRegistered = LeagueControl.IsRegisteredWeeklyLeague;
        LoadingIndicator.Active();
        LeagueControl.GetRank((code, _, _, _) =>
        {
            LoadingIndicator.Complete();
            if (code != ResponseCode.OK)
                return;
            if (isWeeklyLeagueRegistered)
                SetStateLeagueRankingReversal();
            else
                SetStateLeagueRankingReward(isWeeklyLeague: true);
        });
    }

    void SetStateLeagueRankingReversal()
    {
        EnterState(19);
        // A smaller number is a better rank, so going from 8 to 5 can open the popup. If either
        // ranking or the passed player's entry is missing, or the tutorial is unfinished, the
        // chain goes on without it.
        if (prevRanking is { } before && LeagueControl.MyRanking is { } now && now.Rank < before.Rank
            && LeagueControl.RankingList?.ElementAtOrDefault(now.Rank + 1) is { } passed && TutorialControl.IsCompleted)
        {
            ViewControl.OpenLeagueRankingReversalPopup(now, passed, () => SetStateLeagueRankingReward(isWeeklyLeague: true));
            return;
        }
        SetStateLeagueRankingReward(isWeeklyLeague: true);
    }

    void SetStateArenaRankingReversal()
    {
        EnterState(19);
        if (arenaPrevRanking is { } before && ArenaControl.MyRanking is { } now && now.Rank < before.Rank && TutorialControl.IsCompleted)
        {
            // Ranks 1 to 10 look in AllRankingList just after the player's own ListIndex; from 11
            // on the lookup is in RankingList at ListIndex itself. The popup also gets the places
            // gained: from 15 to 9 is 6.
            var passed = now.Rank < 11
                ? ArenaControl.AllRankingList?.ElementAtOrDefault(now.ListIndex + 1)
                : ArenaControl.RankingList?.ElementAtOrDefault(now.ListIndex);
            if (passed is not null)
            {
                ViewControl.OpenArenaRankingReversalPopup(now, passed, before.Rank - now.Rank,
                    () => SetStateLeagueRankingReward(isWeeklyLeague: false));
                return;
            }
        }
        SetStateLeagueRankingReward(isWeeklyLeague: false);
    }

    void SetStateLeagueRankingReward(bool isWeeklyLeague)
    {
        EnterState(20);
        if (!isWeeklyLeague)
        {
            SetStateCheckHidden();
            return;
        }
        SetArenaData();
    }

    /// <summary>A player outside the weekly league still has the arena's basics brought up to date.</summary>
    void SetArenaData()
    {
        EnterState(21);
        // Reads the registration as it stands after GetRank, not the value saved in state 18.
        if (LeagueControl.IsRegisteredWeeklyLeague)
            SetStateCheckHidden();
        else
            ArenaControl.GetArenaData(_ => SetStateCheckHidden());
    }

    void SetStateCheckHidden()
    {
        EnterState(22);
        // Arena plays and rehearsals draw no hidden game. Clearing the selection below matters for
        // a retry, since CheckADFreeGamePlay treats a play as ordinary only while
        // SelectedHiddenGame is null.
        var hidden = GameControl.IsArenaLeague || rehearsalMode ? null : HiddenGameControl.GetHiddenGame();
        if (hidden is null)
        {
            GameControl.SelectedHiddenGame = null;
            SetStateNextScene();
            return;
        }
        // A drawn game overrules the player's choice: IngameLoading opens whatever target says,
        // and PlayMode replaces the Game value set in SetStateLeave.
        GameControl.SelectedHiddenGame = hidden;
        GameControl.PlayMode = GameControl.PLAYMODE_TYPE.HiddenGame;
        Fade.Out(Color.Black, HiddenFadeSeconds, () => SetStateOpenScene(SCENE_TYPE.IngameLoading));
    }

    void SetStateNextScene()
    {
        EnterState(23);
        // A retry branches off before the deletion below, so the music file is kept for it.
        if (target == SCENE_TYPE.IngameLoading)
        {
            CheckADFreeGamePlay();
            return;
        }
        AssetControl.DeleteMusicFile(AssetControl.PATH_FOLDER_SOUND);
        LoadingIndicator.Active();
        SetStateOpenScene(target, LoadingIndicator.Complete);
    }

    /// <summary>Without headphones, a retry can be paid by watching an advert.</summary>
    void CheckADFreeGamePlay()
    {
        var isOrdinary = !GameControl.IsArenaLeague && !GameControl.IsLimelightLeague && GameControl.SelectedHiddenGame is null;
        if (isOrdinary)
            LoadingIndicator.Complete();
        // Only an ordinary play without headphones needs the advert; the others go straight on to
        // the game.
        if (!isOrdinary || UserControl.Headphone > 0)
        {
            SetStateGoToIngame();
            return;
        }
        if (!ADControl.IsEnabled(ADType.GamePlay))
            return;
        ADAssist.Open(ADType.GamePlay, GamePlayAdvertPopup, agreed =>
        {
            // Declining leaves the player on the result screen, where the buttons can be pressed
            // again.
            if (!agreed)
                return;
            ADAssist.GetAdReward(ADType.GamePlay, _ =>
            {
                // The advert has paid for this play, so no ticket is shown being spent.
                isConsumeAnimation = false;
                GameControl.SetADFreeGamePlay(true);
                SetStateGoToIngame();
            });
        });
    }

    void SetStateGoToIngame()
    {
        var voice = isChallengeMission ? StageVoices.Challenge_Retry : StageVoices.Game_Retry;
        // If the voice is in use it takes the place of the start sound, and the fade lasts 2.5 s
        // instead of 0.5 s to give it time.
        var isVoice = VoiceControl.IsVoiceUse((VoiceControl.VoiceType)voice);
        if (!isVoice)
            SoundFx.Play(AssetControl.SOUND_START);

        // Leave runs at once after an advert or without a top bar; otherwise it is handed to the
        // ticket animation as its callback.
        if (!isConsumeAnimation)
            Leave();
        else if (TopViewControl.Instance is { } top)
            top.PlayConsumeTicket(GameControl.IsArenaLeague ? top.GetPlayMicCount(out _) : top.GetPlayHeadphoneCount(out _), 1, Leave);
        else
            Leave();

        void Leave()
        {
            StageVoices.TryPlay(voice);
            Fade.Out(Color.Black, isVoice ? RetryVoiceFadeSeconds : RetryFadeSeconds, () =>
            {
                // The video is closed only when the fade has finished, so that its end is hidden
                // behind black.
                VideoControl.Close();
                SetStateOpenScene(SCENE_TYPE.IngameLoading);
            });
        }
    }
}
