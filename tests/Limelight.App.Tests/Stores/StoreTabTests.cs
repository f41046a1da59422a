/*
 * Builds the store's tabs from sample rows or parameters and reads back what they would show. The
 * pack tests write their rows through SampleData, open ArtistStoreDataControl on them, turn them
 * into parameters with ArtistPackAssist.SetParams and close the control at the end. The other
 * tests, and the one of the pack list, attach a piece to a canvas layer, fill it and read its
 * labels and parts. Sale times are offsets from the game's clock, made by At, so the results do
 * not depend on the day of the run.
 */
using ITEM_TYPE = Limelight.Features.Stores.MyLobbyBgStroreItem.ITEM_TYPE;
using OPEN_TYPE = Limelight.Features.Stores.MyLobbyBgStroreItem.OPEN_TYPE;
using PaymentType = Limelight.Features.Stores.ArtistStoreDataControl.PaymentType;

namespace Limelight.App.Tests;

/// <summary>The artist pack tab's rows by their sale windows and prices, and the lobby background item in its states.</summary>
public sealed class StoreTabTests : AppTest
{
    const short Menu = 8000;

    static long At(double hours) => TimeControl.CurrentTime.AddHours(hours).DateTimeToUnixTimeMs();

    /// <summary>
    /// A null start or end leaves the window open on that side. Every row lies under the same menu,
    /// the one for which SetParams is asked.
    /// </summary>
    static ArtistStoreData Row(short code, double? start, double? end, PaymentType payment = PaymentType.Dia) => new()
    {
        code = code,
        index = code,
        storeMenuID = Menu,
        group = 1,
        artistPackID = 1,
        paymentType = (short)payment,
        price = 200,
        timeStartAt = start is { } s ? At(s) : null,
        timeEndAt = end is { } e ? At(e) : null,
        productName = 0,
        targetDevice = Channel.COMMON,
    };

    //  window   start ... end in hours from now        state
    [Theory]
    [InlineData(null, -1.0, PaymentType.Dia, "locked")]
    [InlineData(2.0, null, PaymentType.Dia, "hidden")]
    [InlineData(2.0, 5.0, PaymentType.Dia, "hidden")]
    [InlineData(-2.0, 5.0, PaymentType.Dia, "counting")]
    [InlineData(-5.0, -2.0, PaymentType.Dia, "locked")]
    [InlineData(null, null, PaymentType.Dia, "on sale")]
    [InlineData(null, null, PaymentType.Free, "free")]
    public void A_pack_is_shown_by_its_sale_window_and_price(double? start, double? end, PaymentType payment, string state)
    {
        // The rows must be in place before the control is opened, since it is opened on the tables
        // as they stand.
        using var data = new SampleData(() => SampleData.SetRows<short, ArtistStoreData>(Row(1, start, end, payment)));
        ArtistStoreDataControl.Open();
        var p = Assert.Single(ArtistPackAssist.SetParams(Menu, _ => { }, null, null));

        // The arms are tried from the top, so a hidden pack is named before its other fields are
        // looked at. A mix of fields that fits no state gives "unexpected" and fails the
        // comparison.
        var seen = p switch
        {
            { isShow: false } => "hidden",
            { isLock: true, buyOn: false, bottomOn: true, onClickListener: null } => "locked",
            { renew: true, isShow: true, periodText.Length: > 0 } => "counting",
            { notPriceText.Length: > 0, bottomOn: true, priceText: "" } => "free",
            { buyOn: true, priceIconImage: not null, priceText: "200" } => "on sale",
            _ => "unexpected",
        };
        Assert.Equal(state, seen);
        ArtistStoreDataControl.Close();
    }

    [Fact]
    public void Nine_shown_packs_make_five_rows_the_last_half_empty()
    {
        using var data = new SampleData(() =>
            SampleData.SetRows<short, ArtistStoreData>([.. Enumerable.Range(1, 9).Select(code => Row((short)code, null, null))]));
        ArtistStoreDataControl.Open();
        var root = CanvasLayer(0, ArtistPackView.Piece().Size(880, 1000)).AttachTo(null);
        var view = root.GetComponentInChildren<ArtistPackView>()!;
        view.SetArtistPackStore(ArtistPackAssist.SetParams(Menu, null, null, null));
        view.Refresh();
        Driver.Step(2);

        // Two packs go side by side in a row, so nine need five rows. The row at index 4 holds the
        // ninth pack, and its second place is switched off.
        Assert.Equal(5, view.Scroller.NumberOfCells);
        var last = (ArtistPackStoreCellView)view.Scroller.GetCellViewAtDataIndex(4)!;
        Assert.Equal([true, false], last.Items.Select(item => item!.SceneObject.ActiveSelf));
        ArtistStoreDataControl.Close();
    }

