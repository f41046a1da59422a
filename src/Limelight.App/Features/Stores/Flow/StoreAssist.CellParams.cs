/*
 * Builds the card parameters for the store menus by joining rows of the loaded catalogues with
 * purchase counts, advert data and the player's holdings. A list builder returns null when its
 * catalogue is missing or empty; one that filters by menu returns an empty array when rows exist
 * but none belongs to that menu. Goods cards mostly go through Face for the shared fields, then
 * get a price, then a limit, and are sorted at the end. Counts and sold-out flags are read while
 * the cards are built, so a later purchase shows only once the builder is called again.
 */
using System.Globalization;
using Limelight.Features.Events;
using Limelight.Features.Wallet;
using Limelight.PlatformServices;
using PaymentCard = Limelight.Features.Wallet.PaymentCategoryControl.PaymentCard;

namespace Limelight.Features.Stores;

// Each catalogue row becomes the parameters of one goods card: prices, limits, sold-out and new marks, and the point rewards.
public sealed partial class StoreAssist
{
    // The free pack opens a second after its advert has cooled down.
    const int FreePackOpenDelaySeconds = 1;

    static string Price(int value) => value.ToCommaSeparatedStringI();

    /// <summary>"Bought of limit", or its once-a-day form.</summary>
    static string BuyLimitText(long bought, long limit, bool oneDay)
    {
        // The inner text, such as "3/10" for 3 bought of 10, becomes the only argument of the
        // outer localized sentence. That outer string may therefore use {0} alone; a {1} in it
        // would throw a FormatException.
        var inner = oneDay
            ? string.Format(CultureInfo.InvariantCulture, LocaleControl.GetString(LocaleCodes.ONDAYSELL), bought, limit)
            : string.Format(CultureInfo.InvariantCulture, "{0}/{1}", bought, limit);
        return string.Format(CultureInfo.InvariantCulture, LocaleControl.GetString(LocaleCodes.STORE_AVAILABLE_BUYCOUNT), inner);
    }

    static bool NewMark(short menu) => StoreMenuControl.CheckNewMark(menu, true);

    public static RecommendStoreItem.Param[]? GetRecommendParams(short code)
    {
        if (RecommendStoreControl.DisplayList is not { Count: > 0 } rows)
            return null;
        List<RecommendStoreItem.Param> cells = [];
        foreach (var row in Rows(rows))
        {
            if (row.StoreMenuID != code)
                continue;
            // Only a positive BuyCount turns the counter on here, the same test that guards
            // RecommendLimit below.
            var p = Face(new RecommendStoreItem.Param(), row);
            (p.ordexindex, p.isCount, p.isTimeLimit) = (row.Index, row.BuyCount > 0, row.IsTimeLimit);
            // The reward text is written for each card, whether or not it has a reward to show;
            // pointState, set further down, tells the two apart.
            p.pointRewardValue = string.Format(CultureInfo.InvariantCulture,
                LocaleControl.GetString(LocaleCodes.POINT_REWARD_POINT_VALUE), row.GetPoint);
            // Real-money rows take both symbol and amount from the localized price lookup by Sku.
            // Other rows are priced in a game currency, so priceSymbol keeps its default.
            if (IsRealMoney(row))
                (p.priceSymbol, p.price) = StoreControl.GetLocalizedPriceString(row.Sku, row.Price);
            else
                p.price = row.Price.ToCommaSeparatedStringR();
            if (row.BuyCount > 0)
                RecommendLimit(p, row);
            // The reward is looked up by the row's reward code together with the menu code.
            // Without a match pointState keeps its default, and CheckPointReward reads that flag
            // over the finished cards.
            if (PointRewardControl.FindDisplayCode(row.PointRewardCode, code) is { } reward)
                (p.pointState, p.pointRewardColor) = (true, reward.PointColor);
            cells.Add(p);
        }
        // Sorts by the numeric size type, then by the row's Index within a size. The sort is
        // stable, so rows equal in both keep their catalogue order.
        return [.. cells.OrderBy(cell => cell.sizeType).ThenBy(cell => cell.ordexindex)];
    }

