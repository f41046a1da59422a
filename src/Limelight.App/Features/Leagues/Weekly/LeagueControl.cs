using Limelight.Features.Cards;
using Limelight.Features.Songs;
using Limelight.Features.Wallet;
using Limelight.Network;
using Limelight.PlatformServices;
using Limelight.Ui.Popups;
using Newtonsoft.Json;
using static Limelight.Data.ConfigControl;
using static Limelight.Records.GameConfig;

namespace Limelight.Features.Leagues;

/// <summary>
/// The weekly league: the player's class, the end of the league week, the group's ranking padded with rivals, and the player's own
/// place. A group is ranked by the total of each player's five best songs of the week.
/// </summary>
public static partial class LeagueControl
{
    /// <summary>Classes above this one show their trophy lit.</summary>
    public const int TrophyLightAbove = (int)LeagueWeeklyClass.ClassP3;

    public delegate void GetRankCallback(int code, bool isShowResult, LeagueWeeklyClass beforeClass, LeagueWeeklyClass afterClass);

    /// <summary>Places in a group; the data load sets it from the game configuration.</summary>
    public static int MaxCount { get; set; } = 20;

    /// <summary>Copied from the game configuration; no rule of the game reads it.</summary>
    public static short ForcedPromote { get; set; } = 5;

    public static LeagueWeeklyInfoControl.Data? infoData { get; private set; }
    public static int[]? lastLeagueAverage { get; private set; }
    public static string ClassName { get; private set; } = "";
    public static LeagueWeeklyClass LeagueClass { get; private set; } = LeagueWeeklyClass.None;
    public static DateTime EndTime { get; private set; }
    public static FastArray<WeeklyRanking>? RankingList { get; private set; }
    public static WeeklyRanking? MyRanking { get; private set; }
    public static bool IsRegisteredWeeklyLeague { get; private set; }
    public static bool IsOpened { get; private set; }

    /// <summary>Without a class, nobody goes down or up, and there is no tip picture.</summary>
    public static short Degrade => infoData?.Degrade ?? 0;
    public static short Promote => infoData?.Promote ?? 0;
    public static string TipImageUrl => infoData?.TipImageUrl ?? "";

    static string NotRegisteredName => LocaleControl.GetString(LocaleCodes.LEAGUE_WEEKLY_NOT_REGISTERED_SIMPLE);

    /// <summary>Builds the whole state from a reply. A reply with more players than places keeps the best of them.</summary>
    public static void Open(LeagueWeeklyInfo league)
    {
        Close();
        IsOpened = true;
        infoData = LeagueWeeklyInfoControl.Find((int)league.leagueClass);
        if (league.allocated && infoData is not null)
            (EndTime, ClassName, LeagueClass) = (league.endAt.MsToDateTime(), infoData.ClassName, league.leagueClass);
        else
            (EndTime, ClassName, LeagueClass) = (league.currentEndAt.MsToDateTime(), NotRegisteredName, LeagueWeeklyClass.None);

        if (league.allocated)
        {
            lastLeagueAverage = league.lastWeekAverage?.ToArray();
            BuildRanking(league.ranking ?? []);
        }
        else
        {
            UserControl.Me?.leaderCard = null;
            (RankingList, MyRanking) = (null, null);
        }
        BusKeys.AccountChangedLanguage.Add(OnChangedLanguage);
    }

    public static void Close()
    {
        if (IsOpened)
            (IsOpened, RankingList) = (false, null);
        BusKeys.AccountChangedLanguage.Remove(OnChangedLanguage);
    }

