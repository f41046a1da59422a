using System.Numerics;

namespace Limelight.Sprites;

/// <summary>
/// Draws the widgets below it, one draw call for each material. It rebuilds just before it is drawn, so it sees whatever the frame's
/// late hooks did, in whichever order they ran.
/// </summary>
public sealed partial class UIPanel : Component, IDrawable
{
    public enum UPDATE_STATE { Ready, Finished }

    /// <summary>Behind every canvas, so that dialogs and fades cover the sprite widgets.</summary>
    public const int DefaultSortingOrder = -100;

    /// <summary>Claims every widget at once, inactive ones too, and reserves room for them all, so that no frame allocates.</summary>
    public bool fixedRendering;

    /// <summary>Whether the last touch lay inside the clip rectangle.</summary>
    public bool isHit;

    /// <summary>
    /// Above 0, the panel is rasterised into a layer of this share of the screen's resolution and laid over what lies under it: for
    /// large, soft widgets, which then fill a fraction of the pixels.
    /// </summary>
    public float layerScale;

    /// <summary>For how many frames a window may show one drawing of the panel's layer.</summary>
    public int layerFrames = 1;

    [NonSerialized] readonly BetterList<UIWidget> mWidgets = new(16);
    [NonSerialized] readonly BetterList<RenderSet> mRenderSet = new(4);
    [NonSerialized] bool mSetupFixedRenderRefresh, mChangedLastFrame, mCheckVisibility, mRootSet;
    [NonSerialized] Matrix4x4 mWorldToLocal = Matrix4x4.Identity;
    [NonSerialized] int mLayer = -1;
    [NonSerialized] UIRoot? mRoot;

    public int SortingOrder { get; set; } = DefaultSortingOrder;

    [field: NonSerialized] public UPDATE_STATE updateState { get; set; }

    public BetterList<UIWidget> widgets => mWidgets;
    public IEnumerable<UIDrawCall> drawCalls => mRenderSet.ToArray().Select(set => set.drawCall).OfType<UIDrawCall>();
    public bool changedLastFrame => fixedRendering || mChangedLastFrame;
    public Transform cachedTransform => Transform;
    public UIRoot? root => mRootSet ? mRoot : ResetRoot();

    /// <summary>The panel on the object or above it. A missing one is added to the topmost ancestor, when there is an ancestor.</summary>
    public static UIPanel? Find(Transform transform, bool createIfMissing = true)
    {
        var found = transform.SceneObject.GetComponentInParent<UIPanel>();
        if (found is not null || !createIfMissing || transform.Parent is null)
            return found;
        var top = transform.Root;
        SetChildLayer(top, top.SceneObject.Layer);
        return top.SceneObject.AddComponent<UIPanel>();
    }

    public static void SetChildLayer(Transform transform, int layer)
    {
        foreach (var child in transform)
        {
            if (child.GetComponent<UIPanel>() is not null)
                continue;
            child.SceneObject.Layer = layer;
            SetChildLayer(child, layer);
        }
    }

    public UIRoot? ResetRoot()
    {
        mRootSet = true;
        return mRoot = GetComponentInParent<UIRoot>();
    }

    public RenderSet? GetRenderSet(Material? mat)
    {
        foreach (var set in mRenderSet)
        {
            if (set.mat == mat)
                return set;
        }
        return null;
    }

    public UIDrawCall? FindDrawCallByMaterial(Material mat) => GetRenderSet(mat)?.drawCall;

    /// <summary>The index of the render set of the material, or −1.</summary>
    public int FindRenderSet(Material? mat)
    {
        for (var i = 0; i < mRenderSet.size; i++)
        {
            if (mRenderSet[i].mat == mat)
                return i;
        }
        return -1;
    }

    /// <summary>The index of the widget among the panel's widgets, or −1.</summary>
    public int FindWidgetIndex(UIWidget? widget) => widget is null ? -1 : IndexOfWidget(candidate => candidate == widget);

    public int FindWidgetIndexByTrans(Transform? transform) =>
        transform is null ? -1 : IndexOfWidget(candidate => candidate.IsAlive() && candidate.Transform == transform);

    /// <summary>The draw call of the render set; a missing one is made when asked for.</summary>
    public UIDrawCall? GetDrawCall(RenderSet? renderSet, bool createIfMissing) => renderSet is null
        ? throw new InvalidOperationException("ERROR: bad logic error = mat == null")
        : createIfMissing ? renderSet.MakeDrawCall() : renderSet.drawCall;

    /// <summary>The vertices that the widgets of the material among <paramref name="count"/> from <paramref name="start"/> may take.</summary>
    public static int CalcCapacity(Material? mat, IReadOnlyList<UIWidget> widgets, int start, int count)
    {
        var capacity = 0;
        for (var i = start; i < start + count && i < widgets.Count; i++)
        {
            if (widgets[i].registeredMaterial == mat)
                capacity += widgets[i].vertexCapacity;
        }
        return capacity;
    }

    int IndexOfWidget(Func<UIWidget, bool> match)
    {
        for (var i = 0; i < mWidgets.size; i++)
        {
            if (match(mWidgets[i]))
                return i;
        }
        return -1;
    }

    public void AddWidget(UIWidget widget)
    {
        if (!widget.IsAlive() || widget.registeredMaterial is not { } mat)
            return;
        if (!mWidgets.Contains(widget))
            mWidgets.Add(widget);
        RegistRenderSet(widget, mat);
    }

