using System.Numerics;
using Limelight.Ui.Views;

namespace Limelight.Features.Cards;

/// <summary>Slides an element sideways in step with the turn of another: right at 270 degrees, in the middle at 0, left at 90.</summary>
public sealed class MoveFromRotate : View
{
    internal Transform? targetA, targetB;
    internal float minValue = -50, maxValue = 50;
    internal Vector2 minVector, maxVector;

    protected override void OnStarted()
    {
        if (targetB is not null)
            minVector.Y = maxVector.Y = targetB.AnchoredPosition.Y;
    }

    protected override void Tick()
    {
        if (targetA is null || targetB is null || Place(targetA.LocalEulerAngles.Y) is not { } t)
            return;
        (minVector.X, maxVector.X) = (minValue, maxValue);
        targetB.AnchoredPosition = new(minValue + t * (maxValue - minValue), minVector.Y + t * (maxVector.Y - minVector.Y));
    }

    /// <summary>The blend from the left end to the right end for a turn, or null while the element faces away.</summary>
    public static float? Place(float angle)
    {
        var y = (angle % 360 + 360) % 360;
        if (y is > 90 and < 270)
            return null;
        var t = y <= 90 ? 0.5f - y / 90 * 0.5f : 1 - MathF.Min((y - 270) / 90, 1) * 0.5f;
        return Math.Clamp(t, 0, 1);
    }
}
