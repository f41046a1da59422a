/*
 * Lays store cards out on three sheets and fills them from the store catalogues. Each Template
 * method builds a sheet through the Sheet helper, and the Sample with the same path finds the
 * cards on it and puts them into states such as sold out, limited or counting down. Fill, FillPack
 * and FillExpand copy a catalogue row into the card's own Param and refresh the card, with Common
 * setting the fields they share. The samples read the catalogues' DisplayList and Find directly,
 * so those must be loaded and hold the rows asked for.
 */
namespace Limelight.Workbench;

/// <summary>The goods cards of every catalogue in their states, and the grid that lays them out.</summary>
static class StoreCardSamples
{
    /// <summary>
    /// One card of each type, in the large form. The sample finds them by type, so a second card of
    /// a type already here would need another way to be told apart.
    /// </summary>
    [Template("Stores/Sheet_BigCards")]
    static Node BigCards(SceneObject root) => Sheet("Store cards",
        Row(RecommendStoreItem.Piece(true), CardPackStoreItem.Piece(true), SpecialStoreItem.Piece(true), DiamondStoreItem.Piece(true))
            .Gap(16));

    [Sample("Stores/Sheet_BigCards", Seconds = 2)]
    static void OnSaleSoldOutCountingDown(SceneObject sheet)
    {
        var recommend = sheet.GetComponentInChildren<RecommendStoreItem>()!;
        // Fill has already refreshed the card once with the catalogue values. The returned Param
        // is then changed and needs the second Refresh below to show the limit, the points and the
        // new mark.
        var p = (RecommendStoreItem.Param)Fill(recommend, RecommendStoreControl.DisplayList![0]);
        (p.isTimeLimit, p.pointState, p.pointRewardValue, p.newitem) = (true, true, "+30", true);
        recommend.Refresh(p);
        recommend.RefreshRemainingTime(TimeControl.GetTimeString(TimeSpan.FromHours(50)));

        var pack = sheet.GetComponentInChildren<CardPackStoreItem>()!;
        // The changes go in as a callback, which FillPack runs before its own Refresh, so no
        // second one is needed here.
        FillPack(pack, CardStoreControl.Find(2)!, p => (p.isSoldout, p.isCount, p.count) = (true, true, "3/3"));

        var special = sheet.GetComponentInChildren<SpecialStoreItem>()!;
        var s = (SpecialStoreItem.Param)Fill(special, SpecialStoreControl.Find(3)!);
        (s.isInventory, s.specialitemcount, s.isTimeLimit, s.timeLimitHeader, s.isCount, s.count) = (true, 2, true, LocaleControl.GetString(LocaleCodes.STORE_POP_TEXT_RECOMMEND_TIME_LIMIT_HEADER), true, "1/3");
        (s.isSecondPrice, s.secondprice, s.secondPaymentIcon, s.isUse) = (true, "3,000", 202, true);
        special.Refresh(s);
        special.RefreshRemainingTime("5 h 12 m");

        var diamond = sheet.GetComponentInChildren<DiamondStoreItem>()!;
        // Fill gives a diamond row a price of 0 and no payment icon, so the price and its currency
        // symbol are written in afterwards. These fields belong to the base Param, so no cast is
        // needed.
        var d = Fill(diamond, DiamondStoreControl.DisplayList![0]);
        (d.price, d.priceSymbol, d.isCount, d.count, d.badgeIconType) = ("4.99", "US$", true, "0/1", 2);
        diamond.Refresh(d);
    }

    /// <summary>
    /// The order of these eight pieces is a contract with Small, which addresses them by index and
    /// casts some of them. Moving a piece here means changing the index there.
    /// </summary>
    [Template("Stores/Sheet_SmallCards")]
    static Node SmallCards(SceneObject root) => Sheet("Small store cards",
        Grid(4, 232, 212, StoreItem.Piece(false), StoreItem.Piece(false), CardPackStoreItem.Piece(false),
            InvenExpandStoreItem.Piece(false), FreeDiamondStoreItem.Piece(false), SpecialStoreItem.Piece(false),
            RecommendStoreItem.Piece(false), InvenExpandStoreItem.Piece(false)).Gap(16));

