using Limelight.Ui.Popups;
using Limelight.Ui.Toolkit;

namespace Limelight.Ui.Look;

// Every button has the children that ButtonCache looks for: "Box" and, with a caption, "Label".
public static partial class Pieces
{
    /// <summary>The size of a dialog's or panel's buttons, which a lesser action beside tabs may take to read as one of them.</summary>
    public const float ButtonHeight = 56, ButtonWidth = 184;

    /// <summary>The one main action of a dialog or panel.</summary>
    public static Node PrimaryButton(Words words = default, Action? onClick = null) =>
        PillButton(onClick, LimeFace(12), Heading(words).FontSize(20).Tint(Palette.Night)).Height(ButtonHeight).MinWidth(ButtonWidth);

    public static Node SecondaryButton(Words words = default, Action? onClick = null) =>
        PillButton(onClick, DarkFace(), Strong(words)).Height(ButtonHeight).MinWidth(ButtonWidth);

    /// <summary>The main action of a whole screen: READY, START.</summary>
    public static Node BigButton(Words words = default, Action? onClick = null) =>
        PillButton(onClick, LimeFace(22), TitleText(words).FontSize(32).Tint(Palette.Night)).Height(76).MinWidth(280);

    /// <summary>A lesser action, with an icon before its caption if one is named.</summary>
    /// <param name="iconAfter">The picture follows the words, where it names what they lead to ("Go to" and the cards).</param>
    public static Node SmallButton(Words words = default, Action? onClick = null, string? icon = null, bool iconAfter = false) =>
        PillButton(onClick, DarkFace(), icon is null || iconAfter ? null : Icon(icon, 20), Strong(words).FontSize(16),
            icon is null || !iconAfter ? null : Icon(icon, 20)).Height(Metrics.Touch).Pad(18, 0);

    /// <summary>A lesser action that is the one to take now, such as a reward to claim: lit, where a disabled one is dim.</summary>
    public static Node SmallPrimaryButton(Words words = default, Action? onClick = null) =>
        PillButton(onClick, LimeFace(8), Strong(words).FontSize(16).Tint(Palette.Night)).Height(Metrics.Touch).Pad(18, 0);

    /// <summary>A main action that costs something. Its "Price" holds a currency icon and a label.</summary>
    public static Node PriceButton(Words words = default, Action? onClick = null, string cashIcon = PopupRoot.ICON_DIAMOND) =>
        PrimaryButton(words, onClick).Pad(28, 0, 10, 0).Gap(14).Justify(Alignment.Stretch)
            .Holding(Pill(CashIcon(cashIcon, 22), Strong()).Named("Price").Tint(Palette.Night));

    public static Node IconButton(string icon, Action? onClick = null, float size = Metrics.Touch) =>
        PillButton(onClick, DarkFace(), Icon(icon, size * 0.54f)).Pad(0).Size(size);

    /// <summary>The round face of an icon button that is not a button itself, for an entry whose icon and name are one button.</summary>
    public static Node IconFace(string icon, float size = Metrics.Touch) =>
        Row(DarkFace(), Icon(icon, size * 0.54f)).Named("Face").Justify(Alignment.Center).Size(size);

    /// <summary>An icon with no face until the mouse is over it. A smaller one sits beside a line of text.</summary>
    public static Node BareButton(string icon, Action? onClick = null, float size = Metrics.Touch) =>
        PillButton(onClick, Face(Color.Clear), Icon(icon, MathF.Min(24, size - 4)).Tint(Palette.Muted)).Pad(0).Size(size);

    /// <summary>An entry of a menu: an icon over a caption.</summary>
    public static Node TileButton(string icon, Words words, Action? onClick = null) =>
        Column(Face(Palette.Panel).Rounded(Metrics.Radius).Edge(Palette.Edge), Icon(icon, 32), Strong(words).FontSize(16).Centred())
            .Gap(4).Pad(6, 0).Justify(Alignment.Center).Size(120, 88).AsButton(onClick).Named("Button");

    /// <summary>Makes anything a button that swells while it is pressed.</summary>
    public static Node AsButton(this Node node, Action? onClick = null) =>
        node.Add<TextButton>(button => button.interactableDisableText = false).OnClick(onClick);

    static Node PillButton(Action? onClick, params IEnumerable<Node?> parts) =>
        Row(parts).Named("Button").Justify(Alignment.Center).Pad(28, 0).AsButton(onClick);

    static Node Face(Color color) => new Node("Box").Background(color, Metrics.Round).Fill().Floating();

    static Node LimeFace(float glow) => Face(Palette.Lime).Glow(Palette.Lime.WithAlpha(0.3f), glow);

    static Node DarkFace() => Face(Palette.Well).Edge(Color.White.WithAlpha(0.18f));
}
