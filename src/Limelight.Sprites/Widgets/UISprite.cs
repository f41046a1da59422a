using System.Numerics;

namespace Limelight.Sprites;

/// <summary>A widget that shows one sprite of an atlas.</summary>
public class UISprite : UIWidget
{
    /// <summary>Added to the edges of the sprite's rectangle, in the atlas's units.</summary>
    public Rect OuterOffset;

    protected Rect mOuter, mOuterUV;

    // The part of the sprite that draws anything, in 0..1 of it.
    protected Rect mShown = Rect.Unit;

    // The clear hole in its middle, in 0..1 of it, which is left out where it is large enough to be worth the quads around it.
    Rect mHole;

    // A hole smaller than this share of the shown part is drawn over, as one quad costs the rasteriser less than four round it.
    const float LeastHole = 0.25f;

    UIAtlas? mAtlas;
    string mSpriteName = "";
    UIAtlas.Sprite? mSprite;

    public UIAtlas? atlas
    {
        get => mAtlas;
        set
        {
            if (mAtlas == value)
                return;
            (mAtlas, mSprite, mChanged) = (value, null, true);
            material = value?.spriteMaterial;
            UpdateUVs(force: true);
        }
    }

    public string spriteName
    {
        get => mSpriteName;
        set
        {
            if (mSpriteName != value)
                (mSpriteName, mSprite, mChanged) = (value ?? "", null, true);
        }
    }

    /// <summary>The atlas entry. A sprite without a name, or with one that the atlas lacks, takes the atlas's first.</summary>
    public UIAtlas.Sprite? sprite
    {
        get => mSprite ?? Resolve();
        set => (mSprite, mSpriteName, mChanged) = (value, value?.name ?? "", true);
    }

    public override Material? material { get => mMat ??= mAtlas?.spriteMaterial; set => base.material = value; }

    public Rect outer
    {
        get
        {
            UpdateUVs(force: false);
            return mOuter;
        }
    }

    public Rect outerUV
    {
        get
        {
            UpdateUVs(force: false);
            return mOuterUV;
        }
    }

    /// <summary>The edges that keep their size: left, bottom, right, top.</summary>
    public virtual Vector4 border => Vector4.Zero;

    public override Vector2 pivotOffset
    {
        get
        {
            if (sprite is not { } entry)
                return Vector2.Zero;
            return base.pivotOffset * PaddedSize(entry) + new Vector2(entry.paddingLeft, -entry.paddingTop);
        }
    }

    /// <summary>The part of the atlas whose size is the widget's natural size.</summary>
    protected virtual Rect naturalRect => mOuter;

    public void SetAtlasAndSpriteFast(UIAtlas? newAtlas, UIAtlas.Sprite? entry)
    {
        (mAtlas, sprite) = (newAtlas, newAtlas is null ? null : entry);
        material = newAtlas?.spriteMaterial;
        UpdateUVs(force: true);
    }

    public virtual void UpdateUVs(bool force)
    {
        if (sprite is not { } entry || mAtlas?.texture is not { } texture)
            return;
        var (shown, hole) = (entry.ShownIn(texture), entry.HoleIn(texture));
        if (!force && mOuter == entry.outer && mShown == shown && mHole == hole)
            return;
        (mOuter, mOuterUV, mShown, mHole, mChanged) =
            (entry.outer, mAtlas.ToTexCoords(QuillonMath.AddEdges(entry.outer, OuterOffset)), shown, hole, true);
    }

    public override void MakePixelPerfect()
    {
        if (sprite is not { } entry)
            return;
        if (mAtlas?.texture is not null)
        {
            UpdateUVs(force: false);
            Transform.LocalScale = new(Vector2.Round(mAtlas.SizeOf(naturalRect)), 1);
        }
        SnapPosition(Transform.LocalScale.XY() * PaddedSize(entry));
    }

    protected override bool OnUpdate()
    {
        UpdateUVs(force: false);
        return false;
    }

    protected override int CalcVertexCapacity() => mHole.IsEmpty ? 4 : 16;

    // Only the part of the picture that shows is drawn, so that its transparent margin fills no pixels. Edges moved by an offset
    // take in texels beside the picture, which may show, so such a sprite is drawn whole.
    protected override void OnFill(BetterList<Vector3> verts, BetterList<Vector2> uvs, BetterList<Color32> cols)
    {
        var part = OuterOffset == default ? mShown : Rect.Unit;
        var hole = OuterOffset == default ? mHole.Intersect(part) : default;
        if (hole.Width <= 0 || hole.Height <= 0 || hole.Width * hole.Height < LeastHole * part.Width * part.Height)
        {
            FillPart(part);
            return;
        }

        // A frame is drawn as the bands below and above its hole and the two sides beside it.
        FillPart(Rect.FromEdges(part.XMin, part.YMin, part.XMax, hole.YMin));
        FillPart(Rect.FromEdges(part.XMin, hole.YMax, part.XMax, part.YMax));
        FillPart(Rect.FromEdges(part.XMin, hole.YMin, hole.XMin, hole.YMax));
        FillPart(Rect.FromEdges(hole.XMax, hole.YMin, part.XMax, hole.YMax));

        void FillPart(Rect piece)
        {
            if (piece.Width > 0 && piece.Height > 0)
                FillQuad(verts, uvs, cols, QuillonMath.Within(QuillonMath.UnitQuad, piece), QuillonMath.Within(mOuterUV, piece));
        }
    }

    static Vector2 PaddedSize(UIAtlas.Sprite entry) =>
        new(1 + entry.paddingLeft + entry.paddingRight, 1 + entry.paddingTop + entry.paddingBottom);

    UIAtlas.Sprite? Resolve()
    {
        if (mAtlas is not { spriteList.Count: > 0 })
            return null;
        var index = mAtlas.FindSpriteIndex(mSpriteName);
        if (index < 0 && mSpriteName != "")
            Diagnostics.Missing("sprite", mSpriteName);
        return sprite = mAtlas.spriteList[Math.Max(index, 0)];
    }
}
