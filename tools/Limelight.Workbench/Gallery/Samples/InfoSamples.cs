/*
 * Shows the player info in two ways. The GameDriver samples walk from the lobby, each building on
 * a shorter walk: OpenInfo opens the popup, OpenEdit goes on to the edit popup, and the samples
 * add the last taps. The view samples skip the game flow: they take a view's parameter object from
 * GetParam, fill it with invented data and pass it to Refresh, which has to come last. They still
 * read songs, cards and texts from the game's own tables, so the codes used must exist there.
 */
namespace Limelight.Workbench;

/// <summary>The player's info as a new player sees it from the lobby, and the dialogs it opens.</summary>
static class InfoSamples
{
    [Sample(typeof(InfoPopup), Needs = typeof(WithGame), Seconds = 2)]
    static void Card(GameDriver game) => OpenInfo(game);

    [Sample(typeof(InfoPopup), Needs = typeof(WithGame), Seconds = 2)]
    static void Numbers(GameDriver game)
    {
        OpenInfo(game);
        // The target is limited to the bar, so that another object named Next isn't tapped.
        game.Tap(((Target)"Next").In("Bar"));
    }

    [Sample(typeof(EditPopup), Needs = typeof(WithGame), Seconds = 2)]
    static void Edit(GameDriver game)
    {
        OpenInfo(game);
        game.Tap("Edit");
        game.WaitFor<EditPopup>();
    }

    [Sample(typeof(InfoCaptureSharePopup), Needs = typeof(WithGame), Seconds = 2)]
    static void Share(GameDriver game)
    {
        OpenInfo(game);
        game.Tap("Share");
        game.WaitFor<InfoCaptureSharePopup>();
    }

    [Sample(typeof(ChangeStatusMessagePopup), Needs = typeof(WithGame), Seconds = 2)]
    static void StatusMessage(GameDriver game)
    {
        OpenEdit(game);
        // Status is looked for inside the edit popup only, as the info popup was opened before it.
        game.Tap(((Target)"Status").In("Popup_Info_Edit"));
        // Waits for the general InputPopup, although the sample is listed under the status popup's
        // type; typing starts only once an input is there.
        game.WaitFor<InputPopup>();
        game.Type("Full combo hunting on Tidal");
    }

    [Sample(typeof(ChangeInfoPopupColorPopup), Needs = typeof(WithGame), Seconds = 2)]
    static void Colours(GameDriver game)
    {
        OpenEdit(game);
        game.Tap(((Target)"Color").In("Popup_Info_Edit"));
        game.WaitFor<ChangeInfoPopupColorPopup>();
    }

    // A light band: the name, the id and the league are written dark on it.
    [Sample(typeof(ChangeInfoPopupColorPopup), Needs = typeof(WithGame), Seconds = 2)]
    static void PinkBand(GameDriver game)
    {
        // Runs the whole Colours sample first, so a change to that walk changes this one as well.
        Colours(game);
        game.Tap(((Target)"5").In("TopColorPalette"));
    }

    [Sample(typeof(InfoUserSearchPopup), Needs = typeof(WithGame), Seconds = 2)]
    static void NothingSearchedYet(GameDriver game)
    {
        OpenInfo(game);
        game.Tap(((Target)"Search").In("Popup_Info"));
        game.WaitFor<InfoUserSearchPopup>();
    }

    [Sample(typeof(InfoUserSearchPopup), Needs = typeof(WithGame), Seconds = 2)]
    static void PlayersFound(GameDriver game)
    {
        // Starts from the empty search that the sample above leaves open.
        NothingSearchedYet(game);
        game.Type("in");
        game.Tap(((Target)"Ok").In("Popup_Info_UserSearch"));
        // Waits for a result row and not for the popup, which is already open; a search that finds
        // nobody would never satisfy it.
        game.WaitFor(Target.Of<UserSearchItemView>());
    }