    /// <summary>
    /// Expects a row with a positive BuyCount. The sell type decides what sold out means: the
    /// player's own limit for ordinary and real-money rows, the limited-sale count for LimitedSale.
    /// Another sell type leaves the count text and the sold-out flag untouched.
    /// </summary>
    static void RecommendLimit(RecommendStoreItem.Param p, RecommendStoreControl.Data row)
    {
        var bought = StoreControl.FindCount(row.Code);
        switch (row.SellType)
        {
            case 0 or RealMoneySellType:
                p.count = BuyLimitText(bought, row.BuyCount, row.OneDaySell);
                // Below the limit the card is finished: with 0 bought of 1 it returns here, with 1
                // of 1 it goes on to be sold out and perhaps show membership days.
                if (bought < row.BuyCount)
                    return;
                p.isSoldout = true;
                if (row.PaymentCat == PaymentCategory.MEMBERSHIP && UserControl.FindMembershipReward(row.ProductCode) is { } membership)
                {
                    // The current day counts as remaining, hence the +1: a total of 30 gives 30
                    // days at code 1, 1 day at code 30 and 0 at code 31, which the next statement
                    // turns into an empty text.
                    var days = Number(membership.totalCount) - Number(membership.code) + 1;
                    p.remainDays = days < 1 ? "" : string.Format(CultureInfo.InvariantCulture,
                        LocaleControl.GetString(LocaleCodes.MEMBERSHIP_POP_REMAIN), days);
                }
                break;
            case LimitedSale:
                p.count = string.Format(CultureInfo.InvariantCulture, LocaleControl.GetString(LocaleCodes.STORE_MY_BUY_COUNT), bought,
                    row.BuyCount);
                // The text above shows the player's own purchases, but sold out rests on
                // FindLimitedCount alone, so a card can be sold out while the player has bought
                // fewer than BuyCount.
                p.isSoldout = StoreControl.FindLimitedCount(row.Code) < 1;
                break;
        }
    }

    /// <summary>
    /// Null, empty, non-numeric or out-of-range text gives 0 instead of an exception.
    /// </summary>
    static int Number(string? text) => int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : 0;

    /// <summary>
    /// Takes the result of GetRecommendParams as it is, so a null list counts as having no reward.
    /// </summary>
    public static bool CheckPointReward(RecommendStoreItem.Param[]? cells) => cells?.Any(cell => cell.pointState) ?? false;

    /// <summary>Diamonds are sold for real money: the cards show their price as the shops would.</summary>
    public static StoreItem.Param[]? GetDiamondParams()
    {
        if (DiamondStoreControl.DisplayList is not { Count: > 0 } rows)
            return null;
        // Read once, so that the event test and the choice of bonus judge all rows at the same
        // moment.
        var now = TimeControl.CurrentTime;
        List<StoreItem.Param> cells = [];
        foreach (var row in Rows(rows))
        {
            var p = Face(new StoreItem.Param(), row);
            // The first bonus valid now replaces the row's texts and brings its own limit and
            // purchase count. A row in its event period without a valid bonus falls to the
            // ordinary limit in the else branch.
            if (row.IsEvent(now) && row.Events.FirstOrDefault(bonus => bonus.IsValid(now)) is { } bonus)
            {
                // A bonus without a picture keeps the one that Face took from the row, so Face has
                // to run first; the name and description are replaced regardless.
                if (bonus.ProductImagePath is { } picture)
                    p.productPath = picture;
                if (bonus.ProductBgImagePathPath is { } background)
                    p.productBGPath = background;
                (p.productName, p.productDesc, p.isCount) = (bonus.ProductName, bonus.ProductDescription, bonus.BuyCount != 0);
                // With a bonus limit of 2, a PaymentCount of 2 marks the card sold out. A limit of
                // 0 leaves both the text and the flag at their defaults.
                if (bonus.BuyCount >= 1)
                    (p.count, p.isSoldout) = (BuyLimitText(bonus.PaymentCount, bonus.BuyCount, false), bonus.PaymentCount >= bonus.BuyCount);
            }
            else
                Limited(p, row, StoreControl.FindDiamondCount(row.Code));
            (p.priceSymbol, p.price) = StoreControl.GetLocalizedPriceString(row.Sku, row.Price);
            cells.Add(p);
        }
        return BigFirst(cells);
    }

