/*
 * Accepts emblem details without keeping them; updating leaves newEmblems unchanged and calls back
 * immediately.
 */
namespace Limelight.Pending;

public sealed class EmblemInfo
{
    public EmblemInfo(string? id, int code, int index, string? emblemImageUrl) { }
    public static void UpdateNewEmblems(CancellableSignal? signal, string? csvVer, List<EmblemInfo> newEmblems, Action? callback) => callback?.Invoke();
}
