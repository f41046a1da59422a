using Limelight.Ui.Popups;
using Limelight.Ui.Toolkit;

namespace Limelight.Ui.Views;

/// <summary>Keeps the views that are made once and used again, and puts the newest open popup on top.</summary>
public sealed class ViewList : SingletonLimelight<ViewList>
{
    public const int DEFAULT_SORTING_ORDER = 3;

    readonly Dictionary<string, View?> viewCacheDic = [];
    readonly List<View?> activeViewList = [];

    /// <summary>The cached view of a template. On a miss it is made, inactive, under <paramref name="root"/> or this list.</summary>
    public T? GetView<T>(string assetKey, Transform? root = null) where T : View
    {
        if (viewCacheDic.GetValueOrDefault(assetKey).OrNull() is { } cached)
            return cached as T;
        if (Templates.Instantiate(assetKey, root ?? Transform, active: false) is not { } made)
        {
            DebugX.LogError("not found view : " + assetKey);
            return null;
        }
        return (viewCacheDic[assetKey] = made.GetComponent<View>()) as T;
    }

    public void AddView(string key, View view)
    {
        if (!viewCacheDic.TryAdd(key, view))
            DebugX.LogError("already exist view : " + view.Name);
    }

    public bool ExistCache(string key) => viewCacheDic.ContainsKey(key);

    public void ActiveView(View? view)
    {
        // After lower popups have closed, the count alone would put the new one under an older one.
        var highest = activeViewList.OfType<Popup>().Select(open => open.Canvas?.SortingOrder ?? 0).DefaultIfEmpty().Max();
        activeViewList.Add(view);
        (view as Popup)?.SetOrder(Math.Max(activeViewList.Count + DEFAULT_SORTING_ORDER, highest + 1));
    }

    public void InActiveView(View? view)
    {
        activeViewList.Remove(view);
        (view as Popup)?.SetOrder(activeViewList.Count + DEFAULT_SORTING_ORDER);
    }

    /// <summary>Destroys the cached views that are not open, and forgets the others.</summary>
    public void ClearCache()
    {
        foreach (var view in viewCacheDic.Values.Except(activeViewList).ToArray())
            view.OrNull()?.SceneObject.DestroyImmediate();
        viewCacheDic.Clear();
        Resources.UnloadUnused();
    }

    [Template(Startup.PartsFolder + nameof(ViewList))]
    static void Layout(ViewList list) { }
}
