namespace Limelight.Ui.Views;

/// <summary>The tagged child views of both kinds of view. Destroyed children are skipped by every walk.</summary>
public static class ViewTree
{
    extension<TView>(IViewTree<TView> parent) where TView : Component, IViewTree<TView>
    {
        public LinkedList<TView> OpenList(string tag) => parent.FindViews(tag) ?? ((parent.ViewMap ??= [])[tag] = new());

        public LinkedList<TView>? FindViews(string tag) => parent.ViewMap?.GetValueOrDefault(tag);

        public void AddView(string tag, TView? view)
        {
            if (view.IsAlive())
                parent.OpenList(tag).AddLast(view);
        }

        public void AddViews(string tag, IEnumerable<TView?> views)
        {
            parent.OpenList(tag);
            foreach (var view in views)
                parent.AddView(tag, view);
        }

        public bool RemoveView(string tag, TView view)
        {
            if (parent.FindViews(tag) is not { } list || !list.Remove(view))
                return false;
            if (list.Count == 0)
                parent.RemoveViews(tag);
            return true;
        }

        public bool RemoveViews(string tag)
        {
            var removed = parent.ViewMap?.Remove(tag) ?? false;
            if (parent.ViewMap?.Count == 0)
                parent.ViewMap = null;
            return removed;
        }

        /// <summary>Drops the destroyed children, and the tags that this empties. Returns how many were dropped.</summary>
        public int UpdateRemovedViews(bool withHierarchy)
        {
            var removed = 0;
            foreach (var (tag, view) in parent.ViewMap?.SelectMany(list => list.Value.Select(view => (list.Key, view))).ToArray() ?? [])
            {
                if (view.IsDestroyed)
                    removed += parent.RemoveView(tag, view) ? 1 : 0;
                else if (withHierarchy)
                    removed += view.UpdateRemovedViews(true);
            }
            return removed;
        }
    }

    /// <summary>Depth first, a parent before its children.</summary>
    internal static IEnumerable<TView> Walk<TView>(IViewTree<TView> parent, bool deep) where TView : Component, IViewTree<TView> =>
        Living(parent, _ => true).SelectMany(view => deep ? Walk(view, deep).Prepend(view) : [view]);

    /// <summary>The views of one tag, and when deep also those of that tag below the views of the other tags.</summary>
    internal static IEnumerable<TView> WalkTag<TView>(IViewTree<TView> parent, string tag, bool deep) where TView : Component,
        IViewTree<TView>
    {
        var tagged = Living(parent, key => key == tag);
        return deep
            ? tagged.SelectMany(view => WalkTag(view, tag, deep).Prepend(view))
                .Concat(Living(parent, key => key != tag).SelectMany(view => WalkTag(view, tag, deep)))
            : tagged;
    }

    static IEnumerable<TView> Living<TView>(IViewTree<TView> parent, Func<string, bool> wanted) where TView : Component, IViewTree<TView> =>
        parent.ViewMap?.Where(list => wanted(list.Key)).SelectMany(list => list.Value).Where(view => view.IsAlive()) ?? [];
}
