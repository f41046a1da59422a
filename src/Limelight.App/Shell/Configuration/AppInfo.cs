namespace Limelight.Shell;

/// <summary>What a phone would read from the installed package. Here it comes from the assembly.</summary>
static class AppInfo
{
    public const string Identifier = "com.corvanlabs.limelight";

    static readonly Version version = typeof(AppInfo).Assembly.GetName().Version!;

    public static string Version { get; } = version.ToString(3);

    public static int VersionCode => version.Major * 10000 + version.Minor * 100 + version.Build;
}
