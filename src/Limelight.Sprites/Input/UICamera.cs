using System.Numerics;
using Limelight.Foundation;

namespace Limelight.Sprites;

/// <summary>The camera of the sprite widgets: it fits the design size to the screen, and turns touches into messages.</summary>
public sealed partial class UICamera : Component
{
    static readonly List<UICamera> mList = [];

    /// <summary>The design size. With 0 for either, the camera's size is left alone.</summary>
    public int ManualWidth = Screen.DesignWidth, ManualHeight = Screen.DesignHeight;

    /// <summary>The screen size that the camera was last fitted to.</summary>
    [NonSerialized] public int lastW, lastH;

    /// <summary>One bit for each layer that can be touched.</summary>
    public int eventReceiverMask = ~0;

    [NonSerialized] int screenVersion = -1;

    public Camera cachedCamera =>
        field ??= SceneObject.GetComponent<Camera>() ?? SceneObject.AddComponent<Camera>(camera => camera.IsMain = false);

    public static UICamera? FindCameraForLayer(int layer)
    {
        foreach (var candidate in mList)
        {
            if (candidate.cachedCamera.Sees(layer))
                return candidate;
        }
        return null;
    }

    /// <summary>From the world to screen pixels. Without a camera for the layer, the screen is two units high.</summary>
    public static Matrix4x4 WorldToScreenMatrix(int layer)
    {
        var camera = FindCameraForLayer(layer)?.cachedCamera ?? QuillonTools.FindCameraForLayer(layer);
        var matrix = Matrix4x4.CreateScale(camera?.PixelsPerUnit ?? Screen.Height / 2f);
        matrix.Translation = new(camera?.WorldToScreen(Vector3.Zero) ?? Screen.Size / 2, 0);
        return matrix;
    }

    /// <summary>The panels that a touch is tested against, so that a clipped one can hide what lies outside its rectangle.</summary>
    public static FastArray<RaycastingPanelInfo> RaycastingPanelList { get; } = new(16);

    public static void AddRaycastingPanel(UIPanel panel)
    {
        if (FindRaycastingPanel(panel) is null)
            RaycastingPanelList.Add(new(panel));
    }

    public static void RemoveRaycastingPanel(UIPanel panel)
    {
        if (FindRaycastingPanel(panel) is { } info && RaycastingPanelList.Remove(info))
            UIRoot.LetGoOfVacatedSlot(RaycastingPanelList);
    }

    /// <summary>
    /// Finds the frontmost collider under a screen position. A panel that is disabled, or clips and does not hold the point, is culled
    /// for the cast: the colliders below it are left out, and nothing is moved to do so.
    /// </summary>
    public static bool Raycast(Vector2 position, out RaycastHit hit)
    {
        foreach (var candidate in mList)
        {
            if (!candidate.IsActiveAndEnabled)
                continue;
            var point = candidate.cachedCamera.ScreenToWorld(position);
            CullPanels(point);
            var collider = candidate.FindCollider(point.XY());
            foreach (var info in RaycastingPanelList)
                info.isCulled = false;
            if (collider is not null)
            {
                hit = new(collider, point with { Z = collider.Transform.Position.Z });
                return true;
            }
        }
        hit = default;
        return false;
    }

    static RaycastingPanelInfo? FindRaycastingPanel(UIPanel panel)
    {
        foreach (var info in RaycastingPanelList)
        {
            if (info.panel == panel)
                return info;
        }
        return null;
    }

    static void CullPanels(Vector3 point)
    {
        foreach (var info in RaycastingPanelList)
        {
            var panel = info.panel;
            var contains = panel.IsActiveAndEnabled
                && (panel.clipping == UIDrawCall.Clipping.None
                    || panel.clipRect.Contains(info.panelTrans.InverseTransformPoint(point).XY()));
            (panel.isHit, info.isCulled) = (contains, !contains);
        }
    }

    protected override void OnEnabled()
    {
        mList.Add(this);
        FitScreen();
    }

    protected override void OnDisabled()
    {
        mList.Remove(this);
        if (mList.Count == 0)
            ForgetInput();
    }

    protected override void Tick()
    {
        FitScreen();
        if (mList[0] == this)
            ProcessInput();
    }

    static bool IsCulled(Transform? transform) =>
        transform is not null
            && (transform.GetComponent<UIPanel>() is { } panel && (!panel.Enabled || FindRaycastingPanel(panel) is { isCulled: true })
            || IsCulled(transform.Parent));

    // What is drawn on top is touched first: the panel's order, then z, then the depth of the collider's first widget.
    static (int Order, float Nearness, int Depth) Frontness(BoxCollider collider) => (
        collider.GetComponentInParent<UIPanel>()?.SortingOrder ?? int.MinValue,
        -collider.Transform.Position.Z,
        collider.GetComponentInChildren<UIWidget>()?.depth ?? int.MinValue);

    BoxCollider? FindCollider(Vector2 point)
    {
        BoxCollider? front = null;
        for (var i = 0; i < BoxCollider.All.Count; i++)
        {
            var collider = BoxCollider.All[i];
            var isTouchable = (cachedCamera.CullingMask & eventReceiverMask & 1 << collider.SceneObject.Layer) != 0
                && (rangeDistance <= 0 || MathF.Abs(collider.Transform.Position.Z - cachedCamera.Transform.Position.Z) <= rangeDistance);
            if (isTouchable && collider.Contains(point) && !IsCulled(collider.Transform)
                && (front is null || Frontness(collider).CompareTo(Frontness(front)) >= 0))
                front = collider;
        }
        return front;
    }

    void FitScreen()
    {
        if (screenVersion == Screen.Version)
            return;
        (screenVersion, lastW, lastH) = (Screen.Version, Screen.Width, Screen.Height);
        QuillonPosition.Update();
        if (ManualWidth != 0 && ManualHeight != 0)
            cachedCamera.OrthographicSize = MathF.Max((float)ManualWidth / Screen.Width, (float)ManualHeight / Screen.Height);
    }

    public readonly record struct RaycastHit(BoxCollider? collider, Vector3 point);

    /// <summary>A panel that touches are tested against, and whether the cast now under way leaves it out.</summary>
    public sealed class RaycastingPanelInfo(UIPanel panel)
    {
        public readonly UIPanel panel = panel;
        public readonly Transform panelTrans = panel.Transform;
        public bool isCulled;
    }
}
