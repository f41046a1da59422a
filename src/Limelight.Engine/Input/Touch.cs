namespace Limelight.Engine;

/// <summary>A finger, or the mouse with its left button down.</summary>
/// <param name="Id">The lowest number that was free when the finger came down; it stays until the finger lifts.</param>
/// <param name="Position">Screen pixels from the bottom left.</param>
/// <param name="Delta">The movement since the previous frame.</param>
/// <param name="IsMouse">The mouse's button, rather than a finger on a touch screen.</param>
/// <param name="Time">
/// When the finger last came down, moved or lifted, on <see cref="Clock.RealTime"/>: between the frames, and so before this one began.
/// </param>
public readonly record struct Touch(int Id, TouchPhase Phase, Vector2 Position, Vector2 Delta, bool IsMouse = false, double Time = 0)
{
    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Canceled;
}
