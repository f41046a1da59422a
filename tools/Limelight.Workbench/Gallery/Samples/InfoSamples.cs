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

    // The arena's page waits beside the league's, outside the window, until the arrow slides it in.
    [Sample(InfoRecordView.TemplateName, Allows = ["Arena/Slot"])]
    static void Records(InfoRecordView view)
    {
        var p = view.GetParam();
        (p.header, p.totalScoreHeader, p.totalScore) = ("Best songs this week", "Total", 2_412_930);
        (p.arenaHeader, p.arenaTotalScoreHeader, p.arenaTotalScore, p.isArenaButton) = ("Arena this week", "Total", 0, true);
        p.slotParams.AddRange(Enumerable.Range(1, 3).Select(code => MusicControl.GetData((short)code)!).Select((song, index) =>
            new InfoRecordView.Record { albumPath = song.AlbumImagePath, name = song.MusicName, score = 912_400 - index * 97_310 }));
        view.Refresh(p);
    }

    [Sample(InfoMyMemberView.TemplateName)]
    static void Member(InfoMyMemberView view) =>
        (view.MemberHeader.Text, view.MemberName.Text, view.ButtonText.Text) = ("Leader", "Nightowl", "See the cards");
}
