using static Limelight.Assets.AssetPathControl;

namespace Limelight.Features.Events;

/// <summary>The premium track of the star passes: each tier's reward, whether it is advertised, and its preview picture.</summary>
public static class PremiumPassRewardControl
{
    public const string CLASSNAME = "PremiumPassRewardControl";

    static readonly CodeTable<short, PremiumPassRewardData, Data> rewards = new(row => new Data(row));

    public static bool IsOpened => rewards.IsOpened;
    public static Dictionary<short, Data> Map => rewards.Map;

    public static void Open() => rewards.Open();

    public static void Close() => rewards.Close();

    public static Data? Find(int code) => rewards.Find((short)code);

    /// <summary>The row of one tier of a pass.</summary>
    public static Data? Find(int starPassID, int tier) =>
        Map.Values.FirstOrDefault(row => row.StarPassID == starPassID && row.PassTier == tier);

    /// <summary>The pass's tiers in table order; the table holds one row for each tier of a pass.</summary>
    public static List<Data> RefreshDisplayList(int progressStarPassID) =>
        [.. Map.Values.Where(row => row.StarPassID == progressStarPassID)];

    public sealed class Data(PremiumPassRewardData model)
    {
        WWWFile.DownloadPath? korean, other;

        public short Code => model.code;
        public short StarPassID => model.starPassID;
        public short PassTier => model.passTier;
        public bool IsPreview => model.preview;
        public int? PremiumPassQuantity => model.premiumPassQuantity;
        public WWWFile.DownloadPath? PremiumPassitemIcon => ExtraResourceControl.FindPath(model.premiumPassitemIcon);

        /// <summary>The preview picture in Korean, or in English for every other language.</summary>
        public WWWFile.DownloadPath PreviewImagPath => LocaleControl.LanguageBuiltInType == Language.koKR
            ? korean ??= PathIn("koKR", "_ko")
            : other ??= PathIn("enUS", "_en");

        WWWFile.DownloadPath PathIn(string language, string suffix) =>
            ToImagePath(ConvertImageURL(model.previewImage, language), PATH_FOLDER_IMAGE_PREMIUMPASS_REWARD_IMAGE, $"{Code}", suffix);
    }
}
