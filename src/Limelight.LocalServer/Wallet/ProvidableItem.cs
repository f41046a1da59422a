namespace Limelight.LocalServer;

/// <summary>
/// A row of <c>content/server/ProvidableItem</c>: something that can be granted. Reward and store tables name it by its code.
/// A variation that needs no code of its own is made with <c>with</c>.
/// </summary>
public sealed record ProvidableItem
{
    const string Table = "ProvidableItem";

    public int code { get; init; }
    public PaymentCategory category { get; init; }

    /// <summary>Which one of its kind: the code of the card, ticket, profile, background and so on. 0 leaves it open.</summary>
    public int target { get; init; }

    /// <summary>For cards, the weights of the grades from C to R.</summary>
    public double[]? odds { get; init; }

    public short level { get; init; } = 1;

    /// <summary>For cards and choices, what they are limited to; null allows all.</summary>
    public int[]? groups { get; init; }
    public int[]? artists { get; init; }
    public int[]? themes { get; init; }

    public static ProvidableItem Get(AnonymousCall call, int code) =>
        Rows(call).FirstOrDefault(row => row.code == code) ?? throw new KeyNotFoundException($"{Table} has no row {code}.");

    /// <summary>The row of that very item, or else one made from the first row of its kind.</summary>
    public static ProvidableItem Of(AnonymousCall call, PaymentCategory category, int target = 0)
    {
        var kind = Rows(call).Where(row => row.category == category).OrderBy(row => row.code).ToList();
        var model = kind.FirstOrDefault() ?? new ProvidableItem { category = category };
        return target == 0 ? model : kind.Find(row => row.target == target) ?? model with { target = target };
    }

    /// <summary>This card item with its grade settled.</summary>
    public ProvidableItem OfGrade(CardGrade grade) => this with { odds = [.. new double[(int)grade], 1] };

    static IReadOnlyList<ProvidableItem> Rows(AnonymousCall call) => call.Tables.ServerRows<ProvidableItem>(Table);
}
