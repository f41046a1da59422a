/*
 * Checks how choices in the settings are turned into stored values, and how sizes and languages
 * are put into words. Handlers of SettingAssist are called directly with the index of the choice,
 * and the result is read back from Setting, GameControl or Preferences. Tests that need a real
 * popup load SampleData, open the popup from its template and step the game before they use it.
 */
namespace Limelight.App.Tests.Accounts.Settings;

public sealed class SettingOptionTests : AppTest
{
    //  1 KB = 1,024 B, and a unit starts only above a whole one of it
    [Theory]
    [InlineData(0L, "0 B")]
    [InlineData(1_024L, "1024 B")]
    [InlineData(1_025L, "1 KB")]
    [InlineData(1_600L, "2 KB")]
    [InlineData(1_048_576L, "1024 KB")]
    [InlineData(1_048_577L, "1 MB")]
    [InlineData(1_073_741_824L, "1024 MB")]
    [InlineData(1_610_612_736L, "1.50 GB")]
    public void The_room_that_clearing_frees_is_shown_in_the_largest_unit_it_exceeds(long bytes, string shown) =>
        Assert.Equal(shown, ClearDataPopup.GetMemorySize(bytes));

    [Theory]
    [InlineData(0, -1)]
    [InlineData(1, 0)]
    public void The_quality_choice_stores_high_as_minus_one_and_low_as_zero(int choice, int stored)
    {
        // Starts from the opposite value, so that the check cannot pass on what was there before.
        Setting.Quality = stored == -1 ? 0 : -1;
        new SettingAssist().OnEventGraphic(null!, choice);
        Assert.Equal(stored, Setting.Quality);
    }

    [Theory]
    [InlineData(0, 1.0f)]
    [InlineData(1, 0.9f)]
    [InlineData(2, 0.8f)]
    public void A_note_size_stores_its_choice_and_its_scale(int choice, float scale)
    {
        // Again the start differs from the goal in both index and scale: choice 0 starts from 2
        // and 0.8, the others from 0 and 1.0.
        using var data = new SampleData();
        (GameControl.NoteScaleIndex, GameControl.NoteScale) = (choice == 0 ? 2 : 0, choice == 0 ? 0.8f : 1.0f);
        var settings = new SettingAssist();
        var popup = Templates.Instantiate<SettingPopup>(Popup.Folder + SettingPopup.TemplatePath)!;
        popup.Open(settings.MakeParams());
        Driver.Step(2);

        settings.OnEventNoteSize(popup, choice);

        Assert.Equal((choice, scale), (GameControl.NoteScaleIndex, GameControl.NoteScale));
    }

    [Fact]
    public void The_inventory_sort_is_stored_inverted_and_the_old_value_is_left_alone()
    {
        var settings = new SettingAssist();
        Setting.InventorySort = true;
        settings.OnInventorySort(null!, 0);
        Assert.Equal(0, Preferences.GetInt("INVENTORY_SORT"));

        // Choice 1 turns the property false but writes 1, so code that reads the raw preference
        // has to invert it.
        settings.OnInventorySort(null!, 1);
        Assert.Equal((false, 1), (Setting.InventorySort, Preferences.GetInt("INVENTORY_SORT")));
    }

    // The support mail names the system's language, not its region
    [Theory]
    [InlineData("en-US", "English")]
    [InlineData("ko_KR", "Korean")]
    [InlineData("ja", "Japanese")]
    public void The_support_mail_names_the_language_alone(string tag, string name) =>
        Assert.Equal(name, SettingAssist.LanguageName(tag));

    [Fact]
    public void A_language_preview_marks_the_pressed_button_and_ok_reports_a_change_only_for_another_language()
    {
        using var data = new SampleData();
        var popup = Templates.Instantiate<LanguagePopup>(Popup.Folder + LanguagePopup.TemplatePath)!;
        LanguagePopup.Result? answer = null;
        popup.Open(new LanguagePopup.Params
        {
            message = "Choose",
            btnOkText = "OK",
            language = (short)Records.Language.enUS,
            updateCallback = (shown, language) => shown.Refresh(language, "Preview"),
        }, (_, result) => answer = (LanguagePopup.Result)result);
        Driver.Step(2);

        // Korean and then English ends on the language that the popup opened with. OK therefore
        // answers isOk true and isChanged false: the last choice is compared with the first
        // language, and the presses between do not count.
        popup.OnSelect(popup.SceneObject.Transform.Search("koKR")!.SceneObject);
        popup.OnSelect(popup.SceneObject.Transform.Search("enUS")!.SceneObject);
        // The message comes from updateCallback, which runs on a press, before OK has given any
        // answer.
        Assert.Equal(("Preview", (short)Records.Language.enUS), (popup.MessageString, popup.NextLanguage));
        popup.OnClick(popup.BtnOK!.gameObject);
        Assert.Equal((true, false), (answer!.isOk, answer.isChanged));
    }
}
