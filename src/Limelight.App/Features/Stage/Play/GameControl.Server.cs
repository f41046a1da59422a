using Limelight.Features.Cards;
using Limelight.Features.Leagues;
using Limelight.Features.Songs;
using Limelight.Features.Wallet;
using Limelight.Network;
using Limelight.PlatformServices;
using Handle = Limelight.Network.Client.NetworkHandler;

namespace Limelight.Features.Stage;

// One play with the server: the start, which charges the play once the server has accepted it, the three completions, the failed
// attempts that only the device counts, and the records at login.
public static partial class GameControl
{
    public delegate void StageCompleteCallback(int code, List<ProvideControl.Data>? rewards, int leagueGiftCount);

    /// <summary>Starts the play on its road. Every road calls back, failures too, and a failed start charges nothing.</summary>
    public static void StageStart(Action<int> callback)
    {
        var music = (short)SelectedMusicCode;
        var difficult = SelectedDifficult;
        if (IsLimelightLeague)
            Game.limelightLeagueStart(handle => ResultGameStart(handle, callback), LimelightLeagueControl.SelectDay, difficult);
        else if (IsArenaLeague)
            Game.arenaLeagueStart((handle, notices, version, yearMonth, startedAt) =>
            {
                if (Failed(handle, callback))
                    return;
                CurrentGameStartTime = StartTime(startedAt);
                ResultGameStart(handle, callback);
                ApplyNotices(notices, version);
                MyRecordListingTime = TimeControl.IntConvertToDate(yearMonth);
            }, music, difficult);
        else if (RehearsalModeState)
            Game.rehearsalStageStart((handle, notices, version) =>
            {
                if (Failed(handle, callback))
                    return;
                ResultGameStart(handle, callback);
                ApplyNotices(notices, version);
            }, music, difficult);
        else
            Game.stageStart((handle, notices, version, yearMonth, startedAt) =>
            {
                if (Failed(handle, callback))
                    return;
                CurrentGameStartTime = StartTime(startedAt);
                ResultGameStart(handle, callback);
                ApplyNotices(notices, version);
                RecordControl.startAt = TimeControl.CurrentTimeMs;
                MyRecordListingTime = TimeControl.IntConvertToDate(yearMonth);
                SetADFreeGamePlay(false);
            }, music, difficult, IsADFreeGamePlay);
    }

    // The loading scene would wait for ever on a start that never answers, so a refusal is handed on as it is.
    static bool Failed(Handle handle, Action<int> callback)
    {
        if (handle.isSucceed)
            return false;
        callback(handle.code);
        return true;
    }

    static DateTime StartTime(long startedAtMs) => startedAtMs == 0 ? DateTime.MinValue : startedAtMs.MsToDateTime();

    static void ApplyNotices(List<SimpleNotice>? notices, int version)
    {
        if (notices is null)
            return;
        if (version != ServerNoticeControl.ServerNoticeVersion)
            ServerNoticeControl.SetData(notices);
        ServerNoticeControl.SetServerNoticeVersion(version);
    }

    public static void ResultGameStart(Handle handle, Action<int> callback)
    {
        if (!handle.isSucceed)
        {
            callback(handle.code);
            return;
        }

        ChargePlay();
        if (AnniversaryType == ANNIVERSARY_BONUS_TYPE.Score)
            SetAnniversaryValue(SelectedMusic);
        if (SelectedMusic is { } music)
            TrackingControl.TrackEventMusicPlay(music.Code, music.GroupCode);
        callback(ResponseCode.OK);
    }

    /// <summary>The release and birthday rate of the song, for an ordinary play that no challenge targets.</summary>
    public static void SetAnniversaryValue(MusicControl.Data? music)
    {
        AnniversaryBonusValue = 0;
        if (music is not null && PlayMode == PLAYMODE_TYPE.Game && !IsLimelightLeague
            && !ChallengeMission.IsMision(music.Code, SelectedDifficult))
            AnniversaryBonusValue = music.TimeAnniversaryBonusValue;
    }

    static void ChargePlay()
    {
        if (IsLimelightLeague)
            ChargeStarLeague();
        else if (IsArenaLeague)
            UserControl.UseMic(1);
        else if (PlayMode == PLAYMODE_TYPE.Game && TutorialControl.IsCompleted && !IsADFreeGamePlay)
            UserControl.UseHeadphone(1);
    }

    /// <summary>Today's song is free for a few plays and then paid for; a past day's song costs more the more it is played.</summary>
    static void ChargeStarLeague()
    {
        int day = LimelightLeagueControl.SelectDay, count = LimelightLeagueControl.GetPlayCount(day);
        var isToday = day == LimelightLeagueControl.LeagueMusics?.Today;
        if (isToday && CommonControl.IsFreePlay(count))
        {
            int headphones = Common(CommonCodes.STARLEAGUE_HEADPHONE_USE);
            if (headphones >= 1 && !IsADFreeGamePlay)
                UserControl.UseHeadphone(headphones);
            return;
        }

        var (price, currency) = isToday ? CommonControl.GetPlayFee(count) : CommonControl.GetPastPlayFee(count);
        if (currency == CommonControl.RhythmPointFee)
        {
            TrackingControl.TrackEventSpendRP(price);
            UserControl.DecreaseRhythmPoint(price);
        }
        else
        {
            TrackingControl.TrackEventSpendDiamond(price);
            UserControl.DecreaseDiamond(price);
        }
    }

