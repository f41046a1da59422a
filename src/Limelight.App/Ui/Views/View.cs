using System.Collections;
using Limelight.Ui.Toolkit;

namespace Limelight.Ui.Views;

/// <summary>
/// The base of everything on a canvas. A view never calls its owner: it raises the members of its own EVENT enumeration, and the owner
/// binds a handler to those that it cares about.
/// </summary>
public class View : ManagedComponent, IViewTree<View>, IEnumerable<View>, IAnimationEventListener
{
    internal Canvas? canvas;
    internal CanvasGroup? canvasGroup;

    protected ViewListener? viewListener;

    /// <summary>A parent's way to recolour the view: called with each tinted image, its designed colour and its index.</summary>
    protected Action<Image, Color, int>? colorCallback;

    [field: NonSerialized]
    public OrderedDictionary<string, LinkedList<View>>? ViewMap { get; set; }

    [field: NonSerialized]
    public Dictionary<int, Action<int, object?>?>? Events { get; set; }

    public Canvas? Canvas => canvas;

    /// <summary>Whether every view below this one has finished loading.</summary>
    public bool IsDoneHierarchy => Views<IWaitable>(true).All(view => view.IsDone);

    /// <summary>The first binding of a key wins; remove it to bind another.</summary>
    public void BindEvent<K>(K key, Action<int, object?>? action) where K : notnull => (Events ??= []).TryAdd(key.GetHashCode(), action);

    /// <inheritdoc cref="BindEvent{K}(K, Action{int, object})"/>
    public void BindEvent<K>(K key, Action action) where K : notnull => BindEvent(key, (_, _) => action());

    public void DoEvent<K>(K key, object? argument = null) where K : notnull => FindEvent(key)?.Invoke(key.GetHashCode(), argument);

    public Action<int, object?>? FindEvent<K>(K key) where K : notnull => Events?.GetValueOrDefault(key.GetHashCode());

    public bool RemoveEvent<K>(K key) where K : notnull
    {
        var removed = Events?.Remove(key.GetHashCode()) ?? false;
        if (Events?.Count == 0)
            Events = null;
        return removed;
    }

    public override void Show()
    {
        base.Show();
        SetGroupVisible(true);
    }

    public override void Hide()
    {
        base.Hide();
        SetGroupVisible(false);
    }

    public virtual void Refresh() { }

    public virtual void OnEventAnimation(string param) { }

    public void AddViewListener(ViewListener? listener) => viewListener = listener;

    public void SetColorCallback(Action<Image, Color, int>? callback)
    {
        colorCallback = callback;
        Refresh();
    }

    /// <summary>With a camera the canvas keeps in front of it; with null it lies over the screen.</summary>
    public void ChangeCanvasRenderMode(Camera? camera) =>
        (canvas ??= GetComponentInChildren<Canvas>(includeInactive: true))?.Camera = camera;

    public IEnumerable<View> Views(bool withHierarchy) => ViewTree.Walk(this, withHierarchy);
    public IEnumerable<T> Views<T>(bool withHierarchy) => Views(withHierarchy).OfType<T>();
    public IEnumerable<View> ViewsByTag(string tag, bool withHierarchy) => ViewTree.WalkTag(this, tag, withHierarchy);
    public IEnumerable<T> ViewsByTag<T>(string tag, bool withHierarchy) => ViewsByTag(tag, withHierarchy).OfType<T>();

    public IEnumerator<View> GetEnumerator() => Views(false).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private protected void SetGroupVisible(bool visible)
    {
        if (canvasGroup.IsAlive())
            (canvasGroup.Alpha, canvasGroup.BlocksRaycasts) = (visible ? 1 : 0, visible);
    }
}
