using Limelight.LocalServer;

namespace Limelight.Workbench;

/// <summary>The live-theme book of a player who has collected two of a theme's cards, leads with it and wears one; a card just granted.</summary>
static class LiveThemeBookSamples
{
    [Sample("Scenes/LiveThemeBookScene", Needs = typeof(WithGame), Seconds = 1)]
    static void Collected(GameDriver game)
    {
        game.OpenLiveThemeBook(arrange: call =>
        {
            foreach (var card in (short[])[102, 103])
                Grants.Give(call, PaymentCategory.LIVE_THEME_CARD, 1, "sample", card);
            var choice = call.State<LiveThemeChoice>();
            choice.Leader = 1;
            choice.Equipped.Add(102);
        });
        game.WaitFor("Encore Tide");
    }

    [Sample("Scenes/LiveThemeBookScene", Needs = typeof(WithGame), Seconds = 1)]
    static void NothingYet(GameDriver game)
    {
        game.OpenLiveThemeBook();
        game.Tap("Theme1");
    }

    /// <summary>The book's group picker: a cell for all groups, chosen, and one for each group that has a live theme.</summary>
    [Sample(typeof(ChangeGroupPopup), Needs = typeof(WithGame), Seconds = 1)]
    static void LiveThemeGroups(GameDriver game)
    {
        game.OpenLiveThemeBook();
        game.Tap("Group");
        game.WaitFor<ChangeGroupPopup>();
    }

    /// <summary>The book shows one group's themes once that group is chosen, and says which group on its button.</summary>
    [Sample("Scenes/LiveThemeBookScene", Needs = typeof(WithGame), Seconds = 1)]
    static void OneGroup(GameDriver game)
    {
        var book = game.OpenLiveThemeBook();
        game.Tap("Group");
        game.Tap(GroupControl.Find(LiveThemeControl.AllLiveThemeList[2].Group.Code)!.ProfileGroupName);
        game.WaitUntil(() => book.GroupCode == LiveThemeControl.AllLiveThemeList[2].Group.Code, what: "the group's themes");
    }

    /// <summary>Kite Club's seven members across the stage, three of them collected, one worn, its backdrop playing.</summary>
    [Sample("Scenes/LiveThemeBookScene", Needs = typeof(WithGame), Seconds = 2)]
    static void Previewing(GameDriver game)
    {
        var book = game.OpenLiveThemeBook(arrange: call =>
        {
            foreach (var card in (short[])[401, 403, 406])
                Grants.Give(call, PaymentCategory.LIVE_THEME_CARD, 1, "sample", card);
            call.State<LiveThemeChoice>().Equipped.Add(403);
        });
        game.Tap("Theme3");
        game.WaitFor("Kite Festival");
        game.Tap(LocaleCodes.LIVETHEMEBOOK_DOWNLOAD);
        game.WaitUntil(() => book.View.IsPreviewing, what: "the preview");
        LiveThemeAssist.StopPlayingSound();
    }

    /// <summary>A card granted once its theme's video is on the device: the artist cut out over the theme's backdrop.</summary>
    [Sample(typeof(LiveThemeCardGetPopup), Needs = typeof(WithGame), Seconds = 2)]
    static void GrantedOverItsVideo(GameDriver game)
    {
        game.StartInLobbyAsNewPlayer();
        var theme = LiveThemeControl.FindToLiveThemeItem(1)!;
        var arrived = false;
        LiveThemeAssist.DownloadMedia(theme, ok => arrived = ok);
        game.WaitUntil(() => arrived, what: "the theme's media");
        var card = theme.ThemeCardItemList[2];
        ViewControl.OpenPopup<LiveThemeCardGetPopup>(new LiveThemeCardGetPopup.Params
        {
            title = LocaleControl.GetString(LocaleCodes.REWARD_POP_TITLE),
            btnOkText = LocaleControl.GetString(LocaleCodes.REWARD_POP_BTN1),
            cardParam = ViewControl.GetLargeLiveThemeViewData(new(card.LiveThemeCard_) { isHave = true }),
        });
        game.WaitFor<LiveThemeCardGetPopup>();
    }

    [Sample(typeof(LiveThemeCardGetPopup), Seconds = 1)]
    static void Granted(Popup popup) => popup.Open(new LiveThemeCardGetPopup.Params
    {
        title = LocaleControl.GetString(LocaleCodes.REWARD_POP_TITLE),
        btnOkText = LocaleControl.GetString(LocaleCodes.REWARD_POP_BTN1),
        cardParam = ViewControl.GetLargeLiveThemeViewData(new(LiveThemeCardDataControl.Find(102)!) { isHave = true }),
    });
}
