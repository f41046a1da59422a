using static Limelight.Assets.AssetPathControl;
using DownloadPath = Limelight.Assets.WWWFile.DownloadPath;

namespace Limelight.Features.Stores;

/// <summary>
/// A store picture, which exists in Korean and in English (for every other language). Each variant's file is named once, when it is
/// first asked for, so that a change of language only switches between the two.
/// </summary>
/// <param name="kind">What the picture is, by the end of its file name: "" for the product, "_s" the background, "_i" an icon, "_s_d" a
/// detail.</param>
public sealed class StoreImagePath(string? url, string folder, int code, string kind = "")
{
    DownloadPath? korean, english;

    public static bool IsKorean => LocaleControl.LanguageBuiltInType == Language.koKR;

    /// <summary>The variant of the player's language; null when the row names no picture.</summary>
    public DownloadPath? Current =>
        string.IsNullOrEmpty(url) ? null : IsKorean ? korean ??= Make("koKR", "_ko") : english ??= Make("enUS", "_en");

    DownloadPath Make(string language, string suffix) => ToImagePath(ConvertImageURL(url, language), folder, $"{code}", suffix + kind);
}