    /// <summary>
    /// The edit popup is reached through the info popup, so both have been opened when this
    /// returns.
    /// </summary>
    static void OpenEdit(GameDriver game)
    {
        OpenInfo(game);
        game.Tap("Edit");
        game.WaitFor<EditPopup>();
    }

    static void OpenInfo(GameDriver game)
    {
        game.StartInLobbyAsNewPlayer();
        game.Tap("Info");
        game.WaitFor<InfoPopup>();
        // The extra wait gives the popup time after it is found, before callers tap in it.
        game.Wait(1);
    }

    // The arena's page waits beside the league's, outside the window, until the arrow slides it in.
    [Sample(InfoRecordView.TemplatePath, Allows = ["Arena/Slot"])]
    static void Records(InfoRecordView view)
    {
        var p = view.GetParam();
        (p.header, p.totalScoreHeader, p.totalScore) = ("Best songs this week", LocaleControl.GetString(LocaleCodes.MUSIC_BATTLE_RESULT_TOTAL_TEXT), 2_412_930);
        (p.arenaHeader, p.arenaTotalScoreHeader, p.arenaTotalScore, p.isArenaButton) = ("Arena this week", LocaleControl.GetString(LocaleCodes.MUSIC_BATTLE_RESULT_TOTAL_TEXT), 0, true);
        // Songs 1 to 3 become the rows, and the second Select supplies the row index: the scores
        // fall by 97,310 a row, giving 912,400, 815,090 and 717,780. A code without a song would
        // fail on AlbumImagePath.
        p.slotParams.AddRange(Enumerable.Range(1, 3).Select(code => MusicControl.GetData((short)code)!).Select((song, index) =>
            new InfoRecordView.Record { albumPath = song.AlbumImagePath, name = song.MusicName, score = 912_400 - index * 97_310 }));
        // The values reach the view through this call, so anything set on p belongs above it.
        view.Refresh(p);
    }

    // The first page as another player's info shows it: a status, a leader card, a background and a theme's four cards.
    [Sample(InfoBasicView.TemplatePath, Seconds = 2)]
    static void Filled(InfoBasicView view)
    {
        var p = view.GetParam();
        (p.profilePath, p.nickname, p.isEditVisible, p.isLeagueVisible) = (ViewControl.ToProfilePath(1001), "Nightowl", true, true);
        (p.trophyIndex, p.className) = (3, LocaleControl.GetString(LocaleCodes.NAME_OF_GOLD2));
        (p.statusTitle, p.statusDesc) = (Text(LocaleCodes.NEW_INFO_POP_STATUS_MESSAGE), "Full combo hunting on Tidal. Add me for the weekly league!");
        // The leader card must exist in the card table, but its theme or artist may be missing;
        // their names then become empty texts.
        var leader = new InventoryControl.CardItem(CardControl.Find(10401)!, CardGrade.S, 4);
        (p.mainCardTitle, p.mainCardThemeName, p.mainCardArtistName) =
            (Text(LocaleCodes.NEW_INFO_POP_FAVORITE_CARD), leader.Card.Theme?.Name ?? "", leader.Card.Artist?.Name ?? "");
        // The large card data is made from the same item as the names above, so picture and
        // captions agree.
        p.mainCardParams = ViewControl.GetLargeCardViewData(leader, leader.Card.Artist);
        (p.mainBgTitle, p.mainBgImg) = (Text(LocaleCodes.NEW_INFO_POP_FAVORITE_BG_IMAGE), LobbyBgDataControl.Map.Values.First().BgImageLarge);
        p.mainThemeTitle = Text(LocaleCodes.NEW_INFO_POP_FAVORITE_THEME);
        int[] theme = [10101, 10201, 10301, 10501];
        // Grade and last argument both follow the position, so the four cards differ: the first
        // gets grade 1 and 2, the fourth grade 4 and 5. The modulo keeps grades within 1 to 4 if
        // more codes are added.
        p.mainThemeCardList = [.. theme.Select((code, i) => new InventoryControl.CardItem(CardControl.Find(code)!, (CardGrade)(i % 4 + 1), (short)(i + 2)))
            .Select(card => ViewControl.GetSmallCardViewData(card, card.Card.Artist, false))];
        (p.topInfoColor, p.bottomInfoColor) = (new(40, 24, 96, 255), new(0, 0, 0, 255));
        view.Refresh(p);
    }

