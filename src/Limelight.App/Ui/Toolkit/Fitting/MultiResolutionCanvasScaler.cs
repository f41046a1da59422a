using System.Numerics;

namespace Limelight.Ui.Toolkit;

/// <summary>Chooses the size that a canvas is designed for.</summary>
public sealed class MultiResolutionCanvasScaler : MultiApplicable
{
    public Canvas? CanvasScaler { get; set; }
    public Vector2[]? Resolutions { get; set; }

    public bool TryGetResolution(int index, out Vector2 ret)
    {
        ret = Resolutions?.ElementAtOrDefault(index) ?? default;
        return index >= 0 && index < Resolutions?.Length;
    }

    public override bool Apply(int index)
    {
        if (CanvasScaler is null || !TryGetResolution(index, out var resolution))
            return false;
        CanvasScaler.ReferenceResolution = resolution;
        return true;
    }
}
