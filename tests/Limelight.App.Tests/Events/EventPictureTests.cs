/*
 * Reads the banner paths of the displayed events once in English and once in another language,
 * then compares them pairwise by path and by content. Changing the language code is enough, with
 * no second sign-in.
 */
namespace Limelight.App.Tests;

/// <summary>The events' banners carry their words in the picture, so each language gets a picture of its own.</summary>
public sealed class EventPictureTests : ServerTest
{
    [Theory]
    [InlineData(Language.zhCN)]
    [InlineData(Language.arAR)]
    [InlineData(Language.koKR)]
    public async Task Each_events_banner_is_drawn_in_the_players_language(Language language)
    {
        SignIn();
        EventManagementControl.UpdateDisplayList();
        var rows = EventManagementControl.DisplayList.Where(row => row.EventMainPath is not null).ToList();
        Assert.NotEmpty(rows);
        LocaleControl.LanguageCode = Language.enUS;
        // ToList reads the paths now, while English is set; a lazy query would read them after the
        // switch.
        var english = rows.Select(row => row.EventMainPath!).ToList();
        LocaleControl.LanguageCode = language;
        var own = rows.Select(row => row.EventMainPath!).ToList();

        using var http = new HttpClient();
        // HttpClient does not load file addresses, so those are read from disk.
        async Task<byte[]> Fetch(string? address) => new Uri(address!) is { IsFile: true } file
            ? await File.ReadAllBytesAsync(file.LocalPath) : await http.GetByteArrayAsync(address);
        foreach (var (theirs, ours) in english.Zip(own))
        {
            Assert.NotEqual(theirs.FilePath, ours.FilePath);
            // Two paths could still hold the same picture, so the bytes are compared too.
            Assert.NotEqual(await Fetch(theirs.Url), await Fetch(ours.Url));
        }
    }
}
