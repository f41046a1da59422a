/*
 * Keeps the arena's state in static properties, filled by two loads: GetArenaData brings the
 * period's end, the averages and last week's standing, GetRank the ranking and the free mic's
 * window. Open and Close bound a visit; the row lookups answer only while it is open and read what
 * the last GetRank stored. Results go to callbacks as response codes, with EXCEPT for a success
 * that lacks its body.
 */
using Limelight.Features.Wallet;
using Limelight.Network;

namespace Limelight.Features.Leagues;

/// <summary>
/// The arena as the server reports it: the period's end, whether the player may enter, last week's league standing, the class
/// averages, the ranking around the player and the daily free mic. Members of the top class enter once a period for a fee, play
/// for mics, and claim the ranking reward when the period has ended.
/// </summary>
public static partial class ArenaControl
{
    public const string CLASSNAME = "ArenaControl";

    /// <summary>Keeps the free mic's window clear of the server's own boundaries.</summary>
    public const double correctionSecond = 1.0;

    public static bool IsOpened { get; private set; }
    public static DateTime EndTime { get; private set; }
    /// <summary>
    /// Comes with the ranking, while EndTime comes with the arena data, so each is only as fresh as
    /// its own load.
    /// </summary>
    public static DateTime RewardEndTime { get; private set; }
    public static FastArray<ArenaWeeklyRanking>? AllRankingList { get; private set; }
    /// <summary>
    /// The rows around the player without the first place; AllRankingList holds the same row
    /// objects with the first place in front.
    /// </summary>
    public static FastArray<ArenaWeeklyRanking>? RankingList { get; private set; }
    public static ArenaWeeklyRanking? RankingFirst { get; private set; }
    public static ArenaWeeklyRanking? MyRanking { get; private set; }
    public static List<ArenaAvgScore>? ArenaAverageScore { get; private set; }
    /// <summary>
    /// Until this moment GetArenaData answers from what is stored; MinValue makes the next call ask
    /// the server.
    /// </summary>
    public static DateTime NextScoreUpdateTime { get; private set; } = DateTime.MinValue;
    public static DateTime LastMicCharged { get; private set; } = DateTime.MinValue;
    public static DateTime MicChargeEndAt { get; private set; } = DateTime.MinValue;
    public static bool IsAvailableJoinArena { get; private set; }
    public static LeagueWeeklyClass? LastLeagueWeeklyClass { get; private set; }
    public static int LastLeagueWeeklyTotalScore { get; private set; }
    public static int LastLeagueWeeklyRanking { get; private set; }

    public static void Open()
    {
        // Clears the times of a visit that is still open, so that the new one loads afresh. Close
        // does nothing when no visit is open.
        Close();
        (IsOpened, IsAvailableJoinArena) = (true, false);
    }

    /// <summary>The ranking, the averages, the end times and last week's standing stay for the next load to replace.</summary>
    public static void Close()
    {
        if (!IsOpened)
            return;
        IsOpened = false;
        NextScoreUpdateTime = LastMicCharged = MicChargeEndAt = DateTime.MinValue;
    }

    static bool IsMember => UserControl.Me?.isArenaMember == true;

    public static bool UseEnterArena => !IsMember && IsAvailableJoinArena;

    /// <summary>
    /// The end itself already counts as ended.
    /// </summary>
    public static bool IsUserArenaEnd() => IsMember && EndTime <= TimeControl.CurrentTime;

    public static bool IsReward(DateTime now) => now >= RewardEndTime;

    /// <summary>
    /// Moves the last charge one second later, as MicChargeEndTime moves the end one second
    /// earlier, so the window shrinks on both sides.
    /// </summary>
    public static DateTime MicLastChargedTime => LastMicCharged.AddSeconds(correctionSecond);

    public static DateTime MicChargeEndTime =>
        MicChargeEndAt == DateTime.MinValue ? MicChargeEndAt : MicChargeEndAt.AddSeconds(-correctionSecond);

    /// <summary>Once a calendar day, inside the window.</summary>
    public static bool IsGetUseMic
    {
        get
        {
            var now = TimeControl.CurrentTime;
            // Dates are compared, not 24 hours: a mic taken at 20:00 is due again at midnight. One
            // taken at 23:59:59.5 is moved to the next date by the added second and so uses up
            // that day too. Before a window is loaded the end is MinValue and the answer is false.
            return IsMember && now < MicChargeEndTime && MicLastChargedTime.Date < now.Date;
        }
    }

    /// <summary>
    /// Marks today's mic as taken on the client, so that IsGetUseMic turns false without another
    /// load.
    /// </summary>
    public static void SetFreeMicLastChargeTime() => LastMicCharged = TimeControl.CurrentTime;

