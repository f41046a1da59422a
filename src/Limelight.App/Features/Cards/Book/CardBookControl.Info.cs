/*
 * Gathers a player's collected rows into groups and keeps the totals and the best group over them.
 * The constructor builds and sorts the groups, then calls Refresh. The totals and the best group
 * are stored, not live, so after a card is added its group's grade must be recomputed first and
 * Refresh called next.
 */
using Limelight.Network;

namespace Limelight.Features.Cards;

public static partial class CardBookControl
{
    /// <summary>One player's book.</summary>
    public sealed class Info
    {
        public Info(bool isMe, IEnumerable<CardBookCardData>? cardList)
        {
            var rows = new Dictionary<int, CardBookCardData>();
            // Sorting by grade lets the best row of a card overwrite the others: rows with A and C
            // are visited as C, A, and A stays.
            foreach (var row in (cardList ?? []).OrderBy(row => row.grade))
                rows[row.cardID] = row;

            InventoryControl.OpenGroup();
            GroupList = [.. InventoryControl.DisplayGroupList.Select(group => new GroupItem(isMe, group, rows))
                .Where(group => group.IsView)];
            Sort();
            Refresh(isMe);
        }

        /// <summary>The top-level groups.</summary>
        public List<GroupItem> GroupList { get; }
        public GroupItem? BestCardBook { get; private set; }
        public int CardCollectTotalPoint { get; private set; }
        public int CardCollectCurrentPoint { get; private set; }

        /// <summary>The owner of another player's book; null for the own.</summary>
        public Person? Person { get; set; }

        /// <summary>Every group that holds cards: the sub-groups in place of a split group.</summary>
        public IEnumerable<GroupItem> Groups => GroupList.SelectMany(group => group.Groups);

        public void Sort() => InventoryControl.SortBy(GroupList, group => group.Group.Index);
        public void RefreshMaxCount() => CardCollectTotalPoint = Groups.Sum(group => group.MyCardBookGradeInfo.cardCount);
        public void RefreshCount() => CardCollectCurrentPoint = Groups.Sum(group => group.Count);

        public void RefreshBestCard(bool isMe)
        {
            // GetGrade also reloads the grade of an own group, which the comparison below then
            // reads. The present best goes first because MaxBy keeps the first of equal items, so
            // a full tie does not replace it.
            var graded = Groups.Prepend(BestCardBook).OfType<GroupItem>()
                .Where(group => group.GetGrade(isMe) is not (CardGrade.EMPTY or CardGrade.NON));
            // Compares grade first, then level, gauge and the newest card; null when no group has
            // a grade.
            BestCardBook = graded.MaxBy(group => (group.grade, group.Level, group.Gauge, group.UpdatedTime));
        }

        internal void Refresh(bool isMe)
        {
            RefreshBestCard(isMe);
            RefreshMaxCount();
            RefreshCount();
        }
    }
}