    [Theory]
    [InlineData(ITEM_TYPE.Limited, true, 5.0, "Owned", false, false)]
    [InlineData(ITEM_TYPE.Limited, false, -1.0, "Summer", true, false)]
    [InlineData(ITEM_TYPE.Event, false, 5.0, "On sale now", false, true)]
    [InlineData(ITEM_TYPE.Event, false, -1.0, "Summer", true, false)]
    [InlineData(ITEM_TYPE.Free, false, 0.0, "Summer", false, true)]
    public void A_background_shows_its_state_instead_of_or_beside_its_price(ITEM_TYPE type, bool owned, double endsIn, string message,
        bool locked, bool priced)
    {
        using var data = new SampleData();
        var root = CanvasLayer(0, MyLobbyBgStroreItem.Piece()).AttachTo(null);
        var item = root.GetComponentInChildren<MyLobbyBgStroreItem>()!;
        // The parameters are changed in place and Refresh picks them up, so nothing is handed back
        // to the item. An endsIn of 0 is written as an endAt of 0, meaning no end time, and not as
        // a sale that ends now.
        var p = item.GetParam();
        (p.itemType, p.haveState, p.endAt, p.openType) = (type, owned, endsIn == 0 ? 0 : At(endsIn), OPEN_TYPE.STORE);
        (p.haveName, p.usingName, p.eventName, p.sellName) = ("Owned", "In use", "Summer", "On sale now");
        (p.sellType, p.price) = (MyLobbyBgStroreItem.SELL_TYPE.Inapp, "4.99");
        item.Refresh();
        Driver.Step();

        // Labels on inactive parts are left out, so a price that is filled in but hidden does not
        // count as shown.
        var shown = item.GetComponentsInChildren<Label>(includeInactive: false).Select(label => label.Text).ToArray();
        Assert.Contains(message, shown);
        Assert.Equal(locked, Part(item, "Lock").ActiveSelf);
        Assert.Equal(priced, shown.Contains("4.99"));
    }

    [Fact]
    public void The_sale_countdown_turns_from_days_to_hours_and_locks_at_its_end()
    {
        using var data = new SampleData();
        var root = CanvasLayer(0, MyLobbyBgStroreItem.Piece()).AttachTo(null);
        var item = root.GetComponentInChildren<MyLobbyBgStroreItem>()!;
        var p = item.GetParam();
        (p.itemType, p.endAt, p.sellType, p.price) = (ITEM_TYPE.Limited, At(24.5), MyLobbyBgStroreItem.SELL_TYPE.Inapp, "4.99");
        item.Refresh();
        Driver.Step();
        // Of the 24.5 hours left, the text gives days and whole hours only, so the half hour is
        // dropped.
        Assert.Equal("1d 0h left", Time(item));

        Driver.Wait(3600);
        Assert.Equal("23h 30m left", Time(item));
        // Together with the first hour this makes 25 hours, half an hour past the end of the sale.
        Driver.Wait(24 * 3600);
        Assert.False(item.IsCountingDown);
        Assert.True(Part(item, "Lock").ActiveSelf);
    }

    /// <summary>
    /// Finds the part whether or not it is active, which lets a test check that a lock is hidden.
    /// First throws if no part has the name.
    /// </summary>
    static SceneObject Part(View item, string name) =>
        item.Transform.SelfAndDescendants().First(part => part.SceneObject.Name == name).SceneObject;

    /// <summary>
    /// Inactive labels are searched as well, and Single fails unless exactly one is named "Time".
    /// </summary>
    static string Time(MyLobbyBgStroreItem item) =>
        item.GetComponentsInChildren<Label>(includeInactive: true).Single(label => label.SceneObject.Name == "Time").Text ?? "";

    public static TheoryData<string> FilterBars => ["backgrounds", "my lobby", "artist packs"];

    [Theory]
    [MemberData(nameof(FilterBars))]
    public void Choosing_an_owned_filter_marks_it_names_it_raises_it_and_folds_the_list(string bar)
    {
        using var data = new SampleData();
        // The casts in the first arm give the tuple its delegate types; the lambdas in the other
        // arms have none of their own and take them from there.
        var (piece, set, choose) = bar switch
        {
            "backgrounds" => (StoreBgStoreTopView.Piece(), (Action<View>)(view => ((StoreBgStoreTopView)view).SettingTopView()),
                (Action<View, SceneObject>)((view, entry) => ((StoreBgStoreTopView)view).onClickSortType(entry))),
            "my lobby" => (MyLobbyBgStoreTopView.Piece(), view => ((MyLobbyBgStoreTopView)view).SettingTopView(new()
            {
                sortButtonAllTitle = "All",
                sortButtonHaveTitle = "Owned",
                sortButtonNotHaveTitle = "Not owned",
            }), (view, entry) => ((MyLobbyBgStoreTopView)view).onClickSortType(entry)),
            _ => (StoreArtistPackTopView.Piece(), view => ((StoreArtistPackTopView)view).SettingTopView(),
                (view, entry) => ((StoreArtistPackTopView)view).onClickSortType(entry)),
        };
        var root = CanvasLayer(0, piece).AttachTo(null);
        var view = root.GetComponentInChildren<StoreFilterBarView>()!;
        set(view);
        int? raised = null;
        // The event is bound through one view's enum for all three bars, so each of them must
        // raise this same event.
        view.BindEvent(StoreBgStoreTopView.EVENT.Have, (_, argument) => raised = (int?)argument);
        var objects = root.Transform.SelfAndDescendants().Select(t => t.SceneObject).ToList();
        var list = objects.Single(o => o.Name == "SortList");
        // The entries are named by their position, and the one at index 1 is the owned filter.
        var entries = list.Transform.SelfAndDescendants().Select(t => t.SceneObject).Where(o => o.Name is "0" or "1" or "2").ToList();
        string ButtonText() => objects.Single(o => o.Name == "Sort").GetComponentInChildren<Label>()!.Text ?? "";
        bool Marked(SceneObject entry) => entry.Transform.Find("Selected")!.SceneObject.ActiveSelf;

        Assert.Equal([true, false, false], entries.Select(Marked));
        // The list is unfolded first, or the check that the choice folds it would hold without
        // anything having happened.
        view.OnClickSort();
        Assert.True(list.ActiveSelf);
        choose(view, entries[1]);

        Assert.Equal(1, raised);
        Assert.Equal("Owned", ButtonText());
        Assert.Equal([false, true, false], entries.Select(Marked));
        Assert.False(list.ActiveSelf);
    }
}
