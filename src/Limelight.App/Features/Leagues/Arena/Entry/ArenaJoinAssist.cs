using Limelight.Features.Stores;
using Limelight.Features.Wallet;
using Limelight.PlatformServices;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;
using Cash = Limelight.Features.Wallet.PaymentCategoryControl.PaymentCash;

namespace Limelight.Features.Leagues;

/// <summary>
/// Entering the arena: the game checks that entry is open to the player, shows the entry, checks both fees, asks the server and pays
/// the fees. Every road answers once: whether the entry was shown, the code, and the arena entered.
/// </summary>
public sealed class ArenaJoinAssist
{
    public delegate void CompleteEnter(bool okBtn, int enter, ArenaWeeklyClass? arena);

    /// <summary>Minutes before the arena's end after which nobody enters.</summary>
    public const int CAN_NOT_ENTER_ARENA_TIME = -30;

    const int AlreadyMember = -14009, ServerRefusedEntry = -14001, AlreadyEntered = -14005;
    const string WrongCurrency = "잘못된 재화코드 사용.";

    public static ArenaJoinAssist? Instance { get; private set; }

    CompleteEnter? completeCallback;
    ArenaWeeklyClass? arenaClass;
    ArenaInfoControl.Data? arenaRow;

    public static void Open(CompleteEnter? callback) => (Instance ??= new ArenaJoinAssist()).Start(callback);

    public static void Close() => Instance = null;

    public void Complete(bool okBtn, int enter, ArenaWeeklyClass? arena)
    {
        var callback = completeCallback;
        (completeCallback, Instance) = (null, null);
        callback?.Invoke(okBtn, enter, arena);
    }

    public static bool IsEndEnterTime => TimeControl.CurrentTime <= ArenaControl.EndTime.AddMinutes(CAN_NOT_ENTER_ARENA_TIME);

    /// <summary>The game's own check before it asks: the first test that fails gives the answer.</summary>
    public static int CheckArenaJoinResponseCode()
    {
        if (ArenaInfoControl.FindArenaDataOpen(LeagueWeeklyClass.ClassM3) is null)
            return ResponseCode.ARENA_IS_NOT_PROGRESS;
        if (!ArenaControl.UseEnterArena)
            return AlreadyMember;
        if (!IsEndEnterTime)
            return ResponseCode.ARENA_CAN_NOT_ENTER_TIME;
        if (ArenaControl.LastLeagueWeeklyClass is null)
            return ResponseCode.ARENA_NO_ENTRY;
        return ResponseCode.OK;
    }

    void Start(CompleteEnter? callback)
    {
        completeCallback = callback;
        var code = CheckArenaJoinResponseCode();
        if (ArenaControl.UseEnterArena && code == ResponseCode.OK)
            OpenJoinPopup();
        else
            Complete(false, code, null);
    }

    void OpenJoinPopup()
    {
        var myClass = LeagueControl.LeagueClass;
        arenaClass = ArenaControl.GetArenaLeagueClass((int)myClass);
        var opened = ViewControl.OpenPopup<ArenaJoinPopup>(new ArenaJoinPopup.Params
        {
            myClass = myClass,
            lastClass = ArenaControl.LastLeagueWeeklyClass ?? myClass,
            myRankNum = ArenaControl.LastLeagueWeeklyRanking,
            myScore = ArenaControl.LastLeagueWeeklyTotalScore,
            btnOkText = LocaleControl.GetString(LocaleCodes.ARENA_JOIN_OK),
            btnCancelText = LocaleControl.GetString(LocaleCodes.ARENA_JOIN_CANCLE),
        }, (popup, result) => OnJoinResult(popup, result.isOk));
        if (opened is null)
            OnJoinResult(null, false);
    }

    void OnJoinResult(Popup? popup, bool isOk)
    {
        if (!isOk)
        {
            Complete(true, ResponseCode.EXCEPT, null);
            return;
        }
        var code = CheckArenaJoinResponseCode();
        if (code != ResponseCode.OK)
        {
            Complete(true, code, null);
            return;
        }
        arenaRow = ArenaInfoControl.Find((int)(arenaClass ?? ArenaWeeklyClass.CLASS_M));
        if (arenaRow is null)
        {
            // Without the arena's row there are no fees to pay: the entry ends as if it had been closed.
            Complete(true, ResponseCode.EXCEPT, null);
            return;
        }
        if (!PaymentCheck(arenaRow.Payment1, arenaRow.EntryFeeValue1, popup)
            || !PaymentCheck(arenaRow.Payment2, arenaRow.EntryFeeValue2, popup))
            return;

        LoadingIndicator.Active();
        ArenaControl.EnterArena((_, enterCode) =>
        {
            LoadingIndicator.Complete();
            if (enterCode == ResponseCode.OK)
                OnEntered();
            else
                OnRefused(enterCode);
        });
    }

