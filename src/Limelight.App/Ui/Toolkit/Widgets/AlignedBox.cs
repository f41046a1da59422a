using System.Numerics;

namespace Limelight.Ui.Toolkit;

/// <summary>A row of slots, filled from the right, that is shifted as a whole to lie left, centred or right in its area.</summary>
public abstract class AlignedBox : ManagedComponent
{
    public enum ALIGN { Left, Center, Right, Fixed }

    public SpritesComponent? Sprites { get; set; }
    public ALIGN Align { get; set; }
    public Transform? AlignBase { get; set; }

    /// <summary>Slot 0 is the rightmost.</summary>
    public List<UICache> Elements { get; } = [];

    public float Spacing { get; set; }
    public Transform CachedRectTransform => Transform;
    public Vector2 SizeArea => Transform.Size;

    public abstract int Count { get; }

    public virtual float ActualWidth => Enumerable.Range(0, Count).Sum(GetWidth) + Spacing * Math.Max(0, Count - 1);

    public virtual float GetWidth(int index) => Elements.ElementAtOrDefault(index)?.rectTransform.GetWidth() ?? 0;

    public virtual void UpdateAlignment()
    {
        if (Align != ALIGN.Fixed)
            AlignBase?.SetAnchoredPositionX((ActualWidth - SizeArea.X) * (Align == ALIGN.Left ? 1 : Align == ALIGN.Center ? 0.5f : 0));
    }

    public void ShowElems(int count, bool value)
    {
        foreach (var slot in Elements.Take(count))
            slot.Visible = value;
    }

    protected override void OnEnabled() => ShowElems(Count, true);

    protected override void OnDisabled() => ShowElems(Count, false);
}
