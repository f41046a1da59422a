namespace Limelight.App.Tests;

/// <summary>
/// The news and the update notices as the server publishes them: which a player sees by their language and the time, how often the
/// news are fetched, and the lobby's banners, whose group's songs lead for a player of that group.
/// </summary>
public sealed class NewsServerTests : ServerTest
{
    const short LobbyBanner = 1;

    public override void Dispose()
    {
        NewsControl.Close();
        UpdateNoticeControl.Close();
        base.Dispose();
    }

    // Five items, as the server writes them: 1 in Korean, 2 in English, 3 in Spanish, 4 in Thai, and 5 in English whose window ended
    // an hour before the test's noon. Each shows in the order of its "orderIndex", whatever the order of the list.
    const string News = """
        {"code":1000,"result":[
          {"ObjectID":1,"targetLanguage":0,"uri":"ll://selectmusic","orderIndex":1,"bannerLocate":1},
          {"ObjectID":2,"targetLanguage":1,"uri":"ll://selectmusic","orderIndex":3,"bannerLocate":1},
          {"ObjectID":3,"targetLanguage":2,"uri":"ll://selectmusic","orderIndex":2,"bannerLocate":0},
          {"ObjectID":4,"targetLanguage":10,"uri":"ll://selectmusic","orderIndex":0,"bannerLocate":1},
          {"ObjectID":5,"targetLanguage":1,"uri":"ll://selectmusic","orderIndex":-1,"bannerLocate":1,
           "startAt":1781053200000,"endAt":1781056800000}]}
        """;

    [Theory]
    [InlineData(Language.enUS, new long[] { 4, 3, 2 }, new long[] { 4, 2 })]
    [InlineData(Language.thTH, new long[] { 4, 3, 2 }, new long[] { 4, 2 })]
    [InlineData(Language.koKR, new long[] { 1 }, new long[] { 1 })]
    public void A_korean_player_sees_the_korean_news_and_every_other_player_all_the_rest(Language language, long[] shown, long[] lobby)
    {
        SignIn();
        LocaleControl.LanguageCode = language;
        Server.Faults.Answer("Promotion.getNewsData", News);
        NewsControl.FetchAnew();

        Assert.Equal(ResponseCode.OK, Await<int>(done => NewsControl.GetNewsData(done)));
        NewsControl.UpdateDisplayList();

        Assert.Equal(shown, NewsControl.DisplayList!.Select(item => item.ObjectID));
        Assert.Equal(lobby, NewsControl.LobbyDisplayList!.Select(item => item.ObjectID));
        Assert.Equal(shown.Except(lobby), NewsControl.BannerDisplayList!.Select(item => item.ObjectID));
    }

    // On the month's last afternoon the month's events end at midnight, as a song's featured week may: each of them says that it is
    // the last day, not only some.
    [Fact]
    public void Every_event_banner_that_ends_within_the_day_says_so()
    {
        SignIn();
        var now = TimeControl.CurrentTime;
        Advance(new DateTime(now.Year, now.Month, 1).AddMonths(1).AddHours(-10) - now);
        NewsControl.FetchAnew();
        Assert.Equal(ResponseCode.OK, Await<int>(done => NewsControl.GetNewsData(done)));
        NewsControl.UpdateDisplayList();

        var ending = NewsControl.BannerDisplayList!.Where(item => item.DisplayTerm.EndAt - TimeControl.CurrentTime < TimeSpan.FromDays(1))
            .ToList();
        Assert.Contains(ending, item => (item.Model.uri ?? "").Contains("type=collect", StringComparison.Ordinal));
        Assert.Contains(ending, item => (item.Model.uri ?? "").StartsWith("ll://starpass", StringComparison.Ordinal));
        Assert.Empty(ending.Where(item => !item.DeadlineIconUse).Select(item => (item.Model.uri ?? "")));
    }

