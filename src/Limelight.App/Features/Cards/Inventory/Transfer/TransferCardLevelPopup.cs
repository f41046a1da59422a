/*
 * Moves through two states, Starting and Result, with the server's answer as the step between
 * them. OnBuild draws both cards, locks OK and passes OnAnswered to the owner's request action.
 * OnAnswered draws the new card, plays the second clip and lifts the lock, which the click and
 * back handlers read from state.
 */
using Limelight.Features.Lobby;
using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using Limelight.Ui.Toolkit;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Cards;

/// <summary>Both cards, and the receiving card with its new level once the server has answered; until then nothing closes it.</summary>
public sealed class TransferCardLevelPopup : Popup
{
    public const string TemplatePath = "Custom/Popup_Transfer_Card_Level";

    /// <summary>
    /// Indexes into the clip list in Layout, so the order of the clips there must match.
    /// </summary>
    public const int AnimStarting = 0, AnimSucceed = 1;

    public enum State { Starting, Result }

    public new sealed class Params : Popup.Params
    {
        public string? SoundSucceed;
        public CardLargeView.Params? SelectedCardParams, MaterialCardParams;
        /// <summary>
        /// Receives the function to call with the finished card. That call is the one way out of
        /// Starting, so leaving this null keeps the popup locked.
        /// </summary>
        public Action<Action<CardLargeView.Params>>? OnRequestServerCallback;
    }

    AnimationClips anim = null!;
    CardLargeView newCard = null!, selectedCard = null!, materialCard = null!;
    State state;

    public CardLargeView NewCard => newCard;
    Params P => (Params)paramBuffer!;

    protected override void OnBuild()
    {
        base.OnBuild();
        title?.Text = P.title;
        state = State.Starting;
        selectedCard.Refresh(P.SelectedCardParams);
        materialCard.Refresh(P.MaterialCardParams);
        (selectedCard.EffectVisible, materialCard.EffectVisible) = (false, false);
        Play(AnimStarting);
        btnOk?.Interactable = false;
        // The request comes last because an answer may arrive during the call; state, clip and
        // button set after it would undo what OnAnswered had done.
        P.OnRequestServerCallback?.Invoke(OnAnswered);
    }

    void OnAnswered(CardLargeView.Params result)
    {
        btnOk?.Interactable = true;
        newCard.Refresh(result);
        newCard.EffectVisible = true;
        Play(AnimSucceed);
        state = State.Result;
        // A null sound name falls back to the standard success sound.
        SoundFx.Play(P.SoundSucceed ?? AssetControl.SOUND_POWERUPSUCCESS);
    }

    /// <summary>
    /// Rewinds first, so that a clip starts at its beginning and not where it last stopped.
    /// </summary>
    void Play(int clip)
    {
        anim.SelectedIndex = clip;
        anim.Ani?.Rewind();
        anim.Ani?.Play(clip);
    }

    protected override bool OnClickOverride(SceneObject? clicked) => state == State.Result;

    /// <summary>
    /// Back is ignored while the request is open, so the popup is still there to receive the
    /// answer.
    /// </summary>
    public override void OnBack()
    {
        if (state == State.Result)
            base.OnBack();
    }

    /// <summary>
    /// The clips decide what is visible: "starting" shows Facing and hides Outcome, "succeed" does
    /// the reverse. Their tracks find nodes by name, so renaming Facing, Arrow or Outcome means
    /// changing the paths as well.
    /// </summary>
    [Template(Folder + TemplatePath)]
    static Node Layout(TransferCardLevelPopup popup) => Dialog.Sized(popup, 680, null,
        Box(Row(CardLargeView.Piece(0.55f).Into(out popup.selectedCard),
                    Box(Halo(Palette.Gold.WithAlpha(0.3f), 96), Icon("arrow", 40).Tint(Palette.Gold)).Size(96).Named("Arrow"),
                    CardLargeView.Piece(0.55f).Into(out popup.materialCard))
                .Gap(24).Named("Facing"),
            Box(Halo(Palette.Gold.WithAlpha(0.4f), 300), CardLargeView.Piece(0.6f).Into(out popup.newCard)).Named("Outcome").Hidden())
            .Height(240)
            .ClipList(
                AnimationClip.Once("starting", Track.Active("Facing", (0, true)), Track.Active("Outcome", (0, false)),
                    Track.Pulse("Facing/Arrow", 0.8f, 1.15f)),
                AnimationClip.Once("succeed", Track.Active("Facing", (0, false)), Track.Active("Outcome", (0, true)),
                    Track.Pop("Outcome", 0, 0.3f, 0.6f)))
            .Into(out popup.anim),
        Dialog.ButtonRow(Dialog.OkButton(popup)));
}
