using Limelight.Features.Cards;
using Limelight.Ui.Popups;
using Limelight.Ui.Toolkit;

namespace Limelight.Features.Stores;

/// <summary>
/// Shows which cards a card pack can give before it is bought: every card that packs give, or a year pack's themes only, grouped by
/// artist group and theme, with a tab for every group. It reports whether the player chose to buy.
/// </summary>
public sealed class CardPackPreviewAssist
{

    public delegate void CompleteCallback(bool isOk);

    CompleteCallback? completeCallback;
    CardPackYearControl.Data? cardPackData;
    List<CardControl.Data> cardDataListAll = [];
    readonly List<CardControl.Data> cardDataList = [];
    readonly List<InventoryControl.GroupItem> groupItemList = [];
    int groupIndex, lastGroupCode = -1, lastThemeCode = -1;
    short lastMajorGroupCode = -1;

    public static CardPackPreviewAssist? Instance { get; private set; }

    public IReadOnlyList<CardControl.Data> CardDataListAll => cardDataListAll;
    public IReadOnlyList<InventoryControl.GroupItem> GroupItemList => groupItemList;
    List<CardControl.Data> InUse => groupIndex < 1 ? cardDataListAll : cardDataList;

    /// <param name="groupCode">Not read: the preview starts on every group.</param>
    public static void Open(Popup? parent, int cardPackCode, int description, int groupCode, CompleteCallback? callback)
    {
        Instance ??= new CardPackPreviewAssist();
        InventoryControl.OpenGroup();
        Instance.Start(parent, cardPackCode, description, callback);
    }

    public static void Close() => Instance = null;

    void Start(Popup? parent, int cardPackCode, int description, CompleteCallback? callback)
    {
        completeCallback = callback;
        cardPackData = cardPackCode >= 1 ? CardPackYearControl.Find(cardPackCode) : null;
        cardDataListAll = PreviewCards(cardPackData);
        MakeGroupTabs();
        (lastThemeCode, lastGroupCode, lastMajorGroupCode, groupIndex) = (-1, -1, -1, 0);
        cardDataList.Clear();
        var p = new CardPackPreviewPopup.Params
        {
            icon = LocaleControl.GetString(LocaleCodes.CARDPACK_PREVIEW_ICON),
            title = LocaleControl.GetString(LocaleCodes.CARDPACK_PREVIEW_TITLE),
            message = LocaleControl.GetString(description),
            btnOkText = LocaleControl.GetString(LocaleCodes.CARDPACK_PREVIEW_BUY),
            itemSize = cardDataListAll.Count,
            groupSize = groupItemList.Count,
            createItemCallback = CallbackCreateItem,
            createGroupCallback = CallbackCreateGroup,
            createThemeCallback = CallbackCreateTheme,
            createMenuCallback = CallbackCreateMenu,
            clickedMenuCallback = CallbackClickedMenu,
        };
        parent?.Hide();
        ViewControl.OpenPopup<CardPackPreviewPopup>(p, (_, result) => Complete(result.isOk));
    }

    /// <summary>
    /// The cards that packs can give, in the preview's order: of a theme that is not limited, not a material, obtainable, with a
    /// chance, and for a year pack of one of its themes.
    /// </summary>
    public static List<CardControl.Data> PreviewCards(CardPackYearControl.Data? yearPack)
    {
        List<CardControl.Data> cards =
        [
            .. CardControl.Map.Values.Where(card => card.Theme is { IsLimitedTheme: false } && !card.IsMaterial && card.IsGetCard
                && card.Percentage > 0 && (yearPack is null || yearPack.ThemeList.Contains(card.ThemeCode))),
        ];
        cards.Sort(Compare);
        return cards;
    }

    /// <summary>By the player's group order, then theme, then the artist's place in the group.</summary>
    static int Compare(CardControl.Data x, CardControl.Data y)
    {
        var d = ((long)(x.Group?.Index ?? 0) - (y.Group?.Index ?? 0)) * 100000 + x.ThemeCode - y.ThemeCode;
        return d != 0 ? Math.Sign(d) : (x.Artist?.Index ?? 0).CompareTo(y.Artist?.Index ?? 0);
    }

