using System.Globalization;
using Limelight.Features.Cards;
using Limelight.Features.Songs;
using Limelight.Features.Wallet;
using Limelight.Network;
using CardItem = Limelight.Features.Cards.InventoryControl.CardItem;

namespace Limelight.Features.Leagues;

/// <summary>
/// Fills the empty places of a league group with rivals: a name and picture from the rival table, a score just below the place
/// above, up to five songs of different groups that add up to it, and a leader card. Which rivals appear is drawn once a week and
/// kept; their scores, songs and cards are drawn at every build.
/// </summary>
public static class NpcControl
{
    public enum TYPE
    {
        Weekly,
    }

    const string CreateKey = "npc_create_{0}", CodeKey = "npc_code_{0}_{1}";
    const float ScoreFloor = 0.95f;

    static readonly CodeTable<short, NpcData, Data> rivals = new(row => new Data(row));

    public static bool IsOpened => rivals.IsOpened;
    public static Dictionary<short, Data> Map => rivals.Map;

    /// <summary>The weights of a rival's first to fifth song.</summary>
    public static readonly float[] RatioList = [1.2f, 1.1f, 1.0f, 0.9f, 0.8f];

    public static void Open() => rivals.Open();
    public static void Close() => rivals.Close();

    public static Data? Find(int code) => code == (short)code ? rivals.Find((short)code) : null;

    public static void SetBuilding(TYPE type, bool isBuilding) => UserControl.Prefs.SetInt(Key(CreateKey, type), isBuilding ? 1 : 0, false);

    public static bool GetBuilding(TYPE type) => UserControl.Prefs.GetInt(Key(CreateKey, type), 1) == 1;

    public static void SetNpc(TYPE type, int index, int value) => UserControl.Prefs.SetInt(Key(CodeKey, type, index), (short)value, false);

    public static int GetNpc(TYPE type, int index) => UserControl.Prefs.GetInt(Key(CodeKey, type, index), 0);

    /// <summary>Turns every place without a user into a rival, each scoring below the place above it.</summary>
    public static void SetupNpc(IReadOnlyList<Ranking?> ranking, int maxCount, TYPE type)
    {
        InitNpc(maxCount, type);
        var lastRank = ranking.LastOrDefault(entry => entry?.User is not null);
        var tempCard = ranking.LastOrDefault(entry => entry?.User is not null && entry.CardItem is not null)?.CardItem;
        SettingNpc(ranking, lastRank, tempCard, type);
    }

    /// <summary>A whole number in [⌊0.95 × score⌋, score), so that rivals fall from place to place until they reach 0.</summary>
    public static int CalcScore(Ranking ranking, TYPE type = TYPE.Weekly, int npcIndex = 0)
    {
        var prev = ranking.Score;
        var low = Math.Max(0, (int)(ScoreFloor * prev));
        return low >= prev ? Math.Max(low, 0) : Rng.Range(low, prev);
    }

    public static int CalcLevel(int level, TYPE type, int npcIndex) => npcIndex % 5 == 0 && level > 3 ? level - 1 : level;

    /// <summary>
    /// The week's rivals, drawn without repeats from the rows that can make one, and among them from the codes 0 to the row count
    /// less one. A table with too few of those takes its other rows next, and one with fewer rows than places gives some rivals twice,
    /// rather than drawing for ever.
    /// </summary>
    static void InitNpc(int maxCount, TYPE type)
    {
        if (!GetBuilding(type) || Map.Count == 0)
            return;

        var usable = Usable().ToList();
        if (usable.Count == 0)
            return;
        var chosen = new List<short>(maxCount);
        var rowCount = Map.Count;
        foreach (var pool in usable.GroupBy(code => code >= 0 && code < rowCount).OrderByDescending(inRange => inRange.Key))
        {
            var candidates = pool.ToList();
            while (chosen.Count < maxCount && candidates.Count > 0)
            {
                var pick = Rng.Range(0, candidates.Count);
                chosen.Add(candidates[pick]);
                candidates.RemoveAt(pick);
            }
        }
        for (var index = 0; index < maxCount; index++)
            SetNpc(type, index, chosen[index % chosen.Count]);
        SetBuilding(type, false);
    }

    /// <summary>The rows whose name and picture can stand in a ranking.</summary>
    static IEnumerable<short> Usable() => Map.Values.Where(rival => rival.Profile is not null).Select(rival => rival.Code);

