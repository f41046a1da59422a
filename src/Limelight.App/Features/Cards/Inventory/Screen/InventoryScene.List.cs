/*
 * Builds displayCardList, whose positions are the indexes CardView's cells ask for, from the
 * player's cards and from numbered placeholders for material stacks. UpdateDisplayCardList passes
 * each card through Extract to the rule for the given EXTRACT_TYPE, and AddCardItem drops it or
 * puts it in one of three lists, which are sorted apart and then joined.
 * UpdateFakeMaterialCardList must run first when material counts change, since the build only
 * reads its result. The menu handlers store a choice in Prefs before they call SetState(), because
 * the build reads the sort type and most switches from there.
 */
using Limelight.Features.Wallet;
using Limelight.Ui.Popups;
using CardItem = Limelight.Features.Cards.InventoryControl.CardItem;

namespace Limelight.Features.Cards;

// The card list: which cards each state shows, in which order, and the sort menu with the player's stored choices.
public sealed partial class InventoryScene
{
    /// <summary>
    /// These strings name the stored values in Prefs, so changing one makes players lose the choice
    /// saved under it.
    /// </summary>
    const string SortTypeKey = "vweivoxchvawewga", SortGroupKey = "asefygacbgfyawef", SortIntensifyKey = "vawevfawyugcfawku",
        SortMaterialKey = "mjyhgrfeduyhpolx", SortLockKey = "jwduffkwamradwdw";

    static SORT_TYPE sortType
    {
        // The cast checks nothing: a stored number outside the known sort types neither filters by
        // grade nor sorts, so the cards keep their CardMap order.
        get => (SORT_TYPE)UserControl.Prefs.GetInt(SortTypeKey, 0);
        set => UserControl.Prefs.SetInt(SortTypeKey, (int)value, false);
    }

    public static bool IsSortGroup { get => GetSwitch(SortGroupKey); set => SetSwitch(SortGroupKey, value); }
    public static bool IsSortIntensify { get => GetSwitch(SortIntensifyKey); set => SetSwitch(SortIntensifyKey, value); }
    public static bool IsSortMaterial { get => GetSwitch(SortMaterialKey); set => SetSwitch(SortMaterialKey, value); }
    public static bool IsSortLock { get => GetSwitch(SortLockKey); set => SetSwitch(SortLockKey, value); }

    /// <summary>
    /// Only a stored 1 counts as on; a key that was never written reads as 0, which is off.
    /// </summary>
    static bool GetSwitch(string key) => UserControl.Prefs.GetInt(key, 0) == 1;
    static void SetSwitch(string key, bool value) => UserControl.Prefs.SetInt(key, value ? 1 : 0, false);

    /// <summary>
    /// The range test and the subtraction in PassesGrade need SORT_TYPE's grades in the same
    /// unbroken order as CardGrade. For example, GradeC minus GradeC is 0, so that sort keeps the
    /// cards whose grade has the value 0.
    /// </summary>
    static bool IsGradeSort() => sortType is >= SORT_TYPE.GradeC and <= SORT_TYPE.GradeR;

    /// <summary>Whether a card passes the grade filter; a grade above R passes any.</summary>
    static bool PassesGrade(CardItem card) => card.Grade > CardGrade.R || (int)card.Grade == sortType - SORT_TYPE.GradeC;

