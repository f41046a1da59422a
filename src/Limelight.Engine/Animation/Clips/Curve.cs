namespace Limelight.Engine;

/// <summary>A track that drives one value of one object.</summary>
abstract class Curve(TrackTarget target) : Track
{
    public TrackTarget Target => target;

    /// <summary>Picks what holds the value: the transform or one of the object's components. Null when there is none.</summary>
    public abstract EngineObject? Bind(Transform transform);

    public abstract void Apply(EngineObject bound, float time);
}

sealed class Curve<THolder, TValue>(
    TrackTarget target, Func<Transform, THolder?> bind, Action<THolder, TValue> set, Func<TValue, TValue, float, TValue> lerp,
    Keyframe<TValue>[] keys) : Curve(target) where THolder : class
{
    internal override float Length => keys[^1].Time;

    public override EngineObject? Bind(Transform transform) => bind(transform) as EngineObject;

    public override void Apply(EngineObject bound, float time) => set((THolder)(object)bound, ValueAt(time));

    TValue ValueAt(float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        if (next == 0 || next == keys.Length)
            return keys[Math.Max(next - 1, 0)].Value;
        var (from, to) = (keys[next - 1], keys[next]);
        return lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
    }
}
