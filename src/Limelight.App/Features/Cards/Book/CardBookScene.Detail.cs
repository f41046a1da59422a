/*
 * Opens the popups for one group, for all cards and for the choice of a sub-group, and leads from
 * a tile to the card's information and on to its portrait or detail scene. Popups are hidden
 * rather than closed while another covers them, and the closing callback shows them again. Only
 * the way to the card detail scene closes them; OnPortrait then saves tab, page, scroll offset and
 * tile in CardBookControl, and OnDetailLoaded uses the offset and the tile when the popup opens
 * again. Rows and tiles are found by index, so the order of themes and slots must match the
 * book's.
 */
using System.Globalization;
using Limelight.Features.Stores;
using Limelight.Features.Wallet;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;
using CardItem = Limelight.Features.Cards.CardBookControl.CardItem;
using GroupItem = Limelight.Features.Cards.CardBookControl.GroupItem;
using SCENE_TYPE = Limelight.Shell.SceneControl.SCENE_TYPE;

namespace Limelight.Features.Cards;

// The popups about one group and its cards, and the road from a card to its information, its portrait or its 3D scene and back.
public sealed partial class CardBookScene
{

    // The texts of each grade's basic point, C to R.
    static readonly int[] GradePointTexts = [LocaleCodes.GRADE_C_POINT_TEXT, LocaleCodes.GRADE_B_POINT_TEXT, LocaleCodes.GRADE_A_POINT_TEXT,
        LocaleCodes.GRADE_S_POINT_TEXT, LocaleCodes.GRADE_R_POINT_TEXT];

    /// <summary>
    /// The group of the detail popup opened last; OnPortrait hands it to
    /// CardBookControl.LastOpenGroup before leaving the scene.
    /// </summary>
    [NonSerialized] GroupItem? detailGroup;

    /// <summary>
    /// The popup opens only once its textures are preloaded, with the loading indicator up until
    /// then. OnDetailLoaded runs for a normal opening as well as for a return from the card detail
    /// scene.
    /// </summary>
    public void OpenDetailPopup(GroupItem group, bool isMe)
    {
        List<WWWFile.DownloadPath> textures = [];
        group.ExtractTexturePath(textures);
        LoadingIndicator.Active();
        AssetControl.PreloadTexture(textures, () =>
        {
            LoadingIndicator.Complete();
            detailGroup = group;
            popup = ViewControl.OpenPopup<CardBookDetailPopup>(DetailParams(group, isMe), (_, _) => OnDetailClosed(group, isMe),
                opened => OnDetailLoaded(opened));
        });
    }

    /// <summary>
    /// The count text shows the points in the unit of the grade: a group at grade R with 12 slots,
    /// 4 themes and four R cards reads "4 / 7", while below R both numbers are book values.
    /// </summary>
    CardBookDetailPopup.Params DetailParams(GroupItem group, bool isMe)
    {
        var grade = group.GetGrade(isMe);
        var p = new CardBookDetailPopup.Params
        {
            groupCode = group.Group.Code,
            emblemPath = group.Group.EmblemImagePath,
            groupName = group.Group.Name,
            grade = (int)grade,
            gauge = group.Gauge,
            isRGrade = grade == CardGrade.R,
            gradeNext = (int)group.GradeNext,
            level = group.Level,
            isMaxLevel = group.Level == group.MyCardBookGradeInfo.maxLevel || group.MyCardBookGradeInfo.isMaxLevel,
            count = string.Format(CultureInfo.InvariantCulture, "{0} / {1}", group.Point, group.NextPoint),
            themeCount = group.ThemeList.Count,
            memberCount = group.Group.MemberCount,
            themePointTxt = Format(LocaleCodes.CARD_BOOK_TEXT_COLLECTION_COUNT, group.GetThemePoint(), group.GetThemeTotalPoint()),
            isMe = isMe,
            favoriteTxt = Text(LocaleCodes.CARDBOOK_MAIN_MY_FAVORITE_GROUP_FIVE),
            isFavorite = UserControl.CardFavoriteGroupList?.Contains(group.Group.Code) ?? false,
            eventCallback = (cell, row) => ThemeRow(cell, group, row, isMe),
            onClickEventHandler = (opened, tile) => OnDetailCard(opened, tile, isMe),
        };
        for (var k = CardGrade.C; k <= CardGrade.R; k++)
        {
            // The array runs from the best grade down: R lands at index 0 and C at index 4. A
            // grade without a basic point leaves its entry untouched.
            if (CollectionPointDataControl.BasicGradePoint.TryGetValue(k, out var point))
                p.gradePoint[(int)CardGrade.R - (int)k] = Format(GradePointTexts[(int)k], point);
        }
        return p;
    }

