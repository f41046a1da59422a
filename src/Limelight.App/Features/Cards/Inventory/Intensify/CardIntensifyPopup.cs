/*
 * Moves through three states: Arrow waits for the try, Starting has the answer but lets the start
 * clip finish, and Result steps through the outcomes. OnTry plays the clip and calls onEventTry,
 * whose owner answers later through IntensifyResult or MissMatchPrice. Tick then shows the first
 * outcome, and each press of OK shows the next until none is left. With immediately set, OnBuild
 * skips the try and starts at the outcomes in contextList.
 */
using Limelight.Features.Stage;
using Limelight.Ui.Popups;
using Limelight.Ui.Toolkit;

namespace Limelight.Features.Cards;

/// <summary>
/// Plays an intensify out: the card and its first material face each other until the try; then each material's outcome in turn, the
/// card rising with every success.
/// </summary>
public partial class CardIntensifyPopup : Popup
{
    public const int ANIM_ARROW = 0, ANIM_STARTING = 1, ANIM_SUCCEED = 2, ANIM_FAILED = 3;
    public const int SPRITE_SUCCEED = 0, SPRITE_FAILED = 1;

    public enum STATE { Arrow, Starting, Result }

    public new sealed class Params : Popup.Params
    {
        public string? ratingupText, upgradeText, powerupText, nextText;
        public Sprite? ratingupSprite, powerupSprite;
        public string? soundSucceed, soundFailed;
        public bool isRCard, isMaxLevel, isEvent, immediately;
        public List<bool>? contextList;
        public CardLargeView.Params? selectedCardParams;
        public Func<int, CardLargeView.Params?>? materialCardParams;
        public Action<CardIntensifyPopup, bool>? onResultSucceed;
        public Action<CardIntensifyPopup>? onResultFailed;
        public Action<CardIntensifyPopup>? onEventTry;
    }

    public new sealed class Result : Popup.Result
    {
        public bool isMaxLevel, isMissMatchPrice;

        public override void Clear()
        {
            base.Clear();
            (isMaxLevel, isMissMatchPrice) = (false, false);
        }
    }

    AnimationClips anim = null!;
    CardLargeView newCard = null!, selectedCard = null!, materialCard = null!;
    SpritesComponent headerSprites = null!;
    Image header = null!;
    CardStatInfoView stat = null!;
    ButtonCache btnTry = null!;
    /// <summary>
    /// The next outcome to show, not the one on screen, because ShowOutcome advances it before it
    /// returns.
    /// </summary>
    int index;
    List<bool> contextList = [];
    bool isNext, isTried;

    public STATE State { get; private set; }
    public CardLargeView NewCard => newCard;
    public CardStatInfoView Stat => stat;
    /// <summary>
    /// Cast without a fallback, so the popup has to be opened with its own Params.
    /// </summary>
    Params P => (Params)paramBuffer!;
    Result Answer => (Result)result;

    protected override Popup.Result AllocResultType() => new Result();

    protected override void OnBuild()
    {
        base.OnBuild();
        (index, isNext, isTried) = (0, true, false);
        // Hidden before the branch, because the immediate path returns without a try to offer.
        btnTry.Visible = false;
        if (P.immediately)
        {
            State = STATE.Result;
            contextList = P.contextList ?? [];
            ShowOutcome();
            return;
        }
        btnTry.Visible = true;
        // isRCard is tested first, so an R card shows the rating-up text even when isMaxLevel is
        // set.
        btnTry.Text = P.isRCard ? P.ratingupText : P.isMaxLevel ? P.upgradeText : P.powerupText;
        State = STATE.Arrow;
        selectedCard.Refresh(P.selectedCardParams);
        selectedCard.EffectVisible = false;
        ShowMaterial(0);
        Play(ANIM_ARROW);
    }

    // A second press while the first request is out would send the materials again: the try is made once, and the start clip
    // takes its button away.
    public void OnTry()
    {
        if (State != STATE.Arrow || isTried)
            return;
        // State stays Arrow until the answer comes, so it cannot stop a second press by itself;
        // this flag does.
        isTried = true;
        P.backBtnLock = true;
        btnTry.Visible = false;
        Play(ANIM_STARTING);
        // Called last, so that an owner who answers at once finds the start clip already playing
        // and Tick still waits for it.
        P.onEventTry?.Invoke(this);
    }

