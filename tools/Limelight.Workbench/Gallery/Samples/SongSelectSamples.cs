/*
 * Puts the song-select screen and the popups around it into one chosen state per sample. The
 * screen samples drive a running game: most start with Open, which gives worn cards, opens the
 * screen and chooses Paper Comet, and then tap on from there. Some build on another, so
 * GroupOrders runs Orders, which runs OrderMenu, and a change to an early step reaches the later
 * ones. The samples that take a Popup open it straight from params filled here.
 */
namespace Limelight.Workbench;

/// <summary>The song-select screen and its popups.</summary>
static class SongSelectSamples
{
    const string Screen = SelectMusicView.TemplatePath, Custom = Popup.Folder + "Custom/";
    /// <summary>
    /// HalcyonFive and PaperComet are both 1 but belong to different sets of codes: the first goes
    /// to GiveWornCards, the second looks up songs and records.
    /// </summary>
    const int HalcyonFive = 1, PaperCometTheme = 102;
    const short PaperComet = 1, Tidal = 3;

    [Sample(Screen, Needs = typeof(WithGame), Seconds = 1.5)]
    static void Songs(GameDriver game) => Open(game);

    [Sample(Screen, Needs = typeof(WithGame), Seconds = 1.5)]
    static void Played(GameDriver game)
    {
        // Open is not used here, because its arrange callback gives only the cards, and the two
        // records have to be given as well.
        game.OpenSongSelect(arrange: call =>
        {
            GameDriver.GiveWornCards(call, HalcyonFive, PaperCometTheme, CardGrade.S);
            GameDriver.GiveRecord(call, PaperComet, 61_480, ScoreGrade.EASY_THREE_STAR, ScoreGrade.NORMAL_TWO_STAR);
            GameDriver.GiveRecord(call, Tidal, 48_215, ScoreGrade.EASY_ONE_STAR, ScoreGrade.NORMAL_ONE_STAR);
        });
        game.ChooseSong("Paper Comet");
    }

    // The longest names of the sample songs, in the panel of the chosen song: the name gets smaller to fit beside the cover.
    [Sample(Screen, Needs = typeof(WithGame), Seconds = 1.5, Allows = ["\"Afterglow Avenue\" is set at"])]
    static void LongName(GameDriver game)
    {
        // No arrange callback is passed, so unlike the samples that use Open this one gives no
        // worn cards.
        game.OpenSongSelect();
        game.ChooseSong("Afterglow Avenue");
    }

    [Sample(Screen, Needs = typeof(WithGame), Seconds = 1.5)]
    static void GroupFolders(GameDriver game)
    {
        var scene = Open(game);
        LoginControl.Instance.SortType = 1;
        scene.OnApplySort((int)GroupSortType.ALPHABET, true);
    }

    [Sample(Screen, Needs = typeof(WithGame), Seconds = 1.5)]
    static void Hard(GameDriver game)
    {
        Open(game);
        game.Tap("Difficulty/Hard/Button");
    }

    // Tidal is locked and not yet played, so its row shows no cover, only its badges.
    [Sample(Screen, Needs = typeof(WithGame), Seconds = 1.5)]
    static void LockedSong(GameDriver game)
    {
        Open(game);
        // The lock goes straight into the song's model once the screen is open, and the tap on
        // Hard has to follow it, so that what the tap redraws sees a locked song.
        MusicControl.GetData(Tidal)!.model.isLocked = true;
        game.Tap("Difficulty/Hard/Button");
    }

    /// <summary>
    /// Open leaves Paper Comet chosen, so the choice has to be taken back afterwards.
    /// </summary>
    [Sample(Screen, Needs = typeof(WithGame), Seconds = 1.5)]
    static void NothingChosen(GameDriver game) => Open(game).DeselectMusic(false);

    [Sample(Screen, Needs = typeof(WithGame))]
    static void OrderMenu(GameDriver game)
    {
        Open(game);
        game.Tap("SortButton");
    }

    [Sample(Screen, Needs = typeof(WithGame), Seconds = 2)]
    static void Favourites(GameDriver game)
    {
        Open(game);
        // The heart is looked up inside the item named 0, and is tapped before the toggle so that
        // there is a favourite to list.
        game.Tap(((Target)"Heart").In("0"));
        game.Wait(3.5);
        game.Tap("FavoriteToggle");
    }

