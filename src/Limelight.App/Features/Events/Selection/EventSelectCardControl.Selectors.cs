using Limelight.Features.ArtistContent;
using Limelight.Features.Cards;
using Limelight.Features.Lobby;
using Limelight.Features.Songs;
using Limelight.Features.Wallet;

namespace Limelight.Features.Events;

// What each kind of pending choice offers.
public static partial class EventSelectCardControl
{
    /// <summary>
    /// A card to choose, from the cards that every given list allows: a card of one of the groups, themes, cards and artists named,
    /// where an empty list allows all. The lists that are given decide what the chooser asks after the group.
    /// </summary>
    public sealed class EventCardSelector
    {
        public enum ColumnType
        {
            Default = 0,
            Group = 1,
            Card = 2,
            Theme = 3,
            Artist = 4,
            CardTheme = 5,
            CardArtist = 6,
            ThemeArtist = 7,
            CardThemeArtist = 8,
        }

        public EventCardSelector(List<int> themes, int grade, List<int> groups,
            List<int> cards, List<int> artists, int itemCode, bool groupLimited)
        {
            (CardGrade, ItemCode, GroupLimited) = (grade, itemCode, groupLimited);
            InitType = (cards.Count > 0, themes.Count > 0, artists.Count > 0) switch
            {
                (true, false, false) => ColumnType.Card,
                (false, true, false) => ColumnType.Theme,
                (false, false, true) => ColumnType.Artist,
                (true, true, false) => ColumnType.CardTheme,
                (true, false, true) => ColumnType.CardArtist,
                (false, true, true) => ColumnType.ThemeArtist,
                (true, true, true) => ColumnType.CardThemeArtist,
                _ => groups.Count > 0 ? ColumnType.Group : ColumnType.Default,
            };
            bool Allows(List<int> codes, int code) => codes.Count == 0 || codes.Contains(code);
            foreach (var card in CardControl.Map.Values.Where(card => Allows(groups, card.GroupCode) && Allows(cards, card.Code)
                && Allows(themes, card.ThemeCode) && Allows(artists, card.ArtistCode)))
            {
                if (!DisplayGroupData.TryGetValue(card.GroupCode, out var view))
                    DisplayGroupData[card.GroupCode] = view = new GroupViewCode(cards.Count > 0, themes.Count > 0, artists.Count > 0);
                view.Add(card);
            }
        }

        public ColumnType InitType { get; }
        public int CardGrade { get; }
        public int ItemCode { get; }
        public bool GroupLimited { get; }

        /// <summary>What each group offers, by group code; only groups with something to choose are here.</summary>
        public Dictionary<int, GroupViewCode> DisplayGroupData { get; } = [];

        /// <summary>The group chosen, for the card choice that follows; 0 before.</summary>
        public int RewardGroupIndex { get; private set; }

        public void SetRewardGroupCode(int groupCode) => RewardGroupIndex = groupCode;

        /// <summary>
        /// The cards, themes and artists of one group that the choice offers; a list is absent when the offer names none.
        /// </summary>
        public sealed class GroupViewCode(bool byCard, bool byTheme, bool byArtist)
        {
            public List<int>? CardCode = byCard ? [] : null, ThemeCode = byTheme ? [] : null, ArtistCode = byArtist ? [] : null;

            public bool IsCardCode => CardCode is { Count: > 0 };
            public bool IsThemeCode => ThemeCode is { Count: > 0 };
            public bool IsArtistCode => ArtistCode is { Count: > 0 };

            public bool CheckIncludeCard(int code) => CardCode is null || CardCode.Contains(code);
            public bool CheckIncludeTheme(int code) => ThemeCode is null || ThemeCode.Contains(code);
            public bool CheckIncludeArtist(int code) => ArtistCode is null || ArtistCode.Contains(code);

            internal void Add(CardControl.Data card)
            {
                AddOnce(CardCode, card.Code);
                AddOnce(ThemeCode, card.ThemeCode);
                AddOnce(ArtistCode, card.ArtistCode);
            }

            static void AddOnce(List<int>? codes, int code)
            {
                if (codes is not null && !codes.Contains(code))
                    codes.Add(code);
            }
        }
    }

