namespace Limelight.App.Tests;

/// <summary>The lobby's banners as the server gives them: each group's song leads for a player of that group.</summary>
public sealed class NewsServerTests : ServerTest
{
    const short LobbyBanner = 1;

    // Bram is a picture of Northbound, 501 is the artist Mirae; a player without a picture sees the file's order. The event banners
    // keep theirs.
    [Theory]
    [InlineData(1010, new long[] { 9003, 9001, 9002, 9007, 9008, 9009, 9010, 9011, 9012 })]
    [InlineData(501, new long[] { 9008, 9001, 9002, 9003, 9007, 9009, 9010, 9011, 9012 })]
    [InlineData(null, new long[] { 9001, 9002, 9003, 9007, 9008, 9009, 9010, 9011, 9012 })]
    // The songs' banners come first, then the banners that open the game's own screens.
    public void The_banners_of_the_songs_of_the_players_group_come_first(int? picture, long[] lobby)
    {
        SignIn(arrange: call => call.Player.profileCode = picture);

        var news = Fetch<List<News>>(done => Promotion.getNewsData(done))!;

        // Korean players have banners of their own, 100 above the others', in the same order.
        foreach (var (language, offset) in new[] { (Language.enUS, 0), (Language.koKR, 100) })
        {
            var own = news.Where(row => row.targetLanguage == language).ToList();
            Assert.Equal(lobby.Select(id => id + offset),
                own.Where(row => row.bannerLocate == LobbyBanner).OrderBy(row => row.index).Select(row => row.ObjectID));
            Assert.Equal(new long[] { 9004, 9005, 9006, 9013, 9014, 9015, 9016, 9017, 9018 }.Select(id => id + offset),
                own.Where(row => row.bannerLocate != LobbyBanner).OrderBy(row => row.index).Select(row => row.ObjectID));
        }
        Assert.Equal(3, OnServer(call => call.Tables.ServerRows<News>("News").Single(row => row.ObjectID == 9003).index));
    }

    // What's on and the missions screen both give an event's end: a banner of an event, which shows the event's picture, runs in the
    // event's own window, so the two agree.
    [Fact]
    public void An_events_banner_runs_as_long_as_the_event()
    {
        SignIn();
        var news = Fetch<List<News>>(done => Promotion.getNewsData(done))!;
        var events = OnServer(call => call.Tables.Rows<EventManagementData>().ToList());

        var shown = news.Select(banner => (banner, ofEvent: events.FirstOrDefault(row => row.eventImageMain == banner.image)))
            .Where(pair => pair.ofEvent is not null).ToList();
        Assert.NotEmpty(shown);
        foreach (var (banner, ofEvent) in shown)
            Assert.Equal((ofEvent!.timeStartAt, ofEvent.timeEndAt), (banner.timeStartAt, banner.timeEndAt));
    }
}
