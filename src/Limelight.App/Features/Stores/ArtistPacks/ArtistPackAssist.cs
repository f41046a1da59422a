/*
 * Turns store rows into the items the artist pack tab draws. SetParams filters the rows of one
 * menu, gives each its state and price, sorts them and keeps the result in a static list.
 * GetParam, GetDisplayItemCount and GetParamSetting read that list, so they answer for the menu
 * built last and find nothing before the first build. DoBuyResult shows the rewards of a purchase
 * and then returns to the store.
 */
using System.Globalization;
using Limelight.Features.ArtistContent;
using Limelight.Features.Songs;
using Limelight.Features.Wallet;
using Limelight.Ui.Popups;
using static Limelight.Ui.Look.Pieces;
using PaymentType = Limelight.Features.Stores.ArtistStoreDataControl.PaymentType;

namespace Limelight.Features.Stores;

/// <summary>
/// The artist pack tab: the list of a store menu's packs with their sale states and prices, and what follows a purchase. The store
/// window shows the list and routes its buttons here.
/// </summary>
public sealed partial class ArtistPackAssist
{
    /// <summary>
    /// Rewards are added and the popup opened under this same tag; the two must match for the popup
    /// to find them.
    /// </summary>
    public const string BuyTag = "buyArtistPack";

    /// <summary>
    /// Replaced as a whole by each SetParams call. Being static, it outlives Close.
    /// </summary>
    static List<ArtistPackItem.Params> artistPackItemList = [];
    Action? completeCallback;

    public static ArtistPackAssist? Instance { get; private set; }

    /// <summary>
    /// Reuses a live instance, replaces its callback and runs the new one at once, before
    /// returning.
    /// </summary>
    public static void Open(Action? callback)
    {
        Instance ??= new ArtistPackAssist();
        Instance.completeCallback = callback;
        callback?.Invoke();
    }

    public static void Close() => Instance = null;

    /// <summary>The packs of a store menu, in their order, each in its state: owned, not for sale, locked, counting down or hidden.</summary>
    public static List<ArtistPackItem.Params> SetParams(int menuID, Action<short>? buy, Action<short, ArtistPackItem.TYPE, Action?>? detail,
        Action<short>? equip)
    {
        var list = new List<ArtistPackItem.Params>();
        foreach (var row in ArtistStoreDataControl.Map.Values)
        {
            // Rows with a negative code are skipped, as are those of artists whose type is
            // unexposed.
            if (row.Code < 0 || row.StoreMenuID != (short)menuID || IsUnexposed(row))
                continue;
            // May be missing; the row is still listed, with its voice and signature marks off.
            var pack = ArtistPackDataControl.Find(row.ArtistPackID);
            var p = new ArtistPackItem.Params
            {
                code = row.Code,
                orderIndex = row.OrderIndex,
                startAt = row.StartAt,
                endAt = row.EndAt,
                purchased = row.Purchased,
                group = row.Group,
                artistPackID = row.ArtistPackID,
                groupOrderIndex = GroupControl.Find(row.Group)?.OrderIndexAlphabet ?? 0,
                isNonPurchasable = row.IsNonPurchasable,
                productImagePath = row.ProductImagePath,
                productName = LocaleControl.GetString(row.ProductName),
                voiceOn = pack?.VoiceUse ?? false,
                signOn = pack?.SignatureUse ?? false,
                badgeType = row.BgdgeIconType,
                onClickListener = buy,
                onClickDetailListener = detail,
                onClickEquipListener = equip,
            };
            // Must follow the initializer: a locked pack has the buy listener set there taken away
            // again.
            SetState(p, row);
            SetPrice(p, row);
            list.Add(p);
        }
        // The sort is not stable, so rows with equal order indexes may come out in either order.
        list.Sort((a, b) => a.orderIndex.CompareTo(b.orderIndex));
        artistPackItemList = list;
        return list;
    }

    /// <summary>
    /// Null when the last built list has no such item; callers must check.
    /// </summary>
    public static ArtistPackItem.Params? GetParam(int code) => artistPackItemList.Find(p => p.code == (short)code);

    /// <summary>
    /// Can be smaller than the list, which also holds packs whose sale has not begun.
    /// </summary>
    public static int GetDisplayItemCount() => artistPackItemList.Count(p => p.isShow);

    /// <summary>
    /// Positions count hidden items too, so they do not match the numbers of GetDisplayItemCount.
    /// Out of range gives null.
    /// </summary>
    public static ArtistPackItem.Params? GetParamSetting(int position) =>
        position >= 0 && position < artistPackItemList.Count ? artistPackItemList[position] : null;

