/*
 * Opens the popups for counted rewards and holds the builders that the card, pack and profile
 * popups use as well. A currency goes through OpenCurrency and a plain counter through
 * OpenCountNotice, and both end in OpenCounted, which skips an empty grant or opens the popup and
 * hands the credit action to its close step. The credit runs first and OpenPopup(tag) second, so
 * the next popup opens on updated balances. Button handlers raise the shared isUsing flag before
 * they close a popup or leave for another screen.
 */
using Limelight.Features.Leagues;
using Limelight.Features.Lobby;
using Limelight.Features.Stores;
using Limelight.PlatformServices;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;

namespace Limelight.Features.Wallet;

// The currency, counter and ticket kinds. A currency or counter reaches the wallet when its popup closes, whichever way it closes.
public static partial class ProvideControl
{
    /// <summary>
    /// Compared with the queue's tag in OpenDiamond, where it turns on the offerwall button.
    /// </summary>
    const string AdminRewardTag = "adminReward";
    const string RegionCodeKey = "oypewmbwrn", KoreaRegion = "KR";
    const int FreeDiamondStoreMenu = 3004, RhythmPointAdPopupCode = 17;

    /// <summary>
    /// The message is blanked for kinds that show none or set their own text afterwards. Kinds
    /// without an amount pass 0 as the value.
    /// </summary>
    static RewardPopup.Params RewardParams(RewardPopup.TYPE type, Param request, int value, bool withMessage = true) => new()
    {
        type = type,
        icon = request.icon,
        title = request.title,
        message = withMessage ? request.message : "",
        btnOkText = request.btnOkText,
        value = value,
        isStore = request.isStore,
    };

    /// <summary>
    /// Changes the params it is given and returns the same object, so that it can be chained onto
    /// RewardParams. Without an action the button captions are still set and the use callback stays
    /// null, as for jump-up and burning tickets.
    /// </summary>
    static RewardPopup.Params KeepOrUse(this RewardPopup.Params p, Action<Popup>? use = null)
    {
        p.btnCancelText = LocaleControl.GetString(LocaleCodes.REWARD_POP_TEXT_KEEP);
        p.btnUseText = LocaleControl.GetString(LocaleCodes.REWARD_POP_TEXT_USE);
        p.callbackClickedUse = use;
        return p;
    }

    static void OpenReward(RewardPopup.Params p, Action closed) => OpenReward<RewardPopup>(p, closed);

    static void OpenReward<T>(RewardPopup.Params p, Action closed) where T : Popup => ViewControl.OpenPopup<T>(p, ViewControl.OnClosed(closed));

    /// <summary>A currency's popup: nothing when nothing was granted; the amounts are credited as it closes.</summary>
    static void OpenCurrency(RewardPopup.TYPE type, int paid, int free, Param request, string? tag, Action<int, int> credit,
        Action<RewardPopup.Params>? extra = null) =>
        OpenCounted<RewardPopup>(paid + free, tag, () =>
        {
            // The popup shows one sum while the credit keeps the parts apart: 30 paid and 70 free
            // show as 100, then add 30 and 70 to their own counters.
            var p = RewardParams(type, request, paid + free);
            extra?.Invoke(p);
            return p;
        }, () => credit(paid, free));

    /// <summary>
    /// A counted kind's popup: when none was granted the queue goes straight on; otherwise the credit is made as the popup closes,
    /// and then the queue goes on.
    /// </summary>
    static void OpenCounted<T>(int count, string? tag, Func<Popup.Params> makeParams, Action? credit = null) where T : Popup
    {
        if (count < 1)
        {
            OpenPopup(tag);
            return;
        }
        // The params are built now, but the credit waits for the close step. Crediting here as
        // well would count the grant twice.
        ViewControl.OpenPopup<T>(makeParams(), ViewControl.OnClosed(() =>
        {
            credit?.Invoke();
            OpenPopup(tag);
        }));
    }

    public static void OpenDiamond(Provide provide, Param request, string? tag) =>
        OpenCurrency(RewardPopup.TYPE.Diamond, provide.PaidDiamond, provide.FreeDiamond, request, tag, (paid, free) =>
        {
            UserControl.PaidDiamond += paid;
            UserControl.FreeDiamond += free;
        }, p =>
        {
            if (tag != AdminRewardTag)
                return;
            p.showAd = ADControl.IsEnabled(ADType.Offerwall);
            p.adText = LocaleControl.GetString(LocaleCodes.AD_REWARD_GETMORE);
            p.callbackClickedAd = _ => OnOfferwall();
        });