    /// <summary>A profile image to choose: from the allowed groups and codes, where an empty list allows all.</summary>
    public sealed class ProfileSelector(int itemCode, List<int> groupList, List<int> codeList)
    {
        public int ItemCode => itemCode;
        public List<int> GroupList => groupList;
        public List<int> CodeList => codeList;

        /// <summary>The groups that have a profile row and are allowed, as <see cref="AllowedGroups"/> picks them.</summary>
        public List<InventoryControl.GroupItem> ViewGroupList(List<InventoryControl.GroupItem> groups) =>
            AllowedGroups(groups, groupList, group => ProfileControl.Map.Values.Any(profile => profile.GroupCode == group));

        /// <summary>
        /// The group's profiles that can be given: shown artists, allowed codes, not owned, event profiles; by artist, in order.
        /// </summary>
        public Dictionary<int, List<ProfileControl.Data>> ViewProfileList(int groupCode)
        {
            Dictionary<int, List<ProfileControl.Data>> byArtist = [];
            foreach (var profile in ProfileControl.Map.Values.Where(profile => profile.GroupCode == groupCode && !profile.isUnExposeProfile
                && (codeList.Count == 0 || codeList.Contains(profile.Code)) && !UserControl.IsOwnProfile(profile.Code)
                && profile.EventType >= 1))
            {
                if (!byArtist.TryGetValue(profile.ArtistCode, out var list))
                    byArtist[profile.ArtistCode] = list = [];
                list.Add(profile);
            }
            foreach (var list in byArtist.Values)
                list.Sort((left, right) => left.Index.CompareTo(right.Index));
            return byArtist;
        }
    }

    /// <summary>A lobby background to choose: from the allowed groups and codes, where an empty list allows all.</summary>
    public sealed class BackgroundSelector(int itemCode, List<int> groupList, List<int> codeList)
    {
        public int ItemCode => itemCode;
        public List<int> GroupList => groupList;
        public List<int> CodeList => codeList;

        /// <summary>The groups that have a background for sale and are allowed, as <see cref="AllowedGroups"/> picks them.</summary>
        public List<InventoryControl.GroupItem> ViewGroupList(List<InventoryControl.GroupItem> groups) =>
            AllowedGroups(groups, groupList, group => LobbyBgStoreDataControl.Map.Values.Any(row => row.GroupID == group));

        /// <summary>
        /// The group's backgrounds that can be given: allowed, not owned and not a default one, each once, in store order.
        /// </summary>
        /// <param name="isHave">Whether the player owns a background; the owned list of <see cref="MyLobbyControl"/> by default.</param>
        public List<LobbyBgStoreDataControl.Data> ViewBackgroundList(int groupCode, Func<int, bool>? isHave = null)
        {
            var owned = isHave ?? MyLobbyControl.IsHaveBgState;
            return
            [
                .. LobbyBgStoreDataControl.Map.Values.Where(row =>
                    row.GroupID == groupCode && (codeList.Count == 0 || codeList.Contains(row.LobbyBgID))
                        && !owned(row.LobbyBgID) && !LobbyBgDataControl.IsDefaultBG(row.LobbyBgID))
                    .DistinctBy(row => row.LobbyBgID).OrderBy(row => row.OrderIndex),
            ];
        }
    }

    /// <summary>
    /// The groups that have something to give and are allowed, each once, in order of debut; every given group when no group list
    /// limits the choice. A group counts by its own code or by one of its sub-groups'.
    /// </summary>
    static List<InventoryControl.GroupItem> AllowedGroups(List<InventoryControl.GroupItem> groups,
        List<int> groupList, Func<int, bool> hasRow)
    {
        if (groupList.Count == 0)
            return [.. groups];
        static IEnumerable<int> CodesOf(InventoryControl.GroupItem item) =>
            [item.Group.Code, .. item.SubGroupList?.Select(sub => sub.Group.Code) ?? []];
        return [.. groups.Where(item => CodesOf(item).Any(hasRow) && CodesOf(item).Any(groupList.Contains))
            .Distinct().OrderBy(item => item.Group.OrderIndexDebutDate)];
    }
}
