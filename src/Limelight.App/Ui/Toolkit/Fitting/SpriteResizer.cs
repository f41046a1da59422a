using Limelight.Sprites;

namespace Limelight.Ui.Toolkit;

/// <summary>
/// Scales a picture so that its sprite fills a rectangle, or, expanded, a rectangle grown to the screen's shape, and fits an optional
/// touch box to the sprite.
/// </summary>
public sealed class SpriteResizer : Component
{
    public enum TYPE { Fixed = 0, Expand = 1 }

    public Transform? cachedTransform;
    public Transform? rectTransform;
    public Image? spriteRenderer;
    public BoxCollider? optionalCollider;

    /// <summary>The sprite's pixels to a unit, as the scale assumes them.</summary>
    public float scalePerUnit = 100;

    public TYPE type;

    public TYPE Type { get => type; set => type = value; }

    public void UpdateResize()
    {
        if (!rectTransform.IsAlive() || !spriteRenderer.IsAlive() || spriteRenderer.Sprite is not { } sprite || !cachedTransform.IsAlive())
            return;
        var (pixels, room) = (sprite.Rect.Size, rectTransform.Rect.Size);
        var scale = room / pixels * scalePerUnit;
        if (type == TYPE.Expand)
            scale *= BranticExtension.CalcExpandAspectScale(room);
        cachedTransform.LocalScale = new(scale, cachedTransform.LocalScale.Z);
    }

    /// <summary>Gives the touch box the sprite's pixel size over its pixels to a unit: its natural size.</summary>
    public void UpdateCollider()
    {
        if (optionalCollider.IsAlive() && spriteRenderer.IsAlive() && spriteRenderer.Sprite is { } sprite)
            optionalCollider.size = sprite.Size;
    }

    protected override void OnEnabled()
    {
        UpdateResize();
        UpdateCollider();
    }
}
