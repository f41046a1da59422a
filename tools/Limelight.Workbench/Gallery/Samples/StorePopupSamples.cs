/*
 * Opens the store's popups, each with parameters put together from catalogue rows and localized
 * texts. A sample receives the popup already created and calls Open on it; several then call a
 * method of the concrete popup to move it to a later step. Confirm and Gift build the parameters
 * shared by the purchase and gift samples, which change what differs before opening. The card
 * choice samples also write to EventSelectCardControl and PointRewardControl before opening,
 * because the cards on offer come from that static state and not from the Params. Some samples
 * call another one first and carry on from its popup.
 */
using CashType = Limelight.Features.Wallet.PaymentCategoryControl.PaymentCash.TYPE;

namespace Limelight.Workbench;

/// <summary>The store's confirmation, detail, membership, background detail, mystery box, countdown notice and package list.</summary>
static class StorePopupSamples
{
    /// <summary>
    /// The common ground of the purchase samples. It returns a new object on each call, so callers
    /// can freely overwrite the title, message, button or icon before Open. The price is text and
    /// is shown as given, so callers do their own grouping of digits.
    /// </summary>
    static StoreBuyPopup.Params Confirm(StoreBuyPopup.TYPE type, WWWFile.DownloadPath? product, int name, string price) => new()
    {
        icon = "?",
        title = LocaleControl.GetString(LocaleCodes.STORE_BUY_CONFIRM_POP_TITLE),
        message = LocaleControl.GetString(LocaleCodes.STORE_BUY_CONFIRM_POP_MSG),
        btnOkText = LocaleControl.GetString(LocaleCodes.STORE_BUY_CONFIRM_POP_BTN1),
        btnCancelText = LocaleControl.GetString(LocaleCodes.STORE_BUY_POP_BTN_CANCEL),
        type = type,
        productPath = product,
        name = name,
        price = price,
        paymentIcon = 201,
    };

    [Sample(typeof(StoreBuyPopup))]
    static void RhythmPointsOnSale(Popup popup)
    {
        // Picture and name come from the catalogue, while the price of "50" is fixed here. Row 1
        // must exist, as Find's result is used without a check.
        var row = RhythmPointStoreControl.Find(1)!;
        popup.Open(Confirm(StoreBuyPopup.TYPE.RhythmPoint, row.ProductImagePath, row.ProductName, "50"));
    }

    /// <summary>Two prices, both more than a new wallet holds: the amounts held are listed, and the name gives way to them.</summary>
    [Sample(typeof(StoreBuyPopup))]
    static void ShortOfBoth(Popup popup)
    {
        var row = SpecialStoreControl.Find(3)!;
        var p = Confirm(StoreBuyPopup.TYPE.Special, row.ProductImagePath, row.ProductName, "100");
        // Two currencies with amounts far above what a new wallet holds. These amounts feed the
        // shortage and are separate from the 100 and 500 shown as prices, so changing the prices
        // alone doesn't change the shortage.
        p.payShortageData = new StoreBuyPopup.PayShortage(CashType.Diamond, 1_000_000, CashType.RhythmPoint, 1_000_000_000);
        (p.message, p.btnOkText) = (p.payShortageData.Message, p.payShortageData.BtnOkTxt);
        (p.isSecondPrice, p.secondPrice, p.secondPaymentIcon) = (true, "500", 202);
        popup.Open(p);
    }

    [Sample(typeof(StoreBuyPopup))]
    static void RealMoneyPick(Popup popup)
    {
        // Prefers a pick that has a Sku and falls back to the first of the catalogue, so the
        // sample still opens when none has one. An empty catalogue makes First throw.
        var row = RecommendStoreControl.Map.Values.FirstOrDefault(pick => !string.IsNullOrEmpty(pick.Sku)) ?? RecommendStoreControl.Map.Values.First();
        var p = Confirm(StoreBuyPopup.TYPE.Recommend, row.ProductImagePath, row.ProductName, row.Price.ToCommaSeparatedStringR());
        (p.priceSymbol, p.message, p.btnOkText, p.paymentIcon) = (LocaleControl.GetString(LocaleCodes.STORE_POP_TEXT_DEFAULT_CURRENCY_SYMBOL),
            LocaleControl.GetString(LocaleCodes.STORE_REAL_MONEY_UNAVAILABLE), LocaleControl.GetString(LocaleCodes.STORE_REAL_MONEY_BUTTON), -1);
        // A callback that does nothing, so a tap on the details leaves the sample on this popup.
        p.detailClickedCallback = _ => { };
        popup.Open(p);
    }