    public void RemoveWidget(UIWidget widget)
    {
        mWidgets.Remove(widget);
        UnregistRenderSet(widget, widget.registeredMaterial);
        widget.ClearPanel_Internal();
    }

    public void MarkMaterialAsChanged(Material? mat, bool sort)
    {
        if (sort)
            GetRenderSet(mat)?.depthChanged = true;
        AddChanged(mat);
    }

    public void AddChanged(Material? mat)
    {
        GetRenderSet(mat)?.changed = true;
        mChangedLastFrame = true;
    }

    /// <summary>Gathers the widgets again and rebuilds at once.</summary>
    public void Refresh()
    {
        var found = GetComponentsInChildren<UIWidget>(includeInactive: fixedRendering);
        foreach (var widget in found)
            widget.LateUpdate();
        mCheckVisibility = true;
        if (fixedRendering)
            RefreshFixedRenderMode(found);
        updateState = UPDATE_STATE.Ready;
        Rebuild();
    }

    public void Draw(Batcher batcher)
    {
        Rebuild();
        var toScreen = Transform.LocalToWorld * UICamera.WorldToScreenMatrix(SceneObject.Layer);
        PushClip(batcher, toScreen);
        if (layerScale > 0)
            batcher.BeginLayer(layerScale, layerFrames);
        foreach (var set in mRenderSet)
            set.drawCall?.Draw(batcher, toScreen);
        if (layerScale > 0)
            batcher.EndLayer(Screen.Width, Screen.Height);
    }

    protected override void OnEnabled()
    {
        UIRoot.AddPanel(this);
        Compositor.Add(this);
        (mCheckVisibility, updateState) = (true, UPDATE_STATE.Ready);
    }

    protected override void OnStarted()
    {
        if (fixedRendering && !mSetupFixedRenderRefresh)
            Refresh();
    }

    protected override void OnDisabled()
    {
        UIRoot.RemovePanel(this);
        Compositor.Remove(this);
    }

    protected override void OnDestroyed()
    {
        foreach (var widget in mWidgets)
            widget.ClearPanel_Internal();
    }

    void RegistRenderSet(UIWidget widget, Material mat)
    {
        if (GetRenderSet(mat) is not { } set)
            mRenderSet.Add(set = new RenderSet(mat));
        if (set.wds.Contains(widget))
            return;
        set.wds.Add(widget);
        MarkMaterialAsChanged(mat, sort: true);
    }

    void UnregistRenderSet(UIWidget widget, Material? mat)
    {
        GetRenderSet(mat)?.wds.Remove(widget);
        AddChanged(mat);
    }

    void RefreshFixedRenderMode(List<UIWidget> found)
    {
        mSetupFixedRenderRefresh = true;
        // A widget under a fixed-render panel of its own belongs to that one, which claims it in its own setup: taken here, a
        // field's notes and score would be drawn at its backdrop's resolution and order.
        foreach (var widget in found)
        {
            if (Find(widget.Transform, createIfMissing: false) is not { fixedRendering: true } own || own == this)
                widget.ForceSetFixedRenderPanel(this);
        }
        foreach (var set in mRenderSet)
            set.UpdateCapacity();
    }

    void Rebuild()
    {
        if (updateState == UPDATE_STATE.Finished)
            return;
        if (fixedRendering && !mSetupFixedRenderRefresh)
        {
            Refresh();
            return;
        }

        DropLeavers();
        UpdateTransformMatrix();
        UpdateTransforms();
        if (mLayer != SceneObject.Layer)
            SetChildLayer(Transform, mLayer = SceneObject.Layer);
        FillRenderSets();
        (mCheckVisibility, updateState) = (false, UPDATE_STATE.Finished);
    }

    void DropLeavers()
    {
        for (var i = mWidgets.size - 1; i >= 0; i--)
        {
            var widget = mWidgets[i];
            if (!widget.IsAlive() || !widget.registeredMaterial.IsAlive() || (!fixedRendering && widget.isDisabled))
                RemoveWidget(widget);
        }
        for (var i = mRenderSet.size - 1; i >= 0; i--)
        {
            if (!mRenderSet[i].mat.IsAlive() || (!fixedRendering && mRenderSet[i].wds.size == 0))
                mRenderSet.RemoveAt(i);
        }
    }

    void UpdateTransformMatrix()
    {
        var worldToLocal = Transform.WorldToLocal;
        mCheckVisibility |= worldToLocal != mWorldToLocal;
        mWorldToLocal = worldToLocal;
    }

    void UpdateTransforms()
    {
        mChangedLastFrame = false;
        for (var i = 0; i < mWidgets.size; i++)
        {
            var widget = mWidgets[i];
            widget.UpdateChanged();
            if (!widget.mChanged && !mCheckVisibility)
                continue;

            var wasShown = widget.mVisibleFlag != 0;
            widget.mVisibleFlag = IsVisible(widget) ? 1 : 0;
            if (widget.mVisibleFlag == 1)
                widget.UpdateGeometryForce(mWorldToLocal);
            if (widget.mVisibleFlag == 1 || wasShown)
                AddChanged(widget.registeredMaterial);
        }
    }

    void FillRenderSets()
    {
        foreach (var set in mRenderSet)
        {
            if (set.depthChanged)
                set.wds.Sort(UIWidget.CompareFunc);
            if (set.changed || mCheckVisibility)
                set.Fill(keepWhenEmpty: fixedRendering);
            set.depthChanged = set.changed = false;
        }
        mRenderSet.Sort(RenderSet.CompareFunc);
    }
}