    static void BuildRanking(IEnumerable<LeagueWeeklyInfo.Ranking?> rows)
    {
        MyRanking = null;
        LeaderCard? myLeader = null;
        List<WeeklyRanking> entries = [];
        foreach (var row in rows.OfType<LeagueWeeklyInfo.Ranking>())
        {
            var entry = new WeeklyRanking(row);
            if (entry.IsMe)
                myLeader = row.leaderCard;
            entries.Add(entry);
        }
        entries.Sort(Ranking.Compare);

        RankingList = new FastArray<WeeklyRanking>(MaxCount, MaxCount);
        foreach (var (entry, place) in entries.Take(MaxCount).Select((entry, place) => (entry, place)))
        {
            if (entry.IsMe)
                AdoptOwnEntry(entry, myLeader);
            entry.Rank = place;
            RankingList[place] = entry;
        }
        for (var place = 0; place < MaxCount; place++)
            RankingList[place] ??= new WeeklyRanking(place);
        NpcControl.SetupNpc(RankingList, MaxCount, NpcControl.TYPE.Weekly);
    }

    /// <summary>A profile picture of no group can no longer be shown, so the player is moved onto the first one.</summary>
    static void AdoptOwnEntry(WeeklyRanking entry, LeaderCard? leader)
    {
        MyRanking = entry;
        if (UserControl.Me is not { } me)
            return;
        if (ProfileControl.Find(entry.ProfileCode) is { GroupCode: InventoryControl.NotAvailableGroupCode }
            && ProfileControl.Map.Values.FirstOrDefault() is { } first)
        {
            UserControl.ChangeProfileImage(first, _ => { });
            me.profileCode = first.Code;
        }
        me.leaderCard = leader;
        entry.UpdateUser(me);
    }

    public static void GetRank(GetRankCallback? callback) => LeagueWeekly.getRank((handle, league) =>
    {
        if (!handle.isSucceed || league is null)
        {
            var code = handle.isSucceed ? ResponseCode.EXCEPT : handle.code;
            if (code == ResponseCode.NOT_ALLOCATE_LEAGUE)
                ForgetRegistration();
            callback?.Invoke(code, false, LeagueWeeklyClass.None, LeagueWeeklyClass.None);
            return;
        }

        Open(league);
        IsRegisteredWeeklyLeague = league.allocated;
        var (show, before, after) = (false, LeagueWeeklyClass.None, LeagueWeeklyClass.None);
        if (IsRegisteredWeeklyLeague)
        {
            // A group without the player's own row has no place to tell.
            if (MyRanking is { } mine)
                BusKeys.LeagueRankRefresh.Notify(mine.Rank);
        }
        else if (league.updateClass != league.inactiveClass)
        {
            (show, before, after) = ClassDrop(league);
        }
        BusKeys.AccountUserLeague.Notify();
        BusKeys.AccountUserEmblem.Notify();
        callback?.Invoke(ResponseCode.OK, show, before, after);
    });

    /// <summary>What the server's "not in a league" leaves: no class, no group and no own entry.</summary>
    internal static void ForgetRegistration()
    {
        (IsRegisteredWeeklyLeague, ClassName, LeagueClass) = (false, NotRegisteredName, LeagueWeeklyClass.None);
        UserControl.Me?.leaderCard = null;
        (infoData, RankingList, MyRanking) = (null, null, null);
    }

    /// <summary>
    /// A drop for not playing is shown once: the first time from the class before the drop, and again in the same week only when the
    /// class dropped once more from the one last shown.
    /// </summary>
    static (bool, LeagueWeeklyClass, LeagueWeeklyClass) ClassDrop(LeagueWeeklyInfo league)
    {
        var none = (false, LeagueWeeklyClass.None, LeagueWeeklyClass.None);
        LeagueWeeklyClass before;
        try
        {
            var stored = Preferences.GetString(LeagueWeeklyGradeChangeInfo.PrefKey);
            var shown = string.IsNullOrEmpty(stored) ? null : JsonConvert.DeserializeObject<LeagueWeeklyGradeChangeInfo>(stored);
            if (shown is null)
                before = league.updateClass;
            else if (shown.leagueWeeklyID == league.leagueWeeklyID && shown.nextClass != league.inactiveClass
                && LeagueWeeklyInfoControl.Find((int)shown.nextClass)!.Degrade >= 1)
                before = shown.nextClass;
            else
                return none;
        }
        catch (Exception failure) when (failure is JsonException or NullReferenceException)
        {
            DebugX.LogWarning(failure.Message);
            return none;
        }

        try
        {
            Preferences.SetString(LeagueWeeklyGradeChangeInfo.PrefKey,
                JsonConvert.SerializeObject(new LeagueWeeklyGradeChangeInfo(league.leagueWeeklyID, league.inactiveClass)));
        }
        catch (Exception failure)
        {
            DebugX.LogWarning(failure.Message);
        }
        return (true, before, league.inactiveClass);
    }

