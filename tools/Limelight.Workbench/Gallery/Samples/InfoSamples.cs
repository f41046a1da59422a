namespace Limelight.Workbench;

/// <summary>The player's info as a new player sees it from the lobby, and the dialogs it opens.</summary>
static class InfoSamples
{
    const string Folder = Popup.Folder;

    [Sample(Folder + InfoPopup.TemplatePath, Needs = typeof(WithGame), Seconds = 2)]
    static void Card(GameDriver game) => OpenInfo(game);

    [Sample(Folder + InfoPopup.TemplatePath, Needs = typeof(WithGame), Seconds = 2)]
    static void Numbers(GameDriver game)
    {
        OpenInfo(game);
        game.Tap(((Target)"Next").In("Bar"));
    }

    [Sample(Folder + EditPopup.TemplatePath, Needs = typeof(WithGame), Seconds = 2)]
    static void Edit(GameDriver game)
    {
        OpenInfo(game);
        game.Tap("Edit");
        game.WaitFor<EditPopup>();
    }

    [Sample(Folder + InfoCaptureSharePopup.TemplatePath, Needs = typeof(WithGame), Seconds = 2)]
    static void Share(GameDriver game)
    {
        OpenInfo(game);
        game.Tap("Share");
        game.WaitFor<InfoCaptureSharePopup>();
    }

    static void OpenInfo(GameDriver game)
    {
        game.StartAsNewPlayer();
        game.EnterLobbyFromTitle();
        game.Tap("Info");
        game.WaitFor<InfoPopup>();
        game.Wait(1);
    }
}