    void OnEntered()
    {
        PaymentDecrease(arenaRow!.Payment1, arenaRow.EntryFeeValue1);
        PaymentDecrease(arenaRow.Payment2, arenaRow.EntryFeeValue2);
        Complete(true, ResponseCode.OK, arenaClass ?? ArenaWeeklyClass.CLASS_M);
    }

    void OnRefused(int code)
    {
        switch (code)
        {
            case ResponseCode.ARENA_CAN_NOT_ENTER_TIME or AlreadyEntered or ResponseCode.ARENA_NO_ENTRY or ServerRefusedEntry:
                ViewControl.OpenArenaCanNotEnterTime(() => Complete(true, ResponseCode.EXCEPT, null));
                break;
            case ResponseCode.NOT_ENOUGH_RHYTHM_POINT:
                StoreAssist.Open(StorePopup.TYPE.Recommend, OpenJoinPopup, null, PaymentCategory.MAX, -1);
                break;
            case ResponseCode.NOT_ENOUGH_DIAMOND:
                StoreAssist.Open(StorePopup.TYPE.Diamond, OpenJoinPopup, null, PaymentCategory.MAX, -1);
                break;
            default:
                ViewControl.OpenNetworkIrreducibleFailedPopup(code, (_, _) => SystemControl.Reset());
                break;
        }
    }

    /// <summary>
    /// Whether one fee can be paid. A balance that falls short says so: the kinds that the store sells lead there and back to the
    /// entry; coins and arena coins, which it does not sell, end the entry once the player has read the notice.
    /// </summary>
    public bool PaymentCheck(int pay, int value, Popup? pop)
    {
        if (ArenaControl.LastLeagueWeeklyClass is null)
        {
            Complete(true, ResponseCode.ARENA_NO_ENTRY, null);
            return false;
        }
        if (value == 0)
            return true;
        var cash = Cash.GetPaymentCashType((PaymentCategory)pay);
        if (Balance(cash) >= value)
            return true;

        switch (cash)
        {
            case Cash.TYPE.Diamond:
                OfferStore(StorePopup.TYPE.Diamond, pop);
                break;
            case Cash.TYPE.RhythmPoint:
                OfferStore(StorePopup.TYPE.RhythmPoint, pop);
                break;
            case Cash.TYPE.Headphone:
                OfferStore(StorePopup.TYPE.Headphone, pop);
                break;
            case Cash.TYPE.Mic:
                OfferStore(StorePopup.TYPE.Mic, pop);
                break;
            case Cash.TYPE.VevazuRede:
                ViewControl.OpenVevazuRedeShortagePopup(() => Complete(true, ResponseCode.EXCEPT, null));
                break;
            case Cash.TYPE.ArenaCoin:
                ViewControl.OpenArenaCoinShortagePopup(() => Complete(true, ResponseCode.EXCEPT, null));
                break;
            default:
                Complete(true, ResponseCode.EXCEPT, null);
                break;
        }
        return false;
    }

    static int Balance(Cash.TYPE cash) => cash switch
    {
        Cash.TYPE.Diamond => UserControl.Diamond,
        Cash.TYPE.RhythmPoint => UserControl.RhythmPoint,
        Cash.TYPE.Headphone => UserControl.Headphone,
        Cash.TYPE.VevazuRede => UserControl.VevazuRede,
        Cash.TYPE.ArenaCoin => UserControl.ArenaCoin,
        Cash.TYPE.Mic => UserControl.Mic,
        _ => -1,
    };

    // The notice names the arena; OK goes to the store's page and back to the entry, the other button straight back to the entry.
    void OfferStore(StorePopup.TYPE page, Popup? pop)
    {
        pop?.Hide();
        var message = string.Format(System.Globalization.CultureInfo.InvariantCulture,
            LocalePopupControl.Find(PopupCodes.ARENA_ENTRY_FEE_SHORTAGE)?.GetMessage(0) ?? "{0}",
            ArenaControl.GetArenaName((int)LeagueControl.LeagueClass));
        ViewControl.OpenLocalePopup(PopupCodes.ARENA_ENTRY_FEE_SHORTAGE, message, isOk =>
        {
            if (isOk)
                StoreAssist.Open(page, OpenJoinPopup, null, PaymentCategory.MAX, -1);
            else
                OpenJoinPopup();
        });
    }

    /// <summary>Takes a paid entry fee from the balance that the player sees, as every purchase does, and tracks a spend of diamonds or points.</summary>
    public static void PaymentDecrease(int pay, int value)
    {
        var type = Cash.GetPaymentCashType((PaymentCategory)pay);
        if (type is not (Cash.TYPE.Diamond or Cash.TYPE.RhythmPoint or Cash.TYPE.VevazuRede or Cash.TYPE.ArenaCoin))
        {
            if (value > 0)
                DebugX.LogError(WrongCurrency);
            return;
        }
        Cash.Decrease(type, value);
        if (type == Cash.TYPE.Diamond)
            TrackingControl.TrackEventSpendDiamond(value);
        else if (type == Cash.TYPE.RhythmPoint)
            TrackingControl.TrackEventSpendRP(value);
    }
}
