/*
 * Maps any system language to enUS, without inspecting the text passed in.
 */
namespace Limelight.Pending;

public static class LanguageConvert
{
    public static Language ConvertLanguage(string systemLanguage) => Language.enUS;
}
