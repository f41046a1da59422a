using Limelight.Features.Wallet;
using Limelight.Network;
using Limelight.PlatformServices;

namespace Limelight.Features.Cards;

public static partial class InventoryControl
{
    /// <param name="cardIntensifyResult">One <see cref="CardIntensifyResult"/> for each material that was used up.</param>
    public delegate void IntensifyCallback(int result, int[]? cardIntensifyResult);

    /// <summary>The rates of the running intensify event; 1 and 1 without one.</summary>
    public static void CheckIntensifyEvent(CardControl.Data? cardData, out double probabilityRate, out double priceRate)
    {
        var running = IntensifyEventControl.Map.Values.FirstOrDefault(entry => entry.IsDisplayed(TimeControl.CurrentTime));
        (probabilityRate, priceRate) = (running?.ProbabilityRate ?? 1, running?.PriceRate ?? 1);
    }

    /// <summary>Spends materials on the card's level or, at its top level, on its grade.</summary>
    /// <param name="price">The price of each material, before the discount.</param>
    public static void Intensify(CardItem? cardItem, List<CardItem>? materials, List<int> price, double probabilityRate, double priceRate,
        IntensifyCallback? callback)
    {
        if (cardItem is null || materials is null or [])
        {
            callback?.Invoke(ResponseCode.EXCEPT, null);
            return;
        }

        var order = new IntensifyOrder(cardItem.IsMaxLevel, [.. materials], [.. price], priceRate, callback);
        if (!order.IsUpgrade)
            CardInventory.intensify(order.Intensify_Step_2, cardItem.ObjectID, probabilityRate, priceRate, materials.Select(MaterialId));
        else if (materials[0].IsMultiUpCard)
            CardInventory.upgradeWithMultiupCard(order.Intensify_Step_2, cardItem.ObjectID);
        else
            CardInventory.upgrade(order.Intensify_Step_2, cardItem.ObjectID, priceRate, materials[0].ObjectID);
    }

    // Material cards are kept in stacks and have no object ids, so they go by their negated code.
    static long MaterialId(CardItem material) => material.IsMaterialCard ? -material.CardID : material.ObjectID;

    /// <summary>An intensify or upgrade that waits for its answer.</summary>
    sealed record IntensifyOrder(bool IsUpgrade, CardItem[] Materials, int[] Prices, double PriceRate, IntensifyCallback? Callback)
    {
        public void Intensify_Step_2(Client.NetworkHandler handle, CardIntensify? reply)
        {
            if (!handle.isSucceed || reply is null)
            {
                Callback?.Invoke(handle.isSucceed ? ResponseCode.EXCEPT : handle.code, null);
                return;
            }

            int[] results = [.. reply.intensifyResult ?? []];
            var cost = Prices.Take(results.Length).Sum(price => IntensifyIndex.Discount(price, PriceRate));
            Pay([.. Materials.Take(results.Length)], cost);

            if (reply.card is null || FindToCardItem(reply.card.objectID) is not { } card || GroupOf(card) is not { } group)
            {
                Callback?.Invoke(ResponseCode.EXCEPT, results);
                return;
            }

            card.SetAccount(reply.card);
            group.BonusCheck(card.Card.ThemeCode);
            if (IsUpgrade)
                RegisterInBook(card, code => Callback?.Invoke(code, results));
            else
                Callback?.Invoke(ResponseCode.OK, results);
            TrackingControl.TrackEventSpendRP(cost);
        }

        void Pay(CardItem[] used, int cost)
        {
            foreach (var material in used)
            {
                // An upgrade has one result, however many multi-up cards it took.
                if (material.IsMaterialCard)
                    UserControl.AddMaterialCardCount(material.CardID, IsUpgrade ? -Materials.Length : -1);
                else
                    RemoveCard(material);
            }

            UserControl.DecreaseRhythmPoint(cost);
            if (used.Any(material => !material.IsMaterialCard))
                BusKeys.InventoryCardCount.Notify();
            if (used.Any(material => material.IsMaterialCard))
                BusKeys.InventoryMaterialCount.Notify();
        }
    }
}
