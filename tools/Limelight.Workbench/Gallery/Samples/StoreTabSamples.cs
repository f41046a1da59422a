/*
 * Builds two store layouts and fills them with rows from the data tables, altered so that one
 * picture shows the states of an item side by side. Each template method builds a layout for a
 * path, and the sample with the same path receives the built root, finds the views in it and feeds
 * them. The states are small actions applied to fresh parameter objects after the common values
 * are set. Sale times are offsets from the current time, so an offer stays open or ended whatever
 * the day.
 */
namespace Limelight.Workbench;

/// <summary>The artist pack and lobby background tabs of the store, with their items in every state.</summary>
static class StoreTabSamples
{
    [Template("Stores/Sheet_ArtistPacks")]
    static Node ArtistPacks(SceneObject root) =>
        CanvasLayer(Layers.Scene, Backdrop(), ScreenHeader(null, TitleText("Artist packs")), ArtistPackView.Piece().Size(880, 520).BelowHeader());

    /// <summary>
    /// The views are looked up in the built sheet, so each must stay in the template above; a
    /// missing one ends the sample with an exception, which Studio reports as a fault of the shot.
    /// </summary>
    [Sample("Stores/Sheet_ArtistPacks", Seconds = 2)]
    static void OnSaleOwnedLockedFree(SceneObject sheet)
    {
        var view = sheet.GetComponentInChildren<ArtistPackView>()!;
        // Whichever entry comes first in the table decides the menu. It must yield at least one
        // row, since rows[0] is the model for the copies.
        var menu = ArtistStoreDataControl.Map.Values.First().StoreMenuID;
        var rows = ArtistPackAssist.SetParams(menu, null, null, null);
        var first = rows[0];
        // The same rows again, in the other states a pack can be in.
        var now = TimeControl.CurrentTimeMs;
        // Makes a new object each time, so that a state never alters the row it was copied from or
        // another copy.
        ArtistPackItem.Params Copy(Action<ArtistPackItem.Params> state)
        {
            var p = new ArtistPackItem.Params
            {
                code = first.code,
                orderIndex = first.orderIndex + 10,
                artistPackID = first.artistPackID,
                group = first.group,
                productImagePath = first.productImagePath,
                productName = first.productName,
                voiceOn = true,
                signOn = true,
                priceText = first.priceText,
                priceIconImage = first.priceIconImage,
            };
            // Runs after the common values are set, so a state can override them, as the free pack
            // empties priceText.
            state(p);
            return p;
        }
        // After the plain rows come four copies of the first: on sale since a minute ago with 26
        // hours (93,600,000 ms) left, purchased, locked with its sale ended a minute ago, and
        // free, with a text in place of price and icon.
        List<ArtistPackItem.Params> list =
        [
            .. rows,
            Copy(p => (p.startAt, p.endAt, p.renew, p.badgeType) = (now - 60_000, now + 26 * 3_600_000L, true, 1)),
            Copy(p => p.SetPurchasedState()),
            Copy(p => (p.endAt, p.isLock, p.buyOn, p.bottomOn) = (now - 60_000, true, false, true)),
            Copy(p => (p.priceText, p.priceIconImage, p.notPriceText, p.bottomOn) = ("", null, LocaleControl.GetString(LocaleCodes.STORE_ARTISTPACK_NOT_PRICE), true)),
        ];
        view.TopAreaView.SettingTopView();
        view.SetArtistPackStore(list);
        view.Refresh();
    }

    [Template("Stores/Sheet_LobbyBackgrounds")]
    static Node LobbyBackgrounds(SceneObject root) =>
        CanvasLayer(Layers.Scene, Backdrop(), ScreenHeader(null, TitleText("Lobby backgrounds")),
            Column(StoreBgStoreTopView.Piece(), MyLobbyBgStoreTopView.Piece(), MyLobbyBgStoreSlotView.Piece().Size(864, 420))
                .Gap(8).Width(864).BelowHeader());

