using System.Globalization;
using System.Xml.Linq;
using Limelight.ContentBuilder.Art;
using SkiaSharp;

namespace Limelight.ContentBuilder.Tests;

/// <summary>A theme's name on a card face is drawn in the theme's colour, over card art that is often of that very colour.</summary>
public class ThemeCaptionTests
{
    [Theory]
    [InlineData("Signal and Noise", "#B678FF")]
    [InlineData("Tailwind", "#C8FF3D")]
    [InlineData("Glass Garden", "#E4FFF6")]
    public void A_theme_name_stands_out_on_art_of_its_own_colour(string name, string accent)
    {
        using var bitmap = Draw(name, accent);
        var background = SKColor.Parse(accent);

        // Laid over the accent, the caption must somewhere differ from it as much as dark text differs from a light card.
        var strongest = Enumerable.Range(0, bitmap.Width).SelectMany(x => Enumerable.Range(0, bitmap.Height).Select(y => bitmap.GetPixel(x, y)))
            .Where(pixel => pixel.Alpha > 0)
            .Max(pixel => Math.Abs(Luminance(Over(pixel, background)) - Luminance(background)));
        Assert.True(strongest > 0.4, $"the name differs from its card by {strongest.ToString("0.00", CultureInfo.InvariantCulture)} at most");
    }

    // The smallest card faces, as a pack's reveal lays out ten, are drawn at two fifths of their size: a name of 22 pixels' ink
    // stands about 9 there. The longest name of the sample themes still keeps clear of the picture's sides.
    [Fact]
    public void The_longest_theme_name_is_tall_enough_for_a_small_card_and_fits_its_picture()
    {
        var longest = File.ReadLines(Path.Combine(FindContent(), "art", "cdn", "themes.csv")).Skip(1)
            .Select(line => line.Split(',')[3]).MaxBy(name => name.Length)!;
        using var bitmap = Draw(longest, "#FFFFFF");
        var inked = Enumerable.Range(0, bitmap.Width).SelectMany(x => Enumerable.Range(0, bitmap.Height).Select(y => (x, y)))
            .Where(at => bitmap.GetPixel(at.x, at.y).Alpha > 0).ToList();
        var (left, right) = (inked.Min(at => at.x), inked.Max(at => at.x));
        var (top, bottom) = (inked.Min(at => at.y), inked.Max(at => at.y));

        Assert.True(bottom - top + 1 >= 22, $"\"{longest}\" stands {bottom - top + 1} pixels tall");
        Assert.True(left > 0 && right < bitmap.Width - 1, $"\"{longest}\" reaches from {left} to {right} of {bitmap.Width}");
    }

    static SKBitmap Draw(string name, string accent)
    {
        var part = File.ReadAllText(Path.Combine(FindContent(), "art", "parts", "pictures", "theme-caption.svg"));
        var svg = XElement.Parse(part.Replace("{name}", name, StringComparison.Ordinal).Replace("{accent}", accent, StringComparison.Ordinal));
        return SKBitmap.Decode(Rasteriser.ToPng(svg, null));
    }

    static SKColor Over(SKColor top, SKColor under)
    {
        var a = top.Alpha / 255f;
        byte Mix(byte t, byte u) => (byte)MathF.Round(t * a + u * (1 - a));
        return new(Mix(top.Red, under.Red), Mix(top.Green, under.Green), Mix(top.Blue, under.Blue));
    }

    static double Luminance(SKColor colour) => (0.2126 * colour.Red + 0.7152 * colour.Green + 0.0722 * colour.Blue) / 255;

    static string FindContent()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            if (Directory.Exists(Path.Combine(folder.FullName, "content", "art", "parts")))
                return Path.Combine(folder.FullName, "content");
        throw new DirectoryNotFoundException("No content/art/parts above " + AppContext.BaseDirectory);
    }
}