    static int Common(CommonCodes code, int index = 0) => CommonControl.GetValue(code, index);

    public static void StageComplete(StageCompleteCallback callback)
    {
        var results = ResultsInstance ?? new Results();
        var (score, miss, good, perfect, sPerfect, combo) =
            (results.TotalScore, results.MissCount, results.GoodCount, results.PerfectCount, results.SPerfectCount, results.MaxCombo);
        if (RehearsalModeState)
        {
            // A rehearsal earns nothing, so whatever its reply holds, the play is done.
            Game.rehearsalStageComplete((_, _, _, _, _) => callback(ResponseCode.OK, null, 0), score, miss, good, perfect, sPerfect,
                combo, 0, results.IsChallengeMode, results.CollectCount, good, perfect, sPerfect);
            return;
        }

        Game.stageComplete(CompletionHandler(callback), score, miss, good, perfect, sPerfect, combo, LeaderCardObjectID,
            results.IsChallengeMode, results.CollectCount, good, perfect, sPerfect, results.ToJsonCardScore());
    }

    public static void LimelightLeagueComplete(StageCompleteCallback callback)
    {
        var r = ResultsInstance ?? new Results();
        Game.limelightLeagueComplete(CompletionHandler(callback), r.TotalScore, r.MissCount, r.GoodCount, r.PerfectCount, r.SPerfectCount,
            r.MaxCombo, LeaderCardObjectID, r.StarMissCount, r.StarGoodCount, r.StarPerfectCount, r.StarSPerfectCount, r.GoodCount,
            r.PerfectCount, r.SPerfectCount);
    }

    public static void ArenaLeagueComplete(StageCompleteCallback callback)
    {
        var r = ResultsInstance ?? new Results();
        Game.arenaStageComplete(CompletionHandler(callback), r.TotalScore, r.MissCount, r.GoodCount, r.PerfectCount, r.SPerfectCount,
            r.MaxCombo, LeaderCardObjectID, r.IsChallengeMode, r.CollectCount, r.GoodCount, r.PerfectCount, r.SPerfectCount);
    }

    // The card that the result names for the play, which the league's ranking then shows beside the player: the play's best card. A
    // ranking entry's own card, kept when the play beat nothing, is no card of the inventory; it goes as none, and so stays in place.
    static long LeaderCardObjectID => ResultsInstance?.LeaderCard?.ObjectID is > 0 and var id ? id : 0;

    static Game.StageCompleteDelegate CompletionHandler(StageCompleteCallback callback) =>
        (handle, challenge, transactionID, rewards, count) =>
            ResultGameComplete(handle, challenge, transactionID, rewards, count, callback);

    public static void ResultGameComplete(Handle handle, Challenge? challenge, long transactionID, List<RecentProvide>? rewards, int count,
        StageCompleteCallback callback)
    {
        if (!handle.isSucceed)
        {
            callback(handle.code, null, 0);
            return;
        }

        if (challenge is not null)
            ChallengeMission.SetResult(challenge);
        TransactionID = transactionID;
        StageComplete_Step2(ProvideControl.CreateList(rewards), count, callback);
    }

    /// <summary>The code handed on is the card book's: the stage itself has succeeded by now.</summary>
    public static void StageComplete_Step2(List<ProvideControl.Data>? list, int count, StageCompleteCallback callback) =>
        CardBookControl.RegistWithProvideList(list, code =>
        {
            RecordControl.CheckMonthlyAchievementMusic();
            callback(code, list, count);
        }, "", false);

    /// <summary>A game over on a difficulty that already has a grade starts the count again.</summary>
    public static void StageFailed(short musicCode, Difficult difficult)
    {
        string key = StageFailedKey(musicCode, difficult);
        int failed = ContainsGradeByDifficult(musicCode, difficult, false) ? 0 : UserControl.Prefs.GetInt(key, 0) + 1;
        UserControl.Prefs.SetInt(key, failed, false);
    }

    public static int GetStageFailedCount(short musicCode, Difficult difficult) =>
        UserControl.Prefs.GetInt(StageFailedKey(musicCode, difficult), 0);

    /// <summary>Loads the player's song records at login, with the month they belong to and the challenge in force.</summary>
    public static void GetStageStatus(Action<int> callback) => Game.getStageStatus((handle, challenge, yearMonth) =>
    {
        if (!handle.isSucceed)
        {
            callback(handle.code);
            return;
        }

        RecordControl.Open();
        RecordControl.SetMyRecordReceiveTime(yearMonth);
        RecordControl.CheckMonthlyAchievementMusic();
        RecordControl.startAt = TimeControl.CurrentTimeMs;
        ChallengeMission.Set(challenge);
        callback(ResponseCode.OK);
    });

    /// <summary>The last stage's rewards once more, after an advert; the caller grants them.</summary>
    public static void ProvideRewardAgain(Action<int, List<ProvideControl.Data>?> callback) => Game.provideRewardAgain((handle, rewards) =>
    {
        if (handle.isSucceed)
            callback(ResponseCode.OK, [.. (rewards ?? []).Select(reward => new ProvideControl.Data(reward))]);
        else
            callback(handle.code, null);
    }, TransactionID);
}
