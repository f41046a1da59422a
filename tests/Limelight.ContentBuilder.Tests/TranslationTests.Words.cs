using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Limelight.ContentBuilder.Tests;

public partial class TranslationTests
{
    /// <summary>
    /// The things of the game that a player meets on many screens, by the English words that name them, and the word that each language
    /// calls each of them by wherever it is named: a button and the popup that it opens, a help tab and its page, a title and the
    /// sentences about it. A word is a pattern, which holds a label to one form where a plural would read as another thing; a
    /// language missing from a row has no one word for it that every text can hold (an Arabic noun changes with its article and its
    /// number).
    /// </summary>
    static readonly (string English, Dictionary<string, string> Words)[] Things =
    [
        (@"\brewards?\b", new() { ["es"] = "recompensa", ["pt"] = "recompensa", ["ko"] = "보상", ["id"] = "hadiah", ["ar"] = "مكاف",
            ["th"] = "รางวัล", ["zh-CN"] = "奖励", ["zh-TW"] = "獎勵" }),
        (@"\bodds\b|\bdrop rates?\b", new() { ["es"] = @"probabilidad\b", ["pt"] = "chances", ["ko"] = "확률", ["id"] = "peluang",
            ["ar"] = "احتمالات", ["th"] = "โอกาส", ["zh-CN"] = "概率", ["zh-TW"] = "機率" }),
        (@"\bbonus(es)?\b", new() { ["es"] = "bono", ["pt"] = "bônus", ["ko"] = "보너스", ["id"] = "bonus", ["th"] = "โบนัส",
            ["zh-CN"] = "加成", ["zh-TW"] = "加成" }),
        (@"\bclaim", new() { ["es"] = "reclam", ["pt"] = "resgat", ["ko"] = "받", ["th"] = "รับ", ["zh-CN"] = "领取", ["zh-TW"] = "領取" }),
        (@"\brankings?\b", new() { ["es"] = "ranking", ["pt"] = "ranking", ["ko"] = "랭킹", ["id"] = "peringkat", ["ar"] = "ترتيب",
            ["th"] = "อันดับ", ["zh-CN"] = "排", ["zh-TW"] = "排" }),
        (@"\btickets?\b", new() { ["es"] = "ticket", ["pt"] = "tíquete", ["ko"] = "티켓", ["id"] = "tiket", ["th"] = "ตั๋ว",
            ["zh-CN"] = "券", ["zh-TW"] = "券" }),
        (@"\bslots?\b", new() { ["es"] = "hueco", ["pt"] = "espaço", ["ko"] = "슬롯", ["id"] = "slot", ["th"] = "ช่อง",
            ["zh-CN"] = "栏位", ["zh-TW"] = "欄位" }),
        ("card book", new() { ["es"] = "álbum", ["pt"] = "álbum", ["id"] = "buku", ["ar"] = "كتاب", ["zh-CN"] = "图鉴", ["zh-TW"] = "圖鑑" }),
        ("live[- ]themes?", new() { ["es"] = "en vivo", ["pt"] = "ao vivo", ["ko"] = "라이브 테마", ["id"] = "tema live", ["ar"] = "طابع|طوابع",
            ["th"] = "ไลฟ์", ["zh-CN"] = "现场主题", ["zh-TW"] = "現場主題" }),
        (@"\bevents?\b", new() { ["es"] = "evento", ["pt"] = "evento", ["ko"] = "이벤트", ["id"] = "event", ["th"] = "อีเวนต์",
            ["zh-CN"] = "活动", ["zh-TW"] = "活動" }),
        ("post box", new() { ["es"] = "buzón", ["pt"] = "correio", ["ko"] = "우편", ["id"] = "kotak surat", ["ar"] = "بريد",
            ["th"] = "จดหมาย", ["zh-CN"] = "邮箱", ["zh-TW"] = "信箱" }),
        ("headphones", new() { ["es"] = "auriculares", ["pt"] = "fones", ["ko"] = "헤드폰", ["id"] = "headphone", ["zh-CN"] = "耳机",
            ["zh-TW"] = "耳機" }),
        (@"\bdiamonds?\b", new() { ["es"] = "diamante", ["pt"] = "diamante", ["ko"] = "다이아", ["id"] = "berlian", ["th"] = "เพชร",
            ["zh-CN"] = "钻石", ["zh-TW"] = "鑽石" }),
        ("check.?in", new() { ["es"] = "asistencia", ["pt"] = "presença", ["ko"] = "출석", ["id"] = "absen", ["zh-CN"] = "签到",
            ["zh-TW"] = "簽到" }),
        (@"\bgrades?\b", new() { ["es"] = "grado", ["pt"] = "grau", ["ko"] = "등급", ["id"] = "grade", ["th"] = "เกรด", ["zh-CN"] = "级",
            ["zh-TW"] = "級" }),
        (@"\bseasons?\b", new() { ["es"] = "temporada", ["pt"] = "temporada", ["ko"] = "시즌", ["id"] = "musim", ["th"] = "ซีซัน",
            ["zh-CN"] = "赛季", ["zh-TW"] = "賽季" }),
        ("card packs?", new() { ["es"] = "sobre", ["pt"] = "pacote", ["ko"] = "카드 팩", ["id"] = "paket kartu", ["zh-CN"] = "卡包",
            ["zh-TW"] = "卡包" }),
        (@"\bbattles?\b", new() { ["es"] = "batalla", ["pt"] = "batalha", ["ko"] = "배틀", ["id"] = "duel", ["th"] = "ดวล",
            ["zh-CN"] = "对战", ["zh-TW"] = "對戰" }),
        (@"\brave\b", new() { ["es"] = "rave", ["pt"] = "euforia", ["ko"] = "레이브", ["id"] = "rave", ["ar"] = "حماس", ["th"] = "เรฟ",
            ["zh-CN"] = "狂欢", ["zh-TW"] = "狂歡" }),
        (@"\bSettings\b", new() { ["es"] = "Ajustes", ["pt"] = "Configurações", ["ko"] = "설정", ["id"] = "Pengaturan", ["ar"] = "إعدادات",
            ["th"] = "ตั้งค่า", ["zh-CN"] = "设置", ["zh-TW"] = "設定" }),
        ("star league", new() { ["es"] = "liga estelar", ["pt"] = "liga estrela", ["id"] = "liga bintang", ["ar"] = "دوري النجوم",
            ["zh-CN"] = "星光联赛", ["zh-TW"] = "星光聯賽" }),
    ];

