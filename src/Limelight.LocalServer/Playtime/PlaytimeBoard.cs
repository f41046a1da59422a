namespace Limelight.LocalServer;

/// <summary>A play-time board with the items that its steps' rewards stand for.</summary>
public sealed class PlaytimeBoard : PlaytimeAttendanceData
{
    public int? item1, item2, item3, item4, item5, item6;

    /// <summary>The minutes of play that each step of the row needs, in order.</summary>
    public List<int> Minutes =>
        [.. new short?[] { runningTime1, runningTime2, runningTime3, runningTime4, runningTime5, runningTime6 }
            .Where(time => time is not null).Select(time => (int)time!.Value)];

    /// <summary>The steps that the row has, in order, each with its reward; a missing step leaves no gap.</summary>
    public List<(int? Item, int Quantity)> Steps =>
    [
        .. new (short? Time, int? Item, int? Quantity)[]
        {
            (runningTime1, item1, rewardQuantity1), (runningTime2, item2, rewardQuantity2), (runningTime3, item3, rewardQuantity3),
            (runningTime4, item4, rewardQuantity4), (runningTime5, item5, rewardQuantity5), (runningTime6, item6, rewardQuantity6),
        }.Where(step => step.Time is not null).Select(step => (step.Item, step.Quantity ?? 0)),
    ];
}
