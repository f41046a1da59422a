/*
 * Runs the theme list of one inventory group: Open finds the group, preloads its textures, builds
 * the rows and shows the popup with callbacks into this class. cellParams and themeCardList run
 * parallel, one entry per theme, so the row index that a callback brings picks the same theme in
 * both. Equip, lock and leader changes go to the controls that own the data, with a loading
 * indicator up until the result arrives. A click on an owned card hides the list behind the card's
 * information, which leads on to the portrait or the card detail scene. Complete reports to the
 * caller and drops the instance.
 */
using Limelight.Features.Lobby;
using Limelight.Features.Wallet;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;
using CardItem = Limelight.Features.Cards.InventoryControl.CardItem;
using SCENE_TYPE = Limelight.Shell.SceneControl.SCENE_TYPE;

namespace Limelight.Features.Cards;

/// <summary>
/// The themes of the inventory's group: equip a whole theme, lock its cards, make it the leader theme, or open a card's information
/// and from there its portrait or its 3D scene. Reports once, when the list closes.
/// </summary>
public sealed class SelectThemeAssist
{
    const float ToastSeconds = 2;

    Action<bool>? completeCallback;
    /// <summary>
    /// False only while OnLoaded reopens the last viewed card, so that a card opened without a
    /// click makes no click sound.
    /// </summary>
    bool isSound = true;
    CardBookControl.GroupItem? group;
    readonly List<SelectThemeCellView.Param> cellParams = [];
    /// <summary>
    /// The outer index is the theme and the inner index the member; a slot is null where the player
    /// owns no card of that member in the theme.
    /// </summary>
    readonly List<CardItem?[]> themeCardList = [];

    public static SelectThemeAssist? Instance { get; private set; }

    public IReadOnlyList<CardItem?[]> ThemeCardList => themeCardList;

    /// <summary>
    /// A call while an instance is live reuses it and replaces the stored callback, so only the
    /// newest caller gets the report.
    /// </summary>
    public static void Open(int groupCode, Action<bool>? callback)
    {
        Instance ??= new SelectThemeAssist();
        Instance.completeCallback = callback;
        Instance.OpenSelectThemePopup(groupCode);
    }

    /// <summary>
    /// Drops the instance without invoking the callback; Complete is the path that reports.
    /// </summary>
    public static void Close() => Instance = null;

    void Complete(bool isOk)
    {
        completeCallback?.Invoke(isOk);
        completeCallback = null;
        Instance = null;
    }

    void OpenSelectThemePopup(int groupCode)
    {
        group = CardBookControl.GetGroupItem(CardBookControl.MyInfo?.GroupList, groupCode);
        // Without a group the caller gets false and no popup opens. Once the popup has opened, its
        // closing reports true whatever was done in it.
        if (group is null)
        {
            Complete(false);
            return;
        }
        List<WWWFile.DownloadPath> textures = [];
        group.ExtractTexturePath(textures);
        LoadingIndicator.Active();
        AssetControl.PreloadTexture(textures, () =>
        {
            LoadingIndicator.Complete();
            // The rows have to exist before the popup opens, because its eventCallback indexes
            // cellParams as soon as the list asks for a cell.
            BuildRows(group);
            var p = new SelectThemePopup.Params
            {
                title = LocalePopupControl.Find(PopupCodes.THEME_EQUIP_POPUP)?.Title,
                themeCount = group.ThemeList.Count,
                maxMemberCount = group.Group.MemberCount,
                isHelpButton = HelpControl.IsEnableHelp,
                eventCallback = (_, index) => cellParams[index],
                onClickEventHandler = OnCard,
                onClickEquipCallback = ThemeCardEquipRow,
                onClickLockCallback = (popup, cell, index, on) => ThemeCardLock(popup, cell, [.. themeCardList[index].OfType<CardItem>()], on),
                onClickLeaderToggleCallback = (popup, index, on) =>
                {
                    SoundFx.Play(AssetControl.SOUND_SELECT);
                    // A theme whose code is not positive cannot become the leader theme, so its
                    // switch sends no request.
                    if (index < group.ThemeList.Count && group.ThemeList[index].Data.Code > 0)
                        ThemeLeaderSelect(group.ThemeList[index].Data.Code, popup, on);
                },
            };
            ViewControl.OpenPopup<SelectThemePopup>(p, (_, _) => Complete(true), loaded => OnLoaded((SelectThemePopup)loaded));
        });
    }