    /// <summary>The bought pack is the player's: the reward popup, then the tab shows it as owned.</summary>
    public static void DoBuyResult(ArtistStoreDataControl.Data row, List<ProvideControl.Data>? list, StorePopup storePopup)
    {
        // Clearing has to come before adding, or the new rewards would go with the old ones.
        ProvideControl.Clear();
        ProvideControl.AddRewards(list, BuyTag);
        var name = LocaleControl.GetString(row.ProductName);
        ProvideControl.Open(new ProvideControl.Param
        {
            type = ProvideControl.TYPE.ArtistPack,
            icon = "",
            title = LocaleControl.GetString(LocaleCodes.STORE_POP_MENU_ARTISTPACK),
            message = string.Format(CultureInfo.InvariantCulture, "{0}/{1}",
                LocaleControl.Format(LocaleCodes.STORE_ARTISTPACK_BUY_MSG, name), LocaleControl.GetString(LocaleCodes.STORE_ARTISTPACK_BUY_MSG2)),
            btnOkText = LocaleControl.GetString(LocaleCodes.COLLECT_REWARD_POP_OK),
            isStore = true,
        }, use =>
        {
            // When the rewards are put to use, the store window stays hidden; otherwise it returns
            // and its list is refreshed.
            if (use)
                return;
            storePopup.Show();
            storePopup.ArtistPackRefresh_OnlyScroll();
        }, BuyTag);
    }

    /// <summary>
    /// Follows pack, artist and artist type. If any link is missing the row counts as exposed and
    /// stays listed.
    /// </summary>
    static bool IsUnexposed(ArtistStoreDataControl.Data row) =>
        ArtistPackDataControl.Find(row.ArtistPackID) is { } pack && ArtistControl.Find(pack.Artist) is { } artist
        && ArtistTypeControl.Find(artist.ArtistType)?.ViewType == ArtistViewType.UNEXPOSE;

    /// <summary>
    /// The first match wins: owned, then not for sale, then the sale dates. With both dates set,
    /// say day 1 to day 10, day 0 hides the pack, day 5 shows the time left and day 11 locks it.
    /// Hidden and counting items are marked for renewal, since time alone changes their state.
    /// </summary>
    static void SetState(ArtistPackItem.Params p, ArtistStoreDataControl.Data row)
    {
        var now = TimeControl.CurrentTime;
        if (row.Purchased)
            (p.buyOn, p.equipOn, p.bottomOn) = (false, true, false);
        else if (row.IsNonPurchasable)
            (p.buyOn, p.equipOn, p.bottomOn) = (false, false, true);
        else if (row.StartAt < 1 || row.EndAt < 1)
        {
            // A date below 1 means none is set. With only a start, the pack is hidden until then;
            // with only an end, it is locked afterwards but shows no countdown before. With
            // neither, the defaults stand.
            if (row.StartAt > 0 && row.StartAt.MsToDateTime() > now)
                (p.isShow, p.renew) = (false, true);
            else if (row.EndAt > 0 && row.EndAt.MsToDateTime() < now)
                Lock(p);
        }
        else if (TimeControl.WithinPeriod(row.StartAt, row.EndAt, out var left))
            (p.periodText, p.renew) = (ArtistPackItem.Period(left), true);
        else if (row.StartAt.MsToDateTime() > now)
            (p.isShow, p.renew) = (false, true);
        else
            Lock(p);
    }

    /// <summary>
    /// Removes the buy listener as well as the buttons, so a locked item has no purchase to call.
    /// </summary>
    static void Lock(ArtistPackItem.Params p) =>
        (p.isLock, p.buyOn, p.equipOn, p.bottomOn, p.onClickListener) = (true, false, false, true, null);

    /// <summary>
    /// Writes 12345.5 with grouping and at most two decimals, as in 12,345.5, and 1200 without any;
    /// the separators are those of LocaleFormats.Numbers.
    /// </summary>
    static void SetPrice(ArtistPackItem.Params p, ArtistStoreDataControl.Data row)
    {
        (p.priceText, p.notPriceText) = (row.Price.ToString("#,0.##", LocaleFormats.Numbers), "");
        var icon = row.PaymentType switch
        {
            PaymentType.Dia => PopupRoot.ICON_DIAMOND,
            PaymentType.RhythmPoint => PopupRoot.ICON_RHYTHM_POINT,
            PaymentType.ArenaCoin => PopupRoot.ICON_ARENA_COIN,
            PaymentType.VevazuRede => PopupRoot.ICON_CORVAN_COIN,
            _ => null,
        };
        // An icon takes the place of the currency symbol. Payment types without one, and packs not
        // for sale, keep the symbol they had.
        if (icon is not null && !row.IsNonPurchasable)
            (p.priceIconImage, p.priceSymbolText) = (UiSprite("cash/" + icon), "");
        // Comes last because a free pack overwrites the price written above with a text.
        if (row.PaymentType != PaymentType.Free)
            return;
        // An owned pack keeps the bottom strip off, as SetState left it.
        if (!row.Purchased)
            p.bottomOn = true;
        (p.priceSymbolText, p.priceText, p.priceIconImage) = ("", "", null);
        p.notPriceText = LocaleControl.GetString(LocaleCodes.STORE_ARTISTPACK_NOT_PRICE);
    }
}
