namespace Limelight.Engine;

/// <summary>A component whose colour clips and tweens can drive.</summary>
public interface ITintable
{
    Color Color { get; set; }
}