    void BuildRows(CardBookControl.GroupItem book)
    {
        cellParams.Clear();
        themeCardList.Clear();
        var members = book.Group.MemberCount;
        for (var t = 0; t < book.ThemeList.Count; t++)
        {
            var theme = book.ThemeList[t];
            // Each theme gets its own array, since the state functions below capture it and
            // themeCardList holds the same one.
            var slots = new CardItem?[members];
            var p = new SelectThemeCellView.Param
            {
                themePath = theme.Data.LargeNameImagePath,
                isLineVisible = t < book.ThemeList.Count - 1,
                equipThemeText = LocaleControl.GetString(LocaleCodes.INVENTORY_THEME_EQUIP_TEXT),
            };
            for (var k = 0; k < members; k++)
            {
                // The list comes back sorted, so its first card is the member's best; an empty
                // list leaves the slot null.
                slots[k] = GetCardListByGroup(book.Group.Code, theme.Data.Code, k).FirstOrDefault();
                var entry = theme.CardList.ElementAtOrDefault(k);
                // An entry is added for each member, even as null, because the cell looks up
                // cardParam by member index. If members 0 and 2 have a card to show and member 1
                // has none, the list is card, null, card; leaving out the null would draw member 2
                // in slot 1.
                if (entry is { Data.IsViewCard: true })
                {
                    p.cardParam.Add(ViewControl.GetSelectThemeSmallCardViewData(slots[k], slots[k] is null ? entry : null, true));
                    p.isHaveCard |= slots[k] is not null;
                }
                else
                    p.cardParam.Add(null);
            }
            var code = theme.Data.Code;
            // The states are functions, so a cell refresh reads them anew instead of showing what
            // held when the row was built. This one is also true for a theme without owned cards,
            // but the cell hides the lock switch then.
            p.isLock = () => slots.All(card => card is null || card.IsLock);
            // Compares position by position, and an empty slot matches an empty position: slots A,
            // none, C match equipped A, none, C but not A, B, C. The Any test keeps a theme
            // without owned cards from counting as equipped when the group has nothing equipped.
            p.isAllEquip = () => slots.Any(card => card is not null) && Enumerable.Range(0, members).All(k =>
                slots[k]?.ObjectID == InventoryControl.FindToGroupItem(book.Group.Code)?.CardItemList.ElementAtOrDefault(k)?.ObjectID);
            p.isLeaderTheme = () => UserControl.LeaderTheme == code;
            cellParams.Add(p);
            themeCardList.Add(slots);
        }
    }

    /// <summary>The owned cards of a member in a theme, the best first.</summary>
    public static List<CardItem> GetCardListByGroup(int groupCode, int themeCode, int index)
    {
        List<CardItem> cards = [.. InventoryControl.CardMap.Values.Where(card =>
            card.Card.GroupCode == groupCode && card.Card.ThemeCode == themeCode && card.Card.MemberIndex == index)];
        // CardItem.Compare decides which card comes first, and so which one BuildRows shows, locks
        // and equips for the member.
        cards.Sort(CardItem.Compare);
        return cards;
    }

    /// <summary>
    /// Restores the scroll position and the open card that OnClickCard saved before leaving for the
    /// card detail scene, and clears them so that they apply to one opening only.
    /// </summary>
    void OnLoaded(SelectThemePopup popup)
    {
        popup.Scroller.Offset = new(0, InventoryControl.LastScrollPosition);
        InventoryControl.LastScrollPosition = 0;
        if (InventoryControl.LastOpenCellIndex >= 0 && InventoryControl.LastOpenItemIndex >= 0)
        {
            isSound = false;
            OnCard(popup, InventoryControl.LastOpenCellIndex, InventoryControl.LastOpenItemIndex);
            // Resetting the cell index alone is enough, because the condition above needs both
            // indexes to be zero or more.
            InventoryControl.LastOpenCellIndex = -1;
            isSound = true;
        }
        popup.BindEvent(SelectThemePopup.EVENT.Help, () =>
        {
            SoundFx.Play(AssetControl.SOUND_SELECT);
            popup.Hide();
            GuideAssist.Open(GuideType.SelectTheme, _ => popup.Show());
        });
    }

    void OnCard(SelectThemePopup popup, int cellIndex, int itemIndex)
    {
        // Leaves without effect for an index outside the lists, which a saved position may be, and
        // for a member of whom no card is owned.
        if (themeCardList.ElementAtOrDefault(cellIndex)?.ElementAtOrDefault(itemIndex) is not { } card)
            return;
        if (isSound)
            SoundFx.Play(AssetControl.SOUND_SELECT);
        var info = CardInfoPopup.ParamsOf(card.Card, card.Grade);
        info.cardLargeParam = ViewControl.GetLargeCardViewData(card, null);
        popup.Hide();
        // Set when the information popup has loaded, so that the close callback can unbind the
        // event; it stays null if closing comes first.
        CardInfoPopup? shown = null;
        ViewControl.OpenPopup<CardInfoPopup>(info, (_, _) =>
        {
            popup.Show();
            shown?.RemoveEvent(CardInfoPopup.EVENT.ClickCard);
        }, loaded => (shown = (CardInfoPopup)loaded).BindEvent(CardInfoPopup.EVENT.ClickCard,
            () => OnClickCard(shown, popup, card, info, cellIndex, itemIndex)));
    }

