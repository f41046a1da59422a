/*
 * Carries each kind of store product from the tapped cell to its result. Rhythm points,
 * headphones, card packs and inventory expansions describe themselves in a Pack and share BuyPack,
 * while recommended and special rows open confirmations of their own. Most answers end in
 * DoBuyResult, which chains the reward popups, the result notice, the purchase count, and then the
 * point rewards or a fitting tab. The store popup is hidden while another window is open, so a
 * path that ends must bring it back. Each LoadingIndicator.Active is likewise matched by a
 * Complete in the callback of the request or preload it covers.
 */
using Limelight.Features.Cards;
using Limelight.Features.Events;
using Limelight.Features.Lobby;
using Limelight.Features.Wallet;
using Limelight.Network;
using Limelight.PlatformServices;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;
using CashType = Limelight.Features.Wallet.PaymentCategoryControl.PaymentCash.TYPE;
using DownloadPath = Limelight.Assets.WWWFile.DownloadPath;
using PaymentCard = Limelight.Features.Wallet.PaymentCategoryControl.PaymentCard;
using PaymentCash = Limelight.Features.Wallet.PaymentCategoryControl.PaymentCash;

namespace Limelight.Features.Stores;

// A tap on a catalogue cell becomes a purchase: confirm, buy, show what it gave, and put the player back on a tab that fits.
public sealed partial class StoreAssist
{
    const int DuplicateCheckStoreType = 6, RealMoneySellType = 2, RecommendSoldOutPopup = 48, AdvertPopup = 16;
    const string PurchaseSource = "currency_purchase";

    /// <summary>
    /// Guards special rows from the tap until the confirmation is answered, so a second tap during
    /// the picture's loading can't open a second confirmation.
    /// </summary>
    bool isBuying;

    /// <summary>What one pack kind needs of the shared pack flow.</summary>
    sealed record Pack(StoreBuyPopup.TYPE BuyType, short Code, int Price, CashType Cash, DownloadPath? Product, DownloadPath? Icon,
        short PaymentIcon, int Name, Action<StoreBuyPopup.Params>? MoreParams, Func<StorePopup, bool>? CheckBeforeBuying,
        Action<StorePopup, Pack> Buy);

