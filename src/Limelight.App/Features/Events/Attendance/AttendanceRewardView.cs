/*
 * Sets a gift icon over one centred text, which AttendanceRewardPopup fills through SetParams
 * whenever the day it shows is not a birthday; the label exists only once Piece has run.
 */
using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Events;

/// <summary>The message over a gift box's rewards.</summary>
public sealed class AttendanceRewardView : View
{
    Label message = null!;

    public static Node Piece() => Compose<AttendanceRewardView>(view =>
        Column(Icon("gift", 48).Tint(Palette.Gold), Paragraph().Centred().Into(out view.message)).Gap(8).Named("Normal"));

    public void SetParams(Popup.Params p) => message.Text = p.message;
}
