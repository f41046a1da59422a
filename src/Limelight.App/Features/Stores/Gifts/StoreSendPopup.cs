/*
 * Shows the gift dialog as one popup with three pages, where the confirm and result pages are
 * opaque layers over the inputs. Layout builds all the parts once, OnBuild fills them from Params
 * and starts on the input page. RefreshInput, RefreshConfirm and RefreshResult then switch pages
 * by setting the state, the layers and the buttons together. OnClickOverride reads that state to
 * decide what a click does. Looking up the recipient and sending are left to the callbacks in
 * Params, whose owner moves the popup on by calling the Refresh methods.
 */
using Limelight.Features.Cards;
using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;
using DownloadPath = Limelight.Assets.WWWFile.DownloadPath;

namespace Limelight.Features.Stores;

/// <summary>
/// The gift of a pack, in three steps: the recipient's nickname and a message, the recipient's profile to confirm, and what was sent.
/// </summary>
public sealed class StoreSendPopup : InputPopup
{
    public const string TemplatePath = "Custom/Popup_Store_Send";

    public enum TYPE { RhythmPoint = 0, Headphone = 1, CardPack = 2 }

    public enum STATE { Input = 0, Confirm = 1, Result = 2 }

    /// <summary>
    /// Hides the base class's Params of the same name. The popup must be opened with this type,
    /// because Parameters casts to it.
    /// </summary>
    public new sealed class Params : InputPopup.Params
    {
        /// <summary>
        /// May be null, in which case OK on the confirm page does nothing and the page stays.
        /// </summary>
        public Action<StoreSendPopup>? onSendClicked;
        public TYPE itemType;
        public string? headerNickname, headerMessage, guide;
        public DownloadPath? productPath, iconPath, profilePath;
        public int price, packIndex;
        /// <summary>
        /// One caption for each button and page. The result page has none for cancel, since that
        /// button is hidden there.
        /// </summary>
        public string? btnOkTextInput, btnCancelTextInput, btnOkTextConfirm, btnCancelTextConfirm, btnOkTextResult;
    }

    internal Label headerNickname = null!, headerMessage = null!, nickname = null!, guide = null!, confirmMessage = null!;
    internal Label price = null!, resultDetailed = null!, resultMessage = null!;
    internal SceneObject confirmBase = null!, confirmMessageBase = null!, resultBase = null!;
    internal Profile profile = null!;
    internal RawImage itemImage = null!;
    internal CardPackView premiumCardPack = null!;
    /// <summary>
    /// Changed by the three Refresh methods alone, together with the layers, so that what is seen
    /// and what a click does stay in step.
    /// </summary>
    STATE state;

    public STATE State => state;
    Params Parameters => (Params)paramBuffer!;

    [Template(Folder + TemplatePath)]
    static Node Layout(StoreSendPopup popup)
    {
        // The array has to exist before the layout below writes its elements. Element 0 is the
        // nickname and 1 the message, the order that StoreSendAssist relies on.
        popup.input = new InputField[2];
        return Dialog.Small(popup,
            Row(Photo(72, 72, Metrics.Radius).Fit(PictureFit.Contain).Into(out popup.itemImage),
                    Box(CardPackView.Piece().Scale(0.24f).Into(out popup.premiumCardPack)).Size(72, 72).Named("CardPack"),
                    Row(CashIcon(PopupRoot.ICON_DIAMOND, 22), Heading().Tint(Palette.Lime).Into(out popup.price)).Gap(8))
                .Named("Item").Gap(16).Justify(Alignment.Center),
            // The confirm and result pages lie over the inputs, which keep their text for a way back.
            Box(Column(Caption().Into(out popup.headerNickname), TextField().Into(out popup.input[0]),
                        Caption().Into(out popup.headerMessage), TextField().Into(out popup.input[1]),
                        Caption().Centred().Tint(Palette.Magenta).Into(out popup.verify).Into(out popup.verifyBase))
                    .Named("InputPage").Gap(8).AlignSelf(Alignment.Stretch).Into(out popup.inputBase),
                Column(Row(Profile.Piece(56).Into(out popup.profile), Heading().Into(out popup.nickname)).Gap(16).Justify(Alignment.Center),
                        Paragraph().Centred().Into(out popup.guide),
                        Column(Paragraph().Centred().Tint(Palette.Muted).Into(out popup.confirmMessage)).Pad(16, 8).InWell()
                            .Named("Message").Into(out popup.confirmMessageBase))
                    .Named("Confirm").Gap(12).Background(Palette.Panel.WithAlpha(1)).Blocking().Fill().Floating().Hidden()
                    .Into(out popup.confirmBase),
                Column(Paragraph().Centred().Into(out popup.resultDetailed), Caption().Centred().Into(out popup.resultMessage))
                    .Named("Result").Gap(8).Justify(Alignment.Center).Background(Palette.Panel.WithAlpha(1)).Blocking().Fill().Floating()
                    .Hidden().Into(out popup.resultBase))
                .AlignSelf(Alignment.Stretch),
            Dialog.Actions(popup));
    }

