using System.Numerics;

namespace Limelight.Sprites;

/// <summary>
/// Something that a <see cref="UIPanel"/> draws. Its quads span x 0..1 and y 0..-1 before the pivot moves them, so the local scale is
/// the widget's size.
/// </summary>
public abstract class UIWidget : Component, IFadable, ITintable
{
    public enum Pivot { TopLeft, Top, TopRight, Left, Center, Right, BottomLeft, Bottom, BottomRight }

    public const int TAG_CAPACITY = 4;

    /// <summary>Free slots for helpers.</summary>
    [NonSerialized] public readonly object?[] uiTag = new object?[TAG_CAPACITY];

    /// <summary>Whether the geometry has to be built again.</summary>
    [NonSerialized] public bool mChanged = true;

    [NonSerialized] protected Material? mMat;
    [NonSerialized] internal int mVisibleFlag = -1;

    Color mColor = Color.White;
    Pivot mPivot = Pivot.Center;
    int mDepth;

    [NonSerialized] readonly UIGeometry mGeom = new();
    [NonSerialized] float mZ = float.MaxValue;
    [NonSerialized] UIPanel? mPanel;
    [NonSerialized] UIRoot? mRoot;
    [NonSerialized] bool mFixedRenderMode, lastVisible;
    [NonSerialized] Matrix4x4 lastMat;

    public Color color
    {
        get => mColor;
        set
        {
            if (!QuillonMath.AreEqual(mColor, value))
                (mColor, mChanged) = (value, true);
        }
    }

    public float alpha { get => mColor.A; set => color = mColor.WithAlpha(value); }

    float IFadable.Alpha { get => alpha; set => alpha = value; }
    Color ITintable.Color { get => color; set => color = value; }

    public Pivot pivot { get => mPivot; set => Change(ref mPivot, value); }

    /// <summary>The order among widgets of equal z: lower depths lie behind.</summary>
    public int depth
    {
        get => mDepth;
        set
        {
            if (mDepth == value)
                return;
            mDepth = value;
            mPanel?.MarkMaterialAsChanged(material, sort: true);
        }
    }

    public virtual Material? material
    {
        get => mMat;
        set
        {
            if (mMat == value)
                return;
            ResetPanelBegin();
            (mMat, mChanged) = (value, true);
            CreatePanel();
        }
    }

    public virtual Texture? mainTexture
    {
        get => material?.mainTexture;
        set
        {
            mChanged = true;
            material?.mainTexture = value;
        }
    }

    public UIPanel? panel
    {
        get
        {
            CreatePanel();
            return mPanel;
        }
    }

    public bool visible => SceneObject.ActiveInHierarchy && Enabled;
    public bool isDisabled => !IsActiveAndEnabled;
    public Transform cachedTransform => Transform;
    public UIRoot? root => mRoot ??= GetComponentInParent<UIRoot>();

    /// <summary>What moves the unit rectangle so that the pivot lies on the object's position.</summary>
    public virtual Vector2 pivotOffset => QuillonMath.PivotOffset(mPivot);

    public virtual Vector2 relativeSize => Vector2.One;

    /// <summary>The rectangle that the widget covers, in its own space.</summary>
    public Rect localRect => new((pivotOffset - Vector2.UnitY) * relativeSize, relativeSize);

    /// <summary>The most vertices that the widget will fill. Asking reserves room for them.</summary>
    public int vertexCapacity
    {
        get
        {
            mGeom.Reserve(CalcVertexCapacity());
            return mGeom.verts.Capacity;
        }
    }

    /// <summary>Whether the widget keeps its material when it moves to another panel.</summary>
    public bool keepMaterial => OnKeepMaterial || mFixedRenderMode;

    protected virtual bool OnKeepMaterial => false;

    /// <summary>The material under which the panel has filed the widget.</summary>
    internal Material? registeredMaterial => mMat;

    /// <summary>Back to front: greater z first, then lower depth.</summary>
    public static int CompareFunc(UIWidget a, UIWidget b) => a.mZ != b.mZ ? b.mZ.CompareTo(a.mZ) : a.mDepth.CompareTo(b.mDepth);

    public virtual void MarkAsChanged() => mChanged = true;

    public virtual void MakePixelPerfect()
    {
        var size = Vector2.Round(Transform.LocalScale.XY());
        Transform.LocalScale = new(size, 1);
        SnapPosition(size);
    }

    /// <summary>Lets a fixed-render panel claim the widget, even while it is inactive.</summary>
    public void ForceSetFixedRenderPanel(UIPanel panel)
    {
        if (mPanel is not null)
            return;
        (mPanel, mFixedRenderMode) = (panel, true);
        CheckLayer();
        panel.AddWidget(this);
        mChanged = true;
    }

    /// <summary>Leaves the panel, ahead of a change of material.</summary>
    public void ResetPanelBegin()
    {
        mPanel?.RemoveWidget(this);
        mChanged = true;
    }

    public void ClearPanel_Internal() => (mPanel, mVisibleFlag) = (null, -1);

