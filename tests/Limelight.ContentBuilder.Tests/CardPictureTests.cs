using System.Globalization;
using SkiaSharp;

namespace Limelight.ContentBuilder.Tests;

/// <summary>The card pictures that the build draws, as a card face lays its names over them.</summary>
public class CardPictureTests
{
    // A card face writes the artist's name in white, and the theme's above it, over the middle of the picture's foot: rows 522 to 578
    // and columns 136 to 316 of the 452 by 636 picture. An outfit's belt or hem at that height once stood behind the name as a pale grey
    // box (a row of it at 0.53); no row there may be lighter than a dark grey on average.
    [Fact]
    public void Every_card_picture_is_dark_behind_the_names()
    {
        const int Left = 136, Width = 180, Top = 522, Height = 56;
        var pictures = File.ReadLines(Path.Combine(Find(Path.Combine("content", "art", "cdn")), "cards.csv"))
            .Select(line => line.Split(','))
            .Where(cells => cells is [_, "pictures/card", "452x636", { Length: > 0 }, ..])
            .Select(cells => cells[0]).ToList();
        Assert.True(pictures.Count >= 40, $"only {pictures.Count} card pictures were read");

        var built = Find(Path.Combine("artifacts", "content", "cdn"));
        var light = new List<string>();
        foreach (var picture in pictures)
        {
            using var bitmap = SKBitmap.Decode(Path.Combine(built, picture));
            var lightest = Enumerable.Range(Top, Height)
                .Max(y => Enumerable.Range(Left, Width).Average(x => Luminance(bitmap.GetPixel(x, y))));
            if (lightest > 0.35)
                light.Add($"{picture}: {lightest.ToString("0.00", CultureInfo.InvariantCulture)}");
        }
        Assert.Empty(light);
    }

    static double Luminance(SKColor colour) => (0.2126 * colour.Red + 0.7152 * colour.Green + 0.0722 * colour.Blue) / 255;

    static string Find(string folder)
    {
        for (var above = new DirectoryInfo(AppContext.BaseDirectory); above is not null; above = above.Parent)
            if (Directory.Exists(Path.Combine(above.FullName, folder)))
                return Path.Combine(above.FullName, folder);
        throw new DirectoryNotFoundException($"No {folder} above {AppContext.BaseDirectory}");
    }
}
