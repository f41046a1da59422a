/*
 * Shows a card, raises Exchange when its button is pressed, and plays the reveal when the owner
 * calls RefreshCard with the new card. OnBuild sets up the ready group with OK disabled;
 * RefreshCard swaps to the result group, starts the flip clip and runs Flip beside it. The clip
 * narrows and widens the card while Flip picks the visible side from the clip's progress, so the
 * two must keep the same timing. The popup sends no request itself.
 */
using System.Collections;
using System.Numerics;
using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using Limelight.Ui.Toolkit;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Cards;

/// <summary>
/// The card before the exchange, with Change beside Cancel and OK; after it, the card spinning round to show its new theme, and OK
/// ready once the spin ends.
/// </summary>
public sealed class ThemeExchangePopup : Popup
{
    public const string TemplatePath = "Custom/Popup_Theme_Exchange";

    public enum EVENT { Exchange }

    public new sealed class Params : Popup.Params
    {
        public CardLargeView.Params? cardParam;
        public string? btnExchangeText, totalHeader;
        public int total;
    }

    SceneObject ready = null!, resultGroup = null!, resultCardRear = null!, resultCardFront = null!;
    Image exchanger = null!;
    CardLargeView card = null!, beforeCard = null!, afterCard = null!;
    ButtonCache btnExchange = null!;
    Animation resultAnim = null!;
    Transform resultCardBase = null!;

    /// <summary>
    /// The popup has to be opened with its own Params type, or this cast fails.
    /// </summary>
    Params P => (Params)paramBuffer!;

    protected override void OnBuild()
    {
        base.OnBuild();
        ready.SetActive(true);
        resultGroup.SetActive(false);
        card.Refresh(P.cardParam);
        beforeCard.Refresh(P.cardParam);
        btnExchange.Text = P.btnExchangeText;
        btnExchange.Visible = true;
        // Stays disabled until Flip ends, so OK cannot be chosen before an exchange has been
        // shown.
        BtnOkEnable = false;
    }

    public void OnExhange(SceneObject button) => DoEvent(EVENT.Exchange, button);

    /// <summary>
    /// The result group is activated and the new card drawn before the clip starts, so the spin
    /// begins with the new front in place. Hiding the Exchange button allows one exchange for each
    /// opening.
    /// </summary>
    public void RefreshCard(CardLargeView.Params newCard, Action? done)
    {
        ready.SetActive(false);
        resultGroup.SetActive(true);
        btnExchange.Visible = false;
        afterCard.Refresh(newCard);
        resultAnim.Rewind();
        resultAnim.Play();
        StartRoutine(Flip(done));
    }

    // The card turns once round; between a quarter and three quarters of the turn its back faces the player.
    IEnumerator Flip(Action? done)
    {
        // Closing the popup ends the loop as well as the clip running out; the steps after the
        // loop are the same for both.
        while (IsOpened && resultAnim.IsPlaying)
        {
            // Progress from 0 to 1 becomes degrees: 0.3 s into the 1.2 s clip is 0.25, or 90,
            // where the rear appears; 0.9 s is 0.75, or 270, where the front returns. A missing
            // state counts as 1, which gives 360 and the front.
            var angle = (resultAnim.State?.NormalizedTime ?? 1) * 360;
            var showsRear = angle is >= 90 and < 270;
            resultCardRear.SetActive(showsRear);
            resultCardFront.SetActive(!showsRear);
            yield return null;
        }
        // Sets the final look outright, since the last frame seen by the loop may fall short of
        // the clip's end.
        resultCardBase.LocalScale = Vector3.One;
        resultCardRear.SetActive(false);
        resultCardFront.SetActive(true);
        afterCard.ShowReflection();
        BtnOkEnable = true;
        done?.Invoke();
    }

    /// <summary>
    /// The flip track has an empty path, so it scales ResultCard itself and both sides with it. Its
    /// width reaches 0 at 0.3 s and 0.9 s, exactly where Flip swaps the sides, which hides the
    /// swap. Moving one of these keys means changing the angles in Flip too.
    /// </summary>
    [Template(Folder + TemplatePath)]
    static Node Layout(ThemeExchangePopup popup) => Dialog.Sized(popup, 640, null,
        Box(Column(Row(CardLargeView.Piece(0.6f).Into(out popup.card),
                        Column(Dialog.Messages(popup),
                                Box(Halo(Palette.Cyan.WithAlpha(0.35f), 120), Art("icons/shuffle", 48, 48).Tint(Palette.Cyan)
                                    .Named("Exchanger").Into(out popup.exchanger)).Size(96))
                            .Gap(16).Width(380))
                    .Gap(24),
                    Box(CardLargeView.Piece(0.3f).Into(out popup.beforeCard)).Named("Before").Hidden())
                .Named("Ready").Into(out popup.ready),
            Box(Halo(Palette.Cyan.WithAlpha(0.4f), 320),
                    Box(Box(CardLargeView.Piece(0.6f).Into(out popup.afterCard)).Named("Front").Into(out popup.resultCardFront),
                            Box(Art("cards/back", 162, 216)).Named("Rear").Hidden().Into(out popup.resultCardRear))
                        .Named("ResultCard").Into(out popup.resultCardBase)
                        .Clips(AnimationClip.Once("flip", Track.ScaleX("", (0, 1), (0.3f, 0), (0.6f, 1), (0.9f, 0), (1.2f, 1))))
                        .Into(out popup.resultAnim))
                .Named("Result").Hidden().Into(out popup.resultGroup))
            .Height(260),
        Dialog.Actions(popup, PrimaryButton().OnClickObject(popup.OnExhange).Named("Exchange").Into(out popup.btnExchange)));
}
