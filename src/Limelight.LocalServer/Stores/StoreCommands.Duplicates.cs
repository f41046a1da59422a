namespace Limelight.LocalServer;

// Before a pick is bought, which of what it gives the player owns already.
public static partial class StoreCommands
{
    const int RecommendStoreType = 6;

    /// <summary>
    /// A pick that gives a background or a profile picture that the player owns cannot be bought, and names it; anything else can be
    /// bought and names nothing. Only the picks are asked about.
    /// </summary>
    public static DuplicateItemCheck CheckDuplicateItem(Call call, short storeType, int storeCode)
    {
        call.Require(storeType == RecommendStoreType, ResponseCode.NOT_EXIST_PRODUCT);
        var row = OnSale<RecommendStoreData>(call, storeCode);
        var target = (short)(row.product ?? 0);
        List<DuplicateItem> owned = row.paymentCategory switch
        {
            PaymentCategory.MYLOBBY_BG when call.State<OwnedBackgrounds>().Codes.Contains(target) =>
                [new DuplicateItem { owner = call.UserId, bgCode = target, category = (short)PaymentCategory.MYLOBBY_BG }],
            PaymentCategory.PROFILE when call.State<OwnedProfiles>().Codes.Contains(target) =>
                [new DuplicateItem { owner = call.UserId, profileCode = target, category = (short)PaymentCategory.PROFILE }],
            _ => [],
        };
        return new DuplicateItemCheck { isAvailableToPurchase = owned.Count == 0, items = owned };
    }
}
