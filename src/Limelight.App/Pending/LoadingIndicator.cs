namespace Limelight.Pending;

public static class LoadingIndicator
{
    public static void Complete() { }
}
