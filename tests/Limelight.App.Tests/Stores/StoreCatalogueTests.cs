/*
 * Loads small hand-made tables into the store's controls and checks which rows they list, hide or
 * drop as the clock moves. A test follows one order: SetRows, then Open on the controls that read
 * those rows, then the checks, some of them after At has moved the clock. A list is rebuilt by
 * UpdateDisplayList, and IsUpdateDisplayList tells whether that is due. The controls, the clock
 * and the tables are reached statically, so the sample data is held for the length of a test and
 * disposed after it, and some tests close the controls they opened.
 */
using System.Globalization;
using CashType = Limelight.Features.Wallet.PaymentCategoryControl.PaymentCash.TYPE;

namespace Limelight.App.Tests;

/// <summary>The store's catalogues over rows made for each case. Unless a case moves it, now is Wednesday 10 June 2026, 12:00.</summary>
public sealed class StoreCatalogueTests : AppTest
{
    readonly SampleData data = new();

    /// <summary>
    /// xUnit builds a new instance for each case, so a clock moved by one test is set back before
    /// the next.
    /// </summary>
    public StoreCatalogueTests() => At("2026-06-10 12:00");

    public override void Dispose()
    {
        data.Dispose();
        base.Dispose();
    }

    //  sale window       12:00:00 ............................. 18:00:00
    //  a pack shows          12:00:05 ...................... 17:59:55
    [Theory]
    [InlineData("2026-06-10 12:00:04", false)]
    [InlineData("2026-06-10 12:00:05", true)]
    [InlineData("2026-06-10 17:59:55", true)]
    [InlineData("2026-06-10 17:59:56", false)]
    public void A_pack_shows_from_five_seconds_after_its_start_until_five_seconds_before_its_end(string now, bool shown)
    {
        // Both bounds count as shown: the pack appears at 12:00:05 itself and is still there at
        // 17:59:55.
        var pack = new RhythmPointStoreControl.Data(new RhythmPointStoreData
        {
            timeStartAt = Ms("2026-06-10 12:00"),
            timeEndAt = Ms("2026-06-10 18:00"),
        });
        Assert.Equal(shown, pack.IsDisplayed(Time(now)));
    }

    [Fact]
    public void Diamond_packs_are_those_of_this_device_whose_sale_has_not_ended_and_a_rebuild_knows_the_next_event_boundary()
    {
        // Packs for COMMON and ANDROID are kept here; the one for IOS and the one with no device
        // are dropped, and pack 5 goes because its sale ended an hour ago.
        SampleData.SetRows<short, DiamondStoreData>(
            Diamond(1, Channel.COMMON), Diamond(2, Channel.ANDROID), Diamond(3, Channel.IOS), Diamond(4, null),
            Diamond(5, Channel.COMMON, end: "2026-06-10 11:00"));
        SampleData.SetRows<short, CashPurchaseEventData>(
            Bonus(1, pack: 2, "2026-06-10 15:00", "2026-06-20 00:00"), Bonus(2, pack: 1, "2026-06-01 00:00", "2026-06-10 13:00"),
            Bonus(3, pack: 3, "2026-06-10 12:30", "2026-06-11 00:00"));
        // The bonus events open first, because the packs work out their refresh time from them.
        CashPurchaseEventDataControl.Open();
        DiamondStoreControl.Open();

        Assert.Equal([1, 2], DiamondStoreControl.Map.Keys.Select(code => (int)code).Order());
        Assert.Null(DiamondStoreControl.Find(5));
        // Bonus 3 starts sooner, at 12:30, but belongs to pack 3, which is not listed. Of the
        // rest, the end of bonus 2 at 13:00 comes before the start of bonus 1 at 15:00.
        Assert.Equal(Time("2026-06-10 13:00"), DiamondStoreControl.RefreshTime);
        Assert.True(DiamondStoreControl.Find(1)!.IsEvent(TimeControl.CurrentTime));
        Assert.False(DiamondStoreControl.Find(2)!.IsEvent(TimeControl.CurrentTime));

        At("2026-06-10 16:00");
        DiamondStoreControl.UpdateDisplayList();
        // Bonus 1 has started by now and bonus 2 is over, so the next boundary is the end of bonus
        // 1; past that one, MaxValue stands for no refresh to come.
        Assert.Equal(Time("2026-06-20 00:00"), DiamondStoreControl.RefreshTime);
        At("2026-06-21 00:00");
        DiamondStoreControl.UpdateDisplayList();
        Assert.Equal(DateTime.MaxValue, DiamondStoreControl.RefreshTime);
    }

