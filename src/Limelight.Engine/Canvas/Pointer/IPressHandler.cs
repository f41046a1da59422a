namespace Limelight.Engine;

/// <summary>Hears of a press on its object's rectangle or on a child. Only the nearest object with such handlers does.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer);

    /// <summary>The finger lifted, wherever it is, or a drag took it over.</summary>
    void OnPointerUp(PointerEvent pointer);

    /// <summary>The finger lifted over the object on which it came down.</summary>
    void OnPointerClick(PointerEvent pointer);
}
