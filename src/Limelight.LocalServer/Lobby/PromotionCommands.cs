using System.Globalization;
using System.Text.RegularExpressions;
using Newtonsoft.Json;

namespace Limelight.LocalServer;

/// <summary>The server class "Promotion", as far as the lobby asks it: its news and banners, and the server's running events.</summary>
public static partial class PromotionCommands
{
    const short LobbyBanner = 1;

    /// <summary>
    /// The banners of <c>content/server/News.csv</c> for the player's language; the game keeps those of its language and window. The
    /// lobby's banners that lead to a song of the group of the player's picture come first, so that the first banner a new player sees
    /// is a song that their starter cards play.
    /// </summary>
    public static IReadOnlyList<News> GetNewsData(Call call)
    {
        var rows = InLanguage(call, call.Tables.ServerRows<News>("News"), call.Player.language)
            .Select(row => IsWelcomeMissions(row) ? InWelcomeWindow(call, row) : row).ToList();
        if (StarterPack.ChosenGroup(call) is not { } group)
            return rows;
        return [.. rows.Select(row => row.bannerLocate == LobbyBanner && GroupOfLinkedSong(call, row) == group ? Ahead(row) : row)];
    }

    // The welcome missions run in each player's own first days, so their banner runs then too, and What's on gives the same end as
    // the missions do.
    static bool IsWelcomeMissions(News row) => string.Equals(row.uri, WelcomeMissionsLink, StringComparison.OrdinalIgnoreCase);

    const string WelcomeMissionsLink = "ll://specialevent";

    static News InWelcomeWindow(Call call, News row)
    {
        var copy = Copy(row);
        (copy.timeStartAt, copy.timeEndAt) = EventMissions.WelcomeWindow(call);
        return copy;
    }

    /// <summary>
    /// The file has Korean banners and English ones, which the game shows to every other language. Since a banner's words are drawn into
    /// its picture, a player of another language gets the English banners as banners of their own, each with the picture drawn in their
    /// language and an id of its own, because the game keeps a banner's picture by its id; a Korean player's banners show the Korean
    /// pictures.
    /// </summary>
    static IReadOnlyList<News> InLanguage(Call call, IReadOnlyList<News> rows, Language language) => language switch
    {
        Language.koKR => [.. rows.Select(row => row.targetLanguage == Language.koKR ? Drawn(call, row, language, row.ObjectID) : row)],
        Language.enUS => rows,
        _ =>
        [
            .. rows.Where(row => row.targetLanguage == Language.koKR),
            .. rows.Where(row => row.targetLanguage == Language.enUS)
                .Select(row => Drawn(call, row, language, row.ObjectID + LanguageIdStep * (long)language)),
        ],
    };

    // Far above the file's ids, so that each language's copies keep apart from them and from one another.
    const long LanguageIdStep = 100_000;

    static News Drawn(Call call, News row, Language language, long id)
    {
        var copy = Copy(row);
        (copy.ObjectID, copy.targetLanguage) = (id, language);
        copy.image = row.image is { } image ? call.Tables.MediaVariant(image, language.ToString()) : null;
        return copy;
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
        var copy = Copy(row);
        copy.index = (short)(row.index + short.MinValue / 2);
        return copy;
    }

    static News Copy(News row) => JsonConvert.DeserializeObject<News>(JsonConvert.SerializeObject(row))!;

    /// <summary>No card intensify event runs on this server.</summary>
    public static GameEventInfo GetGMEventInfo(AnonymousCall call, int version) => new() { gmEventList = [] };

    /// <summary>The update notices of <c>content/server/UpdateNotice.csv</c>.</summary>
    public static IReadOnlyList<UpdateNoticeInfo> GetNoticePopupData(AnonymousCall call) =>
        call.Tables.ServerRows<UpdateNoticeInfo>("UpdateNotice");
}
