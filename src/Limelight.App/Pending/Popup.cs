/*
 * Base for popups and for the parameters and results they exchange. Focused is null and the
 * closing calls do nothing, so callers must check Focused before using it.
 */
namespace Limelight.Pending;

public class Popup : ManagedComponent
{
    public delegate void OnResultCallback(Popup popup, Result result);

    /// <summary>
    /// Specific popups derive their own parameters from this class, so a field added here reaches
    /// them too.
    /// </summary>
    public class Params
    {
        public string? icon, title, message, btnOkText;
        public string? btnCancelText;
        public bool backBtnIsOk;
    }

    public class Result
    {
        public bool isOk;
    }
    public static Popup? Focused => null;
    public static void CloseAll(bool isAbort) { }
    public void OnBack() { }

    public string? MessageString { get; set; }
    public void Close() { }
}
