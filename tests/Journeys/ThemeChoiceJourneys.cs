/*
 * Plays the inventory's theme list by taps and checks the result on the client and, for card locks
 * and the profile's leader, on the local server too. Each journey gets its row from
 * OpenThemeOfOwnedCards, taps the controls on it, and waits for a visible effect before it
 * asserts. The row's DataIndex is the link to its cards: it indexes ThemeCardList of
 * SelectThemeAssist.Instance, which exists once the popup is open.
 */
namespace Limelight.Journeys;

public class ThemeChoiceJourneys
{
    [Fact]
    public void A_refused_theme_lock_leaves_the_switch_as_set_and_the_cards_unlocked() => Journey.Run(game =>
    {
        var row = OpenThemeOfOwnedCards(game);
        // A theme's list can hold null entries, which OfType drops, so the checks below read real
        // cards only.
        var cards = SelectThemeAssist.Instance!.ThemeCardList[row.DataIndex].OfType<InventoryControl.CardItem>().ToList();
        Assert.False(row.ToggleLock.IsOn);

        // The failure has to be ordered before the tap, because the tap is what sends the lock
        // call.
        game.Server.Faults.Fail("CardInventory.multiLock", ResponseCode.LOCKED_CARD);
        game.Problems.Allow("-7016");
        game.Tap(Target.Of<Toggle>(toggle => toggle == row.ToggleLock));
        // The fault list runs empty once the ordered failure has been used, so the refusal has
        // happened before the popup is looked up.
        game.WaitUntil(() => game.Server.Faults.IsEmpty);
        game.Tap(LocalePopupControl.Find(PopupCodes.INVENTORY_LOCK_FAIL_POPUP)!.GetButton(0)!);
        game.WaitFor<SelectThemePopup>();
        Assert.True(row.ToggleLock.IsOn);
        Assert.All(cards, card => Assert.False(card.IsLock));
        // Single also fails where the server holds no record, or two, for a card the client shows.
        Assert.All(cards, card => Assert.False(game.Server.Transact(call => call.For(Client.userObjectID).State<LocalServer.OwnedCards>().Cards
            .Single(owned => owned.objectID == card.ObjectID).isLock)));
    });

    [Fact]
    public void A_locked_theme_leads_the_profile_and_steps_down_again() => Journey.Run(game =>
    {
        var row = OpenThemeOfOwnedCards(game);
        game.Tap(Target.Of<Toggle>(toggle => toggle == row.ToggleLock));
        // The switch alone proves nothing, since it stays on after a refusal as well; the loading
        // indicator has to be gone too.
        game.WaitUntil(() => row.ToggleLock.IsOn && !LoadingIndicator.IsActive);
        // Reads the server afresh at each call, with -1 standing for a profile that has no leading
        // theme.
        int LeaderOnServer() => game.Server.Transact(call => call.For(Client.userObjectID).State<LocalServer.ProfileCard>().Info.repThemeCode ?? -1);

        game.Tap(Target.Of<Toggle>(toggle => toggle == row.LeaderToggle));
        game.WaitFor(LocaleCodes.NEW_INFO_POP_EQUIP_REPRESENT_MESSAGE);
        Assert.NotEqual(-1, LeaderOnServer());
        Assert.True(row.LeaderToggle.IsOn);
        Assert.True(row.IsLeaderShown);
        game.Tap(Target.Of<Toggle>(toggle => toggle == row.LeaderToggle));
        game.WaitFor(LocaleCodes.NEW_INFO_POP_UNEQUIP_REPRESENT_MESSAGE);
        Assert.Equal(-1, LeaderOnServer());
        Assert.False(row.LeaderToggle.IsOn);
        Assert.False(row.IsLeaderShown);
    });

