/*
 * Journeys through the help scene, the guide popup and the quit question, each begun in the lobby
 * as a new player. Taps only start a change, so a test waits for the view's state, such as
 * SelectedCode or PageCount, before it reads anything that depends on it. The guide is reached by
 * the top bar, by a popup's own button or straight through GuideAssist.Open, and the layout tests
 * measure its page after a further second's wait.
 */
namespace Limelight.Journeys;

public class HelpJourneys
{
    [Fact]
    public void The_lobbys_help_shows_each_topics_pages_and_the_top_bar_opens_the_guide_book() => Journey.Run(game =>
    {
        game.StartInLobbyAsNewPlayer();

        game.Tap("Help");
        game.WaitFor<HelpItemView>();
        var view = (HelpView)SceneControl.SceneInstance!.SceneViewComponent!;
        // The first topic is open at its first page of three, since the index counts from 0.
        Assert.Equal((3, 0), (view.PageCount, view.PageIndex));
        game.Tap(LocaleCodes.HELP_MENU_2);
        game.WaitUntil(() => view.PageCount == 2);
        // The fourth topic is to be seen exactly when the live theme is open, so the comparison
        // fails both when it is missing and when it is shown too early.
        Assert.Equal(LiveThemeControl.IsLiveThemeOpen, game.Sees(LocaleCodes.HELP_MENU_4));
        game.Back();
        game.WaitForLobbyHub();

        game.Tap("More");
        game.Tap(LocaleCodes.LOBBY_HELP_BUTTON_TEXT);
        var guide = game.WaitFor<GuidePopup>();
        game.WaitUntil(() => guide.SelectedGroup == 1);
        Assert.Equal((short)GuideType.GamePlay, guide.SelectedCode);
        // Groups count from 1 and this list from 0, so group 1 is the first item, and no other
        // section may be unfolded.
        Assert.Equal([true, false, false, false], guide.ParentItems.Select(item => item.Section!.IsOn));
        game.Tap(LocaleCodes.GUIDE_GROUP_CARDS);
        // Tapping the group is enough to select its Inventory entry; no tab has been tapped yet.
        game.WaitUntil(() => guide.SelectedCode == (short)GuideType.Inventory);
        game.Tap(LocaleCodes.GUIDE_TAB_GRADE_UP);
        game.WaitUntil(() => guide.SelectedCode == (short)GuideType.GradeUp);
        game.Tap("X");
        game.WaitUntilGone(Target.Of<GuidePopup>());
        Assert.Null(GuideAssist.Instance);
    });

    // A page of the guide opens with the first lines of its text in sight under its picture, so that a player sees that the page
    // goes on below.
    [Theory]
    [InlineData(GuideType.Mission)]
    [InlineData(GuideType.WeeklyLeague)]
    public void A_guide_page_opens_with_its_text_begun_in_sight(GuideType type) => Journey.Run(game =>
    {
        game.StartInLobbyAsNewPlayer();

        GuideAssist.Open(type, null);
        var guide = game.WaitFor<GuidePopup>();
        game.WaitUntil(() => guide.SelectedCode == (short)type, what: "the guide at its entry");
        game.Wait(1);
        var page = guide.ContentsScroll.GetComponentsInChildren<GuideListItemView>().Single(cell => cell.DataIndex == 0);
        // Single also demands that the page has just one label with text in it.
        var text = page.GetComponentsInChildren<Label>().Single(label => !string.IsNullOrEmpty(label.Text));
        var shown = Painter.PixelsOf(text.Transform);
        var view = Painter.PixelsOf(guide.ContentsScroll.Scroller.Viewport);
        // The font size is in the page's own units, so it is scaled by painted height over layout
        // height. A page 1000 high painted at 500 pixels turns a font of 40 into a line of 20.
        var line = Painter.PixelsOf(page.Transform).Height * text.FontSize / page.Transform.Height;
        // From the text's top edge down to the window's bottom edge there must be room for two
        // lines. With a line of 20, a top at 300 and a bottom at 250 leave 50, which passes the 40
        // needed.
        Assert.True(shown.YMax - view.YMin >= 2 * line, $"the text at {shown}, the page's window at {view}");
    });