    [Sample("Stores/Sheet_LobbyBackgrounds", Seconds = 2)]
    static void ForSaleOwnedEndedFree(SceneObject sheet)
    {
        var top = sheet.GetComponentInChildren<StoreBgStoreTopView>()!;
        top.SettingTopView();
        top.RefreshEquipCountText(3, 10);
        // The titles are looked up in the locale rather than written here. The tab for all and the
        // sort button for all share one string.
        sheet.GetComponentInChildren<MyLobbyBgStoreTopView>()!.SettingTopView(new()
        {
            tapAllTitle = LocaleControl.GetString(LocaleCodes.MYLOBBY_BG_STORE_GROUP_ALL),
            tapLimitTitle = LocaleControl.GetString(LocaleCodes.STORE_BADGE_LIMITED),
            tapEventTitle = LocaleControl.GetString(LocaleCodes.STORE_BADGE_EVENT),
            tapNormalTitle = LocaleControl.GetString(LocaleCodes.MISSION_DIFFICULT_NORMAL),
            sortGroupSelectTitle = LocaleControl.GetString(LocaleCodes.MYLOBBY_BG_STORE_GROUP_SELECT),
            sortButtonAllTitle = LocaleControl.GetString(LocaleCodes.MYLOBBY_BG_STORE_GROUP_ALL),
            sortButtonHaveTitle = LocaleControl.GetString(LocaleCodes.MYLOBBY_BG_STORE_GROUP_HAVE),
            sortButtonNotHaveTitle = LocaleControl.GetString(LocaleCodes.MYLOBBY_BG_STORE_GROUP_NOT_HAVE),
        });
        var now = TimeControl.CurrentTimeMs;
        var rows = LobbyBgStoreDataControl.Map.Values.ToArray();
        // One action makes one item, in this order: for sale, owned and in use, limited with five
        // hours left, limited but ended a minute ago, free. Adding an action adds an item to the
        // sheet.
        Action<MyLobbyBgStroreItem.Param>[] states =
        [
            p => (p.sellType, p.price, p.cashIcon, p.newitem) = (MyLobbyBgStroreItem.SELL_TYPE.Diamond, "120",
                UiSprite("cash/" + PopupRoot.ICON_DIAMOND), true),
            p => (p.haveState, p.usingState, p.haveName, p.usingName, p.leaderItem) = (true, true, LocaleControl.GetString(LocaleCodes.MYLOBBY_BG_STORE_GROUP_HAVE), LocaleControl.GetString(LocaleCodes.MYLOBBY_BG_STORE_USING), true),
            p => (p.itemType, p.endAt, p.eventName, p.sellType, p.price) =
                (MyLobbyBgStroreItem.ITEM_TYPE.Limited, now + 5 * 3_600_000L, "Summer only", MyLobbyBgStroreItem.SELL_TYPE.Inapp, "4.99"),
            p => (p.itemType, p.endAt, p.eventName) = (MyLobbyBgStroreItem.ITEM_TYPE.Limited, now - 60_000, "Summer only"),
            p => (p.itemType, p.eventName) = (MyLobbyBgStroreItem.ITEM_TYPE.Free, "From the star pass"),
        ];
        // ToArray builds each item once, so the slot view gets the same object whenever it asks
        // again for an index.
        var items = states.Select((state, i) =>
            {
                // The remainder reuses rows when there are fewer than states: with three rows, the
                // five states take rows 0, 1, 2, 0 and 1. The table must not be empty, or the
                // remainder divides by zero.
                var p = MyLobbyControl.GetMyLobbyBgStoreItemParm(rows[i % rows.Length], MyLobbyBgStroreItem.OPEN_TYPE.STORE)!;
                (p.haveState, p.dataIndex) = (false, i);
                // Must follow the reset of haveState, or the owned item would lose its mark.
                state(p);
                return p;
            })
            .ToArray();
        // Indexes past the last item give null: with five items, 0 to 4 are filled.
        sheet.GetComponentInChildren<MyLobbyBgStoreSlotView>()!.SetSlot(items.Length, (_, i, _) => i < items.Length ? items[i] : null);
    }
}
