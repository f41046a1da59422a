namespace Limelight.Engine;

/// <summary>How a control looks at the moment.</summary>
public enum SelectionState
{
    Normal,
    Highlighted,
    Pressed,
    Disabled,
}
