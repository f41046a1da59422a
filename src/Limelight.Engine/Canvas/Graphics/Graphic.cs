namespace Limelight.Engine;

/// <summary>Something that a canvas draws in its object's rectangle.</summary>
public abstract class Graphic : Component, ITintable, IFadable
{
    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>What a control that colours this graphic itself multiplies it by in the control's present state; white otherwise.</summary>
    public Color StateColor { get; set; } = Color.White;

    public BlendMode Blend { get; set; }

    /// <summary>Whether it stops taps. Controls are hit on their own rectangle, and need none.</summary>
    public bool RaycastTarget { get; set; }

    /// <summary>Gives the object the size of its picture or text.</summary>
    public virtual void SetNativeSize() { }

    /// <param name="tint">What the groups and controls around the graphic multiply its colours by.</param>
    protected internal abstract void Draw(in Painter painter, Color tint);
}
