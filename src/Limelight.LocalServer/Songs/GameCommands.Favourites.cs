/*
 * Answers a player's marked songs and groups together with play charts, and applies changes to
 * those marks. The player's own charts come from Plays, which Favourites.CountPlay raises with
 * each finished song; the world charts are added up anew from the state of all players on each
 * request.
 */
namespace Limelight.LocalServer;

public static partial class GameCommands
{
    /// <summary>The length of the "most played" and "most liked" lists.</summary>
    const int ChartLength = 10;

    public static FavoriteInfo GetFavorites(Call call)
    {
        var own = call.State<Favourites>();
        var everyone = call.Everyone<Favourites>().ConvertAll(entry => entry.State);
        // Several songs of one group give entries with the same key, which Chart adds up: songs
        // played 3 and 4 times count as 7 for their group. Songs without a row or a group drop
        // out.
        var groupPlays = own.Plays.Select(song => (Group: call.Tables.Find<MusicData>(song.Key)?.group, Count: song.Value))
            .Where(play => play.Group is not null)
            .Select(play => KeyValuePair.Create(play.Group!.Value, play.Count));
        return new()
        {
            favoriteMusics = own.Songs,
            favoriteGroups = own.Groups,
            playCount = SongCounts(own.Plays),
            oftenPlayMusics = SongCounts(Chart(own.Plays)),
            oftenPlayGroups = [.. Chart(groupPlays).Select(group => new GroupCountInfo { code = group.Key, count = group.Value })],
            worldOftenPlayCount = SongCounts(Chart(everyone.SelectMany(player => player.Plays))),
            worldFavoriteCount = SongCounts(Chart(everyone.SelectMany(player => player.Songs).CountBy(code => code))),
        };
    }

    /// <summary>A code that has left the tables is dropped. Refusing it would have the game send it again for ever.</summary>
    public static void SetFavorites(Call call, List<short> musicAdd, List<short> musicRemove, List<int> groupAdd, List<int> groupRemove)
    {
        var own = call.State<Favourites>();
        // Union also drops duplicates, and removal comes after adding, so a code in both lists
        // ends up unmarked.
        own.Songs = [.. own.Songs.Union(musicAdd).Except(musicRemove).Where(code => call.Tables.Find<MusicData>(code) is not null)];
        own.Groups = [.. own.Groups.Union(groupAdd).Except(groupRemove).Where(code => call.Tables.Find<GroupData>(code) is not null)];
    }

    /// <summary>
    /// Sums before sorting, since a key can come once per player or per song; fewer keys than the
    /// chart's length all come back.
    /// </summary>
    static IEnumerable<KeyValuePair<T, int>> Chart<T>(IEnumerable<KeyValuePair<T, int>> counts) where T : notnull =>
        counts.AggregateBy(entry => entry.Key, 0, (sum, entry) => sum + entry.Value)
            .OrderByDescending(entry => entry.Value).Take(ChartLength);

    static List<MusicCountInfo> SongCounts(IEnumerable<KeyValuePair<short, int>> counts) =>
        [.. counts.Select(song => new MusicCountInfo { code = song.Key, count = song.Value })];
}
