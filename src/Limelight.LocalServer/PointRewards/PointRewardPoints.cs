namespace Limelight.LocalServer;

/// <summary>
/// The points that a player's diamond purchases earn towards each point reward whose window holds now, one point a diamond. A
/// reward is ready once its points reach its target; taking it spends the target, so that points beyond it carry over.
/// </summary>
public sealed class PointRewardPoints
{
    public Dictionary<short, int> Points { get; set; } = [];

    /// <summary>A point reward row with the item that its reward stands for.</summary>
    public sealed class Row : PointRewardData
    {
        public int item;
    }

    public static IEnumerable<Row> Running(Call call) => call.Tables.Rows<Row>().Where(row => (row.timeStartAt ?? 0) < 1
        || (row.timeStartAt < call.NowMs && call.NowMs < (row.timeEndAt ?? 0)));

    /// <summary>The running rows in table order, each with the player's points.</summary>
    public static List<PointRewardInfo> ListOf(Call call)
    {
        var points = call.State<PointRewardPoints>().Points;
        return [.. Running(call).Select(row => new PointRewardInfo
        {
            pointDataCode = row.code,
            point = points.GetValueOrDefault(row.code),
            isAvailable = points.GetValueOrDefault(row.code) >= row.pointMaximum,
            category = (short)ProvidableItem.Get(call, row.item).category,
        })];
    }

    public static List<RecentProvide> Take(Call call, short code)
    {
        var row = Running(call).FirstOrDefault(row => row.code == code);
        call.Require(row is not null, ResponseCode.NOT_EXIST_PRODUCT);
        var points = call.State<PointRewardPoints>().Points;
        call.Require(points.GetValueOrDefault(code) >= row!.pointMaximum, ResponseCode.INCOMPLETE_STATE);
        points[code] -= row.pointMaximum;
        return Grants.Give(call, row.item, row.quantity, "pointReward");
    }

    [On]
    static void Earn(Call call, CurrencySpent spent)
    {
        if (spent.Currency != Currency.Diamond)
            return;
        var points = call.State<PointRewardPoints>().Points;
        foreach (var row in Running(call))
            points[row.code] = points.GetValueOrDefault(row.code) + spent.Amount;
    }
}
