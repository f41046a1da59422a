namespace Limelight.Foundation;

/// <summary>A cancel token for routines: cancelled explicitly, or for as long as its condition holds. An absent one never is.</summary>
public sealed class CancellableSignal(CancellableSignal.BooleanFunction? func = null, string? comment = null)
{
    public delegate bool BooleanFunction();

    readonly BooleanFunction? func = func;
    bool forceCancel;

    public static bool IsCanceled(CancellableSignal? signal) => signal is not null && (signal.forceCancel || signal.func?.Invoke() == true);

    public static void Cancel(CancellableSignal? signal) => signal?.forceCancel = true;

    public static void Reset(CancellableSignal? signal) => signal?.forceCancel = false;

    public override string ToString() => comment ?? "";
}
