/*
 * Shows the help screen, the guide and the help popups, by two routes. Samples that take a
 * GameDriver start in the lobby and reach their screen by taps or an assist call. Those that take
 * a popup open it directly, and the full-screen ones first get their pictures from Pages, which
 * also keeps the load results in the shared list so the pictures outlive the call.
 */
namespace Limelight.Workbench;

/// <summary>The help screen, the guide book and the two help popups, with the sample pages.</summary>
static class HelpSamples
{
    // The full-screen help's pictures stay loaded while the popup shows them.
    static readonly List<WWWFile.Result> loads = [];

    [Sample("Scenes/HelpScene", Needs = typeof(WithGame), Seconds = 1)]
    static void Basics(GameDriver game) => OpenHelp(game);

    [Sample("Scenes/HelpScene", Needs = typeof(WithGame), Seconds = 1)]
    static void Cards(GameDriver game)
    {
        OpenHelp(game);
        game.Tap(LocaleCodes.HELP_MENU_2);
        game.Wait(1);
    }

    [Sample(typeof(GuidePopup), Needs = typeof(WithGame), Seconds = 1)]
    static void FromTheTopBar(GameDriver game)
    {
        Lobby(game);
        game.Tap("More");
        game.Tap(LocaleCodes.LOBBY_HELP_BUTTON_TEXT);
        game.WaitFor<GuidePopup>();
    }

    [Sample(typeof(GuidePopup), Needs = typeof(WithGame), Seconds = 1)]
    static void CardsGroup(GameDriver game)
    {
        Lobby(game);
        // Opens the guide at the level-up type and then taps another tab, so the shown group is
        // reached by switching.
        GuideAssist.Open(GuideType.LevelUp, null);
        game.WaitFor<GuidePopup>();
        game.Tap(LocaleCodes.GUIDE_TAB_GRADE_UP);
    }

    [Sample(typeof(HelpPopup), Seconds = 1)]
    static void OnePicture(HelpPopup popup) => popup.Open(new HelpPopup.Params { popupCode = 1 });

    [Sample(typeof(HelpPopup), Seconds = 1)]
    static void TwoPictures(HelpPopup popup, ScreenDriver driver)
    {
        popup.Open(new HelpPopup.Params { popupCode = 1 });
        // The popup gets a step after Open before its page is turned.
        driver.Step();
        popup.OnNextPage();
    }

    [Sample(typeof(FullHelpPopup), Seconds = 1)]
    static void FirstPage(FullHelpPopup popup, ScreenDriver driver) =>
        popup.Open(new FullHelpPopup.Params { textures = Pages(driver), btnOkIsImage = true });

    [Sample(typeof(FullHelpPopup), Seconds = 1)]
    static void LastPage(FullHelpPopup popup, ScreenDriver driver)
    {
        popup.Open(new FullHelpPopup.Params { textures = Pages(driver), btnOkIsImage = true });
        driver.Step();
        // Two moves forward from the first page lead to the third, so this shows the last page as
        // long as the topic has three.
        popup.OnNext();
        popup.OnNext();
    }

    static void Lobby(GameDriver game)
    {
        game.StartInLobbyAsNewPlayer();
    }

    static void OpenHelp(GameDriver game)
    {
        Lobby(game);
        game.Tap("Help");
        game.WaitFor<HelpItemView>();
    }

    // The first topic's pages of the help screen, loaded as the full-screen help would load its own.
    static List<Texture> Pages(ScreenDriver driver)
    {
        List<Texture> pages = [];
        // No list and an empty list are treated alike: both throw below, with IsOpened in the
        // message to tell whether the help data was open.
        var paths = HelpControl.FindImages(0, Language.enUS) ?? [];
        if (paths.Count == 0)
            throw new InvalidOperationException("no help pages: " + HelpControl.IsOpened);
        var loading = HelpControl.LoadPages(paths, pages, loads);
        // Each check advances the loader by one step, and the wait ends when it has no more. The
        // pages are filled along the way, so they are only counted afterwards.
        driver.WaitUntil(() => !loading.MoveNext(), what: "the help pictures");
        if (pages.Count == 0)
            throw new InvalidOperationException("not loaded: " + string.Join(" | ", paths));
        return pages;
    }
}
