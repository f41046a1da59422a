/*
 * Holds the event's rates in a map, where CheckIntensifyEvent looks for an entry whose display
 * term contains the current time; without one it falls back to 1 and 1.
 */
namespace Limelight.Features.Cards;

/// <summary>The running intensify event, as the server last reported it. A rate of 1 changes nothing.</summary>
public static class IntensifyEventControl
{
    public static bool IsOpened => Map.Count > 0;
    public static Dictionary<short, Data> Map { get; } = [];

    /// <summary>
    /// The key is fixed at 0, so a new report replaces the last one instead of adding to it.
    /// </summary>
    public static void Open(double probability, double priceRate) =>
        Map[0] = new Data(new IntensifyEventData { probabilityRate = probability, priceRate = priceRate });

    public static void Close() => Map.Clear();
    public static Data? Find(short code) => Map.GetValueOrDefault(code);

    public sealed class Data(IntensifyEventData model)
    {
        public short Code => model.code;
        public Term DisplayTerm { get; } = model.ToDisplayTerm();
        public double ProbabilityRate => model.probabilityRate;
        public double PriceRate => model.priceRate;

        public bool IsDisplayed(DateTime now) => DisplayTerm.Contains(now);
    }
}
