/*
 * Builds store views on a test canvas, fills them with made-up rows and checks what the player
 * would see or tap. The list tests get a view from Open and rows from Params, hand both to
 * SetSlot, step the driver and read the columns back through Items and Shown. The card tests take
 * a card's own parameter, change it and call Refresh. Results are read after the driver has run
 * wherever a view needs frames or time to settle, as with scrolling, countdowns and turning
 * banners.
 */
namespace Limelight.App.Tests;

public sealed class StoreGridTests : AppTest
{
    //  columns  0    1    2      3      4      5
    //  items    0    1    2,3    4,5    6,7    8,(9 has no parameter)
    [Fact]
    public void Big_cards_come_first_and_small_ones_share_a_column()
    {
        using var data = new SampleData();
        var slots = Open();
        // Two big rows get indexes 0 and 1, seven small ones 2 to 8. That makes 2 columns plus 4
        // for the small pairs, the 6 passed to SetSlot.
        var items = Params(2, 7);

        // The list asks for rows by index and may ask past the end, as for 9 in the last
        // half-filled column, so the callback answers null there.
        slots.SetSlot(StorePopup.TYPE.RhythmPoint, 6, 2, items, (_, i) => i < items.Length ? items[i] : null, null);
        Driver.Step();
        Assert.Equal([0], Shown(slots, 0));
        Assert.Equal([2, 3], Shown(slots, 2));

        slots.JumpToDataIndex(5, isTween: false);
        Driver.Step(2);
        Assert.Equal([8], Shown(slots, 5));
        // Jumping to the last column must stop at the end of the scroll range, compared to one
        // decimal place.
        Assert.Equal(slots.Scroller.ScrollSize, slots.Scroller.ScrollPosition, 1);
    }

    [Fact]
    public void A_list_shown_for_another_store_type_makes_its_columns_anew()
    {
        using var data = new SampleData();
        var slots = Open();
        // Two small rows fill one column in both lists, so only the store type and the parameter
        // class differ between the two SetSlot calls.
        var packs = Params(0, 2, _ => new CardPackStoreItem.Param());
        var specials = Params(0, 2, _ => new SpecialStoreItem.Param());

        slots.SetSlot(StorePopup.TYPE.CardPack, 1, 0, packs, (_, i) => i < packs.Length ? packs[i] : null, null);
        Driver.Step();
        Assert.All(Items(slots, 0), item => Assert.IsType<CardPackStoreItem>(item));

        slots.SetSlot(StorePopup.TYPE.Special, 1, 0, specials, (_, i) => i < specials.Length ? specials[i] : null, null);
        Driver.Step();
        Assert.All(Items(slots, 0), item => Assert.IsType<SpecialStoreItem>(item));
        // The pack column must be gone, not left active beside the new one.
        Assert.Single(slots.Scroller.ActiveCells);
    }

    [Theory]
    [InlineData(StorePopup.TYPE.Recommend, false)]
    [InlineData(StorePopup.TYPE.RhythmPoint, true)]
    [InlineData(StorePopup.TYPE.Diamond, true)]
    public void Only_a_sold_out_recommended_row_refuses_the_tap_and_no_sold_out_card_shows_a_badge(StorePopup.TYPE type,
        bool tappable)
    {
        using var data = new SampleData();
        var slots = Open();
        // The recommended list gets its own parameter class; the other two types use the plain
        // one.
        var items = Params(1, 0, _ => type == StorePopup.TYPE.Recommend ? new RecommendStoreItem.Param() : new StoreItem.Param());
        (items[0].isSoldout, items[0].badgeIconType) = (true, 2);
        var clicks = new List<int>();
        slots.BindEvent(StoreMatrixCellView.EVENT.Cell, (number, _) => clicks.Add(number));

        slots.SetSlot(type, 1, 1, items, (_, i) => i < items.Length ? items[i] : null, null);
        Driver.Step();

        var card = Items(slots, 0).Single();
        // The button is looked up by its path first, then by name among the card's active buttons,
        // because the cards do not all share one layout.
        var buy = card.SceneObject.Transform.Find("Item/Column/Buy")?.GetComponent<Button>()
            ?? card.GetComponentsInChildren<Button>().First(button => button.SceneObject.Name == "Buy");
        Assert.Equal(tappable, buy.Interactable);
        // The delegate is raised directly, without a pointer press, so an empty click list shows
        // that the refusal does not rest on the button's disabled state alone.
        buy.Clicked?.Invoke();
        Assert.Equal(tappable ? [(int)StoreMatrixCellView.EVENT.Cell] : [], clicks);
        // Only active parts are searched, so a badge may exist in the card as long as it is
        // hidden, even with badgeIconType set to 2.
        Assert.DoesNotContain(card.GetComponentsInChildren<Transform>(includeInactive: false), part => part.SceneObject.Name == "Badge");
    }

