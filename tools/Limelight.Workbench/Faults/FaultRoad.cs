using Limelight.LocalServer;

namespace Limelight.Workbench;

/// <summary>
/// The main road from the first start to a song's result, with one call or download on it failing. The road must still end on the
/// result, through the notices that the failure brings up, with the one account that was made and a wallet that the server agrees with.
/// A way from the hub to another screen, with one of its calls or downloads failing, must lead back to the hub, and the way must then
/// work as it did.
/// </summary>
public static class FaultRoad
{
    /// <summary>How many times the player presses Back, at most, on the way back to the hub.</summary>
    const int MostStepsBack = 30;

    /// <summary>Every command and address on the road, each once, in the order in which the road first meets it.</summary>
    public static List<string> Record(GameDriver game, FaultRoute? route = null)
    {
        var others = PlayerIds(game);
        if (route is not null)
        {
            new Autopilot(game).ReachLobby();
            Arrange(game, route, others);
        }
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
        // The player's own mail and browser are none of the game's.
        game.Server.Fetched += at =>
        {
            if (!GameDriver.IsStudioPage(at))
                Meet(Named(at));
        };
        if (route is null)
            new Autopilot(game).ReachResult();
        else
        {
            route.Walk(game);
            ReturnToHub(game, new Autopilot(game));
        }
        CheckAccountAndWallet(game, others);
        game.Problems.Verify();
        lock (met)
            return [.. met];
    }

    /// <summary>Each battle has an address of its own, which the table names by its folder.</summary>
    static string Named(string at) =>
        at.StartsWith(BattleSockets.BattlePath + "/", StringComparison.Ordinal) ? BattleSockets.BattlePath + "/*" : at;

    /// <summary>Drives the road with the fault in place, and checks where it ends.</summary>
    /// <returns>How many failure notices the road answered on the way.</returns>
    public static int Run(GameDriver game, RoadFault fault)
    {
        // A failure is logged as it happens, as it should be; what is checked here is where the road ends.
        game.Problems.Allow("Warning: ");
        game.Problems.Allow("Error: ");
        var others = PlayerIds(game);
        var pilot = new Autopilot(game);
        if (fault.Route is { } name)
            return RunRoute(game, FaultRoute.Find(name), fault, pilot, others);
        fault.Order(game.Server.Faults);
        pilot.ReachResult();
        if (!game.Server.Faults.IsEmpty)
            throw new DrivingException($"The road never met {fault.At}.");
        CheckAccountAndWallet(game, others);
        game.Problems.Verify();
        return pilot.Notices;
    }

    static int RunRoute(GameDriver game, FaultRoute route, RoadFault fault, Autopilot pilot, HashSet<long> others)
    {
        pilot.ReachLobby();
        Arrange(game, route, others);
        fault.Order(game.Server.Faults);
        try
        {
            route.Walk(game);
        }
        catch (DrivingException turnedAway) when (turnedAway.Message.StartsWith("Waited ", StringComparison.Ordinal))
        {
            // The failure's notice, or the screen's own answer to it, stood in the way's next step; where it leads is checked below.
            game.Problems.Note($"> the way was turned away: {turnedAway.Message.Split('\n')[0]}");
        }
        ReturnToHub(game, pilot);
        if (!game.Server.Faults.IsEmpty)
            throw new DrivingException($"The way to the {route} never met {fault.At}.");
        // Nothing that the failure left behind may stand in the way of the screen's next visit.
        Arrange(game, route, others);
        route.Walk(game);
        ReturnToHub(game, pilot);
        CheckAccountAndWallet(game, others);
        game.Problems.Verify();
        return pilot.Notices;
    }

    /// <summary>The way's arrangement; the players that it makes, such as one to look up, are none of the road's accounts.</summary>
    static void Arrange(GameDriver game, FaultRoute route, HashSet<long> others)
    {
        var before = PlayerIds(game);
        route.Arrange?.Invoke(game);
        others.UnionWith(PlayerIds(game).Except(before));
    }

