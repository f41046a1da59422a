using System.Numerics;
using Limelight.Foundation;

namespace Limelight.Sprites;

/// <summary>
/// Scales the widgets below it so that the screen's height is two world units, and releases their panels for one rebuild a frame.
/// Under a <see cref="UICamera"/> with the design size, its local units are design units around the screen's centre.
/// </summary>
public sealed class UIRoot : Component
{
    static readonly List<UIRoot> mRoots = [];

    public bool automatic = true;
    public int manualHeight = 800;
    public int minimumHeight = 320;
    public int maximumHeight = 1080;

    /// <summary>Every enabled panel.</summary>
    public static FastArray<UIPanel> Panels { get; } = new(16);

    public static IReadOnlyList<UIRoot> list => mRoots;

    public int activeHeight => ScreenHeight < minimumHeight ? minimumHeight
        : ScreenHeight > maximumHeight ? maximumHeight
        : automatic ? ScreenHeight : manualHeight;

    public float pixelSizeAdjustment => (float)activeHeight / ScreenHeight;

    static int ScreenHeight => Math.Max(2, Screen.Height);

    public static int FindPanelIndex(UIPanel panel) => Panels.IndexOf(panel);

    public static void AddPanel(UIPanel panel)
    {
        if (FindPanelIndex(panel) < 0)
            Panels.Add(panel);
        UICamera.AddRaycastingPanel(panel);
    }

    public static void RemovePanel(UIPanel panel)
    {
        UICamera.RemoveRaycastingPanel(panel);
        if (Panels.Remove(panel))
            LetGoOfVacatedSlot(Panels);
    }

    /// <summary>
    /// Empties the slot above the count that a removal leaves with its old content, which would otherwise keep a destroyed panel, and
    /// the screen that it drew, from being collected until the list grows over it again.
    /// </summary>
    internal static void LetGoOfVacatedSlot<T>(FastArray<T> list) where T : class?
    {
        if (list.Count < list.Capacity)
            list[list.Count] = null!;
    }

    /// <summary>Sends a message to every <typeparamref name="T"/> below every root.</summary>
    public static void Broadcast<T>(Action<T> message) where T : class =>
        mRoots.SelectMany(root => root.GetComponentsInChildren<T>()).ToList().ForEach(message);

    protected override void OnCreated()
    {
        mRoots.Add(this);
        Tick();
    }

    protected override void OnDestroyed() => mRoots.Remove(this);

    protected override void Tick()
    {
        var scale = 2f / activeHeight;
        if (!float.IsFinite(scale))
            return;
        if (Transform.LocalScale != new Vector3(scale))
            Transform.LocalScale = new(scale);

        // The rectangle lets objects below anchor themselves to the screen's edges.
        Transform.Size = Screen.DesignSize;
        foreach (var panel in Panels)
        {
            if (panel.root == this)
                panel.updateState = UIPanel.UPDATE_STATE.Ready;
        }
    }
}
