namespace Limelight.App.Tests;

/// <summary>Where a play shows the live-theme cards that a group wears.</summary>
public sealed class LiveThemePlacementTests
{
    //  worn at         0     1     2            the artist of the card at each place of the group, 0 for none
    //  theme artists   101   102   103          each card goes to the first place, from its own on, that names its artist
    [Theory]
    [InlineData("101 102 103", "101 102 103", "101 102 103")]
    [InlineData("0 102 0", "101 102 103", "0 102 0")]
    [InlineData("102 0 0", "101 102 103", "0 102 0")]
    [InlineData("0 101 0", "101 102 103", "0 0 0")]
    [InlineData("103 0 0", "101 0 103", "0 0 103")]
    [InlineData("101 0 0", "", "0 0 0")]
    public void A_worn_card_goes_to_its_artists_place_from_its_own_onwards(string worn, string themeArtists, string shown)
    {
        var items = new FixedArray<LiveThemeControl.ThemeCardItem?>(3, 3);
        foreach (var (artist, place) in Codes(worn).Select((artist, place) => (artist, place)).Where(pair => pair.artist != 0))
            items[place] =
                new LiveThemeControl.ThemeCardItem(new LiveThemeCardDataControl.Data(new LiveThemeCardData { artistID = artist }));

        var placed = IngameLoadingScene.ResortLiveThemeItems(items, themeArtists.Length == 0 ? null : Codes(themeArtists));

        Assert.Equal(Codes(shown), placed!.Select(item => item?.LiveThemeCard_.ArtistID ?? 0));
    }

    [Fact]
    public void A_group_that_wears_no_card_keeps_its_list()
    {
        var none = new FixedArray<LiveThemeControl.ThemeCardItem?>(3, 3);
        Assert.Same(none, IngameLoadingScene.ResortLiveThemeItems(none, [101, 102, 103]));
        Assert.Null(IngameLoadingScene.ResortLiveThemeItems(null, [101]));
    }

    static List<int> Codes(string text) => [.. text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse)];
}
