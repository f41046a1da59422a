using System.Net;

namespace Limelight.App.Tests;

public sealed class DropRatesPageTests : ServerTest
{
    // The odds of the packs' rows in the server's item table, as a share of each pack's weights.
    [Fact]
    public async Task The_store_s_drop_rates_link_opens_the_odds_of_each_grade_in_each_card_pack()
    {
        using var http = new HttpClient();
        var page = WebUtility.HtmlDecode(await http.GetStringAsync(Server.Manifest.ProbabilityUrl));

        Assert.Contains("<h1>Drop rates</h1>", page);
        Assert.Contains("Normal card pack: C 70% · B 25% · A 5%", page);
        Assert.Contains("Premium card pack: B 62% · A 28% · S 8% · R 2%", page);
    }
}
