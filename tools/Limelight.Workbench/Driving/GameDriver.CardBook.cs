namespace Limelight.Workbench;

// The way into the card book and to a group in it.
public sealed partial class GameDriver
{
    /// <summary>From the lobby's hub to the card book, through the collection menu when live themes are open.</summary>
    public CardBookScene OpenCardBook()
    {
        Tap("Collection");
        if (LiveThemeControl.IsLiveThemeOpen)
            Tap(LocaleCodes.LOBBY_CARDBOOK_BUTTON_TEXT);
        WaitUntil(() => SceneControl.SceneInstance is CardBookScene { State: (int)CardBookScene.STATE.WaitDone }, what: "the card book");
        return (CardBookScene)SceneControl.SceneInstance!;
    }

    /// <summary>The detail of the group that the starter pack raised, from the card book's group tab.</summary>
    public CardBookDetailPopup OpenFirstBookGroup() => OpenGroupFromTab(OpenCardBook());

    /// <summary>The first group of the group tab's first page.</summary>
    public CardBookDetailPopup OpenGroupFromTab(CardBookScene book)
    {
        Tap(LocaleCodes.CARDBOOK_GROUP_TAB_TEXT);
        var first = book.View.GroupView.Slots[0];
        Tap(Target.Of<Button>(button => button.SceneObject.GetComponentInParent<CardBookGroupCellView>() == first));
        return WaitFor<CardBookDetailPopup>();
    }
}