    protected override void OnBuild()
    {
        base.OnBuild();
        var p = Parameters;
        headerNickname.Text = p.headerNickname;
        headerMessage.Text = p.headerMessage;
        guide.Text = p.guide;
        // Emptied first, so that without a product path the picture stays blank.
        itemImage.Texture = null;
        if (p.productPath is not null)
            URLsControl.SetCdnTexture(itemImage, p.productPath);
        price.Text = p.price.ToCommaSeparatedStringI();
        var isPack = p.itemType == TYPE.CardPack;
        // The box around the pack view is switched, not the view itself, so the whole "CardPack"
        // piece goes away for rhythm points and headphones.
        premiumCardPack.Transform.Parent!.SceneObject.SetActive(isPack);
        // The pack view is refreshed from the callback of UpdateImage, not straight after the
        // call, so the refresh waits for the image step to report back.
        if (isPack)
            premiumCardPack.UpdateImage(p.iconPath, _ => premiumCardPack.Refresh((int)CardPackView.TYPE.Premium, isReflection: true));
        // Comes last so that the popup starts with both layers hidden and with the captions of the
        // input page.
        RefreshInput();
    }

    /// <summary>
    /// Serves the first opening, the way back from the confirm page and the return after a failed
    /// lookup. The text fields are not touched, so what was typed is still there.
    /// </summary>
    public void RefreshInput()
    {
        state = STATE.Input;
        confirmBase.SetActive(false);
        resultBase.SetActive(false);
        BtnOkString = Parameters.btnOkTextInput;
        BtnCancelString = Parameters.btnCancelTextInput;
        // Every page sets the cancel button's visibility itself, so none depends on which page was
        // shown before it.
        BtnCancelVisible = true;
    }

    /// <summary>
    /// Called once the recipient is known. The name and face come from the user that was found, not
    /// from the text that was typed.
    /// </summary>
    public void RefreshConfirm(DownloadPath? profilePath, string? recipient, string? message)
    {
        state = STATE.Confirm;
        confirmBase.SetActive(true);
        resultBase.SetActive(false);
        profile.UpdateFace(profilePath);
        nickname.Text = recipient;
        // A gift without a message hides the whole well, so no empty frame is left on the page.
        confirmMessageBase.SetActive(!string.IsNullOrEmpty(message));
        confirmMessage.Text = message;
        BtnOkString = Parameters.btnOkTextConfirm;
        BtnCancelString = Parameters.btnCancelTextConfirm;
        BtnCancelVisible = true;
    }

    /// <summary>
    /// Called after the server has accepted the gift. The text arrives fully formatted, and the
    /// message is repeated below it.
    /// </summary>
    public void RefreshResult(string? text, string? message)
    {
        state = STATE.Result;
        confirmBase.SetActive(false);
        resultBase.SetActive(true);
        resultDetailed.Text = text;
        resultMessage.Text = message;
        BtnOkString = Parameters.btnOkTextResult;
        BtnCancelVisible = false;
    }

    /// <summary>Input: OK asks the check, anything else closes. Confirm: OK sends, anything else goes back. Result: anything closes.</summary>
    protected override bool OnClickOverride(SceneObject? clicked)
    {
        // The return value says whether the popup closes: true closes it and false keeps it. The
        // input page leaves that choice to the base class.
        switch (state)
        {
            case STATE.Input:
                return base.OnClickOverride(clicked);
            case STATE.Confirm:
                // Sending does not close the popup. The handler hides it, and later shows the
                // result page or closes it when the server has answered.
                if (IsOK)
                    Parameters.onSendClicked?.Invoke(this);
                else
                    RefreshInput();
                return false;
            case STATE.Result:
                // The gift has been sent by now, so there is no page to go back to and any click
                // ends the popup.
                return true;
            default:
                return false;
        }
    }

    protected override void OnDestroyed()
    {
        // Lets go of the product picture before the base class tears the popup down.
        itemImage.Texture = null;
        base.OnDestroyed();
    }
}
