/*
 * Puts a signed-in session through the store's affordability, duplicate and point checks. The
 * shortage tests build StoreBuyPopup.PayShortage from one or two prices and read back its flag,
 * message, button text and balance lines. The others send a request through Fetch, or open a
 * StorePopup and step the driver until its own request shows in Commands. SignIn comes first in
 * each test, since the expected results rest on that wallet.
 */
using CashType = Limelight.Features.Wallet.PaymentCategoryControl.PaymentCash.TYPE;

namespace Limelight.App.Tests;

/// <summary>The store flow's checks against a signed-in wallet of 300 diamonds, 20000 rhythm points and no coins.</summary>
public sealed class StoreFlowServerTests : ServerTest
{
    //  first price          second price             short  message
    [Theory]
    [InlineData(CashType.Diamond, 300, null, 0, false, 0)]
    [InlineData(CashType.Diamond, 301, null, 0, true, LocaleCodes.STORE_BUY_FAILED_POP_MSG_DIAMOND)]
    [InlineData(CashType.VevazuRede, 1, null, 0, true, LocaleCodes.STORE_BUY_FAILED_POP_MSG_CORVAN_COIN)]
    [InlineData(CashType.NONE, 1, CashType.Diamond, 1_000_000, false, 0)]
    [InlineData(CashType.Diamond, 100, CashType.RhythmPoint, 30_000, true, LocaleCodes.STORE_BUY_FAILED_POP_MSG_SHORTAGE_COIN)]
    [InlineData(CashType.Diamond, 100, CashType.RhythmPoint, 20_000, false, 0)]
    public void A_shortage_is_only_of_a_currency_of_the_wallet_and_two_prices_list_both_balances(CashType first, int price1,
        CashType? second, int price2, bool isShort, int message)
    {
        SignIn();
        // A row with no second currency passes null for its amount too, so the 0 in the table
        // never reaches the constructor as a price.
        var shortage = new StoreBuyPopup.PayShortage(first, price1, second, second is null ? null : price2);

        Assert.Equal(isShort, shortage.IsPayShortage);
        Assert.Equal(isShort ? LocaleControl.GetString(message) : "", shortage.Message);
        Assert.Equal(isShort ? LocaleControl.GetString(LocaleCodes.SETTING_POPUP_OK_TEXT) : "", shortage.BtnOkTxt);
        // One balance line is expected per currency, and empty pieces from the split are dropped.
        // A first currency of NONE gives no lines and no shortage, even beside a second price of
        // 1,000,000 diamonds.
        Assert.Equal(first == CashType.NONE ? 0 : second is null ? 1 : 2,
            shortage.PayShortageTxt.Split('\n', StringSplitOptions.RemoveEmptyEntries).Length);
    }

    [Fact]
    public void The_categories_of_a_row_give_the_same_shortage_as_their_currencies()
    {
        SignIn();
        var byCategory = new StoreBuyPopup.PayShortage(PaymentCategory.FREE_DIAMOND, 500, PaymentCategory.RHYTHM_POINT, 10);
        // 500 diamonds exceed the 300 held while 10 points are covered, so the two forms are
        // compared on a real shortage.
        var byCash = new StoreBuyPopup.PayShortage(CashType.Diamond, 500, CashType.RhythmPoint, 10);
        Assert.Equal((byCash.IsPayShortage, byCash.Message, byCash.PayShortageTxt),
            (byCategory.IsPayShortage, byCategory.Message, byCategory.PayShortageTxt));
        Assert.True(StoreAssist.CashCountCheck(CashType.Diamond, 300) && !StoreAssist.CashCountCheck(CashType.Diamond, 301));
    }

    [Fact]
    public void A_pick_that_gives_nothing_owned_can_be_bought_and_the_check_names_nothing()
    {
        SignIn();
        var check = Fetch<DuplicateItemCheck>(done => Store.checkDuplicateItem(done, 6, 1));
        Assert.True(check.isAvailableToPurchase);
        Assert.Empty(check.items!);
    }

    // The player's points are fetched when they cover another number of rewards than are shown, even for picks that earn none.
    [Fact]
    public void The_picks_fetch_the_points_that_the_player_lacks_even_when_none_of_them_earns_points()
    {
        SignIn();
        SampleData.SetRows<short, StoreMenuData>(new StoreMenuData { code = 100, unLock = true, tabGroup = 1, storeType = 1 });
        StoreMenuControl.Open();
        // Emptied before the popup opens, so points found afterwards must come from the popup's
        // own request.
        PointRewardControl.ClearInfo();
        var popup = Templates.Instantiate<StorePopup>(Popup.Folder + StorePopup.TemplatePath)!;

        popup.Open(new StorePopup.Params { code = 100 });
        Driver.Step(5);

        Assert.Contains("Store.getStoreCardPackPoint", Commands);
        Assert.NotEmpty(PointRewardControl.CurrentPoint);
        Assert.False(popup.pointRewardRc.ActiveSelf);
        popup.Close();
    }
}
