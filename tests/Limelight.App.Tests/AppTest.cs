namespace Limelight.App.Tests;

/// <summary>
/// The base of a test that touches the engine: an empty scene on virtual time, and a fresh data folder. The test fails on any warning,
/// error or missing thing that it did not ask for. Controls that it opens, it closes itself. Every test starts in English and with no
/// game server to call, whatever language or server an earlier one left behind.
/// </summary>
public abstract class AppTest : IDisposable
{
    readonly ScratchFolder folder = new();

    protected AppTest()
    {
        LocaleControl.LanguageCode = Language.enUS;
        Client.endpoint = null;
        DataFolder.TryOpen(folder.Path);
    }

    protected ScreenDriver Driver { get; } = new();
    protected ProblemLog Problems => Driver.Problems;

    /// <summary>The popups' root and the busy ring, for a test that opens popups.</summary>
    protected void OpenPopupLayer()
    {
        Templates.Instantiate<PopupRoot>(PopupRoot.TemplatePath);
        Templates.Instantiate<Wait>(Wait.TemplatePath);
        Driver.Step();
    }

    /// <summary>Closes every popup and the busy ring that <see cref="OpenPopupLayer"/> made room for.</summary>
    protected static void ClosePopupLayer()
    {
        Popup.Purge();
        Wait.Purge();
    }

    public virtual void Dispose()
    {
        Driver.Dispose();
        DataFolder.Close();
        folder.Dispose();
        Problems.Verify();
    }
}