    public static void GetWeeklyReward(Action<int, Reward?>? callback) => LeagueWeekly.getWeeklyReward((handle, reply) =>
    {
        if (!handle.isSucceed || reply is null)
        {
            callback?.Invoke(handle.isSucceed ? ResponseCode.EXCEPT : handle.code, null);
            return;
        }
        var reward = new Reward(reply);
        NpcControl.SetBuilding(NpcControl.TYPE.Weekly, true);
        TrackingBusinessControl.SendProvideList(reward.ProvideList, "weekly_league");
        callback?.Invoke(ResponseCode.OK, reward);
    });

    public static void TakeLeagueGiftAll(Action<int, List<LeagueTakeHeadphone>?>? callback) =>
        LeagueWeekly.takeLeagueGiftAll((handle, gifts) =>
    {
        if (!handle.isSucceed)
        {
            callback?.Invoke(handle.code, null);
            return;
        }
        if (gifts is not { Count: > 0 })
        {
            callback?.Invoke(ResponseCode.OK, null);
            return;
        }
        var list = gifts.OfType<GiveSendHeadphone>().Select(gift => GetRanking(gift.senderID) is { } sender
            ? new LeagueTakeHeadphone(sender.Name, ViewControl.ToProfilePath(sender.ProfileCode), gift.quantity)
            : new LeagueTakeHeadphone()).ToList();
        UserControl.FreeHeadphone += list.Count;
        callback?.Invoke(ResponseCode.OK, list);
    });

    public static bool IsReward(DateTime now) => IsRegisteredWeeklyLeague && now >= EndTime;

    public static WeeklyRanking? Find(int rank) =>
        IsOpened && RankingList is { } list && rank >= 0 && rank < list.Count ? list[rank] : null;

    public static WeeklyRanking? GetRanking(long objectID) => objectID == -1 || !IsOpened || RankingList is null
        ? null
        : RankingList.FirstOrDefault(entry => entry?.User is not null && entry.User.ObjectID == objectID);

    public static int GetLastLeagueAverage(int leagueClass) =>
        lastLeagueAverage is { } averages && leagueClass >= 0 && leagueClass < averages.Length ? averages[leagueClass] : 0;

    /// <summary>
    /// The class that a play has placed the player in, before the next reload tells the rest. A class without a row shows as none.
    /// </summary>
    public static void SetLeagueClass(int classIndex)
    {
        infoData = LeagueWeeklyInfoControl.Find(classIndex);
        ClassName = infoData?.ClassName ?? NotRegisteredName;
        LeagueClass = (LeagueWeeklyClass)classIndex;
        BusKeys.AccountUserLeagueSimple.Notify();
    }

    public static void OnChangedLanguage(object[]? args) =>
        ClassName = IsRegisteredWeeklyLeague && infoData is not null ? infoData.ClassName : NotRegisteredName;

    [GameConfigTuning(LEAGUE_WEEKLY_MAX_MEMBER_COUNT)]
    static void ReadTuning() =>
        (MaxCount, ForcedPromote) = (GetSafe(MaxCount, LEAGUE_WEEKLY_MAX_MEMBER_COUNT), GetSafe(ForcedPromote, LEAGUE_WEEKLY_FORCED_PROMOTE));
}
