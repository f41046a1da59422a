/*
 * Shows a value from 0 to 1 by cutting a sprite to that share of WidthFull, with an optional tail
 * and decoration that follow the cut edge. Init turns the frame names into atlas sprites and runs
 * on creation, so later changes to the names or prefix need another Init. Setting Value or Width
 * redraws at once, while Animate only advances the picture, through SetFrame, which then redraws
 * at the current value.
 */
using Limelight.Foundation;

namespace Limelight.Sprites;

/// <summary>A bar that shows the left part of a sprite, unstretched, and can step through several sprites to shimmer.</summary>
public sealed class UIFrameAnimationGauge : Component
{
    public UIDynamicSprite Sprite = null!;

    /// <summary>Rides on the bar's end while the gauge is neither empty nor full.</summary>
    public Quillon.UICache? Tail;

    public string FramePrefex = "";
    public string[] FrameNames = [];
    public bool IsNameChange;
    public float FrameSec = 1f / 60;
    public int CurrentIndex;
    public bool IsAutoWidth = true;
    public float WidthFull = 100;
    public UIDynamicSprite? Decoration { get; set; }
    public float DecorationPaddingStart, DecorationPaddingLast;

    UIAtlas.Sprite?[] Frames = [];
    string[] FrameNameCompletes = [];
    float mValue = 1;
    float DeltaSum;

    public Quillon.UICache? SpriteCache { get; private set; }
    public Quillon.UICache? DecorationCache { get; private set; }
    public bool IsPlaying { get; private set; }

    public float Value
    {
        get => mValue;
        set
        {
            mValue = QuillonMath.Saturate(value);
            UpdateGauge();
        }
    }

    public float Width { get => mValue * WidthFull; set => Value = value / WidthFull; }

    public void Init()
    {
        SpriteCache = new(Sprite.SceneObject);
        DecorationCache = Decoration is null ? null : new(Decoration.SceneObject);
        FrameNameCompletes = [.. FrameNames.Select(name => FramePrefex + name)];
        Frames = [.. FrameNameCompletes.Select(FindFrame)];
        // If the first frame is missing, WidthFull keeps its configured value.
        if (IsAutoWidth && Frames is [{ } first, ..])
            WidthFull = first.outer.Width;
        UpdateGauge();
    }

    /// <summary>
    /// This does not show startIdx itself: with three frames, Play(0) leads Animate to frames 1, 2,
    /// then 0.
    /// </summary>
    public void Play(int startIdx) => (CurrentIndex, IsPlaying, DeltaSum) = (startIdx, true, 0);

    public void Stop() => (IsPlaying, DeltaSum) = (false, 0);

    /// <summary>Called by the owner once a frame. It never skips a picture.</summary>
    public void Animate()
    {
        if (!IsPlaying || Frames.Length < 2 || (DeltaSum += Clock.DeltaTime) < FrameSec)
            return;
        // Surplus time is dropped: with calls 0.01 s apart and FrameSec at 1/60, the picture
        // changes on every second call.
        DeltaSum = 0;
        SetFrame((CurrentIndex + 1) % Frames.Length, force: false);
    }

    public void SetFrame(int idx, bool force)
    {
        if (Frames.Length == 0 || (!force && idx == CurrentIndex))
            return;
        CurrentIndex = idx;
        if (IsNameChange)
            Sprite.spriteName = FrameNameCompletes[idx];
        else if (Frames[idx] is { } frame)
            Sprite.sprite = frame;
        Sprite.ResetUV();
        UpdateGauge();
    }

    public void UpdateGauge()
    {
        // Without frames a new Value is only stored; Init applies it once it has found them.
        if (Frames.Length == 0)
            return;
        Crop(Sprite, Width);
        if (Quillon.UICache.IsValid(Tail))
        {
            Tail.transform.LocalPosition = Tail.transform.LocalPosition with { X = Sprite.Transform.LocalPosition.X + Width };
            Tail.gameObject.SetActive(mValue is > 0 and < 1);
        }
        if (Decoration is not null)
        {
            // With WidthFull 100 and paddings 5 and 3, half full gives 55 and full gives 108.
            Crop(Decoration, DecorationPaddingStart + Width + (mValue == 1 ? DecorationPaddingLast : 0));
            Decoration.SetActive(mValue > 0);
        }
    }

    protected override void OnCreated() => Init();

    /// <summary>
    /// Region and scale get the same width, so the picture is cut, not squeezed.
    /// </summary>
    static void Crop(UIDynamicSprite sprite, float width)
    {
        sprite.OffsetRect = sprite.OffsetRect with { Width = width };
        sprite.Transform.LocalScale = sprite.Transform.LocalScale with { X = width };
    }

    /// <summary>
    /// A missing name leaves null in Frames, which keeps its indices in step with
    /// FrameNameCompletes.
    /// </summary>
    UIAtlas.Sprite? FindFrame(string name)
    {
        var frame = Sprite.atlas?.GetSprite(name);
        if (frame is null)
            DebugX.LogError("error:" + name);
        return frame;
    }
}
