/*
 * Offers two check boxes in one toggle group and keeps the choice in SelectButtonIndex, which
 * LoginAssist reads from the popup's result. OnBuild fills in the texts and preselects the id;
 * later changes arrive through OnChoice.
 */
using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Accounts;

/// <summary>Which one is forgotten, the id or the password; the choice is the popup's selected index, 1 or 2.</summary>
public sealed partial class FindCorvanAccountInfoPopup : Popup
{
    public const string TemplatePath = "Custom/Popup_FindCorvanAccountInfo";

    public sealed class BtnParams : Popup.Params
    {
        public string? idText, pwText;
    }

    Toggle idToggle = null!, pwToggle = null!;
    Label idText = null!, pwText = null!;

    protected override void OnBuild()
    {
        base.OnBuild();
        var p = (BtnParams)paramBuffer!;
        (idText.Text, pwText.Text) = (p.idText, p.pwText);
        idToggle.IsOn = true;
        // Set directly as well, so that the default index holds even if the toggle was already on
        // and reports no change.
        SelectButtonIndex = 1;
    }

    /// <summary>
    /// The box being switched off is ignored; the one switched on writes its own index.
    /// </summary>
    void OnChoice(int index, bool isOn)
    {
        if (isOn)
            SelectButtonIndex = index;
    }

    [Template(Folder + TemplatePath)]
    static Node Layout(FindCorvanAccountInfoPopup popup) => Dialog.Small(popup,
        Dialog.Messages(popup),
        Column(CheckBox(default, isOn => popup.OnChoice(1, isOn)).Named("FindId").Into(out popup.idToggle).Into(out popup.idText),
                CheckBox(default, isOn => popup.OnChoice(2, isOn)).Named("FindPassword").Into(out popup.pwToggle).Into(out popup.pwText))
            .Gap(8).AsToggleGroup(),
        Dialog.Actions(popup));
}