    [Sample(typeof(StoreBuyPopup))]
    static void MoreCardSlots(Popup popup)
    {
        // The current quantity is put into a localized sentence while the increased one is the
        // bare number. MoreCardSlotsShort follows the same pattern.
        var row = CardInvenExpandStoreControl.First!;
        var p = Confirm(StoreBuyPopup.TYPE.InvenExpand, row.ProductImagePath, row.ProductName, "100");
        (p.currentQuantity, p.increasedQuantity) = (string.Format(LocaleControl.GetString(LocaleCodes.STORE_POP_INCREASED_QUANTITY), "100"), "110");
        popup.Open(p);
    }

    /// <summary>More slots than the diamonds held pay for: the name and the slots give way to the amount held.</summary>
    [Sample(typeof(StoreBuyPopup))]
    static void MoreCardSlotsShort(Popup popup)
    {
        var row = CardInvenExpandStoreControl.First!;
        var p = Confirm(StoreBuyPopup.TYPE.InvenExpand, row.ProductImagePath, row.ProductName, "1,000,000");
        (p.currentQuantity, p.increasedQuantity) = (string.Format(LocaleControl.GetString(LocaleCodes.STORE_POP_INCREASED_QUANTITY), "100"), "120");
        // One currency is short here, unlike ShortOfBoth with two. The amount matches the price
        // text of 1,000,000 above, and the two must be changed together. The message and button
        // text are then read from the shortage and replace those from Confirm.
        p.payShortageData = new StoreBuyPopup.PayShortage(CashType.Diamond, 1_000_000);
        (p.message, p.btnOkText) = (p.payShortageData.Message, p.payShortageData.BtnOkTxt);
        popup.Open(p);
    }

    [Sample(typeof(StoreBuyPopup))]
    static void LobbyBackground(Popup popup)
    {
        // Skips the free backgrounds, as a purchase needs a price. Product path and name are
        // passed as null and 0, and the background is given by myLobbyStoreCode instead.
        var row = LobbyBgStoreDataControl.Map.Values.First(background => background.Price > 0);
        var p = Confirm(StoreBuyPopup.TYPE.MyLobby, null, 0, ((int)row.Price).ToCommaSeparatedStringI());
        (p.title, p.btnOkText, p.myLobbyStoreCode) = (LocaleControl.GetString(LocaleCodes.MYLOBBY_BG_STORE_BUY),
            LocaleControl.GetString(LocaleCodes.MYLOBBY_BG_STORE_BUY), row.Code);
        popup.Open(p);
    }

    /// <summary>
    /// The picture is that of the first recommended row, while the message is written out here, so
    /// the two don't describe the same goods.
    /// </summary>
    [Sample(typeof(StoreDetailPopup))]
    static void ArtistPackDetail(Popup popup) => popup.Open(new StoreDetailPopup.Params
    {
        icon = "i",
        title = LocaleControl.GetString(LocaleCodes.DATAIL_DESCRIPTION_POP_TITLE),
        message = "Three premium cards of the Halcyon Five, and a voice for the lobby.\nOn sale for one week only.",
        btnOkText = LocaleControl.GetString(LocaleCodes.DATAIL_DESCRIPTION_POP_BTN1),
        imagePath = RecommendStoreControl.Map.Values.First().ProductImagePath,
        isVoiceBtn = true,
        voicePreviewText = LocaleControl.GetString(LocaleCodes.STORE_POP_MENU_ARTISTPACK_PREVIEW_VOICE),
    });

    /// <summary>
    /// Leaves names, remaining days and icons unset, which is the state without a membership;
    /// TwoMemberships fills these three.
    /// </summary>
    [Sample(typeof(MembershipPopup))]
    static void NoMembership(Popup popup) => popup.Open(new MembershipPopup.Params
    {
        title = LocaleControl.GetString(LocaleCodes.MEMBERSHIP_POP_TITLE),
        btnOkText = LocaleControl.GetString(LocaleCodes.SETTING_POPUP_OK_TEXT),
    });

