namespace Limelight.Pending;

public sealed class TopViewControl
{
    public static TopViewControl? Instance => null;
    public void RefreshHelpButton(bool isShow) { }
}