    // A page's row is the height of its text and 500 more, which holds the picture above the text and the gaps around it.
    [Theory]
    [InlineData(GuideType.MyRecord)]
    [InlineData(GuideType.WorldRecord)]
    public void A_page_stands_500_taller_than_its_text(GuideType type) => Journey.Run(game =>
    {
        game.StartInLobbyAsNewPlayer();

        GuideAssist.Open(type, null);
        var guide = game.WaitFor<GuidePopup>();
        game.WaitUntil(() => guide.SelectedCode == (short)type, what: "the guide at its entry");
        game.Wait(1);
        // Only active cells count, and there must be exactly one, so these guide entries have to
        // be of a single page.
        var page = Assert.Single(guide.ContentsScroll.GetComponentsInChildren<GuideListItemView>(), cell => cell.SceneObject.ActiveInHierarchy);
        var text = page.ContentHeight - GuideListItemView.PictureHeight - GuideListItemView.TextGap;
        // Keeps the next check meaningful: with a text height of 0, a bare row of 500 would pass
        // it.
        Assert.InRange(text, 1, 200);
        // A text 120 high needs a row of 620, give or take 1.
        Assert.Equal(text + 500, page.Transform.Height, tolerance: 1f);
    });

    // The settings step aside for the guide at their own entry, and come back when it closes.
    [Fact]
    public void A_popup_that_opens_the_guide_at_its_entry_comes_back_when_the_guide_closes() => Journey.Run(game =>
    {
        game.StartInLobbyAsNewPlayer();
        var settings = game.OpenSettings();

        game.Tap(((Target)"Guide").In(settings));
        var guide = game.WaitFor<GuidePopup>();
        game.WaitUntil(() => guide.SelectedCode == (short)GuideType.GeneralSetting);
        // The settings are hidden and not closed: the same object is expected to be shown again
        // below.
        Assert.False(((ManagedComponent)settings).IsShown);
        game.Tap("X");
        game.WaitUntilGone(Target.Of<GuidePopup>());
        game.WaitUntil(() => ((ManagedComponent)settings).IsShown, what: "the settings again");
        // The OK button must take a tap again, which shows that the settings are back in working
        // order.
        game.Tap(LocaleCodes.SETTING_POPUP_OK_TEXT);
    });
    [Fact]
    public void Back_in_the_lobby_asks_whether_to_quit_under_a_banner_that_opens_the_news_page_and_Stay_goes_on() => Journey.Run(game =>
    {
        List<string> opened = [];
        // Collects the addresses that the game asks the device to open, so that the tap on the
        // banner can be checked by them.
        Device.UrlOpened += opened.Add;
        game.StartInLobbyAsNewPlayer();

        // Back waits for the hall's last pictures, as it waits for every load.
        game.WaitUntil(() => !LoadingIndicator.IsActive, what: "the lobby's loads");
        game.Back();
        var exit = game.WaitFor<ExitPopup>();
        game.WaitFor(LocaleCodes.EXIT_POP_TITLE);
        // The popup can be there before its picture is, so the tap waits for the texture.
        game.WaitUntil(() => exit.ImageTexture is not null, what: "the banner");
        game.Tap(((Target)"Picture").In(exit));
        game.WaitUntil(() => opened.Count == 1, what: "the news page");
        // The news page is the game's own, on the server that it plays against, not a placeholder.
        Assert.StartsWith("http://127.0.0.1:", opened[0]);
        // Fetches the page for real, and GetStringAsync throws on an error status, so an address
        // that merely looks right is not enough.
        using (var http = new HttpClient())
            Assert.Contains("Limelight news", http.GetStringAsync(opened[0]).GetAwaiter().GetResult());

        game.Tap(((Target)LocaleCodes.EXIT_POP_BTN2).In(exit));
        game.WaitUntilGone(LocaleCodes.EXIT_POP_TITLE);
        game.WaitForLobbyHub();
    });
}