    [Sample("Stores/Sheet_SmallCards", Seconds = 2)]
    static void Small(SceneObject sheet)
    {
        var items = sheet.GetComponentsInChildren<StoreItem>();
        Fill(items[0], RhythmPointStoreControl.DisplayList![0], p => p.newitem = true);
        Fill(items[1], HeadphoneStoreControl.DisplayList![0], p => (p.isCount, p.count, p.isSoldout) = (true, "5/5", true));
        // Takes the free pack if the catalogue has it and pack 3 otherwise; both get the same
        // advert texts. The next opening is set 150 minutes ahead, two and a half hours from now.
        FillPack((CardPackStoreItem)items[2], CardStoreControl.Find(StoreControl.FreeNormalCardPackCode) ?? CardStoreControl.Find(3)!,
            p => (p.isAD, p.freeText, p.OpenText, p.remainingText, p.nextOpenTime) =
                (true, LocaleControl.GetString(LocaleCodes.FREE_CARD_PACK_FREE_TEXT),
                    LocaleControl.Format(LocaleCodes.FREE_CARD_PACK_TIME_TEXT, 24), LocaleControl.GetString(LocaleCodes.FREE_CARD_PACK_REMAINING_TEXT), TimeControl.CurrentTime.AddMinutes(150)));
        FillExpand((InvenExpandStoreItem)items[3], CardInvenExpandStoreControl.First!, false);
        // Fill has no case for free diamonds, so this card's Param is filled by hand below.
        var free = (FreeDiamondStoreItem.Param)items[4].GetParam();
        // The free diamonds are offered in one region only.
        Preferences.SetString(FreeDiamondStoreControl.RegionKey, "KR");
        // Open has to run while the region key is set. The key is deleted right after, so the
        // region doesn't carry over to later samples.
        FreeDiamondStoreControl.Open();
        Preferences.DeleteKey(FreeDiamondStoreControl.RegionKey);
        // With no list or an empty one the row is null: the card then gets null paths and 0 for
        // its name and subtitle, and is still refreshed.
        var row = FreeDiamondStoreControl.DisplayList?.FirstOrDefault();
        (free.productPath, free.productBGPath, free.productName, free.productSubtitle, free.productIconImagePath) =
            (row?.ProductImagePath, row?.ProductBGImagePath, row?.ProductName ?? 0, row?.ProductSubtitle ?? 0, row?.ProductIconImagePath);
        items[4].Refresh(free);
        var s = (SpecialStoreItem.Param)Fill(items[5], SpecialStoreControl.Find(1)!);
        (s.isOnlyUseItem, s.usedCount, s.isUse, s.isInventory, s.specialitemcount) = (true, "1", true, true, 1);
        items[5].Refresh(s);
        // The last recommended entry, while the large sheet shows the first, so the two sheets
        // differ when the catalogue holds more than one.
        var r = (RecommendStoreItem.Param)Fill(items[6], RecommendStoreControl.DisplayList![^1]);
        (r.isSoldout, r.remainDays) = (true, LocaleControl.Format(LocaleCodes.MEMBERSHIP_POP_REMAIN, 12));
        items[6].Refresh(r);
        FillExpand((InvenExpandStoreItem)items[7], CardInvenExpandStoreControl.First!, true);
    }

    [Template("Stores/Sheet_Grid")]
    static Node GridSheet(SceneObject root) => Sheet("Store grid", StoreSlotView.Piece().Size(1040, 440));

    [Sample("Stores/Sheet_Grid", Seconds = 2)]
    static void TwoBigThenSmall(SceneObject sheet)
    {
        var slots = sheet.GetComponentInChildren<StoreSlotView>()!;
        // Packs offered for an advert are left out, so the grid holds priced packs.
        var rows = CardStoreControl.DisplayList!.Where(row => !row.IsAD).ToArray();
        var items = rows.Select(row => new CardPackStoreItem.Param
        {
            productPath = row.ProductImagePath,
            productBGPath = row.ProductBGImagePath,
            productName = row.ProductName,
            productDesc = row.ProductDescription,
            paymentIcon = row.PaymentIcon,
            code = row.Code,
            iconPath = row.IconPath,
            price = row.Price.ToCommaSeparatedStringI(),
            sizeType = row.SizeType,
            isReflection = row.PaymentCat != PaymentCategory.CARD_PACK_NORMAL,
        })
            .OrderBy(p => p.sizeType == 2 ? 1 : 0).Cast<StoreItem.Param>().ToArray();
        // Size 2 is the small card. The items were sorted with small ones last, and OrderBy is
        // stable, so catalogue order holds within both groups and the first `big` items are the
        // large ones.
        var big = items.Count(p => p.sizeType != 2);
        // A large card takes a slot alone and two small ones share a slot, rounded up. With 2
        // large and 5 small cards this gives 2 + (5 + 1) / 2 = 5 slots. The last slot is then half
        // empty, and the callback answers null for an index past the end.
        var count = big + (items.Length - big + 1) / 2;
        slots.SetSlot(StorePopup.TYPE.CardPack, count, big, items, (_, i) => i < items.Length ? items[i] : null, (_, _) => "");
    }

