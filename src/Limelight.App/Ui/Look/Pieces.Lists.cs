
namespace Limelight.Ui.Look;

public static partial class Pieces
{
    const float ScrollbarRoom = 12;

    /// <summary>Scrolls its content. It is as long as the content, up to the room or the maximum that it is given.</summary>
    public static Node Scrolling(Node content, bool horizontal = false) => Scrolling<ScrollView>(content, horizontal);

    public static Node Scrolling<T>(Node content, bool horizontal = false) where T : ScrollView, new()
    {
        content.Dock(horizontal ? Anchor.Left : Anchor.Top).Pivot(Anchor.TopLeft).Into(out Transform moved);
        return Box(Box(content).Named("Viewport").Masked().Fill(), ScrollbarFor(horizontal).Into(out Scrollbar bar)).Named("Scroll View")
            .Add<T>(view => (view.Content, view.Scrollbar, view.Horizontal, view.Vertical) = (moved, bar, horizontal, !horizontal));
    }

    /// <summary>A recycling list, which takes the room that it is given. The cell templates are kept in it, hidden.</summary>
    public static Node ListOf(params IEnumerable<Node> cellTemplates) => Recycling(horizontal: false, cellTemplates);

    public static Node HorizontalListOf(params IEnumerable<Node> cellTemplates) => Recycling(horizontal: true, cellTemplates);

    /// <summary>A horizontal list that settles on whole cells and has no scroll bar.</summary>
    public static Node PagesOf(Node cellTemplate) => HorizontalListOf(cellTemplate).With<RecyclingList>(list =>
    {
        list.Scrollbar!.SetActive(false);
        (list.Snapping, list.Spacing, list.Scrollbar) = (true, 0, null);
    });

    static Node Recycling(bool horizontal, IEnumerable<Node> cellTemplates) =>
        Box(Box(new Node("Container").At(Anchor.TopLeft).Size(0).Into(out Transform container)).Named("Scroller").Masked().Fill(),
                ScrollbarFor(horizontal).Into(out Scrollbar bar),
                Box(cellTemplates).Named("Templates").Hidden())
            .Named("List")
            .Add<RecyclingList>(list => (list.Content, list.Scrollbar, list.Horizontal, list.Vertical, list.Spacing) =
                (container, bar, horizontal, !horizontal, 8));

    // The bar hangs just outside the view, in the padding around it.
    static Node ScrollbarFor(bool horizontal) =>
        Box(new Node("Handle").Size(4).Background(Palette.Muted.WithAlpha(0.5f), Metrics.Round).Hidden().Into(out Transform handle))
            .Named("Scrollbar")
            .Size(ScrollbarRoom).Dock(horizontal ? Anchor.Bottom : Anchor.Right).Pivot(horizontal ? Anchor.Top : Anchor.Left).Floating()
            .Add<Scrollbar>(bar => (bar.Handle, bar.IsVertical) = (handle, !horizontal));
}
