namespace Limelight.Ui.Toolkit;

/// <summary>The camera of the sprite widgets: it fits the design size to the screen, and turns touches into messages.</summary>
public sealed partial class UICamera : Component
{
    static readonly List<UICamera> mList = [];

    /// <summary>The design size. With 0 for either, the camera's size is left alone.</summary>
    public int ManualWidth = Screen.DesignWidth, ManualHeight = Screen.DesignHeight;

    /// <summary>One bit for each layer that can be touched.</summary>
    public int eventReceiverMask = ~0;

    [NonSerialized] int screenVersion = -1;

    public Camera cachedCamera => field ??= SceneObject.GetComponent<Camera>() ?? SceneObject.AddComponent<Camera>(camera => camera.IsMain = false);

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

    /// <summary>Finds the frontmost collider under a screen position, leaving out those that their panel clips away or hides.</summary>
    public static bool Raycast(Vector2 position, out RaycastHit hit)
    {
        foreach (var candidate in mList)
        {
            var point = candidate.cachedCamera.ScreenToWorld(position);
            foreach (var panel in UIRoot.Panels)
                panel.isHit = panel.clipping == UIDrawCall.Clipping.None || panel.clipRect.Contains(panel.Transform.InverseTransformPoint(point).XY());
            if (candidate.FindCollider(point.XY()) is { } collider)
            {
                hit = new(collider, point with { Z = collider.Transform.Position.Z });
                return true;
            }
        }
        hit = default;
        return false;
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
        transform is not null && (transform.GetComponent<UIPanel>() is { Enabled: false } or { isHit: false } || IsCulled(transform.Parent));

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
            var isTouchable = (cachedCamera.CullingMask & eventReceiverMask & 1 << collider.SceneObject.Layer) != 0;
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
        screenVersion = Screen.Version;
        if (ManualWidth != 0 && ManualHeight != 0)
            cachedCamera.OrthographicSize = MathF.Max((float)ManualWidth / Screen.Width, (float)ManualHeight / Screen.Height);
    }

    public readonly record struct RaycastHit(BoxCollider? collider, Vector3 point);
}