    [Sample(typeof(MembershipPopup))]
    static void TwoMemberships(Popup popup)
    {
        // Held as a list because three parallel lists are made from it below: entry i of the
        // names, days and icons belongs to the same pack. A catalogue with fewer than two packs
        // gives shorter lists, still equal in length.
        var packs = CardPackYearControl.Map.Values.Take(2).ToList();
        popup.Open(new MembershipPopup.Params
        {
            title = LocaleControl.GetString(LocaleCodes.MEMBERSHIP_POP_TITLE),
            btnOkText = LocaleControl.GetString(LocaleCodes.SETTING_POPUP_OK_TEXT),
            names = [.. packs.Select(pack => pack.Name is { } id && int.TryParse(id, out var text) ? LocaleControl.GetString(text) : "")],
            remainDays = [.. packs.Select((_, i) => LocaleControl.Format(LocaleCodes.MEMBERSHIP_POP_REMAIN, 12 - i * 11))],
            iconPath = [.. packs.Select(pack => pack.GetIconPath(0))],
        });
    }

    [Sample(typeof(MyLobbyStoreDetailPopup))]
    static void BackgroundFromTheStore(Popup popup)
    {
        // The same choice as in LobbyBackground, the first background with a price, so both
        // samples show the same one.
        var row = LobbyBgStoreDataControl.Map.Values.First(background => background.Price > 0);
        popup.Open(new MyLobbyStoreDetailPopup.Params
        {
            title = LocaleControl.GetString(LocaleCodes.MYLOBBY_BG_STORE_DETAIL_TITLE),
            btnOkText = LocaleControl.GetString(LocaleCodes.DATAIL_DESCRIPTION_POP_BTN1),
            bgStoreData = row,
            bgData = row.Background,
            isFromStore = true,
        });
    }

    /// <summary>
    /// Opened and left untouched, so the box stays closed. BoxOpening goes on from this point by
    /// calling OnTouch.
    /// </summary>
    [Sample(typeof(RandomBoxOpenPopup), Seconds = 1)]
    static void BoxWaits(Popup popup) => popup.Open(new RandomBoxOpenPopup.Param
    {
        boxType = RandomBoxOpenPopup.BoxType.Mystery,
        touchText = LocaleControl.GetString(LocaleCodes.COLLECT_REWARD_POP_TOUCH),
    });

    [Sample(typeof(RandomBoxOpenPopup), Seconds = 0.6)]
    static void BoxOpening(Popup popup)
    {
        // Leaves boxType at its default, whereas BoxWaits sets Mystery. The touch follows at once,
        // so the sample's time is spent on the opening itself.
        popup.Open(new RandomBoxOpenPopup.Param { touchText = LocaleControl.GetString(LocaleCodes.COLLECT_REWARD_POP_TOUCH) });
        ((RandomBoxOpenPopup)popup).OnTouch();
    }

    /// <summary>
    /// The end lies 1 day, 2 hours, 3 minutes and 4 seconds ahead of the current time, four
    /// different numbers, so a mix-up of units in the time format can be seen.
    /// </summary>
    [Sample(typeof(RemainTimePopup), Seconds = 2)]
    static void GoodsCountingDown(Popup popup) => popup.Open(new RemainTimePopup.Param
    {
        icon = "i",
        title = LocaleControl.GetString(LocaleCodes.DATAIL_DESCRIPTION_POP_TITLE),
        btnOkText = LocaleControl.GetString(LocaleCodes.DATAIL_DESCRIPTION_POP_BTN1),
        messageList = [LocaleControl.GetString(LocaleCodes.MYSTORE_RANDOMBOX), "A card of any grade, from any group."],
        remainTimeTitle = LocaleControl.GetString(LocaleCodes.MYSTORE_BUY_ITEM_REMAIN_TIME_POPUP_TEXT),
        timeFormat = LocaleControl.GetString(LocaleCodes.MYSTORE_FREE_REFRESH_TIME_FORMAT),
        EndTime = TimeControl.CurrentTime + new TimeSpan(1, 2, 3, 4),
    });

