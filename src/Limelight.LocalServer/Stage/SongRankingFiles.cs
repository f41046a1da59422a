using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;

namespace Limelight.LocalServer;

/// <summary>
/// The ranking files of the songs' world records: every player's best of a season, among a few sample rivals, made afresh on each
/// request. "latest_first.json" holds the first place, "latest.json" the best hundred.
/// </summary>
public static class SongRankingFiles
{
    internal const string Rivals = "SongRivals";
    const string FirstFile = "latest_first.json", FullFile = "latest.json";
    const int FullLength = 100;

    [Routes]
    static void Map(WebApplication app, GameServer server) =>
        app.MapMethods("/ranking/{season:int}/{music:int}/{file}",
            [HttpMethods.Get, HttpMethods.Head], (int season, int music, string file) =>
        {
            var items = file is FirstFile or FullFile && music == (short)music
                ? server.Transact(call => call.Tables.Find<MusicData>(music) is null ? null : Ranking(call,
                    season, (short)music, file == FirstFile ? 1 : FullLength))
                : null;
            return items is null ? Results.NotFound() : Results.Text(WireJson.Write(items), "application/json");
        });

    /// <summary>The ranked items of a song in a season, best first: the higher score, then the earlier, then the smaller id.</summary>
    public static List<MusicRank.Item> Ranking(AnonymousCall call, int season, short music, int length)
    {
        List<MusicRank.Item> items = [];
        foreach (var (userId, records) in call.Everyone<SongRecords>())
        {
            if (!records.Songs.TryGetValue(music, out var record) || record.seasonCode != season || (record.worldRecordHighscore ?? 0) <= 0)
                continue;
            var player = call.StateOf<Player>(userId);
            var cards = records.Months.GetValueOrDefault(music)?.Values.OrderByDescending(best => best.Score).FirstOrDefault()?.Cards;
            items.Add(new()
            {
                objectID = userId,
                nickname = player.nickname,
                specialUserCode = player.specialUserCode,
                profileCode = player.profileCode,
                leaderCard = player.leaderCard,
                cards = cards is null ? null : [.. cards],
                highscore = record.worldRecordHighscore ?? 0,
                updatedAt = record.worldrecordUpdatedAt ?? 0,
            });
        }
        items.AddRange(call.Tables.ServerRows<SongRival>(Rivals).Where(rival => rival.music == music).Select(rival => rival.ToItem(call.NowMs)));
        return [.. items.OrderByDescending(item => item.highscore)
            .ThenBy(item => item.updatedAt).ThenBy(item => item.objectID).Take(length)];
    }

    /// <summary>
    /// A sample player's standing score on a song, in every season. Its time is given from the month's start, so early in a month it
    /// can lie ahead of the clock: such a score counts as set now.
    /// </summary>
    public sealed class SongRival
    {
        public long objectID { get; set; }
        public short music { get; set; }
        public string? nickname { get; set; }
        public int profileCode { get; set; }
        public int highscore { get; set; }
        public long updatedAt { get; set; }
        public int cardID { get; set; }
        public CardGrade grade { get; set; }
        public short level { get; set; }

        public MusicRank.Item ToItem(long nowMs)
        {
            var card = cardID > 0 ? new LeaderCard { cardID = cardID, grade = grade, level = level } : null;
            return new()
            {
                objectID = objectID,
                nickname = nickname,
                profileCode = profileCode,
                highscore = highscore,
                updatedAt = Math.Min(updatedAt, nowMs),
                leaderCard = card,
                cards = card is null ? null : [card],
            };
        }
    }
}
