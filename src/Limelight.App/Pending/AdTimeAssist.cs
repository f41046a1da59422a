/*
 * Runs the callback at once, whatever the advert type.
 */
namespace Limelight.Pending;

public static class AdTimeAssist
{
    public static void Open(ADType type, Action? callback) => callback?.Invoke();
}
