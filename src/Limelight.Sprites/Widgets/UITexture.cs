using System.Numerics;

namespace Limelight.Sprites;

/// <summary>A widget that shows a texture. It has a material of its own, or in batch mode shares one with all that show the same.</summary>
public sealed class UITexture : UIWidget
{
    /// <summary>The material of one texture and shader, counted by its users.</summary>
    public sealed class TextureBatchData
    {
        static readonly Dictionary<(Texture?, Shader), TextureBatchData> Map = [];

        int refCount;

        TextureBatchData(Texture? texture, Shader shader) => (Key, SharedMaterial) = ((texture, shader), new(shader, texture));

        public (Texture? Texture, Shader Shader) Key { get; }
        public Material SharedMaterial { get; }

        public static TextureBatchData Open(Texture? texture, Shader shader)
        {
            if (!Map.TryGetValue((texture, shader), out var entry))
                Map[(texture, shader)] = entry = new(texture, shader);
            entry.refCount++;
            return entry;
        }

        public static void Close(TextureBatchData? entry)
        {
            if (entry is null || --entry.refCount > 0)
                return;
            Map.Remove(entry.Key);
            entry.SharedMaterial.Release();
        }
    }

    Rect mRect = Rect.Unit;
    Shader mShader = Shader.Plain;
    Texture? mTexture;
    bool mBatchRendering;
    [NonSerialized] Material? mDynamicMat;
    [NonSerialized] TextureBatchData? mBatchData;

    /// <summary>The part of the texture that shows, in texture coordinates.</summary>
    public Rect uvRect { get => mRect; set => Change(ref mRect, value); }

    public bool isBatchRendering { get => mBatchRendering; set => Restyle(ref mBatchRendering, value); }
    public Shader shader { get => mShader; set => Restyle(ref mShader, value); }
    public override Texture? mainTexture { get => mTexture; set => Restyle(ref mTexture, value); }
    public bool hasDynamicMaterial => mDynamicMat is not null;

    public override Material? material
    {
        get => mMat ??= PickMaterial();
        set
        {
            if (mBatchRendering)
            {
                shader = value?.shader ?? Shader.Plain;
            }
            else if (value != mMat)
            {
                ReleaseMaterials();
                (mShader, mTexture) = (value?.shader ?? mShader, value?.mainTexture);
                base.material = value;
            }
        }
    }

    public override void MakePixelPerfect()
    {
        if (mTexture is not null)
            Transform.LocalScale = new(mRect.Size * mTexture.Size, 1);
        base.MakePixelPerfect();
    }

    protected override void OnFill(BetterList<Vector3> verts, BetterList<Vector2> uvs, BetterList<Color32> cols) =>
        FillQuad(verts, uvs, cols, QuillonMath.UnitQuad, mRect);

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        ReleaseMaterials();
    }

    void Restyle<T>(ref T member, T value)
    {
        if (EqualityComparer<T>.Default.Equals(member, value))
            return;
        (member, mChanged) = (value, true);
        if (mMat is not null)
            base.material = PickMaterial();
    }

    Material PickMaterial()
    {
        if (!mBatchRendering && mDynamicMat is not null)
        {
            (mDynamicMat.shader, mDynamicMat.mainTexture) = (mShader, mTexture);
            return mDynamicMat;
        }

        // The new entry is opened first, so that the count of an unchanged one never touches 0.
        var shared = mBatchRendering ? TextureBatchData.Open(mTexture, mShader) : null;
        ReleaseMaterials();
        mBatchData = shared;
        return shared?.SharedMaterial ?? (mDynamicMat = new(mShader, mTexture));
    }

    void ReleaseMaterials()
    {
        mDynamicMat?.Release();
        TextureBatchData.Close(mBatchData);
        (mDynamicMat, mBatchData) = (null, null);
    }
}
