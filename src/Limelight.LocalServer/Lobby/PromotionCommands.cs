using System.Globalization;
using System.Text.RegularExpressions;
using Limelight.Records.Tables;
using Limelight.Records.Wire;
using Newtonsoft.Json;

namespace Limelight.LocalServer;

/// <summary>The server class "Promotion", as far as the lobby asks it: its news and banners, and the server's running events.</summary>
public static partial class PromotionCommands
{
    const short LobbyBanner = 1;

    /// <summary>
    /// Every banner of <c>content/server/News.csv</c>; the game keeps those of its language and window. The lobby's banners that lead
    /// to a song of the group of the player's picture come first, so that the first banner a new player sees is a song that their
    /// starter cards play.
    /// </summary>
    public static IReadOnlyList<News> GetNewsData(Call call)
    {
        var rows = call.Tables.ServerRows<News>("News");
        if (StarterPack.ChosenGroup(call) is not { } group)
            return rows;
        return [.. rows.Select(row => row.bannerLocate == LobbyBanner && GroupOfLinkedSong(call, row) == group ? Ahead(row) : row)];
    }

    static readonly Regex linkedSong = new(@"[?&]music=(\d+)", RegexOptions.CultureInvariant);

    static int? GroupOfLinkedSong(Call call, News row) =>
        row.uri is { } uri && linkedSong.Match(uri) is { Success: true } found
            && short.TryParse(found.Groups[1].Value, NumberStyles.None, CultureInfo.InvariantCulture, out var song)
            ? call.Tables.Find<MusicData>(song)?.group
            : null;

    // Rows are shared between calls, so the one moved ahead is a copy, which keeps its order among the others moved.
    static News Ahead(News row)
    {
        var copy = JsonConvert.DeserializeObject<News>(JsonConvert.SerializeObject(row))!;
        copy.index = (short)(row.index + short.MinValue / 2);
        return copy;
    }

    /// <summary>No card intensify event runs on this server.</summary>
    public static GameEventInfo GetGMEventInfo(AnonymousCall call, int version) => new() { gmEventList = [] };

    /// <summary>The update notices of <c>content/server/UpdateNotice.csv</c>.</summary>
    public static IReadOnlyList<UpdateNoticeInfo> GetNoticePopupData(AnonymousCall call) =>
        call.Tables.ServerRows<UpdateNoticeInfo>("UpdateNotice");
}
