using System.Xml.Linq;
using Limelight.ContentBuilder.Art;
using SkiaSharp;

namespace Limelight.ContentBuilder.Tests;

/// <summary>The banners that the content builder draws: their words say something each and keep clear of the card's edge.</summary>
public class BannerPictureTests
{
    static readonly string Content = FindContent();

    // A banner, in the lobby's news, on the missions' events tab and in the pass list, says over its title what kind of thing it
    // is, or nothing; where it only said the title again, the card read "STAR PASS / Star pass" or "POST BOX / Post box". Each is
    // drawn in every language, and a translation can say the same twice where the English does not.
    [Theory]
    [MemberData(nameof(Languages))]
    public void No_banner_says_its_title_again_over_it(string language)
    {
        var texts = Directory.GetFiles(Path.Combine(Content, "texts", language), "*.csv").SelectMany(File.ReadLines)
            .Select(line => line.Split(',', 3))
            .Where(cells => cells.Length == 3 && cells[1].Length > 0)
            .DistinctBy(cells => cells[1])
            .ToDictionary(cells => cells[1], cells => cells[2]);
        string Words(string cell) => cell.StartsWith('@') ? texts.GetValueOrDefault(cell[1..], cell[1..]) : cell;

        var banners = (from name in new[] { "events.csv", "news.csv" }
                       let lines = File.ReadAllLines(Path.Combine(Content, "art", "cdn", name))
                       let head = lines[0].Split(',')
                       from line in lines.Skip(1)
                       where !line.StartsWith('#')
                       let cells = line.Split(',')
                       where cells[1] == "pictures/news-banner"
                       select (File: cells[0], Kicker: Words(cells[Array.IndexOf(head, "kicker")]),
                           Title: Words(cells[Array.IndexOf(head, "title")]))).ToList();

        Assert.True(banners.Count >= 12, $"only {banners.Count} banners were read");
        Assert.Empty(banners.Where(banner => banner.Kicker.Length > 0
                && string.Equals(banner.Kicker, banner.Title, StringComparison.OrdinalIgnoreCase))
            .Select(banner => $"{banner.File}: \"{banner.Kicker}\" over \"{banner.Title}\""));
    }

    public static TheoryData<string> Languages() =>
        new(Directory.GetDirectories(Path.Combine(Content, "texts")).Select(Path.GetFileName).OfType<string>().Order());

    // The cover stands 16 in from the left edge and the words begin 20 after it; a title keeps at least as much room on the right.
    [Theory]
    [InlineData("Glow stick hunt")]
    [InlineData("Welcome missions")]
    [InlineData("Encore week")]
    public void A_banners_title_keeps_clear_of_the_cards_right_edge(string title)
    {
        var svg = File.ReadAllText(Path.Combine(Content, "art", "parts", "pictures", "news-banner.svg"))
            .Replace("<include part=\"scenes/{scene}\"/>", "", StringComparison.Ordinal)
            .Replace("{accent}", "#FF4FA3", StringComparison.Ordinal)
            .Replace("{kicker=}", "", StringComparison.Ordinal)
            .Replace("{by=}", "", StringComparison.Ordinal)
            .Replace("{title=}", title, StringComparison.Ordinal);
        using var bitmap = SKBitmap.Decode(Rasteriser.ToPng(XElement.Parse(svg), null));

        var right = (from x in Enumerable.Range(0, bitmap.Width)
                     from y in Enumerable.Range(0, bitmap.Height)
                     let colour = bitmap.GetPixel(x, y)
                     where colour.Alpha > 200 && colour.Red > 200 && colour.Green > 200 && colour.Blue > 200
                     select x).DefaultIfEmpty(-1).Max();
        Assert.InRange(right, 172, bitmap.Width - 24);
    }

    static string FindContent()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            if (Directory.Exists(Path.Combine(folder.FullName, "content", "art", "parts")))
                return Path.Combine(folder.FullName, "content");
        throw new DirectoryNotFoundException("No content/art/parts above " + AppContext.BaseDirectory);
    }
}
