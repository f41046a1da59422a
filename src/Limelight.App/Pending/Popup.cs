namespace Limelight.Pending;

public class Popup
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
}
