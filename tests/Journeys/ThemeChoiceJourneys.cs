namespace Limelight.Journeys;

public class ThemeChoiceJourneys
{
    [Fact]
    public void A_refused_theme_lock_leaves_the_switch_as_set_and_the_cards_unlocked() => Journey.Run(game =>
    {
        var row = OpenThemeOfOwnedCards(game);
        var cards = SelectThemeAssist.Instance!.ThemeCardList[row.DataIndex].OfType<InventoryControl.CardItem>().ToList();
        Assert.False(row.ToggleLock.IsOn);

        game.Server.Faults.Fail("CardInventory.multiLock", ResponseCode.LOCKED_CARD);
        game.Problems.Allow("-7016");
        game.Tap(Target.Of<Toggle>(toggle => toggle == row.ToggleLock));
        game.WaitUntil(() => game.Server.Faults.IsEmpty);
        game.Tap(LocalePopupControl.Find(PopupCodes.INVENTORY_LOCK_FAIL_POPUP)!.GetButton(0)!);
        game.WaitFor<SelectThemePopup>();
        Assert.True(row.ToggleLock.IsOn);
        Assert.All(cards, card => Assert.False(card.IsLock));
        Assert.All(cards, card => Assert.False(game.Server.Transact(call => call.For(Client.userObjectID).State<LocalServer.OwnedCards>().Cards
            .Single(owned => owned.objectID == card.ObjectID).isLock)));
    });

    [Fact]
    public void A_locked_theme_leads_the_profile_and_steps_down_again() => Journey.Run(game =>
    {
        var row = OpenThemeOfOwnedCards(game);
        game.Tap(Target.Of<Toggle>(toggle => toggle == row.ToggleLock));
        game.WaitUntil(() => row.ToggleLock.IsOn && !LoadingIndicator.IsActive);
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

    // Whichever group the inventory opens on has a theme of owned cards; this is its row in the theme list.
    static SelectThemeCellView OpenThemeOfOwnedCards(GameDriver game)
    {
        game.OpenInventory(arrange: call =>
        {
            foreach (var group in new[] { 1, 2, 4, 5 })
                GameDriver.GiveCards(call, group, CardGrade.C);
        });
        game.Tap("SelectTheme");
        var themes = game.WaitFor<SelectThemePopup>();
        game.WaitUntil(() => themes.Scroller.ActiveCells.OfType<SelectThemeCellView>().Any(row => row.IsEquipShown));
        return themes.Scroller.ActiveCells.OfType<SelectThemeCellView>().First(row => row.IsEquipShown);
    }
}
