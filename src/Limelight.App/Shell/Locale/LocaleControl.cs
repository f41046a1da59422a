using System.Globalization;
using Limelight.Network;

namespace Limelight.Shell;

/// <summary>
/// The source of every text that a player reads, and the owner of their language. The downloaded table is asked first; behind it stands
/// a built-in copy that is never replaced. An unknown id gives an empty text.
/// </summary>
public static class LocaleControl
{
    public const string CLASSNAME = "LocaleControl";
    public const string stringLanguage = "Language";

    const string LanguageKey = "language";
    const string JapaneseKey = "qmpsiccssrnnoa";
    const int HeaderRows = 3;
    const Language Unset = (Language)(-1);
    const string BuiltInTexts = "Data/locale_builtin";

    // Replaced whole, never changed once filled: a download's worker reads it while the texts are being read again.
    static Dictionary<int, LocaleData> builtInLocale = [];
    static Language languageCodeCache = Unset;

    public static bool IsOpened { get; private set; }

    /// <summary>Makes the next <see cref="RecheckDeviceLanguage"/> take the device's language.</summary>
    public static bool IsReCheckedLanguage { get; set; }

    public static Language LanguageCode
    {
        get => (Language)(short)Preferences.GetInt(LanguageKey, (int)VersionControl.BuildLanguage);
        set
        {
            Preferences.SetInt(LanguageKey, (short)value);
            languageCodeCache = value;
        }
    }

    /// <summary><see cref="LanguageCode"/>, cheap enough to compare every frame.</summary>
    public static Language LanguageCodeCache => languageCodeCache == Unset ? languageCodeCache = LanguageCode : languageCodeCache;

    public static Language LanguageBuiltInType => LanguageCode;

    public static LanguageData? LanguageData =>
        Storage<short, LanguageData>.IsOpened ? Storage<short, LanguageData>.Find((short)LanguageCode) : null;

    public static bool IsOnJapanese
    {
        get => Preferences.GetInt(JapaneseKey) == 1;
        set => Preferences.SetInt(JapaneseKey, value ? 1 : 0);
    }

    static Language DeviceLanguage => LanguageConvert.ConvertLanguage(Device.Language);

    public static void Open()
    {
        Close();
        IsOpened = true;

        // The texts are read once: the built-in copy keeps the rows that the table opens with, for after a download replaces it.
        AssetControl.OpenStorage<int, LocaleData>(ReadBuiltIn(BuiltInTexts, TextColumns, skipColumns: 1), row => row.code32, null);
        var builtIn = new Dictionary<int, LocaleData>();
        foreach (var row in Storage<int, LocaleData>.Values)
            builtIn.TryAdd(row.code32, row);
        builtInLocale = builtIn;

        AssetControl.OpenStorage<short, LanguageData>(ReadBuiltIn("Data/language_builtin", ["value"], skipColumns: 0), row => row.code,
            null);
        if (LanguageCode == Unset)
            LanguageCode = VersionControl.BuildLanguage;
        LocaleFormats.Reset();
        StringExtension.Figures = () => LocaleFormats.Numbers;
    }

    /// <summary>
    /// Has the rows of a downloaded text table hold the built-in copy's own texts wherever they say the same, so that a text which the
    /// download leaves as it was is held once rather than twice. Any thread may call it once <see cref="Open"/> has returned.
    /// </summary>
    public static void ShareBuiltInTexts(IEnumerable<LocaleData?> rows)
    {
        var builtIns = builtInLocale;
        foreach (var row in rows)
        {
            if (row is null || !builtIns.TryGetValue(row.code32, out var builtIn) || ReferenceEquals(row, builtIn))
                continue;
            row.koKR = Shared(row.koKR, builtIn.koKR);
            row.enUS = Shared(row.enUS, builtIn.enUS);
            row.esES = Shared(row.esES, builtIn.esES);
            row.ptPT = Shared(row.ptPT, builtIn.ptPT);
            row.arAR = Shared(row.arAR, builtIn.arAR);
            row.idID = Shared(row.idID, builtIn.idID);
            row.zhCN = Shared(row.zhCN, builtIn.zhCN);
            row.zhTW = Shared(row.zhTW, builtIn.zhTW);
            row.thTH = Shared(row.thTH, builtIn.thTH);
        }

        static string? Shared(string? downloaded, string? builtIn) => downloaded == builtIn ? builtIn : downloaded;
    }

