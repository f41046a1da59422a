using Limelight.Ui.Look;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Battle;

public sealed partial class MusicBattleMatchingPopup
{
    // Two players facing each other under the light, the line of what is happening, the gauge, a tip and Cancel; the question and the
    // failure take the same place.
    [Template(Folder + TemplatePath, Absent = ["btnOk", "btnCancel"])]
    static Node Layout(MusicBattleMatchingPopup popup) => Dialog.Sized(popup, 640, 520,
        Box(Searching(popup).Fill(), Question(popup).Fill().Hidden(), Failure(popup).Fill().Hidden()).Grow().AlignSelf(Alignment.Stretch));

    const float FoundSeconds = 1.2f;

    static Node Searching(MusicBattleMatchingPopup popup) => Column(
            Box(Halo(Palette.Magenta.WithAlpha(0.35f), 200), Icon("versus", 72).Tint(Palette.Lime)).Height(112).Named("Versus"),
            Box(Heading().Centred().Into(out popup.matchingWaitText),
                    Heading().Centred().Into(out popup.matchingStartText).Hidden(),
                    Heading().Centred().Into(out popup.findingUserText).Hidden(),
                    Heading().Tint(Palette.Lime).Centred().Into(out popup.findedUserText).Hidden())
                .Height(32).AlignSelf(Alignment.Stretch),
            Strong().Tint(Palette.Gold).Centred().Named("Done").Into(out popup.matchingDoneText).Hidden()
                // The battle waits for this clip, so it holds the found line on screen long enough to be read.
                .Clips(AnimationClip.Once("done", Track.Pop(""), Track.Alpha("", (0, 1), (FoundSeconds, 1)))).Into(out popup.matchingDoneAnimation),
            Gauge(out popup.matchingGauge, Palette.Cyan).Width(400),
            TipView.Piece().Height(48).AlignSelf(Alignment.Stretch).Into(out popup.tip),
            Spacer(),
            SecondaryButton(default, popup.OnClickReadyToCancel).Named("Cancel").Width(240).Into(out popup.btnReadyToCancel))
        .Gap(12).Named("Matching").Into(out popup.matchingState);

    // The question and its answers sit together in the middle, where the search was. The answers stand one over the other, so that
    // a long wording of either has a button's full width.
    static Node Question(MusicBattleMatchingPopup popup) => Column(
            Spacer(),
            Paragraph().Centred().Into(out popup.matchingCancelDescText),
            Column(PrimaryButton(default, popup.OnClickBackToMatching).Named("KeepLooking").Width(360).Into(out popup.btnBackToMatching),
                    SecondaryButton(default, popup.OnClickCancel).Named("Stop").Width(360).Into(out popup.btnMatchingCancel))
                .Gap(16).AlignSelf(Alignment.Center),
            Spacer())
        .Gap(32).Named("MatchingCancel").Into(out popup.matchingCancelState);

    static Node Failure(MusicBattleMatchingPopup popup) => Column(
            Icon("wifi", 56).Tint(Palette.Magenta),
            Paragraph().Centred().Into(out popup.matchingFailDescText),
            Caption().Centred().Wrapped().Into(out popup.matchingErrorDescText),
            Spacer(),
            PrimaryButton(default, popup.OnClickFail).Named("Fail").Width(240).Into(out popup.btnMatchingFail))
        .Gap(12).Named("MatchingFail").Into(out popup.matchingFailState);
}
