/*
 * Turns runs of locale text ids into downloadable picture pages and loads them. Open builds a Data
 * for each topic of the two tables, and each Data walks its ids once per language version,
 * registering the paths it finds. The Find methods then only look up these lists, by position for
 * the scene and by state for the full-screen help, and return null while closed. Locale data must
 * be open before Open is called, because the page lists are not extended afterwards. LoadPages
 * works apart from this state, on whatever paths it is given.
 */
using System.Collections;
using System.Globalization;
using static Limelight.Data.ConfigControl;
using static Limelight.Records.GameConfig;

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

    // The first text id of each topic's run of page addresses.
    public const int HELP_IMAGE_LEAGUE = 25106001, HELP_IMAGE_MUSIC = 25206001, HELP_IMAGE_CARD = 25306001, HELP_IMAGE_CARD_BOOK = 25506001,
        HELP_IMAGE_LIVE_THEME_BOOK = 25706001, HELP_IMAGE_ETC = 25406001, HELP_IMAGE_PROBABILITY = 25606001;
    public const int HELP_FULL_IMAGE_LEAGUE = 26106001, HELP_FULL_IMAGE_MUSIC = 26206001, HELP_FULL_IMAGE_CARD = 26306001,
        HELP_FULL_IMAGE_CARD_BOOK = 181401001, HELP_FULL_IMAGE_STORE = 25526003, HELP_FULL_IMAGE_MESSAGE = 26406001,
        HELP_FULL_IMAGE_STAR_LEAGUE = 25600001, HELP_FULL_IMAGE_STAR_MUSIC = 25700001, HELP_FULL_IMAGE_LIVE_THEME_BOOK = 26606001,
        HELP_FULL_IMAGE_STORE_LOBBY_BG = 26406001, HELP_FULL_IMAGE_MUSIC_BATTLE = 26706001;

    /// <summary>
    /// The order matters: OrderList follows it, so index 0 in FindImages is League and index 6 is
    /// Probability. States must be unique, as ToDictionary throws on a repeated key.
    /// </summary>
    static readonly (STATE State, int BaseId)[] sceneTopics =
    [
        (STATE.League, HELP_IMAGE_LEAGUE), (STATE.Music, HELP_IMAGE_MUSIC),
        (STATE.Card, HELP_IMAGE_CARD), (STATE.CardBook, HELP_IMAGE_CARD_BOOK),
        (STATE.LiveTheme, HELP_IMAGE_LIVE_THEME_BOOK), (STATE.Etc, HELP_IMAGE_ETC), (STATE.Probability, HELP_IMAGE_PROBABILITY),
    ];

    /// <summary>
    /// Looked up by state only, so the order here is free, but a repeated state would throw in
    /// Open.
    /// </summary>
    static readonly (STATE State, int BaseId)[] fullTopics =
    [
        (STATE.League, HELP_FULL_IMAGE_LEAGUE), (STATE.Music, HELP_FULL_IMAGE_MUSIC), (STATE.Card, HELP_FULL_IMAGE_CARD),
        (STATE.CardBook, HELP_FULL_IMAGE_CARD_BOOK), (STATE.Store, HELP_FULL_IMAGE_STORE), (STATE.Message, HELP_FULL_IMAGE_MESSAGE),
        (STATE.StarLeague, HELP_FULL_IMAGE_STAR_LEAGUE), (STATE.StarMusic, HELP_FULL_IMAGE_STAR_MUSIC),
        (STATE.LiveTheme, HELP_FULL_IMAGE_LIVE_THEME_BOOK), (STATE.Store_LobbyBG, HELP_FULL_IMAGE_STORE_LOBBY_BG),
        (STATE.MusicBattle, HELP_FULL_IMAGE_MUSIC_BATTLE),
    ];

    /// <summary>
    /// While this is true after Open, the map and list properties are set; Close clears them all
    /// together. The Find methods rely on that when they skip the null checks.
    /// </summary>
    public static bool IsOpened { get; private set; }
    public static bool IsEnableHelp { get; set; } = true;
    public static Dictionary<STATE, Data>? ImageMap { get; private set; }
    public static List<Data>? OrderList { get; private set; }
    public static Dictionary<STATE, Data>? FullImageMap { get; private set; }

    public static void Open()
    {
        // Drops the earlier lists first, so calling Open again reads the page texts afresh.
        Close();
        IsOpened = true;
        ImageMap = sceneTopics.ToDictionary(topic => topic.State,
            topic => new Data(topic.BaseId, AssetPathControl.PATH_FOLDER_IMAGE_HELP, 0));
        // Holds the same Data objects as ImageMap, in table order, so both views of a topic agree.
        OrderList = [.. sceneTopics.Select(topic => ImageMap[topic.State])];
        FullImageMap = fullTopics.ToDictionary(topic => topic.State,
            topic => new Data(topic.BaseId, AssetPathControl.PATH_FOLDER_IMAGE_HELP_FULL, 0));
    }

    public static void Close()
    {
        if (!IsOpened)
            return;
        IsOpened = false;
        (ImageMap, OrderList, FullImageMap) = (null, null, null);
    }

    /// <summary>
    /// The index is a position in sceneTopics. A negative or too large index gives null, whereas a
    /// topic without pages gives an empty list.
    /// </summary>
    public static List<WWWFile.DownloadPath>? FindImages(int index, Language language) =>
        IsOpened && index >= 0 && index < OrderList!.Count ? OrderList[index].PathsFor(language) : null;

    /// <summary>
    /// A locale code of 0 or less stands for no button text and gives null, as do a closed state
    /// and an index out of range.
    /// </summary>
    public static string? FindButtonText(int index) =>
        IsOpened && index >= 0 && index < OrderList!.Count && OrderList[index].ButtonLocaleCode > 0
            ? LocaleControl.GetString(OrderList[index].ButtonLocaleCode)
            : null;

    /// <summary>
    /// Null means closed or a state missing from fullTopics, such as Etc; a listed topic without
    /// texts gives an empty list. Callers that need a picture have to check for both.
    /// </summary>
    public static List<WWWFile.DownloadPath>? FindFullImages(STATE state, Language language) =>
        IsOpened && FullImageMap!.TryGetValue(state, out var topic) ? topic.PathsFor(language) : null;

    /// <summary>
    /// Loads the pages one after another from their files or the CDN, keeping those that arrive in <paramref name="into"/>, in page order.
    /// The loads stay in <paramref name="results"/>, which holds their textures for as long as it is kept.
    /// </summary>
    public static IEnumerator LoadPages(IReadOnlyList<WWWFile.DownloadPath> pages, List<Texture> into, List<WWWFile.Result> results)
    {
        foreach (var page in pages)
        {
            // Declared inside the loop, so each load's callback sets the flag of its own page.
            var done = false;
            // Each page adds a load here even if it fails, while only successes reach the texture
            // list. With three pages of which the second fails, there are three loads and two
            // textures, so the positions in the two lists need not match.
            results.Add(URLsControl.LoadFrom_File_or_Location(page.Type,
                page.FilePath, page.Version, page.Locations, WWWFile.OPTION_AUTO_DELETE,
                WWWFile.ORDER.Foremost, result =>
                {
                    if (result.Value.IsSucceed && result.Value.Texture is { } texture)
                        into.Add(texture);
                    // Set on failure too, or the coroutine would wait for that page forever.
                    done = true;
                }));
            // The next page is not requested until this one has finished, which keeps the textures
            // in page order. A callback that has already run costs no frame.
            while (!done)
                yield return null;
        }
    }

    /// <summary>One topic's pages in both versions.</summary>
    public sealed class Data
    {
        /// <summary>
        /// Both versions are built at once, so a change of language needs no new Open. The digit 0
        /// selects Korean and 1 English, and it also goes into the picture path.
        /// </summary>
        public Data(int baseId, string folder, int buttonLocaleCode)
        {
            ButtonLocaleCode = buttonLocaleCode;
            KoreanPathList = Setup(baseId, folder, 0);
            EnglishPathList = Setup(baseId, folder, 1);
        }

        public List<WWWFile.DownloadPath> KoreanPathList { get; }
        public List<WWWFile.DownloadPath> EnglishPathList { get; }
        public int ButtonLocaleCode { get; }

        /// <summary>
        /// Languages other than Korean share the English list.
        /// </summary>
        public List<WWWFile.DownloadPath> PathsFor(Language language) => language == Language.koKR ? KoreanPathList : EnglishPathList;

        // The run ends at the first id that has no text, so a topic has as many pages as it has texts in a row.
        static List<WWWFile.DownloadPath> Setup(int baseId, string folder, int languageDigit)
        {
            List<WWWFile.DownloadPath> pages = [];
            // For base 25106001 with texts at 25106001 and 25106002 and none at 25106003, the
            // topic gets two pages. A text at 25106004 would not be reached, so ids must leave no
            // gap. The two versions are counted separately and may differ in length.
            for (var id = baseId; PageAddress(id, languageDigit == 0 ? Language.koKR : Language.enUS) is { Length: > 0 } address; id++)
            {
                var path = AssetPathControl.ToImagePath(address, folder, id.ToString(CultureInfo.InvariantCulture),
                    languageDigit.ToString(CultureInfo.InvariantCulture));
                AssetControl.AddDownloadPath(path);
                pages.Add(path);
            }
            return pages;
        }

        /// <summary>
        /// Checks that the id exists before asking for its text. Closed storage or an unknown id
        /// gives null, which ends the run in Setup.
        /// </summary>
        static string? PageAddress(int id, Language language) =>
            Storage<int, LocaleData>.IsOpened && Storage<int, LocaleData>.Find(id) is not null
                ? LocaleControl.GetStringWantlang(id, language) : null;
    }

    [GameConfigTuning(HELP_ENABLE)]
    static void ReadTuning()
    {
        // The current value goes in and the result replaces it; the top view, if there is one, is
        // then told so that its help button matches.
        IsEnableHelp = GetSafe(IsEnableHelp, HELP_ENABLE);
        TopViewControl.Instance?.RefreshHelpButton(IsEnableHelp);
    }
}
