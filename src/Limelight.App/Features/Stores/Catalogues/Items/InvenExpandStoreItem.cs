using Limelight.Ui.Look;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Stores;

/// <summary>The next step of the card inventory's growth: the room now and after, or that it cannot grow any further.</summary>
public sealed class InvenExpandStoreItem : StoreItem
{
    public new sealed class Param : StoreItem.Param
    {
        public bool isPriceMax;
        public string? priceMax;
        public string currentQuantity = "";
        public string IncreasedQuantity = "";
        public bool isQuantityObj_On = true;

        public override void Dispose()
        {
            base.Dispose();
            (isPriceMax, priceMax, currentQuantity, IncreasedQuantity) = (false, null, "", "");
        }
    }

    Label? currentQuantity;
    Label? increasedQuantity;
    SceneObject objPrice = null!;
    SceneObject objPriceMax = null!;
    Label textPriceMax = null!;
    SceneObject? quantityAreaObj;
    SceneObject? increaseArrow;

    public static new Node Piece(bool big) => Compose<InvenExpandStoreItem>(item =>
    {
        // The room now and after stands centred, as the card's other lines do. The room has its most, which the card gives, so it
        // says nothing of a limit of purchases, whose "No limit" would read as the opposite.
        var card = Card(item, big, counted: false,
            body:
            [
                Row(Strong().Named("Current").Into(out item.currentQuantity), Icon("arrow", 18).Tint(Palette.Lime).Into(out item.increaseArrow),
                        Strong().Tint(Palette.Lime).Named("Increased").Into(out item.increasedQuantity))
                    .Named("Quantity").Gap(8).AlignSelf(Alignment.Center).Into(out item.quantityAreaObj),
            ],
            actions: Box(BuyButton(item).Fill(), Strong().Tint(Palette.Muted).Named("Max").Hidden().Into(out item.textPriceMax))
                .Named("Actions").Height(Metrics.Touch).AlignSelf(Alignment.Stretch));
        (item.objPrice, item.objPriceMax) = (item.buyButton!.SceneObject, item.textPriceMax.SceneObject);
        return card;
    });

    protected override StoreItem.Param CreateParam() => new Param();

    protected override void OnRefresh()
    {
        if (paramBuffer is not Param p)
            return;
        currentQuantity?.Text = p.currentQuantity;
        increasedQuantity?.Text = p.IncreasedQuantity;
        // The catalogue's card gives the room now and the most there can be, and only the buy question the room after; an arrow to
        // nothing would read as a figure left out.
        increaseArrow?.SetActive(p.IncreasedQuantity.Length > 0);
        increasedQuantity?.SetActive(p.IncreasedQuantity.Length > 0);
        objPrice.SetActive(false);
        objPriceMax.SetActive(false);
        if (p.isPriceMax)
        {
            objPriceMax.SetActive(true);
            textPriceMax.Text = p.priceMax ?? "";
            buyButton?.Interactable = false;
        }
        else
            objPrice.SetActive(true);
        quantityAreaObj?.SetActive(p.isQuantityObj_On);
    }
}