    [Fact]
    public void An_offerwall_card_keeps_the_price_that_its_row_gives_and_shows_no_count()
    {
        using var data = new SampleData();
        var root = CanvasLayer(0, FreeDiamondStoreItem.Piece(false)).AttachTo(null);
        var card = root.GetComponentInChildren<FreeDiamondStoreItem>()!;
        // The parameter comes from the card itself, so it already has the class that this card's
        // Refresh works with.
        var p = card.GetParam();
        p.price = "120";
        card.Refresh(p);
        // Hidden labels are included, so the "No limit" text must be absent from the whole card
        // and not merely switched off.
        var labels = card.GetComponentsInChildren<Label>(includeInactive: true);
        Assert.Equal("120", labels.Single(label => label.SceneObject.Name == "Price").Text);
        // An offer wall is never counted: a remaining count would only ever say "No limit".
        Assert.DoesNotContain(labels, label => label.Text == LocaleControl.GetString(LocaleCodes.STORE_ITEM_NO_LIMIT));
    }

    // The card slots have their most, which the card gives beside the room now: "No limit" under it would say the opposite.
    [Fact]
    public void The_card_slots_card_gives_the_room_and_its_most_without_a_word_of_no_limit()
    {
        using var data = new SampleData();
        var root = CanvasLayer(0, InvenExpandStoreItem.Piece(true)).AttachTo(null);
        var card = root.GetComponentInChildren<InvenExpandStoreItem>()!;
        var p = (InvenExpandStoreItem.Param)card.GetParam();
        (p.currentQuantity, p.price) = ("200 of 300 slots", "50");
        card.Refresh(p);
        // Only visible labels are read here: a hidden one may still hold the "No limit" text.
        var labels = card.GetComponentsInChildren<Label>(includeInactive: false);
        Assert.Contains(labels, label => label.Text == "200 of 300 slots");
        Assert.DoesNotContain(labels, label => label.Text == LocaleControl.GetString(LocaleCodes.STORE_ITEM_NO_LIMIT));
    }

    // Spanish groups thousands with a point elsewhere; the count of a special item that the player holds keeps its commas.
    [Theory]
    [InlineData(Language.enUS)]
    [InlineData(Language.esES)]
    public void A_special_items_held_count_carries_commas_in_every_language(Language language)
    {
        using var data = new SampleData();
        // Set before the card is built and refreshed, so that the count is formatted under the
        // language being tested.
        LocaleControl.LanguageCode = language;
        var root = CanvasLayer(0, SpecialStoreItem.Piece(false)).AttachTo(null);
        var card = root.GetComponentInChildren<SpecialStoreItem>()!;
        var p = (SpecialStoreItem.Param)card.GetParam();
        (p.isInventory, p.specialitemcount, p.price) = (true, 1234, "50");
        card.Refresh(p);
        var held = card.Transform.SelfAndDescendants().Single(part => part.Name == "Held");
        Assert.True(held.SceneObject.ActiveSelf);
        Assert.Equal("1,234", held.SceneObject.GetComponentInChildren<Label>()!.Text);
    }

    [Fact]
    public void A_free_pack_counts_down_and_a_cell_used_for_another_row_drops_the_old_countdown()
    {
        using var data = new SampleData();
        var root = CanvasLayer(0, CardPackStoreItem.Piece(true)).AttachTo(null);
        var card = root.GetComponentInChildren<CardPackStoreItem>()!;
        // The card's timeFunc captures this variable, not its value, so assigning to it later
        // moves the card's clock without any real waiting.
        var now = TimeControl.CurrentTime;
        var ended = 0;
        var free = (CardPackStoreItem.Param)card.GetParam();
        (free.isAD, free.remainingText, free.OpenText, free.timeFunc) = (true, "in {0}", "Free now", () => now);
        (free.nextOpenTime, free.timeEnd) = (now.AddSeconds(150), () => ended++);
        card.Refresh(free);
        Driver.Step();
        // 150 seconds are two and a half minutes, shown as hours and minutes with the begun minute
        // counted: 00:03.
        Assert.Equal("in 00:03", Remaining(card));

        now = now.AddSeconds(150);
        Driver.Step(2);
        Assert.Equal("Free now", Remaining(card));
        // Two frames have run since the time was reached, yet timeEnd may fire only once.
        Assert.Equal(1, ended);

        // The card is used for another free row: the first row's countdown, due sooner, must not end the second's.
        free = new CardPackStoreItem.Param();
        (free.isAD, free.remainingText, free.OpenText, free.timeFunc) = (true, "in {0}", "Free now", () => now);
        (free.nextOpenTime, free.timeEnd) = (now.AddSeconds(30), () => ended += 10);
        // The three callbacks add 1, 10 and 100, so the total tells which of them ran.
        card.Refresh(free);
        Driver.Step();
        var other = new CardPackStoreItem.Param();
        (other.isAD, other.remainingText, other.OpenText, other.timeFunc) = (true, "in {0}", "Open", () => now);
        (other.nextOpenTime, other.timeEnd) = (now.AddHours(2), () => ended += 100);
        card.Refresh(other);
        // 60 seconds pass the replaced row's end at 30 but not the new row's at two hours. The
        // total must stay 1, and the label reads 02:00 with 1 hour 59 minutes left.
        now = now.AddSeconds(60);
        Driver.Step(3);
        Assert.Equal("in 02:00", Remaining(card));
        Assert.Equal(1, ended);
        Assert.False(card.GetComponentsInChildren<Button>(includeInactive: true).Single(b => b.SceneObject.Name == "Advert").Interactable);
    }

