namespace Limelight.Features.Cards;

/// <summary>The chance and the price of intensifying a card with another, by the grade and level of both.</summary>
public static class CardIntensifyControl
{
    static readonly CodeTable<short, CardIntensifyData, Dictionary<short, Item>> targets = new(row =>
        Enumerable.Range(0, IntensifyIndex.Count).ToDictionary(material => (short)material, material =>
            new Item(IntensifyIndex.RateOf(row, material), IntensifyIndex.PriceOf(row, material))));

    public static bool IsOpened => targets.IsOpened;
    public static Dictionary<short, Dictionary<short, Item>> Map => targets.Map;

    /// <summary>What using a material card costs.</summary>
    public static int MaterialIntensifyPrice => 0;

    public static void Open() => targets.Open();
    public static void Close() => targets.Close();

    /// <summary>The index of a grade and level, or -1. It needs no open table.</summary>
    public static short GetCode(CardGrade grade, short level) => IntensifyIndex.Of(grade, level);

    public static Dictionary<short, Item>? Find(short code) => targets.Find(code);
    public static Item? Find(short code, short subCode) => Find(code)?.GetValueOrDefault(subCode);
    public static Dictionary<short, Item>? Find(CardGrade grade, short level) => Find(GetCode(grade, level));

    public static Item? Find(CardGrade grade, short level, CardGrade subGrade, short subLevel) =>
        Find(GetCode(grade, level), GetCode(subGrade, subLevel));

    /// <param name="rate">The chance of success, in percent.</param>
    public sealed class Item(double rate, int price)
    {
        public double Rate { get; set; } = rate;
        public int Price { get; set; } = price;
    }
}
