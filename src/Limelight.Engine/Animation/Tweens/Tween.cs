namespace Limelight.Engine;

/// <summary>
/// A value on its way to another. It starts by itself, first moves in the next update, and ends silently when its owner is destroyed;
/// hiding the owner does not stop it. A routine can yield it. <see cref="TweenExtensions"/> has the usual ones.
/// </summary>
public sealed class Tween : IPending
{
    public const int Forever = -1;

    // Room enough that a busy screen never grows the list while it runs.
    static readonly List<Tween> running = new(256);

    readonly EngineObject? owner;
    readonly float seconds;
    readonly Func<Action<float>> begin;
    Action<float>? apply;
    Action? completed;
    Ease ease = Ease.OutQuad;
    float elapsed;
    int passes = 1;
    bool isYoyo, isUnscaled, isEnded;

    /// <param name="begin">Called when the delay is over, so that it can read where the value stands by then.</param>
    Tween(EngineObject? owner, float seconds, Func<Action<float>> begin)
    {
        (this.owner, this.seconds, this.begin) = (owner, seconds, begin);
        running.Add(this);
    }

    public bool IsActive => !isEnded && owner is not { IsDestroyed: true };
    public bool IsComplete { get; private set; }
    bool IPending.IsDone => !IsActive;

    public static Tween Value(EngineObject? owner, float from, float to, float seconds, Action<float> set) =>
        new(owner, seconds, () => t => set(float.Lerp(from, to, t)));

    /// <summary>Moves a value on from wherever it stands. <paramref name="lerp"/> should not clamp, or nothing can overshoot.</summary>
    public static Tween To<T>(EngineObject? owner, Func<T> get, Action<T> set, T to, float seconds, Func<T, T, float, T> lerp) =>
        new(owner, seconds, () =>
        {
            var from = get();
            return t => set(lerp(from, to, t));
        });

    public static Tween To(EngineObject? owner, Func<float> get, Action<float> set, float to, float seconds) =>
        To(owner, get, set, to, seconds, float.Lerp);

    /// <summary>Ends every tween of that owner.</summary>
    public static void KillAll(EngineObject owner, bool complete = false)
    {
        for (int i = 0, count = running.Count; i < count; i++)
        {
            if (running[i].owner == owner)
                running[i].Kill(complete);
        }
    }

    /// <summary>The default is <see cref="Ease.OutQuad"/>.</summary>
    public Tween Eased(Ease value)
    {
        ease = value;
        return this;
    }

    public Tween Delayed(float delay)
    {
        elapsed = -delay;
        return this;
    }

    /// <param name="count">The number of passes, or <see cref="Forever"/>.</param>
    /// <param name="yoyo">Runs every second pass backwards.</param>
    public Tween Looping(int count = Forever, bool yoyo = false)
    {
        (passes, isYoyo) = (count, yoyo);
        return this;
    }

    /// <summary>Ignores <see cref="Clock.TimeScale"/>.</summary>
    public Tween Unscaled()
    {
        isUnscaled = true;
        return this;
    }

    public Tween OnComplete(Action? callback)
    {
        completed += callback;
        return this;
    }

    /// <param name="complete">Jumps to the end value and calls back, instead of leaving the value where it is.</param>
    public void Kill(bool complete = false)
    {
        if (complete && IsActive && passes != Forever)
            Complete();
        isEnded = true;
    }

    internal static void AdvanceAll()
    {
        for (int i = 0, count = running.Count; i < count; i++)
        {
            var tween = running[i];
            try
            {
                if (tween.IsActive)
                    tween.Advance();
            }
            catch (Exception exception)
            {
                tween.Kill();
                Log.Exception(exception);
            }
        }
        running.RemoveAll(static tween => !tween.IsActive);
    }

    internal static void Reset() => running.Clear();

    void Advance()
    {
        elapsed += isUnscaled ? Clock.UnscaledDeltaTime : Clock.DeltaTime;
        if (elapsed < 0)
            return;
        if (seconds <= 0 || (passes != Forever && elapsed >= seconds * passes))
            Complete();
        else
            Show(isYoyo ? MathX.PingPong(elapsed / seconds, 1) : MathX.Repeat(elapsed / seconds, 1));
    }

    void Complete()
    {
        isEnded = IsComplete = true;
        Show(isYoyo && passes % 2 == 0 ? 0 : 1);
        completed?.Invoke();
    }

    void Show(float progress) => (apply ??= begin())(ease.At(progress));
}
