/*
 * Active and Complete change no state; both flags read false throughout.
 */
namespace Limelight.Pending;

public static class LoadingIndicator
{
    public static void Complete() { }
    public static bool IsOne => false;
    public static bool IsActive => false;

    public static void Active() { }
}
