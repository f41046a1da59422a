/*
 * Puts three controls on one canvas and has each write a line to standard output from its own
 * event handler, so the output reads as a log of the input that arrived. Everything is printed
 * from callbacks while the window runs; the problem log is checked once that has ended.
 */
using Limelight.Desktop;

namespace Limelight.Workbench;

/// <summary>
/// Opens a real window with a button, a field and a list side by side, and prints what reaches them. .ci/window drives it.
/// </summary>
sealed class WindowProbeCommand : IWorkbenchCommand
{
    static readonly Color panel = Color.Rgb(0x1C1940);

    public string Name => "window-probe";
    public string? Usage => null;

    public int Run(CommandLine line)
    {
        using var problems = new ProblemLog();
        using var window = new WindowHost("Probe", (Screen.DesignWidth, Screen.DesignHeight));
        var canvas = CanvasLayer(0, Row(ClickMe().Grow(), Field().Grow(), List().Grow()).Align(Alignment.Stretch).Fill(24)).AttachTo(null);

        // Starts at zero so that the first real size counts as a change; after that a line appears
        // only when the size differs from the last frame's, not on every frame.
        var shownSize = Vector2.Zero;
        window.FrameShown += () =>
        {
            if (canvas.Transform.Size != shownSize)
                Console.WriteLine($"laid out {canvas.Transform.Width:0}x{canvas.Transform.Height:0}");
            shownSize = canvas.Transform.Size;
        };
        window.Run();
        problems.Verify();
        return 0;
    }

    static Node Caption(string text) => new Node("Label").Add<Label>(label => label.Text = text);

    static Node ClickMe() => Box(Caption("Click")).Background(panel, radius: 14).OnClick(() => Console.WriteLine("clicked"));

    /// <summary>
    /// Into assigns the label before Add is called, so the handler can give the field that same
    /// label as its text.
    /// </summary>
    static Node Field() => Box(Caption("").Fill(16).Into(out Label label)).Background(panel, radius: 14).Add<InputField>(field =>
        (field.TextLabel, field.Submitted, field.FocusChanged) = (label, text => Console.WriteLine($"typed {text}"), TellFocus));

    /// <summary>
    /// Losing focus prints nothing, so each "focused" line marks a gain.
    /// </summary>
    static void TellFocus(bool isFocused)
    {
        if (isFocused)
            Console.WriteLine("focused");
    }

    /// <summary>
    /// The column of 100 rows is the content that scrolls inside the masked box, 560 high. Offsets
    /// print as whole numbers, so small moves can repeat a line.
    /// </summary>
    static Node List() =>
        Box(Column(Repeat(100, row => Caption($"Row {row}"))).At(Anchor.TopLeft).Into(out Transform rows)).Masked().Height(560)
            .Add<ScrollView>(view => (view.Content, view.ValueChanged) = (rows, _ => Console.WriteLine($"scrolled {view.Offset.Y:0}")));
}