    //  fetch    +30 s     +61 s    closed
    //  server   nothing   server   server
    [Fact]
    public void The_news_are_fetched_once_a_minute_at_most_and_at_once_after_a_close()
    {
        SignIn();
        int Fetches() => Commands.Count(command => command == "Promotion.getNewsData");
        NewsControl.FetchAnew();
        var before = Fetches();

        Assert.Equal(ResponseCode.OK, Await<int>(done => NewsControl.GetNewsData(done)));
        Advance(TimeSpan.FromSeconds(30));
        Assert.Equal(ResponseCode.OK, Await<int>(done => NewsControl.GetNewsData(done)));
        Assert.Equal(before + 1, Fetches());

        Advance(TimeSpan.FromSeconds(31));
        Assert.Equal(ResponseCode.OK, Await<int>(done => NewsControl.GetNewsData(done)));
        Assert.Equal(before + 2, Fetches());

        NewsControl.Close();
        Assert.Equal(ResponseCode.OK, Await<int>(done => NewsControl.GetNewsData(done)));
        Assert.Equal(before + 3, Fetches());
    }

    //  link                 place    links there  popup banner
    [Theory]
    [InlineData("ll://popupbanner", 1, true, true)]
    [InlineData("LL://PopupBanner", 1, true, true)]
    [InlineData("ll://POPUPBANNER", 0, true, false)]
    [InlineData("ll://popupbanners", 1, false, false)]
    [InlineData("ll://selectmusic", 1, false, false)]
    public void A_lobby_banner_that_links_to_the_popup_banners_is_one_in_any_letter_case(string uri, short locate, bool links,
        bool popup)
    {
        var item = new NewsControl.Data(new News { ObjectID = 9, uri = uri, bannerLocate = locate });
        Assert.Equal((links, popup), (item.IsOpenPopupBannerURI, item.IsBannerPopup));
    }

