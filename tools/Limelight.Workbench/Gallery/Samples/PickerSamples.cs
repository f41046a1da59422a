/*
 * Builds a note-speed picker on a sheet and refreshes it twice, first with the speeds and a chosen
 * one.
 */
namespace Limelight.Workbench;

static class PickerSamples
{
    const string Path = "Kit/Picker";
    static readonly string[] Speeds = ["x1.0", "x1.5", "x2.0", "x2.5", "x3.0", "x3.5"];

    [Template(Path, Absent = [nameof(PickerView.initPickerItem)])]
    static Node Build(SceneObject root) =>
        CanvasLayer(Layers.Scene, Backdrop(), ScreenHeader(null, TitleText("Note speed")),
            Column(PickerView.Piece()).Align(Alignment.Center).BelowHeader());

    [Sample(Path, Seconds = 1)]
    static void Chosen(PickerView view)
    {
        view.Refresh(Speeds, null, "x2.5", "Choose");
        // Passes nulls for all but the button text, to show the picker after such a refresh
        // follows a full one.
        view.Refresh(null, null, null, "Choose");
    }
}