    [Sample(typeof(PopupListStorePopup), Seconds = 2)]
    static void TwoPackages(Popup popup)
    {
        // Both packages share this one picture; their titles, messages and prices are written out
        // below.
        var picture = RecommendStoreControl.Map.Values.First().ProductImagePath;
        popup.Open(new PopupListStorePopup.Params
        {
            title = "Welcome package",
            message = "Offers for your first week. Each can be bought once.",
            ItemParam =
            [
                new() { title = "Starter cards", message = "Three premium cards", productPath = picture, price = "4.99", priceSymbol = "$", buyCount = 1,
                    reminaTime = "6d 23h" },
                new() { title = "Diamond chest", message = "500 diamonds", productPath = picture, price = "9.99", priceSymbol = "$", buyCount = 1,
                    reminaTime = "6d 23h" },
            ],
        });
    }

    /// <summary>
    /// Carries the texts of all three steps at once, input, confirmation and result, so the popup
    /// can move on without new Params. The two inputs are the nickname, up to 12 characters and
    /// already filled in, and the message, up to 50 and empty. GiftConfirm and GiftSent pass their
    /// own message when they switch steps.
    /// </summary>
    static StoreSendPopup.Params Gift() => new()
    {
        icon = LocaleControl.GetString(LocaleCodes.GIFT_POP_ICON),
        title = LocaleControl.GetString(LocaleCodes.GIFT_POP_TITLE),
        btnOkText = LocaleControl.GetString(LocaleCodes.GIFT_POP_BTN1),
        btnCancelText = LocaleControl.GetString(LocaleCodes.GIFT_POP_BTN2),
        headerNickname = LocaleControl.GetString(LocaleCodes.GIFT_POP_MSG1),
        headerMessage = LocaleControl.GetString(LocaleCodes.GIFT_POP_MSG2),
        guide = LocaleControl.GetString(LocaleCodes.CONFIRM_GIFT_POP_MSG1),
        btnOkTextInput = LocaleControl.GetString(LocaleCodes.GIFT_POP_BTN1),
        btnCancelTextInput = LocaleControl.GetString(LocaleCodes.GIFT_POP_BTN2),
        btnOkTextConfirm = LocaleControl.GetString(LocaleCodes.CONFIRM_GIFT_POP_BTN1),
        btnCancelTextConfirm = LocaleControl.GetString(LocaleCodes.CONFIRM_GIFT_POP_BTN2),
        btnOkTextResult = LocaleControl.GetString(LocaleCodes.SUCCESS_GIFT_POP_BTN1),
        itemType = StoreSendPopup.TYPE.RhythmPoint,
        productPath = RhythmPointStoreControl.Find(1)!.ProductImagePath,
        price = 50,
        defaultInputValues =
        [
            new() { characterLimit = 12, text = "Kestrel", placeHolder = LocaleControl.GetString(LocaleCodes.GIFT_POP_TEXT_NICKNAME) },
            new() { characterLimit = 50, text = "", placeHolder = LocaleControl.GetString(LocaleCodes.GIFT_POP_TEXT_MSG) },
        ],
    };

    /// <summary>Not opened by any purchase here, since none offers a gift; shown for its three steps.</summary>
    [Sample(typeof(StoreSendPopup))]
    static void GiftToWhom(Popup popup) => popup.Open(Gift());

    /// <summary>
    /// Opens at the input step, lets one step pass, and then switches to the confirmation with the
    /// profile picture, nickname and message given directly instead of read from the inputs.
    /// </summary>
    [Sample(typeof(StoreSendPopup))]
    static void GiftConfirm(Popup popup, ScreenDriver driver)
    {
        popup.Open(Gift());
        driver.Step();
        ((StoreSendPopup)popup).RefreshConfirm(ViewControl.ToProfilePath(2002), "Kestrel", "Happy birthday!");
    }

    /// <summary>
    /// Jumps from the input step straight to the result, without going through the confirmation.
    /// The amount is formatted first, "10,000" into the gift text, and that text becomes the third
    /// argument of the success message, after the two names.
    /// </summary>
    [Sample(typeof(StoreSendPopup))]
    static void GiftSent(Popup popup, ScreenDriver driver)
    {
        popup.Open(Gift());
        driver.Step();
        ((StoreSendPopup)popup).RefreshResult(string.Format(LocaleControl.GetString(LocaleCodes.SUCCESS_GIFT_POP_MSG1), "Nightowl",
            "Kestrel", string.Format(LocaleControl.GetString(LocaleCodes.STORE_GIFT_RP), "10,000")), "Happy birthday!");
    }

