namespace Limelight.Engine;

/// <summary>Where a finger or the mouse is, where it came down and how far it moved in this frame, in design units of the world.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition, Vector2 Delta);
