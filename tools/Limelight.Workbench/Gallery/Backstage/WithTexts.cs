namespace Limelight.Workbench;

/// <summary>Texts, popup text sets and the game config; no server and no player.</summary>
public sealed class WithTexts : IBackstage
{
    public ScreenDriver Open(DriverOptions options)
    {
        var driver = new ScreenDriver(options);
        SampleContent.OpenTexts();
        return driver;
    }
}
