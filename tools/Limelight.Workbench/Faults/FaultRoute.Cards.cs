using System.Globalization;
using Limelight.LocalServer;

namespace Limelight.Workbench;

// The ways through the card inventory's wearing and keeping: a card worn in a member's slot and taken off, a theme worn and its group's
// cards all taken off, a card led with, a theme's cards locked, one card sold; and the live-theme book's leader, worn card and backdrop.
public sealed partial record FaultRoute
{
    /// <summary>
    /// The first member wears a C card and owns an A card to wear instead, and the group's cards of a whole theme wait to be worn, locked and, one of them, sold; each walk
    /// gets its own.
    /// </summary>
    static void GiveCardsToWear(GameDriver game)
    {
        game.Server.Transact(call =>
        {
            var me = call.For(Client.userObjectID);
            foreach (var worn in me.State<OwnedCards>().Cards.Where(card => card.cardID == IroFirstLight))
                worn.isEquip = false;
            CardRules.Give(me, IroFirstLight, CardGrade.C).isEquip = true;
            CardRules.Give(me, IroFirstLight, CardGrade.A);
            // The whole theme, of which one of the second member's is sold; the rest make the theme one to wear whole.
            GameDriver.GiveCards(me, HalcyonFive, CardGrade.C, themeCode: FirstLight);
        });
        game.Expect(done => CardInventory.getCardList(handle => done(handle.code)), "the player's cards");
        InventoryControl.Open();
    }

    const int SennaFirstLight = 10201, HalcyonFive = 1, FirstLight = 101;

    static void WearLeadLockAndSell(GameDriver game)
    {
        var scene = game.ShowInventory();
        var spare = InventoryControl.CardMap.Values.Where(card => card.CardID == SennaFirstLight && !card.IsEquip && !card.IsLock)
            .MaxBy(card => card.ObjectID)!;
        var better = InventoryControl.CardMap.Values.Where(card => card.CardID == IroFirstLight && card.Grade == CardGrade.A && !card.IsEquip)
            .MaxBy(card => card.ObjectID)!;

        // One card sold from its own panel.
        TapListedCard(game, scene, spare);
        game.WaitUntil(() => scene.CurrentState == InventoryScene.STATE.Main, what: "the card to sell");
        game.Tap(((Target)"Sell").In("SelectView"));
        game.Tap(((Target)"Ok").In(game.WaitFor<CardSellPopup>()));
        game.WaitUntil(() => !InventoryControl.CardMap.ContainsKey(spare.ObjectID) && !LoadingIndicator.IsActive && Popup.Focused is null,
            what: "the card sold");
        BackToGroups(game, scene);

        // The first member's slot: the better card worn instead, led with and stepped down from, then taken off.
        game.Tap(((Target)"0").In("GroupView"));
        game.WaitUntil(() => scene.CurrentState == InventoryScene.STATE.Main, what: "the member's card");
        TapListedCard(game, scene, better);
        game.WaitUntil(() => scene.CurrentState == InventoryScene.STATE.Equip, what: "the comparison");
        game.Tap(((Target)"Equip").In("EquipView"));
        game.WaitUntil(() => scene.CurrentState == InventoryScene.STATE.Main && scene.SelectedCardItem?.ObjectID == better.ObjectID
            && !LoadingIndicator.IsActive, what: "the better card worn");
        game.Tap(((Target)"LeaderToggle").In("SelectView"));
        game.WaitUntil(() => UserControl.LeaderCard == better.ObjectID && !LoadingIndicator.IsActive, what: "the leader");
        game.Tap(((Target)"LeaderToggle").In("SelectView"));
        game.WaitUntil(() => UserControl.LeaderCard != better.ObjectID && !LoadingIndicator.IsActive, what: "no leader");
        game.Tap(((Target)"Change").In("MainView"));
        game.WaitUntil(() => scene.CurrentState == InventoryScene.STATE.Main && scene.SelectedCardItem is null && !LoadingIndicator.IsActive,
            what: "the slot empty");
        BackToGroups(game, scene);

        // A theme worn whole in place of the group's cards, its cards locked and unlocked, then every card of the group taken off and the
        // best worn again.
        game.Tap("SelectTheme");
        var themes = game.WaitFor<SelectThemePopup>();
        // The themes that the player owns whole stand among the others, further down.
        bool Owned() => themes.Scroller.ActiveCells.OfType<SelectThemeCellView>().Any(row => row.IsEquipShown && game.CanTap(
            ((Target)"Equip").In(row.SceneObject.Transform)));
        for (var turn = 0; turn < 10 && !game.Within(1, Owned); turn++)
            game.Scroll(Target.Of<SelectThemePopup>(), -3);
        game.WaitUntil(Owned, what: "a theme owned whole");
        var row = themes.Scroller.ActiveCells.OfType<SelectThemeCellView>().First(row => row.IsEquipShown);
        var locked = row.ToggleLock.IsOn;
        for (var turn = 0; turn < 2; turn++, locked = !locked)
        {
            game.Tap(Target.Of<Toggle>(toggle => toggle == row.ToggleLock));
            game.WaitUntil(() => row.ToggleLock.IsOn != locked && !LoadingIndicator.IsActive, what: "the theme's lock");
        }
        game.Tap(((Target)"Equip").In(row.SceneObject.Transform));
        game.WaitUntil(() => !themes.IsOpened && !LoadingIndicator.IsActive, what: "the theme worn");
        game.Tap("AllUnequip");
        game.Tap(((Target)"Ok").In(game.WaitFor<Popup>()));
        game.WaitUntil(() => Popup.Focused is null && !LoadingIndicator.IsActive
            && InventoryControl.FindToGroupItem(InventoryControl.SelectedGroupCode)!.CardItemList.All(card => card is null), what: "no cards worn");
        game.Tap("AutoEquip");
        game.Tap(((Target)"Ok").In(game.WaitFor<Popup>()));
        game.WaitUntil(() => Popup.Focused is null && !LoadingIndicator.IsActive, what: "the best cards worn");
    }

