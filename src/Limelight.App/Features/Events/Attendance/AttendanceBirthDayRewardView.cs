/*
 * Fills the birthday part of the reward popup: Piece builds the nodes and ties them to the fields,
 * then SetParams writes one birthday's texts and picture into them. AttendanceRewardPopup shows
 * and fills it only when its type is BIRTH_DAY.
 */
using Limelight.Ui.Look;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Events;

/// <summary>A birthday's present: who is celebrated, on which day, and the present's name.</summary>
public sealed class AttendanceBirthDayRewardView : View
{
    /// <summary>
    /// Null until Piece has run its Into calls, so SetParams needs a view that was composed through
    /// Piece.
    /// </summary>
    Label celebration = null!, day = null!, name = null!, rewardName = null!, message = null!;
    RawImage icon = null!;

    public static Node Piece() => Compose<AttendanceBirthDayRewardView>(view => Column(
            Box(Halo(Palette.Magenta.WithAlpha(0.4f), 140), Photo(72, 72, Metrics.Round).Into(out view.icon)),
            Row(Strong().Tint(Palette.Magenta).Into(out view.day),
                Heading().Into(out view.name), Strong().Into(out view.celebration)).Gap(8),
            Caption().Tint(Palette.Gold).Into(out view.rewardName),
            Paragraph().Centred().Into(out view.message))
        .Gap(6).Align(Alignment.Center).Named("Birthday"));

    public void SetParams(AttendanceRewardPopup.Params p)
    {
        (celebration.Text, day.Text, name.Text, rewardName.Text, message.Text) =
            (p.celebrationTxt, p.dayTxt, p.nameTxt, p.rewardNameTxt, p.message);
        URLsControl.SetCdnTexture(icon, p.birthdayIconPath, autoSize: false);
    }
}
