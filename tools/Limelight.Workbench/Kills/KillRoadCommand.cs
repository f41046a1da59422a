using Limelight.Desktop;
using Limelight.LocalServer;

namespace Limelight.Workbench;

/// <summary>
/// The far end of <see cref="KillsCommand"/>: a first run and a play in a data folder, or the monkey from the first start, to be killed
/// at any moment; or, with --check, the next start on what the kill left, which must reach the lobby, as the saved player when a player
/// had been saved, with the wallet that the server holds.
/// </summary>
sealed class KillRoadCommand : IWorkbenchCommand
{
    public const string CommandName = "kill-road";

    /// <summary>How long a monkey that is to be killed plays, at most.</summary>
    public const int MonkeyActions = 800;

    /// <summary>The file in the data folder where a monkey writes each action, so that the screen of the kill can be told.</summary>
    public const string MonkeyTrace = "monkey-actions.txt";

    public string Name => CommandName;
    public string? Usage => null;

    public int Run(CommandLine line)
    {
        var folder = line.Text("--data-dir") ?? throw new UsageException("Give a --data-dir.");
        var check = line.Flag("--check");
        var monkeySeed = line.Number("--monkey");
        line.RefuseRest();

        using var game = new GameDriver(dataFolder: folder);
        try
        {
            var (saved, savedId) = SavedPlayer(game);
            var others = FaultRoad.PlayerIds(game);
            var pilot = new Autopilot(game);
            if (monkeySeed is { } seed)
            {
                using var trace = new StreamWriter(Path.Combine(folder, MonkeyTrace)) { AutoFlush = true };
                new Monkey(game, seed, withFaults: false) { Trace = trace }.Act(MonkeyActions);
                return 0;
            }
            if (!check)
            {
                pilot.ReachResult();
                return 0;
            }

            // A kill leaves nothing to be sorry for, but a half-done first start may be left to finish.
            game.Problems.Allow("Warning: ");
            pilot.ReachLobby();
            if (saved.Length > 0 && LoginControl.Instance.AccountCode != saved)
                throw new DrivingException($"The saved account {saved} was lost for {LoginControl.Instance.AccountCode}.");
            if (saved.Length > 0 && FaultRoad.PlayerIds(game).Except(others).Any())
                throw new DrivingException("A new account was made, though one had been saved.");
            // The sample players of the server stay out of the count, and so does the saved player, who was there before this start.
            FaultRoad.CheckAccountAndWallet(game, saved.Length > 0 ? [.. others.Where(id => id != savedId)] : others);
            Console.WriteLine(saved.Length > 0 ? "lobby, as the saved player" : "lobby");
            game.Problems.Verify();
            return 0;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine(failure.Message);
            Console.Error.WriteLine(string.Join('\n', game.Problems.Lines.TakeLast(15)));
            return 1;
        }
    }

    /// <summary>
    /// The saved account's code and player, when the server holds a player for it; empty otherwise. A kill between the sign-in record's making and
    /// the player's leaves a record that leads to nobody, and the next start rightly makes the player then.
    /// </summary>
    static (string Code, long UserId) SavedPlayer(GameDriver game)
    {
        var (provider, code) = (LoginControl.Instance.Provider, LoginControl.Instance.AccountCode);
        if (code.Length == 0)
            return ("", 0);
        var userId = game.Server.Transact(call => Credential.Find(call, provider, code).UserId);
        return game.Server.Transact(call => call.UserExists(userId)) ? (code, userId) : ("", 0);
    }
}
