namespace Limelight.App.Tests;

/// <summary>The line that a tap on a revealed card shows.</summary>
public sealed class CardRevealLineTests : IDisposable
{
    readonly SampleData data = new();

    public void Dispose() => data.Dispose();

    // A solo artist's group carries the artist's own name.
    [Theory]
    [InlineData("Tove", "Northbound", "True North", "Tove · Northbound · True North")]
    [InlineData("Mirae", "Mirae", "Small Hours", "Mirae · Small Hours")]
    [InlineData("Mirae", "MIRAE", "Small Hours", "Mirae · Small Hours")]
    public void A_revealed_card_names_its_artist_once(string artist, string group, string theme, string line) =>
        Assert.Equal(line, AppearCardUnitView.CardLine(artist, group, theme));
}
