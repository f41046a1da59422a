namespace Limelight.Network;

/// <summary>Picks the game's language for the device's.</summary>
public static class LanguageConvert
{
    /// <param name="systemLanguage">A tag such as "pt-BR" or "zh-Hant", as <see cref="Device.Language"/> gives it.</param>
    public static Language ConvertLanguage(string systemLanguage) => systemLanguage.ToLowerInvariant().Split('-', '_') switch
    {
        ["ko", ..] => Language.koKR,
        ["es", ..] => Language.esES,
        ["pt", ..] => Language.ptPT,
        ["ar", ..] => Language.arAR,
        ["id", ..] => Language.idID,
        ["zh", "hant" or "tw" or "hk" or "mo", ..] => Language.zhTW,
        ["zh", ..] => Language.zhCN,
        ["th", ..] => Language.thTH,
        _ => Language.enUS,
    };
}
