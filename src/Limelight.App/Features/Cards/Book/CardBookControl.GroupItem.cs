/*
 * Builds and holds one group's part of a book. The constructor places the group's view cards in
 * the slots of their themes, sorts the themes, then computes grade and gauge from them. AddCard
 * later changes only a slot and its marks, so RefreshCardBookGradeInfo has to follow before the
 * grade is read. For the own book the grade and the new marks also live in UserControl.Prefs,
 * which is why so many methods take isMe.
 */
using Limelight.Features.Songs;
using Limelight.Features.Wallet;
using DownloadPath = Limelight.Assets.WWWFile.DownloadPath;

namespace Limelight.Features.Cards;

public static partial class CardBookControl
{
    /// <summary>One group's pages of a book, or a major group that is split into such sub-groups.</summary>
    public sealed class GroupItem
    {
        // A long gauge that is nearly full would look full.
        const float NearlyFull = 0.95f, NearlyFullGap = 0.015f;
        const int LongGauge = 60;

        /// <summary>
        /// The rows are keyed by card code and hold only collected cards; a view card without a row
        /// is placed as uncollected.
        /// </summary>
        public GroupItem(bool isMe, InventoryControl.GroupItem source, IReadOnlyDictionary<int, CardBookCardData> rows)
        {
            Group = source.Group;
            majorGroup = source.majorGroup;
            SubGroupList = source.SubGroupList?.ConvertAll(sub => new GroupItem(isMe, sub, rows));

            foreach (var card in CardControl.FindToCardList(Group.Code).Where(card => card.IsViewCard))
            {
                // Set before the theme check, so a view card without a theme makes the group
                // visible though it gets no slot.
                IsView = true;
                if (card.Theme is { } theme)
                    Place(FindTheme(theme.Code) ?? AddTheme(theme), card, rows.GetValueOrDefault(card.Code), isMe);
            }

            InventoryControl.SortBy(ThemeList, theme => -theme.Data.Index);
            // Needs the filled ThemeList. For the own book the new grade is compared with the one
            // saved by an earlier run, so a rise can show up right at loading.
            RefreshCardBookGradeInfo(isMe, ignoreGradeup: false);
        }

        public GroupControl.Data Group { get; }
        public MajorGroupControl.Data? majorGroup { get; }
        public List<GroupItem>? SubGroupList { get; }

        /// <summary>
        /// True for the item that is split, not for its parts; Groups then yields the parts instead
        /// of the item itself.
        /// </summary>
        [System.Diagnostics.CodeAnalysis.MemberNotNullWhen(true, nameof(SubGroupList))]
        public bool IsSubGroup => SubGroupList is not null;

        public string GroupName => majorGroup?.Name ?? Group.CardGroupName;
        public DownloadPath GroupEmblemImagePath => majorGroup?.EmblemImagePath ?? Group.EmblemImagePath;

        /// <summary>The newest theme first.</summary>
        public List<ThemeItem> ThemeList { get; } = [];

        public CardGrade grade { get; private set; } = CardGrade.EMPTY;
        public CardGrade GradeNext { get; private set; }
        public float Gauge { get; private set; }
        public CardbookGradeInfo MyCardBookGradeInfo { get; private set; } = new();
        public int Point => MyCardBookGradeInfo.currentPoint;
        public int NextPoint => MyCardBookGradeInfo.nextPoint;
        public int Level => MyCardBookGradeInfo.currentLevel;

        public int Count => ThemeList.Sum(theme => theme.Count);
        /// <summary>
        /// Falls back to DateTime.MinValue for a group without cards, the same value that an
        /// uncollected card reports.
        /// </summary>
        public DateTime UpdatedTime => Cards.Select(card => card.CreatedTime).DefaultIfEmpty().Max();

        public bool IsNew { get; set; }

        /// <summary>The grade rose, and the player has not been told yet.</summary>
        public bool IsGradeup { get; set; }
        public bool IsView { get; }
        public bool IsUpdatedTheme => ThemeList.Exists(theme => theme.IsUpdated);

        /// <summary>The sub-groups of a split group, else this group alone.</summary>
        internal IEnumerable<GroupItem> Groups => SubGroupList ?? [this];
        internal IEnumerable<CardItem> Cards => ThemeList.SelectMany(theme => theme.CardList).OfType<CardItem>();

        /// <summary>
        /// Limited themes score only while IsAddLimitedThemePoint is on. The points and their total
        /// both start from this filter, so they cover the same kinds of theme.
        /// </summary>
        IEnumerable<ThemeItem> ScoringThemes =>
            Groups.SelectMany(group => group.ThemeList).Where(theme => IsAddLimitedThemePoint || !theme.Data.IsLimitedTheme);

        /// <summary>
        /// Names the saved grade of this group; another format would leave the grades already saved
        /// on devices unread.
        /// </summary>
        string GradeKey => $"cardbook_new_group_{Group.Code}";

