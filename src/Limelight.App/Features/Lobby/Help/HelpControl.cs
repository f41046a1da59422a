using System.Globalization;

namespace Limelight.Features.Lobby;

/// <summary>
/// The image pages of the help scene and of the first-visit full-screen help. A topic's pages are the texts at consecutive ids from a
/// base id, each the address of one picture, in a Korean and an every-other-language version.
/// </summary>
public static class HelpControl
{
    public const string CLASSNAME = "HelpControl";

    public enum STATE
    {
        League, Music, Card, CardBook, Message, Store, Etc, Probability, StarLeague, StarMusic, LiveTheme, Store_LobbyBG, MusicBattle,
    }

    static readonly (STATE State, int BaseId)[] sceneTopics =
    [
        (STATE.League, 25106001), (STATE.Music, 25206001), (STATE.Card, 25306001), (STATE.CardBook, 25506001),
        (STATE.LiveTheme, 25706001), (STATE.Etc, 25406001), (STATE.Probability, 25606001),
    ];

    static readonly (STATE State, int BaseId)[] fullTopics =
    [
        (STATE.League, 26106001), (STATE.Music, 26206001), (STATE.Card, 26306001), (STATE.CardBook, 181401001), (STATE.Store, 25526003),
        (STATE.Message, 26406001), (STATE.StarLeague, 25600001), (STATE.StarMusic, 25700001), (STATE.LiveTheme, 26606001),
        (STATE.Store_LobbyBG, 26406001), (STATE.MusicBattle, 26706001),
    ];

    public static bool IsOpened { get; private set; }
    public static bool IsEnableHelp { get; set; } = true;
    public static Dictionary<STATE, Data>? ImageMap { get; private set; }
    public static List<Data>? OrderList { get; private set; }
    public static Dictionary<STATE, Data>? FullImageMap { get; private set; }

    public static void Open()
    {
        Close();
        IsOpened = true;
        ImageMap = sceneTopics.ToDictionary(topic => topic.State, topic => new Data(topic.BaseId, AssetPathControl.PATH_FOLDER_IMAGE_HELP, 0));
        OrderList = [.. sceneTopics.Select(topic => ImageMap[topic.State])];
        FullImageMap = fullTopics.ToDictionary(topic => topic.State, topic => new Data(topic.BaseId, AssetPathControl.PATH_FOLDER_IMAGE_HELP_FULL, 0));
    }

    public static void Close()
    {
        if (!IsOpened)
            return;
        IsOpened = false;
        (ImageMap, OrderList, FullImageMap) = (null, null, null);
    }

    public static List<WWWFile.DownloadPath>? FindImages(int index, Language language) =>
        IsOpened && index >= 0 && index < OrderList!.Count ? OrderList[index].PathsFor(language) : null;

    public static string? FindButtonText(int index) =>
        IsOpened && index >= 0 && index < OrderList!.Count && OrderList[index].ButtonLocaleCode > 0
            ? LocaleControl.GetString(OrderList[index].ButtonLocaleCode)
            : null;

    public static List<WWWFile.DownloadPath>? FindFullImages(STATE state, Language language) =>
        IsOpened && FullImageMap!.TryGetValue(state, out var topic) ? topic.PathsFor(language) : null;

    /// <summary>One topic's pages in both versions.</summary>
    public sealed class Data
    {
        public Data(int baseId, string folder, int buttonLocaleCode)
        {
            ButtonLocaleCode = buttonLocaleCode;
            KoreanPathList = Setup(baseId, folder, 0);
            EnglishPathList = Setup(baseId, folder, 1);
        }

        public List<WWWFile.DownloadPath> KoreanPathList { get; }
        public List<WWWFile.DownloadPath> EnglishPathList { get; }
        public int ButtonLocaleCode { get; }

        public List<WWWFile.DownloadPath> PathsFor(Language language) => language == Language.koKR ? KoreanPathList : EnglishPathList;

        // The run ends at the first id that has no text, so a topic has as many pages as it has texts in a row.
        static List<WWWFile.DownloadPath> Setup(int baseId, string folder, int languageDigit)
        {
            List<WWWFile.DownloadPath> pages = [];
            for (var id = baseId; PageAddress(id, languageDigit == 0 ? Language.koKR : Language.enUS) is { Length: > 0 } address; id++)
            {
                var path = AssetPathControl.ToImagePath(address, folder, id.ToString(CultureInfo.InvariantCulture),
                    languageDigit.ToString(CultureInfo.InvariantCulture));
                AssetControl.AddDownloadPath(path);
                pages.Add(path);
            }
            return pages;
        }

        static string? PageAddress(int id, Language language) =>
            Storage<int, LocaleData>.IsOpened && Storage<int, LocaleData>.Find(id) is not null ? LocaleControl.GetStringWantlang(id, language) : null;
    }
}
