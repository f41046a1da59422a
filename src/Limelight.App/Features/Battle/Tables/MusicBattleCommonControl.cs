using System.Globalization;

namespace Limelight.Features.Battle;

/// <summary>The battle's tunable values and the addresses of its voice lines and effects, by code.</summary>
public static class MusicBattleCommonControl
{
    public const string CLASSNAME = "MusicBattleCommonControl";

    static readonly CodeTable<short, MusicBattleCommonData, Data> values = new(row => new Data(row));

    public static bool IsOpened => values.IsOpened;
    public static Dictionary<short, Data> Map => values.Map;

    /// <summary>The winner's fanfare is the one battle sound that comes with the ordinary downloads.</summary>
    public static void Open()
    {
        values.Open(added: data =>
        {
            if (data.IsOutGameSound())
                AssetControl.AddDownloadPath(data.URL);
        });
    }

    public static void Close() => values.Close();

    public static Data? Find(MusicBattleCommonCodes code) => values.Find((short)code);

    public static int GetValue(MusicBattleCommonCodes code, int index) => Find(code)?.IntegerValueArr[index] ?? 0;

    public static float GetFloat(MusicBattleCommonCodes code, float defaultValue) =>
        Find(code) is { } data ? data.FloatValue : defaultValue;

    public static string GetString(MusicBattleCommonCodes code) => Find(code)?.StringValue ?? "";

    public static WWWFile.DownloadPath? GetURL(MusicBattleCommonCodes code) => Find(code)?.URL;

    public sealed class Data(MusicBattleCommonData row)
    {
        public MusicBattleCommonData model { get; } = row;

        public int[] IntegerValueArr { get; } =
            [row.integerValue01 ?? 0, row.integerValue02 ?? 0, row.integerValue03 ?? 0, row.integerValue04 ?? 0, row.integerValue05 ?? 0];

        public short Code => model.code;
        public string StringValue => model.stringValue ?? "";
        public float FloatValue => (float)(model.floatValue ?? 0);
        public bool BooleanValue => model.booleanValue ?? false;

        /// <summary>Stored in the battle's sound folder under the row's code; null for a row without a sound.</summary>
        public WWWFile.DownloadPath? URL => string.IsNullOrEmpty(model.url)
            ? null
            : field ??= AssetPathControl.ToSoundPath(model.url,
                AssetPathControl.PATH_FOLDER_MUSICBATTLE, Code.ToString(CultureInfo.InvariantCulture));

        public bool IsOutGameSound() => Code == (short)MusicBattleCommonCodes.JUDGMENT_WIN_SOUND;
    }
}
