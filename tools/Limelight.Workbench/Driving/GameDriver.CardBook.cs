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
        // A detail that was shut just before may still be closing, and found in place of the one that this tap opens.
        WaitUntilGone(Target.Of<CardBookDetailPopup>());
        Tap(LocaleCodes.CARDBOOK_GROUP_TAB_TEXT);
        var first = book.View.GroupView.Slots[0];
        Tap(Target.Of<Button>(button => button.SceneObject.GetComponentInParent<CardBookGroupCellView>() == first));
        return WaitFor<CardBookDetailPopup>();
    }

    /// <summary>The first card of the group's special theme, scrolled to in the group's detail and tapped: its information opens.</summary>
    public CardInfoPopup TapSpecialCard(CardBookDetailPopup detail)
    {
        var special = CardBookControl.GetGroupItem(CardBookControl.MyInfo!.GroupList, detail.Param.groupCode)!.ThemeList
            .FindIndex(theme => theme.Data.IsSpecialType);
        detail.Scroller.JumpToDataIndex(special);
        WaitUntil(() => detail.RowAt(special) is not null, what: "the special theme's row");
        var tile = detail.RowAt(special)!.ItemList.First(tile => tile.IsValid);
        Tap(Target.Of<Button>(button => button.SceneObject.GetComponentInParent<CardCollectionView>() == tile));
        return WaitFor<CardInfoPopup>();
    }

    /// <summary>Fetches what a special card needs and opens its 3D scene, as the card book does once the card is chosen.</summary>
    public CardDetailScene OpenCardDetail(int cardCode, CardGrade grade)
    {
        InstallSpecialTypeCardAssist.Open(cardCode, grade, isOk =>
        {
            InventoryControl.SetSelectedSpecialTypeCard(cardCode, grade);
            if (isOk)
                SceneControl.SceneInstance?.SetStateOpenScene(SceneControl.SCENE_TYPE.CardDetail);
        });
        WaitForCardDetail();
        return (CardDetailScene)SceneControl.SceneInstance!;
    }

    /// <summary>Answers the download's question and its notice of the end, until the card's 3D scene shows.</summary>
    public CardDetailScene WaitForCardDetail()
    {
        PassDownload(() => SceneControl.SceneInstance is CardDetailScene { State: (int)CardDetailScene.STATE.WaitDone },
            () => SceneControl.SceneInstance is CardDetailScene, "the card's scene");
        return (CardDetailScene)SceneControl.SceneInstance!;
    }

    /// <summary>Taps OK on each notice of a download until what it leads to has come.</summary>
    /// <param name="begun">Once true, no notice is answered any more.</param>
    public void PassDownload(Func<bool> arrived, Func<bool> begun, string what)
    {
        WaitUntil(() => arrived() || Find<Popup>() is { IsOpened: true }, what: what + " or its download");
        while (!arrived() && !begun() && Find<Popup>() is { IsOpened: true } question)
        {
            Tap(((Target)"Ok").In(question));
            WaitUntil(() => begun() || Find<Popup>() is not { IsOpened: true } shown || shown != question, 60, "the next step of the download");
        }
        WaitUntil(arrived, 60, what);
    }
}