    /// <summary>
    /// Makes the last charge older than any real day, so that only membership and the window's end
    /// still decide.
    /// </summary>
    public static void InitMicChargeTime() => LastMicCharged = DateTime.MinValue;

    /// <summary>The top bar calls it when the free mic changes; the button reads its state itself.</summary>
    public static void RefreshFreeMicReceiveButton()
    {
    }

    public static void GetArenaData(Action<int>? callback)
    {
        // Nothing new is expected yet, so the callback runs at once, before this method returns.
        if (TimeControl.CurrentTime < NextScoreUpdateTime)
        {
            callback?.Invoke(ResponseCode.OK);
            return;
        }
        Arena.getArenaData((handle, info) =>
        {
            if (!handle.isSucceed)
            {
                // A player without a league gets no arena data, so the league's own end stands in.
                // On a failure NextScoreUpdateTime stays as it was and the next call asks again.
                if (handle.code == ResponseCode.NOT_ALLOCATE_LEAGUE)
                    EndTime = LeagueControl.EndTime;
                callback?.Invoke(handle.code);
                return;
            }
            ArenaAverageScore = info.scoreList;
            NextScoreUpdateTime = Time(info.scoreUpdateTime);
            IsAvailableJoinArena = info.isAvailableArena ?? false;
            EndTime = Time(info.arenaEndAt);
            // Stays null when the server names no class, and EnterArena then refuses.
            LastLeagueWeeklyClass = info.lastLeagueClass is { } last ? (LeagueWeeklyClass)last : null;
            LastLeagueWeeklyTotalScore = info.lastLeagueTotalScore ?? 0;
            // A missing rank becomes 1, a negative one 0.
            LastLeagueWeeklyRanking = Math.Max(0, info.lastLeagueRank ?? 1);
            callback?.Invoke(ResponseCode.OK);
        });
    }

    /// <summary>A player who is not a member has no ranking to load; the free-mic button is told all the same.</summary>
    public static void GetRank(Action<int>? callback)
    {
        if (!IsMember)
        {
            BusKeys.AccountUserFreeMic.Notify();
            callback?.Invoke(ResponseCode.OK);
            return;
        }
        Arena.getRank((handle, league) =>
        {
            if (!handle.isSucceed || league is null)
            {
                callback?.Invoke(handle.isSucceed ? ResponseCode.EXCEPT : handle.code);
                return;
            }
            // Stored before the notices go out, so that listeners read the new ranking and mic
            // times.
            SetArenaRankingItem(league);
            BusKeys.AccountUserLeague.Notify();
            BusKeys.AccountUserEmblem.Notify();
            BusKeys.AccountUserFreeMic.Notify();
            callback?.Invoke(ResponseCode.OK);
        });
    }

    /// <summary>
    /// The first place, then the rows around the player, numbered from the player's own place. An answer without the first place
    /// gets an empty one.
    /// </summary>
    public static void SetArenaRankingItem(ArenaWeeklyInfo league)
    {
        RewardEndTime = league.arenaEndAt.MsToDateTime();
        SetMicChargeTimeInfo(league.lastMicCharged, league.micChargeEndAt);

        // The index is taken before empty rows are dropped, so ListIndex keeps the place in the
        // server's list, plus one because 0 belongs to the first place.
        List<ArenaWeeklyRanking> rows = [.. (league.ranking ?? []).Select((row, index) => (row, index))
            .Where(pair => pair.row is not null).Select(pair => new ArenaWeeklyRanking(pair.row, pair.index + 1))];
        // Sorted before the first place is inserted, so that it stays at index 0 whatever its
        // score.
        rows.Sort(ArenaRanking.Compare);
        rows.Insert(0, league.rankingTop1 is { } top ? new ArenaWeeklyRanking(top, 0) : new ArenaWeeklyRanking(0));

        var count = rows.Count;
        // The first place is left out, hence one less; the first argument is held at 1 for a
        // ranking with no other rows.
        RankingList = new FastArray<ArenaWeeklyRanking>(Math.Max(1, count - 1), count - 1);
        AllRankingList = new FastArray<ArenaWeeklyRanking>(count, count);
        RankingFirst = AllRankingList[0] = rows[0];

        var numbering = 0;
        var own = rows.FindIndex(row => row.IsMe);
        if (own >= 0)
        {
            MyRanking = rows[own];
            // Chosen so that the player's row gets myRank again in the loop. With myRank 12 and
            // the row at index 3, numbering is 12 - 3 + 1 = 10, and rows 1, 2 and 3 become 10, 11
            // and 12. A myRank of 0 is the first place, so the rows after it start at 1.
            numbering = league.myRank == 0 ? 1 : league.myRank - own + 1;
        }
        for (var index = 1; index < count; index++)
        {
            rows[index].Rank = numbering + index - 1;
            AllRankingList[index] = RankingList[index - 1] = rows[index];
        }
        for (var slot = 0; slot < RankingList.Count; slot++)
            RankingList[slot] ??= new ArenaWeeklyRanking(slot);
    }