    // Sub-groups of one major group that follow each other share a tab.
    void MakeGroupTabs()
    {
        groupItemList.Clear();
        (lastGroupCode, lastMajorGroupCode) = (-1, -1);
        foreach (var card in cardDataListAll)
        {
            if (card.GroupCode == lastGroupCode || InventoryControl.GetMajorGroupItem(card.GroupCode) is not { } entry)
                continue;
            var major = entry.Group.MajorGroupCode;
            if (entry.IsSubGroup && major == lastMajorGroupCode)
                continue;
            groupItemList.Add(entry);
            (lastGroupCode, lastMajorGroupCode) = (card.GroupCode, major);
        }
    }

    /// <summary>Fills card cell <paramref name="index"/>: 1 starts a group, 2 a theme of the same group, 3 ends the list, 0 else.</summary>
    public int CallbackCreateItem(CardPackPreviewPopup popup, int index, object cell)
    {
        var list = InUse;
        var card = list[index];
        if (cell is SceneObject cellObject)
        {
            cellObject.FindComponent<CardSmallView>("Card/CardSmall")?.Refresh(ViewControl.SetCardSmall(card, CardGrade.EMPTY, 0, true));
            cellObject.SetActive(true);
        }
        if (card.GroupCode != lastGroupCode)
        {
            (lastGroupCode, lastThemeCode) = (card.GroupCode, card.ThemeCode);
            return 1;
        }
        if (card.ThemeCode != lastThemeCode)
        {
            lastThemeCode = card.ThemeCode;
            return 2;
        }
        return index == list.Count - 1 ? 3 : 0;
    }

    public void CallbackCreateGroup(CardPackPreviewPopup popup, int index, object header)
    {
        if (header is not SceneObject headerObject)
            return;
        if (InUse[index].Group is { } group)
            URLsControl.SetCdnTexture(headerObject.FindComponent<RawImage>("Emblem"), group.EmblemImagePath);
        headerObject.SetActive(true);
    }

    public void CallbackCreateTheme(CardPackPreviewPopup popup, int index, object header)
    {
        if (header is not SceneObject headerObject)
            return;
        headerObject.FindComponent<Label>("Name (text)")?.Text = InUse[index].Theme?.Name;
        headerObject.SetActive(true);
    }

    public void CallbackCreateMenu(CardPackPreviewPopup popup, int index, object tab)
    {
        if (tab is not SceneObject tabObject)
            return;
        RawImage?[] emblems = [tabObject.FindComponent<RawImage>("Emblem"), tabObject.FindComponent<RawImage>("BoxOn/Emblem")];
        if (index == 0)
        {
            foreach (var emblem in emblems.OfType<RawImage>())
                popup.SetMenuTexture0(emblem);
        }
        else if (index - 1 < groupItemList.Count)
        {
            foreach (var emblem in emblems.OfType<RawImage>())
                Resize(emblem, groupItemList[index - 1].GroupEmblemPath, 0);
            if (index == groupItemList.Count)
                tabObject.FindComponent<Image>("Line")?.SetActive(false);
        }
        tabObject.SetActive(true);
    }

    public void CallbackClickedMenu(CardPackPreviewPopup popup, int index) => RefreshItems(popup, index);

    /// <summary>A group's tab lists the first unbroken run of its cards in the sorted order.</summary>
    public void RefreshItems(CardPackPreviewPopup popup, int index)
    {
        if (index == groupIndex)
            return;
        groupIndex = index;
        cardDataList.Clear();
        if (index >= 1 && index - 1 < groupItemList.Count)
        {
            var entry = groupItemList[index - 1];
            var matched = false;
            foreach (var card in cardDataListAll)
            {
                var matches = card.GroupCode == entry.Group.Code || (entry.IsSubGroup && entry.FindSubGroupItem(card.GroupCode) is not null);
                if (matches)
                {
                    matched = true;
                    cardDataList.Add(card);
                }
                else if (matched)
                    break;
            }
        }
        (lastGroupCode, lastThemeCode) = (-1, -1);
        popup.RefreshItem(InUse.Count);
    }

    /// <summary>The texture is used as it comes; the height is not applied.</summary>
    public static void Resize(RawImage image, WWWFile.DownloadPath? path, float maxHeight) => URLsControl.SetCdnTexture(image, path);

    // The callback is taken off before it runs, so that a preview opened from it keeps its own, and the instance that it took.
    void Complete(bool isOk)
    {
        var callback = completeCallback;
        completeCallback = null;
        callback?.Invoke(isOk);
        if (completeCallback is null)
            Instance = null;
    }
}
