namespace Limelight.LocalServer;

/// <summary>
/// A player's glow sticks and box openings in one collect event. Songs cleared while the event runs drop its items; the premium box
/// opens free at a day's first opening and whenever its cool-down has run out, up to its daily maximum.
/// </summary>
public sealed class CollectEventState
{
    public int Tickets { get; set; }
    public long? NormalOpenedAt { get; set; }
    public long? PremiumOpenedAt { get; set; }
    public int PremiumToday { get; set; }

    public static CollectEventState Of(Call call, EventManagementData running) =>
        call.State<CollectEventState>($"collect-{running.code}-{running.timeStartAt}");

    public int PremiumCountToday(Call call) =>
        PremiumOpenedAt is { } at && ServerClock.ToDateTime(at).Date == call.Now.Date ? PremiumToday : 0;

    public CollectEventInfo ToInfo(Call call) => new()
    {
        ticketCount = Tickets,
        normalBoxLastOpenTime = NormalOpenedAt,
        premiumBoxLastOpenTime = PremiumOpenedAt,
        premiumBoxOpenCount = PremiumCountToday(call),
    };

    /// <summary>The running collect event of that code, with its row; null when none runs.</summary>
    public static (EventManagementData Running, CollectEventData Row)? Running(Call call, long code = 0)
    {
        var running = call.Tables.Rows<EventManagementData>().FirstOrDefault(row => row.eventType == EventManagementType.COLLECT
            && (code == 0 || row.eventCode == code) && !(row.timeStartAt > call.NowMs) && !(row.timeEndAt < call.NowMs));
        return running is not null && call.Tables.Find<CollectEventData>(running.eventCode) is { } row ? (running, row) : null;
    }

    /// <summary>A cleared song drops its collect notes, never more than its difficulty holds or than the notes hit.</summary>
    [On]
    static void Collect(Call call, StageCleared stage)
    {
        if (stage.Mode != StageCleared.PlayMode.Normal || Running(call) is not { } collect)
            return;
        var state = Of(call, collect.Running);
        var most = call.Tables.ConfigInt(GameConfig.COLLECT_EVENT_EASY + Math.Clamp((int)stage.Difficulty, 0, 2));
        state.Tickets += Math.Clamp(stage.CollectCount, 0, Math.Min(most, stage.Good + stage.Perfect + stage.SuperPerfect));
        stage.TicketCount = state.Tickets;
    }
}