    /// <summary>
    /// These cards carry no price, limit or new mark, and they stay in catalogue order instead of
    /// being sorted by size.
    /// </summary>
    public static FreeDiamondStoreItem.Param[]? GetFreeDiamondParams()
    {
        if (FreeDiamondStoreControl.DisplayList is not { Count: > 0 } rows)
            return null;
        return
        [
            .. Rows(rows).Select(row => new FreeDiamondStoreItem.Param
            {
                productPath = row.ProductImagePath,
                code = row.Code,
                productName = row.ProductName,
                productSubtitle = row.ProductSubtitle,
                productDesc = row.ProductDescription,
                productIconImagePath = row.ProductIconImagePath,
                productBGPath = row.ProductBGImagePath,
                sizeType = row.SizeType,
            }),
        ];
    }

    /// <summary>
    /// The null menu switches off the filter in PackParams, so rows of every menu become cards.
    /// </summary>
    public static StoreItem.Param[]? GetRhythmPointParams() =>
        PackParams<RhythmPointStoreControl.Data, RhythmPointStoreData>(RhythmPointStoreControl.DisplayList, null, row => StoreControl.FindRythemCount(row.Code));

    public static StoreItem.Param[]? GetHeadphoneParams(short code) =>
        PackParams<HeadphoneStoreControl.Data, HeadphoneStoreData>(HeadphoneStoreControl.DisplayList, code, row => StoreControl.FindHeadPhoneCount(row.Code));

    /// <summary>
    /// Shared by the stores whose rows derive from PackStoreData. Each store keeps its purchase
    /// counts separately, so the caller passes the lookup, which runs only for rows that pass the
    /// menu filter.
    /// </summary>
    static StoreItem.Param[]? PackParams<TRow, TModel>(FastArray<TRow>? list, short? menu, Func<TRow, long> bought)
        where TRow : PackStoreData<TModel> where TModel : IOrderedStorePackAsset
    {
        if (list is not { Count: > 0 })
            return null;
        return BigFirst(Rows(list).Where(row => menu is null || row.StoreMenuID == menu).Select(row => PackParam(new StoreItem.Param(), row, bought(row))));
    }

    /// <summary>
    /// Fills and returns the same instance it is given, so a caller may pass a derived parameter
    /// type and keep that type.
    /// </summary>
    static T PackParam<T, TModel>(T p, PackStoreData<TModel> row, long bought) where T : StoreItem.Param
        where TModel : IOrderedStorePackAsset
    {
        Face(p, row);
        p.price = Price(row.Price);
        Limited(p, row, bought);
        return p;
    }

    /// <summary>What every goods card shows of its row: its pictures, names, icons, size and the new mark of its menu.</summary>
    static T Face<T>(T p, IGoodsRow row) where T : StoreItem.Param
    {
        (p.productPath, p.sizeType, p.code, p.productName, p.productDesc) =
            (row.ProductImagePath, row.SizeType, row.Code, row.ProductName, row.ProductDescription);
        (p.paymentIcon, p.badgeIconType, p.productBGPath, p.newitem) =
            (row.PaymentIcon, row.BadgeIconType, row.ProductBGImagePath, NewMark(row.StoreMenuID));
        return p;
    }

    /// <summary>A card whose row may have a limit: the count is always written, and the card is sold out once a limit is reached.</summary>
    static void Limited(StoreItem.Param p, IGoodsRow row, long bought)
    {
        // Must be set before the next statement, which reads it. For an unlimited row with
        // BuyCount 0 the comparison 0 >= 0 is true, and only isCount being false keeps the card
        // from showing as sold out.
        p.isCount = row.BuyCount != 0;
        (p.count, p.isSoldout) = (BuyLimitText(bought, row.BuyCount, false), bought >= row.BuyCount && p.isCount);
    }

