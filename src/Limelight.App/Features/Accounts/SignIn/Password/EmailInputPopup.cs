using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Accounts;

/// <summary>The e-mail of an account, handed on as the popup's user input.</summary>
public sealed partial class EmailInputPopup : Popup
{
    public const string TemplatePath = "Custom/Popup_Input_Email";

    /// <summary>The header and the example address travel with the popup; the popup itself shows neither.</summary>
    public new sealed class Params : Popup.Params
    {
        public string? headerString, inputDefaultString;
    }

    InputField input = null!;
    readonly string[] typed = [""];

    protected override void OnBuild()
    {
        base.OnBuild();
        (input.Text, typed[0]) = ("", "");
        BtnOkEnable = false;
        input.ActivateInputField();
    }

    void OnChanged(string text)
    {
        BtnOkEnable = text.Length > 0;
        typed[0] = text;
        UserInputData = typed;
    }

    [Template(Folder + TemplatePath)]
    static Node Layout(EmailInputPopup popup) => Dialog.Small(popup,
        Dialog.Messages(popup),
        TextField(default, InputContent.Email).Named("Email").Into(out popup.input)
            .With<InputField>(field => field.ValueChanged = popup.OnChanged),
        Dialog.Actions(popup));
}
