/*
 * Opens another player's profile over the lobby and turns it to the page each sample names, 0, 1
 * or 2. Open does all the work: it gives a rival some scores on the server, waits for the lobby,
 * opens the popup by the rival's id and switches the page last.
 */
using Limelight.LocalServer;

namespace Limelight.Workbench;

/// <summary>Another player's league profile, on each of its pages.</summary>
static class LeagueProfileSamples
{
    [Sample(typeof(LeagueUserInfoPopup), Needs = typeof(WithGame), Seconds = 1.5)]
    static void Card(GameDriver game) => Open(game, 0);

    [Sample(typeof(LeagueUserInfoPopup), Needs = typeof(WithGame), Seconds = 1.5)]
    static void Numbers(GameDriver game) => Open(game, 1);

    [Sample(typeof(LeagueUserInfoPopup), Needs = typeof(WithGame), Seconds = 1.5)]
    static void Scores(GameDriver game) => Open(game, 2);

    static void Open(GameDriver game, int page)
    {
        game.StartInLobbyAsNewPlayer();
        var other = game.Server.Transact(call =>
        {
            // A sample rival of the songs' rankings, who is a player with cards of her own.
            var ella = call.For(Players.FindByNickname(call, "Encore Ella")!.objectID);
            // The plays are raised on the rival's own record, not on the new player's, and before
            // the popup asks for the profile.
            foreach (var (song, score) in new (short, int)[] { (1, 812_400), (2, 744_100), (3, 702_930) })
                ella.Raise(new StageCleared(StageCleared.PlayMode.Normal, song, Difficult.NORMAL, score));
            return ella.UserId;
        });
        game.WaitForLobbyHub();
        LeagueUserInfoAssist.Open(other, LeagueUserInfoAssist.TYPE.Weekly, null);
        game.WaitFor<LeagueUserInfoPopup>();
        game.WaitUntil(() => !LoadingIndicator.IsActive);
        game.Step(2);
        // The page is turned only after loading has ended and the game has stepped on, so that it
        // is set on a filled popup.
        game.Find<LeagueUserInfoPopup>()!.RefreshPage(page);
    }
}
