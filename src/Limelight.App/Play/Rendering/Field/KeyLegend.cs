using System.Numerics;
using Limelight.Sprites;

namespace Limelight.Play;

/// <summary>
/// The names of the lane keys under the judgement line, each centred on its slot. Their pictures share one texture, so that all of them
/// take one draw call, where a label for each took one apiece.
/// </summary>
public sealed class KeyLegend : UIWidget
{
    public TextStyle Style = new(16);

    [NonSerialized] string?[] names = new string?[LaneGeometry.SlotCount];
    [NonSerialized] TextLayout?[] layouts = new TextLayout?[LaneGeometry.SlotCount];
    [NonSerialized] Rect[] places = new Rect[LaneGeometry.SlotCount], inSheet = new Rect[LaneGeometry.SlotCount];
    [NonSerialized] Texture? sheet;
    [NonSerialized] int screenVersion = -1;

    public override Material? material { get => mMat ??= new Material(Shader.Transparent); set => base.material = value; }

    /// <summary>Shows a name under a slot, or none.</summary>
    public void Show(int slot, string? name)
    {
        if (names[slot] == name)
            return;
        layouts[slot]?.Dispose();
        (names[slot], layouts[slot], mChanged) = (name, string.IsNullOrEmpty(name) ? null : new TextLayout(name, Style, 0, Color.White), true);
        ReleaseSheet();
    }

    /// <summary>How wide a slot's name is, in design units; 0 without one.</summary>
    public float Width(int slot) => layouts[slot]?.Size.X ?? 0;

    public override void UpdateChanged()
    {
        base.UpdateChanged();
        if (screenVersion == Screen.Version && sheet is not { IsDestroyed: true })
            return;
        (screenVersion, mChanged) = (Screen.Version, true);
        ReleaseSheet();
    }

    protected override int CalcVertexCapacity() => 4 * LaneGeometry.SlotCount;

    protected override void OnFill(BetterList<Vector3> verts, BetterList<Vector2> uvs, BetterList<Color32> cols)
    {
        if ((sheet ??= Paint()) is null)
            return;
        material!.mainTexture = sheet;
        for (var slot = 0; slot < LaneGeometry.SlotCount; slot++)
        {
            if (inSheet[slot].Width > 0)
                FillQuad(verts, uvs, cols, places[slot], inSheet[slot]);
        }
    }

    // The names lie in the widget's own units, each centred on its slot: no pivot moves them.
    protected override void OnApplyTransform(UIGeometry geometry, in Matrix4x4 worldToPanel) =>
        geometry.ApplyTransform(Transform.LocalToWorld * worldToPanel);

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        foreach (var layout in layouts)
            layout?.Dispose();
        ReleaseSheet();
        mMat?.Release();
    }

    // The names' pictures side by side, a texel apart so that filtering keeps them apart, where each label would have put its own.
    Texture? Paint()
    {
        const int Gap = 2;
        var pictures = new Texture?[LaneGeometry.SlotCount];
        Array.Clear(inSheet);
        var (width, height) = (0, 1);
        for (var slot = 0; slot < LaneGeometry.SlotCount; slot++)
        {
            if (layouts[slot] is not { IsEmpty: false } layout)
                continue;
            var picture = pictures[slot] = layout.Resolve(Screen.Scale, out var bounds);
            places[slot] = new Rect(bounds.Min + new Vector2(LaneGeometry.SlotX(slot) - layout.Size.X / 2, layout.Size.Y / 2), bounds.Size);
            (width, height) = (width + picture.Width + Gap, Math.Max(height, picture.Height));
        }
        if (width == 0)
            return null;

        var painted = new Texture(width, height);
        var left = 0;
        for (var slot = 0; slot < LaneGeometry.SlotCount; slot++)
        {
            if (pictures[slot] is not { } picture)
                continue;
            painted.SetPixels(left, 0, picture.Width, picture.Height, picture.GetPixels());
            inSheet[slot] = new Rect((float)left / width, 0, (float)picture.Width / width, (float)picture.Height / height);
            left += picture.Width + Gap;
        }
        painted.Apply();

        // A name's picture has room for the font's ascent and descent around its letters, which would be filled for nothing.
        for (var slot = 0; slot < LaneGeometry.SlotCount; slot++)
        {
            if (inSheet[slot].Width <= 0)
                continue;
            var shown = painted.ShownPart(inSheet[slot]);
            (places[slot], inSheet[slot]) = (QuillonMath.Within(places[slot], shown), QuillonMath.Within(inSheet[slot], shown));
        }
        return painted;
    }

    void ReleaseSheet()
    {
        sheet?.Release();
        sheet = null;
    }
}
