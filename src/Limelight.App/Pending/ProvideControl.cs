namespace Limelight.Pending;

public static class ProvideControl
{
    public static List<int>? DuplicateBgCodes { get; set; }
    public static List<int>? DuplicateProfileCodes { get; set; }

    public sealed class Data;
}
