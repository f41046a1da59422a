/*
 * Builds a store sheet around a slot view and fills it from the rows of PopupListStoreControl.
 * Sheet is the template and Offers looks for the slot view inside it, so both must keep the same
 * path and component.
 */
using System.Globalization;

namespace Limelight.Workbench;

/// <summary>The offers of the pop-up package store, one of them with its time running out.</summary>
static class PopupStoreSamples
{
    [Template("Stores/Sheet_PopupStore")]
    static Node Sheet(SceneObject root) =>
        CanvasLayer(Layers.Scene, Backdrop(), ScreenHeader(null, TitleText("Special offers")),
            PopupListStoreSlotView.Piece().Size(1000, 400).BelowHeader());

    [Sample("Stores/Sheet_PopupStore", Seconds = 2)]
    static void Offers(SceneObject sheet)
    {
        var rows = PopupListStoreControl.datas!.ToArray();
        // Prices use invariant separators, so 1234.5 reads 1,234.50 in any locale. Only the first
        // card gets a time, 2 hours 5 minutes.
        var cards = rows.Select((row, i) => new PopupListStoreItem.Param
        {
            title = row.Subject,
            message = row.Description,
            productPath = row.ProductImagePath,
            price = row.Price.ToString("N2", CultureInfo.InvariantCulture),
            priceSymbol = row.CurrencyCode ?? "",
            buyCount = i + 1,
            isPeriod = row.IsPeriod,
            reminaTime = i == 0 ? TimeControl.GetTimeString(TimeSpan.FromMinutes(125)) : "",
        })
            .ToArray();
        var slots = sheet.GetComponentInChildren<PopupListStoreSlotView>()!;
        // An index past the last card gets null.
        slots.SetSlot(cards.Length, (_, index) => index < cards.Length ? cards[index] : null);
    }
}