    /// <summary>The tables stay, so lookups go on working.</summary>
    public static void Close() => IsOpened = false;

    public static void RecheckDeviceLanguage()
    {
        if (!IsReCheckedLanguage)
            return;
        LanguageCode = DeviceLanguage;
        IsReCheckedLanguage = false;
    }

    public static string GetString(int code32) => GetStringWantlang(code32, LanguageCode);

    /// <param name="tempStr">Only a reminder of the wording for whoever reads the call.</param>
    public static string GetString(int code32, string tempStr) => GetString(code32);

    /// <summary>A text with its placeholders filled in the language's figures and dates, whatever the machine's culture.</summary>
    public static string Format(int code32, params ReadOnlySpan<object?> args) =>
        string.Format(LocaleFormats.Texts, GetString(code32), args);

    /// <summary>A text of a popup's text set.</summary>
    public static string GetString(int popupCode, LocaleType type, int index = 0) => (LocalePopupControl.Find(popupCode), type) switch
    {
        ({ } set, LocaleType.Icon) => set.Icon,
        ({ } set, LocaleType.Title) => set.Title,
        ({ } set, LocaleType.Button) => set.GetButton(index),
        ({ } set, LocaleType.Message) => set.GetMessage(index),
        _ => "",
    };

    public static string GetString_DeviceLanguage(int code32) => GetStringWantlang(code32, DeviceLanguage);

    /// <summary>The text in that language, else in English, else from the built-in copy.</summary>
    public static string GetStringWantlang(int code32, Language language)
    {
        if (Storage<int, LocaleData>.IsOpened && Storage<int, LocaleData>.Find(code32) is { } row)
        {
            if (TextOf(row, language) is { Length: > 0 } text)
                return text;
            if (row.enUS is { Length: > 0 } english)
                return english;
        }
        return GetString_BuiltIn(code32, language);
    }

    public static string GetString_BuiltIn(int code32) => GetString_BuiltIn(code32, LanguageBuiltInType);

    public static string GetString_BuiltIn(int code32, Language language)
    {
        if (builtInLocale.TryGetValue(code32, out var row))
            return TextOf(row, language) ?? "";

        // Tables write 0 for "no text".
        if (code32 > 0)
            Diagnostics.Missing("text", code32.ToString(CultureInfo.InvariantCulture));
        return "";
    }

    /// <summary>The text whose id arrives as a text, as in a link.</summary>
    public static string TryParseString(string? codeStr) =>
        int.TryParse(codeStr, CultureInfo.InvariantCulture, out var code) ? GetString(code) : "";

    static string[] TextColumns => Enum.GetNames<Language>();

    static string ReadBuiltIn(string path, string[] textColumns, int skipColumns) =>
        ToJson(Resources.LoadText(path) ?? throw new FileNotFoundException($"The built-in table {path} is missing."), textColumns,
            skipColumns);

    static string ToJson(string csv, string[] textColumns, int skipColumns)
    {
        CsvToJsonParseInfo[] columns =
        [
            new("code", CsvToJsonParseInfo.TYPE.Plain),
            .. textColumns.Select(name => new CsvToJsonParseInfo(name, CsvToJsonParseInfo.TYPE.String)),
        ];
        return csv.CsvToJson(columns, useIndent: true, HeaderRows, skipColumns);
    }

    static string? TextOf(LocaleData row, Language language) => language switch
    {
        Language.koKR => row.koKR,
        Language.enUS => row.enUS,
        Language.esES => row.esES,
        Language.ptPT => row.ptPT,
        Language.arAR => row.arAR,
        Language.idID => row.idID,
        Language.zhCN => row.zhCN,
        Language.zhTW => row.zhTW,
        Language.thTH => row.thTH,
        _ => null,
    };
}