    static void SetMicChargeTimeInfo(long lastMicCharged, long micChargeEndAt) =>
        (LastMicCharged, MicChargeEndAt) = (lastMicCharged.MsToDateTime(), micChargeEndAt.MsToDateTime());

    /// <summary>The fee is paid by the entry flow; the command marks the membership.</summary>
    public static void EnterArena(Action<bool, int>? callback)
    {
        // Entry needs last week's class, which GetArenaData loads, and an open arena for ClassM3.
        // Without either the refusal comes at once and no request is sent.
        if (LastLeagueWeeklyClass is null || ArenaInfoControl.FindArenaDataOpen(LeagueWeeklyClass.ClassM3) is not { } arena)
        {
            callback?.Invoke(false, ResponseCode.ARENA_NO_ENTRY);
            return;
        }
        Arena.enterArena((handle, _) => callback?.Invoke(handle.isSucceed, handle.code), arena.Code);
    }

    public static void GetArenaReward(Action<int, Reward?>? callback) => Arena.getArenaReward((handle, reply) =>
    {
        if (!handle.isSucceed || reply is null)
        {
            callback?.Invoke(handle.isSucceed ? ResponseCode.EXCEPT : handle.code, null);
            return;
        }
        callback?.Invoke(ResponseCode.OK, new Reward(reply));
    });

    /// <summary>
    /// The index counts in RankingList, so 0 is the row after the first place; one out of range
    /// gives null.
    /// </summary>
    public static ArenaWeeklyRanking? GetRanking(int index) =>
        index == -1 || !IsOpened || RankingList is not { } list || index < 0 || index >= list.Count ? null : list[index];

    public static ArenaWeeklyRanking? GetRankingObjectID(long objectID)
    {
        if (objectID == -1 || !IsOpened || RankingList is not { } list)
            return null;
        // The first place is asked separately, because RankingList does not hold it.
        return RankingFirst?.User?.ObjectID == objectID ? RankingFirst : list.FirstOrDefault(row => row?.User?.ObjectID == objectID);
    }

    public static int GetRankingIndexByObjectID(long objectID)
    {
        if (objectID == -1 || !IsOpened || RankingList is not { } list)
            return 0;
        for (var index = 0; index < list.Count; index++)
        {
            if (list[index]?.User?.ObjectID == objectID)
                return index;
        }
        return 0;
    }

    public static ArenaWeeklyRanking? Find(int rank)
    {
        if (!IsOpened || RankingList is not { } list || rank < 0 || rank >= list.Count)
            return null;
        return rank == 0 ? RankingFirst : list[rank];
    }

    /// <summary>
    /// ClassM3 is the one league class with an arena; the others give null, which GetArenaClassName
    /// answers with its fixed error text.
    /// </summary>
    public static ArenaWeeklyClass? GetArenaLeagueClass(int entryLeague) =>
        entryLeague == (int)LeagueWeeklyClass.ClassM3 ? ArenaWeeklyClass.CLASS_M : null;

    public static string GetArenaClassName(ArenaWeeklyClass? arenaClass) =>
        arenaClass == ArenaWeeklyClass.CLASS_M ? LocaleControl.GetString(LocaleCodes.ARENA_NAME_MASTERS) : "ERROR : 이름 로케일 추가 필요";

    public static string GetArenaClassName(int entryLeague) => GetArenaClassName(GetArenaLeagueClass(entryLeague));

    public static string GetArenaName(int entryLeague) =>
        string.Format(LocaleControl.GetString(LocaleCodes.ARENA_NAME_TITLE), GetArenaClassName(entryLeague));

    /// <summary>
    /// The class must be known: Value throws on null, so LastLeagueWeeklyClass needs a check before
    /// it is passed in.
    /// </summary>
    public static string GetLeagueClassName(LeagueWeeklyClass? leagueClass) =>
        LeagueWeeklyRewardControl.GetClassName((int)leagueClass!.Value);

    /// <summary>
    /// Tells a grade without data from one that scored 0, since GetArenaAverageScore gives 0 for
    /// both.
    /// </summary>
    public static bool HasArenaAverageScoreData(int grade) => ArenaAverageScore?.Exists(average => average.grade == grade) == true;

    public static long GetArenaAverageScore(int grade) => ArenaAverageScore?.Find(average => average.grade == grade)?.score ?? 0;

    /// <summary>
    /// A missing time becomes MinValue, which reads as long past: an update is due, a period has
    /// ended.
    /// </summary>
    static DateTime Time(long? ms) => ms?.MsToDateTime() ?? DateTime.MinValue;
}
