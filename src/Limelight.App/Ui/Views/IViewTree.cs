namespace Limelight.Ui.Views;

/// <summary>A view with child views grouped under tags. <see cref="ViewTree"/> has the operations.</summary>
public interface IViewTree<TView> where TView : Component, IViewTree<TView>
{
    /// <summary>Null while there are no children, since most views never have any.</summary>
    OrderedDictionary<string, LinkedList<TView>>? ViewMap { get; set; }
}
