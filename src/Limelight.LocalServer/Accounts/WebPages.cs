using System.Globalization;
using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;

namespace Limelight.LocalServer;

/// <summary>
/// The terms and the privacy policy that the game opens in the browser, as plain pages from <c>content/server/Pages.csv</c>, and the
/// card packs' drop rates, as the server draws them. Every language gets the English page.
/// </summary>
public static class WebPages
{
    const string Rows = "Pages";

    /// <summary>The name of the page of drop rates, which the manifest links to.</summary>
    public const string DropRates = "drop-rates";

    [Routes]
    static void Map(WebApplication app, GameServer server) =>
        app.MapMethods("/pages/{language}/{project}/{page}", [HttpMethods.Get, HttpMethods.Head], (string page) =>
            server.Transact(call => page == DropRates ? DropRatesOf(call)
                : call.Tables.ServerRows<Page>(Rows).FirstOrDefault(row => row.page == page)) is { } found
                ? Results.Content(Html(found), "text/html; charset=utf-8")
                : Results.NotFound());

    // The odds of each grade in the packs that the store sells, from the weights that the draw itself uses.
    static Page DropRatesOf(AnonymousCall call)
    {
        (PaymentCategory Kind, string Name)[] packs =
            [(PaymentCategory.CARD_PACK_NORMAL, "Normal card pack"), (PaymentCategory.CARD_PACK_PREMIUM, "Premium card pack")];
        var lines = packs.Select(pack => (pack.Name, Odds: ProvidableItem.Of(call, pack.Kind).odds))
            .Where(pack => pack.Odds is { Length: > 0 } odds && odds.Sum() > 0)
            .Select(pack => $"{pack.Name}: " + string.Join(" · ", pack.Odds!
                .Select((weight, grade) => (Grade: (CardGrade)grade, Share: weight / pack.Odds!.Sum()))
                .Where(odd => odd.Share > 0)
                .Select(odd => string.Create(CultureInfo.InvariantCulture, $"{odd.Grade} {odd.Share:0.##%}"))));
        return new()
        {
            page = DropRates,
            title = "Drop rates",
            body = string.Join('\n', [.. lines, "Each card of a pack is drawn on its own, with these odds for its grade."]),
        };
    }

    static string Html(Page page)
    {
        var title = WebUtility.HtmlEncode(page.title);
        var paragraphs = string.Concat((page.body ?? "").Split('\n').Select(line => $"<p>{WebUtility.HtmlEncode(line)}</p>"));
        return $"""
            <!DOCTYPE html>
            <html lang="en"><head><meta charset="utf-8"><meta name="viewport" content="width=device-width, initial-scale=1">
            <title>{title}</title>
            <style>body{"{"}background:#0B0A1F;color:#FFFFFF;font:18px/1.5 "Open Sans",sans-serif;max-width:720px;margin:48px auto;padding:0 24px{"}"}
            h1{"{"}font-style:italic;font-weight:800{"}"}p{"{"}color:#A9A5D6{"}"}</style></head>
            <body><h1>{title}</h1>{paragraphs}</body></html>
            """;
    }

    /// <summary>One page: its name in the address, its title and its text, with a line break between paragraphs.</summary>
    public sealed class Page
    {
        public string page { get; set; } = "";
        public string title { get; set; } = "";
        public string? body { get; set; }
    }
}