    /// <summary>The answer has come: the outcomes follow as soon as the start has played.</summary>
    public void IntensifyResult(bool isMaxLevel, List<bool> outcomes)
    {
        State = STATE.Starting;
        // Tick waits for the clip to stop, so it must not loop.
        anim.Ani?.SetWrap(ClipWrap.Once);
        Answer.isMaxLevel = isMaxLevel;
        contextList = outcomes;
    }

    public void MissMatchPrice()
    {
        Answer.isMissMatchPrice = true;
        Close();
    }

    protected override void Tick()
    {
        base.Tick();
        // A missing animation counts as finished, so the outcome still shows.
        if (State == STATE.Starting && anim.Ani?.IsPlaying != true)
        {
            State = STATE.Result;
            ShowOutcome();
        }
    }

    /// <summary>
    /// With outcomes true and false, the first call plays success, moves index to 1 and labels OK
    /// with nextText. The second plays failure, moves index to 2, clears isNext and restores
    /// btnOkText. An empty list goes straight to that last state without a sound or a clip.
    /// </summary>
    void ShowOutcome()
    {
        if (index >= contextList.Count)
        {
            (isNext, btnOk!.Text) = (false, P.btnOkText);
            return;
        }
        if (contextList[index])
        {
            var voice = P.isMaxLevel ? VoiceControl.VoiceType.Card_Upgrade : VoiceControl.VoiceType.Card_PowerUp;
            if (VoiceControl.IsVoiceUse(voice))
                VoiceControl.PlayVoice(voice);
            SoundFx.Play(P.soundSucceed ?? AssetControl.SOUND_POWERUPSUCCESS);
            SetHeader(SPRITE_SUCCEED);
            // Runs before the clip reveals the outcome, so the owner can fill NewCard and Stat in
            // time.
            P.onResultSucceed?.Invoke(this, P.isRCard);
            Play(ANIM_SUCCEED);
        }
        else
        {
            SoundFx.Play(P.soundFailed ?? AssetControl.SOUND_POWERUPFAIL);
            SetHeader(SPRITE_FAILED);
            P.onResultFailed?.Invoke(this);
            Play(ANIM_FAILED);
        }
        index++;
        isNext = index < contextList.Count;
        btnOk!.Text = isNext ? P.nextText : P.btnOkText;
    }

    void SetHeader(int sprite)
    {
        // A missing sprite leaves the current one in place.
        header.Sprite = headerSprites.GetSprite(sprite) ?? header.Sprite;
        header.SetNativeSize();
    }

    void ShowMaterial(int at)
    {
        materialCard.Refresh(P.materialCardParams?.Invoke(at));
        materialCard.EffectVisible = false;
    }

    void Play(int clip)
    {
        anim.SelectedIndex = clip;
        // Two successes in a row play the same clip, so it is rewound to start from its beginning
        // again.
        anim.Ani?.Rewind();
        anim.Ani?.Play(clip);
    }

    protected override bool OnClickOverride(SceneObject? clicked)
    {
        // The null test keeps a click without an object from matching a missing OK button.
        var isOk = clicked is not null && clicked == btnOk?.gameObject;
        if (!isOk)
            return true;
        // A press during a clip is dropped, so no outcome can be skipped before it has played.
        if (State != STATE.Result || anim.Ani?.IsPlaying == true)
            return false;
        if (!isNext)
            return true;
        // index already points at the coming outcome here, so the material has to be refreshed
        // before ShowOutcome advances it.
        ShowMaterial(index);
        ShowOutcome();
        return false;
    }

    /// <summary>
    /// Among the results, going back counts as pressing OK, so it steps through the remaining
    /// outcomes instead of leaving early.
    /// </summary>
    public override void OnBack()
    {
        if (State == STATE.Result)
            OnClick(btnOk?.gameObject);
        else
            base.OnBack();
    }
}