    [Fact]
    public void An_event_ends_for_a_player_who_has_bought_it_up_and_a_pack_without_events_has_an_empty_list()
    {
        SampleData.SetRows<short, CashPurchaseEventData>(Bonus(1, pack: 2, "2026-06-01 00:00", "2026-06-20 00:00"));
        CashPurchaseEventDataControl.Open();
        var bonus = CashPurchaseEventDataControl.GetData(1)!;

        Assert.True(bonus.IsValid(TimeControl.CurrentTime));
        // Bonus sets buyCount to 1, so one payment uses the event up although its dates still run.
        bonus.PaymentCount = 1;
        Assert.False(bonus.IsValid(TimeControl.CurrentTime));
        // A code without events gives an empty list, but -1 gives null, so a caller has to deal
        // with both.
        Assert.Empty(CashPurchaseEventDataControl.GetDataWithDiamondCode(7)!);
        Assert.Null(CashPurchaseEventDataControl.GetDataWithDiamondCode(-1));
        Assert.Null(CashPurchaseEventDataControl.GetData(0));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(20, true)]
    [InlineData(40, true)]
    [InlineData(55, false)]
    [InlineData(30, false)]
    public void The_inventory_ladder_offers_the_step_where_the_player_stands(int added, bool offered)
    {
        // Each row covers one step from its currentExpandCount: 0 to 20, 20 to 40, then 40 + 10 +
        // 5 = 55. A count is offered a step only on an exact match, so 30, between two steps, gets
        // none, and neither does 55, the top.
        SampleData.SetRows<short, CardInvenExpandStoreData>(
            new() { code = 1, currentExpandCount = 0, quantity = 20 }, new() { code = 2, currentExpandCount = 20, quantity = 20 },
            new() { code = 3, currentExpandCount = 40, quantity = 10, bonusQuantity = 5 });
        CardInvenExpandStoreControl.Open();

        Assert.Equal((55, 1, (short)1), (CardInvenExpandStoreControl.MaxExpandCount, CardInvenExpandStoreControl.DisplayCount,
            CardInvenExpandStoreControl.First!.Code));
        Assert.Equal(offered, CardInvenExpandStoreControl.Find(added) is not null);
    }

    [Fact]
    public void Special_rows_list_top_level_rows_and_a_parents_children_only_when_asked()
    {
        // Row 1 is on sale at the top level, row 2 is a child of parent 7, and row 3 starts at
        // midnight.
        SampleData.SetRows<short, SpecialStoreData>(
            new() { code = 1, index = 2, paymentCategory = PaymentCategory.THEME_CHANGER, storeMenuID = 4000 },
            new() { code = 2, index = 1, paymentCategory = PaymentCategory.SELECT_CARD, parentsID = 7, storeMenuID = 4000 },
            new() { code = 3, index = 3, paymentCategory = PaymentCategory.THEME_CHANGER, timeStartAt = Ms("2026-06-11 00:00") });
        SpecialStoreControl.Open();

        Assert.Equal([1], SpecialStoreControl.DisplayList!.Select(row => (int)row.Code));
        Assert.Equal([2, 1], SpecialStoreControl.DisplayListAll!.Select(row => (int)row.Code));
        Assert.Equal([3], SpecialStoreControl.HideList!.Select(row => (int)row.Code));
        // MAX lets both categories through, and the parent code brings in its child; rows come by
        // index, so row 2 with index 1 leads.
        SpecialStoreControl.UpdateDisplayList(PaymentCategory.MAX, true, 7);
        Assert.Equal([2, 1], SpecialStoreControl.DisplayList!.Select(row => (int)row.Code));
        // The one SELECT_CARD row is a child, and without its parent being asked for nothing is
        // left.
        SpecialStoreControl.UpdateDisplayList(PaymentCategory.SELECT_CARD, false, -1);
        Assert.Empty(SpecialStoreControl.DisplayList!);

        SpecialStoreControl.UpdateDisplayList(PaymentCategory.MAX, false, -1);
        Assert.False(SpecialStoreControl.IsUpdateDisplayList());
        At("2026-06-11 00:00");
        Assert.True(SpecialStoreControl.IsUpdateDisplayList());
    }