    /// <summary>Texts where the English word stands for another thing than the one of its row.</summary>
    static readonly Dictionary<string, string[]> OtherThings = new()
    {
        // The help's invitations to battle, where the verb takes the language's own verb.
        [@"\bbattles?\b"] = ["GUIDE_PAGE_MUSIC_BATTLE_1", "Battle other players on the season's songs. Win to climb the season ranking."],
    };

    public static TheoryData<string, string> ThingsOfEachLanguage
    {
        get
        {
            var cases = new TheoryData<string, string>();
            foreach (var (english, words) in Things)
                foreach (var language in words.Keys)
                    cases.Add(language, english);
            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(ThingsOfEachLanguage))]
    public void A_language_calls_a_thing_of_the_game_by_one_word(string language, string english)
    {
        var word = new Regex(Plain(Things.Single(thing => thing.English == english).Words[language]));
        var others = OtherThings.GetValueOrDefault(english, []);
        var englishTexts = Read("en");

        // A table's text is keyed by its English wording.
        var astray = Read(language)
            .Select(text => (text.Key, English: englishTexts.TryGetValue(text.Key, out var original) ? original.Text : text.Key, Own: text.Value.Text))
            .Where(text => !others.Contains(text.Key) && !text.English.StartsWith('{')
                && Regex.IsMatch(text.English, english, RegexOptions.IgnoreCase) && !word.IsMatch(Plain(text.Own)))
            .Select(text => $"{text.Key}: \"{text.English}\" => \"{text.Own}\"").ToList();

        Assert.True(astray.Count == 0, $"{language} calls /{english}/ \"{word}\", but not in:\n" + string.Join("\n", astray));
    }

