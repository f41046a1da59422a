/*
 * Fills a warning dialog with a title, a message and a scrolling list of item names, and labels
 * its two buttons. Layout builds the frame and points three of the label fields at controls that
 * the base popup owns; OnBuild then writes the texts from the parameters. On closing, the result
 * picks the sound.
 */
using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Wallet;

/// <summary>Warns before a purchase that some of its items are owned already, and lists them.</summary>
public sealed class DuplicateRewardNoticePopup : Popup
{
    public const string TemplatePath = "Custom/Popup_Reward_Notice";

    public new sealed class Params : Popup.Params
    {
        public string? itemsTitleText;
    }

    Label titleText = null!, titleSubText = null!, itemsTitleText = null!, itemsText = null!, cancelText = null!, okText = null!;

    protected override void OnBuild()
    {
        base.OnBuild();
        var p = (Params)paramBuffer!;
        titleText.Text = p.title;
        titleSubText.Text = p.message;
        itemsTitleText.Text = p.itemsTitleText;
        // One name per line; a null list gives an empty text instead of failing.
        itemsText.Text = string.Join("\n", p.messageList ?? []);
        cancelText.Text = p.btnCancelText;
        okText.Text = p.btnOkText;
    }

    protected override void OnClose()
    {
        // A close that is neither OK nor X makes no sound here.
        if (result.isOk)
            SoundFx.Play(AssetControl.SOUND_DECIDE);
        else if (result.isX)
            SoundFx.Play(AssetControl.SOUND_CANCEL);
    }

    [Template(Folder + TemplatePath)]
    static Node Layout(DuplicateRewardNoticePopup popup)
    {
        // The frame comes first, because building it creates the title and the buttons whose
        // labels are taken below.
        var frame = Dialog.Sized(popup, 600, null,
            Paragraph().Centred().Into(out popup.titleSubText),
            Column(Caption().Centred().Into(out popup.itemsTitleText),
                    Scrolling(Strong().Centred().Wrapped().Into(out popup.itemsText)).MaxHeight(120))
                .Gap(8).Pad(16).InWell(),
            Dialog.Actions(popup));
        (popup.titleText, popup.cancelText, popup.okText) = (popup.title!, popup.btnCancel!.Label!, popup.btnOk!.Label!);
        return frame;
    }
}
