namespace Limelight.Ui.Toolkit;

/// <summary>Sits on a scroll view and passes the start of each drag to the list's delegate, which eases the list from there.</summary>
public sealed class ScrollRectListener : Component
{
    public IListSource? scrollDelegate;

    [NonSerialized] ScrollView? view;

    /// <summary>Makes <paramref name="source"/> the receiver of the listener on the list, which is put there when the list has none.</summary>
    public static void Listen(ScrollView list, IListSource source) =>
        list.SceneObject.GetOrAddComponent<ScrollRectListener>().scrollDelegate = source;

    public void OnBeginDrag(PointerEvent pointer) => scrollDelegate?.OnBeginDrag(pointer);

    protected override void OnEnabled()
    {
        view = GetComponent<ScrollView>();
        view?.DragBegan += OnBeginDrag;
    }

    protected override void OnDisabled() => view?.DragBegan -= OnBeginDrag;
}
