using Limelight.Ui.Look;
using Limelight.Ui.Toolkit;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Accounts;

/// <summary>The rows of the option pages: a header on the left and its control on the right.</summary>
static class SettingRows
{
    public const float PageWidth = 760;

    public static Node Page(Node title, params IEnumerable<Node?> rows) =>
        Scrolling(Column([title, .. rows]).Gap(8).Pad(0, 0, 16, 0)).Grow().AlignSelf(Alignment.Stretch);

    public static Node Row(string name, Node header, params IEnumerable<Node?> controls) =>
        ListRow([header.Grow(), .. controls]).Named(name).MinHeight(64);

    /// <summary>A switch between its two captions, which light up by its state.</summary>
    public static Node Switch(out Label off, out Label on, out Toggle toggle, Action<bool> onChanged) =>
        Nodes.Row(Caption().Into(out off), OnOffSwitch(onChanged).Into(out toggle), Caption().Into(out on)).Gap(12);

    public static void Paint(Label off, Label on, bool isOn)
    {
        off.Color = isOn ? Palette.Muted : Palette.Text;
        on.Color = isOn ? Palette.Lime : Palette.Muted;
    }

    public static Node Choice(int count, out Selector selector) => Selector.Piece(count).Width(280).Into(out selector);

    public static Node Action(Action onClick, out Label caption) => SmallButton(default, onClick).MinWidth(184).Into(out caption);
}