    // A Korean player sees the Korean notices, and every other player the English ones alone, in the order of their "orderIndex".
    // Notice 3 runs by the window of the row, whose bounds are kept five seconds inside on the game's side.
    //  started ago, ends in: seconds
    [Theory]
    [InlineData(Language.enUS, 60, 100, new short[] { 3, 2 })]
    [InlineData(Language.esES, 60, 100, new short[] { 3, 2 })]
    [InlineData(Language.enUS, 600, -60, new short[] { 2 })]
    [InlineData(Language.enUS, -60, 600, new short[] { 2 })]
    [InlineData(Language.enUS, 60, 4, new short[] { 2 })]
    [InlineData(Language.koKR, 60, 100, new short[] { 1 })]
    public void An_update_notice_shows_to_the_players_language_group_inside_its_window(Language language, int startedAgo, int endsIn,
        short[] shown)
    {
        SignIn();
        LocaleControl.LanguageCode = language;
        var now = TimeControl.CurrentTime;
        long At(int seconds) => now.AddSeconds(seconds).DateTimeToUnixTimeMs();
        // 1 in Korean and 2 in English are always on; 4 in Spanish never shows.
        Server.Faults.Answer("Promotion.getNoticePopupData", $$$"""
            {"code":1000,"result":[
              {"code":1,"targetLanguage":0,"orderIndex":1,"title":"A"},
              {"code":2,"targetLanguage":1,"orderIndex":2,"title":"B"},
              {"code":3,"targetLanguage":1,"orderIndex":0,"title":"C","starAt":{{{At(-startedAgo)}}},"endAt":{{{At(endsIn)}}}},
              {"code":4,"targetLanguage":2,"orderIndex":0,"title":"D"}]}
            """);

        Await<bool>(done => UpdateNoticeControl.Open(() => done(true)));

        Assert.Equal(shown, UpdateNoticeControl.DisplayList.Select(notice => notice.Code));
    }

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
            Assert.Equal(new long[] { 9004, 9005, 9006, 9013, 9014, 9015, 9016, 9017, 9018, 9019, 9020, 9021 }.Select(id => id + offset),
                own.Where(row => row.bannerLocate != LobbyBanner).OrderBy(row => row.index).Select(row => row.ObjectID));
        }
        Assert.Equal(3, OnServer(call => call.Tables.ServerRows<News>("News").Single(row => row.ObjectID == 9003).index));
    }

    // A banner's words are drawn into its picture, so each language gets its banners with the pictures drawn in it. The post box's
    // banner is 9020 in English and 9120 in Korean; Portuguese (3) and Thai (10) get copies of the English one, with ids of their own,
    // since the game keeps a banner's picture by its id.
    [Theory]
    [InlineData(Language.enUS, 9020L, "news/post-box.png")]
    [InlineData(Language.koKR, 9120L, "news/post-box_koKR.png")]
    [InlineData(Language.ptPT, 309020L, "news/post-box_ptPT.png")]
    [InlineData(Language.thTH, 1009020L, "news/post-box_thTH.png")]
    public void Each_language_gets_the_banners_drawn_in_it(Language language, long id, string picture)
    {
        SignIn();
        Assert.Equal(ResponseCode.OK, Await<int>(done => UserControl.ChangeLanguage((short)language, done)));

        var news = Fetch<List<News>>(done => Promotion.getNewsData(done))!;

        var own = news.Where(row => (row.targetLanguage == Language.koKR) == (language == Language.koKR)).ToList();
        var postBox = Assert.Single(own, row => row.uri == "ll://postbox");
        Assert.Equal((id, language), (postBox.ObjectID, postBox.targetLanguage));
        Assert.Contains($"/{picture}?v=", postBox.image);
        Assert.Equal(own.Count, own.Select(row => row.ObjectID).Distinct().Count());
        Assert.Equal(21, own.Count);
    }

    // What's on gives the festival pack's banner an end, and the offer itself the time it has left: the banner runs while the pack
    // is sold, so the two agree.
    [Fact]
    public void The_festival_packs_banner_runs_as_long_as_the_pack_is_sold()
    {
        SignIn();
        var news = Fetch<List<News>>(done => Promotion.getNewsData(done))!;
        var festival = OnServer(call => call.Tables.Rows<PopupStoreData>().Single(row => row.analyticsData == "popup_festival"));

        var banners = news.Where(banner => banner.uri == "ll://popupstore").ToList();
        Assert.Equal(2, banners.Count);
        foreach (var banner in banners)
            Assert.Equal((festival.timeStartAt, festival.timeEndAt), (banner.timeStartAt, banner.timeEndAt));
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

    //  day  0 (account made) ........ 13 | 14        the welcome missions run in the player's first two weeks,
    //  What's on   welcome banner            | gone    and What's on's banner of them just as long
    [Fact]
    public void The_welcome_missions_banner_runs_in_the_players_first_two_weeks_as_the_missions_do()
    {
        const int Welcome = 2;
        SignIn();
        var made = TimeControl.CurrentTime.DateTimeToUnixTimeMs();
        Assert.Equal(ResponseCode.OK, Await<int>(EventMissionControl.GetEventMissionList));
        var mission = EventMissionControl.GetDisplayList(Welcome)!.First().info;

        var banners = Fetch<List<News>>(done => Promotion.getNewsData(done))!.Where(row => row.uri == "ll://specialevent").ToList();
        Assert.Equal(2, banners.Count);
        foreach (var banner in banners)
        {
            Assert.Equal((mission.startedAt, mission.endedAt), (banner.timeStartAt, banner.timeEndAt));
            Assert.InRange(banner.timeEndAt!.Value - made, TimeSpan.FromDays(14).TotalMilliseconds - 60_000,
                TimeSpan.FromDays(14).TotalMilliseconds);
        }
        NewsControl.FetchAnew();
        Assert.Equal(ResponseCode.OK, Await<int>(done => NewsControl.GetNewsData(done)));
        NewsControl.UpdateDisplayList();
        Assert.Contains(NewsControl.BannerDisplayList!, item => item.Model.uri == "ll://specialevent");

        Advance(TimeSpan.FromDays(14));
        NewsControl.FetchAnew();
        Assert.Equal(ResponseCode.OK, Await<int>(done => NewsControl.GetNewsData(done)));
        NewsControl.UpdateDisplayList();
        Assert.DoesNotContain(NewsControl.BannerDisplayList!, item => item.Model.uri == "ll://specialevent");
        Assert.Contains(NewsControl.BannerDisplayList!, item => item.Model.uri == "ll://postbox");
    }
}
