namespace Limelight.Engine;

/// <summary>A value at a time, written <c>(0.3f, 1)</c> or <c>(0.3f, 1, Ease.OutBack)</c>. The ease shapes the way to this key.</summary>
public readonly record struct Keyframe<T>(float Time, T Value, Ease Ease = Ease.Linear)
{
    public static implicit operator Keyframe<T>((float Time, T Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe<T>((float Time, T Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}