    /// <summary>
    /// Chooses the fields to copy by the row's runtime type. A row of a type not listed leaves the
    /// Param as GetParam gave it, apart from the size. The same object is returned after the
    /// refresh, so a caller may change it and refresh again.
    /// </summary>
    static StoreItem.Param Fill(StoreItem item, object row, Action<StoreItem.Param>? adjust = null)
    {
        var p = item.GetParam();
        p.sizeType = 1;
        switch (row)
        {
            // The two pack catalogues need a case each although the bodies match, because
            // PackStoreData of different type arguments are unrelated types.
            case PackStoreData<RhythmPointStoreData> pack:
                p.code = pack.Code;
                Common(p, pack.ProductImagePath, pack.ProductBGImagePath, pack.ProductName, pack.ProductDescription, pack.PaymentIcon,
                    pack.Price);
                break;
            case PackStoreData<HeadphoneStoreData> pack:
                p.code = pack.Code;
                Common(p, pack.ProductImagePath, pack.ProductBGImagePath, pack.ProductName, pack.ProductDescription, pack.PaymentIcon,
                    pack.Price);
                break;
            case RecommendStoreControl.Data recommend:
                p.code = recommend.Code;
                // The casts fit the catalogue's wider values to Common's parameters; a fraction in
                // the price is dropped.
                Common(p, recommend.ProductImagePath, recommend.ProductBGImagePath, recommend.ProductName, recommend.ProductDescription,
                    (short)recommend.PaymentIcon, (int)recommend.Price);
                p.badgeIconType = recommend.BadgeIconType;
                break;
            case SpecialStoreControl.Data special:
                p.code = special.Code;
                // A special item without a first price is shown with 0.
                Common(p, special.ProductImagePath, special.ProductBGImagePath, special.ProductName, special.ProductDescription,
                    (short)special.PaymentIcon1, special.Price1 ?? 0);
                break;
            case DiamondStoreControl.Data diamond:
                p.code = diamond.Code;
                Common(p, diamond.ProductImagePath, diamond.ProductBGImagePath, diamond.ProductName, diamond.ProductDescription, 0, 0);
                break;
        }
        // Runs after the catalogue values are in, so it can override them, and before Refresh, so
        // its changes are shown.
        adjust?.Invoke(p);
        item.Refresh(p);
        return p;
    }

    /// <summary>
    /// Sets the six fields the catalogues have in common and turns the price into grouped text.
    /// Code, size and badge are left to the caller.
    /// </summary>
    static void Common(StoreItem.Param p, WWWFile.DownloadPath? product, WWWFile.DownloadPath? background, int name, int? description,
        short icon, int price) =>
        (p.productPath, p.productBGPath, p.productName, p.productDesc, p.paymentIcon, p.price) =
            (product, background, name, description, icon, price.ToCommaSeparatedStringI());

    /// <summary>
    /// The card pack's version of Fill, for the fields of its own Param. It doesn't set sizeType,
    /// so that stays as GetParam returns it. A CardPackCode above 0 makes isYears true.
    /// </summary>
    static void FillPack(CardPackStoreItem item, CardStoreControl.Data row, Action<CardPackStoreItem.Param> adjust)
    {
        var p = (CardPackStoreItem.Param)item.GetParam();
        Common(p, row.ProductImagePath, row.ProductBGImagePath, row.ProductName, row.ProductDescription, row.PaymentIcon, row.Price);
        (p.code, p.iconPath, p.isReflection, p.isYears, p.previewPath) =
            (row.Code, row.IconPath, row.PaymentCat != PaymentCategory.CARD_PACK_NORMAL, row.CardPackCode > 0, CardStoreControl.PreviewPath);
        adjust(p);
        item.Refresh(p);
    }

    /// <summary>
    /// At the maximum the price gives way to a text and there is no next quantity; otherwise the
    /// card shows a step from 100 to 120. Small calls it both ways with the same row, so the two
    /// cards differ in this state alone.
    /// </summary>
    static void FillExpand(InvenExpandStoreItem item, CardInvenExpandStoreControl.Data row, bool max)
    {
        var p = (InvenExpandStoreItem.Param)item.GetParam();
        Common(p, row.ProductImagePath, row.productBgImagePathPath, row.ProductName, row.ProductDescription, (short)row.PaymentIcon,
            row.Price);
        (p.isPriceMax, p.priceMax, p.currentQuantity, p.IncreasedQuantity) = max
            ? (true, LocaleControl.GetString(LocaleCodes.STORE_POP_TEXT_CARD_EXPAND_MAX), "300", "")
            : (false, null, "100", "120");
        item.Refresh(p);
    }

    /// <summary>
    /// The frame shared by the three sheets: a backdrop, a header without a back target, and the
    /// rows in a column below it.
    /// </summary>
    static Node Sheet(string title, params Node[] rows) =>
        CanvasLayer(Layers.Scene, Backdrop(), ScreenHeader(null, TitleText(title)), Column(rows).Gap(24).BelowHeader());
}
