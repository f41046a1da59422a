/*
 * Checks that a page request ends in the browser, or in a refusal, and that the hide callback runs
 * either way. WebviewManager is the static way in, while WebviewRoot is tried by itself for its
 * history and its hiding.
 */
namespace Limelight.App.Tests;

/// <summary>A desktop window has no page of its own: a page opens in the browser, and whoever asks is answered at once, once.</summary>
public sealed class WebViewTests : AppTest
{
    readonly List<string> opened = [];

    public WebViewTests()
    {
        Device.UrlOpened += opened.Add;
        LocaleControl.Open();
    }

    public override void Dispose()
    {
        Device.UrlOpened -= opened.Add;
        LocaleControl.Close();
        base.Dispose();
    }

    [Fact]
    public void A_page_opens_in_the_browser_and_only_a_web_address_does()
    {
        Problems.Expect("UNKNOWN URI:file:///etc/passwd");
        var hidden = 0;
        WebviewManager.Show("https://limelight.example/help", () => hidden++);
        WebviewManager.Show("file:///etc/passwd", () => hidden++);

        Assert.Equal(["https://limelight.example/help"], opened);
        // The refused address calls back too, so a caller waiting for the page to close is not
        // left hanging.
        Assert.Equal(2, hidden);
        Assert.Null(WebviewManager.root);
    }

    [Fact]
    public void A_page_goes_back_through_its_history_and_hides_once()
    {
        var page = new WebviewRoot();
        var hidden = 0;
        page.Show("https://limelight.example/a", () => hidden++);
        page.Show("https://limelight.example/b", () => hidden++);
        // The second Show adds to the history, so there is one page to go back to; after Back
        // there is none.
        Assert.True(page.IsShow && page.CanGoBack);
        page.Back();
        Assert.False(page.CanGoBack);

        page.Hide();
        // The second Hide finds nothing shown. Two callbacks were handed in, yet the count ends at
        // 1.
        page.Hide();
        Assert.Equal((false, 1), (page.IsShow, hidden));
    }
}
