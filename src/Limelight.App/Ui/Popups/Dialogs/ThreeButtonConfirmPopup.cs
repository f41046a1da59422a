/*
 * Asks a question with left, centre and right answers, and records in its own Result which one was
 * given. The answers and the Back key go through Choose, which stores the type and then passes the
 * button to the base OnClick. Left uses the base's Cancel button and right its OK button. Help
 * takes a separate path with its own callback.
 */
using Limelight.Ui.Look;
using Limelight.Ui.Toolkit;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Ui.Popups;

/// <summary>A question with three answers and a help button.</summary>
public sealed class ThreeButtonConfirmPopup : Popup
{
    public const string TemplatePath = "Custom/Popup_1Text_3Btn";

    public enum ClickButtonType { Left, Center, Right, Help }

    public new sealed class Params : Popup.Params
    {
        public string? CenterButtonText { get; set; }
        /// <summary>
        /// Governs the left answer, because that button is btnCancel.
        /// </summary>
        public bool IsEnableCancelButton { get; set; } = true;
    }

    public new sealed class Result : Popup.Result
    {
        public ClickButtonType ClickedButtonType { get; set; }
        public bool IsClickedLeftButton => ClickedButtonType == ClickButtonType.Left;
        public bool IsClickedCenterButton => ClickedButtonType == ClickButtonType.Center;
    }

    ButtonCache btnCenter = null!;

    public Action? OnClickHelpCallback { get; set; }

    public void OnClickLeft() => Choose(ClickButtonType.Left, btnCancel);

    public void OnClickCenter() => Choose(ClickButtonType.Center, btnCenter);

    public void OnClickRight() => Choose(ClickButtonType.Right, btnOk);

    /// <summary>
    /// Records Help and calls back without going through OnClick. A later answer overwrites the
    /// recorded type.
    /// </summary>
    public void OnClickHelp()
    {
        ((Result)result).ClickedButtonType = ClickButtonType.Help;
        OnClickHelpCallback?.Invoke();
    }

    public override void OnBack()
    {
        // The pattern fails when there are no parameters or Back is locked, and then Back does
        // nothing. Otherwise it answers Right if backBtnIsOk is set, and Left if not.
        if (paramBuffer is { backBtnLock: false, backBtnIsOk: var isOk })
            Choose(isOk ? ClickButtonType.Right : ClickButtonType.Left, isOk ? btnOk : btnCancel);
    }

    /// <summary>
    /// The casts of result to Result depend on this override.
    /// </summary>
    protected override Popup.Result AllocResultType() => new Result();

    protected override void OnBuild()
    {
        base.OnBuild();
        (btnCenter.Interactable, btnCenter.Visible, MessageVisible) = (true, true, true);
        // Parameters of the plain base type skip these settings, so the centre button is given no
        // text here.
        if (paramBuffer is Params p)
            (BtnCancelEnable, btnCenter.Text, MessageString) = (p.IsEnableCancelButton, p.CenterButtonText, p.message);
    }

    void Choose(ClickButtonType type, ButtonCache? button)
    {
        ((Result)result).ClickedButtonType = type;
        // Comes after the type is stored, so that the result is complete if this click closes the
        // popup.
        OnClick(button?.gameObject);
    }

    // The question stands at the foot of the screen, under the card that it asks about, which stays in sight above it.
    [Template(Folder + TemplatePath)]
    static Node Layout(ThreeButtonConfirmPopup popup) => Dialog.Bare(popup, Box(Dialog.Frame(popup, 760, null,
            Dialog.Messages(popup),
            Dialog.ButtonRow(
                SecondaryButton(onClick: popup.OnClickLeft).Into(out popup.btnCancel),
                SecondaryButton(onClick: popup.OnClickCenter).Into(out popup.btnCenter),
                PrimaryButton(onClick: popup.OnClickRight).Into(out popup.btnOk)),
            BareButton("help", popup.OnClickHelp).Floating().At(Anchor.TopLeft, 10, -10))
        .At(Anchor.Bottom, 0, Metrics.Margin)).Fill());
}