        public GroupItem? FindSubGroupItem(int code) => SubGroupList?.Find(sub => sub.Group.Code == code);
        public ThemeItem? FindTheme(int code) => ThemeList.Find(theme => theme.Data.Code == code);

        public int GetThemePoint() => ScoringThemes.Sum(theme => theme.themeGradePoint);

        public int GetThemeTotalPoint() =>
            ScoringThemes.Count(theme => CardControl.IsEnableCardbookTheme(theme.Data.Code)) * CollectionPointDataControl.ThemeTotalPoint;

        /// <summary>The grade last computed. The own book remembers it between runs, to notice when it rises.</summary>
        public CardGrade GetGrade(bool isMe) => isMe ? grade = (CardGrade)UserControl.Prefs.GetInt(GradeKey, (int)CardGrade.EMPTY) : grade;

        /// <summary>
        /// The save is skipped when the value equals the field, so for the own book the field must
        /// mirror the saved grade, as GetGrade leaves it.
        /// </summary>
        public void SetGrade(CardGrade value, bool isMe)
        {
            if (isMe && value != grade)
                UserControl.Prefs.SetInt(GradeKey, (int)value, true);
            grade = value;
        }

        /// <summary>
        /// The gauge is Point over NextPoint. A group without points gets 0 directly, which also
        /// keeps one without slots from dividing 0 by 0.
        /// </summary>
        public void RefreshCardBookGradeInfo(bool isMe, bool ignoreGradeup)
        {
            // Must be read before SetGrade replaces it, as the rise is judged against it.
            var old = GetGrade(isMe);
            MyCardBookGradeInfo = GetCardbookGradeInfo(ThemeList, Group);
            SetGrade(MyCardBookGradeInfo.grade, isMe);

            (Gauge, GradeNext) = grade == CardGrade.R ? ((float)Point / NextPoint, CardGrade.R)
                : Point < 1 ? (0, CardGrade.C)
                : (ShownGauge((float)Point / NextPoint), grade + 1);
            // NON is tested by itself, so a first real grade counts as a rise whatever number NON
            // has. This only raises the flag; lowering it is left to others.
            if (grade != CardGrade.NON && !ignoreGradeup && (old == CardGrade.NON || old < grade))
                IsGradeup = true;
        }

        /// <summary>Places a card that the server has registered in the own book.</summary>
        public void AddCard(InventoryControl.CardItem card)
        {
            var row = new CardBookCardData { cardID = card.CardID, grade = card.Grade, createdAt = TimeControl.CurrentTimeMs };
            // With an unknown theme, or a slot that already holds as good a grade, nothing changes
            // and no new mark is set.
            if (FindTheme(card.Card.ThemeCode)?.SetCard(card.Card, row) is not { } placed)
                return;

            placed.SetNewMark(true, isMe: true);
            IsNew = true;
        }

        /// <summary>
        /// Meant for the own book, as it also deletes the saved marks of the cards.
        /// </summary>
        public void HideNew()
        {
            IsNew = false;
            foreach (var card in Cards)
                card.SetNewMark(false, isMe: true);
        }

        public void ExtractTexturePath(ICollection<DownloadPath> list)
        {
            AssetControl.AddPathSafe(list, Group.EmblemImagePath);
            foreach (var theme in ThemeList)
            {
                AssetControl.AddPathSafe(list, theme.Data.LargeNameImagePath);
                foreach (var card in theme.CardList.OfType<CardItem>())
                {
                    AssetControl.AddPathSafe(list, card.Data.SmallImagePath);
                    AssetControl.AddPathSafe(list, card.Data.ThemeType?.GetGradeImagePath(card.Grade, ThemeTypeControl.TYPE.Collection));
                }
            }
        }

        public void AllCardPopupTexturePath(ICollection<DownloadPath> list)
        {
            // The filter runs lazily, card by card, so it also sees the paths added earlier in
            // this loop and a path shared by two cards goes in once.
            foreach (var card in Cards.Where(card => !list.Contains(card.Data.SmallImagePath)))
                list.Add(card.Data.SmallImagePath);
        }

        /// <summary>
        /// At 59 of 60 points the gauge is about 0.983 and shows as 0.968; at 1 it stays full, and
        /// shorter gauges are left alone.
        /// </summary>
        float ShownGauge(float gauge) => gauge is > NearlyFull and < 1 && NextPoint >= LongGauge ? gauge - NearlyFullGap : gauge;

        ThemeItem AddTheme(ThemeControl.Data theme)
        {
            ThemeList.Add(new ThemeItem(theme, Group.MemberCount));
            return ThemeList[^1];
        }

        /// <summary>
        /// The |= evaluates its right side even when IsNew is already true. GetNewMark loads the
        /// saved mark into the card, so a short-circuiting || would leave later cards without
        /// theirs.
        /// </summary>
        void Place(ThemeItem theme, CardControl.Data card, CardBookCardData? row, bool isMe)
        {
            if (row is null)
                theme.SetUncollected(card);
            else if (theme.SetCard(card, row) is { } placed)
                IsNew |= placed.GetNewMark(isMe);
        }
    }
}
