using Limelight.Ui.Popups;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Ui.Look;

/// <summary>The frames of popups. Each binds the widgets of the <see cref="Popup"/> base that it makes.</summary>
public static class Dialog
{
    const float TallestFrame = Screen.DesignHeight - Metrics.Margin;

    public const float SmallWidth = 560, LargeWidth = 1040;

    public static Node Small(Popup popup, params IEnumerable<Node?> body) => Sized(popup, SmallWidth, null, body);

    public static Node Medium(Popup popup, params IEnumerable<Node?> body) => Sized(popup, 760, null, body);

    /// <summary>Nearly the whole screen, at a fixed height: let the list or the main part grow.</summary>
    public static Node Large(Popup popup, params IEnumerable<Node?> body) => Sized(popup, LargeWidth, 592, body);

    /// <summary>A panel with the title and the X over a column. Without a height it is as tall as its body.</summary>
    public static Node Sized(Popup popup, float width, float? height, params IEnumerable<Node?> body) =>
        Bare(popup, Frame(popup, width, height, body));

    /// <summary>The panel of <see cref="Sized"/> alone, for a popup that places it somewhere other than the middle.</summary>
    public static Node Frame(Popup popup, float width, float? height, params IEnumerable<Node?> body)
    {
        // A long title takes a second line rather than a smaller size.
        var frame = Column(Box(TitleText().Wrapped(2).Centred().Fill(32, 0, 32, 0).Into(out popup.title)).Named("Title")
                .Into(out popup.titleBase))
            .Holding(body).Holding(XButton(popup).At(Anchor.TopRight, -10, -10))
            .Gap(16).Pad(32, 24, 32, 28).Width(width).MaxHeight(TallestFrame)
            .Background(Palette.Panel.WithAlpha(1), 20).Edge(Palette.Edge).Glow(Color.Black.WithAlpha(0.35f), 32);
        return height is { } given ? frame.Height(given) : frame;
    }

    /// <summary>A popup that is a screen of its own: a header with Back (the X) and the title, and the body below it.</summary>
    public static Node FullScreen(Popup popup, Node body, params IEnumerable<Node?> headerExtras)
    {
        var header = ScreenHeader(null, TitleText().Into(out popup.title).Into(out popup.titleBase), headerExtras);
        new Node(header.Transform.GetChild(0).SceneObject).Into(out popup.btnX).OnClickObject(popup.OnClick);
        return Bare(popup, Box(body.BelowHeader(), header).Fill());
    }

    /// <summary>
    /// No frame: the contents with the blind, which dims the screen only where the parameters ask for it, and the touch lock.
    /// </summary>
    public static Node Bare(Popup popup, Node contents)
    {
        popup.openAnimation = true;
        return CanvasLayer(0,
                // Taps beside a popup reach nothing behind it, whether the blind dims it or not.
                new Node("Backdrop").Background(Color.Clear).Blocking().Fill(),
                new Node("Blind").Background(Palette.Dim).Fill().Into(out popup.blindBase),
                contents.Named("Contents").Into(out popup.contentsBase),
                TouchBlocker().Into(out popup.touchLocked).With<Image>(cover => cover.Enabled = false))
            .Into(out popup.canvas).Into(out popup.canvasGroup);
    }

    /// <summary>The message, scrolling when it is long. Further messages are smaller details under the first.</summary>
    public static Node Messages(Popup popup, int count = 1) =>
        Messages(popup,
            Repeat(count, index => index == 0 ? Paragraph().Centred() : Paragraph().Centred().FontSize(15).Tint(Palette.Muted)));

    /// <summary>The same with labels of the caller's choice.</summary>
    public static Node Messages(Popup popup, params Node[] labels)
    {
        popup.messageText = [.. labels.Select(label => label.Get<Label>())];
        return Scrolling(Column(labels).Gap(12).Pad(0, 8)).Named("Message").Grow().Into(out popup.messageBase).Into(out popup.scroller);
    }

    /// <summary>The popup's picture, whole, inside that room.</summary>
    public static Node Picture(Popup popup, float width, float height) =>
        Box(Photo(width, height, Metrics.Radius).Fit(PictureFit.Contain).Into(out popup.image)).Named("Picture").Into(out popup.imageBase);

    /// <summary>Cancel and OK, each shown when the parameters give it a text, with other buttons between them.</summary>
    public static Node Actions(Popup popup, params IEnumerable<Node?> between) =>
        ButtonRow([CancelButton(popup), .. between, OkButton(popup)]);

    public static Node ButtonRow(params IEnumerable<Node?> buttons) =>
        Row(buttons).Named("Buttons").Gap(16).Pad(0, 8, 0, 0).Justify(Alignment.Center);

    /// <param name="button">Another look for it, such as a <see cref="Pieces.PriceButton"/>.</param>
    public static Node OkButton(Popup popup, Node? button = null) =>
        (button ?? PrimaryButton()).Named("Ok").Into(out popup.btnOk).OnClickObject(popup.OnClick);

    public static Node CancelButton(Popup popup, Node? button = null) =>
        (button ?? SecondaryButton()).Named("Cancel").Into(out popup.btnCancel).OnClickObject(popup.OnClick);

    public static Node XButton(Popup popup) => BareButton("close").Named("X").Floating().Into(out popup.btnX).OnClickObject(popup.OnClick);
}