    // The list shows the cards that the screen's state picks out, by their place in it; it turns until the card is in sight.
    static void TapListedCard(GameDriver game, InventoryScene scene, InventoryControl.CardItem card)
    {
        var index = scene.DisplayCardList.ToList().FindIndex(listed => listed.ObjectID == card.ObjectID);
        var row = ((Target)index.ToString(CultureInfo.InvariantCulture)).In("CardView");
        for (var turn = 0; turn < 20 && !game.Within(0.5, () => game.CanTap(row)); turn++)
            game.Scroll("CardView", -3);
        game.Tap(row);
    }

    static void BackToGroups(GameDriver game, InventoryScene scene)
    {
        for (var step = 0; step < 3 && scene.CurrentState != InventoryScene.STATE.Default; step++)
        {
            game.Back();
            game.Within(3, () => scene.CurrentState == InventoryScene.STATE.Default);
        }
        game.WaitUntil(() => scene.CurrentState == InventoryScene.STATE.Default, what: $"the groups (the screen is at {scene.CurrentState})");
    }

    const short EncoreTide = 1, SennaEncore = 102, ValeEncore = 103;

    /// <summary>Two cards of the first live theme, given once: a card granted again is paid out in diamonds.</summary>
    static void GiveLiveThemeCards(GameDriver game)
    {
        game.Server.Transact(call =>
        {
            var me = call.For(Client.userObjectID);
            foreach (var card in (short[])[SennaEncore, ValeEncore])
            {
                if (!me.State<OwnedLiveThemeMedia>().Cards.Contains(card))
                    Grants.Give(me, PaymentCategory.LIVE_THEME_CARD, 1, "driver", card);
            }
        });
        game.Expect(done => LiveThemeControl.GetList(done), "the player's live themes");
        LiveThemeControl.Open();
    }

    /// <summary>The theme made the leader and stepped down, a card worn and taken off, its media fetched and the theme the backdrop and not.</summary>
    static void LeadWearAndBackLiveTheme(GameDriver game)
    {
        game.Tap("Collection");
        game.Tap(LocaleCodes.LOBBY_LIVETHEMEBOOK_BUTTON_TEXT);
        var book = game.WaitForLiveThemeBook();
        game.WaitUntil(() => game.Sees("Encore Tide") && !LoadingIndicator.IsActive,
            what: "the first theme");
        var wasLeader = LiveThemeControl.liveThemeLeaderCode == EncoreTide;
        foreach (var (button, leads) in wasLeader ? [("StopLeader", false), ("MakeLeader", true)] : new[] { ("MakeLeader", true), ("StopLeader", false) })
        {
            game.Tap(button);
            game.WaitUntil(() => (LiveThemeControl.liveThemeLeaderCode == EncoreTide) == leads && !LoadingIndicator.IsActive, what: "the leader");
        }
        var worn = ((Target)"Worn").In("Card1");
        for (var turn = 0; turn < 2; turn++)
        {
            var was = game.Sees(worn);
            game.Tap("Card1");
            game.WaitUntil(() => game.Sees(worn) != was && !LoadingIndicator.IsActive, what: "the card worn or taken off");
        }
        if (game.Within(1, () => game.CanTap((Target)"Download")))
        {
            game.Tap("Download");
            game.WaitUntil(() => book.View.IsPreviewing && !LoadingIndicator.IsActive, 60, "the preview");
            game.Tap("StopPreview");
        }
        // A backdrop that a retried call did set the walk before is cleared first.
        var backdrops = game.CanTap((Target)"ClearBackdrop") ? (string[])["ClearBackdrop", "SetBackdrop"] : ["SetBackdrop", "ClearBackdrop"];
        foreach (var (button, next) in backdrops.Zip(backdrops.Reverse()))
        {
            game.Tap(button);
            game.WaitUntil(() => game.CanTap((Target)next) && !LoadingIndicator.IsActive, what: "the backdrop changed");
        }
    }

