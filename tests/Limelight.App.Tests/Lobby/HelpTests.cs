/*
 * Drives the help popups, the help screen and the guide book through the handlers that their
 * buttons use, and reads back page labels, layouts and toggles. The popups are made and opened by
 * the generic Open, which also steps the driver once; the help screen is built by hand because it
 * is not a popup. The paged tests share one sample row with three pages, and a code without a row
 * stands for missing help.
 */
namespace Limelight.App.Tests;

/// <summary>The help popups, the help screen's pages and the guide book, built from their templates on the sample tables.</summary>
public sealed class HelpTests : AppTest
{
    /// <summary>
    /// No row may be added for Missing, since two tests depend on its absence.
    /// </summary>
    const short ThreePages = 7, Missing = 99;

    // Page 1 has a left picture, page 2 only a right one, page 3 none.
    readonly SampleData data = new(() => SampleData.SetRows<short, PopupHelpData>(new PopupHelpData
    {
        code = ThreePages,
        titleLocale = LocaleCodes.HELP_PROFILE_TITLE,
        Image1 = [1101, 0, 0],
        Image2 = [0, 1103, 0],
        description = [LocaleCodes.HELP_PROFILE_PAGE_1, LocaleCodes.HELP_PROFILE_PAGE_2, LocaleCodes.HELP_PROFILE_PAGE_1],
    }));

    public override void Dispose()
    {
        data.Dispose();
        base.Dispose();
    }

    [Fact]
    public void A_help_codes_title_and_texts_come_from_its_row_even_while_the_help_is_closed()
    {
        // Closing first shows that titles and texts are looked up in the table and do not need an
        // opened help.
        PopupHelpControl.Close();

        Assert.Equal(LocaleControl.GetString(LocaleCodes.HELP_PROFILE_TITLE), PopupHelpControl.GetTitle(ThreePages));
        Assert.Equal([LocaleControl.GetString(LocaleCodes.HELP_PROFILE_PAGE_1), LocaleControl.GetString(LocaleCodes.HELP_PROFILE_PAGE_2),
            LocaleControl.GetString(LocaleCodes.HELP_PROFILE_PAGE_1)], PopupHelpControl.GetDescription(ThreePages));
        // An unknown code gives an empty title and an empty array, so callers need no null check.
        Assert.Equal(("", 0), (PopupHelpControl.GetTitle(Missing), PopupHelpControl.GetDescription(Missing).Length));
    }

    [Fact]
    public void A_help_popup_pages_through_its_layouts_and_closes_past_the_last_page_calling_back_once()
    {
        var closed = 0;
        var popup = Open<HelpPopup>(HelpPopup.TemplatePath,
            new HelpPopup.Params { popupCode = ThreePages, completeCallback = () => closed++ });
        List<(string, HelpPageView.PAGE_IMAGE_TYPE)> seen = [];
        // The page is read before the turn. The third click therefore comes on page 3 and goes
        // past the end, which closes the popup. Single also demands that only one page view exists
        // at a time.
        for (var i = 0; i < 3; i++)
        {
            seen.Add((PageLabel(popup), popup.GetComponentsInChildren<HelpPageView>().Single().page_Image_type));
            popup.OnClickRight();
        }

        // One picture on either side gives the same layout, so pages 1 and 2 match although their
        // pictures are on different sides.
        Assert.Equal([("1 / 3", HelpPageView.PAGE_IMAGE_TYPE.ONE), ("2 / 3", HelpPageView.PAGE_IMAGE_TYPE.ONE),
            ("3 / 3", HelpPageView.PAGE_IMAGE_TYPE.NO)], seen);
        Assert.False(popup.IsOpened);
        Assert.Equal(1, closed);
    }

    [Fact]
    public void The_left_arrow_goes_back_a_page_but_not_before_the_first()
    {
        var popup = Open<HelpPopup>(HelpPopup.TemplatePath, new HelpPopup.Params { popupCode = ThreePages });
        // Already on page 1, so this click must change nothing, neither wrapping to page 3 nor
        // closing the popup.
        popup.OnClickLeft();
        Assert.Equal("1 / 3", PageLabel(popup));

        popup.OnNextPage();
        popup.OnClickLeft();

        Assert.Equal("1 / 3", PageLabel(popup));
        Assert.True(popup.IsOpened);
    }

    [Fact]
    public void A_help_code_without_a_row_closes_at_once_and_calls_back()
    {
        var closed = 0;
        var popup = Open<HelpPopup>(HelpPopup.TemplatePath,
            new HelpPopup.Params { popupCode = Missing, completeCallback = () => closed++ });

        // With no page to show, the popup closes while it opens. The callback still has to run, or
        // a caller waiting for the help to end would wait for good.
        Assert.False(popup.IsOpened);
        Assert.Equal(1, closed);
    }

