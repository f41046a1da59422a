namespace Limelight.Workbench;

// A seasoned player owns the special cards, whose 3D scene opens from the card's portrait; among hundreds of cards a monkey seldom
// meets one of them. Until it has seen that scene, its steps along the road lead there through the card book: the collection, the
// group tab, a group with a special theme, that theme's row and card, the card's portrait and the download that the scene needs.
public sealed partial class Monkey
{
    bool answersCardDetailDownload;

    bool IsOnWayToCardDetail => Seasoned && !Scenes.Contains(SCENE_TYPE.CardDetail) && (answersCardDetailDownload
        || (Popup.Focused is { IsOpened: true } popup ? popup is CardBookDetailPopup or CardInfoPopup
            : SceneControl.SceneInstance is CardBookScene));

    bool TakeCardDetailStep()
    {
        if (!Seasoned || Scenes.Contains(SCENE_TYPE.CardDetail))
            return false;
        if (Popup.Focused is CardBookDetailPopup { IsOpened: true } detail && SpecialRowOf(detail) is { } row && detail.RowAt(row) is null)
        {
            // The theme's row lies beyond the popup's edge: the monkey turns the wheel over the list until it shows.
            var below = Enumerable.Range(0, row).Any(index => detail.RowAt(index) is not null);
            Note($"road to a special card: scroll {(below ? "down" : "up")} the group");
            game.Scroll(detail.Scroller, below ? -3 : 3);
            return true;
        }
        var next = NextToCardDetail();
        if (next is null || game.Hittable.FindLast(hit => Holds(hit.Control, next)) is not ({ } control, var point))
            return false;
        var screen = Curiosity.Screen;
        // The portrait asks to fetch what the scene needs; its question, gauge and notice of the end are answered.
        answersCardDetailDownload |= Popup.Focused is CardInfoPopup;
        curiosity.Took(screen, Curiosity.KindOf(control));
        Note($"road to a special card: tap {Curiosity.KindOf(control)}");
        game.Host.Tap(point);
        return true;
    }

    Target? NextToCardDetail()
    {
        if (Popup.Focused is not { IsOpened: true } popup)
        {
            answersCardDetailDownload = false;
            return SceneControl.SceneInstance switch
            {
                LobbyScene when Autopilot.IsInLobbyHub => game.Sees(LocaleCodes.LOBBY_CARDBOOK_BUTTON_TEXT)
                    ? LocaleCodes.LOBBY_CARDBOOK_BUTTON_TEXT : (Target)"Collection",
                CardBookScene { State: (int)CardBookScene.STATE.WaitDone } book => GroupWithSpecialCard(book),
                _ => null,
            };
        }
        switch (popup)
        {
            case CardInfoPopup info when info.GetParam() is CardInfoPopup.Params { card3DOn: true }:
                return Target.Of<Button>(button => button.SceneObject.GetComponentInChildren<CardLargeView>() is not null).In(info);
            case CardBookDetailPopup detail:
                answersCardDetailDownload = false;
                return SpecialCardIn(detail);
            case GaugePopup:
                return answersCardDetailDownload ? ((Target)"Ok").In(popup) : null;
            case not null when popup.GetType() == typeof(Popup) && answersCardDetailDownload:
                return ((Target)"Ok").In(popup);
            default:
                answersCardDetailDownload = false;
                return null;
        }
    }

    static bool HasSpecialCard(CardBookControl.GroupItem? group) => group?.ThemeList
        .Exists(theme => theme.Data.IsSpecialType && theme.CardList.Any(card => card is { IsVaild: true })) == true;

    Target? GroupWithSpecialCard(CardBookScene book)
    {
        if (book.View.IsMainTab)
            return LocaleCodes.CARDBOOK_GROUP_TAB_TEXT;
        var groups = CardBookControl.MyInfo?.GroupList;
        var slot = book.View.GroupView.Slots.FirstOrDefault(slot => slot.SceneObject.ActiveSelf
            && HasSpecialCard(CardBookControl.GetGroupItem(groups, slot.GetParam().groupCode)));
        if (slot is not null)
            return Target.Of<Button>(button => button.SceneObject.GetComponentInParent<CardBookGroupCellView>() == slot);
        return book.View.GroupView.RightShown ? ((Target)"Right").In(book.View.GroupView) : null;
    }

    static int? SpecialRowOf(CardBookDetailPopup detail) =>
        CardBookControl.GetGroupItem(CardBookControl.MyInfo?.GroupList, detail.Param.groupCode)?.ThemeList
            .FindIndex(theme => theme.Data.IsSpecialType && theme.CardList.Any(card => card is { IsVaild: true })) is >= 0 and var row
            ? row : null;

    static Target? SpecialCardIn(CardBookDetailPopup detail)
    {
        if (SpecialRowOf(detail) is not { } row || detail.RowAt(row) is not { } cell
            || cell.ItemList.FirstOrDefault(tile => tile.IsValid) is not { } tile)
            return null;
        return Target.Of<Button>(button => button.SceneObject.GetComponentInParent<CardCollectionView>() == tile);
    }
}
