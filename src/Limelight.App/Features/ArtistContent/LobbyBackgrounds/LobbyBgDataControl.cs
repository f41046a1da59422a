using Newtonsoft.Json;
using static Limelight.Assets.AssetPathControl;
using static Limelight.Data.ConfigControl;
using static Limelight.Records.GameConfig;
using DownloadPath = Limelight.Assets.WWWFile.DownloadPath;

namespace Limelight.Features.ArtistContent;

/// <summary>The lobby backgrounds, and the few of them that every player may choose from the start.</summary>
public static class LobbyBgDataControl
{
    static readonly CodeTable<short, LobbyBgData, Data> backgrounds = new(row => new Data(row));
    static readonly HashSet<int> defaultCodes = [];

    /// <summary>The codes of the default backgrounds as a JSON array; set from the game config.</summary>
    public static string DefaultBG { get; set; } = "";

    public static bool IsOpened => backgrounds.IsOpened;
    public static Dictionary<short, Data> Map => backgrounds.Map;

    /// <summary>The default codes in their configured order.</summary>
    public static List<int> DefaultBGList { get; } = [];

    /// <summary>The rows of the default codes, in the same order; a code without a row is left out.</summary>
    public static List<Data> DefaultBGData { get; } = [];

    /// <exception cref="JsonException">The configured default list is not a JSON array of codes.</exception>
    public static void Open()
    {
        Close();
        backgrounds.Open();
        var codes = string.IsNullOrWhiteSpace(DefaultBG) ? [] : JsonConvert.DeserializeObject<List<int>>(DefaultBG) ?? [];
        DefaultBGList.AddRange(codes);
        defaultCodes.UnionWith(codes);
        DefaultBGData.AddRange(codes.Select(Find).OfType<Data>());
    }

    public static void Close()
    {
        backgrounds.Close();
        DefaultBGList.Clear();
        DefaultBGData.Clear();
        defaultCodes.Clear();
    }

    public static Data? Find(int code) => code is >= short.MinValue and <= short.MaxValue ? backgrounds.Find((short)code) : null;

    public static bool IsDefaultBG(int code) => defaultCodes.Contains(code);

    public sealed class Data(LobbyBgData model)
    {
        public readonly LobbyBgData model = model;

        public short Code => model.code;
        public int GroupID => model.groupID;
        public string BgName => LocaleControl.GetString(model.bgName);
        public string ItemName => LocaleControl.GetString(model.itemName);

        /// <summary>Colour texts of the background's store cell.</summary>
        public string? ProductBgColor => model.productBgColor;
        public string? ProductFontColor => model.productFontColor;

        public DownloadPath BgImageSmall => field ??= ToImagePath(model.bgImageSmall, PATH_FOLDER_IMAGE_LOBBY_BG_STORE, $"{Code}", "_s");
        public DownloadPath BgImageLarge => field ??= ToImagePath(model.bgImageLarge, PATH_FOLDER_IMAGE_LOBBY_BG_STORE, $"{Code}");
    }

    [GameConfigTuning(DEFAULT_BG_LIST)]
    static void ReadTuning() => DefaultBG = GetSafe(DefaultBG, DEFAULT_BG_LIST);
}
