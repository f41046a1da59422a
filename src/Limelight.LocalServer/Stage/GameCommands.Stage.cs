namespace Limelight.LocalServer;

// A play from its start to its completion. The start charges the play; the completion pays the clear once, keeps the record and
// answers a repeat of itself with its first answer.
public static partial class GameCommands
{
    /// <summary>The game sends the play id that the start answered with.</summary>
    public static object StageStart(Call call, int musicCode, Difficult difficult, short noticeVersion, bool isADFree)
    {
        // Before the tutorial ends play is free, and so is the play that a watched advert has earned; a play that claims an advert
        // that was not paid for is charged like any other.
        var adverts = call.State<AdvertRewards>();
        var advertPays = isADFree && adverts.FreePlayOwed;
        adverts.FreePlayOwed &= !advertPays;
        var play = Start(call, musicCode, difficult, StageCleared.PlayMode.Normal, pays: IsTutorialDone(call) && !advertPays);
        return new
        {
            musicID = play.Id,
            challenge = call.State<ChallengeState>().Current,
            yearMonth = SongRecords.YearMonth(call),
            startedAt = play.StartedAt,
            simpleNotice = (List<SimpleNotice>?)null,
            version = noticeVersion,
        };
    }

    public static object RehearsalStageStart(Call call, int musicCode, Difficult difficult, short noticeVersion)
    {
        var play = Start(call, musicCode, difficult, StageCleared.PlayMode.Rehearsal, pays: IsTutorialDone(call));
        return new { musicID = play.Id, simpleNotice = (List<SimpleNotice>?)null, version = noticeVersion };
    }

    public static object StageComplete(Call call, int playId, int score, int miss, int good, int perfect, int sPerfect, int combo,
        long leaderCardObjectID, bool missionVerify, int collectCount, int missionGood, int missionPerfect, int missionSPerfect,
        string? cardScoreJson) =>
        Complete(call, playId, StageCleared.PlayMode.Normal, () =>
        {
            var play = call.State<StagePlays>().Open!;
            bool finished = ChartNotes.Check(call, play, score, miss, good, perfect, sPerfect, combo);
            var leader = Leader(call, leaderCardObjectID);
            CheckCardScores(call, cardScoreJson);
            var plays = call.State<StagePlays>();
            plays.LastTransaction = call.NextId();
            int points = StageRewards.RhythmPoints(call, play.Difficulty, score, good, perfect, sPerfect);
            if (!finished)
            {
                // A play that ended early cleared nothing: it keeps no record and counts only among the profile's plays, and earns the
                // share of the clear's rhythm points that its judged notes are of the chart's.
                long judged = (long)miss + good + perfect + sPerfect;
                int notes = call.Server.Service<ChartNotes>().Of(call, play.MusicCode, play.Difficulty)!.Value;
                var earned = StageRewards.Give(call, play, (int)(points * judged / notes), finished: false);
                return new
                {
                    firstClearReward = (Card?)null,
                    gotchaCardObjectID = 0L,
                    challenge = ChallengeState.Play(call, play, score, missionVerify: false),
                    transactionID = plays.LastTransaction,
                    leagueClass = (short)LeagueWeeklyClass.None,
                    ticketCount = 0,
                    reward = earned,
                };
            }

            var music = call.Tables.Get<MusicData>(play.MusicCode);
            int stars = Stars(music, miss, miss + good + perfect + sPerfect);
            bool isFirstClear = SongRecords.Of(call).Add(call, play.MusicCode, play.Difficulty, score, stars,
                miss == 0 && good == 0 && perfect == 0, play.StartedAt, leader);

            var cleared = new StageCleared(play.Mode, play.MusicCode, play.Difficulty, score)
            {
                Miss = miss,
                Good = good,
                Perfect = perfect,
                SuperPerfect = sPerfect,
                Combo = combo,
                CollectCount = collectCount,
                Leader = leader,
            };
            cleared.Rewards.AddRange(StageRewards.Give(call, play, points));
            var challenge = ChallengeState.Play(call, play, score, missionVerify);
            call.Raise(cleared);

            var firstClear = isFirstClear ? FirstClearCards.Offer(call, play.MusicCode) : null;
            return new
            {
                firstClearReward = firstClear?.Reward,
                gotchaCardObjectID = firstClear?.Id ?? 0,
                challenge,
                transactionID = plays.LastTransaction,
                leagueClass = (short)cleared.LeagueClass,
                ticketCount = cleared.TicketCount,
                reward = cleared.Rewards,
            };
        });

