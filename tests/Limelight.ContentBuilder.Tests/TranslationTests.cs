using System.Text.RegularExpressions;
using Limelight.ContentBuilder.Tables;

namespace Limelight.ContentBuilder.Tests;

/// <summary>
/// Holds the repository's own texts: every English text, and every wording that a popup text set writes in place, is written in each of
/// the game's languages, with the same placeholders, so a player never meets English in the middle of their language nor a number in the
/// wrong place.
/// </summary>
public partial class TranslationTests
{
    static readonly string Texts = Path.Combine(FindContent(), "texts");

    /// <summary>
    /// English files (<c>lobby.csv</c>, or <c>popups/lobby.csv</c> for a popup text set) whose texts are not yet written in the other
    /// languages. A file leaves this list once every language has all its texts; the test fails while a listed file is already complete, so
    /// the list only shrinks.
    /// </summary>
    static readonly HashSet<string> Untranslated = [];

    static IEnumerable<string> OtherLanguages => TextCatalogue.Languages.Select(language => language.Folder).Where(folder => folder != "en");

    public static TheoryData<string> Languages => [.. OtherLanguages];

    [Theory]
    [MemberData(nameof(Languages))]
    public void A_language_has_every_english_text_with_its_placeholders(string language)
    {
        var english = Read("en");
        var translated = Read(language);

        var missing = english.Where(text => !translated.ContainsKey(text.Key) && !Untranslated.Contains(text.Value.File))
            .Select(text => $"{text.Value.File}: {text.Key}").ToList();
        var changed = translated.Where(text => english.TryGetValue(text.Key, out var original)
                && Placeholders(original.Text) != Placeholders(text.Value.Text))
            .Select(text => $"{text.Key}: \"{english[text.Key].Text}\" became \"{text.Value.Text}\"").ToList();
        var copied = translated.Where(text => english.TryGetValue(text.Key, out var original)
                && original.Text == text.Value.Text && Regex.IsMatch(original.Text, @"\p{L}{4,}\s+\p{L}{4,}"))
            .Select(text => $"{text.Key}: \"{text.Value.Text}\"").ToList();

        Assert.True(missing.Count == 0, $"{language} lacks {missing.Count} texts:\n" + string.Join("\n", missing.Take(40)));
        Assert.True(changed.Count == 0, $"{language} changes placeholders:\n" + string.Join("\n", changed));
        Assert.True(copied.Count == 0, $"{language} copies English:\n" + string.Join("\n", copied.Take(40)));
    }

    [Fact]
    public void The_list_of_untranslated_files_names_only_files_still_untranslated()
    {
        var english = Read("en");
        var languages = OtherLanguages.Select(Read).ToList();
        var done = Untranslated.Where(file => english.Where(text => text.Value.File == file)
            .All(text => languages.All(language => language.ContainsKey(text.Key)))).ToList();

        Assert.True(done.Count == 0, "Translated in every language, so off the list: " + string.Join(", ", done));
    }

    /// <summary>
    /// The lobby is one place, so a language calls it by one word wherever it is named: on the buttons that lead back to it, in the name
    /// of "My lobby", in the store's tables and in every sentence about it. The word is the language's text for the lobby button of a
    /// result; Arabic joins its article to the word and changes the last letter before a possessive, so its stem is compared. The
    /// profiles' stage boxes, the player's own and another's, may leave the place out, since they stand beside the lobby's picture.
    /// </summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void A_language_calls_the_lobby_by_one_word(string language)
    {
        string[] mayLeaveItOut =
            ["NEW_INFO_POP_MAIN_BG_DEFAULT1", "NEW_INFO_POP_CHANGE_REPRESENT_BG", "NEW_INFO_POP_FAVORITE_BG_IMAGE"];
        var english = Read("en");
        var translated = Read(language);
        var lobby = Stem(language, translated["RESULT_LOBBY"].Text);
        var myLobby = translated["LOBBY_MY_LOBBY"].Text;

        // A table's text is keyed by its English wording.
        var astray = translated.Where(text => !mayLeaveItOut.Contains(text.Key))
            .Select(text => (text.Key, English: english.TryGetValue(text.Key, out var original) ? original.Text : text.Key, Own: text.Value.Text))
            .Where(text => text.English.Contains("lobby", StringComparison.OrdinalIgnoreCase)
                && (!text.Own.Contains(lobby, StringComparison.OrdinalIgnoreCase)
                    || text.English.Contains("My lobby", StringComparison.Ordinal) && !text.Own.Contains(myLobby, StringComparison.Ordinal)))
            .Select(text => $"{text.Key}: \"{text.Own}\"").ToList();

        Assert.True(astray.Count == 0, $"{language} names the lobby \"{lobby}\" and \"{myLobby}\", but not in:\n" + string.Join("\n", astray));
    }

