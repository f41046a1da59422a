/*
 * Each redraw reads the shared book and localized text, fills the parameter objects that the view
 * hands out, and passes them back for the view to show. RefreshSetMainView runs the header, best
 * group, favourites and collection redraws in turn for the main tab, while RefreshGroup does the
 * header and the current group page. RefreshGroup, RefreshBestCardBook, RefreshFavoriteGroupFive
 * and RefreshCollection are also the bus handlers that OnOpen registers, so each must be able to
 * run on its own.
 */
using System.Globalization;
using Limelight.Ui.Popups;
using GroupItem = Limelight.Features.Cards.CardBookControl.GroupItem;

namespace Limelight.Features.Cards;

// What the card book draws: the other player's header, the best group, the favourites, the collection panels and the group page.
public sealed partial class CardBookScene
{
    /// <summary>
    /// Draws the page held in nowPage, so a notification about a new card leaves the player on the
    /// page they were looking at.
    /// </summary>
    public void RefreshGroup(bool isReload)
    {
        RefreshOthers();
        RefreshSetGroupViewPage(sceneView.GroupView.nowPage, isReload);
    }

    void RefreshOthers()
    {
        // Stops before any scene object is touched once the view is no longer alive.
        if (!sceneView.IsAlive())
            return;
        // A missing book has no Person either, so it falls to the other branch and shows the
        // ordinary header. The two headers are always switched as a pair, so they never show
        // together.
        if (Book?.Person is { } person)
        {
            sceneView.Header.SceneObject.SetActive(false);
            sceneView.OthersBase.SetActive(true);
            sceneView.SetOthers(ViewControl.ToProfilePath(person.ProfileCode), LocaleControl.GetString(LocaleCodes.CARD_BOOK_TEXT_OTHER_USER),
                person.Name);
        }
        else
        {
            sceneView.Header.SceneObject.SetActive(true);
            sceneView.OthersBase.SetActive(false);
        }
    }

    public void RefreshSetMainView(bool isReload)
    {
        RefreshOthers();
        RefreshBestCardBook(isReload);
        RefreshFavoriteGroupFive(isReload);
        RefreshCollection(isReload);
    }

    void RefreshBestCardBook(bool isReload)
    {
        if (Book is null)
            return;
        var header = LocaleControl.GetString(LocaleCodes.CARD_BOOK_TEXT_STATUS_HEADER);
        var status = sceneView.BestStatus.GetParam();
        // With no best group the panel still gets drawn, with grade NON, zero gauge and level, the
        // group-empty text as its name and null for both images.
        if (Book.BestCardBook is { } best)
        {
            var grade = best.GetGrade(IsMe);
            (status.grade, status.isRGrade, status.gauge, status.level) = ((int)grade, grade == CardGrade.R, best.Gauge, best.Level);
            (status.isMaxLevel, status.useEffect) = (best.MyCardBookGradeInfo.isMaxLevel, false);
            sceneView.SetBest(header, best.Group.Name, best.GroupEmblemImagePath, best.Group.BestCardbookImage, status);
        }
        else
        {
            (status.gauge, status.isRGrade, status.grade, status.level, status.isMaxLevel) = (0, false, (int)CardGrade.NON, 0, false);
            sceneView.SetBest(header, LocaleControl.GetString(LocaleCodes.CARD_BOOK_TEXT_GROUP_EMPTY), null, null, status);
        }
    }

    public void RefreshFavoriteGroupFive(bool isReload)
    {
        // The favourites come from the signed-in player's own list, so they are not drawn over
        // another player's book.
        if (!IsMe)
            return;
        List<CardBookMainFavoriteGroupCellView.Param> slots = [];
        foreach (var group in ShownFavorites().Take(CardBookMainView.FavoriteSlots))
        {
            // slots.Count is the index of the next slot to fill, because a slot is added only
            // after it is filled: 0 for the first group, 1 for the second. A null from the view
            // ends the loop with the slots filled so far.
            if (sceneView.MainView.GetFavoriteGroups_FiveParam(slots.Count) is not { } slot)
                break;
            (slot.artistName, slot.emblempath, slot.newmark) = (group.Group.Name, group.Group.EmblemImagePath, group.IsNew);
            slots.Add(slot);
        }
        sceneView.MainView.SetFavoriteGroup(slots);
    }

