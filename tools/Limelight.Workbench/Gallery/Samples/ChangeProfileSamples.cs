namespace Limelight.Workbench;

/// <summary>The simple profile chooser, which no screen of the game opens: with its restore block, and without a way out.</summary>
static class ChangeProfileSamples
{
    [Sample(typeof(ChangeProfilePopup), Needs = typeof(WithGame), Seconds = 1)]
    static void Cancellable(GameDriver game)
    {
        Open(game, 102, isCancellable: true);
        game.Tap("4");
    }

    [Sample(typeof(ChangeProfilePopup), Needs = typeof(WithGame), Seconds = 1)]
    static void NothingChosenYet(GameDriver game) => Open(game, 0, isCancellable: false);

    static void Open(GameDriver game, int artist, bool isCancellable)
    {
        game.StartInLobbyAsNewPlayer();
        ChangeProfileAssist.Open(artist, isCancellable, null);
        var chooser = game.WaitFor<ChangeProfilePopup>();
        game.WaitUntil(() => chooser.IsOpened && !LoadingIndicator.IsActive, what: "the chooser");
    }
}