    // The counts of once-a-day rows start again on each new date; a first check is never taken for the day of the client's start.
    [Theory]
    [InlineData("2026-07-01 09:00", null, true)]
    [InlineData("2026-07-01 09:00", "2026-07-01 08:00", false)]
    [InlineData("2026-07-01 09:00", "2026-06-01 08:00", true)]
    [InlineData("2026-07-02 00:00", "2026-07-01 23:59", true)]
    public void Once_a_day_counts_start_again_on_a_new_date(string now, string? lastRefresh, bool refresh)
    {
        SampleData.SetRows<short, SpecialStoreData>(new SpecialStoreData { code = 1, onedaySell = true });
        At(now);
        SpecialStoreControl.Open();
        SpecialStoreControl.LastUpdateTime = lastRefresh is null ? DateTime.MinValue : Time(lastRefresh);

        // The first check also stores the time, so asking again at once gives false. The case of 1
        // July against 1 June shows that whole dates are compared, not days of the month.
        Assert.Equal(refresh, SpecialStoreControl.IsUpdateBuyCount());
        Assert.False(SpecialStoreControl.IsUpdateBuyCount());
    }

    /// <summary>
    /// Several payment types share a currency, and 5 and -91 also come out as RhythmPoint instead
    /// of failing.
    /// </summary>
    [Theory]
    [InlineData(1, CashType.Diamond)]
    [InlineData(2, CashType.Diamond)]
    [InlineData(3, CashType.RhythmPoint)]
    [InlineData(17, CashType.ArenaCoin)]
    [InlineData(18, CashType.ArenaCoin)]
    [InlineData(5, CashType.RhythmPoint)]
    [InlineData(-91, CashType.RhythmPoint)]
    public void A_recommend_row_is_paid_in_the_currency_of_its_price(int paymentType, CashType paid) =>
        Assert.Equal(paid, new RecommendStoreControl.Data(new RecommendStoreData { paymentType = paymentType }).GetBuyPaymentCashType());

    // The preview's address is a text of the data load, which names its own server: a later load must not keep the first one's.
    [Fact]
    public void Each_opening_of_the_card_packs_names_the_year_pack_preview_where_that_data_load_puts_it()
    {
        string[] addresses = ["http://first.example/items/pack-year.png", "http://second.example/items/pack-year.png"];
        foreach (var address in addresses)
        {
            // Both passes overwrite the same text row, so the second address can only come from
            // Open reading it again.
            SampleData.SetRows<int, LocaleData>(new LocaleData { code32 = 100704011, enUS = address });
            CardStoreControl.Open();
            Assert.Equal(address, CardStoreControl.PreviewPath.Url);
        }
    }

    [Fact]
    public void A_recommend_row_priced_in_coins_is_paid_in_coins() =>
        Assert.Equal(CashType.VevazuRede, new RecommendStoreControl.Data(new RecommendStoreData
        {
            paymentType = KeyVault.ProvidableItemCashVevazuRedeInfo.VevazuRede,
        }).GetBuyPaymentCashType());