    void OnClickCard(CardInfoPopup info, SelectThemePopup popup, CardItem card, CardInfoPopup.Params p, int cellIndex, int itemIndex)
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        info.Hide();
        var data = card.Card;
        // The 3D scene needs a special theme and at least the unlock grade, which itself counts.
        // Other cards, and those without a theme, go on to the portrait below.
        if ((data.Theme?.IsSpecialType ?? false) && card.Grade >= data.ZoomUpCardVideoUnlock)
        {
            InstallSpecialTypeCardAssist.Open(data.Code, card.Grade, isNext =>
            {
                if (!isNext)
                {
                    info.Show();
                    return;
                }
                InventoryControl.SetSelectedSpecialTypeCard(data.Code, card.Grade);
                LoadingIndicator.Active();
                InventoryControl.IsSelectTheme = true;
                // Read before the list closes below, while its scroller still holds the offset;
                // OnLoaded puts it back on the next opening.
                InventoryControl.LastScrollPosition = popup.Scroller.Offset.Y;
                (InventoryControl.LastOpenCellIndex, InventoryControl.LastOpenItemIndex) = (cellIndex, itemIndex);
                popup.Close();
                SceneControl.OpenScene(SCENE_TYPE.CardDetail, () => info.Close());
            });
            return;
        }
        // The information popup comes back on both paths: at once when the install step does not
        // succeed, otherwise through the callback given to the portrait.
        InstallZoomUpCardAssist.Open(data, isOk =>
        {
            if (isOk)
                CardPortraitAssist.Open(data, p.cardLargeParam, info.Show, isMe: true);
            else
                info.Show();
        });
    }

    void ThemeCardEquipRow(SelectThemePopup popup, int index)
    {
        if (group is null)
            return;
        // The whole group's equipped cards come off first, not just those that the theme replaces;
        // a group with nothing equipped gives an empty array.
        var equipped = InventoryControl.FindToGroupItem(group.Group.Code)?.CardItemList.OfType<CardItem>().ToArray() ?? [];
        ThemeCardEquip(popup, equipped, [.. themeCardList[index].OfType<CardItem>().Where(card => card.Card.IsEquipCard)]);
    }

    /// <summary>
    /// Equipping starts only after the unequip request has returned OK. The loading indicator stays
    /// up across both requests, so each way out has to complete it. Success closes the list, which
    /// ends the flow.
    /// </summary>
    void ThemeCardEquip(SelectThemePopup popup, CardItem[] unequip, CardItem[] equip)
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        LoadingIndicator.Active();
        InventoryControl.AllUnequipCard(unequip, result =>
        {
            if (result != ResponseCode.OK)
            {
                LoadingIndicator.Complete();
                Failed(popup, ViewControl.InventoryAllUnEquipFailedPopup);
                return;
            }
            InventoryControl.MulitEquip(equip, equipped =>
            {
                LoadingIndicator.Complete();
                if (equipped != ResponseCode.OK)
                {
                    Failed(popup, ViewControl.InventoryThemeEquipFailedPopup);
                    return;
                }
                Toast.Active(LocaleControl.GetString(LocaleCodes.INVENTORY_THEME_EQUIP_GUIDE_TEXT), false, ToastSeconds);
                popup.Close();
            });
        });
    }

    void ThemeCardLock(SelectThemePopup popup, SelectThemeCellView cell, CardItem[] cards, bool isLock)
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        LoadingIndicator.Active();
        InventoryControl.MultiLock(cards, isLock, result =>
        {
            LoadingIndicator.Complete();
            if (result == ResponseCode.OK)
            {
                cell.RefreshLock(isLock);
                Toast.Active(LocaleControl.GetString(isLock ? LocaleCodes.INVENTORY_THEME_LOCK_GUIDE_TEXT
                    : LocaleCodes.INVENTORY_THEME_UNLOCKED_GUIDE_TEXT), false, ToastSeconds);
                return;
            }
            Failed(popup, ViewControl.InventoryLockFailedPopup);
        });
    }

    void ThemeLeaderSelect(int themeCode, SelectThemePopup popup, bool isSelect)
    {
        LoadingIndicator.Active();
        // Switching the leader theme off sends -1 in place of a theme code.
        UserControl.ChangeMyInfo(PlayerInfoCategory.LeaderTheme, isSelect ? themeCode : -1, null, result =>
        {
            LoadingIndicator.Complete();
            if (result != ResponseCode.OK)
                return;
            Toast.Active(LocaleControl.GetString(isSelect ? LocaleCodes.NEW_INFO_POP_EQUIP_REPRESENT_MESSAGE
                : LocaleCodes.NEW_INFO_POP_UNEQUIP_REPRESENT_MESSAGE));
            // Makes the rows on screen evaluate isLeaderTheme again, so the mark leaves the former
            // leader theme and appears on the new one.
            popup.Refresh();
        });
    }

    /// <summary>
    /// Hides the list under the notice and passes popup.Show as the notice's callback, so the
    /// player returns to the list afterwards.
    /// </summary>
    static void Failed(SelectThemePopup popup, Func<Action?, Popup?> notice)
    {
        popup.Hide();
        notice(popup.Show);
    }
}