    /// <summary>
    /// Back to the lobby's hub with no popup over it, as a player would go: through the notices, from the title after a restart, and
    /// otherwise by Back.
    /// </summary>
    public static void ReturnToHub(GameDriver game, Autopilot pilot)
    {
        for (var step = 0; step < MostStepsBack; step++)
        {
            if (Runtime.IsQuitRequested)
                game.Restart();
            else if (SceneControl.SceneId is SCENE_TYPE.Entry or SCENE_TYPE.Title or SCENE_TYPE.None)
                pilot.ReachLobby();
            // A call that a screen sent without the busy ring may still be out, and its failure still to come.
            game.Within(ScreenDriver.Patience,
                () => !SceneControl.IsSceneChanging && !LoadingIndicator.IsActive && !Client.instance.isWork);
            if (Autopilot.IsInLobbyHub && !Popup.Opened.Any(popup => popup.IsOpened && popup.IsAlive()) && !Client.instance.isWork)
                return;
            if (!PlayOut(game) && !LeavePickers(game) && !pilot.TakeNextMove() && !LeaveSearch(game) && !CloseFocused(game))
                game.Back();
            game.Wait(1);
        }
        throw new DrivingException($"Back did not lead to the lobby's hub. In view: {string.Join(" | ", game.Texts)}");
    }

    // A notice that offers a song's download again leads into its play once it is answered, which Back would only pause; the player
    // plays it out and waits for the result to show its buttons, which Back cannot hurry.
    static bool PlayOut(GameDriver game)
    {
        if (SceneControl.SceneId == SCENE_TYPE.IngameLoading && Popup.Focused is null)
        {
            // Damaged files stop the loading with a notice of their own, which the next step answers.
            game.Within(120, () => SceneControl.SceneId != SCENE_TYPE.IngameLoading || Popup.Focused is not null);
            return true;
        }
        if (SceneControl.SceneId != SCENE_TYPE.Ingame || IngameView.Instance is not { State: < IngameView.STATE.Stopped, IsGameOver: false })
            return false;
        game.PlayByKeys();
        game.Within(60, () => Autopilot.IsOnResult && (game.CanTap(LocaleCodes.RESULT_RETRY) || game.CanTap((Target)"Ok")));
        return true;
    }

    // A battle search is left by its own buttons: Back only asks whether to stop, and asked again goes back to searching.
    static bool LeaveSearch(GameDriver game)
    {
        if (game.Find<MusicBattleMatchingPopup>() is not { IsOpened: true } search)
            return false;
        foreach (var name in (string[])["Stop", "Cancel", "Fail"])
        {
            var button = ((Target)name).In(search);
            if (game.CanTap(button))
            {
                game.Tap(button);
                return true;
            }
        }
        return false;
    }

    // Two screens of the ways look like the road's first start, where the road would press on: the player search is a field and a
    // button like the sign-up's name, whose OK only searches again, and the profile's groups and pictures are the tutorial's first
    // choice, and the leave's stage name is the sign-up's name again. Past the tutorial, the search is left by its X, the groups and
    // pictures by Back, the leave by Cancel.
    static bool LeavePickers(GameDriver game)
    {
        if (Popup.Focused is InfoUserSearchPopup search && game.CanTap(((Target)"X").In(search)))
            game.Tap(((Target)"X").In(search));
        else if (Popup.Focused is ChangeProfileNewPopup { IsOpened: true } or ChangeGroupPopup { IsOpened: true })
            game.Back();
        else if (LeaveAssist.Instance is not null && Popup.Focused is InputPopup leave && game.CanTap(((Target)"Cancel").In(leave)))
            game.Tap(((Target)"Cancel").In(leave));
        else
            return false;
        return true;
    }

    // Some popups, such as the list of star passes, keep Back for themselves and close only by their X.
    static bool CloseFocused(GameDriver game)
    {
        if (Popup.Opened.LastOrDefault(popup => popup.IsOpened && popup.IsAlive()) is not { } popup
            || game.Hittable.FindLast(hit => hit.Control.Name == "X" && hit.Control.IsChildOf(popup.SceneObject.Transform)).Control
                is not { } x)
            return false;
        game.TapAt(game.Hittable.Find(hit => hit.Control == x).Point);
        return true;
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