    [Fact]
    public void A_linked_recommend_row_shows_once_its_link_is_bought_and_an_ended_one_never()
    {
        SampleData.SetRows<short, RecommendStoreData>(
            Recommend(1), Recommend(2, link: "[12]"), Recommend(3, end: "2026-06-09 00:00"), Recommend(4, device: Channel.IOS));
        RecommendStoreControl.Open();
        StoreControl.Open();

        // Row 2 waits in HideList until store code 12 has been bought. Row 3 has ended: it is in
        // neither list but can still be found, while row 4, for another device, is not loaded at
        // all.
        Assert.Equal([1], RecommendStoreControl.DisplayList!.Select(row => (int)row.Code));
        Assert.Equal([2], RecommendStoreControl.HideList!.Select(row => (int)row.Code));
        Assert.True(RecommendStoreControl.Find(3)!.InvalidTime);
        Assert.Null(RecommendStoreControl.Find(4));

        // One purchase of 12 makes the link good. IsUpdateDisplayList reports the change, and
        // UpdateDisplayList is then called to move the row.
        StoreControl.CountMap![12] = 1;
        Assert.True(RecommendStoreControl.IsUpdateDisplayList());
        RecommendStoreControl.UpdateDisplayList();
        Assert.Equal([1, 2], RecommendStoreControl.DisplayList!.Select(row => (int)row.Code));
        StoreControl.Close();
    }

    [Fact]
    public void A_menu_is_new_while_its_catalogue_has_rows_that_went_on_sale_after_the_last_visit()
    {
        SampleData.SetRows<short, StoreMenuData>(
            new() { code = 4000, unLock = true, tabGroup = 4, storeType = 7 },
            new() { code = 4001, unLock = false, tabGroup = 4, storeType = 7 },
            new() { code = 3000, unLock = true, tabGroup = 3, storeType = 2 },
                new() { code = 4321, unLock = true, tabGroup = 4, storeType = 7 });
        SampleData.SetRows<short, SpecialStoreData>(new SpecialStoreData
        {
            code = 1,
            storeMenuID = 4000,
            timeStartAt = Ms("2026-06-10 09:00"),
        });
        // The catalogue opens before the menus, because the menus are divided by whether they have
        // anything to list: 4321 has no rows and lands in HideList_NoItems.
        SpecialStoreControl.Open();
        StoreMenuControl.Open();
        Assert.Null(StoreMenuControl.Find(4001));
        Assert.Equal([4000, 3000, 4321], StoreMenuControl.Map!.Keys.Select(code => (int)code));
        Assert.Equal([4000, 3000], StoreMenuControl.DisplayListAll!.Select(menu => (int)menu.Code));
        Assert.Equal([4321], StoreMenuControl.HideList_NoItems!.Select(menu => (int)menu.Code));

        Preferences.DeleteKey("Select4000");
        // No visit is recorded, so the menu is new. With onlycheck false the call also records
        // this visit at 12:00, which is why the next check finds nothing new.
        Assert.True(StoreMenuControl.CheckNewMark(4000, onlycheck: false));
        Assert.Equal("2026/06/10 12:00:00", StoreMenuControl.GetNewMark(4000));
        Assert.False(StoreMenuControl.CheckNewMark(4000, onlycheck: true));
        Preferences.SetString("Select4000", "2026/06/10 08:00:00");
        Assert.True(StoreMenuControl.CheckNewMark(4000, onlycheck: true));

        Preferences.SetString("Diamond", "2026/06/01 00:00:00");
        Assert.False(StoreMenuControl.CheckNewMark(3000, onlycheck: false));
        // Assigning a visit key to NewMark stores the current time under it. The key is not formed
        // alike for each menu: 4000 uses Select4000, 4321 plain 4321.
        StoreMenuControl.NewMark = StoreMenuControl.VisitKey(4321);
        Assert.Equal("2026/06/10 12:00:00", Preferences.GetString("4321"));
    }