    /// <summary>
    /// A stored rival that no longer has a row or a picture is replaced by another one; without a real player to score below, the
    /// places stay empty.
    /// </summary>
    static void SettingNpc(IReadOnlyList<Ranking?> ranking, Ranking? lastRank, CardItem? tempCard, TYPE type)
    {
        if (lastRank is null)
            return;

        var records = lastRank.RecordList;
        var slots = records?.Count ?? 0;
        var played = records?.Count(record => record.MusicID != RecordInfo.NoMusic) ?? 0;
        var index = 0;
        foreach (var entry in ranking)
        {
            if (entry is null || entry.User is not null)
                continue;
            if (RivalFor(type, index) is not { } rival)
                return;

            var score = CalcScore(lastRank, type, index);
            var songs = GetRecord(played, slots, score);
            var card = GetCard(tempCard, songs);
            entry.UpdateUser(new User { objectID = -1, nickname = rival.Nickname, profileCode = rival.Profile!.Code, leaderCard = card });
            entry.Record = new RankingRecord(songs);
            entry.Score = score;
            lastRank = entry;
            index++;
        }
    }

    static Data? RivalFor(TYPE type, int index)
    {
        if (Find(GetNpc(type, index)) is { Profile: not null } stored)
            return stored;
        var usable = Usable().ToList();
        return usable.Count == 0 ? null : Find(usable[index % usable.Count]);
    }

    /// <summary>
    /// About as many songs as the player above has played, their scores weighted to add up to the total. Without enough groups
    /// with a visible song, the rival gets fewer songs.
    /// </summary>
    public static List<RecordInfo>? GetRecord(int count, int maxCount, int totalScore)
    {
        if (count <= 0 || totalScore <= 0)
            return null;

        var wanted = Math.Min(GroupControl.GroupCount, Math.Clamp(Rng.Range(count - 1, count + 2), 1, Math.Max(1, maxCount)));
        List<RecordInfo> songs = [];
        while (songs.Count < wanted && GetMusicCode(songs) is { } song)
            songs.Add(new RecordInfo(song, 0));
        if (songs.Count == 0)
            return null;

        var weights = AllocateRatio(songs.Count);
        var records = songs.Select((song, index) => song with { Score = (int)(weights[index] * (float)totalScore) }).ToList();
        var missing = totalScore - records.Sum(record => record.Score);
        if (missing > 0)
            records[0] = records[0] with { Score = records[0].Score + missing };
        while (records.Count < maxCount)
            records.Add(new RecordInfo(RecordInfo.NoMusic, 0));
        return records;
    }

    /// <summary>The first weights of <see cref="RatioList"/>, as shares of their sum rounded to two decimals.</summary>
    public static float[] AllocateRatio(int songs)
    {
        var weights = RatioList[..Math.Min(songs, RatioList.Length)];
        var sum = weights.Aggregate(0f, (total, weight) => total + weight);
        return [.. weights.Select(weight => MathF.Round(weight / sum, 2, MidpointRounding.ToEven))];
    }

    /// <summary>A visible song of a group that the list does not have yet; null when none is left.</summary>
    public static short? GetMusicCode(List<RecordInfo> list)
    {
        var candidates = MusicControl.GetCodeList().Where(code => MusicControl.GetData(code) is { IsHidden: false } song
            && song.GroupCode != InventoryControl.NotAvailableGroupCode && !IsContainsMusic(list, song)).ToList();
        return candidates.Count == 0 ? null : candidates[Rng.Range(0, candidates.Count)];
    }

    /// <summary>The list has this song, or another of its group.</summary>
    public static bool IsContainsMusic(List<RecordInfo> list, MusicControl.Data song) => list.Exists(record =>
        record.MusicID == song.Code || MusicControl.GetData(record.MusicID) is { } known && known.GroupCode == song.GroupCode);

    /// <summary>A card of the group of the rival's best song, at the grade of the players' card.</summary>
    static LeaderCard? GetCard(CardItem? cardItem, List<RecordInfo>? records)
    {
        if (records is not { Count: > 0 } || cardItem is null || MusicControl.GetData(records[0].MusicID) is not { } song)
            return null;
        var cards = CardControl.FindToCardList(song.GroupCode);
        if (cards.Count == 0)
            return null;

        var card = cards[Rng.Range(0, cards.Count)];
        var top = cardItem.IsRCard ? cardItem.Level : InventoryControl.MaxCardLevel - 1;
        return new LeaderCard { cardID = card.Code, grade = cardItem.Grade, level = (short)Rng.Range(1, top + 1) };
    }

    static string Key(string format, params object[] values) =>
        string.Format(CultureInfo.InvariantCulture, format, [Name(values[0]), .. values[1..]]);

    static object Name(object value) => value is TYPE type ? type.ToString().ToLowerInvariant() : value;

    public sealed class Data(NpcData row)
    {
        public NpcData model { get; } = row;

        public short Code => model.code;
        public string Nickname => LocaleControl.GetString(model.nickname);
        public ProfileControl.Data? Profile => ProfileControl.Find(model.profileCode);
    }
}
