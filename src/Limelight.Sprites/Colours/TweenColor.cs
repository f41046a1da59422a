namespace Limelight.Sprites;

/// <summary>Eases the colour of its object's widget, and of the widgets added to it, in real time.</summary>
public sealed class TweenColor : Component
{
    public Color from = Color.White, to = Color.White;
    public float duration;

    readonly List<UIWidget> widgets = new(8);
    Color current = Color.White;
    float elapsed;

    public Color color
    {
        get => GetComponent<UIWidget>()?.color ?? current;
        set
        {
            current = value;
            GetComponent<UIWidget>()?.color = value;
            widgets.RemoveAll(static widget => !widget.IsAlive());
            foreach (var widget in widgets)
                widget.color = value;
        }
    }

    /// <summary>Starts from the colour that shows now.</summary>
    public static TweenColor Begin(SceneObject target, float duration, Color color)
    {
        var tween = target.GetOrAddComponent<TweenColor>();
        (tween.from, tween.to, tween.duration, tween.elapsed, tween.Enabled) = (tween.color, color, duration, 0, true);
        if (duration <= 0)
            tween.Finish(color);
        return tween;
    }

    public void AddWidget(UIWidget widget) => widgets.Add(widget);

    /// <summary>Shows a colour at once and stops.</summary>
    public void Finish(Color final) => (color, Enabled) = (final, false);

    protected override void Tick()
    {
        elapsed += Clock.UnscaledDeltaTime;
        if (elapsed >= duration)
            Finish(to);
        else
            color = Color.Lerp(from, to, elapsed / duration);
    }
}
