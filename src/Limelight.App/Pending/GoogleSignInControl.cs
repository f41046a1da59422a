namespace Limelight.Pending;

public sealed class GoogleSignInControl
{
    public static GoogleSignInControl? Instance => null;
    public bool IsOpened => false;
}