    //          pictures  turns  X shown  a click closes
    [Theory]
    [InlineData(1, 0, true, true)]
    [InlineData(3, 0, false, false)]
    [InlineData(3, 1, false, false)]
    [InlineData(3, 2, true, true)]
    [InlineData(3, 5, true, true)]
    public void A_full_screen_help_can_be_closed_only_on_its_last_page(int pictures, int turns, bool showsX, bool closes)
    {
        var popup = Open<FullHelpPopup>(FullHelpPopup.TemplatePath,
            new FullHelpPopup.Params { textures = [.. Enumerable.Repeat(Texture.White, pictures)], btnOkIsImage = true });
        // Turns past the last picture change nothing: 5 turns on 3 pictures end on the same page
        // as 2.
        for (var i = 0; i < turns; i++)
            popup.OnNext();

        Assert.Equal(showsX, popup.BtnXVisible);
        // The same click is sent on every page; only the last page lets it close the popup.
        popup.OnClick(popup.BtnOK!.gameObject);
        Assert.Equal(closes, !popup.IsOpened);
    }

    [Fact]
    public void The_help_screens_left_arrow_on_the_first_page_shows_the_last()
    {
        var view = Templates.Instantiate<HelpView>("Scenes/HelpScene")!;
        var jumps = new List<int>();
        // Set before the data, so a report for the starting page would also land in the list; only
        // the jump to page 2 is expected there.
        view.PageJumpComplete = jumps.Add;
        Driver.Step();
        view.SetData([Texture.White, Texture.White, Texture.White], null, null, 0);
        Driver.Step();

        view.OnLeft();
        // The page turn takes time, so the index and the report are read after a wait instead of a
        // single step.
        Driver.Wait(1);

        Assert.Equal(2, view.PageIndex);
        Assert.Equal([2], jumps);
    }

    [Fact]
    public void The_guide_book_opens_with_the_chosen_group_open_and_its_entry_on()
    {
        var popup = OpenOnTheCardsGroup();

        Assert.Equal(["1", "2", "3", "4"], popup.ParentItems.Select(item => item.SceneObject.Name));
        // The chosen group 2 stands at index 1, and it is the only one unfolded.
        Assert.Equal([false, true, false, false], popup.ParentItems.Select(item => item.Section!.IsOn));
        var cards = popup.ParentItems[1];
        Assert.Equal([(short)2, (short)4, (short)5, (short)10], cards.Children.Keys);
        // The second entry is on, the one with code 4, as selectCode asked.
        Assert.Equal([false, true, false, false], cards.Children.Values.Select(child => child.ItemToggle.IsOn));
        // Four entries of 52 each.
        Assert.Equal(208, cards.ChildItemGroup.Height);
    }

    [Fact]
    public void An_open_groups_arrow_turns_where_it_stands_and_keeps_clear_of_the_heads_edge()
    {
        var popup = OpenOnTheCardsGroup();

        Transform Head(GuideParentMenuItemView item) => item.Transform.SelfAndDescendants().First(node => node.Name == "Head");
        Rect Arrow(GuideParentMenuItemView item) => Head(item).Find("Icon")!.WorldRect;
        // Both arrows come from the same popup, one from a folded head and one from an open head,
        // so they can be compared without folding anything.
        var (folded, open) = (Arrow(popup.ParentItems[0]), Arrow(popup.ParentItems[1]));
        var head = Head(popup.ParentItems[1]).WorldRect;
        // The arrow must turn around its own centre; a turn around a corner would shift it
        // sideways.
        Assert.Equal(folded.Center.X, open.Center.X, tolerance: 0.5f);
        Assert.True(head.XMax - open.XMax >= 16, $"the open arrow ends {head.XMax - open.XMax} from the head's edge");
    }

    /// <summary>
    /// The popup comes back even if it closed itself while opening, so a test has to check IsOpened
    /// before it relies on an open one.
    /// </summary>
    T Open<T>(string path, Popup.Params parameters) where T : Popup
    {
        var popup = Templates.Instantiate<T>(Popup.Folder + path)!;
        popup.Open(parameters);
        Driver.Step();
        return popup;
    }

    /// <summary>
    /// The page label is found by its " / ", so another label with that text earlier in the tree
    /// would be taken instead.
    /// </summary>
    static string PageLabel(Popup popup) =>
        popup.GetComponentsInChildren<Label>().First(label => label.Text?.Contains(" / ") == true).Text!;

    // The guide book opened on its second group (the cards) with the level-up entry chosen.
    GuidePopup OpenOnTheCardsGroup() => Open<GuidePopup>(GuidePopup.TemplatePath, new GuidePopup.Params
    {
        selectGroup = 2,
        selectCode = (short)GuideType.LevelUp,
        guideListItemListener = (_, _) => new(),
        guideTextHeightListener = (_, _, _) => 500,
        contentsTitleListener = _ => "",
    });
}
