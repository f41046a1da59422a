namespace Limelight.Engine;

/// <summary>Takes a finger over once it has moved. The nearest handler that wants the direction gets it.</summary>
public interface IDragHandler
{
    bool WantsDrag(Vector2 movement);

    void OnBeginDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer);
}
