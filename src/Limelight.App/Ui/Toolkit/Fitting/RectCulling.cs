using System.Numerics;

namespace Limelight.Ui.Toolkit;

/// <summary>Switches objects off while they lie outside a visible area, and on again when they come back.</summary>
public sealed class RectCulling : ManagedComponent
{
    public enum TYPE { Fixed, Expand }

    /// <summary>A culled object. Its turn, scale and size are captured once; only its position is read in every frame.</summary>
    [Serializable]
    public sealed class CullData
    {
        Matrix3x2 toLocal;
        Vector2 offset;

        public CullData(Transform? target)
        {
            Target = target;
            UpdateEnable();
            UpdateTransform();
        }

        public Transform? Target { get; }
        public Rect Rect { get; private set; }
        public bool IsEnabled { get; set; }
        public bool IsActivate => Target.OrNull()?.SceneObject.ActiveSelf ?? false;

        public void UpdateEnable() => IsEnabled = IsActivate;

        public void SetEnableAndActivate(bool value)
        {
            IsEnabled = value;
            Target?.SceneObject.SetActive(value);
        }

        public void UpdateTransform()
        {
            if (!Target.IsAlive())
                return;
            var m = Target.WorldToLocal;
            (toLocal, Rect, offset) = (new(m.M11, m.M12, m.M21, m.M22, 0, 0), Target.Rect, Target.Rect.Center);
        }

        public void Update() => Rect = new(offset + Vector2.Transform(Target!.Position.XY(), toLocal) - Rect.Size / 2, Rect.Size);
    }

    public TYPE Type { get; set; }
    public Transform? CullRectTrans { get; set; }
    public List<CullData> List { get; } = [];

    /// <summary>Only works the rectangles out, and leaves the switching to the owner.</summary>
    public bool IsScriptable { get; set; }

    public void Add(Transform target) => List.Add(new(target));
    public void Clear() => List.Clear();
    public int IndexOf(Transform target) => List.FindIndex(entry => entry.Target == target);
    public CullData? GetAt(int index) => List.ElementAtOrDefault(index);
    public CullData? Find(Transform target) => GetAt(IndexOf(target));
    public bool Contains(Transform target) => IndexOf(target) >= 0;
    public void UpdateTransforms() => List.ForEach(entry => entry.UpdateTransform());
    public void UpdateEnables() => List.ForEach(entry => entry.UpdateEnable());
    public void SetEnableAll(bool value) => List.ForEach(entry => entry.IsEnabled = value);
    public void SetEnableAndActivateAll(bool value) => List.ForEach(entry => entry.SetEnableAndActivate(value));
    public void UpdateVisibles() => Pass(switches: true);
    public void UpdateRectangles() => Pass(switches: false);

    /// <summary>The visible area, around the origin. An expanded one grows to both sides, and downwards.</summary>
    public Rect UpdateCullRect()
    {
        if (CullRectTrans is not { Size: var given, Pivot: var pivot })
            return default;
        var size = Type == TYPE.Expand ? BranticExtension.CalcExpandAspectSize(given) : given;
        return new((Anchor.Top - pivot) * (given - size) - size / 2, size);
    }

    protected override void OnEnabled() => UpdateTransforms();

    protected override void LateTick() => Pass(switches: !IsScriptable);

    void Pass(bool switches)
    {
        var area = UpdateCullRect();
        foreach (var entry in List)
        {
            if (!entry.IsEnabled || !entry.Target.IsAlive())
                continue;
            entry.Update();
            if (switches)
                entry.Target.SceneObject.SetActive(entry.Rect.Overlaps(area));
        }
    }
}