    // The menu column shows the tab groups in the order in which the table first names them, so the sample's rows keep New first
    // and every group after the one before it, whichever feature adds them.
    [Fact]
    public void The_sample_menus_name_their_tab_groups_in_ascending_order()
    {
        // Distinct yields a value at its first appearance, so this is the order in which the
        // groups are first named among the unlocked rows.
        var firstNamed = Storage<short, StoreMenuData>.Values.Where(row => row.unLock).Select(row => (int)row.tabGroup).Distinct().ToList();
        Assert.Equal(0, firstNamed[0]);
        Assert.Equal(firstNamed.Order(), firstNamed);
    }

    [Fact]
    public void A_banner_is_shown_once_it_starts_and_one_without_an_end_never_ends()
    {
        SampleData.SetRows<short, StoreMenuData>(
            Banner(3000, "2026-06-10 09:00", null), Banner(3001, "2026-06-10 13:00", "2026-06-10 18:00"),
                Banner(3002, "2026-06-01 00:00", "2026-06-02 00:00"));
        StoreMenuControl.Open();
        // The banner of 3001 is still to come and waits in the hidden list; that of 3002 has ended
        // and is in neither.
        Assert.Equal([3000], StoreMenuControl.DisplayList_ForBanner!.Select(menu => (int)menu.Code));
        Assert.Equal([3001], StoreMenuControl.HideList_ForBanner!.Select(menu => (int)menu.Code));
        Assert.NotNull(StoreMenuControl.Find(3000)!.BannerImagePath);
        Assert.Null(StoreMenuControl.Find(3001)!.BannerImagePath);

        At("2026-06-10 13:00");
        Assert.True(StoreMenuControl.IsUpdateDisplayList_ForBanner(3001));
        At("2027-06-10 13:00");
        // A null end is read as no end: a year later the banner of 3000 still asks for no update.
        Assert.False(StoreMenuControl.IsUpdateDisplayList_ForBanner(3000));
    }

    [Fact]
    public void An_advert_pack_leaves_the_list_while_its_advert_is_off()
    {
        SampleData.SetRows<short, CardStoreData>(
            new CardStoreData { code = 1, index = 2, storeMenuID = 2001 },
            new CardStoreData { code = StoreControl.FreeNormalCardPackCode, index = 1, storeMenuID = 2001 },
            new CardStoreData { code = 3, index = 3, storeMenuID = 2001, timeStartAt = Ms("2026-06-10 11:00") });
        CardStoreControl.Open();
        Assert.Equal([StoreControl.FreeNormalCardPackCode, 1, 3], CardStoreControl.DisplayList!.Select(row => (int)row.Code));
        Assert.Equal(3, CardStoreControl.FindStoreMenuID(2001)!.Code);
        Assert.True(CardStoreControl.HasNewItem("2026/06/10 10:00:00", 2001));
        Assert.False(CardStoreControl.HasNewItem("2026/06/10 11:30:00", 2001));

        // Open leaves the free pack in the list; it is this sort that takes it out while its
        // advert is off.
        CardStoreControl.SortDisplayList();
        Assert.False(CardStoreControl.IsExistsFreeNormalCardPack());
        Assert.Equal([1, 3], CardStoreControl.DisplayList!.Select(row => (int)row.Code));
    }

    // The grid puts a big card in each of its first cells and the small ones two to a cell after them, so it takes the big cards first:
    // a small pack that the table lists before a big one is handed over after it, and each size keeps the table's order.
    [Fact]
    public void A_small_pack_listed_before_the_big_ones_reaches_the_grid_after_them()
    {
        // sizeType 1 is the big card and 2 the small one: by index the packs run small, big,
        // small, big, which gives 2, 4, 1, 3.
        SampleData.SetRows<short, RhythmPointStoreData>(
            new() { code = 1, index = 1, sizeType = 2 }, new() { code = 2, index = 2, sizeType = 1 },
            new() { code = 3, index = 3, sizeType = 2 }, new() { code = 4, index = 4, sizeType = 1 });
        RhythmPointStoreControl.Open();

        Assert.Equal([2, 4, 1, 3], StoreAssist.GetRhythmPointParams()!.Select(cell => (int)cell.code));
    }

