namespace Limelight.LocalServer;

/// <summary>Headphones come back with time, by the rule that the game applies to its own copy of the player.</summary>
static class Headphones
{
    public static void Regenerate(Call call)
    {
        var player = call.Player;
        int missing = Missing(call), term = call.Tables.ConfigInt(GameConfig.HEADPHONE_RECHARGE_PERIOD);
        long periods = (call.NowMs - player.lastHeadphoneCharge) / term;
        if (missing <= 0 || periods <= 0)
            return;
        player.freeHeadphone += (int)Math.Min(periods, missing);
        player.lastHeadphoneCharge = periods < missing ? player.lastHeadphoneCharge + periods * term : call.NowMs;
    }

    /// <summary>Leaving a full stock starts a new period.</summary>
    public static void BeforeSpending(Call call)
    {
        if (Missing(call) == 0)
            call.Player.lastHeadphoneCharge = call.NowMs;
    }

    static int Missing(Call call) =>
        call.Tables.ConfigInt(GameConfig.MAX_RECHARGABBLE_HEADPHONE) - call.Player.headphone - call.Player.freeHeadphone;

    [On]
    static void CatchUp(Call call, PlayerRequested requested) => Regenerate(call);
}
