using Limelight.Ui.Toolkit;
using Limelight.Ui.Views;

namespace Limelight.Ui.Look;

public static partial class Pieces
{
    /// <summary>A scene's canvas.</summary>
    public static Node SceneCanvas(SceneView view, params IEnumerable<Node?> children) =>
        CanvasLayer(Layers.Scene, children).Into(out view.canvas).Into(out view.canvasGroup);

    /// <summary>A column on the standard panel.</summary>
    public static Node PanelOf(params IEnumerable<Node?> children) => Column(children).Named("Panel").Pad(16).OnPanel();

    /// <summary>A line of a list: a row on a raised tile.</summary>
    public static Node ListRow(params IEnumerable<Node?> children) => Row(children).Gap(16).Pad(16, 8).OnTile();

    /// <summary>An amount or a status on a dark pill.</summary>
    public static Node Pill(params IEnumerable<Node?> children) =>
        Row(children).Named("Pill").Pad(14, 0).Height(36).Background(Palette.Well, Metrics.Round).Edge(Palette.Edge);

    /// <summary>The lime outline of the selected thing, over its parent. It starts hidden.</summary>
    public static Node SelectionFrame(float radius = Metrics.Radius) =>
        new Node("Selected")
            .Background(Color.Clear, radius).Edge(Palette.Lime, 2.5f).Glow(Palette.Lime.WithAlpha(0.25f), 10).Fill().Floating().Hidden();

    public static Node Divider() => new Node("Divider").Height(1).Background(Palette.Edge).AlignSelf(Alignment.Stretch);

    /// <summary>An invisible sheet over its parent that stops every tap.</summary>
    public static Node TouchBlocker() => new Node("TouchLock").Background(Color.Clear).Blocking().Fill().Floating();

    /// <summary>A bar in a hollow track. <paramref name="fill"/>'s fill amount sets it.</summary>
    public static Node Gauge(out Image fill, Color? color = null, float height = 12) =>
        Box(new Node("Fill").Background(color ?? Palette.Lime, Metrics.Round).Fill().Into(out fill))
            .Named("Gauge").Height(height).Background(Palette.Well, Metrics.Round).Edge(Palette.Edge);

    /// <summary>The head of a screen without the top bar: Back, the title, and anything else at the right.</summary>
    public static Node ScreenHeader(Action? onBack, Node title, params IEnumerable<Node?> extras) =>
        Row(IconButton("back", onBack).Named("Back"), title, Spacer()).Holding(extras)
            .Named("Header").Gap(16).Pad(Metrics.Margin, 0).Height(Metrics.Header).Dock(Anchor.Top);

    /// <summary>What an empty list says in place of its rows.</summary>
    public static Node EmptyNotice(string icon, Words words = default) =>
        Column(Icon(icon, 48).Tint(Palette.Unlit), Paragraph(words).Centred().Tint(Palette.Muted)).Named("Empty").MaxWidth(420).Floating();

    extension(Node node)
    {
        public Node OnPanel() => node.Background(Palette.Panel, Metrics.Radius).Edge(Palette.Edge);

        public Node OnTile() => node.Background(Palette.Raised, Metrics.Radius);

        public Node InWell() => node.Background(Palette.Well, Metrics.Radius);

        /// <summary>Fills the screen below the top bar or header, inside the margins.</summary>
        public Node BelowHeader() => node.Fill(Metrics.Margin, Metrics.Header, Metrics.Margin, Metrics.Margin);

        public Node Into(out UICache cache)
        {
            cache = new UICache(node.SceneObject);
            return node;
        }

        public Node Into(out ButtonCache cache)
        {
            cache = new ButtonCache(node.SceneObject);
            return node;
        }
    }
}
