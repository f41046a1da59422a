/*
 * Builds the node tree of the opened mail's popup and hands its parts to the fields that the rest
 * of the class works with. The picture box and the gift box both start hidden; building the popup
 * decides which of them is filled and shown. The order of the sprite list matters, because
 * GiftPictureOf returns positions in it.
 */
using Limelight.Ui.Look;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Lobby;

public sealed partial class MessageContentsPopup
{
    /// <summary>
    /// The Into calls fill the popup's fields while the tree is built, so code that reads them must
    /// run after this.
    /// </summary>
    [Template(Folder + TemplatePath)]
    static Node Layout(MessageContentsPopup popup) => Dialog.Medium(popup,
        Column(Box(Photo(560, 240, Metrics.Radius).Fit(PictureFit.Contain).Into(out popup.picture)).Named("Picture")
                    .AsButton(popup.OnClickedImage).Into(out popup.pictureBase).Hidden(),
                Box(Halo(Palette.Gold, 180), Art(GiftArt[0], 120, 120).Into(out popup.imageGift), SpriteList(GiftArt).Into(out popup.giftSprites))
                    .Size(180, 140).Named("Gift").Into(out popup.imageGiftParent).Hidden(),
                Dialog.Messages(popup))
            .Gap(16).Named("Layout").Grow().AlignSelf(Alignment.Stretch).Into(out popup.layoutGroup),
        Row(Row(Icon("gift", 22).Tint(Palette.Night).Into(out popup.imageReceiptIcon), Strong(LocaleCodes.MESSAGE_CONTENTS_POP_BTN_GET_REWARD)
                        .Tint(Palette.Night).Into(out popup.textReceipt))
                    .Gap(8).Justify(Alignment.Center).Pad(28, 0).Height(Metrics.Touch + 4).Background(Palette.Lime, Metrics.Round)
                    .AsButton(popup.OnClickedReceipt).Named("Receive").Into(out popup.objReceiptBtn))
            .Justify(Alignment.Center).Named("Actions").Into(out popup.rectTransReceiptBtnBase));

    // Rhythm points, headphones, and premium packs of 5, 10 and 30.
    static readonly string[] GiftArt =
        ["cash/img_common_icon_rp_60px", "icons/headphone", "icons/cards", "icons/cards", "icons/cards"];
}
