/*
 * Keeps two linked numbers, a share from 0 to 1 and the length that share takes of maxWidth, and
 * draws the bar, tail and decoration from them. Setting Value clamps the share, derives the length
 * and runs UpdateGauge, which redraws all three parts. Setting Width stores both numbers only, so
 * UpdateGauge has to follow before the change shows. The switches for the tail and the decoration
 * redraw just their own part.
 */
namespace Limelight.Ui.Toolkit;

/// <summary>
/// A bar on the canvas whose filled share follows a value from 0 to 1, with a tail riding on the bar's end and a decoration that
/// spans the filled part.
/// </summary>
public sealed class GaugeFrame : ManagedComponent
{
    public Image? background, bar;
    public UICache? tail, decorationCache;
    public Graphic? decoration;
    public float decorationPaddingStart, decorationPaddingLast;
    public bool isAutoWidth = true;
    public float maxWidth = 100, width = 100;
    public bool isActiveTail, isActiveDecoration;
    float value = 1;
    bool isInit;

    public Image? Background => background;
    public Image? Bar => bar;
    public UICache? Tail => tail;
    public UICache? DecorationCache => decorationCache;
    public Graphic? Decoration => decoration;
    public float DecorationPaddingStart => decorationPaddingStart;
    public float DecorationPaddingLast => decorationPaddingLast;
    public bool IsAutoWidth => isAutoWidth;
    public float MaxWidth => maxWidth;

    /// <summary>The filled share. The first value is always drawn; later ones only when they change.</summary>
    public float Value
    {
        get => value;
        set
        {
            // NaN equals nothing, itself included, so if stored it would defeat the check below
            // and spread into the lengths.
            var clamped = float.IsNaN(value) ? 0 : MathX.Clamp01(value);
            // The stored share starts at 1, so without isInit a first value of 1 would pass for
            // unchanged and never be drawn.
            if (isInit && clamped == this.value)
                return;
            (isInit, width, this.value) = (true, clamped * maxWidth, clamped);
            UpdateGauge();
        }
    }

    /// <summary>The filled length. Setting it moves the value along but draws nothing.</summary>
    public float Width
    {
        get => width;
        set
        {
            if (value == width)
                return;
            width = value;
            // With maxWidth 200, a width of 50 gives 0.25. A zero maxWidth gives 0 instead of a
            // division by zero.
            this.value = maxWidth == 0 ? 0 : value / maxWidth;
        }
    }

    public bool IsActiveTail
    {
        get => isActiveTail;
        set
        {
            if (value == isActiveTail)
                return;
            isActiveTail = value;
            UpdateTail();
        }
    }

    public bool IsActiveDecoration
    {
        get => isActiveDecoration;
        set
        {
            if (value == isActiveDecoration)
                return;
            isActiveDecoration = value;
            UpdateDeco();
        }
    }

    public void UpdateGauge()
    {
        bar.OrNull()?.FillAmount = value;
        UpdateTail();
        UpdateDeco();
    }

    public void UpdateTail()
    {
        if (tail is not { transform: { } tailTransform } || !UICache.IsValid(tail))
            return;
        // An empty or completely full bar has no tail.
        var shown = isActiveTail && value > 0 && value < 1;
        // The bar's own X counts as its start: at -100 with 50 filled, the tail lands on -50.
        if (shown && bar.IsAlive())
            tailTransform.SetLocalPositionX(bar.Transform.LocalPosition.X + width);
        if (tail.Visible != shown)
            tail.Visible = shown;
    }

    public void UpdateDeco()
    {
        if (!decoration.IsAlive())
            return;
        var shown = isActiveDecoration && value > 0;
        if (shown)
        {
            // The last padding joins only when the bar is full. With paddings 5 and 3 and maxWidth
            // 100, half full spans 55 and full spans 108.
            var span = decorationPaddingStart + width + (value == 1 ? decorationPaddingLast : 0);
            if (decoration is Image filled)
                filled.FillAmount = value;
            decorationCache?.rectTransform.SetWidth(span);
        }
        if (decorationCache is { } cache && cache.Visible != shown)
            cache.Visible = shown;
    }
}
