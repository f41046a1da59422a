using System.Numerics;

namespace Limelight.Sprites;

/// <summary>A text among the sprite widgets. Its size comes from its type, so its scale stays 1. Each label is a draw call.</summary>
public sealed class UILabel : UIWidget
{
    string mText = "";
    TextStyle mStyle = new(18);
    float mLineWidth;
    [NonSerialized] TextLayout? layout;
    [NonSerialized] Texture? raster;
    [NonSerialized] int screenVersion;

    public string text { get => mText; set => Retype(ref mText, value); }
    public TextStyle style { get => mStyle; set => Retype(ref mStyle, value); }

    /// <summary>The width of the box in which lines are aligned and wrapped. With 0, the text's own.</summary>
    public float lineWidth { get => mLineWidth; set => Retype(ref mLineWidth, value); }

    public override Material? material { get => mMat ??= new Material(Shader.Transparent); set => base.material = value; }
    public override Vector2 relativeSize => mLineWidth > 0 ? Layout.Size with { X = mLineWidth } : Layout.Size;

    TextLayout Layout => layout ??= new TextLayout(mText, mStyle, mLineWidth, Color.White);

    public override void UpdateChanged()
    {
        base.UpdateChanged();
        mChanged |= screenVersion != Screen.Version || raster is { IsDestroyed: true };
        screenVersion = Screen.Version;
    }

    protected override void OnFill(BetterList<Vector3> verts, BetterList<Vector2> uvs, BetterList<Color32> cols)
    {
        if (Layout.IsEmpty)
            return;
        material!.mainTexture = raster = Layout.Resolve(Screen.Scale, out var bounds);
        FillQuad(verts, uvs, cols, bounds, Rect.Unit);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        layout?.Dispose();
        mMat?.Release();
    }

    void Retype<T>(ref T member, T value)
    {
        if (EqualityComparer<T>.Default.Equals(member, value))
            return;
        layout?.Dispose();
        (member, layout, raster, mChanged) = (value, null, null, true);
    }
}
