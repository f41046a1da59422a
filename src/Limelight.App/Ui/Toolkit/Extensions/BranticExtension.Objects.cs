/*
 * Helpers for objects in the scene: parking them out of view, finding them by name or path,
 * destroying them, waking them and driving their animations. The hide and show methods share
 * SetHidden, which reads the hidden state from the position itself, so no flag is stored. The
 * searches by name share Matches, which tests children but not the starting object. Nearly all of
 * it accepts a null target and then does nothing or returns an empty result.
 */
namespace Limelight.Ui.Toolkit;

public static partial class BranticExtension
{
    // An object is hidden without being switched off by moving it far out of view.
    const float HiddenFrom = 1_000_000, HidingOffset = 1_100_000;

    /// <summary>
    /// A null or destroyed target counts as hidden.
    /// </summary>
    public static bool IsHideTransform(this Transform? target) => !target.IsAlive() || target.LocalPosition.Y >= HiddenFrom;
    public static void HideTransform(this Transform? target) => SetHidden(target, axis: 1, true);
    public static void ShowTransform(this Transform? target) => SetHidden(target, axis: 1, false);

    public static bool IsHideTransformVer2(this Transform? target) => !target.IsAlive() || target.LocalPosition.X >= HiddenFrom;
    /// <summary>
    /// This pair shifts X where the other shifts Y. Neither sees the other's shift, so an object
    /// has to be shown by the counterpart of the method that hid it.
    /// </summary>
    public static void HideTransformVer2(this Transform? target) => SetHidden(target, axis: 0, true);
    public static void ShowTransformVer2(this Transform? target) => SetHidden(target, axis: 0, false);

    /// <summary>The object's path, without the first <paramref name="skipParent"/> ancestors.</summary>
    public static string GetHirarchyPath(this Transform? target, int skipParent = 0)
    {
        // Names are pushed from the target up to the root, and a stack is read from the last one
        // pushed, so the path starts at the root.
        var names = new Stack<string>();
        for (var step = target.OrNull(); step is not null; step = step.Parent)
            names.Push(step.Name);
        // The cap keeps the target's own name: for A/B/C, skipping 1 gives B/C and skipping 9
        // still gives C. A null target gives an empty text.
        return string.Join('/', names.Skip(Math.Min(skipParent, names.Count - 1)));
    }

    public static string GetHirarchyPath(this SceneObject? target, int skipParent = 0) => GetHirarchyPath(target?.Transform, skipParent);

    /// <summary>
    /// Matches is lazy, so the walk stops at the first hit. A direct child wins over anything
    /// deeper.
    /// </summary>
    public static Transform? Search(this Transform? target, string name, bool isPartial = false) =>
        Matches(target, name, isPartial, deep: true).FirstOrDefault();
    public static Transform? SearchPartial(this Transform? target, string name) => Search(target, name, isPartial: true);
    public static Transform[] SearchAll(this Transform? target, string name) => [.. Matches(target, name, isPartial: false, deep: true)];
    public static Transform[] SearchPartialAll(this Transform? target, string name) =>
        [.. Matches(target, name, isPartial: true, deep: true)];
    /// <summary>
    /// The Find variants look at direct children only, the Search variants at all levels below.
    /// </summary>
    public static Transform[] FindAll(this Transform? target, string name) => [.. Matches(target, name, isPartial: false, deep: false)];
    public static Transform[] FindPartialAll(this Transform? target, string name) =>
        [.. Matches(target, name, isPartial: true, deep: false)];

    /// <summary>
    /// Appends to the list, so entries from earlier calls stay until the caller clears them.
    /// </summary>
    public static void Collect(this Transform? target, string name, List<Transform> list, bool isPatial) =>
        list.AddRange(Matches(target, name, isPatial, deep: false));

    public static void CollectAll(this Transform? target, string name, List<Transform> list, bool isPatial) =>
        list.AddRange(Matches(target, name, isPatial, deep: true));

    public static Transform? FindTransform(this Transform? origin, string path) => origin.OrNull()?.Find(path);
    public static Transform? FindTransform(this SceneObject? origin, string path) => FindTransform(origin?.Transform, path);
    public static Transform? FindTransform(this Component? origin, string path) => FindTransform(origin?.Transform, path);
    public static SceneObject? FindObject(this Transform? origin, string path) => FindTransform(origin, path)?.SceneObject;
    public static SceneObject? FindObject(this SceneObject? origin, string path) => FindTransform(origin, path)?.SceneObject;
    public static SceneObject? FindObject(this Component? origin, string path) => FindTransform(origin, path)?.SceneObject;

    public static void DestroyChild(this Transform? parent, string name) => FindObject(parent, name)?.DestroyImmediate();

    public static void Destroy(EngineObject? target)
    {
        // A null or already destroyed target matches no case, so nothing happens.
        switch (target.OrNull())
        {
            case SceneObject sceneObject:
                sceneObject.Destroy();
                break;
            case Component component:
                component.DestroyComponent();
                break;
            case Asset asset:
                asset.Release();
                break;
        }
    }

    /// <summary>Has a hidden object's components run their creation hooks.</summary>
    public static void ForceAwake(this SceneObject? target)
    {
        // Active objects are left alone, since the switch back below would turn them off.
        if (target.OrNull() is not { ActiveSelf: false } hidden)
            return;
        hidden.SetActive(true);
        hidden.SetActive(false);
    }

    public static void ForcePlay(this Animation? animation, bool rewind)
    {
        if (animation.OrNull() is not { } playing)
            return;
        playing.Enabled = true;
        if (rewind)
            playing.Rewind();
        // Puts the pose for the current time in place at once, before playback goes on from there.
        playing.Sample();
        playing.Play();
    }

    public static void ForcePlay(this Animation? animation, float time)
    {
        if (animation.OrNull() is not { } playing)
            return;
        playing.Enabled = true;
        // Without a state there is no time to set, but the animation is still played.
        playing.State?.Time = time;
        playing.Sample();
        playing.Play();
    }

    public static void ForceStop(this Animation animation, bool rewind)
    {
        // Unlike ForcePlay, this needs an animation that is not null.
        animation.PlayAutomatically = false;
        if (rewind)
        {
            animation.Rewind();
            animation.Play();
            // A clip on a hidden object only starts when it is shown, so its first pose is put in place here.
            animation.Sample();
        }
        animation.Stop();
        animation.Enabled = false;
    }

    static void SetHidden(Transform? target, int axis, bool hidden)
    {
        // Reads as (position >= HiddenFrom) == hidden, so an object already in the wanted state
        // returns here. Without this a second hide would add the offset again, and one show would
        // not bring the object back.
        if (!target.IsAlive() || target.LocalPosition[axis] >= HiddenFrom == hidden)
            return;
        var position = target.LocalPosition;
        // The offset exceeds the threshold by 100,000, so objects at negative coordinates down to
        // about that far still count as hidden: -500 becomes 1,099,500, and showing takes it back
        // to -500.
        position[axis] += hidden ? HidingOffset : -HidingOffset;
        target.LocalPosition = position;
    }

    /// <summary>The matching children, and then, when deep, the matches below each child.</summary>
    static IEnumerable<Transform> Matches(Transform? target, string name, bool isPartial, bool deep)
    {
        var children = target.OrNull()?.Children ?? [];
        var own = children.Where(child => isPartial ? child.Name.Contains(name) : child.Name == name);
        // Direct matches come first, then each child's branch in turn, so a deep match under the
        // first child precedes a shallower one under the second. Matching nodes are searched below
        // as well.
        return deep ? own.Concat(children.SelectMany(child => Matches(child, name, isPartial, deep))) : own;
    }
}