    [Fact]
    public void An_offer_with_no_purchase_left_stays_hidden_and_a_tap_reaches_the_list()
    {
        using var data = new SampleData();
        var root = CanvasLayer(0, PopupListStoreSlotView.Piece().Size(1000, 400)).AttachTo(null);
        var slots = root.GetComponentInChildren<PopupListStoreSlotView>()!;
        PopupListStoreItem.Param[] offers = [new() { title = "A", buyCount = 1 }, new() { title = "B", buyCount = 0 }];
        var bought = new List<string>();
        offers[0].BuyClickCallback = offer => bought.Add(offer.title);
        Driver.Step();

        slots.SetSlot(offers.Length, (_, i) => i < offers.Length ? offers[i] : null);
        Driver.Step();
        var cells = slots.Scroller.ActiveCells.Cast<PopupListStoreCellView>().ToArray();
        // The offer with buyCount 0 keeps its cell in the list; only the item inside is inactive.
        Assert.Equal([true, false], cells.Select(cell => cell.Item!.SceneObject.ActiveSelf));

        cells[0].Item!.OnBuyClick();
        Assert.Equal(["A"], bought);
    }

    [Fact]
    public void The_banners_turn_by_themselves_from_the_last_to_the_first_and_a_single_one_cannot_be_dragged()
    {
        using var data = new SampleData();
        var root = CanvasLayer(0, StoreNewsView.Piece(600, 200)).AttachTo(null);
        var news = root.GetComponentInChildren<StoreNewsView>()!;
        Driver.Step();
        var moved = new List<short>();
        news.BindEvent(StoreNewsView.EVENT.MoveStore, (_, code) => moved.Add((short)code!));

        news.SetNews([new() { code = 3000 }, new() { code = 2000 }], 5);
        // Each wait runs half a second past the 5 given to SetNews, enough for one turn and too
        // short for two: page 0 to 1, then from the last page back to 0.
        Driver.Wait(5.5);
        Assert.Equal(1, news.PageIndex);
        Driver.Wait(5.5);
        Assert.Equal(0, news.PageIndex);
        Assert.True(news.Scroller.Horizontal);

        news.SetNews([new() { code = 4000 }], 5);
        Assert.False(news.Scroller.Horizontal);
        // With a single banner the first cell must be the one for code 4000, and its tap reports
        // that code through MoveStore.
        news.Scroller.ActiveCells.OfType<StoreNewCellView>().First().Button.Clicked?.Invoke();
        Assert.Equal([(short)4000], moved);

        // An empty list is accepted and switches the scroller off.
        news.SetNews([], 5);
        Assert.False(news.Scroller.Enabled);
    }

    /// <summary>
    /// Gives an empty slot list on a canvas of fixed size. The step lets the view run a frame
    /// before a test fills it.
    /// </summary>
    StoreSlotView Open()
    {
        var root = CanvasLayer(0, StoreSlotView.Piece().Size(1040, 440)).AttachTo(null);
        Driver.Step();
        return root.GetComponentInChildren<StoreSlotView>()!;
    }

    /// <summary>
    /// Makes the big rows first, then the small ones, with codes from 1 and prices from "0". These
    /// three fields overwrite whatever make has set, so make serves to choose the parameter class.
    /// Params(1, 2) gives sizes 1, 2, 2 and codes 1, 2, 3.
    /// </summary>
    static StoreItem.Param[] Params(int big, int small, Func<int, StoreItem.Param>? make = null) =>
    [
        .. Enumerable.Range(0, big + small).Select(i =>
        {
            var p = make?.Invoke(i) ?? new StoreItem.Param();
            (p.code, p.sizeType, p.price) = ((short)(i + 1), i < big ? 1 : 2, $"{i}");
            return p;
        }),
    ];

    /// <summary>
    /// Reads the active cards of one column, leaving out an unused half. The column must have a
    /// cell at the moment, which is why a far one is jumped to first.
    /// </summary>
    static StoreItem[] Items(StoreSlotView slots, int column) =>
        [.. ((StoreMatrixCellView)slots.Scroller.GetCellViewAtDataIndex(column)!).Items.OfType<StoreItem>()
            .Where(item => item.SceneObject.ActiveSelf)];

    /// <summary>
    /// Params does not set index, so these numbers show which row the list itself gave to each
    /// card.
    /// </summary>
    static int[] Shown(StoreSlotView slots, int column) => [.. Items(slots, column).Select(item => item.ParamBuffer!.index)];

    /// <summary>
    /// Finds the countdown label even while it is hidden, and reads a missing text as empty.
    /// </summary>
    static string Remaining(CardPackStoreItem card) =>
        card.GetComponentsInChildren<Label>(includeInactive: true).First(label => label.SceneObject.Name == "RemainTime").Text ?? "";
}
