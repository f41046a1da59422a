/*
 * Shows the sprite whose index a clip or caller sets, on a target graphic and its followers. The
 * clip writes the float field directly, so LateTick compares the resolved index with the last one
 * shown and redraws on a change; code that sets CurrentIndex gets the same redraw at once.
 */
namespace Limelight.Ui.Toolkit;

/// <summary>Turns a number that a clip can drive into the sprite of that index, on a widget and its followers.</summary>
public sealed class SpriteAnimation : ManagedComponent
{
    public float currentIndex;
    public bool isCircular;

    /// <summary>
    /// No sprite index resolves to -1 once sprites exist and are not empty, so the first one is
    /// shown.
    /// </summary>
    int prevIndex = -1;

    public Graphic? Target { get; set; }
    public Graphic?[] Followers { get; set; } = [];
    public SpritesComponent? Sprites { get; set; }
    public bool IsAutoNativeSize { get; set; }

    public int CurrentIndex
    {
        get => (int)currentIndex;
        set
        {
            if (Sprites is null)
            {
                currentIndex = value;
                return;
            }
            if (!isCircular)
                value = Math.Clamp(value, 0, Sprites.SpriteLast);
            if (value == CurrentIndex)
                return;
            currentIndex = value;
            UpdateSprite();
        }
    }

    /// <summary>
    /// Circular indexes wrap both ways: with 4 sprites, -1 gives (-1 + 4) % 4 = 3 and 5 gives 1.
    /// The count of 0 is taken out first because the remainder would divide by zero.
    /// </summary>
    public int CurrentSpriteIndex =>
        Sprites is not { SpriteCount: var count } ? -1
        : !isCircular ? Math.Clamp(CurrentIndex, 0, Sprites.SpriteLast)
        : count == 0 ? CurrentIndex
        : (CurrentIndex % count + count) % count;

    public void UpdateSprite()
    {
        if (Sprites is null || CurrentSpriteIndex == prevIndex)
            return;
        prevIndex = CurrentSpriteIndex;
        if (Sprites.GetSpriteCache(prevIndex) is not { } entry || !SpriteCache.IsValid(entry))
            return;
        Show(Target, entry);
        foreach (var follower in Followers)
            Show(follower, entry);
    }

    protected override void LateTick() => UpdateSprite();

    void Show(Graphic? widget, SpriteCache entry)
    {
        if (widget.TrySetSprite(entry) && IsAutoNativeSize)
            widget!.SetNativeSize();
    }
}