    /// <summary>
    /// The popup is not read while building; advert packs keep its refresh method as their
    /// callback.
    /// </summary>
    public static CardPackStoreItem.Param[]? GetCardPackParams(StorePopup popup, short code)
    {
        if (CardStoreControl.DisplayList is not { Count: > 0 } rows)
            return null;
        List<CardPackStoreItem.Param> cells = [];
        foreach (var row in Rows(rows))
        {
            if (row.StoreMenuID != code)
                continue;
            var bought = StoreControl.FindCardPackCount(row.Code);
            var p = Face(new CardPackStoreItem.Param(), row);
            (p.price, p.iconPath, p.isAD) = (Price(row.Price), row.IconPath, row.IsAD);
            Limited(p, row, bought);
            if (row.IsAD)
            {
                p.OpenText = string.Format(CultureInfo.InvariantCulture, LocaleControl.GetString(LocaleCodes.FREE_CARD_PACK_TIME_TEXT),
                    ADControl.GetData(row.AdType).adInfoData.coolTimeHour);
                p.freeText = LocaleControl.GetString(LocaleCodes.FREE_CARD_PACK_FREE_TEXT);
                p.remainingText = LocaleControl.GetString(LocaleCodes.FREE_CARD_PACK_REMAINING_TEXT);
                // A function rather than a value, so the card can ask for the current time
                // whenever it needs it instead of holding the moment it was built.
                p.timeFunc = () => TimeControl.CurrentTime;
                p.timeEnd = popup.RefreshStoreMenuItems;
                // RemainingTime yields a point in time, not a duration: a cooldown ending at
                // 12:00:00 gives an opening time of 12:00:01.
                p.nextOpenTime = ADControl.RemainingTime(row.AdType).AddSeconds(FreePackOpenDelaySeconds);
            }
            // Normal packs and premium or year packs set opposite flags, and a year pack also gets
            // its preview picture. Other categories leave these fields at their defaults.
            if (row.PaymentCat == PaymentCategory.CARD_PACK_NORMAL)
                (p.isNormal, p.isReflection) = (true, false);
            else if (PaymentCard.IsCardPackPremium(row.PaymentCat) || PaymentCard.IsCardPackYear(row.PaymentCat))
            {
                (p.isNormal, p.isReflection) = (false, true);
                if (PaymentCard.IsCardPackYear(row.PaymentCat))
                    (p.isYears, p.previewPath) = (true, CardStoreControl.PreviewPath);
            }
            cells.Add(p);
        }
        // Among each size the packs keep the catalogue's order, where a free pack that can be taken leads.
        return BigFirst(cells);
    }

    // The slot list puts its big cards first, a column each, and the small ones after them two to a column, so the cards come to it
    // in that order; among each size they keep the catalogue's.
    static T[] BigFirst<T>(IEnumerable<T> cells) where T : StoreItem.Param =>
        [.. cells.OrderBy(cell => cell.sizeType == (int)StoreMatrixCellView.SIZE_TYPE.SmallCell)];

    /// <summary>The next step of the card inventory's ladder, or its first row with the maximum text once every step is bought.</summary>
    public static InvenExpandStoreItem.Param? GetInvenExpandParam()
    {
        if (CardInvenExpandStoreControl.DisplayCount < 1)
            return null;
        var p = new InvenExpandStoreItem.Param();
        // The ladder is looked up by the number of expansions already bought, so no row for that
        // number means there is no further step to sell.
        var used = CardInvenExpandStoreControl.Find(UserControl.CardInvenExpandCount);
        if (used is not null)
        {
            (p.productPath, p.isPriceMax, p.price, p.sizeType, p.newitem) =
                (used.ProductImagePath, false, Price(used.Price), used.SizeType, NewMark(used.StoreMenuID));
            (p.isCount, p.paymentIcon, p.productBGPath, p.productName) =
                (used.BuyCount != 0, used.PaymentIcon, used.productBgImagePathPath, used.ProductName);
        }
        else if (CardInvenExpandStoreControl.First is { } first)
        {
            // Assigned so that the description below comes from this row too; otherwise it would
            // be null at the maximum.
            used = first;
            (p.productPath, p.newitem, p.paymentIcon, p.productBGPath, p.productName) =
                (first.ProductImagePath, NewMark(first.StoreMenuID), first.PaymentIcon, first.productBgImagePathPath, first.ProductName);
            (p.isPriceMax, p.priceMax, p.sizeType) = (true, LocaleControl.GetString(LocaleCodes.STORE_POP_TEXT_CARD_EXPAND_MAX), 1);
        }
        p.productDesc = used?.ProductDescription;
        p.currentQuantity = string.Format(CultureInfo.InvariantCulture, LocaleControl.GetString(LocaleCodes.STORE_POP_CURRENT_QUANTITY),
            UserControl.CardInvenMaxCount.ToCommaSeparatedStringI(), UserControl.GetMaxExtendedInvenCount.ToCommaSeparatedStringI());
        return p;
    }

