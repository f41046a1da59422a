namespace Limelight.Workbench;

// The store, from the lobby's button to a tab of the store window.
public sealed partial class GameDriver
{
    /// <summary>From the lobby's hub: the store window on its front page.</summary>
    public StorePopup OpenStoreFromLobby()
    {
        Tap(LocaleCodes.LOBBY_STORE_BUTTON_TEXT);
        var store = WaitFor<StorePopup>(60);
        WaitUntil(() => !LoadingIndicator.IsActive, what: "the store's pictures");
        return store;
    }

    /// <summary>Picks a menu by its name in the store's column, opening its group first.</summary>
    public void OpenStoreMenu(string group, string menu)
    {
        (group, menu) = (InGameLanguage(group), InGameLanguage(menu));
        if (IsStoreMenuShown(menu))
            return;
        ScrollStoreMenuTo(group);
        Tap(InStoreMenu(group));
        if (!IsStoreMenuShown(menu))
        {
            ScrollStoreMenuTo(menu);
            Tap(InStoreMenu(menu));
        }
        SettleStoreMenu();
    }

    // The window's tick, a tenth of a second after a menu opens, may find a new day for the menu's daily goods: it asks for their
    // counts again behind the busy ring and draws the list anew, and a tap that falls in that moment reaches nothing.
    void SettleStoreMenu()
    {
        Wait(StoreTickSeconds * 3);
        WaitUntil(() => !LoadingIndicator.IsActive, what: "the store's menu");
    }

    const double StoreTickSeconds = 0.1;

    // Opening a group shows its first menu.
    bool IsStoreMenuShown(string menu)
    {
        WaitUntil(() => !LoadingIndicator.IsActive, what: "the store's menu");
        return Find<StorePopup>() is { } store && StoreMenuControl.Find(store.CurrentSelectMenu)?.TapName is { } name
            && LocaleControl.GetString((int)name) == menu;
    }

    /// <summary>
    /// The column is longer than the window once a group is open: it turns down, and then back up, until the name's own control can
    /// be tapped.
    /// </summary>
    public void ScrollStoreMenuTo(string name)
    {
        foreach (var notch in new[] { -1f, 1f })
        {
            for (var turn = 0; turn < 8 && !CanTap(name); turn++)
            {
                Scroll("StoreMenuList", notch);
                Wait(0.4);
            }
        }
    }

    // A name in the column, not a like-named part of the goods beside it, such as a price's currency.
    static Target InStoreMenu(string name) => ((Target)name).In("StoreMenuList");

    // A point of the name itself reaches its control; the control's middle may lie under a mark beside a short name.
    bool CanTap(string name) => FrontToBack(InStoreMenu(name)).Any(seen => seen.FindTapPoint() is { } point
        && Sighting.ControlAt(point) is { } control && seen.Transform.IsChildOf(control.Transform));

    /// <summary>After OK on a confirmation: the cards are revealed or the reward shown, then the notice of the purchase is closed.</summary>
    public void FinishPurchase()
    {
        TakeReward();
        WaitUntil(() => Sees(LocaleCodes.STORE_BUY_SUCCEED_POP_MSG) || Find<GradeUpPopup>() is { IsOpened: true }, 60, "the notice");
        if (Find<GradeUpPopup>() is { IsOpened: true } gradeUp)
            Tap(((Target)"Ok").In(gradeUp));
        WaitFor(LocaleCodes.STORE_BUY_SUCCEED_POP_MSG, 60);
        Tap(LocaleCodes.STORE_BUY_SUCCEED_POP_BTN1);
        WaitUntil(() => Find<StorePopup>() is { IsStoreActive: true }, what: "the store again");
    }

    /// <summary>The cards of a grant revealed, or its reward popup closed.</summary>
    public void TakeReward()
    {
        WaitUntil(() => Find<CardGetPopup>() is { IsOpened: true } || Find<RewardPopup>() is { IsOpened: true }, 60, "what was given");
        if (Find<CardGetPopup>() is { IsOpened: true } reveal)
            RevealCards(reveal);
        else
        {
            var reward = Find<RewardPopup>()!;
            Tap(((Target)"Ok").In(reward));
            WaitUntil(() => !reward.IsOpened, what: "the reward to close");
        }
    }

    void RevealCards(CardGetPopup cards)
    {
        Tap(((Target)"Open").In(cards));
        while (true)
        {
            WaitUntil(() => !cards.IsOpened || cards.CurrentGroup is { IsDone: true }, what: "the cards");
            if (!cards.IsOpened)
                return;
            var group = cards.CurrentGroup!;
            Tap(((Target)"Ok").In(group));
            WaitUntil(() => !cards.IsOpened || cards.CurrentGroup != group || !group.IsDone, what: "the next cards");
        }
    }

    // The store's menus are named by the tables in English; the column shows them in the game's language.
    static string InGameLanguage(string english) =>
        Storage<int, LocaleData>.Values.FirstOrDefault(row => row.enUS == english) is { } row ? LocaleControl.GetString(row.code32) : english;
}