    //  window 1   10 Jun 00:00 ........................ 20 Jun 00:00
    //  window 2           10 Jun 09:00 ... 15:00
    //  window 3                                   12 Jun 00:00 ...
    [Fact]
    public void My_store_shows_one_window_and_the_next_start_is_one_that_lies_ahead()
    {
        SampleData.SetRows<short, MyStoreInfoData>(
            Window(1, "2026-06-10 00:00", "2026-06-20 00:00"),
                Window(2, "2026-06-10 09:00", "2026-06-10 15:00"), Window(3, "2026-06-12 00:00", null));
        MyStoreInfoControl.Open();
        // Windows 1 and 2 both run at noon; the one shown is 2, which started later.
        Assert.Equal(2, MyStoreInfoControl.DisplayData!.Code);

        Assert.True(MyStoreInfoControl.SetDisplayData(MyStoreInfoControl.Find(1)));
        // Window 2 began at 09:00, which is past, so the next start ahead of noon is that of
        // window 3.
        Assert.Equal(Time("2026-06-12 00:00"), MyStoreInfoControl.NextEventRefreshTime);
        Assert.False(MyStoreInfoControl.IsSellNextEvent());

        MyStoreInfoControl.SetDisplayData(MyStoreInfoControl.Find(2));
        MyStoreInfoControl.SetTime();
        Assert.Equal((Time("2026-06-10 15:00"), Time("2026-06-10 14:59")),
            (MyStoreInfoControl.RefreshTime, MyStoreInfoControl.UnableRefreshTime));
        // The remaining time comes back as a date counted from DateNone: 15:00 less 12:00 gives
        // DateNone plus three hours, and with no window shown it is DateNone itself.
        Assert.Equal(TimeSpan.FromHours(3), MyStoreInfoControl.GetItemRefreshRemainTime() - SystemExtension.DateNone);
        // The end itself does not count yet; the refresh is due one tick later.
        Assert.False(MyStoreInfoControl.IsItemRefreshTime(Time("2026-06-10 15:00")));
        Assert.True(MyStoreInfoControl.IsItemRefreshTime(Time("2026-06-10 15:00").AddTicks(1)));

        MyStoreInfoControl.DisplayDataInit();
        Assert.Equal(SystemExtension.DateNone, MyStoreInfoControl.GetItemRefreshRemainTime());

        At("2026-06-13 00:00");
        Assert.True(MyStoreInfoControl.UpdateDisplayList());
        Assert.Equal(3, MyStoreInfoControl.DisplayData!.Code);
        // There are five prices, 1 to 5, so page 7 pays the fifth.
        Assert.Equal(5, MyStoreInfoControl.DisplayData.GetResetPagePrice(7).ResetPrice);
    }

    //  the shop's group     its menus in order      the head counts the shop's time down
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_shops_group_counts_its_time_down_only_while_the_shop_is_its_last_menu(bool menuAfterShop, bool remain)
    {
        // storeType 8 is the shop's own menu and orderIndex puts it ahead of the optional 6001, so
        // that menu, when added, becomes the group's last.
        List<StoreMenuData> menus = [new() { code = 6000, unLock = true, tabGroup = 6, storeType = 8, orderIndex = 1 }];
        if (menuAfterShop)
            menus.Add(new() { code = 6001, unLock = true, tabGroup = 6, storeType = 2, orderIndex = 2 });
        SampleData.SetRows<short, StoreMenuData>([.. menus]);
        SampleData.SetRows<short, MyStoreInfoData>(Window(1, "2026-06-10 00:00", "2026-06-20 00:00"));
        MyStoreInfoControl.Open();
        StoreMenuControl.Open();
        var list = CanvasLayer(0, StoreMenuListView.Piece()).AttachTo(null).GetComponentInChildren<StoreMenuListView>()!;

        var head = list.GetMenuItemParam(6);

        Assert.Equal(menuAfterShop ? [6000, 6001] : [6000], head.codes.Select(code => (int)code));
        Assert.Equal((remain, true), (head.remain, head.objActive));
        StoreMenuControl.Close();
        MyStoreInfoControl.Close();
    }