    public static SpecialStoreItem.Param[]? GetSpecialParams(short code)
    {
        if (SpecialStoreControl.DisplayList is not { Count: > 0 } rows)
            return null;
        List<SpecialStoreItem.Param> cells = [];
        foreach (var row in Rows(rows))
        {
            if (row.StoreMenuID != code)
                continue;
            // A row can carry two payments and two prices, each possibly null. A missing price
            // becomes an empty text, and the buy button is enabled only if the first payment is a
            // defined PaymentCategory.
            var p = new SpecialStoreItem.Param
            {
                productPath = row.ProductImagePath,
                price = row.Price1 is { } first ? Price(first) : "",
                ordexindex = row.Index,
                isOnedaySell = row.OneDaySell,
                buyCount = row.BuyCount,
                isCount = row.BuyCount > 0,
                isTimeLimit = row.IsTimeLimit,
                timeLimitHeader = LocaleControl.GetString(LocaleCodes.STORE_POP_TEXT_RECOMMEND_TIME_LIMIT_HEADER),
                sizeType = row.SizeType,
                code = row.Code,
                productName = row.ProductName,
                productDesc = row.ProductDescription,
                paymentIcon = row.PaymentIcon1,
                secondPaymentIcon = row.PaymentIcon2,
                badgeIconType = row.BadgeIconType,
                productBGPath = row.ProductBGImagePath,
                useBuyBtn = row.Payment1 is { } payment && Enum.IsDefined((PaymentCategory)payment),
                isSecondPrice = IsSecondPrice(row),
                secondprice = row.Price2 is { } second ? Price(second) : "",
            };
            if (row.BuyCount > 0)
            {
                var bought = StoreControl.FindSpecialUserBuyCount(row.Code);
                (p.count, p.isSoldout) = (BuyLimitText(bought, row.BuyCount, row.OneDaySell), bought >= row.BuyCount);
            }
            Holdings(p, row);
            cells.Add(p);
        }
        // Only the size type orders these cards; ties keep the catalogue order, and ordexindex is
        // passed along without affecting it.
        return [.. cells.OrderBy(cell => cell.sizeType)];
    }

    // What the player holds of the item that the row sells, and whether it can be used from the store.
    static void Holdings(SpecialStoreItem.Param p, SpecialStoreControl.Data row)
    {
        var detail = row.ItemDetailCode;
        // The category picks which counter is read, and the detail code narrows it where one kind
        // of item has several variants. Artist and group selections share the select-card counter
        // but also carry a use-count text. Categories not listed show 0 and cannot be used from
        // the store.
        var category = row.PaymentCat;
        (p.specialitemcount, p.isUse, p.isInventory, p.isOnlyUseItem, p.usedCount) = category switch
        {
            PaymentCategory.THEME_CHANGER => (UserControl.ThemeChanger, false, true, false, ""),
            PaymentCategory.CARD_PACK_MATERIAL => (UserControl.GetMaterialCardCount(detail), false, true, false, ""),
            PaymentCategory.SELECT_CARD => ((int)UserControl.FindSelectCardCount((int)category, detail), true, true, false, ""),
            PaymentCategory.JUMPUP_TICKET => ((int)UserControl.FindJumpUpTicketCount(), false, true, false, ""),
            PaymentCategory.SELECT_ARTIST or PaymentCategory.SELECT_GROUP =>
                ((int)UserControl.FindSelectCardCount((int)category, detail), true, true, true, SelectCardUseCount(category, detail)),
            PaymentCategory.BURNING_TICKET_CARD_INTENSIFY or PaymentCategory.BURNING_TICKET_RHYTHM_POINT =>
                (UserControl.GetBurningTicketCount(detail), true, row.IsInventoryItem, true, ""),
            PaymentCategory.TRANSFER_CARD_LEVEL => ((int)UserControl.GetTransferCardLevelTicketCount(), true, true, false, ""),
            _ => (0, false, false, false, ""),
        };
    }
}
