using System.Text.Json.Nodes;

namespace Limelight.App.Tests;

/// <summary>
/// What the collect event tells of its premium box: its texts say after how long it opens free again, and its opening shows the gold
/// gift that the event's screen draws.
/// </summary>
public sealed class CollectEventBoxTests : AppTest
{
    readonly SampleData data = new();

    public override void Dispose()
    {
        data.Dispose();
        base.Dispose();
    }

    [Fact]
    public void Every_text_of_the_premium_box_names_its_cool_down()
    {
        var box = Assert.Single(CollectEventDataControl.Map.Values);
        var hours = $"every {box.PremiumBoxCoolTimeHours} hours";
        var events = EventManagementControl.Map.Values.Where(row => row.EventType == EventManagementType.COLLECT && row.EventCode == box.Code);
        string[] texts =
        [
            box.PremiumBoxDescription,
            LocalePopupControl.Find(PopupCodes.COLLECT_PREMIUM_INFO)!.GetMessage(0),
            .. events.Select(row => row.HelpDesc),
        ];

        Assert.Equal(3, texts.Length);
        Assert.All(texts, text => Assert.Contains(hours, text, StringComparison.Ordinal));
        Assert.All(texts, text => Assert.DoesNotContain("once a day", text, StringComparison.Ordinal));
    }

    // Gold's hue is 43 degrees; the magenta that the box had is 325.
    [Fact]
    public void The_premium_box_opens_in_the_gold_of_its_gift()
    {
        var art = JsonNode.Parse(Resources.LoadText("Animations/collect_box")!)!;
        var fills = art["layers"]!.AsArray().Where(layer => ((string)layer!["nm"]!).StartsWith("skin:Premium", StringComparison.Ordinal))
            .SelectMany(layer => Fills(layer!["shapes"]!.AsArray())).ToList();

        Assert.NotEmpty(fills);
        Assert.All(fills, rgb => Assert.InRange(Hue(rgb), 33, 53));
    }

    static IEnumerable<float[]> Fills(JsonArray shapes) => shapes.SelectMany(shape => (string)shape!["ty"]! switch
    {
        "gr" => Fills(shape["it"]!.AsArray()),
        "fl" => [shape["c"]!["k"]!.AsArray().Take(3).Select(part => (float)part!).ToArray()],
        _ => [],
    });

    static float Hue(float[] rgb)
    {
        var (max, min) = (rgb.Max(), rgb.Min());
        var delta = max - min;
        var hue = max == rgb[0] ? (rgb[1] - rgb[2]) / delta % 6 : max == rgb[1] ? (rgb[2] - rgb[0]) / delta + 2 : (rgb[0] - rgb[1]) / delta + 4;
        return (hue * 60 + 360) % 360;
    }
}
