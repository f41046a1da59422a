namespace Limelight.Engine;

/// <summary>Shows a text. One that does not fit shrinks down to <see cref="MinFontSize"/>, and is then cut short by an ellipsis.</summary>
public class Label : Graphic, IMeasurable
{
    const float Slack = 0.5f;

    string text = "";
    TextStyle style = new(18);

    [NonSerialized] Vector2? naturalSize;
    [NonSerialized] TextLayout? layout;
    [NonSerialized] (Vector2 Room, Color Ink) layoutKey;

    /// <summary>Never null: null is taken as empty.</summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public virtual string Text { get => text; set => Change(ref text, value ?? ""); }

    public TextStyle Style { get => style; set => Change(ref style, value); }
    public float FontSize { get => style.Size; set => Style = style with { Size = value }; }
    public TextAlign Align { get => style.Align; set => Style = style with { Align = value }; }
    public Alignment VerticalAlign { get; set; } = Alignment.Center;
    public float MinFontSize { get; set; } = 12;
    public Color Shadow { get; set; }

    /// <summary>The width of the whole text without line breaks of the label's making.</summary>
    public float PreferredWidth => NaturalSize.X;

    /// <summary>The height of the whole text at the label's present width.</summary>
    public float PreferredHeight => Measure(Transform.Width > 0 ? Transform.Width : float.PositiveInfinity)!.Value.Y;

    /// <summary>Whether some of the text is cut off, or sticks out of the rectangle.</summary>
    public bool IsOverflowing => text.Length > 0 && (Layout.Truncated || !FitsIn(Layout, Transform.Size));

    /// <summary>Whether the text had to be set smaller than <see cref="FontSize"/> to fit.</summary>
    public bool IsShrunk => text.Length > 0 && Layout.FontSize < style.Size;

    /// <summary>The text as it is set now.</summary>
    public TextLayout Layout
    {
        get
        {
            // A plain text is drawn white and tinted, so that a change of colour costs nothing. Colour tags must not be tinted.
            var key = (Transform.Size, HasColorTags ? Color.WithAlpha(1) : Color.White);
            if (layout is null || key != layoutKey)
            {
                layout?.Dispose();
                (layout, layoutKey) = (Typeset(key.Size, key.Item2), key);
            }
            return layout;
        }
    }

    /// <summary>Where the top-left corner of <see cref="Layout"/> lies in the object's space.</summary>
    public Vector2 Origin => new(Transform.Rect.XMin, Transform.Rect.YMax - (Transform.Height - Layout.Size.Y) * VerticalAlign.Fraction());

    /// <summary>The text that is drawn in that width; a subclass may shorten it in its own way.</summary>
    protected virtual string TextToDraw(float width) => text;

    Vector2 NaturalSize => naturalSize ??= TextLayout.Measure(text, style with { Wrap = false, MaxLines = 0 });

    bool HasColorTags => style.Rich && text.Contains("<color", StringComparison.Ordinal);

    public Vector2? Measure(float maxWidth) =>
        style.Wrap && (NaturalSize.X > maxWidth || style.MaxLines > 0)
            ? TextLayout.Measure(text, style, MathF.Max(maxWidth, 1)) : NaturalSize;

    public override void SetNativeSize() => Transform.Size = NaturalSize;

    protected internal override void Draw(in Painter painter, Color tint)
    {
        if (text.Length == 0 || Color.A <= 0 || !painter.MayShow(Transform.Rect.Inflate(style.Size)))
            return;
        var texture = Layout.Resolve(painter.PixelsPerUnit, out var bounds);
        var area = new Rect(Origin + bounds.Min, bounds.Size);
        var snapped = painter.SnappedAt(area.Min);
        if (Shadow.A > 0)
            snapped.Quad(texture, area with { Y = area.Y - MathF.Ceiling(style.Size / 16) },
                Rect.Unit, Shadow.WithAlpha(Shadow.A * Color.A * tint.A));
        snapped.Quad(texture, area, Rect.Unit, (HasColorTags ? Color.White.WithAlpha(Color.A) : Color) * tint);
    }

    protected override void OnDestroyed() => layout?.Dispose();

    // Lines carry more room above and below than their letters need, so a box may be a little lower than its text.
    bool FitsIn(TextLayout candidate, Vector2 room) =>
        candidate.Size.X <= room.X + Slack && candidate.Size.Y <= room.Y + Slack + 0.3f * style.Size;

    TextLayout Typeset(Vector2 room, Color ink)
    {
        var (words, width) = (TextToDraw(room.X), MathF.Max(room.X, 1));
        for (var size = style.Size; ; size = MathF.Max(MinFontSize, MathF.Floor(size * 0.93f)))
        {
            var candidate = new TextLayout(words, style with { Size = size }, width, ink);
            if (FitsIn(candidate, room) && !candidate.Truncated)
                return candidate;
            if (size > MinFontSize)
                continue;
            var lines = Math.Max(1, (int)(candidate.LineCount * MathF.Min(1, room.Y / candidate.Size.Y + 0.01f)));
            return new TextLayout(words, style with { Size = size, MaxLines = lines }, width, ink);
        }
    }

    void Change<T>(ref T member, T value) where T : IEquatable<T>
    {
        if (member.Equals(value))
            return;
        member = value;
        layout?.Dispose();
        (layout, naturalSize) = (null, null);
        Transform.InvalidateFittedLayout();
    }
}