    /// <summary>
    /// Words that a language may write with or without their accent, and the one spelling that its texts hold to, so that one line
    /// never shows both.
    /// </summary>
    public static TheoryData<string, string> Spellings => new() { { "es", "prémium" } };

    [Theory]
    [MemberData(nameof(Spellings))]
    public void A_language_spells_a_word_one_way(string language, string spelling)
    {
        var astray = Read(language)
            .SelectMany(text => Regex.Matches(text.Value.Text, @"\w+").Select(word => (text.Key, Word: word.Value)))
            .Where(text => Plain(text.Word) == Plain(spelling) && text.Word.ToLowerInvariant() != spelling)
            .Select(text => $"{text.Key}: {text.Word}").ToList();

        Assert.True(astray.Count == 0, $"{language} writes \"{spelling}\" otherwise in:\n" + string.Join("\n", astray));
    }

    /// <summary>
    /// A card, a theme or a picture is worn and taken off wherever English speaks of it: a reward's button, a first clear's question and
    /// the help say it as the inventory's buttons do.
    /// </summary>
    [Fact]
    public void English_puts_things_on_with_one_verb()
    {
        var astray = Read("en").Where(text => Regex.IsMatch(text.Value.Text, @"\b(un)?equip", RegexOptions.IgnoreCase))
            .Select(text => $"{text.Key}: {text.Value.Text}").ToList();

        Assert.True(astray.Count == 0, "English says \"equip\" where the game says \"wear\" in:\n" + string.Join("\n", astray));
    }

    /// <summary>
    /// The word that a language writes after a time that is left, the way its labels that follow a count on their own write it, so
    /// that two countdowns side by side read alike.
    /// </summary>
    public static TheoryData<string, string> TimeLeftWords => new() { { "es", "restantes" } };

    [Theory]
    [MemberData(nameof(TimeLeftWords))]
    public void A_language_writes_time_left_one_way(string language, string word)
    {
        var english = Read("en");
        var astray = Read(language)
            .Where(text => english.TryGetValue(text.Key, out var original) && Regex.IsMatch(original.Text, @"^(\{0\} (days )?|d )?left$"))
            .Where(text => !text.Value.Text.EndsWith(word, StringComparison.Ordinal))
            .Select(text => $"{text.Key}: {text.Value.Text}").ToList();

        Assert.True(astray.Count == 0, $"{language} writes a time left otherwise than with \"{word}\" in:\n" + string.Join("\n", astray));
    }

    /// <summary>
    /// Labels of one thing on two screens, which English writes alike: the full headphones counter of the lobby and of the store, the
    /// free reward's button in the store and in the post box and the title of the question that it opens.
    /// </summary>
    static readonly string[][] OneLabel =
    [
        ["MIC_MAX_TEXT", "STORE_POP_MAX"],
        ["ICON_AD_ENABLE", "AD_REWARD_TITLE", "Free reward"],
    ];

    [Theory]
    [MemberData(nameof(EveryLanguage))]
    public void A_thing_that_two_screens_label_reads_the_same_on_both(string language)
    {
        var texts = Read(language);
        var apart = OneLabel.Select(keys => keys.Select(key => texts[key].Text).Distinct().ToList()).Where(labels => labels.Count > 1)
            .Select(labels => string.Join(" / ", labels)).ToList();

        Assert.True(apart.Count == 0, $"{language} labels one thing in two ways: " + string.Join("; ", apart));
    }

    /// <summary>The full headphones counter is a short word in capitals in English, which a language writes in its own.</summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void The_full_headphones_counter_reads_in_the_language(string language) =>
        Assert.NotEqual(Read("en")["MIC_MAX_TEXT"].Text, Read(language)["MIC_MAX_TEXT"].Text);

    // Accents and case aside, as a word takes an accent in one form and not in another ("reclamar", "reclámalas").
    static string Plain(string text) =>
        string.Concat(text.ToLowerInvariant().Normalize(NormalizationForm.FormD)
            .Where(letter => CharUnicodeInfo.GetUnicodeCategory(letter) != UnicodeCategory.NonSpacingMark));
}
