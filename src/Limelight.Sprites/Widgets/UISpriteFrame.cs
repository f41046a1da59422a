/*
 * Shows the sprite whose place in a sorted list of matching atlas names is the whole part of
 * Current. RebuildSpriteList makes the list and LateTick picks from it, so a new FramePrefix or
 * atlas takes effect only after another rebuild.
 */
namespace Limelight.Sprites;

/// <summary>Turns a frame position, which a clip can animate, into one of the atlas sprites that start with a prefix.</summary>
public sealed class UISpriteFrame : Component
{
    public string FramePrefix = "";
    public float Current;
    public bool IsAutoResize;
    public UISprite? sprite { get; set; }

    List<string> frameList = [];
    int last = -1;

    public bool IsInited { get; set; }

    UISprite? Target => sprite ??= GetComponent<UISprite>();

    public void Init()
    {
        IsInited = true;
        RebuildSpriteList();
    }

    public void RebuildSpriteList()
    {
        var names = Target?.atlas?.spriteList.Select(entry => entry.name) ?? [];
        frameList = [.. names.Where(name => name.StartsWith(FramePrefix, StringComparison.Ordinal)).Order(StringComparer.Ordinal)];
        // -1 equals no valid index, so the next tick applies the name again even if Current has
        // not moved.
        last = -1;
        if (IsActiveAndEnabled)
            LateTick();
    }

    protected override void OnStarted()
    {
        if (!IsInited)
            Init();
    }

    protected override void LateTick()
    {
        // The cast drops the fraction: 2.9 gives frame 2, and -0.5 gives frame 0.
        var index = (int)Current;
        if (Target is not { } target || index == last)
            return;
        last = index;
        if (index < 0 || index >= frameList.Count)
            return;
        target.spriteName = frameList[index];
        if (IsAutoResize)
            target.MakePixelPerfect();
    }
}