    /// <summary>Diamonds are sold for real money, which the game cannot take here: the player is told so, and nothing is bought.</summary>
    public static void OnBuyDiamond(StorePopup popup)
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        popup.Hide();
        // The callback ignores which button was pressed: the store returns however the notice
        // ends.
        ViewControl.OpenNoticePopup(new Popup.Params
        {
            title = LocaleControl.GetString(LocaleCodes.STORE_REAL_MONEY_TITLE),
            message = LocaleControl.GetString(LocaleCodes.STORE_REAL_MONEY_UNAVAILABLE),
            btnOkText = LocaleControl.GetString(LocaleCodes.SETTING_POPUP_OK_TEXT),
        }, _ => popup.Show());
    }

    public void OnBuyRhythmPoint(StorePopup popup, int code)
    {
        // A code without a row ends the tap before any sound or window.
        if (RhythmPointStoreControl.Find(code) is not { } row)
            return;
        SoundFx.Play(AssetControl.SOUND_SELECT);
        // The price is in diamonds, so the shortage is worked out against them. The gift step is
        // given the whole amount: a quantity of 1000 with a bonus of 100 is passed as 1100.
        BuyPack(popup, new Pack(StoreBuyPopup.TYPE.RhythmPoint, row.Code, row.Price, CashType.Diamond, row.ProductImagePath, null,
            row.PaymentIcon, row.ProductName, p => p.giftClickedCallback = buyPopup => GiftStep(popup, buyPopup, StoreSendPopup.TYPE.RhythmPoint,
                row.ProductImagePath, null, row.Code, row.Price, row.Index, row.Quantity + row.BonusQuantity, row.EventCode, row.AnalyticsData),
            null, (window, pack) => StoreControl.BuyRhythmPoint(row, (result, grants) =>
            {
                // Ends the wait that BuyPack began just before calling this purchase.
                LoadingIndicator.Complete();
                if (result == ResponseCode.OK)
                {
                    TrackingBusinessControl.SendProvideList(grants, PurchaseSource);
                    TrackingControl.TrackEventSpendDiamond(row.Price);
                }
                // Product 0 selects the plain success notice, the index and reward code of -1
                // stand for none, and row.Code is the key under which CountPurchase counts the
                // purchase.
                DoBuyResult(window, 0, result, grants, -1, false, false, true, -1, row.Code);
            })), preload: true);
    }

    public void OnBuyHeadphone(StorePopup popup, int code)
    {
        if (HeadphoneStoreControl.Find(code) is not { } row)
            return;
        SoundFx.Play(AssetControl.SOUND_SELECT);
        BuyPack(popup, new Pack(StoreBuyPopup.TYPE.Headphone, row.Code, row.Price, CashType.Diamond, row.ProductImagePath, null,
            row.PaymentIcon, row.ProductName, p => p.giftClickedCallback = buyPopup => GiftStep(popup, buyPopup, StoreSendPopup.TYPE.Headphone,
                row.ProductImagePath, null, row.Code, row.Price, row.Index, row.Quantity + row.BonusQuantity, row.EventCode, row.AnalyticsData),
            window =>
            {
                // Microphones must fit under the player's limit, bonus included. With a limit of
                // 100 and 95 held, a pack of 5 passes, but 5 with a bonus of 1 makes 101 and is
                // refused. Products that aren't microphones skip the check.
                if (!PaymentCash.IsPaymentMic(row.Product)
                    || UserControl.MaxMicCount >= row.Quantity + row.BonusQuantity + UserControl.Mic)
                    return true;
                // Returning false ends the purchase in BuyPack without showing the store, so the
                // notice has to bring it back itself.
                ViewControl.OpenLimitMicPopup(window.Show);
                return false;
            }, (window, pack) => StoreControl.BuyHeadphone(row, (result, grants) =>
            {
                LoadingIndicator.Complete();
                if (result == ResponseCode.OK)
                    TrackingControl.TrackEventSpendDiamond(row.Price);
                DoBuyResult(window, 0, result, grants, -1, false, false, true, -1, row.Code);
            })), preload: true);
    }

    /// <param name="playSound">False when the pack's preview already played it.</param>
    public void OnBuyCardPack(StorePopup popup, int code, bool playSound)
    {
        if (CardStoreControl.Find(code) is not { } row)
            return;
        if (playSound)
            SoundFx.Play(AssetControl.SOUND_SELECT);
        // An advert row leaves before BuyPack, so it meets neither the price confirmation nor the
        // inventory check.
        if (row.IsAD)
        {
            WatchForFreePack(popup, row);
            return;
        }
        BuyPack(popup, new Pack(StoreBuyPopup.TYPE.CardPack, row.Code, row.Price, row.GetBuyPaymentCashType(), row.ProductImagePath,
            row.IconPath, row.PaymentIcon, row.ProductName, p =>
            {
                p.isNormal = row.PaymentCat == PaymentCategory.CARD_PACK_NORMAL;
                p.isReflection = true;
                p.packIndex = row.Index;
                p.giftClickedCallback = buyPopup => GiftStep(popup, buyPopup, StoreSendPopup.TYPE.CardPack, row.ProductImagePath,
                    row.IconPath, row.Code, row.Price, row.Index, row.Quantity + row.BonusQuantity, row.EventCode, row.AnalyticsData);
            }, window =>
            {
                // The cards must fit the inventory, bonus included: with room for 200 and 195
                // held, 5 cards pass and 6 are refused.
                if (UserControl.CardInvenMaxCount >= row.Quantity + row.BonusQuantity + InventoryControl.CardMapCount)
                    return true;
                // Closing the notice leads to the tab that sells more inventory space.
                ViewControl.OpenBuyFailedByInvenFullPopup(() => ShowOn(window, StorePopup.TYPE.InvenExpand));
                return false;
            }, (window, pack) => StoreControl.BuyCardPack(row, (result, grants) =>
            {
                LoadingIndicator.Complete();
                if (result == ResponseCode.OK)
                {
                    // Tracking goes by the pack's category: premium and year packs are reported as
                    // diamonds spent, all others as rhythm points.
                    if (PaymentCard.IsCardPackPremium(row.PaymentCat) || PaymentCard.IsCardPackYear(row.PaymentCat))
                        TrackingControl.TrackEventSpendDiamond(row.Price);
                    else
                        TrackingControl.TrackEventSpendRP(row.Price);
                }
                DoBuyResult(window, 0, result, grants, -1, true, false, true, -1, row.Code);
            })), preload: false);
    }

    // The free packs are not bought: an advert watched to its end gives them.
    void WatchForFreePack(StorePopup popup, CardStoreControl.Data row)
    {
        popup.Hide();
        ADAssist.Open(row.AdType, AdvertPopup, watched =>
        {
            // An advert that wasn't watched to its end asks for no reward and simply returns to
            // the store.
            if (!watched)
            {
                popup.Show();
                return;
            }
            ADAssist.GetAdReward(row.AdType, _ =>
            {
                BusKeys.StoreFreeRefresh.Notify();
                // The display list is sorted before the cells are set again below.
                CardStoreControl.SortDisplayList();
                popup.Show();
                // The player returns to the sub-menu of the pack when its row has one; otherwise
                // the current items are set without a menu.
                if (StoreMenuControl.Find(row.StoreMenuID) is { } menu)
                    popup.SetCurrentItems(menu.Code, false);
                else
                    popup.SetCurrentItems(false, -1);
                popup.RefreshStoreMenuItems();
            });
        });
    }

    /// <summary>The next step of the card inventory's ladder; the code of the cell is not needed.</summary>
    public void OnBuyInvenExpand(StorePopup popup, int _)
    {
        // The row is found by the number of expansions already made: after three, the row for
        // count 3 is offered. When no row exists for the count, the tap does nothing.
        if (CardInvenExpandStoreControl.Find(UserControl.CardInvenExpandCount) is not { } row)
            return;
        SoundFx.Play(AssetControl.SOUND_SELECT);
        // Read once before the confirmation, so both texts start from the same capacity: 200 with
        // a step of 10 and no bonus shows 200 and 210.
        var capacity = UserControl.CardInvenMaxCount;
        BuyPack(popup, new Pack(StoreBuyPopup.TYPE.InvenExpand, row.Code, row.Price, CashType.Diamond, row.ProductImagePath, null,
            row.PaymentIcon, row.ProductName, p =>
            {
                p.isPriceMax = false;
                p.currentQuantity = string.Format(LocaleControl.GetString(LocaleCodes.STORE_POP_INCREASED_QUANTITY),
                    capacity.ToCommaSeparatedStringI());
                p.increasedQuantity = (capacity + row.Quantity + row.BonusQuantity).ToCommaSeparatedStringI();
            }, window =>
            {
                // A price equal to the diamonds held passes: 50 against 50 goes on, 50 against 49
                // opens the diamond tab. Rows of another category are left for the purchase itself
                // to judge.
                if (row.PaymentCat != PaymentCategory.CARD_INVENTORY_EXPAND || row.Price <= UserControl.Diamond)
                    return true;
                ShowOn(window, StorePopup.TYPE.Diamond);
                return false;
            }, (window, pack) => StoreControl.BuyCardInvenExpand(row, result =>
            {
                LoadingIndicator.Complete();
                // An expansion brings no grants, so it opens its own notices here instead of going
                // through DoBuyResult, and no purchase count is raised.
                switch (result)
                {
                    case ResponseCode.NOT_EXIST_PRODUCT:
                        ViewControl.OpenBuyFailedByMaxCardInvenExpandPopup(window.Show);
                        break;
                    case ResponseCode.OK:
                        // The items are set again before the store is shown, because the next step
                        // of the ladder is now on offer.
                        ViewControl.OpenBuySucceedPopup(() =>
                        {
                            window.SetCurrentItems(false, -1);
                            window.Show();
                        });
                        break;
                    default:
                        ViewControl.OpenBuyFailedByExceptPopup(null);
                        break;
                }
            })), preload: true, gift: false);
    }

    // The shape that the pack kinds share: the picture is loaded, the confirmation opens over the hidden store, and OK buys.
    void BuyPack(StorePopup popup, Pack pack, bool preload, bool gift = true)
    {
        // A local function, so that the direct path and the preload callback open the same
        // confirmation.
        void Confirm()
        {
            popup.Hide();
            ViewControl.OpenStoreBuyPopup(pack.BuyType, pack.Product, pack.Icon, pack.PaymentIcon, true, pack.Name, p =>
            {
                // The shared values come first and MoreParams last, so a pack kind can add to them
                // or replace them.
                SetShortage(p, new StoreBuyPopup.PayShortage(pack.Cash, pack.Price));
                p.price = pack.Price.ToCommaSeparatedStringI();
                (p.isGift, p.isSecondPrice) = (false, false);
                pack.MoreParams?.Invoke(p);
            }, (_, result) =>
            {
                if (!result.isOk)
                {
                    popup.Show();
                    return;
                }
                // Runs after the OK and before any request. A kind without a check yields null,
                // which is not false, so its purchase goes on.
                if (pack.CheckBeforeBuying?.Invoke(popup) == false)
                    return;
                // The wait starts here but ends in the pack's own answer; a new Buy callback must
                // call Complete itself.
                LoadingIndicator.Active();
                pack.Buy(popup, pack);
            });
        }

        // Card packs open their confirmation at once; the other kinds wait for the product
        // picture.
        if (preload)
            AssetControl.PreloadTexture(pack.Product, Confirm);
        else
            Confirm();
    }

    // The gift button of a confirmation (never shown: no purchase offers gifts here). A short wallet ends on the diamonds' tab.
    static void GiftStep(StorePopup popup, StoreBuyPopup buyPopup, StoreSendPopup.TYPE type, DownloadPath? product, DownloadPath? icon,
        short code, int price, int index, int quantity, string? eventCode, string? analyticsData)
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        // The confirmation is hidden rather than closed, because it is closed once the gift window
        // reports back, whatever the answer.
        buyPopup.Hide();
        StoreSendAssist.Open(type, product, icon, code, price, index, quantity, eventCode, analyticsData, isShortage =>
        {
            StoreSendAssist.Close();
            buyPopup.Close();
            if (isShortage)
                popup.SetState(StorePopup.TYPE.Diamond);
        });
    }

    static void SetShortage(StoreBuyPopup.Params p, StoreBuyPopup.PayShortage shortage)
    {
        // The shortage is stored in either case, but the texts are replaced only when the player
        // is short; otherwise the popup keeps its own.
        p.payShortageData = shortage;
        if (shortage.IsPayShortage)
            (p.message, p.btnOkText) = (shortage.Message, shortage.BtnOkTxt);
    }

    static void ShowOn(StorePopup popup, StorePopup.TYPE tab)
    {
        popup.Show();
        popup.SetState(tab);
    }

    public void OnBuyRecommend(StorePopup popup, int code)
    {
        if (RecommendStoreControl.Find(code) is not { } row)
            return;
        var bought = StoreControl.FindCount(code);
        // A BuyCount below 1 means no limit. With a BuyCount of 3, the third purchase still passes
        // and the fourth tap stops here.
        if (row.BuyCount >= 1 && bought >= row.BuyCount)
        {
            // A limited sale explains that it is sold out. Other rows end without a window, and as
            // the store hasn't been hidden yet, nothing needs to be restored.
            if (row.SellType == LimitedSale)
            {
                popup.Hide();
                ViewControl.OpenLocalePopup(RecommendSoldOutPopup, _ => popup.Show());
            }
            return;
        }
        SoundFx.Play(AssetControl.SOUND_SELECT);
        AssetControl.PreloadTexture(row.ProductBGImagePath, () =>
        {
            popup.Hide();
            ViewControl.OpenStoreBuyPopup(StoreBuyPopup.TYPE.Recommend, row.ProductImagePath, null, row.PaymentIcon, true, row.ProductName,
                p =>
                {
                    SetShortage(p, new StoreBuyPopup.PayShortage(row.GetBuyPaymentCashType(), (int)row.Price));
                    (p.isGift, p.isSecondPrice) = (false, false);
                    p.price = row.Price.ToCommaSeparatedStringR();
                    // Must follow the lines above, since it replaces the shortage and the price
                    // they have just set.
                    if (IsRealMoney(row))
                        SayRealMoney(p, row);
                    p.detailClickedCallback = buyPopup => OnRecommendDetail(buyPopup, row);
                }, (_, result) =>
                {
                    // For a real-money row, OK has the same effect as cancel: the store comes
                    // back.
                    if (result.isOk && !IsRealMoney(row))
                        CheckDuplicates(popup, row);
                    else
                        popup.Show();
                });
        });
    }

    // A row for real money shows its price as the shops would, and its confirmation says that it cannot be bought here.
    static void SayRealMoney(StoreBuyPopup.Params p, RecommendStoreControl.Data row)
    {
        (p.priceSymbol, p.price) = (LocaleControl.GetString(LocaleCodes.STORE_POP_TEXT_DEFAULT_CURRENCY_SYMBOL), row.Price.ToCommaSeparatedStringR());
        // An empty shortage takes the place of the one worked out from the in-game wallet, which
        // has no bearing on such a row.
        p.payShortageData = new StoreBuyPopup.PayShortage();
        (p.message, p.btnOkText) = (LocaleControl.GetString(LocaleCodes.STORE_REAL_MONEY_UNAVAILABLE),
            LocaleControl.GetString(LocaleCodes.STORE_REAL_MONEY_BUTTON));
    }

    /// <summary>
    /// Either sign is enough: the sell type, or a Sku that is neither null nor empty.
    /// </summary>
    static bool IsRealMoney(RecommendStoreControl.Data row) => row.SellType == RealMoneySellType || !string.IsNullOrEmpty(row.Sku);

    // Before a row is bought, the server says whether it holds things that the player owns already.
    void CheckDuplicates(StorePopup popup, RecommendStoreControl.Data row) =>
        Store.checkDuplicateItem((handle, check) =>
        {
            // Without a usable answer nothing is bought, since duplicates can't be ruled out.
            if (!handle.isSucceed || check is null)
            {
                popup.Show();
                return;
            }
            var items = check.items ?? [];
            // The row may be bought. Live theme items among its contents are first listed for the
            // player to confirm; without them the purchase starts directly.
            if (check.isAvailableToPurchase)
            {
                if (HasLiveThemeItems(items, out var lines))
                    ViewControl.OpenDuplicateItemInfoPopup(lines!, answer => BuyOrShow(answer.isOk));
                else
                    BuyRecommendStart(row, popup);
                return;
            }
            // Refused with no duplicates to name, so there is nothing to ask the player about.
            if (items.Count == 0)
            {
                popup.Show();
                return;
            }
            // The balance comes before the duplicate notice, so that a player who can't pay isn't
            // asked to accept duplicates: a price of 300 against 200 diamonds goes to their tab.
            if (IsShortOfDiamonds(row))
            {
                ShowOn(popup, StorePopup.TYPE.Diamond);
                return;
            }
            ViewControl.OpenDuplicateRewardNoticePopup(items, answer => BuyOrShow(answer.isOk));

            // Shared by both notices: OK buys, and any other answer returns to the store.
            void BuyOrShow(bool isOk)
            {
                if (isOk)
                    BuyRecommendStart(row, popup);
                else
                    popup.Show();
            }
        }, DuplicateCheckStoreType, row.Code);

    /// <summary>
    /// Whether a row that holds duplicates leads to the diamonds' tab: only a price in diamonds is compared with the diamonds held; a
    /// row of another currency goes on to the duplicate notice, and its purchase checks its own balance.
    /// </summary>
    public static bool IsShortOfDiamonds(RecommendStoreControl.Data row) =>
        row.GetBuyPaymentCashType() == CashType.Diamond && row.Price > UserControl.Diamond;

    /// <summary>Buys a row sold for an in-game currency. A row sold for real money buys nothing and the store comes back.</summary>
    public void BuyRecommendStart(RecommendStoreControl.Data row, StorePopup popup)
    {
        // Tested again although OnBuyRecommend already filters such rows, because this method is
        // public and can be entered directly.
        if (IsRealMoney(row))
        {
            popup.Show();
            return;
        }
        LoadingIndicator.Active();
        StoreControl.BuyRecommend(row, (result, grants) =>
        {
            LoadingIndicator.Complete();
            if (result == ResponseCode.OK)
            {
                // Recommended rows are counted here, as CountPurchase has no case for their tab;
                // adding one there would count a purchase twice.
                StoreControl.AddCount(StoreControl.CountMap, row.Code);
                // Payment types 1 and 2 are reported as diamonds spent, any other type as rhythm
                // points.
                if (row.PaymentType is 1 or 2)
                    TrackingControl.TrackEventSpendDiamond((int)row.Price);
                else
                    TrackingControl.TrackEventSpendRP((int)row.Price);
            }
            // Rebuilt after a failure as well as a success, and before the items are set again.
            RecommendStoreControl.UpdateDisplayList();
            popup.SetCurrentItems(false, -1);
            // A ProductCode above 0 leads to the membership notice on success. The last code is -1
            // because the purchase has been counted above, and PointRewardCode decides whether
            // point rewards are claimed afterwards.
            DoBuyResult(popup, row.ProductCode, result, grants, -1, false, false, false, row.PointRewardCode, -1);
        });
    }

    // The buy popup's detail button; a description of another kind keeps the buy popup shown.
    static void OnRecommendDetail(StoreBuyPopup buyPopup, RecommendStoreControl.Data row)
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        buyPopup.Hide();
        // Type 1 shows the text alone and type 2 the text with a picture. Both give the buy popup
        // back when the description closes.
        switch (row.DescriptionType)
        {
            case 1:
                ViewControl.OpenStoreDetailPopup(row.Description, buyPopup.Show);
                break;
            case 2:
                OpenDetailWithPicture(row.Description, row.DescriptionImagePath, buyPopup.Show);
                break;
            default:
                buyPopup.Show();
                break;
        }
    }

    static void OpenDetailWithPicture(string? text, DownloadPath? picture, Action? closed)
    {
        LoadingIndicator.Active();
        // The window opens after the picture has loaded. It isn't kept in detailPopup, so it plays
        // no part in the voice preview of the artist packs.
        AssetControl.PreloadTexture(picture, () =>
        {
            LoadingIndicator.Complete();
            ViewControl.OpenPopup<StoreDetailPopup>(new StoreDetailPopup.Params
            {
                icon = LocaleControl.GetString(LocaleCodes.DETAIL_DESCRIPTION_POP_ICON),
                title = LocaleControl.GetString(LocaleCodes.DATAIL_DESCRIPTION_POP_TITLE),
                message = text,
                btnOkText = LocaleControl.GetString(LocaleCodes.DATAIL_DESCRIPTION_POP_BTN1),
                imagePath = picture,
            }, ViewControl.OnClosed(closed));
        });
    }

    public void OnBuySpecial(StorePopup popup, int code)
    {
        if (isBuying || !SpecialStoreControl.Map.TryGetValue((short)code, out var row))
            return;
        SoundFx.Play(AssetControl.SOUND_SELECT);
        // Set before the preload, since the picture arrives later and the store can still be
        // tapped until then.
        isBuying = true;
        AssetControl.PreloadTexture(row.ProductImagePath, () =>
        {
            popup.Hide();
            ViewControl.OpenStoreBuyPopup(StoreBuyPopup.TYPE.Special, row.ProductImagePath, null, row.PaymentIcon1, true, row.ProductName,
                p =>
                {
                    // A first payment that is missing or not a defined category becomes -1, which
                    // matches no category. The second keeps null when missing, so that "no second
                    // price" stays distinct from "unknown currency".
                    PaymentCategory first = row.Payment1 is { } one && Enum.IsDefined((PaymentCategory)one) ? (PaymentCategory)one
                        : (PaymentCategory)(-1);
                    PaymentCategory? second = row.Payment2 is { } two
                        ? Enum.IsDefined((PaymentCategory)two) ? (PaymentCategory)two : (PaymentCategory)(-1)
                        : null;
                    // A missing first price counts as 0 in the shortage, while its text below
                    // stays empty.
                    SetShortage(p, new StoreBuyPopup.PayShortage(first, row.Price1 ?? 0, second, row.Price2));
                    p.isGift = false;
                    p.price = row.Price1?.ToCommaSeparatedStringI() ?? "";
                    p.secondPrice = row.Price2?.ToCommaSeparatedStringI() ?? "";
                    p.isSecondPrice = IsSecondPrice(row);
                    if (p.isSecondPrice)
                        p.secondPaymentIcon = row.PaymentIcon2;
                    p.detailClickedCallback = buyPopup =>
                    {
                        SoundFx.Play(AssetControl.SOUND_SELECT);
                        buyPopup.Hide();
                        ViewControl.OpenStoreDetailPopup(row.Description, buyPopup.Show);
                    };
                }, (_, result) =>
                {
                    // Cleared for OK and cancel alike, before either path goes on; otherwise no
                    // special row could be opened again.
                    isBuying = false;
                    if (!result.isOk)
                    {
                        popup.SetCurrentItems(false, -1);
                        popup.Show();
                        return;
                    }
                    LoadingIndicator.Active();
                    StoreControl.BuySpecial(row, (answer, grants) => SpecialBought(popup, row, answer, grants));
                });
        });
    }

    void SpecialBought(StorePopup popup, SpecialStoreControl.Data row, int result, List<ProvideControl.Data>? grants)
    {
        if (result == ResponseCode.OK)
        {
            // A row may cost two currencies, and each is reported on its own: 100 diamonds plus
            // 500 rhythm points send two events. A half without a category or a price is skipped,
            // and other currencies send none.
            foreach (var (payment, price) in new[] { (row.Payment1, row.Price1), (row.Payment2, row.Price2) })
            {
                if (payment is not { } category || price is not { } amount)
                    continue;
                if (PaymentCash.IsPaymentDiamond((PaymentCategory)category))
                    TrackingControl.TrackEventSpendDiamond(amount);
                else if (PaymentCash.IsPaymentRhythmPoint((PaymentCategory)category))
                    TrackingControl.TrackEventSpendRP(amount);
            }
        }
        LoadingIndicator.Complete();
        // A card-choice ticket has its own ending, which offers to use it at once. Other rows pass
        // row.Code as the index, which CountPurchase uses to find the special row.
        if (row.PaymentCat == PaymentCategory.SELECT_CARD)
            DoBuyResult_SelectCard(popup, result, grants, row.Code);
        else
            DoBuyResult(popup, 0, result, grants, row.Code, false, true, true, -1, -1);
        popup.SetCurrentItems(false, -1);
    }

    /// <summary>
    /// Both halves are needed: a second category without a price, or a price without a category,
    /// shows no second price.
    /// </summary>
    public static bool IsSecondPrice(SpecialStoreControl.Data row) => row.Payment2 is not null && row.Price2 is not null;

    /// <summary>What follows every purchase: the reward popups, a notice by the result, the counts, and the store on a fitting tab.</summary>
    public void DoBuyResult(StorePopup popup, int product, int result, List<ProvideControl.Data>? grants, int index, bool isCard,
        bool isStore, bool gradeUp, short pointRewardCode, short code)
    {
        // Tabs without a kind of their own, such as rhythm points or headphones, give NONE. The
        // kind goes to the reward popup and later decides whether point rewards are claimed.
        var kind = popup.mType switch
        {
            StorePopup.TYPE.Recommend => StoreBuyPopup.TYPE.Recommend,
            StorePopup.TYPE.CardPack => StoreBuyPopup.TYPE.CardPack,
            StorePopup.TYPE.Special => StoreBuyPopup.TYPE.Special,
            StorePopup.TYPE.MyStore => StoreBuyPopup.TYPE.MyStore,
            _ => StoreBuyPopup.TYPE.NONE,
        };
        // Taken now, because the callbacks run later and the popup may be on another tab by then;
        // the count belongs to the tab of the purchase.
        var tab = popup.mType;
        ViewControl.PlayPurchaseDonePopup(grants, _ => OpenBuyResultPopup(popup, product, result, counted =>
        {
            // Both tests are needed: the notice also reports true for failed results, so its
            // answer alone doesn't mean that something was bought.
            if (counted && result == ResponseCode.OK)
                CountPurchase(popup, tab, index, code);
            // A failed call can restart the game while the result shows, and the store goes with it: the count is kept all the same.
            if (!popup.IsAlive())
                return;
            // A shortage moves the player to the tab that sells the missing currency. The two coin
            // currencies have no such tab here and return to the current one.
            switch (result)
            {
                case ResponseCode.NOT_ENOUGH_VEVAZUREDE or ResponseCode.NOT_ENOUGH_ARENACOIN:
                    popup.Show();
                    break;
                case ResponseCode.NOT_ENOUGH_RHYTHM_POINT:
                    ShowOn(popup, StorePopup.TYPE.RhythmPoint);
                    break;
                case ResponseCode.NOT_ENOUGH_DIAMOND:
                    ShowOn(popup, StorePopup.TYPE.Diamond);
                    break;
            }
            // Claiming applies to recommended rows whose reward code is known; it shows the store
            // itself when the last reward is done.
            if (kind == StoreBuyPopup.TYPE.Recommend && PointRewardControl.CheckDataCode(pointRewardCode))
                ClaimPointRewards(popup);
            else
                popup.Show();
        }), isCard, isStore, gradeUp, (int)kind);
    }

    static void CountPurchase(StorePopup popup, StorePopup.TYPE tab, int index, short code)
    {
        // Card packs, rhythm points and headphones count under code, while a special row is found
        // through index. A special index without a row falls to the default, which counts and
        // redraws nothing.
        switch (tab)
        {
            case StorePopup.TYPE.CardPack:
                StoreControl.AddCount(StoreControl.CardPackCountMap, code);
                break;
            case StorePopup.TYPE.RhythmPoint:
                StoreControl.AddCount(StoreControl.RythemCountMap, code);
                break;
            case StorePopup.TYPE.Headphone:
                StoreControl.AddCount(StoreControl.HeadPhoneCountMap, code);
                break;
            case StorePopup.TYPE.Special when SpecialStoreControl.Map.TryGetValue((short)index, out var row):
                StoreControl.AddCount(StoreControl.SpecialUserBuyCountMap, row.Code);
                // The special list is rebuilt after the count has been raised, and before the
                // items are set again below.
                SpecialStoreControl.UpdateDisplayList(PaymentCategory.MAX, false, -1);
                break;
            default:
                return;
        }
        // The count above is kept even if the store has gone; setting items needs a living popup.
        if (popup.IsAlive())
            popup.SetCurrentItems(false, -1);
    }

    // The point rewards that the purchase made ready are claimed one after another, each with its own row.
    void ClaimPointRewards(StorePopup popup)
    {
        LoadingIndicator.Active();
        StoreControl.GetPointRewardInfo(info =>
        {
            LoadingIndicator.Complete();
            if (!info.success)
            {
                popup.Show();
                RedrawOpenStore();
                return;
            }
            // An empty list leaves the point reward data already stored untouched.
            if (info.point.Count > 0)
                PointRewardControl.SetPointRewardInfo(info.point, info.theme, info.grade);
            ClaimNext(popup, info.ready, 0);
        }, false);
    }

    void ClaimNext(StorePopup popup, List<StoreControl.ReadyReward> ready, int next)
    {
        // Ends the chain: with two rewards the calls run with next at 0, 1 and 2, and the last
        // shows the store. An empty list ends on the first call.
        if (next >= ready.Count)
        {
            popup.Show();
            RedrawOpenStore();
            return;
        }
        popup.Hide();
        var reward = ready[next];
        // GetPointRewardItem is given no reward, so the state for this one is set before the call.
        PointRewardControl.SetPointRewardState(true, reward.Index, reward.ThemeIndex, reward.Category, 0);
        // The next claim starts from this one's callback, which keeps the rewards from
        // overlapping.
        GetPointRewardItem(() => ClaimNext(popup, ready, next + 1));
    }

    static void RedrawOpenStore()
    {
        // Goes through Instance rather than a popup passed in, so it redraws whichever store is
        // open when the claims end, if there is one.
        if (Instance?.storePopup is { } open && open.IsAlive())
            open.SetCurrentItems(false, -1);
    }

    /// <summary>The notice of a purchase's result; the callback hears whether the purchase counts.</summary>
    public static void OpenBuyResultPopup(Popup? popup, int product, int result, Action<bool>? callback)
    {
        switch (result)
        {
            // Must stand before the plain OK case, which would otherwise take memberships too.
            case ResponseCode.OK when product > 0:
                ViewControl.OpenMembershipCompletePopup(popup, product, callback);
                break;
            case ResponseCode.OK:
                ViewControl.OpenBuySucceedPopup(() => callback?.Invoke(true));
                break;
            // A shortage opens no notice: the callback runs at once, so that the caller can move
            // straight to the tab of the missing currency.
            case ResponseCode.NOT_ENOUGH_DIAMOND or ResponseCode.NOT_ENOUGH_RHYTHM_POINT or ResponseCode.NOT_ENOUGH_VEVAZUREDE
                or ResponseCode.NOT_ENOUGH_ARENACOIN:
                callback?.Invoke(true);
                break;
            // True is reported even for a failure; callers have to look at the result as well
            // before they count.
            case ResponseCode.NOT_AVAILABLE_PRODUCT:
                ViewControl.OpenItemUpdatePopup(() => callback?.Invoke(true));
                break;
            default:
                ViewControl.OpenBuyFailedByExceptPopup(() => callback?.Invoke(true));
                break;
        }
    }

    /// <summary>After a card-choice ticket was bought: use it now, or hear the result and go back to the store.</summary>
    public void DoBuyResult_SelectCard(StorePopup popup, int result, List<ProvideControl.Data>? grants, int index) =>
        ViewControl.PlayPurchaseDonePopup(grants, useNow =>
        {
            // Shown before the items are set and before the card choice opens, as both work on the
            // store.
            popup.Show();
            // An index without a row leaves row null; the purchase is then neither counted nor
            // used at once, but its result is still shown.
            SpecialStoreControl.Map.TryGetValue((short)index, out var row);
            if (result == ResponseCode.OK && row is not null)
            {
                // Counted here because this path bypasses DoBuyResult and with it CountPurchase.
                StoreControl.AddCount(StoreControl.SpecialUserBuyCountMap, row.Code);
                SpecialStoreControl.UpdateDisplayList(PaymentCategory.MAX, false, -1);
                popup.SetCurrentItems(false, -1);
            }
            // Using the ticket now needs the player's wish, a successful purchase and a known row;
            // if one is missing, the result notice follows.
            if (useNow && result == ResponseCode.OK && row is not null)
            {
                OpenSelectCard(popup, row);
                return;
            }
            popup.Hide();
            // The callback's answer is ignored, since the count has been settled above. The store
            // returns for every result, and a shortage then switches it to the matching tab.
            OpenBuyResultPopup(popup, 0, result, _ =>
            {
                popup.Show();
                if (result == ResponseCode.NOT_ENOUGH_RHYTHM_POINT)
                    popup.SetState(StorePopup.TYPE.RhythmPoint);
                else if (result == ResponseCode.NOT_ENOUGH_DIAMOND)
                    popup.SetState(StorePopup.TYPE.Diamond);
            });
        }, false, true, true, -1);
}
