/*
 * Exercises the shop tab from the checks before a payment to the slots of its view, against a
 * local server whose received commands show what was really sent. OpenTheShop prepares the cases
 * that need a dealt shop in a fixed order: sign in, fetch the shop's info, open MyStoreAssist,
 * then build the view. The info and the assist are reached statically, so a test that opened the
 * shop ends with MyStoreAssist.Close. The sold-out case needs no shop and drives a lone slot
 * through its bound events.
 */
using CashType = Limelight.Features.Wallet.PaymentCategoryControl.PaymentCash.TYPE;

namespace Limelight.App.Tests;

/// <summary>The player's own store: the checks before a purchase, and the tab over a dealt shop. A new player holds 300 diamonds.</summary>
public sealed class MyStoreTests : ServerTest
{
    //  held      300 diamonds, 20000 rhythm points, no coins, no arena coins; arena coins are the server's to check
    [Theory]
    [InlineData(300, CashType.Diamond, 0, ResponseCode.OK)]
    [InlineData(301, CashType.Diamond, 0, ResponseCode.NOT_ENOUGH_DIAMOND)]
    [InlineData(20001, CashType.RhythmPoint, 0, ResponseCode.NOT_ENOUGH_RHYTHM_POINT)]
    [InlineData(1, CashType.VevazuRede, 0, ResponseCode.NOT_ENOUGH_VEVAZUREDE)]
    [InlineData(1, CashType.ArenaCoin, 0, ResponseCode.OK)]
    [InlineData(10, CashType.Diamond, 100000, ResponseCode.EXCEED_MAX_CARD_INVENTORY)]
    [InlineData(1000, CashType.Diamond, 100000, ResponseCode.EXCEED_MAX_CARD_INVENTORY)]
    public void The_wallet_and_the_card_inventory_are_checked_before_anything_is_sent(int price, CashType type, int cards, int expected)
    {
        SignIn();
        // The inventory is checked before the money: 1000 diamonds are more than the player holds,
        // yet with 100000 cards the answer is the full inventory.
        Assert.Equal(expected, Await<int>(done => MyStoreAssist.PayCheck(price, type, done, cards)));
    }

    [Fact]
    public void Diamonds_rhythm_points_and_coins_spent_here_leave_the_wallet_and_other_currencies_stay()
    {
        SignIn(arrange: call => (call.Player.arenaCoin, call.Player.vevazuRede) = (50, 40));
        SignInAgain();
        // The amounts are read after the second sign-in, on which the client's 50 arena coins and
        // 40 coins in the check below also rest: 40 - 15 leaves 25, and the 20 arena coins are not
        // taken off.
        var (diamonds, rhythmPoints) = (UserControl.Diamond, UserControl.RhythmPoint);

        MyStoreAssist.DecreaseCash(CashType.Diamond, 20);
        MyStoreAssist.DecreaseCash(CashType.RhythmPoint, 300);
        MyStoreAssist.DecreaseCash(CashType.VevazuRede, 15);
        MyStoreAssist.DecreaseCash(CashType.ArenaCoin, 20);

        Assert.Equal((diamonds - 20, rhythmPoints - 300, 25, 50),
            (UserControl.Diamond, UserControl.RhythmPoint, UserControl.VevazuRede, UserControl.ArenaCoin));
    }

    [Fact]
    public void A_shorter_deal_refreshes_only_its_own_slots_and_a_slot_past_it_buys_nothing()
    {
        var view = OpenTheShop();
        var info = MyStoreInfoControl.DisplayData!.GetInfo()!;
        Assert.Equal(MyStoreView.MYSTORE_ITEM_MAX, info.storeList!.Count);
        view.SetMyStore(MyStoreAssist.GetContantsData(null!, view, null));
        Driver.Step();
        Assert.All(view.Items, slot => Assert.True(slot.SceneObject.ActiveSelf));
        var lastGoods = view.Items.Skip(4).Select(slot => slot.ParamBuffer).ToList();

        // The deal is cut in place to its first four rows, so slots 4 and 5 have goods on show but
        // no row behind them.
        info.storeList.RemoveRange(4, 2);
        view.SetMyStore(MyStoreAssist.GetRefreshData(view.GetParam()));
        Driver.Step();
        Assert.All(view.Items, slot => Assert.True(slot.SceneObject.ActiveSelf));
        // Slots past the deal keep their old parameters and stay visible instead of being emptied.
        Assert.Equal(lastGoods, view.Items.Skip(4).Select(slot => slot.ParamBuffer).ToList());

        var before = Commands.Length;
        // With no row behind slot 5 the buy stops at the client, hence no new command.
        Assert.Equal(ResponseCode.EXCEPT, Await<int>(done => MyStoreAssist.OnItemBuyPopup(view.Items[5], done)));
        Assert.Equal(before, Commands.Length);
        MyStoreAssist.Close();
    }

    [Fact]
    public void A_refresh_time_that_the_clock_meets_again_while_the_shop_reloads_asks_the_server_once()
    {
        var view = OpenTheShop();
        var popup = new SceneObject("Store").AddComponent<StorePopup>();
        var tab = MyStoreAssist.GetContantsData(popup, view, null);
        var before = Commands.Length;

        // Called twice with no Settle between them, so the second call comes while the first
        // request is still under way.
        tab.onItemsRefresh!();
        tab.onItemsRefresh!();
        Settle();

        Assert.Equal(["Store.getMyStoreInfo"], Commands.Skip(before));
        MyStoreAssist.Close();
    }

    [Fact]
    public void A_sold_out_slot_refuses_the_buy_but_still_shows_its_detail()
    {
        using var data = new SampleData();
        var root = CanvasLayer(0, MyStoreItem.Piece()).AttachTo(null);
        var item = root.GetComponentInChildren<MyStoreItem>()!;
        var events = new List<int>();
        item.BindEvent(MyStoreItem.EVENT.Detail, (number, _) => events.Add(number));
        item.BindEvent(MyStoreItem.EVENT.Buy, (number, _) => events.Add(number));
        var p = item.GetParam();
        (p.isSoldOut, p.price) = (true, "80");
        item.Refresh(p);

        item.BtnBuy.Clicked?.Invoke();
        item.BtnDetail.Clicked?.Invoke();
        Assert.Equal([(int)MyStoreItem.EVENT.Detail], events);

        (p.isSoldOut, p.isMark_New) = (false, true);
        item.Refresh(p);
        item.BtnBuy.Clicked?.Invoke();
        // BuySuccess closes the slot to further buying without a Refresh, so the next click adds
        // no second Buy.
        item.BuySuccess();
        item.BtnBuy.Clicked?.Invoke();
        Assert.Equal([(int)MyStoreItem.EVENT.Detail, (int)MyStoreItem.EVENT.Buy], events);
    }

    // A signed-in player's shop, fetched and opened, with its view laid out at the store's size.
    MyStoreView OpenTheShop()
    {
        SignIn();
        Assert.Equal(ResponseCode.OK, Await<int>(MyStoreInfoControl.GetMyStoreInfo));
        MyStoreAssist.Open(null);
        return CanvasLayer(0, MyStoreView.Piece().Size(1040, 480)).AttachTo(null).GetComponentInChildren<MyStoreView>()!;
    }
}
