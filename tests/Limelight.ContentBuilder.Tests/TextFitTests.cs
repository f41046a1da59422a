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

    //  y=30  Welcome missions        one line of 24 needs about 300 units; two need about 190, which the room of 220 holds
    //  y=58  and more                 at its own size, and the caption below moves from y=70 to y=96 to make room
    [Theory]
    [InlineData("Welcome missions and more", true)]
    [InlineData("Welcome", false)]
    public void A_text_marked_to_wrap_takes_two_lines_at_its_own_size_and_moves_the_texts_marked_to_make_room(string title, bool wraps)
    {
        using var bitmap = Draw($"""
            <svg xmlns="http://www.w3.org/2000/svg" width="400" height="110" viewBox="0 0 400 110">
              <text x="10" y="30" data-fit="220" data-wrap="28" font-size="24" font-weight="800" font-style="italic" fill="#FFF">{title}</text>
              <text x="10" y="70" data-wrapped-y="96" font-size="14" fill="#F00">caption</text>
            </svg>
            """);

        var white = Ink(bitmap, colour => colour.Red > 200 && colour.Green > 200);
        var red = Ink(bitmap, colour => colour.Red > 200 && colour.Green < 100);
        Assert.InRange(white.Right, 100, 229);
        Assert.Equal(wraps ? 58 : 30, white.Bottom, tolerance: 7);
        Assert.Equal(wraps ? 96 : 70, red.Bottom, tolerance: 3);
        Assert.InRange(white.Top, 8, 16);
    }

    //  x=10                     x=210 (the room's end)
    //  |Notes fall along the   |        a paragraph marked with data-lines breaks between words, or between any two letters where
    //  |lanes towards the line |        its script writes no spaces, into lines 30 units apart that stay inside its room
    [Theory]
    [InlineData("Notes fall along the lanes towards the line at the bottom of the screen.")]
    [InlineData("现场主题会在舞台后方播放艺人的视频和声音。收集现场主题，并在图鉴中挑选。")]
    public void A_paragraph_marked_with_lines_breaks_into_lines_inside_its_room(string words)
    {
        using var bitmap = Draw($"""
            <svg xmlns="http://www.w3.org/2000/svg" width="400" height="200" viewBox="0 0 400 200">
              <text x="10" y="30" data-fit="200" data-lines="5" data-line-height="30" font-size="20" fill="#FFF">{words}</text>
            </svg>
            """);

        var ink = Ink(bitmap, colour => colour.Alpha > 64);
        Assert.InRange(ink.Right, 150, 212);
        Assert.InRange(ink.Bottom, 30 + 30 + 2, 30 + (30 * 4) + 8);
    }

    // Twenty words cannot take two lines of 200 units at 20: the paragraph is set smaller until two lines hold it.
    [Fact]
    public void A_paragraph_that_would_take_more_lines_than_it_may_is_set_smaller()
    {
        using var bitmap = Draw($"""
            <svg xmlns="http://www.w3.org/2000/svg" width="400" height="200" viewBox="0 0 400 200">
              <text x="10" y="30" data-fit="200" data-lines="2" data-line-height="30" font-size="20" fill="#FFF">{string.Join(' ', Enumerable.Repeat("word", 20))}</text>
            </svg>
            """);

        var ink = Ink(bitmap, colour => colour.Alpha > 64);
        Assert.InRange(ink.Right, 100, 212);
        Assert.InRange(ink.Bottom, 31, 60);
    }

    static int InkEnd(string fit)
    {
        using var bitmap = Draw($"""
            <svg xmlns="http://www.w3.org/2000/svg" width="300" height="40" viewBox="0 0 300 40">
              <text x="10" y="30" {fit} font-size="24" font-weight="800" font-style="italic" fill="#FFF">Welcome missions and more</text>
            </svg>
            """);
        return Ink(bitmap, colour => colour.Alpha > 64).Right;
    }

    static SKBitmap Draw(string svg) => SKBitmap.Decode(Rasteriser.ToPng(XElement.Parse(svg), null));

    static SKRectI Ink(SKBitmap bitmap, Func<SKColor, bool> inked)
    {
        var points = (from x in Enumerable.Range(0, bitmap.Width)
                      from y in Enumerable.Range(0, bitmap.Height)
                      where inked(bitmap.GetPixel(x, y))
                      select (x, y)).ToList();
        return new SKRectI(points.Min(p => p.x), points.Min(p => p.y), points.Max(p => p.x), points.Max(p => p.y));
    }
}
