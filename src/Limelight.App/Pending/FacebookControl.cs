namespace Limelight.Pending;

public sealed class FacebookControl
{
    public static FacebookControl? Instance => null;
    public bool IsOpened => false;
}
