/*
 * Reports false and -1 immediately, whatever code is passed; a null callback is skipped.
 */
namespace Limelight.Pending;

public static class ChangeGroupAssist
{
    public static void Open(int code, Action<bool, int>? callback, bool interactable) => callback?.Invoke(false, -1);
}
