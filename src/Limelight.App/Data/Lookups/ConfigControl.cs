namespace Limelight.Data;

/// <summary>Typed access to the game-config table. A lookup never fails: what is missing gives the default, and a warning.</summary>
public static class ConfigControl
{
    const string BuiltInResource = "Data/game_config_builtin";
    const string NoRow = "GameConfigData = null";
    const string NoInteger = "GameConfigData.integerValue.HasValue = false";
    const string NoFloat = "GameConfigData.floatValue.HasValue = false";
    const string NoBoolean = "GameConfigData.booleanValue.HasValue = false";
    const string NoString = "GameConfigData.stringValue = null or empty";
    const string NoWholeNumber = $"{NoInteger}\n{NoFloat}";
    const string NoRealNumber = $"{NoFloat}\n{NoInteger}";

    static readonly CsvToJsonParseInfo[] builtInColumns =
    [
        new("code", CsvToJsonParseInfo.TYPE.Plain),
        new("stringValue", CsvToJsonParseInfo.TYPE.String),
        new("integerValue", CsvToJsonParseInfo.TYPE.Plain),
        new("floatValue", CsvToJsonParseInfo.TYPE.Plain),
        new("booleanValue", CsvToJsonParseInfo.TYPE.Plain),
    ];

    /// <summary>Opens the built-in table, which answers until a downloaded one replaces it.</summary>
    public static void Open()
    {
        var json = TypeUtility.CsvToJson(Resources.LoadText(BuiltInResource), builtInColumns, useIndent: true, skipRows: 3, skipColumns: 1);
        AssetControl.OpenStorage<int, GameConfigData>(json, row => row.code32, BuiltInResource);
    }

    public static int GetSafe(int defaultValue, GameConfig key) =>
        Get(defaultValue, key, row => row.integerValue ?? (int?)row.floatValue, NoWholeNumber);

    public static long GetSafe(long defaultValue, GameConfig key) =>
        Get(defaultValue, key, row => row.integerValue ?? (long?)row.floatValue, NoWholeNumber);

    public static short GetSafe(short defaultValue, GameConfig key) =>
        Get(defaultValue, key, row => (short?)(row.integerValue ?? (int?)row.floatValue), NoWholeNumber);

    public static float GetSafe(float defaultValue, GameConfig key) =>
        Get(defaultValue, key, row => row.floatValue ?? row.integerValue, NoRealNumber);

    public static double GetSafe(double defaultValue, GameConfig key) =>
        Get(defaultValue, key, row => (double?)row.floatValue ?? row.integerValue, NoRealNumber);

    public static bool GetSafe(bool defaultValue, GameConfig key) => Get(defaultValue, key, row => row.booleanValue, NoBoolean);

    public static string GetSafe(string defaultValue, GameConfig key) =>
        Get(defaultValue, key, row => string.IsNullOrEmpty(row.stringValue) ? null : row.stringValue, NoString);

    /// <summary>The row's integer, or else its text as a hexadecimal number, read as 0xRRGGBBAA.</summary>
    public static Color32 GetSafe(Color32 defaultValue, GameConfig key) => Get(defaultValue, key, ColourOf, $"{NoInteger}\n{NoString}");

    /// <summary>The row's float, never its integer. A row without one is no fault, so nothing is logged for it.</summary>
    public static float GetSafeValue(float defaultValue, GameConfig key) => Get(defaultValue, key, row => row.floatValue, lack: null);

    /// <summary>The row's integer, never its float.</summary>
    public static int GetSafeValue(int defaultValue, GameConfig key) => Get(defaultValue, key, row => row.integerValue, NoWholeNumber);

    public static bool IsFloatHasValue(GameConfig key) => Find(key)?.floatValue is not null;

    public static bool IsIntegerHasValue(GameConfig key) => Find(key)?.integerValue is not null;

    static GameConfigData? Find(GameConfig key) => Storage<int, GameConfigData>.Find((int)key);

    /// <param name="pick">Gives the row's value as a <typeparamref name="T"/>, or null when it has none.</param>
    /// <param name="lack">The warning for a row without the value.</param>
    static T Get<T>(T defaultValue, GameConfig key, Func<GameConfigData, object?> pick, string? lack)
    {
        try
        {
            var row = Find(key);
            if (row is not null && pick(row) is T value)
                return value;
            if ((row is null ? NoRow : lack) is { } warning)
                DebugX.LogWarning("{0}\nkey : {1}, defaultValue : {2}", warning, key, defaultValue);
        }
        catch (Exception failure)
        {
            DebugX.LogWarning(failure);
        }
        return defaultValue;
    }

    static object? ColourOf(GameConfigData row)
    {
        if (row.integerValue is null && string.IsNullOrEmpty(row.stringValue))
            return null;

        var rgba = (uint?)row.integerValue ?? Convert.ToUInt32(row.stringValue, fromBase: 16);
        return new Color32((byte)(rgba >> 24), (byte)(rgba >> 16), (byte)(rgba >> 8), (byte)rgba);
    }
}