    [Sample(typeof(FavoriteMusicPopup), Needs = typeof(WithGame))]
    static void Orders(GameDriver game)
    {
        OrderMenu(game);
        game.Tap(LocaleCodes.SELECT_MUSIC_MENU_ORDER);
    }

    [Sample(typeof(FavoriteMusicPopup), Needs = typeof(WithGame))]
    static void GroupOrders(GameDriver game)
    {
        Orders(game);
        game.Tap("Tab0");
    }

    [Sample(typeof(MusicInfoOldPopup), Needs = typeof(WithGame))]
    static void SongFacts(GameDriver game)
    {
        Open(game);
        game.Tap(((Target)"Info").In("SlotView"));
    }

    [Sample(typeof(MusicAnniversaryPopup), Needs = typeof(WithGame))]
    static void Anniversary(GameDriver game)
    {
        Open(game);
        game.Tap(((Target)"Anniversary").In("SlotView"));
    }

    [Sample(typeof(MusicInfoPopup))]
    static void Extras(Popup popup)
    {
        // The active flags go by position: three of them fit two tabs from the content plus the
        // info tab, so another number of content tabs needs another number of flags.
        var p = new MusicInfoPopup.Params
        {
            title = LocaleControl.GetString(LocaleCodes.MUSIC_CONTENT_POPUP_TITLE),
            btnOkText = LocaleControl.GetString(LocaleCodes.MUSIC_CONTENT_POPUP_OK),
            // The song's own tabs, as the content names them, and the song's info last; the second tab holds nothing yet.
            tabList = [],
            tabActiveList = [true, false, true],
        };
        // A song without tabs leaves just the info tab, and a repeated code would overwrite the
        // earlier name.
        foreach (var tab in MusicContentsTabDataControl.Find(PaperComet) ?? [])
            p.tabList[tab.Code] = tab.TabName;
        p.tabList[MusicInfoAssist.MUSIC_INFO_TAB_CODE] = LocalePopupControl.Find(PopupCodes.MUSIC_INFO_POPUP)?.Title ?? "";
        MusicInfoSheet.Fill(p, MusicControl.GetData(PaperComet)!);
        // State and count are set in the callback because they act on the loaded popup, which is
        // handed over there.
        popup.Open(p, null, loaded =>
        {
            ((MusicInfoPopup)loaded).ChangeState(2);
            ((MusicInfoPopup)loaded).ChangeCollectCountText("3/8");
        });
    }

    /// <summary>
    /// The text and the gauge both get 1234 of 2000, about 62%; change the two calls together or
    /// they disagree.
    /// </summary>
    [Sample(typeof(MusicInfoMissionDescPopup))]
    static void Mission(Popup popup) => popup.Open(new MusicInfoMissionDescPopup.Params
    {
        title = LocaleControl.GetString(LocaleCodes.MUSIC_CONTENT_NOTICE_POPUP_TITLE),
        messageList = [MusicContentsDataControl.Find(1)?.MissionDesc, MusicInfoMissionDescAssist.Progress(1234, 2000),
            LocaleControl.GetString(LocaleCodes.MUSIC_CONTENT_POPUP_DESC_CONTENT_UNLOCK)],
        btnOkText = LocaleControl.GetString(LocaleCodes.MUSIC_CONTENT_POPUP_OK),
        gaugeValue = MusicInfoMissionDescAssist.GaugeValue(1234, 2000),
    });

    [Sample(typeof(RehearsalConfigPopup))]
    static void RehearsalOptions(Popup popup)
    {
        popup.Open(new RehearsalConfigPopup.Params
        {
            btnOkText = LocaleControl.GetString(LocaleCodes.MUSIC_CONTENT_POPUP_OK),
        });
        popup.Refresh();
    }

    [Sample(typeof(RehearsalCautionPopup))]
    static void RehearsalCaution(Popup popup) => popup.Open(RehearsalCautionPopup.MakeParams());

    // These show Paper Comet, with Halcyon Five's cards worn.
    static SelectMusicScene Open(GameDriver game)
    {
        var scene = game.OpenSongSelect(arrange: call => GameDriver.GiveWornCards(call, HalcyonFive, PaperCometTheme, CardGrade.S));
        game.ChooseSong("Paper Comet");
        return scene;
    }
}
