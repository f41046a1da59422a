using Limelight.Ui.Look;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Ui.Popups;

/// <summary>Says when the next advert can be watched. Its flow rewrites the messages while it is open.</summary>
public sealed class AdTimePopup : Popup
{
    public const string TemplatePath = "Custom/Popup_AdTime";

    public Label[] MessageText => messageText;

    protected override void OnBuild()
    {
        base.OnBuild();
        BtnOkEnable = true;
    }

    [Template(Folder + TemplatePath)]
    static Node Layout(AdTimePopup popup) => Dialog.Small(popup,
        Icon("clock", 48).Tint(Palette.Cyan),
        Dialog.Messages(popup, Paragraph().Centred(), TitleText().Centred().Tint(Palette.Gold)),
        Dialog.ButtonRow(Dialog.OkButton(popup)));
}
