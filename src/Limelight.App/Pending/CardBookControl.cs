/*
 * Stores card book settings in memory; BadgeGo is a bracketed list kept as plain text.
 */
namespace Limelight.Pending;

public static class CardBookControl
{
    public static int UpdateNotice { get; set; } = 803;
    public static string BadgeGo { get; set; } = "[901,902]";
    public static bool IsAddLimitedThemePoint { get; set; }
}