    void RefreshCollection(bool isReload)
    {
        var p = sceneView.MainView.GetParam();
        p.favoriteGroupsTitleTxt = Text(LocaleCodes.CARDBOOK_MAIN_MY_FAVORITE_GROUP_FIVE);
        p.getText = Text(LocaleCodes.CARDBOOK_MAIN_COLLECTION_ACHIEVEMENT_GET_BTN_TEXT);
        p.completeText = Text(LocaleCodes.CARDBOOK_MAIN_COLLECTION_ACHIEVEMENT_COMPLETED_TEXT);
        // Card points come from the book and show as 0 of 0 without one; the theme points below
        // come from CardBookControl instead.
        Panel(p.cardCollection, LocaleCodes.CARD_BOOK_TEXT_COLLECTION_HEADER, LocaleCodes.CARDBOOK_MAIN_CARD_COLLECTION_MESSAGE_TEXT,
            Book?.CardCollectCurrentPoint ?? 0, Book?.CardCollectTotalPoint ?? 0);
        Panel(p.themeCollection, LocaleCodes.CARDBOOK_MAIN_THEME_COLLECTION_POINT, LocaleCodes.CARDBOOK_MAIN_THEME_COLLECTION_MESSAGE_TEXT,
            CardBookControl.GetThemePoint(), CardBookControl.GetTotalThemePoint());
        sceneView.SetCollection(p);

        // Both panels share the sub-notice and the count format, so only the title, the notice and
        // the two point values are passed in.
        static void Panel(CardBookCollectionPointView.Params panel, int title, int notice, int progress, int total) =>
            (panel.title, panel.subNoticeMessage, panel.noticeMessage, panel.pointFormat, panel.progressPoint, panel.totalPoint) =
            (Text(title), Text(LocaleCodes.CARDBOOK_LIMITED_NOT_ADD_TEXT), Text(notice), Text(LocaleCodes.CARD_BOOK_TEXT_COLLECTION_COUNT),
                progress, total);
    }

    public void RefreshSetGroupViewPage(int page, bool isReload)
    {
        var groups = Book?.GroupList ?? [];
        var p = sceneView.GroupView.GetParam();
        p.page = page;
        // Rounds up, so a partly filled last page counts. With 8 slots, 17 groups give (17 + 7) /
        // 8 = 3 pages, 16 give 2, and an empty book gives 0.
        p.pageMax = (groups.Count + CardBookGroupView.GROUP_SLOT_MAX - 1) / CardBookGroupView.GROUP_SLOT_MAX;
        for (var i = 0; i < CardBookGroupView.GROUP_SLOT_MAX; i++)
        {
            // Pages count from 0: with 8 slots, page 2 starts at index 16. Slots past the last
            // group are set to null, so cells of a fuller page are not left behind. The page must
            // not be negative, as only the upper end is checked here.
            var index = page * CardBookGroupView.GROUP_SLOT_MAX + i;
            p.groupList[i] = index < groups.Count ? GetGroupCellViewData(IsMe, groups[index], null) : null;
        }
        sceneView.GroupView.SetGroupPageSlot(p);
        if (IsMe)
            sceneView.RefreshGroupNewMark();
    }

    public static CardBookGroupCellView.Param GetGroupCellViewData(bool isMe, GroupItem group, CardBookGroupCellView.Param? shared)
    {
        // A caller may pass its own parameter object to be refilled; the group page passes null,
        // so each of its cells gets a separate one.
        var p = shared ?? new CardBookGroupCellView.Param();
        var grade = group.GetGrade(isMe);
        var status = p.statusParams;
        (status.grade, status.isRGrade, status.gauge, status.level) = ((int)grade, grade == CardGrade.R, group.Gauge, group.Level);
        (status.isMaxLevel, status.useEffect) = (group.MyCardBookGradeInfo.isMaxLevel, true);
        // A group that holds sub-groups counts as new when at least one of them is new; its own
        // flag is not read.
        p.isNew = group.IsSubGroup ? group.SubGroupList.Exists(sub => sub.IsNew) : group.IsNew;
        (p.isRGrade, p.isMaxLevel, p.isUpdatedTheme) = (grade == CardGrade.R, status.isMaxLevel, group.IsUpdatedTheme);
        (p.groupCode, p.groupName, p.emblemPath, p.isMajor) = (group.Group.Code, group.GroupName, group.GroupEmblemImagePath, group.IsSubGroup);
        return p;
    }

    static string Text(int code) => LocaleControl.GetString(code);

    /// <summary>
    /// Numbers are formatted with the invariant culture, so they do not change with the device's
    /// region although the pattern is localized.
    /// </summary>
    static string Format(int code, params object?[] values) => string.Format(CultureInfo.InvariantCulture, Text(code), values);
}