    /// <summary>A rehearsal earns nothing, and keeps no record.</summary>
    public static object RehearsalStageComplete(Call call, int playId, int score, int miss, int good, int perfect, int sPerfect,
        int combo, long leaderCardObjectID, bool missionVerify, int collectCount, int missionGood, int missionPerfect,
        int missionSPerfect) =>
        Complete(call, playId, StageCleared.PlayMode.Rehearsal, () =>
        {
            var play = call.State<StagePlays>().Open!;
            if (!ChartNotes.Check(call, play, score, miss, good, perfect, sPerfect, combo))
                return new { reward = new List<RecentProvide>() };
            call.Raise(new StageCleared(play.Mode, play.MusicCode, play.Difficulty, score)
            { Miss = miss, Good = good, Perfect = perfect, SuperPerfect = sPerfect, Combo = combo });
            return new { reward = new List<RecentProvide>() };
        });

    /// <summary>
    /// The last clear's rhythm points once more, after a watched advert: once a clear, and only for the clear that the game names.
    /// </summary>
    public static List<RecentProvide> ProvideRewardAgain(Call call, long transactionID)
    {
        var adverts = call.State<AdvertRewards>();
        call.Require(PromotionCommands.IsAdvertOn(call, RhythmPointAdvert) && transactionID != 0
            && transactionID == call.State<StagePlays>().LastTransaction && adverts.LastClearPoints > 0, ResponseCode.AD_NOT_AVAILABLE);
        call.Require(!adverts.LastClearRepaid, ResponseCode.AD_ALREADY_TAKE_REWARD);
        adverts.LastClearRepaid = true;
        return Grants.Give(call, PaymentCategory.FREE_RHYTHM_POINT, adverts.LastClearPoints, StageRewards.ClearTag);
    }

    const int RhythmPointAdvert = 3;

    internal static StagePlays.OpenPlay Start(Call call, int musicCode, Difficult difficult, StageCleared.PlayMode mode, bool pays)
    {
        call.Require(call.Tables.Find<MusicData>(musicCode) is not null && difficult is >= Difficult.EASY and <= Difficult.HARD,
            ResponseCode.MUSIC_SHOULD_NOT_BE_PLAYED);
        if (pays)
            Balances.Charge(call, Currency.Headphone, 1);
        var play = new StagePlays.OpenPlay
        {
            Id = call.NextId(),
            MusicCode = (short)musicCode,
            Difficulty = difficult,
            Mode = mode,
            StartedAt = call.NowMs,
        };
        call.State<StagePlays>().Open = play;
        return play;
    }

    /// <summary>
    /// A repeat gets the first answer; a completion of no started play, or of another mode's, is refused. Every play that comes to its
    /// end counts among the profile's plays, whether it cleared the song or not.
    /// </summary>
    internal static object Complete(Call call, long playId, StageCleared.PlayMode mode, Func<object> complete)
    {
        var plays = call.State<StagePlays>();
        if (plays.AnswerOf(playId) is { Answer: { } answer })
            return answer;
        call.Require(plays.Open is { } open && open.Id == playId && open.Mode == mode, ResponseCode.MUSIC_SHOULD_NOT_BE_PLAYED);
        var song = plays.Open!.MusicCode;
        var reply = complete();
        ProfileTally.CountPlay(call, song);
        plays.Open = null;
        plays.Remember(playId, reply);
        return plays.AnswerOf(playId)!.Answer!;
    }

    static bool IsTutorialDone(Call call) => call.Player.tutorialStep > TutorialStep.AUTOSYNC_PLAY;

    static LeaderCard? Leader(Call call, long leaderCardObjectID)
    {
        if (leaderCardObjectID == 0)
            return null;
        var card = CardRules.Own(call, leaderCardObjectID);
        return new LeaderCard { cardID = card.cardID, grade = card.grade, level = card.level };
    }

    /// <summary>Every card that the play claims to have played with must be the player's.</summary>
    static void CheckCardScores(Call call, string? cardScoreJson)
    {
        if (string.IsNullOrEmpty(cardScoreJson))
            return;
        foreach (var entry in Newtonsoft.Json.Linq.JArray.Parse(cardScoreJson))
            CardRules.Own(call, (long?)entry["o"] ?? 0);
    }

    /// <summary>The stars of a clear, from the share of missed notes that the song allows for each.</summary>
    static int Stars(MusicData music, int miss, int notes)
    {
        float rate = miss == 0 ? 0 : (float)miss / notes * 100;
        return rate <= music.threeStarMaxMiss ? 3 : rate <= music.twoStarMaxMiss ? 2 : rate <= music.oneStarMaxMiss ? 1 : 0;
    }
}
