namespace Limelight.Workbench;

/// <summary>
/// The main road from the first start to a song's result, with one call or download on it failing. The road must still end on the
/// result, through the notices that the failure brings up, with the one account that was made and a wallet that the server agrees with.
/// </summary>
public static class FaultRoad
{
    /// <summary>Every command and address on the road, each once, in the order in which the road first meets it.</summary>
    public static List<string> Record(GameDriver game)
    {
        List<string> met = [];
        void Meet(string at)
        {
            lock (met)
            {
                if (!met.Contains(at))
                    met.Add(at);
            }
        }
        game.Server.Received += call => Meet(call.Command);
        game.Server.Fetched += Meet;
        var others = PlayerIds(game);
        new Autopilot(game).ReachResult();
        CheckAccountAndWallet(game, others);
        game.Problems.Verify();
        lock (met)
            return [.. met];
    }

    /// <summary>Drives the road with the fault in place, and checks where it ends.</summary>
    /// <returns>How many failure notices the road answered on the way.</returns>
    public static int Run(GameDriver game, RoadFault fault)
    {
        // A failure is logged as it happens, as it should be; what is checked here is where the road ends.
        game.Problems.Allow("Warning: ");
        game.Problems.Allow("Error: ");
        var others = PlayerIds(game);
        fault.Order(game.Server.Faults);
        var pilot = new Autopilot(game);
        pilot.ReachResult();
        if (!game.Server.Faults.IsEmpty)
            throw new DrivingException($"The road never met {fault.At}.");
        CheckAccountAndWallet(game, others);
        game.Problems.Verify();
        return pilot.Notices;
    }

    /// <summary>The player made one account and plays on it, and their currencies are what the server holds.</summary>
    /// <param name="others">The players who were there before the road.</param>
    public static void CheckAccountAndWallet(GameDriver game, HashSet<long> others)
    {
        var players = game.Server.Transact(call => call.Everyone<Player>().Where(player => !others.Contains(player.UserId))
            .Select(player => player.State).ToList());
        if (players.Count != 1)
            throw new DrivingException($"The road made {players.Count} accounts.");
        var (mine, kept) = (UserControl.Me ?? throw new DrivingException("The game holds no player."), players[0]);
        if (mine.objectID != kept.objectID)
            throw new DrivingException($"The game plays as {mine.objectID}, but the account is {kept.objectID}.");
        if (Wallet(mine) != Wallet(kept))
            throw new DrivingException($"The game's wallet is {Wallet(mine)}, the server's {Wallet(kept)}.");
    }

    public static HashSet<long> PlayerIds(GameDriver game) =>
        game.Server.Transact(call => call.Everyone<Player>().Select(player => player.UserId).ToHashSet());

    static string Wallet(Player player) =>
        $"diamonds {player.diamond}+{player.freeDiamond}, headphones {player.headphone}+{player.freeHeadphone}, " +
        $"rhythm points {player.rhythmPoint}+{player.freeRhythmPoint}, mics {player.mic}+{player.freeMic}, " +
        $"coins {player.arenaCoin}+{player.freeArenaCoin}, {player.vevazuRede}+{player.freeVevazuRede}";
}
