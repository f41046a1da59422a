namespace Limelight.Workbench;

/// <summary>The texts, every data table and the controls that stand on them; no server and no player.</summary>
public sealed class WithTables : IBackstage
{
    public ScreenDriver Open(DriverOptions options)
    {
        var driver = new ScreenDriver(options);
        _ = new SampleData();
        LocaleControl.IsReCheckedLanguage = true;
        LocaleControl.RecheckDeviceLanguage();
        return driver;
    }
}
