namespace Limelight.Workbench;

// A seasoned player owns the special cards, whose 3D scene opens from the card's portrait; among hundreds of cards a monkey seldom
// meets one of them. A new player owns one from the third day in a row on. Until it has seen that scene, its steps along the road lead
// there through the card book: the collection, the group tab, a group with a special theme (a sub-group of a major one, if need be),
// that theme's row and card, the card's portrait and the download that the scene needs.
public sealed partial class Monkey
{
    /// <summary>The way is seven steps long, each on a screen with much else to try: kept to half the time, it was seldom seen through.</summary>
    const double KeepToCardDetailChance = 0.8;

    /// <summary>How long, in virtual seconds, the monkey waits after a step for the next step's control.</summary>
    const double StepPatience = 2;

    bool answersCardDetailDownload;

    /// <summary>Whether the monkey owns a special card and has not seen its scene yet.</summary>
    bool SeeksCardDetail => !Scenes.Contains(SCENE_TYPE.CardDetail) && (Seasoned || OwnsSpecialCard);

    bool IsOnWayToCardDetail => SeeksCardDetail && (answersCardDetailDownload
        || (Popup.Focused is { IsOpened: true } popup ? popup is CardBookDetailPopup or CardInfoPopup or SelectSubGroupPopup
            or SelectMyCollectionPopup
            : SceneControl.SceneInstance is CardBookScene));

    bool TakeCardDetailStep()
    {
        if (!SeeksCardDetail)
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
        // The next step's control, such as the groups of the tab just chosen or the download's question, takes a few frames to come:
        // the monkey waits for it, as a player on an errand would, rather than wander off before it shows.
        game.Within(StepPatience, () => NextToCardDetail() is { } after && game.Hittable.Exists(hit => hit.Control != control && Holds(hit.Control, after)));
        return true;
    }

    Target? NextToCardDetail()
    {
        if (Popup.Focused is not { IsOpened: true } popup)
        {
            // The download's question takes a few frames to open over the card book; anywhere else the way was left.
            answersCardDetailDownload &= SceneControl.SceneInstance is CardBookScene;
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
            // Once the live-theme book is open, the lobby's collection button asks which book to open.
            case SelectMyCollectionPopup when SceneControl.SceneInstance is LobbyScene:
                return ((Target)LocaleCodes.LOBBY_CARDBOOK_BUTTON_TEXT).In(popup);
            case SelectSubGroupPopup chooser when SceneControl.SceneInstance is CardBookScene:
                return SubGroupWithSpecialCard(chooser);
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

    // The group tab's slots show the book's groups a page at a time, in its order; a major group opens a choice of its sub-groups.
    static Target? GroupWithSpecialCard(CardBookScene book)
    {
        if (CardBookControl.SharedInfo is not { } shown || shown != CardBookControl.MyInfo)
            return null;
        if (book.View.IsMainTab)
            return LocaleCodes.CARDBOOK_GROUP_TAB_TEXT;
        var index = shown.GroupList.FindIndex(group => group.Groups.Any(HasSpecialCard));
        if (index < 0)
            return null;
        var view = book.View.GroupView;
        var page = index / CardBookGroupView.GROUP_SLOT_MAX;
        if (page != view.nowPage)
            return ((Target)(page > view.nowPage ? "Right" : "Left")).In(view);
        var slot = view.Slots[index % CardBookGroupView.GROUP_SLOT_MAX];
        return Target.Of<Button>(button => button.SceneObject.GetComponentInParent<CardBookGroupCellView>() == slot);
    }

    static Target? SubGroupWithSpecialCard(SelectSubGroupPopup chooser) =>
        CardBookControl.MyInfo?.Groups.FirstOrDefault(HasSpecialCard) is { } group
            ? Target.Of<Button>(button => button.SceneObject.GetComponentInParent<CardBookGroupCellView>() is { } cell
                && cell.GroupName == group.Group.Name).In(chooser)
            : null;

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
