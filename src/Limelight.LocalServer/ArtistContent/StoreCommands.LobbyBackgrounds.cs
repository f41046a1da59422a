namespace Limelight.LocalServer;

public static partial class StoreCommands
{
    /// <summary>Sells a lobby background for its row's currency; one that the player owns is not sold again.</summary>
    public static void BuyLobbyBgItem(Call call, short code)
    {
        var row = OnSale<LobbyBgStoreData>(call, code);
        call.Require(row.isNonPurchasable != true && string.IsNullOrEmpty(row.sku) && row.paymentCategory is not null,
            ResponseCode.NOT_AVAILABLE_PRODUCT);
        call.Require(call.Tables.Find<LobbyBgData>(row.lobbyBgID) is not null, ResponseCode.LOBBYBG_NOT_EXIST);
        call.Require(!call.State<OwnedBackgrounds>().Codes.Contains(row.lobbyBgID), ResponseCode.LOBBYBG_ALREADY_HAVE);
        Balances.Charge(call, (PaymentCategory)row.paymentCategory!.Value, (int)(row.price ?? 0));
        Grants.Give(call, PaymentCategory.MYLOBBY_BG, 1, Tag, row.lobbyBgID);
    }
}
