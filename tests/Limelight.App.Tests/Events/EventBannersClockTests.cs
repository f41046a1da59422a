using System.Globalization;

namespace Limelight.App.Tests;

/// <summary>The banner board's clock.</summary>
public sealed class EventBannersClockTests : AppTest
{
    readonly SampleData data = new();

    public override void Dispose()
    {
        data.Dispose();
        base.Dispose();
    }

    // The clock is the game's time in its text's own format, in the en-US names for every language but Korean, with nothing after it.
    [Theory]
    [InlineData(Language.enUS, "en-US")]
    [InlineData(Language.esES, "en-US")]
    [InlineData(Language.koKR, "ko-KR")]
    public void The_clock_reads_in_its_texts_format(Language language, string culture)
    {
        LocaleControl.LanguageCode = language;
        var popup = Templates.Instantiate<EventBannersPopup>(Popup.Folder + EventBannersPopup.TemplatePath)!;
        popup.Open(new EventBannersPopup.Params());
        Driver.Step();

        var now = TimeControl.CurrentTime;
        var format = LocaleControl.GetString(LocaleCodes.EVENT_BANNERS_TIME_FORMAT);
        Assert.Equal(now.ToString(format, CultureInfo.GetCultureInfo(culture)), popup.Time);
        popup.Abort();
    }
}
