namespace Limelight.Journeys;

public class CardBookJourneys
{
    [Fact]
    public void The_book_pays_a_collection_reward_pins_a_group_and_leads_from_a_card_to_its_portrait() => Journey.Run(
        game =>
        {
            game.StartAsNewPlayer();
            game.EnterLobbyFromTitle();
            var book = game.OpenCardBook();
            var cards = book.View.MainView.CardCollection.Row;
            Assert.True(cards.ReceiveButton.Interactable);
            var claimed = CollectionAchievementDataControl.UserCardAchievementLevelCode;

            game.Tap(Target.Of<Button>(button => button.SceneObject.GetComponentInParent<CardBookCollectionPointView>() ==
                book.View.MainView.CardCollection));
            game.Tap(LocaleCodes.REWARD_POP_BTN1);
            game.WaitUntil(() => CollectionAchievementDataControl.UserCardAchievementLevelCode != claimed);
            Assert.False(cards.ReceiveButton.Interactable);
            Assert.Contains(claimed, game.Server.Transact(call => call.For(Client.userObjectID).State<LocalServer.CardCollection>().Claimed));

            var detail = game.OpenGroupFromTab(book);
            var group = detail.Param.groupCode;
            game.Tap("Favorite");
            game.WaitUntil(() => detail.IsFavoriteShown);
            var owned = detail.Scroller.ActiveCells.OfType<CardBookDetailCellView>().SelectMany(row => row.ItemList)
                .First(tile => tile.IsValid && tile.SceneObject.ActiveInHierarchy);
            game.Tap(Target.Of<Button>(button => button.SceneObject.GetComponentInParent<CardCollectionView>() == owned));
            var info = game.WaitFor<CardInfoPopup>();
            game.Tap(Target.Of<Button>(button => button.SceneObject.GetComponentInChildren<CardLargeView>() is not null).In(info));
            var portrait = game.WaitFor<CardPortraitPopup>();
            game.Tap(((Target)"X").In(portrait));
            game.WaitUntil(() => CardPortraitAssist.Instance is null);
            game.Tap(((Target)"Ok").In(info));
            game.Tap(((Target)"X").In(detail));
            game.Tap(LocaleCodes.CARDBOOK_MAIN_TAB_TEXT);
            game.WaitUntil(() => book.View.MainView.Favorites[0].SceneObject.ActiveSelf);
            Assert.Equal(GroupControl.Find(group)!.Name, book.View.MainView.Favorites[0].GroupName);

            game.WaitUntil(() => !Toast.IsActive);
            game.Back();
            game.WaitForLobbyHub();
            Assert.Equal([group], game.Server.Transact(call => call.For(Client.userObjectID).State<LocalServer.CardCollection>()
                .FavouriteGroups));
        });
}