    /// <summary>
    /// The first member wears a C card at level 1 and owns another to feed it; the second wears an R card at level 1 and owns one far
    /// above it, with tickets for the level's transfer; a theme changer is in hand. Each walk gets its own.
    /// </summary>
    static void GiveCardsToTrade(GameDriver game)
    {
        game.Server.Transact(call =>
        {
            var me = call.For(Client.userObjectID);
            // A card's code is its artist's times a hundred and its theme; the last walk's exchange left the artist in another theme.
            foreach (var worn in me.State<OwnedCards>().Cards.Where(card => card.cardID / 100 is IroFirstLight / 100 or SennaFirstLight / 100))
                worn.isEquip = false;
            CardRules.Give(me, IroFirstLight, CardGrade.C).isEquip = true;
            CardRules.Give(me, IroFirstLight, CardGrade.C);
            CardRules.Give(me, SennaFirstLight, CardGrade.R).isEquip = true;
            CardRules.Give(me, SennaFirstLight, CardGrade.R, 30);
            me.State<ItemStacks>().Add(PaymentCategory.TRANSFER_CARD_LEVEL, 0, 10);
            me.Player.themeChanger = 1;
        });
        game.Expect(done => CardInventory.getCardList(handle => done(handle.code)), "the player's cards");
        InventoryControl.Open();
        game.Expect(done => StoreControl.GetConsumableItemCount(_ => done(ResponseCode.OK)), "the player's items");
        UserControl.ThemeChanger = 1;
    }

    /// <summary>The first member's card fed with another and given a new theme; the second's R card takes the level of a higher one.</summary>
    static void IntensifyExchangeAndTransfer(GameDriver game)
    {
        var scene = game.ShowInventory();
        game.Tap(((Target)"0").In("GroupView"));
        game.WaitUntil(() => scene.CurrentState == InventoryScene.STATE.Main && scene.SelectedCardItem is not null, what: "the member's card");
        IntensifyWithRecommended(game, scene);
        // The screen comes back to the card, or stays on the intensify page while other cards could feed it.
        PassCardNotices(game, () => scene.CurrentState is InventoryScene.STATE.Main or InventoryScene.STATE.Intensify, "the card again");
        if (scene.CurrentState == InventoryScene.STATE.Intensify)
            game.Back();
        game.WaitUntil(() => scene.CurrentState == InventoryScene.STATE.Main, what: "the card's page");

        game.Tap(((Target)"Exchange").In("MainView"));
        // A card of a special frame asks first.
        game.WaitUntil(() =>
        {
            if (game.Find<ThemeExchangePopup>() is { IsOpened: true })
                return true;
            if (Popup.Focused is { } question && game.CanTap(((Target)"Ok").In(question)))
                game.Tap(((Target)"Ok").In(question));
            return false;
        }, what: "the theme's exchange");
        var exchange = game.Find<ThemeExchangePopup>()!;
        game.Tap(((Target)"Exchange").In(exchange));
        PassCardNotices(game, () => scene.CurrentState == InventoryScene.STATE.Main && !exchange.IsOpened, "the new theme's card");
        BackToGroups(game, scene);

        game.Tap(((Target)"1").In("GroupView"));
        game.WaitUntil(() => scene.CurrentState == InventoryScene.STATE.Main && scene.SelectedCardItem is { IsRCard: true }, what: "the R card");
        var giving = InventoryControl.CardMap.Values.Where(card => card.CardID == SennaFirstLight && card is { IsRCard: true, IsEquip: false }
            && card.Level > scene.SelectedCardItem!.Level + InventoryControl.TransferCardLevelDecLevel).MaxBy(card => card.ObjectID)!;
        game.Tap(((Target)"Transfer").In("MainView"));
        game.WaitUntil(() => scene.CurrentState == InventoryScene.STATE.TransferCardLevel, what: "the transfer");
        TapListedCard(game, scene, giving);
        game.Tap(Target.Of<Button>(button => button.Name == "Transfer" && button.GetComponentInParent<InvenTransferCardLevelView>() is not null));
        PassCardNotices(game, () => scene.CurrentState == InventoryScene.STATE.TransferCardLevel && giving.Level == 1, "the level passed on");
    }

    /// <summary>Presses the OK of each notice over the inventory, the outcome's and a grade-up's among them, until the screen is back.</summary>
    static void PassCardNotices(GameDriver game, Func<bool> back, string what) => game.WaitUntil(() =>
    {
        if (back() && Popup.Focused is null && !LoadingIndicator.IsActive)
            return true;
        if (Popup.Focused is { } notice && game.CanTap(((Target)"Ok").In(notice)))
            game.Tap(((Target)"Ok").In(notice));
        return false;
    }, 60, what);
}
