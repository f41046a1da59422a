/*
 * Takes a running game from the lobby to the card book's screens, by taps where a button leads
 * there and by calling the opener directly where the sample needs a particular card or group. Each
 * sample first calls Lobby, which starts the game as a new player, and goes on from there.
 * OpenOwnedCard is the shared way from the book to the information of a card the player holds, and
 * Portrait continues from the popup it returns.
 */
namespace Limelight.Workbench;

/// <summary>The card book of a new player, who holds the starter pack's cards: its tabs, a group, every card and a card's portrait.</summary>
static class CardBookSamples
{
    [Sample("Scenes/CardBookScene", Needs = typeof(WithGame), Seconds = 1)]
    static void Collection(GameDriver game)
    {
        Lobby(game);
        game.OpenCardBook();
    }

    [Sample("Scenes/CardBookScene", Needs = typeof(WithGame), Seconds = 1)]
    static void Groups(GameDriver game)
    {
        Lobby(game);
        game.OpenCardBook();
        game.Tap(LocaleCodes.CARDBOOK_GROUP_TAB_TEXT);
    }

    [Sample(typeof(CardBookDetailPopup), Needs = typeof(WithGame), Seconds = 1)]
    static void StarterGroup(GameDriver game)
    {
        Lobby(game);
        game.OpenFirstBookGroup();
    }

    /// <summary>The sample has no major group, so three groups stand in as the sub-groups of one.</summary>
    [Sample(typeof(CardBookSubGroupPopup), Needs = typeof(WithGame), Seconds = 1)]
    static void SubGroups(GameDriver game)
    {
        Lobby(game);
        var book = game.OpenCardBook();
        // Take gives fewer than three groups if the book has fewer, without failing.
        book.OpenSelectSubGroup("Halcyon Five", [.. CardBookControl.SharedInfo!.GroupList.Take(3)], true);
        game.WaitFor<ChangeGroupPopup>();
    }

    [Sample(typeof(CardBookAllPopup), Needs = typeof(WithGame), Seconds = 1)]
    static void EveryCard(GameDriver game)
    {
        Lobby(game);
        game.OpenCardBook();
        game.Tap(LocaleCodes.CARD_BOOK_BTN_ALL_CARD);
        game.WaitFor<CardBookAllPopup>();
    }

    [Sample(typeof(CardInfoPopup), Needs = typeof(WithGame), Seconds = 1)]
    static void FromTheBook(GameDriver game)
    {
        Lobby(game);
        OpenOwnedCard(game);
    }

    [Sample(typeof(CardPortraitPopup), Needs = typeof(WithGame), Seconds = 1)]
    static void Portrait(GameDriver game)
    {
        Lobby(game);
        var info = OpenOwnedCard(game);
        // The button is recognised by the large card beneath it rather than by a text, and the
        // search is kept inside the information popup.
        game.Tap(Target.Of<Button>(button => button.SceneObject.GetComponentInChildren<CardLargeView>() is not null).In(info));
        game.WaitFor<CardPortraitPopup>();
    }

    [Sample("Scenes/CardDetailScene", Needs = typeof(WithGame), Seconds = 1)]
    static void SpecialCard(GameDriver game)
    {
        Lobby(game);
        game.OpenCardDetail(30104, CardGrade.R).View.Turn(-24);
    }

    /// <summary>The player's own R card of a theme with a video, a moment into its video.</summary>
    [Sample(typeof(CardPortraitPopup), Needs = typeof(WithGame), Seconds = 1)]
    static void Video(GameDriver game)
    {
        Lobby(game);
        var card = CardControl.Find(10104)!;
        // The portrait opens from the callback, once the card's files are reported ready. When
        // isOk is false nothing opens.
        InstallZoomUpCardAssist.Open(card, isOk =>
        {
            if (isOk)
                CardPortraitAssist.Open(card, ViewControl.SetCardLarge(card, CardGrade.R, 1), null, isMe: true);
        });
        // The popup is looked up only after this wait, which is why the result of Find below is
        // taken as present.
        game.PassDownload(() => game.Find<CardPortraitPopup>() is not null, () => CardPortraitAssist.Instance?.MainPopup is not null,
            "the portrait");
        var portrait = game.Find<CardPortraitPopup>()!;
        game.Tap("Play");
        // Waiting for playback makes the next second count from the video's start and not from the
        // tap.
        game.WaitUntil(() => portrait.IsVideoPlaying);
        game.Wait(1);
    }

    /// <summary>
    /// Needs the lobby to be running. It opens the first group, taps the first owned tile in it and
    /// returns the information popup.
    /// </summary>
    static CardInfoPopup OpenOwnedCard(GameDriver game)
    {
        var detail = game.OpenFirstBookGroup();
        // The tiles are read from the scroller's active cells. Before there are any, the search
        // below would find nothing and First would throw.
        game.WaitUntil(() => detail.Scroller.ActiveCells.Count > 0, what: "the theme rows");
        var owned = detail.Scroller.ActiveCells.OfType<CardBookDetailCellView>().SelectMany(row => row.ItemList)
            .First(tile => tile.IsValid && tile.SceneObject.ActiveInHierarchy);
        // Tiles are told apart by identity: the button tapped is the one whose enclosing
        // CardCollectionView is the tile just found.
        game.Tap(Target.Of<Button>(button => button.SceneObject.GetComponentInParent<CardCollectionView>() == owned));
        return game.WaitFor<CardInfoPopup>();
    }

    static void Lobby(GameDriver game)
    {
        game.StartInLobbyAsNewPlayer();
    }
}