    /// <summary>
    /// Refills the lists in place; showCard matters only to the Material rule, where it lets
    /// ordinary cards in for a target at its highest level.
    /// </summary>
    void UpdateDisplayCardList(bool isGroup, EXTRACT_TYPE type, bool isReload, bool showCard)
    {
        extractType = type;
        displayCardList.Clear();
        materialCardList.Clear();
        lockCardList.Clear();
        foreach (var card in InventoryControl.CardMap.Values)
        {
            // Material cards in CardMap are skipped because the placeholders below stand for them;
            // those placeholders also bypass the grade filter.
            if (card.IsMaterialCard || (IsGradeSort() && !PassesGrade(card)))
                continue;
            Extract(isGroup, type, card, showCard);
        }
        foreach (var card in fakeMaterialCardList)
            Extract(isGroup, type, card, showCard);

        // Grade sorts have no comparison and keep the order of insertion. List.Sort is not stable,
        // so cards that compare as equal may change places.
        if (Comparison() is { } compare)
        {
            displayCardList.Sort(compare);
            materialCardList.Sort(compare);
            lockCardList.Sort(compare);
        }
        var isSell = CurrentState == STATE.Sell;
        // Each later insert at 0 goes ahead of the earlier ones. Outside Sell, with both switches
        // on, the order is multi-up cards, other materials, locked cards, then the rest.
        if (IsSortLock && !isSell)
            displayCardList.InsertRange(0, lockCardList);
        if (isSell)
            displayCardList.RemoveAll(card => card.IsEquip);
        else
        {
            List<CardItem> plain = [.. materialCardList.Where(card => !card.IsMultiUpCard)];
            if (IsSortMaterial)
                displayCardList.InsertRange(0, plain);
            else
                displayCardList.AddRange(plain);
        }
        // Inserting one at a time at the front reverses the sorted order: multi-up cards sorted as
        // A, B end up as B, A.
        foreach (var card in materialCardList.Where(card => card.IsMultiUpCard))
            displayCardList.Insert(0, card);

        var showLight = CurrentState != STATE.Intensify;
        // Refresh is given no card count, so a caller that changes how many cards show needs
        // isReload or refreshUpdateList. The flag serves one build and is then cleared.
        if (refreshUpdateList || isReload)
        {
            refreshUpdateList = false;
            sceneView.CardView.SetData(displayCardList.Count, showLight, CellParams);
        }
        else
            sceneView.CardView.Refresh(showLight);

        if (isSell && selectSellCardList is not null)
        {
            // Drops picks whose card has left the list, for instance through a new grade filter.
            // Going backwards keeps RemoveAt from shifting indexes that are still to be visited.
            for (var i = selectSellCardList.Count - 1; i >= 0; i--)
            {
                if (!displayCardList.Exists(card => card.ObjectID == selectSellCardList[i]))
                    selectSellCardList.RemoveAt(i);
            }
            sceneView.SellButton.Interactable = selectSellCardList.Count > 0;
        }
    }

    static Comparison<CardItem>? Comparison() => sortType switch
    {
        SORT_TYPE.LowGrade => InventoryControl.CompareWithLowGrade,
        SORT_TYPE.HighGrade => InventoryControl.CompareWithHighGrade,
        SORT_TYPE.Newest => InventoryControl.CompareWithNewest,
        _ => null,
    };

    /// <summary>
    /// An EXTRACT_TYPE without a case here adds nothing, so a new value needs its own rule or the
    /// list stays empty.
    /// </summary>
    void Extract(bool isGroup, EXTRACT_TYPE type, CardItem card, bool showCard)
    {
        switch (type)
        {
            case EXTRACT_TYPE.All: AddCardItem(isGroup, card); break;
            case EXTRACT_TYPE.Artist: ExtractWithArtist(isGroup, card); break;
            case EXTRACT_TYPE.Material: ExtractWithMaterialCard(isGroup, card, showCard); break;
            case EXTRACT_TYPE.TransferCardLevel: ExtractWithTransferCardLevel(isGroup, card); break;
        }
    }

    /// <summary>
    /// The order of the tests matters: materials come first, so neither the group filter nor the
    /// lock switch applies to them.
    /// </summary>
    void AddCardItem(bool isGroup, CardItem card)
    {
        if (card.IsMaterialCard)
            materialCardList.Add(card);
        else if (isGroup && card.Card.GroupCode != InventoryControl.SelectedGroupCode)
            return;
        else if (IsSortLock && card.IsLock)
            lockCardList.Add(card);
        else
            displayCardList.Add(card);
    }

    /// <summary>
    /// With no selected card the id comparison is against null and holds for every card, so only
    /// the artist decides.
    /// </summary>
    void ExtractWithArtist(bool isSort, CardItem card)
    {
        if (selectedArtistData is not null && card.Card.ArtistCode == selectedArtistData.Code && card.ObjectID != selectedCardItem?.ObjectID)
            AddCardItem(isSort, card);
    }

    void ExtractWithMaterialCard(bool isGroup, CardItem card, bool showCard)
    {
        // Placeholder ids are mere positions and can equal a real card's id, so the test that
        // keeps the target out of its own materials applies only to non-material cards.
        if (selectedCardItem is not { } target || card.IsEquip || card.IsLock || card.ObjectID == target.ObjectID && !card.IsMaterialCard)
            return;
        if (target.IsRCard)
        {
            if (target.Level >= InventoryControl.MaxRCardLevel)
                return;
        }
        else if (target.IsMaxLevel)
        {
            // A non-R target at its highest level takes multi-up cards unless it is an event card;
            // otherwise a card must match its artist, grade bonus and level, and showCard must be
            // on.
            if (card.IsMultiUpCard && !target.Card.IsEventCard)
                AddCardItem(isGroup, card);
            else if (showCard && card.Card.ArtistCode == target.Card.ArtistCode && card.CardGradeBonusValue == target.CardGradeBonusValue
                && card.Level == target.Level)
                AddCardItem(isGroup, card);
            return;
        }
        // Reached only while the target can still gain levels, where multi-up cards are of no use
        // and are left out.
        if (!card.IsMultiUpCard)
            AddCardItem(isGroup, card);
    }