    public static void OpenHeadphone(Provide provide, Param request, string? tag) =>
        OpenCurrency(RewardPopup.TYPE.Headphone, provide.PaidHeadphone, provide.FreeHeadphone, request, tag, (paid, free) =>
        {
            UserControl.PaidHeadphone += paid;
            UserControl.FreeHeadphone += free;
        });

    /// <summary>
    /// The popup type is CorvonCoin while the counters are named VevazuRede, so a search for one
    /// name does not find the other.
    /// </summary>
    public static void OpenVevazuRede(Provide provide, Param request, string? tag) =>
        OpenCurrency(RewardPopup.TYPE.CorvonCoin, provide.PaidVevazuRede, provide.FreeVevazuRede, request, tag, (paid, free) =>
        {
            UserControl.PaidVevazuRede += paid;
            UserControl.FreeVevazuRede += free;
        });

    public static void OpenMic(Provide provide, Param request, string? tag) =>
        OpenCurrency(RewardPopup.TYPE.Mic, provide.PaidMic, provide.FreeMic, request, tag, (paid, free) =>
        {
            UserControl.PaidMic += paid;
            UserControl.FreeMic += free;
        });

    public static void OpenArenaCoin(Provide provide, Param request, string? tag) =>
        OpenCurrency(RewardPopup.TYPE.ArenaCoin, provide.PaidArenaCoin, provide.FreeArenaCoin, request, tag, (paid, free) =>
        {
            UserControl.PaidArenaCoin += paid;
            UserControl.FreeArenaCoin += free;
        });

    /// <summary>The bonuses of a stage clear show on lines of their own and go to the free counter as well.</summary>
    public static void OpenRhythmPoint(Provide provide, Param request, string? tag) =>
        OpenCurrency(RewardPopup.TYPE.RhythmPoint, provide.PaidRhythmPoint, provide.FreeRhythmPoint, request, tag, (paid, free) =>
        {
            UserControl.PaidRhythmPoint += paid;
            UserControl.FreeRhythmPoint += free;
            // The popup's value leaves the bonuses out. With 100 free points, a burning time bonus
            // of 20 and a league bonus of 10, it shows 100 as the value and closing it adds 130 to
            // the free counter.
            foreach (var bonus in new[] { provide.BurningTimeBonusRhythmPoint,
                provide.ComebackBonusRhythmPoint, provide.LeagueBonusRhythmPoint,
                         provide.AnniversaryBonusRhythmPoint })
            {
                if (bonus > 0)
                    UserControl.FreeRhythmPoint += bonus;
            }
        }, p =>
        {
            p.burningTime = Bonus(LocaleCodes.REWARD_POP_TEXT_BURNING_TIME, provide.BurningTimeBonusRhythmPoint);
            p.comeback = Bonus(LocaleCodes.REWARD_POP_TEXT_RETURNED_USER, provide.ComebackBonusRhythmPoint);
            p.anniversaryBonus = Bonus(LocaleCodes.ANNIVERSARY_TOTAL_RP_BONUS_REWARD_TEXT, provide.AnniversaryBonusRhythmPoint);
            var leagueClass = (short)LeagueControl.LeagueClass;
            var row = LeagueWeeklyRewardControl.FindClass(leagueClass);
            // Built by hand because the Bonus helper fixes the class at 0 and the colour at clear.
            // Without a row for the class the text is empty, but the amount is still passed on.
            p.leagueBonus = new RewardPopup.Bonus(row?.BonusText ?? "", provide.LeagueBonusRhythmPoint > 0, provide.LeagueBonusRhythmPoint,
                leagueClass, row?.ClassColor ?? Color.Clear);
            // The ad button needs two things: the request must ask for it, and reward ads must be
            // enabled.
            if (!request.showAd)
                return;
            p.showAd = ADControl.IsEnabled(ADType.Reward);
            p.btnAdRhythmText = LocaleControl.GetString(LocaleCodes.RHYTHMPOINT_AD_BUTTON_TEXT);
            p.callbackClickedAd = OnRhythmPointAd;
        });

    static RewardPopup.Bonus Bonus(int text, int amount) => new(LocaleControl.GetString(text), amount > 0, amount, 0, Color.Clear);

