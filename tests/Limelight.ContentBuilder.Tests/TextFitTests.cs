using System.Xml.Linq;
using Limelight.ContentBuilder.Art;
using SkiaSharp;

namespace Limelight.ContentBuilder.Tests;

public class TextFitTests
{
    //  x=10               x=150 (the room's end)        x=300
    //  |Welcome missions and more|........................|
    [Theory]
    [InlineData("", 150, 300)]
    [InlineData("data-fit=\"140\"", 0, 151)]
    public void A_text_marked_to_fit_is_set_smaller_where_it_would_run_past_its_room(string fit, int inkFrom, int inkBefore) =>
        Assert.InRange(InkEnd(fit), inkFrom, inkBefore - 1);

    [Fact]
    public void A_text_that_has_room_keeps_its_size() => Assert.Equal(InkEnd(""), InkEnd("data-fit=\"1000\""));

    static int InkEnd(string fit)
    {
        var svg = XElement.Parse($"""
            <svg xmlns="http://www.w3.org/2000/svg" width="300" height="40" viewBox="0 0 300 40">
              <text x="10" y="30" {fit} font-size="24" font-weight="800" font-style="italic" fill="#FFF">Welcome missions and more</text>
            </svg>
            """);

        using var bitmap = SKBitmap.Decode(Rasteriser.ToPng(svg, null));

        return Enumerable.Range(0, bitmap.Width).Last(x => Enumerable.Range(0, bitmap.Height).Any(y => bitmap.GetPixel(x, y).Alpha > 64));
    }
}