    /// <summary>
    /// The star league's share of the best players, written beside its figure, is a word of the game's own and not a word that English
    /// lends: every language names it in its own words.
    /// </summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void A_language_names_the_star_leagues_top_share_in_its_own_words(string language) =>
        Assert.NotEqual(Read("en")["LIMELIGHT_LEAGUE_100"].Text, Read(language)["LIMELIGHT_LEAGUE_100"].Text);

    /// <summary>
    /// A found opponent takes one of the day's battles, and the search shows it as "-1" in these words: they say that one of the day's
    /// battles is used, so that the figure reads as what was spent, never as the count of battles left.
    /// </summary>
    [Theory]
    [InlineData("en", "used"), InlineData("es", "usada"), InlineData("pt", "usada"), InlineData("id", "terpakai"), InlineData("ko", "사용")]
    [InlineData("zh-CN", "已使用"), InlineData("zh-TW", "已使用"), InlineData("th", "ใช้"), InlineData("ar", "استُخدمت")]
    public void A_found_battle_says_that_one_of_the_days_battles_is_used(string language, string used)
    {
        var words = Read(language)["MUSIC_BATTLE_MATCH_USE_TICKET_TEXT"].Text;
        Assert.Single(Regex.Matches(words, @"\{0\}"));
        Assert.Contains(used, words, StringComparison.Ordinal);
        Assert.DoesNotContain(LeftToday, left => words.Contains(left, StringComparison.Ordinal));
    }

    // The words of a count of battles left, which "-1" would turn into nonsense.
    static readonly string[] LeftToday = ["left", "restantes", "남은", "Sisa", "剩余", "剩餘", "ที่เหลือ", "المتبقية"];

    /// <summary>
    /// The arena help's average is of players' totals, several songs added up, and reads as millions beside songs that score up to
    /// about a million each: its title calls it a total, so that it is not taken for the score of one song.
    /// </summary>
    [Theory]
    [InlineData("en", "total"), InlineData("es", "total"), InlineData("pt", "total"), InlineData("id", "total"), InlineData("ko", "총점")]
    [InlineData("zh-CN", "总分"), InlineData("zh-TW", "總分"), InlineData("th", "รวม"), InlineData("ar", "الإجمالية")]
    public void The_arenas_average_is_called_a_total(string language, string total) =>
        Assert.Contains(total, Read(language)["ARENA_POPUP_HELP_TAB1_TITLE1"].Text, StringComparison.OrdinalIgnoreCase);

    // The season rewards' "?" tells what the popup over it does not: that a player gets one row, and that draws and losses add nothing.
    [Fact]
    public void The_season_rewards_help_tells_more_than_the_popup_that_opens_it()
    {
        var texts = Read("en");
        var help = texts.Keys.Single(key => key.StartsWith("When the season ends", StringComparison.Ordinal));
        Assert.NotEqual(texts["MUSIC_BATTLE_RANKING_REWARD_TEXT"].Text, help);
        Assert.Contains("one reward row", help, StringComparison.Ordinal);
        Assert.Contains("not draws or losses", help, StringComparison.Ordinal);
    }

