using System.Globalization;
using Limelight.Ui.Look;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Stage;

/// <summary>One judgement count of the result screen.</summary>
public sealed class NoteCount : View
{
    public Label number = null!;
    [NonSerialized] public SceneObject? sign;

    public void Refresh(int n) => number.Text = n.ToString(CultureInfo.InvariantCulture);

    /// <summary>Only a box with a sign shows negative numbers; another keeps what it showed.</summary>
    public void RefreshNegative(int n)
    {
        if (sign is null)
            return;
        sign.SetActive(n < 0);
        number.Text = Math.Abs(n).ToString(CultureInfo.InvariantCulture);
    }

    public static Node Piece(Words name, Color colour) => Compose<NoteCount>(view => Row(
            Strong(name).Tint(colour).Grow(), Heading("0").RightAligned().Into(out view.number))
        .Gap(16).Pad(16, 6).OnTile().Height(48));
}
