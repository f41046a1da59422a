namespace Limelight.Engine;

/// <summary>Anything whose life the engine manages. Once destroyed it counts as absent: test it with <c>IsAlive()</c>.</summary>
public abstract class EngineObject
{
    public virtual string Name { get; set; } = "";
    public bool IsDestroyed { get; protected set; }

    public override string ToString() => $"{Name} ({GetType().Name})";
}