    /// <summary>An artist's birthday and debut are dates, which read in the player's language wherever they are shown.</summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void A_language_writes_every_artists_dates_in_its_own_words(string language)
    {
        var translated = Rows(language).Select(row => row["name"]).ToHashSet(StringComparer.Ordinal);
        var table = Path.Combine(FindContent(), "tables", "ArtistData.csv");
        var dates = CsvRow.Read(new SourceFile(table, File.ReadAllBytes(table)))
            .SelectMany(row => (string[])[row["birthday"], row["debut"]])
            .Where(cell => cell.StartsWith("text:", StringComparison.Ordinal)).Select(cell => cell["text:".Length..]).Distinct().ToList();

        Assert.NotEmpty(dates);
        var missing = dates.Where(date => !translated.Contains(date)).ToList();
        Assert.True(missing.Count == 0, $"{language} leaves in English: " + string.Join(", ", missing));
    }

    public static TheoryData<string> AllLanguages => ["en", .. OtherLanguages];

    static string Stem(string language, string word) => language == "ar" ? word.Trim().TrimStart('ا', 'ل').TrimEnd('ة') : word.Trim();

    /// <summary>
    /// The texts of a language by their key: the English name where there is one, else the id, and for a popup's own wording its English.
    /// </summary>
    static Dictionary<string, (string File, string Text)> Read(string language)
    {
        var english = language == "en" ? null : Rows("en").ToDictionary(row => row["id"] is { Length: > 0 } id ? id : row["name"], Key);
        var texts = new Dictionary<string, (string, string)>();
        foreach (var row in Rows(language))
        {
            var key = english is null ? Key(row) : row["id"] is { Length: > 0 } id ? english.GetValueOrDefault(id, id) : row["name"];
            texts[key] = (System.IO.Path.GetFileName(row.File.Path), row["text"]);
        }

        if (english is null)
            foreach (var (file, wording) in PopupWordings())
                texts.TryAdd(wording, (file, wording));
        return texts;
    }

    /// <summary>The English wordings that the popup text sets write in place, rather than naming a text with <c>@</c>.</summary>
    static IEnumerable<(string File, string Wording)> PopupWordings() =>
        from path in Directory.GetFiles(Path.Combine(Texts, "..", "popups"), "*.csv").Order(StringComparer.Ordinal)
        from row in CsvRow.Read(new SourceFile(path, File.ReadAllBytes(path)))
        from cell in (string[])[row["icon"], row["title"], .. row["messages"].Split('|'), .. row["buttons"].Split('|')]
        let wording = cell.Trim()
        where wording != "" && !wording.StartsWith('@')
        select ("popups/" + System.IO.Path.GetFileName(path), wording);

    static string Key(CsvRow row) => row["name"] is { Length: > 0 } name ? name : row["id"];

    static IEnumerable<CsvRow> Rows(string language) =>
        Directory.GetFiles(Path.Combine(Texts, language), "*.csv").Order(StringComparer.Ordinal)
            .SelectMany(path => CsvRow.Read(new SourceFile(path, File.ReadAllBytes(path)), lastTakesRest: true));

    static string Placeholders(string text) =>
        string.Join(" ", PlaceholderForm().Matches(text)
            .Select(match => match.Groups["index"] is { Success: true } index ? index.Value : match.Value).Order(StringComparer.Ordinal));

    static string FindContent()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            if (Directory.Exists(Path.Combine(folder.FullName, "content", "texts", "en")))
                return Path.Combine(folder.FullName, "content");
        throw new DirectoryNotFoundException("No content/texts above " + AppContext.BaseDirectory);
    }

    // A date's pattern belongs to its language, so only the placeholder's number has to stay.
    [GeneratedRegex(@"\{(?<index>\d+)(:[^}]*)?\}|\n|<[^>]+>")]
    private static partial Regex PlaceholderForm();
}