    [Fact]
    public void Each_card_of_the_list_opens_its_own_portrait_from_its_information() => Journey.Run(game =>
    {
        var row = OpenThemeOfOwnedCards(game);
        // Two cards are needed: a portrait stuck on the first card would only show up on the
        // second pass.
        var owned = row.ItemList.Where(item => item.SceneObject.ActiveSelf && item.Button.Interactable).Take(2).ToList();
        Assert.Equal(2, owned.Count);
        foreach (var item in owned)
        {
            game.Tap(Target.Of<Button>(button => button == item.Button.Button));
            var info = game.WaitFor<CardInfoPopup>();
            // Kept from the information popup so that Assert.Same can demand the very same object
            // in the portrait, not merely an equal one.
            var face = ((CardInfoPopup.Params)info.GetParam()!).cardLargeParam;
            game.Tap(Target.Of<Button>(button => button.SceneObject.GetComponentInChildren<CardLargeView>() is not null).In(info));
            game.PassDownload(() => CardPortraitAssist.Instance?.MainPopup is not null, () => CardPortraitAssist.Instance is not null,
                "the portrait");
            var portrait = CardPortraitAssist.Instance!.MainPopup!;
            Assert.Same(face, ((CardPortraitPopup.Params)portrait.GetParam()!).cardLargeParam);
            game.Tap(((Target)"X").In(portrait));
            // The portrait has to be gone before the information under it is closed, and the list
            // has to be back before the next card is tapped.
            game.WaitUntil(() => CardPortraitAssist.Instance is null);
            game.Tap(((Target)"Ok").In(info));
            game.WaitFor<SelectThemePopup>();
        }
    });

    // The list reuses rows as it scrolls; a reused row shows the switches of the theme it now holds.
    [Fact]
    public void A_row_scrolled_back_into_view_shows_its_own_lock() => Journey.Run(game =>
    {
        var row = OpenThemeOfOwnedCards(game);
        // Copied now, because after scrolling the same row object may hold another theme.
        var locked = row.DataIndex;
        game.Tap(Target.Of<Toggle>(toggle => toggle == row.ToggleLock));
        game.WaitUntil(() => row.ToggleLock.IsOn && !LoadingIndicator.IsActive);
        var themes = game.Find<SelectThemePopup>()!;
        // Null entries are passed over: null, locked, locked counts as locked, while null, locked,
        // unlocked does not.
        bool Locked(int theme) => SelectThemeAssist.Instance!.ThemeCardList[theme].All(card => card is null || card.IsLock);

        // Two trips to the end and back make the rows change themes in both directions.
        foreach (var position in new[] { themes.Scroller.ScrollSize, 0, themes.Scroller.ScrollSize, 0 })
        {
            themes.Scroller.ScrollPosition = position;
            game.Wait(0.2f);
            Assert.All(themes.Scroller.ActiveCells.OfType<SelectThemeCellView>().Where(cell => cell.IsEquipShown),
                cell => Assert.Equal(Locked(cell.DataIndex), cell.ToggleLock.IsOn));
        }
        Assert.True(Locked(locked));
        // With one theme locked and another not, no single switch position can be right for the
        // whole list.
        Assert.Contains(SelectThemeAssist.Instance!.ThemeCardList, theme => !theme.All(card => card is null || card.IsLock));
    });

    // Whichever group the inventory opens on has a theme of owned cards; this is its row in the theme list.
    static SelectThemeCellView OpenThemeOfOwnedCards(GameDriver game)
    {
        // The cards are dealt while the inventory is being arranged, so whichever of these groups
        // it opens on has some.
        game.OpenInventory(arrange: call =>
        {
            foreach (var group in new[] { 1, 2, 4, 5 })
                GameDriver.GiveCards(call, group, CardGrade.C);
        });
        game.Tap("SelectTheme");
        var themes = game.WaitFor<SelectThemePopup>();
        // The popup can be there before its rows are filled, and First would throw on a list
        // without a match.
        game.WaitUntil(() => themes.Scroller.ActiveCells.OfType<SelectThemeCellView>().Any(row => row.IsEquipShown));
        return themes.Scroller.ActiveCells.OfType<SelectThemeCellView>().First(row => row.IsEquipShown);
    }
}
