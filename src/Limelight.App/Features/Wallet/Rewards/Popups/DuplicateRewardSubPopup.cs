/*
 * Shows the diamonds given in exchange, as a picture, a signed count, a message and a scrolling
 * list of names. Layout builds the controls before OnBuild fills them from the parameters. Closing
 * also clears the name list in the caller's parameter object, so that object needs a new list
 * before it is used again.
 */
using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Wallet;

/// <summary>What the player got instead of items already owned: diamonds, with the names of those items.</summary>
public sealed class DuplicateRewardSubPopup : Popup
{
    public const string TemplatePath = "Custom/Popup_Reward_Sub";

    public new sealed class Params : Popup.Params
    {
        /// <summary>
        /// The number itself, despite its name; OnBuild turns it into text.
        /// </summary>
        public int rewardCountText;
        public short extraResourceIconCode;
    }

    Label titleText = null!, rewardCountText = null!, rewardMessage = null!, itemsText = null!;
    RawImage diaImage = null!;

    protected override void OnBuild()
    {
        base.OnBuild();
        Blind = true;
        var p = (Params)paramBuffer!;
        // An unknown icon code, or an entry without a path, turns the picture off and leaves the
        // rest of the popup as it is.
        if (ExtraResourceControl.Find(p.extraResourceIconCode)?.DownloadPath is { } icon)
            URLsControl.SetCdnTexture(diaImage, icon, null, null, autoSize: true);
        else
            diaImage.Enabled = false;
        titleText.Text = p.title;
        rewardMessage.Text = p.message;
        // The invariant culture writes plain digits without group separators, so 1500 becomes
        // +1500.
        rewardCountText.Text = "+" + p.rewardCountText.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // The text always starts with a space, and a null list leaves just that space.
        itemsText.Text = " " + (p.messageList is { } names ? string.Join("\n", names) : "");
        BtnOkString = p.btnOkText;
    }

    protected override void OnClose()
    {
        // This changes the shared parameter object, not a copy.
        if (paramBuffer is not null)
            paramBuffer.messageList = null;
        rewardCountText.Text = "";
        SoundFx.Play(AssetControl.SOUND_SELECT);
    }

    protected override void OnDestroyed()
    {
        diaImage.Texture = null;
        base.OnDestroyed();
    }

    [Template(Folder + TemplatePath)]
    static Node Layout(DuplicateRewardSubPopup popup)
    {
        var frame = Dialog.Sized(popup, 560, null,
            Box(Sunburst(Palette.Cyan.WithAlpha(0.22f), 260),
                Photo(120, 120).Fit(PictureFit.Contain).Named("Diamond").Into(out popup.diaImage)).Height(150),
        Headline().Centred().Tint(Palette.Cyan).Shadowed().Into(out popup.rewardCountText),
        Paragraph().Centred().Into(out popup.rewardMessage),
        Scrolling(Strong().Centred().Wrapped().Tint(Palette.Muted).Into(out popup.itemsText)).MaxHeight(96),
        Dialog.ButtonRow(Dialog.OkButton(popup)));
        // The title belongs to the base popup and exists only once Dialog.Sized has built the
        // frame.
        popup.titleText = popup.title!;
        return frame;
    }
}
