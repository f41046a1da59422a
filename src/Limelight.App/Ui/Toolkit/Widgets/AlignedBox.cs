using System.Numerics;

namespace Limelight.Ui.Toolkit;

/// <summary>A row of slots, filled from the right, that is shifted as a whole to lie left, centred or right in its area.</summary>
public abstract class AlignedBox : ManagedComponent
{
    public enum ALIGN { Left, Center, Right, Fixed }

    protected SpritesComponent? sprites;
    ALIGN align;
    Transform? alignBase;
    protected readonly List<UICache> elems = [];
    protected float spacing;

    public SpritesComponent? Sprites { get => sprites; set => sprites = value; }
    public ALIGN Align { get => align; set => align = value; }

    /// <summary>Holds the slots, and is moved to align the row.</summary>
    public Transform? AlignBase { get => alignBase; set => alignBase = value; }

    /// <summary>Slot 0 is the rightmost.</summary>
    public List<UICache> Elements => elems;

    public float Spacing { get => spacing; set => spacing = value; }
    public Transform CachedRectTransform => Transform;
    public Vector2 SizeArea => Transform.Size;

    public abstract int Count { get; }

    public virtual float ActualWidth => Enumerable.Range(0, Count).Sum(GetWidth) + spacing * Math.Max(0, Count - 1);

    public virtual float GetWidth(int index) => elems.ElementAtOrDefault(index)?.rectTransform.GetWidth() ?? 0;

    public virtual void UpdateAlignment()
    {
        if (align != ALIGN.Fixed)
            alignBase?.SetAnchoredPositionX((ActualWidth - SizeArea.X) * (align == ALIGN.Left ? 1 : align == ALIGN.Center ? 0.5f : 0));
    }

    public void ShowElems(int count, bool value)
    {
        foreach (var slot in elems.Take(count))
            slot.Visible = value;
    }

    protected override void OnEnabled() => ShowElems(Count, true);

    protected override void OnDisabled() => ShowElems(Count, false);
}
