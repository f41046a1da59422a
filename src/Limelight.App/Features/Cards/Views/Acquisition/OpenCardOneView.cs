/*
 * Handles the touch on a sealed card and the optional countdown before it opens. Open prepares the
 * view and enters a start state; OnTouch then leads to the Open state, either straight through the
 * base's flash or by way of the CountDown routine. The base class plays the clips, notices when
 * the opening one ends and runs the callback given to Open.
 */
using System.Collections;
using Limelight.Ui.Look;
using Limelight.Ui.Overlays;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Cards;

/// <summary>A sealed card that waits for a touch, with an optional three-second countdown, then opens in a white flash.</summary>
public sealed class OpenCardOneView : CardOpeningView<OpenCardOneView.STATE>
{
    /// <summary>
    /// The base reads these as numbers: 0 waits, 1 opens, and Complete and Select both run the next
    /// step at once. Reordering them would change that.
    /// </summary>
    public enum STATE { Loop, Open, Complete, Select }

    /// <summary>
    /// The countdown clip in Piece holds for 3 seconds too, and the two have to match.
    /// </summary>
    const float CountDownSeconds = 3f;

    public SceneObject? countDownPlay, lineEffect;
    [NonSerialized] bool _playCountDown, _isLockCountDown;

    public void Open(Action? next, string? touchText, string? sound, STATE startState, bool playCountDown)
    {
        SceneObject.SetActive(true);
        button.Interactable = true;
        (nextCallback, openSound, _playCountDown, _isLockCountDown) = (next, sound, playCountDown, false);
        touch?.Text = touchText;
        touch?.SceneObject.SetActive(true);
        lineEffect?.SetActive(true);
        countDownPlay?.SetActive(false);
        // Must come last: a start state past Open runs the next step right here, and that step may
        // close this view again.
        SetState(startState);
    }

    public void OnTouch()
    {
        // The state stays Loop throughout the countdown, so the lock is what turns away further
        // touches. Disabling the button is not enough, as the popup also calls OnTouch for a back
        // press.
        if (_isLockCountDown || State != STATE.Loop)
            return;
        button.Interactable = false;
        if (!_playCountDown || countDownPlay is null)
        {
            PlayOpenSound();
            FlashOpen();
            return;
        }
        countDownPlay.SetActive(true);
        _isLockCountDown = true;
        SoundFx.Play(AssetControl.SOUND_RESUMEBEEP);
        StartRoutine(CountDown());
    }

    IEnumerator CountDown()
    {
        yield return Yield.Seconds(CountDownSeconds);
        countDownPlay?.SetActive(false);
        PlayOpenSound();
        Fade.Out(Color.White, FlashSeconds);
        yield return Yield.Seconds(FlashSeconds);
        Fade.In(Color.White, FlashSeconds);
        // No yield separates the unlock from the new state, so no touch can slip in between.
        _isLockCountDown = false;
        SetState(STATE.Open);
    }

    public static Node Piece() => Compose<OpenCardOneView>(view => Column(
            Box(Halo(Palette.Violet.WithAlpha(0.5f), 460).Named("Glow"),
                    Box(Art("cards/back", 226, 318).Named("Back")).Named("Card"),
                    Art("system/rays", 400, 400).Named("Line").Additive().Alpha(0.5f).Into(out view.lineEffect),
                    Box(Headline("3").Tint(Palette.Lime).Shadowed()).Named("CountDown").Hidden()
                        .AutoPlay(AnimationClip.Once("count", Track.Pulse("", 1, 1.3f), Track.Hold(3))).Into(out view.countDownPlay))
                .Size(300, 380).Named("Open").AsButton(view.OnTouch).Into(out view.button),
            Heading().Centred().Named("Touch").AutoPlay(AnimationClip.Loop("blink", Track.Blink("", 1.2f))).Into(out view.touch))
        .Gap(16)
        .Clips(
            // The loop puts back what an earlier opening folded away, since a re-drawn card is shown by the same view.
            AnimationClip.Loop("loop",
                Track.MoveY("Card", (0, 0), (1, 10, Ease.InOutSine), (2, 0, Ease.InOutSine)), Track.Spin("Line", 10),
                Track.ScaleX("Card", (0, 1)), Track.Scale("Glow", (0, 1)), Track.Alpha("Glow", (0, 1))),
            AnimationClip.Once("open", Track.ScaleX("Card", (0, 1), (0.25f, 0, Ease.InCubic)), Track.Scale("Glow", (0, 1), (0.3f, 1.6f)),
                Track.Alpha("Glow", (0, 1), (0.35f, 0)), Track.Alpha("Touch", (0, 0)), Track.Hold(0.4f)))
        .Into(out view.anim));
}
