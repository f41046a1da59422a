namespace Limelight.Sprites;

/// <summary>A rectangle that a clip can animate, passed on to a <see cref="UIDynamicSprite"/> whenever it changes.</summary>
public sealed class UIDynamicSpriteUVAnimation : Component
{
    public Rect OffsetRect;
    public UIDynamicSprite? sprite { get; set; }

    Rect last;

    UIDynamicSprite? Target => sprite ??= GetComponent<UIDynamicSprite>();

    public void ResetUV() => OffsetRect = Target?.OffsetRect ?? OffsetRect;

    protected override void LateTick()
    {
        if (Target is { } target && OffsetRect != last)
            target.OffsetRect = last = OffsetRect;
    }
}
