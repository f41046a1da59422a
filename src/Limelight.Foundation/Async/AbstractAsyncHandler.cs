/*
 * Drives one step through its life: a subclass builds the output and begins the work in its hooks,
 * and the work later ends in Done or OnCancelDone. Start stores the input and callbacks,
 * SetProgress raises and flags the value, and Update passes a flagged value on to the caller. Done
 * reports true but leaves Destroy to be called afterwards, while OnCancelDone reports false and
 * destroys at once.
 */
namespace Limelight.Foundation;

/// <summary>One asynchronous step, started and finished at most once, with a progress that never falls.</summary>
public abstract class AbstractAsyncHandler
{
    public class Input
    {
        public CancellableSignal? signal;
    }

    public class Output;

    Action<bool>? resultCallback;
    Action<float>? updateProgressCallback;
    float subProgressMin;
    float subProgressMax;

    public bool IsStarted { get; private set; }
    public bool IsDone { get; protected set; }
    public bool IsCanceled { get; private set; }
    public bool IsDestroyed { get; private set; }
    public float Progress { get; private set; }
    public bool IsModifyProgress { get; private set; }
    public Input? In { get; private set; }
    public Output? Out { get; private set; }

    float SubProgressRange => subProgressMax - subProgressMin;

    protected abstract Output OnCreateOutput();

    protected abstract void OnStart();

    protected virtual void OnDestroy() { }

    public void Start(Input? input, Action<bool>? resultCallback, Action<float>? updateProgressCallback)
    {
        if (IsStarted) throw new InvalidOperationException($"ABS_ASYNC_HANDLER_DUPLICATED_START_EXCEPT:{GetType().Name}");
        this.resultCallback = resultCallback;
        this.updateProgressCallback = updateProgressCallback;
        In = input;
        IsStarted = true;
        // In and the callbacks are already stored here, so both hooks can read the input and
        // OnStart may even finish the step at once.
        Out = OnCreateOutput();
        OnStart();
    }

    public void Done()
    {
        if (IsDone) throw new InvalidOperationException($"ABS_ASYNC_HANDLER_DUPLICATED_DONE_EXCEPT:{GetType().Name}");
        IsDone = true;
        SetProgress(1f);
        // Sends the final 1 while the callback is still held, because Clear drops it below.
        Update();
        resultCallback?.Invoke(true);
        Clear();
    }

    /// <summary>Asks the work to stop; it answers with <see cref="OnCancelDone"/>.</summary>
    public void Cancel()
    {
        if (IsDone) return;
        IsCanceled = true;
        if (!CancellableSignal.IsCanceled(In?.signal)) CancellableSignal.Cancel(In?.signal);
    }

    public void OnCancelDone()
    {
        IsDone = true;
        resultCallback?.Invoke(false);
        Destroy();
    }

    public void Destroy()
    {
        // Has no effect before the step is done, so work under way must first end through Done or
        // OnCancelDone.
        if (!IsDone || IsDestroyed) return;
        IsDestroyed = true;
        OnDestroy();
        Clear();
    }

    /// <summary>Reports the progress if it has changed.</summary>
    public void Update()
    {
        if (!IsModifyProgress) return;
        IsModifyProgress = false;
        updateProgressCallback?.Invoke(Progress);
    }

    public void Clear()
    {
        In = null;
        resultCallback = null;
        updateProgressCallback = null;
    }

    public void SetProgress(float value)
    {
        float raised = Clamp01(Math.Max(value, Progress));
        // Or-ing keeps an earlier, still unreported rise flagged when this call changes nothing.
        IsModifyProgress |= raised != Progress;
        Progress = raised;
    }

    /// <summary>Starts a sub-range that runs from the current progress to <paramref name="end"/>.</summary>
    public void SetSubProgressRange(float end)
    {
        subProgressMin = Progress;
        // An end below the current progress gives an empty range, so the progress still can't
        // fall.
        subProgressMax = Clamp01(Math.Max(end, Progress));
    }

    /// <summary>
    /// With a range from 0.2 to 0.6, a value of 0.5 sets the progress to 0.4 * 0.5 + 0.2 = 0.4.
    /// </summary>
    public void SetSubProgress(float value) => SetProgress(Lerp(subProgressMin, subProgressMax, value));

    /// <summary>
    /// An empty range gives 0 instead of a division by zero.
    /// </summary>
    public float GetSubProgress() => SubProgressRange <= 0f ? 0f : (Progress - subProgressMin) / SubProgressRange;

    public static float Clamp01(float value) => Math.Clamp(value, 0f, 1f);

    public static float Lerp(float from, float to, float t) => (to - from) * t + from;
}