    /// <summary>A card of one group to choose, at grade A, from a reward of the mail.</summary>
    [Sample(typeof(EventSelectCardPopup), Seconds = 1)]
    static void ChooseACard(Popup popup)
    {
        // Takes the group from the first card that can be both viewed and obtained, so the choice
        // isn't tied to a fixed group code. With no such card First throws.
        var group = CardControl.Map.Values.First(card => card.IsViewCard && card.IsGetCard).GroupCode;
        // The group code goes in as text, in the invariant culture so that the digits don't depend
        // on the machine's settings. This call comes before the selector is used and the popup
        // opened. ACardChosen passes the same 2 when it picks a card, so keep the two equal.
        EventSelectCardControl.SetEventSelectCardInfo([], 2, [[group.ToString(System.Globalization.CultureInfo.InvariantCulture)]], [], [],
            EventSelectCardControl.Map.Keys.First(), false);
        EventSelectCardControl.eventCardSelector!.SetRewardGroupCode(group);
        popup.Open(new EventSelectCardPopup.Params
        {
            title = LocaleControl.GetString(LocaleCodes.POINT_REWARD_POPUP_TITLE),
            laterButton = LocaleControl.GetString(LocaleCodes.POINT_REWARD_POPUP_LATER_BUTTON),
            portraitOkText = LocaleControl.GetString(LocaleCodes.SETTING_POPUP_OK_TEXT),
        });
    }

    [Sample(typeof(EventSelectCardPopup), Seconds = 1)]
    static void ACardChosen(Popup popup, ScreenDriver driver)
    {
        // Reuses the opened choice and lets one step pass before reading the rows. The first item
        // of the first row is picked, so there must be at least one row with a card in it.
        ChooseACard(popup);
        driver.Step();
        var chosen = (EventSelectCardPopup)popup;
        var first = chosen.Rows.First().Items.First();
        chosen.OnClickCardSelect(first.CardCode, 2);
    }

    /// <summary>A full point gauge's card of choice at grade S, from two themes.</summary>
    [Sample(typeof(PointRewardCardSelectPopup), Seconds = 1)]
    static void PickAPointRewardCard(Popup popup)
    {
        // One reward, offering two theme codes at one grade. The reward and its state are set
        // before Open, since the Params below hold texts and a flag but no cards.
        PointRewardControl.SetPointRewardInfo([], [["104", "204"]], [(int)CardGrade.S]);
        PointRewardControl.SetPointRewardState(true, 0, 0, PaymentCategory.LIMITED_CARD_SELECT, 0);
        popup.Open(new PointRewardCardSelectPopup.Params
        {
            title = LocaleControl.GetString(LocaleCodes.POINT_REWARD_POPUP_TITLE),
            laterButton = LocaleControl.GetString(LocaleCodes.POINT_REWARD_POPUP_LATER_BUTTON),
            portraitOkText = LocaleControl.GetString(LocaleCodes.SETTING_POPUP_OK_TEXT),
            isOpenFromStore = true,
        });
    }

    /// <summary>
    /// Picks the second card of the first row, so that row needs at least two. The grade passed is
    /// S, the same one PickAPointRewardCard sets up for the reward.
    /// </summary>
    [Sample(typeof(PointRewardCardSelectPopup), Seconds = 1)]
    static void APointRewardCardChosen(Popup popup, ScreenDriver driver)
    {
        PickAPointRewardCard(popup);
        driver.Step();
        var chosen = (PointRewardCardSelectPopup)popup;
        chosen.OnClickCardSelect(chosen.Rows[0].ItemList[1].CardCode, (int)CardGrade.S);
    }

    /// <summary>
    /// The last link of a chain on one popup: PickAPointRewardCard opens it, APointRewardCardChosen
    /// selects a card, and the detail is asked for here. The selection has to come first, so that
    /// there is a chosen card to show in detail.
    /// </summary>
    [Sample(typeof(PointRewardCardSelectPopup), Seconds = 1)]
    static void APointRewardCardInPortrait(Popup popup, ScreenDriver driver)
    {
        APointRewardCardChosen(popup, driver);
        ((PointRewardCardSelectPopup)popup).OnClickCardDetail();
    }
}
