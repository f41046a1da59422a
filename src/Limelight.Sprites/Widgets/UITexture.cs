using System.Numerics;

namespace Limelight.Sprites;

/// <summary>A widget that shows a texture. It has a material of its own, or in batch mode shares one with all that show the same.</summary>
public sealed class UITexture : UIWidget
{
    /// <summary>The material of one texture and shader, counted by its users.</summary>
    public sealed class TextureBatchData
    {
        // Keyed by the pair itself rather than by Key alone: two textures may share a hash code, and must not share a picture.
        static readonly Dictionary<(Texture?, Shader), TextureBatchData> Map = [];

        int _RefCount;

        TextureBatchData(Texture? texture, Shader shader) =>
            (Key, Texture, Shader, SharedMaterial) = (KeyOf(texture, shader), texture, shader, new(shader, texture));

        public long Key { get; }
        public Texture? Texture { get; }
        public Shader Shader { get; }
        public Material SharedMaterial { get; }

        /// <summary>The texture's hash code in the high half, plus the shader's.</summary>
        public static long KeyOf(Texture? texture, Shader? shader) =>
            ((long)(texture?.GetHashCode() ?? 0) << 32) + (shader ?? Shader.Plain).GetHashCode();

        public static TextureBatchData Open(Texture? texture, Shader? shader)
        {
            shader ??= Shader.Plain;
            if (!Map.TryGetValue((texture, shader), out var entry))
                Map[(texture, shader)] = entry = new(texture, shader);
            entry._RefCount++;
            return entry;
        }

        public static void Close(TextureBatchData? entry)
        {
            if (entry is null || --entry._RefCount > 0)
                return;
            Map.Remove((entry.Texture, entry.Shader));
            entry.SharedMaterial.Release();
        }
    }

    Rect mRect = Rect.Unit;
    Shader? mShader;
    Texture? mTexture;
    [NonSerialized] Material? mDynamicMat;
    [NonSerialized] bool mCreatingMat;
    bool mBatchRendering;
    [NonSerialized] TextureBatchData? mBatchData;
    [NonSerialized] bool mBatchUpdating1, mBatchUpdating2;

    /// <summary>The part of the texture that shows, in texture coordinates.</summary>
    public Rect uvRect { get => mRect; set => Change(ref mRect, value); }

    public bool isBatchRendering
    {
        get => mBatchRendering;
        set
        {
            if (mBatchRendering == value)
                return;
            mBatchRendering = value;
            AutoOpenCloseBatchData(force: true);
        }
    }

    public Shader shader
    {
        get
        {
            if (mBatchRendering && mBatchData is not null)
                return mBatchData.Shader;
            return mShader ??= material?.shader ?? Shader.Plain;
        }
        set
        {
            if (mShader == value)
                return;
            mShader = value;
            if (mBatchRendering)
                UpdateBatchData();
            else
                mMat?.shader = value;
        }
    }

    public override Material? material
    {
        get
        {
            if (mBatchRendering && mBatchData is not null)
                return mBatchData.SharedMaterial;
            if (mMat is null && !mCreatingMat)
            {
                mCreatingMat = true;
                mDynamicMat = new(mShader ??= Shader.Plain);
                if (mDynamicMat.mainTexture != mainTexture)
                    mDynamicMat.mainTexture = mainTexture;
                base.material = mDynamicMat;
                mCreatingMat = false;
            }
            return mMat;
        }
        set
        {
            if (!mBatchRendering)
            {
                if (mDynamicMat is not null && mDynamicMat != value)
                {
                    mDynamicMat.Release();
                    mDynamicMat = null;
                }
                base.material = value;
            }
            else if (value != mBatchData?.SharedMaterial)
            {
                mShader = value?.shader ?? Shader.Plain;
                UpdateBatchData();
            }
        }
    }

    public override Texture? mainTexture
    {
        get => mBatchRendering && mBatchData is not null ? mBatchData.Texture : mTexture ?? base.mainTexture;
        set
        {
            mTexture = value;
            if (mBatchRendering)
            {
                UpdateBatchData();
                return;
            }
            if (mMat is null || mMat != mDynamicMat)
            {
                var made = new Material(shader, value);
                material = made;
                mDynamicMat = made;
            }
            base.mainTexture = value;
        }
    }

    public bool hasDynamicMaterial => mDynamicMat is not null;

    /// <summary>A new parent never takes the widget's material away: it is the widget's own, or one that it shares on purpose.</summary>
    protected override bool OnKeepMaterial => true;

    /// <summary>Moves the widget into or out of the shared material of its texture, as its mode says; a step already under way wins.</summary>
    public void AutoOpenCloseBatchData(bool force)
    {
        if (mBatchUpdating1)
            return;
        mBatchUpdating1 = true;
        try
        {
            if (mBatchRendering ? mBatchData is null || force : mBatchData is not null || force)
            {
                if (mBatchRendering)
                    OpenBatchNode();
                else
                    CloseBatchNode();
            }
        }
        finally
        {
            mBatchUpdating1 = false;
        }
    }

    /// <summary>Follows a change of texture, shader or material in batch mode to the shared material of the new pair.</summary>
    public void UpdateBatchData()
    {
        if (mBatchUpdating2 || !mBatchRendering)
            return;
        mBatchUpdating2 = true;
        try
        {
            if (mBatchData is null)
                AutoOpenCloseBatchData(force: true);
            else if (mTexture != mBatchData.Texture || mShader != mBatchData.Shader)
                OpenBatchNode();
        }
        finally
        {
            mBatchUpdating2 = false;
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

    protected override void OnCreated() => AutoOpenCloseBatchData(force: false);

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        mDynamicMat?.Release();
        TextureBatchData.Close(mBatchData);
        (mDynamicMat, mBatchData) = (null, null);
    }

    void OpenBatchNode()
    {
        ResetPanelBegin();
        // The new entry is opened before the old one closes, so that reopening the same pair never lets its count touch 0.
        var entry = TextureBatchData.Open(mTexture, mShader ??= Shader.Plain);
        TextureBatchData.Close(mBatchData);
        mBatchData = entry;
        base.material = entry.SharedMaterial;
        (mTexture, mShader) = (entry.Texture, entry.Shader);
        mDynamicMat?.Release();
        mDynamicMat = null;
    }

    void CloseBatchNode()
    {
        ResetPanelBegin();
        TextureBatchData.Close(mBatchData);
        mBatchData = null;
        var previous = mDynamicMat;
        mDynamicMat = new(mShader ??= Shader.Plain, mTexture);
        base.material = mDynamicMat;
        previous?.Release();
    }
}
