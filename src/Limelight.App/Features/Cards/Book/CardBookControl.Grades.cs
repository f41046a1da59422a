/*
 * Works out a group's grade, level and points from the slots of its themes. GetCardbookGradeInfo
 * counts the slots and the collected cards, then hands over to GradeByRCards or GradeByAverage.
 * Nothing is stored here: both paths return a copy of one ungraded record, so a value they don't
 * set keeps its ungraded default.
 */
using Limelight.Features.Songs;

namespace Limelight.Features.Cards;

// A group's grade in the book follows the average grade of its slots, until the first R card starts the R levels.
public static partial class CardBookControl
{
    public sealed record CardbookGradeInfo
    {
        public CardGrade grade { get; init; } = CardGrade.NON;
        public int currentLevel { get; init; }
        public int maxLevel { get; init; }
        /// <summary>
        /// Counts R cards at grade R, but sums book values below it.
        /// </summary>
        public int currentPoint { get; init; }
        public int nextPoint { get; init; }

        /// <summary>How many slots can be collected.</summary>
        public int cardCount { get; init; }
        public bool isMaxLevel { get; init; }
    }

    public static CardbookGradeInfo GetCardbookGradeInfo(List<ThemeItem> themeList, GroupControl.Data group)
    {
        // An empty slot counts too, unless ArtistControl reports that group and theme as having
        // empty card data.
        var cardCount = themeList.Sum(theme =>
            theme.CardList.Count(card => card?.Data.IsViewCard ?? !ArtistControl.IsEmptyCardData(group.Code, theme.Data.Code)));
        // An R card that is not a view card falls in the false group and adds its book value
        // there.
        var collected = themeList.SelectMany(theme => theme.CardList).OfType<CardItem>().Where(card => card.IsVaild)
            .ToLookup(card => card.IsRCard && card.Data.IsViewCard);
        var (rCount, valueSum) = (collected[true].Count(), collected[false].Sum(card => BookValueOf(card.Grade) ?? 0));

        var ungraded = new CardbookGradeInfo { cardCount = cardCount, nextPoint = cardCount, maxLevel = themeList.Count };
        return cardCount < 1 ? ungraded
            : rCount > 0 ? GradeByRCards(ungraded, rCount)
            : valueSum > 0 ? GradeByAverage(ungraded, valueSum)
            : ungraded;
    }

    static CardbookGradeInfo GradeByRCards(CardbookGradeInfo info, int rCount)
    {
        var level = 1;
        // With 12 slots and 4 themes the thresholds are 3, 6, 9 and 12: three R cards give level 1
        // with nextPoint 4, a fourth gives level 2 with nextPoint 7.
        while (level < info.maxLevel && Threshold(level) < rCount)
            level++;

        // Rounding can leave the last threshold below the number of cards.
        var isMax = level == info.maxLevel && (rCount >= info.cardCount || rCount > Threshold(level));
        return info with
        {
            grade = CardGrade.R,
            currentLevel = level,
            currentPoint = rCount,
            nextPoint = isMax ? info.cardCount : Threshold(level) + 1,
            isMaxLevel = isMax,
        };

        int Threshold(int ofLevel) => (int)((float)info.cardCount / info.maxLevel * ofLevel);
    }

    static CardbookGradeInfo GradeByAverage(CardbookGradeInfo info, int valueSum)
    {
        var average = (float)valueSum / info.cardCount;
        for (var grade = CardGrade.C; grade < CardGrade.R; grade++)
        {
            // If C were worth 1 and B 2, a sum of 15 over 10 slots would average 1.5; B's value is
            // the first to reach it, which gives grade 2 - 1 and nextPoint 20.
            if (BookValueOf(grade + 1) is not null && BookValueOf(grade) is { } value && value >= average)
                return info with { grade = (CardGrade)(value - 1), currentPoint = valueSum, nextPoint = value * info.cardCount };
        }

        return info;
    }

    static int? BookValueOf(CardGrade grade) => Storage<short, CardGradeBonusData>.Find((short)grade)?.cardBookValue;
}