    /// <summary>
    /// The level test is strict: if TransferCardLevelDecLevel were 3, a current card at level 10
    /// would refuse level 13 and accept 14.
    /// </summary>
    void ExtractWithTransferCardLevel(bool isGroup, CardItem card)
    {
        if (selectedCardItem is { } current && card.IsRCard && !card.IsEquip && !card.IsLock && card.ObjectID != current.ObjectID
            && card.Card.ArtistCode == current.Card.ArtistCode && card.Level > current.Level + InventoryControl.TransferCardLevelDecLevel)
            AddCardItem(isGroup, card);
    }

    /// <summary>One placeholder card for each material card that the player holds; their ids are only places in that list.</summary>
    void UpdateFakeMaterialCardList()
    {
        fakeMaterialCardList.Clear();
        var n = 0;
        // Ids run on across stacks. With counts 2, 3 and 1, where the catalogue lacks the second,
        // the placeholders get ids 0, 1 and 5.
        foreach (var stack in UserControl.Item?.materialCard.Values ?? Enumerable.Empty<ConsumableItemCount>())
        {
            // A stack that the catalogue lacks has no card to show, but its units keep their numbers.
            if (CreateMaterialCardItem(n, stack) is not null)
            {
                for (var i = 0; i < stack.count; i++)
                    fakeMaterialCardList.Add(CreateMaterialCardItem(n + i, stack)!);
            }
            n += (int)stack.count;
        }
    }

    /// <summary>Null for a material that this client's catalogue does not have yet.</summary>
    static CardItem? CreateMaterialCardItem(long objectID, ConsumableItemCount stack) =>
        CardControl.Find(stack.code) is { } data ? new CardItem(new Card { objectID = objectID, cardID = stack.code }, data) : null;

    CardSmallView.Params? CellParams(CardSmallView view, int index)
    {
        // An index past the end, as when the list has shrunk since the view was filled, gives null
        // instead of an exception.
        if (displayCardList.ElementAtOrDefault(index) is not { } card)
            return null;
        var p = ViewControl.GetSmallCardViewData(card, null, true, view.GetParam() as CardSmallView.Params);
        p.isLeader = card.ObjectID == UserControl.LeaderCard;
        // Both branches write both flags, so a params object that comes back with old values
        // cannot carry a sale mark into another state.
        if (CurrentState == STATE.Sell)
        {
            p.isSelectLock = p.isLeader || card.IsEquip || card.IsLock;
            p.isSelect = selectSellCardList?.Contains(card.ObjectID) ?? false;
        }
        else
            (p.isSelectLock, p.isSelect) = (false, false);
        return p;
    }

    // The sort menu.

    void OnSortOpen()
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        // One menu entry serves two stored switches: Intensify has its own, and the other states
        // share IsSortGroup. OnSortGroup must choose by the same test, or the menu would show one
        // switch and flip the other.
        sceneView.SortView.Open((InvenSortView.TYPE)sortType, CurrentState == STATE.Intensify ? IsSortIntensify : IsSortGroup, IsSortMaterial,
            IsSortLock);
    }

    void OnSortClose()
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        sceneView.SortView.Close((InvenSortView.TYPE)sortType);
    }

    void OnSortSelect(SORT_TYPE type)
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        // Stored before SetState() because the filter and the comparison take the type from Prefs,
        // not from an argument.
        sortType = type;
        sceneView.SortView.Close((InvenSortView.TYPE)type);
        SetState();
    }

    void OnSortGroup()
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        if (CurrentState == STATE.Intensify)
            IsSortIntensify = !IsSortIntensify;
        else
            IsSortGroup = !IsSortGroup;
        SetState();
    }

    void OnSortMaterial()
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        IsSortMaterial = !IsSortMaterial;
        SetState();
    }

    void OnSortLock()
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        IsSortLock = !IsSortLock;
        SetState();
    }
}
