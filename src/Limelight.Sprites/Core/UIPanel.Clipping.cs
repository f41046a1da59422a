/*
 * Decides which widgets reach into the panel's clip rectangle, hands that rectangle to the batcher
 * and moves targets back inside it. A change of clipping or range sets mCheckVisibility, which
 * makes the next rebuild test all the panel's widgets through IsVisible, and Draw calls PushClip
 * ahead of the draw calls. The remaining methods open, fill and close a UIRectCulling component on
 * the panel's object.
 */
using System.Numerics;

namespace Limelight.Sprites;

public sealed partial class UIPanel
{
    const float SpringStrength = 13f;

    UIDrawCall.Clipping mClipping;
    Vector4 mClipRange;
    UIRectCulling? mRectCulling;

    public UIDrawCall.Clipping clipping
    {
        get => mClipping;
        set
        {
            mCheckVisibility |= mClipping != value;
            mClipping = value;
        }
    }

    /// <summary>Centre x, centre y, width and height, in the panel's units. A size of 0 means the screen's.</summary>
    public Vector4 clipRange
    {
        get => mClipRange;
        set
        {
            // A smaller change is not stored at all. As the comparison is with the stored range,
            // small steps in one direction still add up until they pass.
            if (Vector4.DistanceSquared(mClipRange, value) >= QuillonMath.Tolerance)
                (mClipRange, mCheckVisibility) = (value, true);
        }
    }

    /// <summary>The width of the faded edges of a soft clip.</summary>
    public Vector2 clipSoftness { get; set; } = new(40, 40);

    /// <summary>The clip range as a rectangle in the panel's space.</summary>
    public Rect clipRect
    {
        get
        {
            // Each axis falls back to the screen on its own: a range of (10, 0, 200, 0) on a
            // screen 720 high spans x from -90 to 110 and y from -360 to 360.
            var size = new Vector2(mClipRange.Z == 0 ? Screen.Width : mClipRange.Z, mClipRange.W == 0 ? Screen.Height : mClipRange.W);
            return new Rect(new Vector2(mClipRange.X, mClipRange.Y) - size / 2, size);
        }
    }

    public UIRectCulling? rectCulling
    {
        get => mRectCulling = mRectCulling.OrNull() ?? GetComponent<UIRectCulling>();
        set => mRectCulling = value;
    }

    public bool IsVisible(UIWidget widget) => widget.visible && CheckVisible(widget);

    /// <summary>Whether the widget reaches into the clip rectangle, be it shown or not.</summary>
    public bool CheckVisible(UIWidget widget)
    {
        if (mClipping == UIDrawCall.Clipping.None)
            return true;
        // Uses the panel's matrix from its last rebuild, so a call between rebuilds measures
        // against where the panel stood then. The bounds are a box around the transformed widget,
        // and touching an edge counts as reaching in.
        var (bounds, clip) = (QuillonMath.TransformBounds(widget.localRect, widget.Transform.LocalToWorld * mWorldToLocal), clipRect);
        return bounds.XMax >= clip.XMin && bounds.YMax >= clip.YMin && bounds.XMin <= clip.XMax && bounds.YMin <= clip.YMax;
    }

    public Vector2 CalculateConstrainOffset(Rect bounds) => QuillonMath.ConstrainRect(bounds.Min, bounds.Max, clipRect.Min, clipRect.Max);

    public bool ConstrainTargetToBounds(Transform target, bool immediate)
    {
        var bounds = QuillonMath.CalculateRelativeWidgetBounds(Transform, target);
        return ConstrainTargetToBounds(target, ref bounds, immediate);
    }

    /// <summary>Moves the target into the clip rectangle, at once or on a spring. Returns whether it had to move.</summary>
    public bool ConstrainTargetToBounds(Transform target, ref Rect bounds, bool immediate)
    {
        var offset = CalculateConstrainOffset(bounds);
        if (offset == Vector2.Zero)
            return false;
        // The offset is in the panel's units but is added to a local position, which agrees as
        // long as the target's parent is neither scaled nor rotated against the panel.
        var position = target.LocalPosition + new Vector3(offset, 0);
        if (immediate)
        {
            (target.LocalPosition, bounds) = (position, new Rect(bounds.Min + offset, bounds.Size));
            // A spring left running by an earlier call would pull the target away from the place
            // just set.
            target.GetComponent<SpringPosition>()?.Enabled = false;
        }
        else
        {
            var spring = SpringPosition.Begin(target.SceneObject, position, SpringStrength);
            (spring.ignoreTimeScale, spring.worldSpace) = (true, false);
        }
        return true;
    }

    public UIRectCulling OpenRectCulling()
    {
        var culling = rectCulling ??= SceneObject.AddComponent<UIRectCulling>();
        culling.Panel = this;
        return culling;
    }

    public void CloseRectCulling()
    {
        rectCulling?.DestroyComponent();
        mRectCulling = null;
    }

    public void ResetRectCulling() => OpenRectCulling().Clear();

    public void AddCullingObject(SceneObject target, bool includeInactive) => OpenRectCulling().Add(target, includeInactive);

    public void AddCullingObjects(IEnumerable<SceneObject> targets, bool includeInactive)
    {
        foreach (var target in targets)
            AddCullingObject(target, includeInactive);
    }

    void PushClip(Batcher batcher, in Matrix4x4 toScreen)
    {
        if (mClipping == UIDrawCall.Clipping.None)
            return;
        // The absolute value is taken because a flipped axis has a negative scale. At 1.5 pixels
        // to a unit, a softness of 40 becomes 60 pixels.
        var pixelsPerUnit = Vector2.Abs(new(toScreen.M11, toScreen.M22));
        var softness = mClipping == UIDrawCall.Clipping.SoftClip ? Vector2.Max(clipSoftness, Vector2.Zero) : Vector2.Zero;
        batcher.PushClip(QuillonMath.TransformBounds(clipRect, toScreen), softness * pixelsPerUnit);
    }
}
