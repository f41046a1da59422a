namespace Limelight.Engine;

/// <summary>The containers that every layout is made of. See docs/layouts.md.</summary>
public static class Nodes
{
    const float DefaultGap = 8;

    /// <summary>Children on top of one another, each at its own anchors: centred, unless it says otherwise.</summary>
    public static Node Box(params IEnumerable<Node?> children) => new Node().Holding(children);

    /// <summary>Children from left to right, centred vertically.</summary>
    public static Node Row(params IEnumerable<Node?> children) => new Node("Row").Add<StackLayout>().Gap(DefaultGap).Holding(children);

    /// <summary>Children from top to bottom, as wide as the column unless they have a width.</summary>
    public static Node Column(params IEnumerable<Node?> children) =>
        new Node("Column").Add<StackLayout>(stack => stack.IsVertical = true).Align(Alignment.Stretch).Gap(DefaultGap).Holding(children);

    /// <param name="columns">0 takes as many as the width holds.</param>
    public static Node Grid(int columns, float cellWidth, float cellHeight, params IEnumerable<Node?> children) =>
        new Node("Grid")
            .Add<GridLayout>(grid => (grid.Columns, grid.CellSize) = (columns, new(cellWidth, cellHeight)))
            .Gap(DefaultGap).Holding(children);

    /// <summary>Takes the room that a row or column has left.</summary>
    public static Node Spacer() => new Node("Spacer").Grow();

    /// <summary>A layer that covers the screen, with a canvas group. Its order counts from that of the canvas above it.</summary>
    public static Node CanvasLayer(int order, params IEnumerable<Node?> children) =>
        new Node("Canvas")
            .Size(Screen.DesignSize.X, Screen.DesignSize.Y).Add<Canvas>(canvas => canvas.SortingOrder = order).Alpha(1).Holding(children);

    /// <summary>A component with a layout of its own, such as a sub-view or a list cell.</summary>
    public static Node Compose<T>(Func<T, Node> layout) where T : Component, new()
    {
        var node = new Node(typeof(T).Name);
        layout(node.SceneObject.AddComponent<T>()).AttachAsContent(node.SceneObject);
        return node;
    }

    public static Node[] Repeat(int count, Func<int, Node> make) => [.. Enumerable.Range(0, count).Select(make)];
}
