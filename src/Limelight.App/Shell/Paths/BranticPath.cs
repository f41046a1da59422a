namespace Limelight.Shell;

/// <summary>The game's folders on this machine.</summary>
public static class BranticPath
{
    public static string DocumentPath => DataFolder.Persistent;

    public static string TempPath => DataFolder.Temporary;

    /// <summary>The user's Downloads folder; empty for a user without a home.</summary>
    public static string PublicDownloadsPath => field ??=
        Environment.GetFolderPath(Environment.SpecialFolder.UserProfile) is { Length: > 0 } home ? Path.Combine(home, "Downloads") : "";
}
