/*
 * Builds a dialog with one text field and enables OK only once enough characters are typed. A
 * click that would confirm has the text checked by UserControl. A refused date hides the dialog,
 * opens a notice and, when that closes, brings the same dialog back with an empty field.
 */
using Limelight.Features.Wallet;
using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Accounts;

/// <summary>The player's birth date, as eight digits; a date that cannot be one is refused with a notice and asked again.</summary>
public sealed partial class DateOfBirthPopup : InputPopup
{
    public const string TemplatePath = "Custom/Popup_Input_Bday";

    const int ShortestDate = 8;

    public new sealed class Params : InputPopup.Params
    {
        public string? inputText, verifyText;
        public bool isOkEnable;
    }

    Label verifyLabel = null!, messageLabel = null!;

    protected override void OnBuild()
    {
        base.OnBuild();
        // The cast needs the Params declared in this class; a plain InputPopup.Params would throw
        // here.
        var p = (Params)paramBuffer!;
        (verifyLabel.Text, messageLabel.Text) = (p.verifyText, p.message);
        Input?.Placeholder?.Text = p.inputText;
        if (p.isAutoDisableIfEmpty)
            OnCheckEmpty(InputString ?? "");
    }

    /// <summary>
    /// Checks length alone: seven characters leave OK disabled and eight enable it, while the date
    /// itself is judged on the click.
    /// </summary>
    protected override void OnCheckEmpty(string text) => BtnOkEnable = (InputString ?? "").Length >= ShortestDate;

    public void OnCancelClick()
    {
        SoundFx.Play(AssetControl.SOUND_CANCEL);
        OnX();
    }

    protected override bool OnClickOverride(SceneObject? clicked)
    {
        // A click without an OK result passes unchecked, so leaving the dialog needs no valid
        // date.
        if (!IsOK)
            return true;
        SoundFx.Play(AssetControl.SOUND_SELECT);
        if (UserControl.CheckDateOfBirth(InputString ?? ""))
            return true;
        // Hidden rather than closed, because the notice's handler shows this same popup again.
        Hide();
        ViewControl.OpenPopup<NoticePopup>(ViewControl.MakeParams(0, LocaleCodes.UNKNOWN_NOTICE_TITLE,
            LocaleCodes.GOOGLE_FAMILY_POLICY_ERROR_TEXT, LocaleCodes.UNKNOWN_NOTICE_BTN1), (_, _) =>
        {
            ClearResult();
            Show();
            InputString = "";
        });
        return false;
    }

    [Template(Folder + TemplatePath)]
    static Node Layout(DateOfBirthPopup popup)
    {
        // The array must exist before the layout is built, since the text field is written into
        // its first slot.
        popup.input = new InputField[1];
        return Dialog.Small(popup,
            Paragraph().Centred().Into(out popup.messageLabel),
            TextField().Named("BirthDate").Into(out popup.input[0]).Into(out popup.inputBase),
            Caption().Centred().Wrapped().Into(out popup.verifyLabel).Into(out popup.verifyBase),
            Dialog.ButtonRow(SecondaryButton(default, popup.OnCancelClick).Named("Cancel").Into(out popup.btnCancel), Dialog.OkButton(popup)));
    }
}
