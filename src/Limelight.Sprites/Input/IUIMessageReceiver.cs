using System.Numerics;

namespace Limelight.Sprites;

/// <summary>The messages that a <see cref="UICamera"/> sends to the components of a touched object. Implement the ones you need.</summary>
public interface IUIMessageReceiver
{
    void OnHover(bool isOver) { }
    void OnPress(bool isPressed) { }
    void OnClick() { }

    /// <param name="delta">Screen pixels.</param>
    void OnDrag(Vector2 delta) { }

    void OnDrop(SceneObject? dropped) { }
    void OnSelect(bool isSelected) { }
    void OnInput(string text) { }

    /// <summary>A key that moves the selection, sent to the selected object.</summary>
    void OnKey(Key key) { }
}
