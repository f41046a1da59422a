/*
 * Builds the controls a player sets: tabs, check boxes, switches, sliders and text fields. Each
 * method first builds its child nodes and catches the ones that matter through Into's out
 * variables, then adds the component at the end of the chain and hands it those parts. The
 * component therefore sits on the outermost node and shows or moves its children. Where there is a
 * ValueChanged, it is assigned after the other properties, so setting those up cannot reach the
 * caller's callback. Tabs become exclusive choices only through TabBar, which calls AsToggleGroup.
 */
using Limelight.Ui.Toolkit;

namespace Limelight.Ui.Look;

public static partial class Pieces
{
    /// <summary>
    /// One of several choices, as a pill. Its two labels lie under "Off" and "On"; put the choices into <see cref="TabBar"/>.
    /// </summary>
    public static Node TabButton(Words words = default, Action<bool>? onChanged = null) => TabButton<Toggle>(words, onChanged);

    /// <summary>
    /// Both faces fill the same box, one over the other, and the toggle gets them as WhenOn and
    /// WhenOff. "On" starts hidden, so a new tab looks unselected. The type parameter lets a view
    /// use its own kind of Toggle with the same look.
    /// </summary>
    public static Node TabButton<T>(Words words = default, Action<bool>? onChanged = null) where T : Toggle, new() =>
        Box(TabFace(words, isOn: false).Into(out SceneObject off), TabFace(words, isOn: true).Into(out SceneObject on))
            .Named("Tab").Height(Metrics.Touch + 4).MinWidth(96)
            .Add<T>(toggle => (toggle.WhenOn, toggle.WhenOff, toggle.ValueChanged) = (on, off, onChanged));

    /// <summary>One state of a tab, for views that switch the two themselves. It fills its parent.</summary>
    public static Node TabFace(Words words, bool isOn) =>
        Row(Strong(words).Tint(isOn ? Palette.Lime : Palette.Muted)).Named(isOn ? "On" : "Off").Justify(Alignment.Center).Pad(16, 0)
            .Background(isOn ? Palette.Raised : Palette.Well, Metrics.Round)
            .Edge(isOn ? Palette.Lime : Palette.Edge, isOn ? 2 : 1).Fill().Hidden(isOn);

    /// <summary>A row of equally wide choices of which one is on.</summary>
    public static Node TabBar(params IEnumerable<Node> tabs) => Row(tabs.Select(tab => tab.Grow())).Named("Tabs").AsToggleGroup();

    /// <summary>Puts every toggle below the node into one group.</summary>
    public static Node AsToggleGroup(this Node node) => node.Add<ToggleGroup>(group =>
    {
        // Looks through the tree once, so the toggles must already lie below the node; one that is
        // added later stays outside the group. Inactive ones count too, or a tab that starts
        // hidden would be left out.
        foreach (var toggle in node.SceneObject.GetComponentsInChildren<Toggle>(includeInactive: true))
            toggle.Group = group;
    });

    /// <summary>
    /// The toggle is on the whole row and not on the 30-unit box, which alone would be smaller than
    /// Metrics.Touch. It needs no WhenOff, as the empty box stays visible beneath the mark.
    /// </summary>
    public static Node CheckBox(Words words = default, Action<bool>? onChanged = null) =>
        Row(CheckMark(out var mark), Strong(words)).Named("Check").Gap(12).MinHeight(Metrics.Touch)
            .Add<Toggle>(toggle => (toggle.WhenOn, toggle.ValueChanged) = (mark, onChanged));

    /// <summary>An empty box, ticked while <paramref name="mark"/> is active.</summary>
    public static Node CheckMark(out SceneObject mark) =>
        Box(Box(Icon("check", 22).Tint(Palette.Night)).Named("Mark").Background(Palette.Lime, 8).Fill().Hidden().Into(out mark))
            .Size(30).Background(Palette.Well, 8).Edge(Palette.Muted.WithAlpha(0.6f), 1.5f);

    /// <summary>On or off, with a sliding handle.</summary>
    public static Node OnOffSwitch(Action<bool>? onChanged = null) =>
        Box(Box(Face(Palette.Lime).Into(out SceneObject lit),
                new Node("Handle").Size(26).Background(Palette.Text, Metrics.Round).Glow(Palette.Dim, 4).Into(out Transform handle))
                .Size(64, 34).Background(Palette.Well, Metrics.Round).Edge(Palette.Edge).Into(out Transform body))
            .Named("Switch").Size(64, Metrics.Touch)
            .Add<SliderToggle>(toggle =>
                (toggle.toggleRect, toggle.handleRect, toggle.offset, toggle.duration, toggle.WhenOn, toggle.ValueChanged) =
                    (body, handle, 4, 0.15f, lit, onChanged));

    /// <summary>
    /// The track is 8 high in a box of 44. Docked to the top with its pivot in the centre, it is
    /// moved down by 44 / 2 = 22, which puts its middle on the middle of the box.
    /// </summary>
    public static Node SliderBar(float min, float max, Action<float>? onChanged = null) =>
        Box(Gauge(out var fill, height: 8)
            .Dock(Anchor.Top).Pivot(Anchor.Center).With<Image>(track => track.Transform.AnchoredPosition = new(0, -Metrics.Touch / 2)),
                new Node("Handle").Size(26).Background(Palette.Text, Metrics.Round).Into(out Transform handle))
            .Named("Slider").Height(Metrics.Touch).MinWidth(200)
            .Add<Slider>(slider => (slider.MinValue, slider.MaxValue, slider.Fill, slider.Handle, slider.ValueChanged) =
                (min, max, fill, handle, onChanged));

    /// <summary>
    /// Takes the plain InputField; name a type in the generic overload for a derived one.
    /// </summary>
    public static Node TextField(Words placeholder = default, InputContent content = InputContent.Standard) =>
        TextField<InputField>(placeholder, content);

    /// <summary>
    /// The text area is masked and inset by 18 at the sides, so long input is cut off before the
    /// rounded edge. The focus frame lies outside that mask, which would otherwise clip its outline
    /// and glow. Rich is turned off for the typed text only, so that markup in it is shown as
    /// typed; the rest of its style, such as the size of 20, is kept.
    /// </summary>
    public static Node TextField<T>(Words placeholder = default, InputContent content = InputContent.Standard) where T : InputField,
        new() =>
        Box(SelectionFrame().Into(out SceneObject focus),
                Box(Strong(placeholder).Named("Placeholder").Weight(FontWeight.Regular).Tint(Palette.Muted).Fill().Into(out Label hint),
                    Strong().FontSize(20).Named("Text").At(Anchor.Left).Into(out Label text),
                    new Node("Selection").Background(Palette.Cyan.WithAlpha(0.2f)).Fill(0, 12, 0, 12).Into(out Image selection),
                    new Node("Caret").Size(2, 26).Background(Palette.Lime).At(Anchor.Left).Into(out Image caret))
                    .Named("Text Area").Masked().Fill(18, 0, 18, 0).Floating())
            .Named("Field").Height(ButtonHeight).MinWidth(240).InWell().Edge(Palette.Edge)
            .Add<T>(input =>
            {
                (input.TextLabel, input.Placeholder, input.Caret, input.Selection) = (text, hint, caret, selection);
                (input.WhenFocused, input.ContentType, text.Style) = (focus, content, text.Style with { Rich = false });
            });
}