    [Fact]
    public void Pop_up_offers_go_to_the_page_of_their_audience()
    {
        SampleData.SetRows<short, PopupStoreData>(
            Offer(1, userCheck: 1), Offer(2, userCheck: 2), Offer(3, userCheck: 0),
            Offer(4, userCheck: 3), Offer(5, userCheck: 0, buyCount: 0),
            Offer(6, userCheck: 0, device: Channel.IOS));
        UserControl.Open(new Player { objectID = 1 });
        PopupListStoreControl.Open();
        PopupListStoreControl.GetDisplayList();

        Assert.Null(PopupListStoreControl.Find(6));
        // Offer 5 is left out because its buyCount is 0, and offer 6 because it is for another
        // device.
        Assert.Equal([1, 2, 3, 4], PopupListStoreControl.OpenDataList!.Select(offer => (int)offer.Code));
        // The pages take less than OpenDataList holds: offer 3, with userCheck 0, goes to the
        // event page, while 1, 2 and 4 reach neither page for this player.
        Assert.Equal([3], PopupListStoreControl.EventPopupStoreList!.Select(offer => (int)offer.Code));
        Assert.Empty(PopupListStoreControl.NewAndComebackPopupStoreList!);
        Assert.False(PopupListStoreControl.IsBuyCountCheck());
        UserControl.Close();
    }

    static void At(string now) => TimeControl.OpenAt(Time(now));
    /// <summary>
    /// Parsed with the invariant culture, so the texts mean the same on a machine with other date
    /// settings.
    /// </summary>
    static DateTime Time(string text) => DateTime.Parse(text, CultureInfo.InvariantCulture);
    static long Ms(string text) => Time(text).DateTimeToUnixTimeMs();
    static long? MsOrNull(string? text) => text is null ? null : Ms(text);

    static DiamondStoreData Diamond(short code, Channel? device, string? end = null) =>
        new() { code = code, index = code, targetDevice = device, timeEndAt = MsOrNull(end) };

    static CashPurchaseEventData Bonus(short code, short pack, string start, string end) =>
        new() { code = code, diamondStoreCode = pack, buyCount = 1, timeStartAt = Ms(start), timeEndAt = Ms(end) };

    static RecommendStoreData Recommend(short code, string? link = null, string? end = null, Channel device = Channel.COMMON) =>
        new() { code = code, index = code, targetDevice = device, linkData = link, timeEndAt = MsOrNull(end) };

    static StoreMenuData Banner(short code, string start, string? end) => new()
    {
        code = code,
        unLock = true,
        tabGroup = 3,
        storeType = 2,
        bannerContentsUS = "https://example.invalid/banner.png",
        timeStartAt = Ms(start),
        timeEndAt = MsOrNull(end),
    };

    /// <summary>
    /// The five prices equal their page numbers, so a price read back tells which column it came
    /// from.
    /// </summary>
    static MyStoreInfoData Window(short code, string start, string? end) => new()
    {
        code = code,
        timeStartAt = Ms(start),
        timeEndAt = MsOrNull(end),
        resetPrice1 = 1,
        resetPrice2 = 2,
        resetPrice3 = 3,
        resetPrice4 = 4,
        resetPrice5 = 5,
    };

    static PopupStoreData Offer(short code, short userCheck, short buyCount = 1, Channel device = Channel.COMMON) =>
        new() { code = code, index = code, userCheck = userCheck, buyCount = buyCount, targetDevice = device };
}
