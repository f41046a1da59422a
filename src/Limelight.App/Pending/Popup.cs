namespace Limelight.Pending;

public class Popup : ManagedComponent
{
    public delegate void OnResultCallback(Popup popup, Result result);

    public class Params
    {
        public string? icon, title, message, btnOkText;
    }

    public class Result
    {
        public bool isOk;
    }
    public static Popup? Focused => null;
    public static void CloseAll(bool isAbort) { }
    public void OnBack() { }
}