    // The second page of a player with a week behind them.
    [Sample(InfoStatisticsView.TemplatePath, Seconds = 2)]
    static void Week(InfoStatisticsView view)
    {
        var p = view.GetParam();
        (p.cardbookTitle, p.cardbookBtnText, p.cardbookGroupName) =
            (Text(LocaleCodes.NEW_INFO_POP_BEST_CARDBOOK), Text(LocaleCodes.INFO_POP_BTN_CARD_BOOK), "Halcyon Five");
        // This book is described by bare values and not by a card, so it needs no entry in the
        // card table.
        p.cardbookParam = new() { grade = (int)CardGrade.A, level = 3, gauge = 0.6f };
        // One item feeds the names and the small card picture; a change of code here changes them
        // together.
        var best = new InventoryControl.CardItem(CardControl.Find(20301)!, CardGrade.A, 3);
        (p.bestCardTitle, p.bestCardArtistName, p.bestCardThemeName) =
            (Text(LocaleCodes.NEW_INFO_POP_WEEKLY_LIMELIGHT), best.Card.Artist?.Name ?? "", best.Card.Theme?.Name ?? "");
        p.bestCardViewParams = ViewControl.GetSmallCardViewData(best, best.Card.Artist, false);
        // Song 3 serves as the high score and song 1 as the most played, so the two panels show
        // different titles and covers. Both must be in the music table.
        var (top, most) = (MusicControl.GetData(3)!, MusicControl.GetData(1)!);
        (p.highScoreTitle, p.highScore, p.highScoreGroupName, p.highScoreMusicName, p.highScoreAlbumPath) =
            (Text(LocaleCodes.NEW_INFO_POP_WEEKLY_HIGHSCORE_MUSIC), 948_310.ToCommaSeparatedStringI(3), top.DisplayGroupName, top.MusicName, top.AlbumImagePath);
        (p.mostPlayTitle, p.mostPlayCount, p.mostPlayGroupName, p.mostPlayMusicName, p.mostPlayAlbumPath) =
            (Text(LocaleCodes.NEW_INFO_POP_WEEKLY_MOST_PLAY_MUSIC), "23", most.DisplayGroupName, most.MusicName, most.AlbumImagePath);
        (p.monthAllSPerpectTitle, p.monthAllSPerpectCount) = (Text(LocaleCodes.NEW_INFO_POP_MONTHLY_ALL_S_PERPECT_MUSIC), "2");
        (p.monthPlayCountTitle, p.monthPlayCount) = (Text(LocaleCodes.NEW_INFO_POP_MONTHLY_PLAY_COUNT), "118");
        (p.monthMyRecordCountTitle, p.monthMyRecordCount) = (Text(LocaleCodes.NEW_INFO_POP_MONTHLY_MY_RECORD_COUNT), "9");
        (p.monthAttendCountTitle, p.monthAttendCount) = (Text(LocaleCodes.NEW_INFO_POP_MONTHLY_ATTENDANCE_COUNT), "17");
        // Titles and counts are plain strings by now, so Refresh receives numbers already
        // formatted.
        view.Refresh(p);
    }

    /// <summary>
    /// A short form that keeps the tuple assignments above readable.
    /// </summary>
    static string Text(int code) => LocaleControl.GetString(code);

    /// <summary>
    /// This view's labels are written directly, without the GetParam and Refresh pair of the other
    /// views. The texts are literals and don't follow the language.
    /// </summary>
    [Sample(InfoMyMemberView.TemplatePath)]
    static void Member(InfoMyMemberView view) =>
        (view.MemberHeader.Text, view.MemberName.Text, view.ButtonText.Text) = ("Leader", "Nightowl", "See the cards");
}
