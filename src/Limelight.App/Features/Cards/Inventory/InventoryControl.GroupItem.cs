/*
 * Keeps one slot per group member with the card that the member wears, and beside it the best
 * owned card per theme and member. SetupCardItems builds both from the owned cards, and EquipCard
 * and UnequipCard then change single slots. After each change of a slot BonusCheck works out the
 * grade and theme bonuses again from CardItemList, so the slot has to be written first. SlotOf
 * decides where a card belongs, and cards without a slot are ignored throughout.
 */
using Limelight.Features.Songs;
using Limelight.Features.Stage;
using DownloadPath = Limelight.Assets.WWWFile.DownloadPath;

namespace Limelight.Features.Cards;

public static partial class InventoryControl
{
    /// <summary>A group's formation: the card that each member wears. In the display list, one item may stand for a major group.</summary>
    public sealed partial class GroupItem
    {
        /// <param name="sub">Makes this the item of a major group, with that group as its first.</param>
        public GroupItem(int code, IReadOnlyDictionary<long, CardItem> map, GroupItem? sub = null)
        {
            // Set before all else, because the calls below read the group's code and member count.
            Group = GroupControl.Map[code];
            CurrentLiveThemeCode = GetCurrentLiveTheme();
            SetupCardItems(map);
            SetupLiveThemeItems();
            if (sub is not null)
                SetMajorGroup(sub);
        }

        public GroupControl.Data Group { get; }
        public MajorGroupControl.Data? majorGroup { get; private set; }
        public List<GroupItem>? SubGroupList { get; private set; }

        /// <summary>The item is a major group's, and holds sub-groups.</summary>
        [System.Diagnostics.CodeAnalysis.MemberNotNullWhen(true, nameof(SubGroupList))]
        public bool IsSubGroup => SubGroupList is not null;

        /// <summary>For each member, the equipped card.</summary>
        public FixedArray<CardItem?> CardItemList { get; private set; } = new(0);

        /// <summary>For each theme and member, the best owned card.</summary>
        public Dictionary<int, FixedArray<CardItem?>> EachThemeBestCardItemList { get; private set; } = [];

        public bool IsFavorite { get => Group.IsFavorite; set => Group.IsFavorite = value; }
        public int PlayCount { get => Group.PlayCount; set => Group.PlayCount = value; }
        /// <summary>
        /// An item that stands for a major group shows that group's name and emblem, and any other
        /// item its own.
        /// </summary>
        public string ProfileGroupName => majorGroup?.Name ?? Group.ProfileGroupName;
        public string CardGroupName => majorGroup?.Name ?? Group.CardGroupName;
        public DownloadPath GroupEmblemPath => majorGroup?.EmblemImagePath ?? Group.EmblemImagePath;

        /// <summary>A rehearsal with the lent deck fills the slots whether or not the cards are equipped.</summary>
        static bool IsRehearsalFormation => GameControl.RehearsalModeState
            && GameControl.SelectedRehearsalDeck == RehearsalDeck.SPECIAL && SceneControl.SceneId != SceneControl.SCENE_TYPE.SelectMusic;

        /// <summary>
        /// An empty artist list is not displayed, because at least one exposed artist is needed. A
        /// single missing artist entry also hides the group.
        /// </summary>
        public bool IsDisplayed(DateTime now) =>
            Group.ArtistList.All(artist => artist is not null) && Group.ArtistList.Any(artist => artist is { IsUnexposed: false })
            && Group.DisplayTerm.Contains(now);

        public GroupItem? FindSubGroupItem(int groupCode) => SubGroupList?.Find(sub => sub.Group.Code == groupCode);

        /// <summary>
        /// Starts a new list with this one group, so any sub-groups held before are dropped.
        /// </summary>
        public void SetMajorGroup(GroupItem sub)
        {
            majorGroup = MajorGroupControl.Find(sub.Group.MajorGroupCode);
            SubGroupList = [sub];
        }

        public void SetupCardItems(IReadOnlyDictionary<long, CardItem> map)
        {
            // Has to come before the loop: SlotOf checks against this list's length and would
            // refuse every card while the list still has no slots.
            CardItemList = NewSlots<CardItem>();
            EachThemeBestCardItemList = [];
            // Read once, so the whole pass follows one rule.
            var wearsAll = IsRehearsalFormation;
            foreach (var card in map.Values.Where(card => card.Card.GroupCode == Group.Code))
            {
                if (SlotOf(card) is not { } slot)
                    continue;

                if (card.IsEquip || wearsAll)
                {
                    // If several cards fall to one member, as when a rehearsal wears all of them,
                    // the last one in the map stays in the slot.
                    CardItemList[slot] = card;
                    // Runs again for each worn card; the last call sees all filled slots, and its
                    // theme is the one that wins a tie.
                    BonusCheck(card.Card.ThemeCode);
                }

                if (!EachThemeBestCardItemList.TryGetValue(card.Card.ThemeCode, out var best))
                    EachThemeBestCardItemList[card.Card.ThemeCode] = best = NewSlots<CardItem>();
                // A negative result means that the card is better. At the same grade, level 3
                // replaces level 2, and between equal stats the lower object id wins.
                if (best[slot] is not { } rival || CardItem.Compare(card, rival) < 0)
                    best[slot] = card;
            }
        }

        /// <summary>Changes the formation here only; <see cref="Equip"/> asks the server.</summary>
        public void EquipCard(CardItem cardItem, bool notify)
        {
            if (SlotOf(cardItem) is not { } slot)
                return;

            // The old card must be cleared before it is overwritten, or it would keep its equip
            // flag and theme level.
            Vacate(slot);
            CardItemList[slot] = cardItem;
            cardItem.IsEquip = true;
            BonusCheck(cardItem.Card.ThemeCode);
            // Comes last, so that listeners find the slot and the bonuses already up to date.
            if (notify)
                BusKeys.InventoryCardEquip.Notify();
        }

        public void UnequipCard(CardItem cardItem, bool notify)
        {
            // Goes by the member's slot, so whatever card the member wears is taken off. If the
            // slot is empty, nothing changes and no one is notified.
            if (SlotOf(cardItem) is not { } slot || CardItemList[slot] is null)
                return;

            Vacate(slot);
            BonusCheck(cardItem.Card.ThemeCode);
            if (notify)
                BusKeys.InventoryCardUnequip.Notify();
        }

        public void ExtractPath(ICollection<DownloadPath>? list)
        {
            AssetControl.AddPathSafe(list, ThemeControl.Find(ThemeCode)?.LargeNameImagePath);
            foreach (var card in CardItemList)
                card?.ExtractSmallImagePath(list);
        }

        void Vacate(int slot)
        {
            // BonusCheck sets theme levels only for cards that are still worn, so the level of the
            // card that leaves has to be zeroed here.
            if (CardItemList[slot] is { } worn)
                (worn.ThemeLevel, worn.IsEquip) = (0, false);
            CardItemList[slot] = null;
        }

        /// <summary>
        /// Null when the group does not know the artist, which gives a negative index, or when the
        /// index lies beyond the slots.
        /// </summary>
        int? SlotOf(CardItem cardItem) =>
            Group.GetArtistIndex(cardItem.Card.ArtistCode) is >= 0 and var slot && slot < CardItemList.Count ? slot : null;

        FixedArray<T?> NewSlots<T>() where T : class => new(Group.MemberCount, Group.MemberCount);
    }
}
