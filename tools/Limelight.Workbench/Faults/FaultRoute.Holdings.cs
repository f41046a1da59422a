namespace Limelight.Workbench;

// The ways through what the player holds and keeps: cards worn, traded and sold, live themes, claims, mail, the store's goods and the
// account's language and search. Their walks are in the files beside this one, by the screen that they go through.
public sealed partial record FaultRoute
{
    static IEnumerable<FaultRoute> Holdings =>
    [
        new("card-wear", WearLeadLockAndSell, GiveCardsToWear),
        new("card-trade", IntensifyExchangeAndTransfer, GiveCardsToTrade),
        new("live-theme-equips", LeadWearAndBackLiveTheme, GiveLiveThemeCards),
        new("claims", ClaimMissionsAndTier, PlayForClaims),
        new("store-picks", BuyPickTicketAndSlots, GiveMoneyAndAFullGauge),
        new("store-goods", BuyBackgroundAndGoods, GiveMoneyAndAFullGauge),
        new("language", ChangeLanguageAndBack),
        new("user-search", SearchAnotherPlayer, MakeAnotherPlayer),
        new("profile-picture", BuyProfilePicture, GiveMoneyAndAFullGauge),
        new("leave", LeaveTheGame),
        new("studio-account", LinkAndUnlinkStudioAccount),
    ];
}
