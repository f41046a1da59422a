using Limelight.Features.Songs;

namespace Limelight.Features.Cards;

public static partial class InventoryControl
{
    // The grade, theme and score bonuses of a formation. The arithmetic is in single precision: the levels depend on its rounding.
    public sealed partial class GroupItem
    {
        const short None = -1;
        const float OpenEnded = -1;

        /// <summary>The group's grade as a <see cref="Records.CardGrade"/>; -1 for none.</summary>
        public short GradeCode { get; private set; } = None;
        public int ThemeCode { get; private set; } = None;
        public int ThemeLevel { get; private set; }
        public int ThemeAility { get; private set; }
        public int GradeBonusValue { get; private set; }
        public int ThemeMemberCountBonusValue { get; private set; }

        float ActiveMembers => Group.MemberCount - Group.inactiveArtistCount;

        /// <param name="themeCode">The theme of the card that changed, which wins a tie.</param>
        public void BonusCheck(int themeCode)
        {
            List<CardItem> worn = [.. CardItemList.OfType<CardItem>()];
            UpdateGrade(worn);

            var themes = CountThemes(worn);
            var members = ChooseTheme(themes, worn, themeCode);
            ThemeLevel = ActiveMembers > 0 ? (int)MathF.Floor(MaxThemeLevel / ActiveMembers * members) : 0;
            if (ThemeControl.Find(ThemeCode) is not null)
                ThemeAility = ThemeAbilityOf(ThemeLevel) ?? ThemeAility;

            GradeBonusValue = GetGradeThemeBonus((short)((GradeCode + 1) * (MaxThemeLevel + 1) + ThemeLevel));
            var percent = ExtraThemeBonusList.ElementAtOrDefault(Math.Max(0, Math.Min(members, ExtraThemeBonusList.Count) - 1));
            ThemeMemberCountBonusValue = (int)(percent * 0.01f * GradeBonusValue + 0.5f);

            foreach (var card in worn)
            {
                if (themes.TryGetValue(card.Card.ThemeCode, out var count))
                    card.ThemeLevel = LevelReachedBy(count);
            }
        }

        /// <summary>How many shown cards each enabled theme has, most first.</summary>
        static OrderedDictionary<int, int> CountThemes(List<CardItem> worn) => new(worn
            .Where(card => card.IsViewCard && CardControl.IsEnableTheme(card.Card.ThemeCode))
            .CountBy(card => card.Card.ThemeCode)
            .OrderByDescending(theme => theme.Value));

        void UpdateGrade(List<CardItem> worn)
        {
            var isComplete = worn.Count == CardItemList.Count || worn.Count == ActiveMembers;
            if (!isComplete || worn.Count(card => !card.IsViewCard) >= CardItemList.Count)
            {
                GradeCode = None;
                return;
            }

            var average = worn.Aggregate(0f, (sum, card) => sum + card.CardGradeBonusValue) / ActiveMembers;
            GradeCode = Storage<short, CardGradeBonusData>.Values.LastOrDefault(row =>
                row is { minGradeValue: { } min, maxGradeValue: { } max }
                && (min < average || min == OpenEnded) && (average <= max || max == OpenEnded))?.code ?? GradeCode;
        }

        /// <summary>Sets <see cref="ThemeCode"/>, and returns how many members count for it.</summary>
        int ChooseTheme(OrderedDictionary<int, int> themes, List<CardItem> worn, int changedTheme)
        {
            if (themes.Count == 0)
            {
                ThemeCode = None;
                return 0;
            }

            var isTie = themes.Count > 1 && themes.GetAt(0).Value == themes.GetAt(1).Value;
            ThemeCode = isTie && themes.ContainsKey(changedTheme) ? changedTheme : themes.GetAt(0).Key;

            // A member who only has cards in some themes must not keep the group from completing the others.
            if (ArtistControl.HasIssueArtistGroup(Group.Code))
                themes[ThemeCode] += worn.Count(card =>
                    !card.IsViewCard || (card.Card.Artist?.IssueThemeCode.Count > 0 && card.Card.ThemeCode != ThemeCode));
            return themes[ThemeCode];
        }

        int LevelReachedBy(int count) =>
            Enumerable.Range(1, MaxThemeLevel).TakeWhile(level => count >= MathF.Ceiling(ActiveMembers / MaxThemeLevel * level)).Count();
    }
}
