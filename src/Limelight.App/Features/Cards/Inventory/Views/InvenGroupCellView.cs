/*
 * Puts a group page into a list cell and keeps it filled. SetItem makes the page once and later
 * only swaps the listener, and RefreshCellView asks that listener for the contents at the cell's
 * DataIndex, so DataIndex must be right before either is called.
 */
using System.Numerics;

namespace Limelight.Features.Cards;

/// <summary>A group page inside a cell of a scrolling list: the page template is copied under the cell the first time.</summary>
public sealed class InvenGroupCellView : ListCell
{
    public delegate InvenGroupItemView.Params? OnEventListener(InvenGroupItemView view, int index);

    internal InvenGroupItemView? pageTemplate;
    InvenGroupItemView? item;
    OnEventListener? listener;

    public InvenGroupItemView? Item => item;

    public void SetItem(OnEventListener? eventListener, Action<InvenGroupItemView>? onCreated)
    {
        if (pageTemplate is null)
            return;
        listener = eventListener;
        if (item is null)
        {
            var copy = SceneObject.Instantiate(pageTemplate.SceneObject, Transform);
            copy.Name = pageTemplate.SceneObject.Name;
            (copy.Transform.LocalScale, copy.Transform.LocalPosition) = (Vector3.One, Vector3.Zero);
            copy.SetActive(true);
            item = copy.GetComponent<InvenGroupItemView>();
            RefreshCellView();
            // Runs once per cell, after the page has first been filled.
            if (item is not null)
                onCreated?.Invoke(item);
            return;
        }
        RefreshCellView();
    }

    public override void RefreshCellView()
    {
        // A null answer from the listener leaves the page showing what it already had.
        if (item is not null && listener?.Invoke(item, DataIndex) is { } p)
            item.Refresh(p);
    }
}