    /// <summary>
    /// The popup is hidden, not closed, while the ad runs, so its points are not credited yet. It
    /// is shown again on either outcome: after a success OnOk closes it, which makes the credit,
    /// and after a failure it stays open for the player.
    /// </summary>
    static void OnRhythmPointAd(Popup popup)
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        popup.Hide();
        ADAssist.Open(ADType.Reward, RhythmPointAdPopupCode, success =>
        {
            popup.Show();
            if (!success)
                return;
            isUsing = true;
            popup.OnOk();
        }, popup);
    }

    static void OnOfferwall()
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        isUsing = true;
        // The store menu is used when the region is KR and the menu row exists; otherwise the
        // offerwall ad opens. A region that was never stored reads as EN and so takes the ad.
        if (Preferences.GetString(RegionCodeKey, "EN") != KoreaRegion || StoreMenuControl.Find(FreeDiamondStoreMenu) is null)
        {
            ADAssist.Open(ADType.Offerwall, ADAssist.BasicOfferwallType, null);
            return;
        }
        if (StoreAssist.IsViewingStore)
        {
            StoreAssist.SelectMenu(StoreMenuControl.Find(FreeDiamondStoreMenu));
            return;
        }
        // Comes before the store is opened, so that it acts on the popups already up and not on
        // the store.
        Popup.CloseAll(false);
        StoreAssist.Open(StorePopup.TYPE.FreeDiamond, null, null, PaymentCategory.MAX, -1);
    }

    /// <summary>
    /// Provide is not read here and may be null. There is no count to check, so the popup opens on
    /// each call.
    /// </summary>
    public static void OpenUnlock(Provide? provide, Param request, string? tag) =>
        OpenReward(RewardParams(RewardPopup.TYPE.Unlock, request, 0, withMessage: false), () => OpenPopup(tag));

    /// <summary>
    /// The message is a locale code whose string is a format, and the count fills it: the popup has
    /// no separate value field to show the amount.
    /// </summary>
    static void OpenCountNotice(int count, int message, Param request, string? tag, Action credit) =>
        OpenCounted<NoticePopup>(count, tag, () => new Popup.Params
        {
            icon = request.icon,
            title = request.title,
            btnOkText = request.btnOkText,
            message = string.Format(LocaleControl.GetString(message), count),
        }, credit);

    public static void OpenNicknameChanger(Provide provide, Param request, string? tag) =>
        OpenCountNotice(provide.NicknameChanger, LocaleCodes.REWARD_NICKNAME_CHANGER_POP_MSG, request, tag,
            () => UserControl.NicknameChanger += provide.NicknameChanger);

    public static void OpenCardInventoryExpand(Provide provide, Param request, string? tag) =>
        OpenCountNotice(provide.CardInventoryExpand, LocaleCodes.REWARD_INVEN_EXPAND_POP_MSG, request, tag,
            () => UserControl.CardInvenMaxCount += provide.CardInventoryExpand);

    public static void OpenThemeChanger(Provide provide, Param request, string? tag) =>
        OpenCounted<RewardPopup>(provide.ThemeChanger, tag,
            () => RewardParams(RewardPopup.TYPE.ThemeChanger, request, provide.ThemeChanger).KeepOrUse(_ => OnUseInInventory()),
            () => UserControl.ThemeChanger += provide.ThemeChanger);

    public static void OpenTransferCardLevel(Provide provide, Param request, string? tag) =>
        OpenCounted<RewardPopup>(provide.TransferCardLevelTicketCount, tag,
            () => RewardParams(RewardPopup.TYPE.TransferCardLevel, request, provide.TransferCardLevelTicketCount)
                .KeepOrUse(_ => OnUseInInventory()),
            () => UserControl.AddTransferCardLevelTicketCount(provide.TransferCardLevelTicketCount));

    /// <summary>
    /// No credit action is passed, so closing the popup just moves the queue on.
    /// </summary>
    public static void OpenJumpUpTicket(Provide provide, Param request, string? tag) =>
        OpenCounted<RewardPopup>(provide.JumpUpTicketCount, tag,
            () => RewardParams(RewardPopup.TYPE.JumpUpTicket, request, provide.JumpUpTicketCount).KeepOrUse());

    /// <summary>
    /// Use takes the player to the inventory. The reward popup still closes through its close step, so its credit is made.
    /// </summary>
    static void OnUseInInventory()
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        isUsing = true;
        // In the inventory already, closing the popups is enough. From elsewhere they stay up
        // under the indicator until the scene has opened, so their close steps, credits included,
        // run after the change of scene.
        if (SceneControl.SceneId == SceneControl.SCENE_TYPE.Inventory)
        {
            Popup.CloseAll(false);
            return;
        }
        LoadingIndicator.Active();
        SceneControl.OpenScene(SceneControl.SCENE_TYPE.Inventory, () =>
        {
            LoadingIndicator.Complete();
            Popup.CloseAll(false);
        });
    }
}
