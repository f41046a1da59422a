namespace Limelight.Features.Stores;

public sealed partial class StoreBuyPopup
{
    [Template(Folder + TemplatePath)]
    static Node Layout(StoreBuyPopup popup) => Dialog.Small(popup,
        Column(Box(Photo(240, 150, Metrics.Radius).Fit(PictureFit.Contain).Named("Product").Into(out popup.productImage),
                    Box(Photo(56, 56).Fit(PictureFit.Contain).Into(out popup.iconImage)).Named("Icon").At(Anchor.BottomRight, -8, 8)
                        .Hidden().Into(out popup.iconBase))
                .Size(240, 150),
                Strong().Centred().Into(out popup.productName),
                Row(Photo(26, 26).Fit(PictureFit.Contain).Named("Currency").Into(out popup.priceIcon),
                        Heading().Tint(Palette.Lime).Into(out popup.priceText),
                        Row(Caption("+"), Photo(26, 26).Fit(PictureFit.Contain).Named("Currency").Into(out popup.secondPriceIcon),
                                Heading().Tint(Palette.Lime).Into(out popup.secondPriceText))
                            .Named("SecondPrice").Gap(8).Hidden().Into(out popup.secondPriceBase))
                    .Named("Price").Gap(8).Justify(Alignment.Center),
                Row(Strong().Into(out popup.currentQuantity), Icon("next", 18).Tint(Palette.Muted),
                        Strong().Tint(Palette.Lime).Into(out popup.increasedQuantity))
                    .Named("Quantity").Gap(8).Hidden().Into(out popup.quantityBase),
                Caption().Centred().Named("BuyCount").Hidden().Into(out popup.buyCountText),
                SmallButton(LocaleCodes.STORE_BUY_DETAIL_BUTTON, popup.OnClickDetail, "info").Named("Detail").Hidden()
                    .Into(out popup.detailButton))
            .Named("Item").Gap(8).Pad(16).InWell().Into(out popup.itemBase),
        Dialog.Messages(popup),
        Paragraph().Centred().Named("Shortage").Hidden().Into(out popup.payShortageText),
        Dialog.Actions(popup, SecondaryButton().Named("Gift").Hidden().Into(out popup.btnGift).OnClickObject(popup.OnClick)));
}