    public virtual void UpdateChanged()
    {
        var wasVisible = lastVisible;
        lastVisible = visible;
        if (lastVisible != wasVisible || (lastVisible && lastMat != Transform.LocalToWorld))
            (lastMat, mChanged) = (Transform.LocalToWorld, true);
    }

    public void UpdateGeometry(in Matrix4x4 worldToPanel)
    {
        if (material is null || !(OnUpdate() || mChanged))
            return;
        mChanged = false;
        mGeom.Clear();
        OnFill(mGeom.verts, mGeom.uvs, mGeom.cols);
        if (mGeom.hasVertices)
            OnApplyTransform(mGeom, worldToPanel);
        SetZ(Transform.Position.Z);
    }

    public void UpdateGeometryForce(in Matrix4x4 worldToPanel)
    {
        mChanged = true;
        UpdateGeometry(worldToPanel);
    }

    public void WriteToBuffers(BetterList<Vector3> verts, BetterList<Vector2> uvs, BetterList<Color32> cols) =>
        mGeom.WriteToBuffers(verts, uvs, cols);

    internal void LateUpdate()
    {
        CheckLayer();
        CreatePanel();
        if (Transform.LocalScale.Z != 1)
            Transform.LocalScale = Transform.LocalScale with { Z = 1 };
        OnLateUpdate();
    }

    /// <summary>Runs before each geometry update. Returns whether the widget changed something itself.</summary>
    protected virtual bool OnUpdate() => false;

    protected virtual void OnStart() { }
    protected virtual void OnLateUpdate() { }
    protected virtual int CalcVertexCapacity() => 4;
    protected abstract void OnFill(BetterList<Vector3> verts, BetterList<Vector2> uvs, BetterList<Color32> cols);

    protected virtual void OnApplyTransform(UIGeometry geometry, in Matrix4x4 worldToPanel)
    {
        geometry.ApplyOffset(new(pivotOffset * relativeSize, 0));
        geometry.ApplyTransform(Transform.LocalToWorld * worldToPanel);
    }

    /// <summary>Adds a rectangle in the kit's corner order: right top, right bottom, left bottom, left top.</summary>
    protected void FillQuad(BetterList<Vector3> verts, BetterList<Vector2> uvs, BetterList<Color32> cols, Rect area, Rect uv)
    {
        verts.AddRange(new(area.Max, 0), new(area.XMax, area.YMin, 0), new(area.Min, 0), new(area.XMin, area.YMax, 0));
        QuillonMath.WriteCorners(uv, uvs.Append(4));
        cols.Append(4).Fill(mColor);
    }

    protected void Change<T>(ref T member, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(member, value))
            (member, mChanged) = (value, true);
    }

    /// <summary>Moves the widget so that the edges of a rectangle of that size fall between pixels.</summary>
    protected void SnapPosition(Vector2 size)
    {
        var position = Transform.LocalPosition;
        var offset = QuillonMath.PivotOffset(mPivot);
        Transform.LocalPosition = new(
            IsOdd(size.X) && offset.X == -0.5f ? MathF.Floor(position.X) + 0.5f : MathF.Round(position.X),
            IsOdd(size.Y) && offset.Y == 0.5f ? MathF.Ceiling(position.Y) - 0.5f : MathF.Round(position.Y),
            MathF.Round(position.Z));

        static bool IsOdd(float length) => MathX.RoundToInt(length) % 2 != 0;
    }

    protected override void OnEnabled() => (mRoot, mChanged) = (null, true);

    protected override void OnStarted()
    {
        OnStart();
        CreatePanel();
    }

    protected sealed override void LateTick() => LateUpdate();

    protected override void OnDestroyed()
    {
        mPanel?.RemoveWidget(this);
        Array.Clear(uiTag);
    }

    void CreatePanel()
    {
        // Asking for the material may make it, which attaches the widget.
        if (mPanel is not null || !(mFixedRenderMode || visible) || material is null || mPanel is not null)
            return;
        if (UIPanel.Find(Transform, createIfMissing: false) is not { } found)
            return;
        mFixedRenderMode = found.fixedRendering;
        if (!mFixedRenderMode && !visible)
            return;
        (mPanel, mChanged) = (found, true);
        CheckLayer();
        found.AddWidget(this);
    }

    void CheckLayer()
    {
        if (mPanel is null || mPanel.SceneObject.Layer == SceneObject.Layer)
            return;
        Log.Warning("You can't place widgets on a layer different than the UIPanel that manages them.\n" +
            "If you want to move widgets to a different layer, parent them to a new panel instead.");
        Log.Warning($"{Name}, panel:{mPanel.Name}, {Name}.layer:{SceneObject.Layer}, panel.layer:{mPanel.SceneObject.Layer}");
        SceneObject.Layer = mPanel.SceneObject.Layer;
    }

    void SetZ(float z)
    {
        if (z == mZ)
            return;
        mZ = z;
        mPanel?.MarkMaterialAsChanged(material, sort: true);
    }
}
