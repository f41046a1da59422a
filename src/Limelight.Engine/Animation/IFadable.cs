namespace Limelight.Engine;

/// <summary>A component whose opacity clips and tweens can drive.</summary>
public interface IFadable
{
    float Alpha { get; set; }
}
