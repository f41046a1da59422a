using System.Reflection;

namespace Limelight.Records.Tables;

/// <summary>Numbers each grade and level, C1 to R100, as the rows and the columns of <see cref="CardIntensifyData"/> do.</summary>
public static class IntensifyIndex
{
    public const int Count = (int)CardGrade.R * LevelsPerGrade + RLevels;

    const int LevelsPerGrade = 5, RLevels = 100;

    static readonly FieldInfo[] Rates = Columns(""), Prices = Columns("Price");

    /// <summary>The index of a grade and level; -1 when there is none.</summary>
    public static short Of(CardGrade grade, int level) =>
        grade is >= CardGrade.C and <= CardGrade.R && level >= 1 && level <= LevelsOf(grade)
            ? (short)((int)grade * LevelsPerGrade + level - 1)
            : (short)-1;

    public static double RateOf(CardIntensifyData target, int material) => (double)Rates[material].GetValue(target)!;
    public static int PriceOf(CardIntensifyData target, int material) => (int)Prices[material].GetValue(target)!;

    /// <summary>A price less a discount in percent. A rate of exactly 1 stands for no discount.</summary>
    public static int Discount(int price, double priceRate) => (int)(price - (priceRate == 1 ? 0 : priceRate * 0.01) * price);

    static int LevelsOf(CardGrade grade) => grade == CardGrade.R ? RLevels : LevelsPerGrade;

    static FieldInfo[] Columns(string suffix) =>
    [
        .. from grade in new[] { CardGrade.C, CardGrade.B, CardGrade.A, CardGrade.S, CardGrade.R }
           from level in Enumerable.Range(1, LevelsOf(grade))
           select typeof(CardIntensifyData).GetField($"{grade}{level}{suffix}")!,
    ];
}