    CardBookDetailCellView.Param ThemeRow(CardBookDetailCellView cell, GroupItem group, int row, bool isMe)
    {
        var p = cell.GetParam();
        // A row past the last theme gets the cell's parameters back as they are.
        if (group.ThemeList.ElementAtOrDefault(row) is not { } theme)
            return p;
        p.themePath = theme.Data.LargeNameImagePath;
        p.isUpdated = theme.Data.Code == CardBookControl.UpdateNotice;
        // Draws the line between rows, so the last one has none: with five themes, rows 0 to 3
        // show it.
        p.isLineVisible = row < group.ThemeList.Count - 1;
        (p.isMe, p.isLeaderTheme) = (isMe, UserControl.LeaderTheme == theme.Data.Code);
        if (ThemeControl.Find(theme.Data.Code) is { } known)
        {
            p.badgeList = known.CardBookMarkList;
            p.badgeGoList = known.CardBookGoList;
            p.callbackClickBadge = OnClickBadge;
        }
        // Keeps one entry per slot, with null for an empty or hidden one. Dropping the nulls would
        // shift the tiles, and OnDetailCard would open the card of another slot.
        p.cardParam = [.. theme.CardList.Select(card => card is { Data.IsViewCard: true } ? GetCollectionCardViewData(card, isMe) : null)];
        return p;
    }

    /// <summary>The tile of one card of a book, collected or not.</summary>
    public static CardCollectionView.Params? GetCollectionCardViewData(CardItem? card, bool isMe)
    {
        if (card is null)
            return null;
        // Only tiles of the own book react to a tap.
        var p = new CardCollectionView.Params
        {
            photoPath = card.Data.SmallImagePath,
            isStencil = true,
            interactable = isMe,
            effectType = card.Data.Theme?.EffectType ?? 0,
        };
        // An uncollected card keeps its photo but is marked invalid, which makes OnDetailCard lead
        // to the store.
        if (card.IsVaild)
        {
            p.tierPath = card.Data.ThemeType?.GetGradeImagePath(card.Grade, ThemeTypeControl.TYPE.Collection);
            (p.tier, p.isRCard, p.isNew, p.isValid) = ((int)card.Grade, card.IsRCard, card.GetNewMark(isMe), true);
        }
        else
            (p.tier, p.isValid) = ((int)CardGrade.NON, false);
        return p;
    }

    // The tiles lie under a parent of their own in the row cell, which is named by its theme row; a tile is named by its slot.
    void OnDetailCard(CardBookDetailPopup opened, CardCollectionView tile, bool isMe)
    {
        // OnDetailLoaded switches the sound off while it repeats the tap for a returning player.
        if (isSound)
            SoundFx.Play(AssetControl.SOUND_SELECT);
        if (!tile.IsValid)
        {
            WithStore(opened);
            return;
        }
        // Looked up in the current book by the popup's group code, which also finds a sub-group
        // inside a split group.
        var group = CardBookControl.GetGroupItem(Book?.GroupList, opened.Param.groupCode);
        // Turns the names of row cell and tile back into indexes. If a name is no number, an index
        // is out of range or the card is unknown, the tap does nothing and the popup stays open.
        if (tile.Transform.Parent?.SceneObject.GetComponentInParent<CardBookDetailCellView>() is not { } rowCell
            || !int.TryParse(rowCell.Name, CultureInfo.InvariantCulture, out var row)
            || !int.TryParse(tile.Name, CultureInfo.InvariantCulture, out var slot)
            || group?.ThemeList.ElementAtOrDefault(row)?.CardList.ElementAtOrDefault(slot) is not { } card
            || CardControl.Find(card.Data.Code) is not { } data)
            return;
        // Uses the grade recorded in the book, which need not be that of a card the player still
        // owns.
        var info = CardInfoPopup.ParamsOf(data, card.Grade);
        // Hidden, not closed, so that the closing callback below can show the same popup again.
        // That callback also unbinds the click event, using the instance which the loaded callback
        // stored in shown.
        opened.Hide();
        CardInfoPopup? shown = null;
        ViewControl.OpenPopup<CardInfoPopup>(info, (_, _) =>
        {
            opened.Show();
            shown?.RemoveEvent(CardInfoPopup.EVENT.ClickCard);
        }, loaded => (shown = (CardInfoPopup)loaded).BindEvent(CardInfoPopup.EVENT.ClickCard, () => OnPortrait((CardInfoPopup)loaded, opened, data, card.Grade, info,
                row, slot, isMe)));
    }

