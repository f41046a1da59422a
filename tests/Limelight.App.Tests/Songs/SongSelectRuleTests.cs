namespace Limelight.App.Tests;

/// <summary>The arithmetic and wording of the song-select screen and its popups.</summary>
public sealed class SongSelectRuleTests : AppTest
{
    readonly SampleData data = new();

    public override void Dispose()
    {
        data.Dispose();
        base.Dispose();
    }

    //  card list 400 wide, 60 kept free: 340 for the cards, which are 64 apart unless that is too wide
    [Theory]
    [InlineData(5, 64f)]
    [InlineData(6, 56.666668f)]
    [InlineData(0, 64f)]
    public void Cards_close_up_evenly_to_fit_the_list(int count, float expected) =>
        Assert.Equal(expected, SelectMusicInfoView.CardSpacing(64, count, 400 - 60), 3);

    [Fact]
    public void The_league_countdown_has_two_digits_a_field() =>
        Assert.Equal("01:02:03:04", SelectMusicLeagueView.FormatRemaining(new TimeSpan(1, 2, 3, 4)));

    [Fact]
    public void The_song_facts_name_the_genres_and_date_the_release()
    {
        Assert.Equal("Pop, Other, Band", MusicInfoSheet.Genres(["1", "x", "3"]));
        Assert.Equal("1970-01-01", MusicInfoSheet.ReleaseDate(0));
    }

    [Fact]
    public void A_mission_shows_its_progress_with_commas_and_fills_its_gauge()
    {
        Assert.Equal("1,234/2000", MusicInfoMissionDescAssist.Progress(1234, 2000));
        Assert.Equal(0.617f, MusicInfoMissionDescAssist.GaugeValue(1234, 2000), 3);
        Assert.Equal(0f, MusicInfoMissionDescAssist.GaugeValue(5, 0));
    }

    [Fact]
    public void Extras_come_five_to_a_row() =>
        Assert.Equal([5, 5, 1], MusicInfoAssist.ToRows(Enumerable.Range(0, 11)).Select(row => row.Count));

    [Theory]
    [InlineData(0, false, true)]
    [InlineData(5, false, true)]
    [InlineData(100, true, true)]
    [InlineData(151, true, true)]
    [InlineData(199, true, true)]
    [InlineData(200, false, false)]
    [InlineData(302, true, false)]
    public void Values_tell_their_kind_by_their_hundreds(int value, bool isFilter, bool isMusic)
    {
        Assert.Equal(isFilter ? FavoriteMusicPopup.ORDER_TYPE.FILTER : FavoriteMusicPopup.ORDER_TYPE.SORT,
            FavoriteMusicPopup.GetOrderType(value));
        Assert.Equal(isMusic, FavoriteMusicPopup.IsMusicType(value));
    }

    [Fact]
    public void The_anniversary_popup_gives_each_window_its_half_width_and_length()
    {
        (GameControl.ReleaseBonusDays, GameControl.BirthdayBonusDays) = (3, 2);
        try
        {
            var p = MusicAnniversaryAssist.MakeParams(MusicControl.GetData(3)!);
            Assert.Contains("5 days around the birthday (2 before", p.messageList![1]);
            Assert.Contains("7 days around the release date (3 before", p.messageList[1]);
            Assert.Equal(p.message, p.messageList[0]);
        }
        finally
        {
            (GameControl.ReleaseBonusDays, GameControl.BirthdayBonusDays) = (3, 3);
        }
    }

    // A flow tells its caller while it is still the open one, and lets go of itself after: here for a song that is not in the list.
    [Fact]
    public void The_song_flows_call_back_before_they_let_go_of_themselves()
    {
        const short UnknownSong = 32000;
        var seen = new List<bool>();
        MusicAnniversaryAssist.Open(UnknownSong, _ => seen.Add(MusicAnniversaryAssist.Instance is not null));
        MusicInfoOldAssist.Open(UnknownSong, _ => seen.Add(MusicInfoOldAssist.Instance is not null));

        // The sample's first content is a video whose file is not on the device, so its viewer ends before it opens.
        const short VideoNotDownloaded = 1;
        MusicInfoContentViewAssist.Open(VideoNotDownloaded, () => seen.Add(MusicInfoContentViewAssist.Instance is not null));
        Assert.Equal([true, true, true], seen);
        Assert.Null(MusicAnniversaryAssist.Instance);
        Assert.Null(MusicInfoOldAssist.Instance);
        Assert.Null(MusicInfoContentViewAssist.Instance);
    }
}
