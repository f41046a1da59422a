namespace Limelight.Assets;

/// <summary>
/// Marks a static method without arguments that copies tuning values of the game-config table into its own layer or feature. The
/// game-config step runs it at every data load, before any content control opens, at the place that <see cref="First"/>, the first key
/// that it reads, takes in the step's order.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class GameConfigTuningAttribute(GameConfig first) : Attribute
{
    public GameConfig First { get; } = first;
}
