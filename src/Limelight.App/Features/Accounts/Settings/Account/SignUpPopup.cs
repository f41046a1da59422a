/*
 * Runs the sign-up form as a small state machine inside one popup. OnBuild sets the gift texts and
 * enters Step2, the input page; OnNext moves to Step3, where the typed e-mail is shown for
 * confirmation, and OnNo or the back action returns to Step2. SetState is the one place that
 * changes State, toggles the two panels and copies the texts of the entered page out of Params. It
 * does not write to the input fields, so moving between pages through it keeps what was typed.
 */
using Limelight.Ui.Popups;
using Limelight.Ui.Toolkit;

namespace Limelight.Features.Accounts;

/// <summary>The membership sign-up: an e-mail and a password twice, then a page that asks to confirm the e-mail.</summary>
public sealed partial class SignUpPopup : InputPopup
{
    public const string TemplatePath = "Custom/Popup_Sign_Up";

    /// <summary>
    /// Step1 is the description page, Step2 the input page and Step3 the confirmation.
    /// </summary>
    public enum STATE { Step1 = 0, Step2 = 1, Step3 = 2 }

    public new sealed class Params : InputPopup.Params
    {
        public string? giftTitle, saveData, cardPack, description, skipText, okText;
        public string? inputTitle, headerEmail, headerPassword, headerRetypePassword, nextText;
        public string? confirmTitle, confirmMessage0, confirmMessage1, yesText, noText;
    }

    Label giftTitle = null!, saveData = null!, cardPack = null!;
    SceneObject descriptionPanel = null!, confirmPanel = null!;
    Label description = null!, descriptionOk = null!, descriptionSkip = null!;
    Label inputTitle = null!, headerEmail = null!, headerPassword = null!, headerRetypePassword = null!, nextText = null!;
    Label confirmTitle = null!, confirmEmail = null!, confirmMessage0 = null!, confirmMessage1 = null!, yesText = null!, noText = null!;
    ButtonCache btnNext = null!;

    public STATE State { get; private set; }
    public Label HeaderEmail => headerEmail;
    public Label HeaderPassword => headerPassword;
    public Label HeaderRetypePassword => headerRetypePassword;
    public ButtonCache BtnNext => btnNext;

    /// <summary>
    /// The cast needs the popup to have been opened with this class's own Params; a plain
    /// InputPopup.Params would throw here.
    /// </summary>
    Params P => (Params)paramBuffer!;

    protected override void OnBuild()
    {
        base.OnBuild();
        (giftTitle.Text, saveData.Text, cardPack.Text) = (P.giftTitle, P.saveData, P.cardPack);
        SetState(STATE.Step2);
    }

    /// <summary>
    /// The input column is not toggled here, so Step2 simply means that both panels are hidden:
    /// Step1 gives description on and confirm off, Step3 the reverse.
    /// </summary>
    public void SetState(STATE state)
    {
        State = state;
        descriptionPanel.SetActive(state == STATE.Step1);
        confirmPanel.SetActive(state == STATE.Step3);
        var p = P;
        switch (state)
        {
            case STATE.Step1:
                (description.Text, descriptionOk.Text, descriptionSkip.Text) = (p.description, p.okText, p.skipText);
                break;
            case STATE.Step2:
                (inputTitle.Text, headerEmail.Text, headerPassword.Text, headerRetypePassword.Text, nextText.Text) =
                    (p.inputTitle, p.headerEmail, p.headerPassword, p.headerRetypePassword, p.nextText);
                break;
            // Field 0 is read on each entry, so an address corrected after OnNo appears in its new
            // form on this page.
            case STATE.Step3:
                (confirmTitle.Text, confirmEmail.Text, confirmMessage0.Text, confirmMessage1.Text) =
                    (p.confirmTitle, GetInputString(0), p.confirmMessage0, p.confirmMessage1);
                (yesText.Text, noText.Text) = (p.yesText, p.noText);
                break;
        }
    }

    /// <summary>Next only while every field holds text.</summary>
    protected override void OnCheckEmpty(string text) => btnNext.Interactable = input.All(box => box.Text.Length > 0);

    public void OnNext()
    {
        Play(SelectSound);
        SetState(STATE.Step3);
    }

    public void OnNo()
    {
        Play(CancelSound);
        SetState(STATE.Step2);
    }

    public void OnDescriptionOk()
    {
        Play(DecideSound);
        SetState(STATE.Step2);
    }

    /// <summary>
    /// Skipping leaves through OnX, whereas OnDescriptionOk goes on to the input page.
    /// </summary>
    public void OnDescriptionSkip()
    {
        Play(CancelSound);
        OnX();
    }

    // The framework's sounds are chosen by the game; one that is not chosen stays silent, as it does for the popup's own buttons.
    static void Play(string sound)
    {
        if (!string.IsNullOrEmpty(sound))
            SoundFx.Play(sound);
    }

    public override void OnBack()
    {
        base.OnBack();
        if (State == STATE.Step3)
        {
            Play(CancelSound);
            SetState(STATE.Step2);
        }
    }
}