    /// <summary>
    /// The information popup is hidden first, and each branch that stays in this scene passes
    /// info.Show on or calls it, so the player gets back to it.
    /// </summary>
    void OnPortrait(CardInfoPopup info, CardBookDetailPopup detail, CardControl.Data data, CardGrade grade, CardInfoPopup.Params p,
        int row, int slot, bool isMe)
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        info.Hide();
        // Cards of another player's book go straight to the portrait, with no install step and no
        // detail scene.
        if (!isMe)
        {
            CardPortraitAssist.Open(data, p.cardLargeParam, info.Show, isMe: false);
            return;
        }
        // Needs both a special theme and a grade of at least ZoomUpCardVideoUnlock; a card without
        // a theme takes the ordinary path below.
        if ((data.Theme?.IsSpecialType ?? false) && grade >= data.ZoomUpCardVideoUnlock)
        {
            InstallSpecialTypeCardAssist.Open(data.Code, grade, isNext =>
            {
                // Without a go-ahead nothing has been saved or closed yet, so showing the popup
                // again is enough.
                if (!isNext)
                {
                    info.Show();
                    return;
                }
                InventoryControl.SetSelectedSpecialTypeCard(data.Code, grade);
                LoadingIndicator.Active();
                CardBookControl.IsCardbookTapGroup = !sceneView.IsMainTab;
                CardBookControl.GroupPageValue = sceneView.GroupView.nowPage;
                (CardBookControl.LastOpenIndex1, CardBookControl.LastOpenIndex2) = (row, slot);
                // Read from the popup's own scroller, so this has to come before detail.Close.
                CardBookControl.LastScrollPosition = detail.Scroller.Offset.Y;
                CardBookControl.LastOpenGroup = detailGroup;
                detail.Close();
                // The information popup is closed through the callback of the scene change rather
                // than right here.
                SetStateOpenScene_ForCardBookScene(SCENE_TYPE.CardDetail, () => info.Close());
            });
            return;
        }
        // The portrait opens only if the assist reports success; otherwise the information popup
        // returns.
        InstallZoomUpCardAssist.Open(data, isOk =>
        {
            if (isOk)
                CardPortraitAssist.Open(data, p.cardLargeParam, info.Show, isMe: true);
            else
                info.Show();
        });
    }

    // Coming back from the card detail scene: the same place in the list, and the card that was open.
    void OnDetailLoaded(Popup opened)
    {
        if (opened is not CardBookDetailPopup detail)
            return;
        // A normal opening finds 0 here and starts at the top. The saved offset is used once and
        // reset, so that the next popup does not inherit it.
        detail.Scroller.Offset = new(0, CardBookControl.LastScrollPosition);
        CardBookControl.LastScrollPosition = 0;
        // A negative index means that no card is waiting to be reopened.
        if (CardBookControl.LastOpenIndex1 < 0 || CardBookControl.LastOpenIndex2 < 0)
            return;
        if (detail.RowAt(CardBookControl.LastOpenIndex1)?.ItemList.ElementAtOrDefault(CardBookControl.LastOpenIndex2) is { } tile)
        {
            isSound = false;
            // Repeats the tap on the saved tile, silently, to bring its information popup back. It
            // can pass isMe as true because OnPortrait saves the indexes only after it has turned
            // away other players' books.
            OnDetailCard(detail, tile, isMe: true);
            isSound = true;
        }
        (CardBookControl.LastOpenIndex1, CardBookControl.LastOpenIndex2) = (-1, -1);
    }

    void OnDetailClosed(GroupItem group, bool isMe)
    {
        if (isMe)
        {
            // The marks of the group must be cleared first, as the checks and view refreshes after
            // it work out the badges anew. Another player's book skips all this and only has its
            // group view refreshed.
            group.HideNew();
            CardBookControl.CheckCardGroupNewMark();
            CardBookControl.CheckFavoriteNewMark();
            sceneView.RefreshGroupNewMark();
            RefreshFavoriteGroupFive(false);
            RefreshSetGroupViewPage(sceneView.GroupView.nowPage, false);
        }
        RefreshGroup(false);
    }

    void OnClickBadge(int index)
    {
        // The badge's index makes no difference: a tap leads to the store from the popup that is
        // open, and does nothing without one.
        if (popup is { } shown)
            WithStore(shown);
    }

    /// <summary>Hides a book popup for the card-pack store, and brings it back refreshed.</summary>
    static void WithStore(Popup shown)
    {
        shown.Hide();
        StoreAssist.Open(StorePopup.TYPE.CardPack, () =>
        {
            // Shown first and then refreshed, on the same instance that was hidden.
            shown.Show();
            shown.Refresh();
        }, null, PaymentCategory.MAX, -1);
    }

    public void OnAllCard()
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        if (Book is not { } book)
            return;
        // Flattened the same way as in GetGroupItemOfIndex, so that a row index means the same
        // group in both. With a plain group, one split in two and another plain one there are four
        // rows, and index 2 is the second sub-group.
        List<GroupItem> rows = [.. book.GroupList.SelectMany(group => group.SubGroupList ?? [group])];
        var p = new CardBookAllPopup.Params
        {
            icon = Text(LocaleCodes.CARD_BOOK_ALL_POP_ICON),
            title = Text(LocaleCodes.CARD_BOOK_ALL_POP_TITLE),
            message = Format(LocaleCodes.CARD_BOOK_ALL_POP_TEXT_COUNT, book.CardCollectCurrentPoint, book.CardCollectTotalPoint),
            allCount = rows.Count,
            cardCountByGroupList = [.. rows.Select(row => row.MyCardBookGradeInfo.cardCount)],
            eventCallback = GetAllCellViewParam,
            onClickEventHandler = (opened, _, _) =>
            {
                // Which tile was tapped does not matter here; each one leads to the card-pack
                // store.
                SoundFx.Play(AssetControl.SOUND_SELECT);
                WithStore(opened);
            },
        };
        popup = ViewControl.OpenPopup<CardBookAllPopup>(p, (_, _) => { });
    }

    public CardBookAllCellView.Param GetAllCellViewParam(CardBookAllCellView view, int index)
    {
        var p = view.GetParam();
        // An index outside the rows, or a missing book, returns the cell's parameters unchanged.
        if (GetGroupItemOfIndex(Book, index) is not { } group)
            return p;
        p.groupName = group.Group.Name;
        p.cardCount = Format(LocaleCodes.CARD_BOOK_TEXT_COLLECTION_COUNT, group.Count, group.MyCardBookGradeInfo.cardCount);
        // Leaves out empty and hidden slots, so the tiles close up, unlike the rows of the detail
        // popup. The filter also removes null cards, the only input for which
        // GetCollectionCardViewData returns null, and so the null-forgiving mark holds.
        p.cardParam = [.. group.ThemeList.SelectMany(theme => theme.CardList)
            .Where(card => card is { Data.IsViewCard: true }).Select(card => GetCollectionCardViewData(card, IsMe)!)];
        return p;
    }

    /// <summary>The group of a row of the all-cards popup: a major group gives a row to each of its sub-groups.</summary>
    public static GroupItem? GetGroupItemOfIndex(CardBookControl.Info? info, int index) =>
        index < 0 ? null : (info?.GroupList ?? []).SelectMany(group => group.SubGroupList ?? [group]).ElementAtOrDefault(index);

    /// <summary>
    /// Lets the player choose one part of a split group. Only the emblems are preloaded for the
    /// list; the chosen group's other textures are loaded by OpenDetailPopup. The list is captured
    /// by both callbacks, so its order must not change while the chooser is open.
    /// </summary>
    public void OpenSelectSubGroup(string groupName, List<GroupItem> subGroupList, bool isMe)
    {
        var p = new ChangeGroupPopup.Params
        {
            title = groupName,
            itemCount = subGroupList.Count,
            createItemCallback = (_, index, item) =>
                item.Transform.Find("CardBookGroupCellView")?.SceneObject.GetComponent<CardBookGroupCellView>()
                    ?.Refresh(GetGroupCellViewData(isMe, subGroupList[index], null)),
            groupClickedCallback = (chooser, index, _) =>
            {
                // The chooser is closed, not hidden, so closing the detail popup does not lead
                // back to it.
                chooser.Close();
                OpenDetailPopup(subGroupList[index], isMe);
            },
        };
        List<WWWFile.DownloadPath> emblems = [.. subGroupList.Select(group => group.GroupEmblemImagePath)];
        LoadingIndicator.Active();
        AssetControl.PreloadTexture(emblems, () =>
        {
            LoadingIndicator.Complete();
            ViewControl.OpenPopup<CardBookSubGroupPopup>(p, (_, _) => { });
        });
    }
}
