namespace Limelight.Workbench;

/// <summary>Every data table and the controls that stand on them; no server and no player.</summary>
public sealed class WithTables : IBackstage
{
    public ScreenDriver Open(DriverOptions options)
    {
        var driver = new ScreenDriver(options);
        SampleContent.OpenTables();
        return driver;
    }
}
