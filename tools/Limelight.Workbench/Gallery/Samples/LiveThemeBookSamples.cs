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

    [Sample(Popup.Folder + LiveThemeCardGetPopup.TemplateName, Seconds = 1)]
    static void Granted(Popup popup) => popup.Open(new LiveThemeCardGetPopup.Params
    {
        title = LocaleControl.GetString(LocaleCodes.REWARD_POP_TITLE),
        btnOkText = LocaleControl.GetString(LocaleCodes.REWARD_POP_BTN1),
        cardParam = ViewControl.GetLargeLiveThemeViewData(new(LiveThemeCardDataControl.Find(102)!) { isHave = true }),
    });
}
