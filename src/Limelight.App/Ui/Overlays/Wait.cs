/*
 * Keeps a list of running waits and ends each one when its length of unscaled time has passed. The
 * static methods act on one live instance, which OnCreated sets and OnDestroyed or Purge clears;
 * without it, starting a wait returns null. Begin adds a handle and takes a lock if asked, Tick
 * moves the handles on and calls back, and Stop or StopAll takes them out. Once the list is empty
 * a deferred flag is set, and LateTick hides the view when that flag falls due.
 */
using Limelight.Ui.Look;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Ui.Overlays;

/// <summary>Runs timed waits on the unscaled clock. While a locking one runs, no tap gets through.</summary>
public sealed class Wait : View
{
    public delegate void OnProgressCallback(Data data);

    /// <summary>The handle of one wait.</summary>
    public sealed class Data(float l, bool usingLock, bool usingProgress, OnProgressCallback? c)
    {
        /// <summary>
        /// Taken when the handle is built, so progress counts from the call that began the wait and
        /// not from the first Tick.
        /// </summary>
        public float TimeStart { get; } = Clock.UnscaledTime;
        public float TimeLength => l;
        public bool IsUsingLock => usingLock;
        public bool IsUsingProgress => usingProgress;
        public OnProgressCallback? Callback => c;
        public float Progress { get; set; }
    }

    public const int SCREEN_LOCK = 7774;
    public const string TemplatePath = "Game/Wait";

    static Wait? instance;

    readonly List<Data> WaitList = [], stepping = [];
    SceneObject lockObject = null!;
    int lockCount;
    DeferredHide hide;

    public static bool IsActive => instance?.WaitList.Count > 0;

    public static Data? Active(float timeLength, bool isUsingLock, OnProgressCallback? callback) =>
        instance?.Begin(new(timeLength, isUsingLock, false, callback));

    /// <summary>The callback is also called in every frame before the end.</summary>
    public static Data? ActiveWithProgress(float timeLength, bool isUsingLock, OnProgressCallback? callback) =>
        instance?.Begin(new(timeLength, isUsingLock, true, callback));

    /// <summary>Ends a wait without calling back. False when it has ended already.</summary>
    public static bool Stop(Data? handle)
    {
        if (handle is null || instance is null || !instance.WaitList.Remove(handle))
            return false;
        if (handle.IsUsingLock)
            instance.ReleaseLock();
        // The hide is only marked here. A wait begun before LateTick acts on it clears the mark
        // again in Begin, so the view stays up between back-to-back waits.
        instance.hide.WillHide = !IsActive;
        return true;
    }

    public static bool Complete(Data? handle)
    {
        if (!Stop(handle))
            return false;
        // Stop has already removed the handle, so a wait reports its end once, and the callback
        // may begin a new wait.
        Report(handle!, 1);
        return true;
    }

    public static void StopAll()
    {
        if (instance is null)
            return;
        instance.WaitList.Clear();
        instance.hide.WillHide = true;
        instance.ClearLock();
    }

    public static void CompleteAll()
    {
        // Runs over a copy, because a callback may add or remove waits and so change the list
        // during the loop.
        foreach (var handle in instance?.WaitList.ToArray() ?? [])
            Report(handle, 1);
        StopAll();
    }

    public static void Purge() => instance = null;

    protected override void OnCreated() => instance = this;

    /// <summary>
    /// A view that is destroyed after another has taken its place must not clear the newer one's
    /// registration.
    /// </summary>
    protected override void OnDestroyed() => instance = instance == this ? null : instance;

    protected override void Tick()
    {
        // Callbacks may change WaitList, so the loop runs over this reused copy. A wait that they
        // add is first stepped in the next Tick.
        stepping.Clear();
        stepping.AddRange(WaitList);
        foreach (var handle in stepping)
        {
            // An earlier callback may have stopped this wait.
            if (!WaitList.Contains(handle))
                continue;
            // A length of zero or less counts as done, which also avoids dividing by zero. A wait
            // of 2 seconds begun at 10 has progress 0.25 at 10.5 and completes at 12.
            handle.Progress = handle.TimeLength <= 0 ? 1 : MathX.Clamp01((Clock.UnscaledTime - handle.TimeStart) / handle.TimeLength);
            if (handle.Progress >= 1)
                Complete(handle);
            else if (handle.IsUsingProgress)
                handle.Callback?.Invoke(handle);
        }
    }

    protected override void LateTick()
    {
        if (hide.IsDue())
            Inactive();
    }

    static void Report(Data handle, float progress)
    {
        handle.Progress = progress;
        handle.Callback?.Invoke(handle);
    }

    Data Begin(Data handle)
    {
        SetActive(true);
        hide.WillHide = false;
        WaitList.Add(handle);
        if (handle.IsUsingLock)
            IncreaseLock();
        return handle;
    }

    // The first lock raises the touch blocker and the last one lowers it, so nested waits lock the screen once.
    void IncreaseLock()
    {
        if (lockCount++ == 0)
            SetLocked(true);
    }

    void ReleaseLock()
    {
        if (lockCount > 0 && --lockCount == 0)
            SetLocked(false);
    }

    void ClearLock()
    {
        lockCount = 0;
        SetLocked(false);
    }

    void SetLocked(bool locked)
    {
        lockObject.SetActive(locked);
        BroadcastTunnel<int, bool>.Notify(SCREEN_LOCK, locked);
    }

    [Template(TemplatePath)]
    static Node Layout(Wait wait) => CanvasLayer(Layers.Wait, TouchBlocker().Hidden().Into(out wait.lockObject));
}
