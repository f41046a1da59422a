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
        public bool IsEnableCancelButton { get; set; } = true;

        /// <summary>The question rests at the foot of the screen, under what it asks about, rather than over it.</summary>
        public bool AtFoot { get; set; }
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

    public void OnClickHelp()
    {
        ((Result)result).ClickedButtonType = ClickButtonType.Help;
        OnClickHelpCallback?.Invoke();
    }

    public override void OnBack()
    {
        if (paramBuffer is { backBtnLock: false, backBtnIsOk: var isOk })
            Choose(isOk ? ClickButtonType.Right : ClickButtonType.Left, isOk ? btnOk : btnCancel);
    }

    protected override Popup.Result AllocResultType() => new Result();

    protected override void OnBuild()
    {
        base.OnBuild();
        (btnCenter.Interactable, btnCenter.Visible, MessageVisible) = (true, true, true);
        if (paramBuffer is Params p)
            (BtnCancelEnable, btnCenter.Text, MessageString) = (p.IsEnableCancelButton, p.CenterButtonText, p.message);
        var atFoot = paramBuffer is Params { AtFoot: true };
        RestingY = atFoot ? FootY : 0;
        // What the question asks about is meant to be seen clearly above it, so the screen behind is only shaded.
        dimBase?.Color = dimBase.Color.WithAlpha(atFoot ? FootDim : Dialog.BehindDim);
        if (ContentsBaseTransform is { } frame)
            frame.AnchoredPosition = new(0, RestingY);
    }

    // The frame's middle, a margin above the foot of the screen with room for its message and buttons.
    const float FootY = -(Screen.DesignHeight / 2 - Metrics.Margin - 96);

    const float FootDim = 0.2f;

    void Choose(ClickButtonType type, ButtonCache? button)
    {
        ((Result)result).ClickedButtonType = type;
        OnClick(button?.gameObject);
    }

    [Template(Folder + TemplatePath)]
    static Node Layout(ThreeButtonConfirmPopup popup) => Dialog.Medium(popup,
        Dialog.Messages(popup),
        Dialog.ButtonRow(
            SecondaryButton(onClick: popup.OnClickLeft).Into(out popup.btnCancel),
            SecondaryButton(onClick: popup.OnClickCenter).Into(out popup.btnCenter),
            PrimaryButton(onClick: popup.OnClickRight).Into(out popup.btnOk)),
        BareButton("help", popup.OnClickHelp).Floating().At(Anchor.TopLeft, 10, -10));
}
