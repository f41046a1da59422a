using System.Diagnostics.CodeAnalysis;

namespace Limelight.Engine;

/// <summary>Anything whose life the engine manages. Once destroyed it counts as absent: test it with <c>IsAlive()</c>.</summary>
public abstract class EngineObject
{
    public virtual string Name { get; set; } = "";
    public bool IsDestroyed { get; protected set; }

    public override string ToString() => $"{Name} ({GetType().Name})";
}

public static class EngineObjectExtensions
{
    public static bool IsAlive([NotNullWhen(true)] this EngineObject? target) => target is { IsDestroyed: false };

    /// <summary>Null for a destroyed object, so that <c>?.</c> skips it.</summary>
    public static T? OrNull<T>(this T? target) where T : EngineObject => target.IsAlive() ? target : null;
}
