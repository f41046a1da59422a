/*
 * Gives a view a table of actions by integer key and ways to list its child views. DoEvent finds
 * its action through FindEvent and does nothing when none is bound. The listing methods go through
 * ViewTree, and the generic ones filter those walks by type.
 */
using System.Collections;

namespace Limelight.Ui.Views;

/// <summary>The base of the play screen's views, which are drawn with the sprite kit. Here a key can be bound only once.</summary>
public class NView : Component, IViewTree<NView>, IEnumerable
{
    [field: NonSerialized]
    public OrderedDictionary<string, LinkedList<NView>>? ViewMap { get; set; }

    [field: NonSerialized]
    public Dictionary<int, Action<int, SceneObject?>?>? Events { get; set; }

    public Transform CachedTransform => Transform;

    /// <summary>
    /// Also true when the walk meets no waitable view, since All holds for an empty sequence.
    /// </summary>
    public bool IsDoneHierarchy => Views<IWaitable>(true).All(view => view.IsDone);

    /// <exception cref="ArgumentException">The key is bound already.</exception>
    public void AddEvent(int key, Action<int, SceneObject?>? action) => (Events ??= []).Add(key, action);

    public void DoEvent(int key, SceneObject? sender = null) => FindEvent(key)?.Invoke(key, sender);

    public Action<int, SceneObject?>? FindEvent(int key) => Events?.GetValueOrDefault(key);

    public bool RemoveEvent(int key)
    {
        var removed = Events?.Remove(key) ?? false;
        // An emptied table is dropped, and AddEvent makes a new one when next needed.
        Events = Events is { Count: > 0 } ? Events : null;
        return removed;
    }

    public IEnumerable<NView> Views(bool withHierarchy) => ViewTree.Walk(this, withHierarchy);
    public IEnumerable<T> Views<T>(bool withHierarchy) => Views(withHierarchy).OfType<T>();
    public IEnumerable<NView> ViewsByTag(string tag, bool withHierarchy) => ViewTree.WalkTag(this, tag, withHierarchy);
    public IEnumerable<T> ViewsByTag<T>(string tag, bool withHierarchy) => ViewsByTag(tag, withHierarchy).OfType<T>();

    public IEnumerator GetEnumerator() => Views(false).GetEnumerator();
}
