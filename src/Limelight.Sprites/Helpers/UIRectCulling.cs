/*
 * Switches whole objects on and off by whether the stored bounds of their widgets overlap the
 * visible area. Add and AddParents measure a group once, against the Panel set at that moment.
 * LateTick measures again only for a dynamic layout, then has AutoActivation test the groups.
 * After widgets move in a static layout, call UpdateRectangles.
 */
using System.Numerics;

namespace Limelight.Sprites;

/// <summary>Deactivates the groups of widgets that lie outside a panel's visible area.</summary>
public sealed class UIRectCulling : Component
{
    /// <summary>An object that is switched as a whole, and the bounds of its widgets in the panel's space.</summary>
    public sealed class CullingInfo
    {
        public readonly SceneObject parent;
        public readonly UIWidget[] widgets;
        public Rect rect;

        public CullingInfo(UIPanel? panel, SceneObject parent, UIWidget[] widgets)
        {
            (this.parent, this.widgets) = (parent, widgets);
            UpdateRectangle(panel);
        }

        public bool IsActivate => parent.ActiveSelf;

        public void UpdateRectangle(UIPanel? panel)
        {
            // Without a panel the bounds keep their last value, in a new group the default
            // rectangle, so set Panel before adding groups.
            if (panel is not null)
                rect = QuillonMath.CalculateRelativeWidgetBounds(panel.Transform, widgets);
        }

        public void Update(Rect area) => parent.SetActive(Rect.FromCorners(area.Min, area.Max).Overlaps(rect));
    }

    public UIPanel? Panel;
    public Vector2 Padding;
    public bool IsDynamicLayout;
    [NonSerialized] public readonly List<CullingInfo> List = [];

    public static void AutoActivation(UIPanel? panel, List<CullingInfo> list, Vector2 padding)
    {
        if (!panel.IsAlive())
            return;
        var (centre, size) = (Vector2.Zero, Screen.Size);
        if (panel.clipping != UIDrawCall.Clipping.None)
        {
            // A clip range with zero width or height is centred on 0 along that axis. Padding is
            // split between both sides, so 20 extends the area by 10 each way, and it counts only
            // when the panel clips.
            var range = panel.clipRange;
            (centre, size) = (new(range.Z == 0 ? 0 : range.X, range.W == 0 ? 0 : range.Y), panel.clipRect.Size + padding);
        }
        foreach (var group in list)
            group.Update(new Rect(centre - size / 2, size));
    }

    public void Add(SceneObject target, bool includeInactive) =>
        List.Add(new(Panel, target, [.. target.GetComponentsInChildren<UIWidget>(includeInactive)]));

    /// <summary>Adds a group of the widgets on the object and above it.</summary>
    public void AddParents(SceneObject target, bool includeInactive)
    {
        var widgets = new List<UIWidget>();
        for (var node = target; node is not null; node = node.Transform.Parent?.SceneObject)
        {
            // An inactive node may be skipped, but the walk still goes on to the root.
            if (includeInactive || node.ActiveInHierarchy)
                widgets.AddRange(node.Components.OfType<UIWidget>());
        }
        // The bounds include the ancestors' widgets, yet only the target is switched.
        List.Add(new(Panel, target, [.. widgets]));
    }

    public void Clear() => List.Clear();

    public void UpdateRectangles()
    {
        foreach (var group in List)
            group.UpdateRectangle(Panel);
    }

    protected override void LateTick()
    {
        if (IsDynamicLayout)
            UpdateRectangles();
        AutoActivation(Panel, List, Padding);
    }
}
