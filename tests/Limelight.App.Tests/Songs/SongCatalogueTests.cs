/*
 * Exercises the song catalogue against a small set of tables whose rows each stand for one reason
 * to list, hide, order or replace something. xUnit builds the class anew for each test case, so
 * the constructor seeds the tables first and Dispose undoes them afterwards. The tests then set
 * static controls such as GameControl and MusicControl and read the results back from them.
 * Expected values depend on the fixed clock as well as on the rows, so a changed date, index or
 * artist type can alter several tests at once.
 */
using System.Globalization;
using static Limelight.Features.Songs.MusicSortType;

namespace Limelight.App.Tests;

/// <summary>Which songs are listed and in which order, their bonus windows, and their contents. Today is 10 June 2026, 12:00.</summary>
public sealed class SongCatalogueTests : AppTest
{
    const int Band = 1, Solo = 2, Withdrawn = 3;
    /// <summary>
    /// Unexposed differs from Exposed by the viewType of 2 seeded for it below; artists of that
    /// type drop out of birthdays, profiles and displayed groups.
    /// </summary>
    const short Exposed = 1, Unexposed = 2;

    readonly SampleData data;

    public SongCatalogueTests() => data = new(() =>
    {
        SampleData.SetRows<short, ArtistTypeData>(new() { code = Exposed }, new() { code = Unexposed, viewType = 2 });
        // Band and Solo differ in groupType, which the group and solo filters go by. Withdrawn
        // owns only artist 301, who is unexposed, and so its song 6 stays out of the list.
        SampleData.SetRows<int, GroupData>(
            new() { code32 = Band, memberCount = 3, groupType = 1 },
            new() { code32 = Solo, memberCount = 1, groupType = 0 },
            new() { code32 = Withdrawn, memberCount = 1 },
            Emblem(4, major: 1), Emblem(5, major: 1), Emblem(6, major: 2), Emblem(7, major: 2), Emblem(8, major: null));
        SampleData.SetRows<short, MajorGroupData>(
            new() { code = 1, emblemImage = "http://cdn/major1.png" }, new() { code = 2, emblemImage = "http://cdn/major2.png" });
        // The birthdays of 101 and 102 lie one day either side of today, inside a window of three
        // days. That of 103 is today itself, so only the artist's type can keep it from counting.
        SampleData.SetRows<int, ArtistData>(
            Artist(101, "2003-06-09"), Artist(102, "2004-06-11"), Artist(103, "2004-06-10", Unexposed), Artist(201, "2000-01-20"),
            Artist(301, "2000-01-20", Unexposed), Artist(401, "2000-01-20", Unexposed), Artist(501, "2000-01-20"),
            Artist(601, "2000-01-20"), Artist(701, "2000-01-20"), Artist(801, "2000-01-20"));
        SampleData.SetRows<int, ProfileData>(new() { code32 = 7, artistCode = 103 }, new() { code32 = 1001, artistCode = 102, index = 1 });
        SampleData.SetRows<int, CardData>();
        // Songs 1 to 3 are the ones listed at noon; 4 to 6 are each kept out for a different
        // reason, and 7 begins a minute later. The index, index2 and release dates of the first
        // three are chosen so that difficulty gives another order than release: index2 runs 3, 1,
        // 2 while the newest first are 2, 3, 1.
        SampleData.SetRows<short, MusicData>(
            new()
            {
                code = 1,
                group = Band,
                index = 2,
                index2 = 1,
                releaseDate = Ms("2020-03-01"),
                musicType = "3,1",
                artistCode = "[101,102,103,999]",
            },
            new() { code = 2, group = Solo, index = 0, index2 = 2, releaseDate = Ms("2024-03-01"), musicType = "2" },
            new() { code = 3, group = Band, index = 1, index2 = 0, releaseDate = Ms("2022-03-01"), musicType = "2", priorMusic = 1 },
            new() { code = 4, group = Band, isHidden = true },
            new() { code = 5, group = Band, isMusicBattle = true },
            new() { code = 6, group = Withdrawn },
            new() { code = 7, group = Band, index = 3, timeStartAt = Ms("2026-06-10 12:01") });
        SampleData.SetRows<short, MusicContentsTabData>(new MusicContentsTabData { code = 1, musicCode = 1 });
        // The two contents overlap from 12:00:10 to 12:00:20, and their order index is the reverse
        // of their codes, so that a list sorted by code would be noticed.
        SampleData.SetRows<short, MusicContentsData>(
            new() { code = 1, tabCode = 1, contentsOrderIndex = 2, timeEndAt = Ms("2026-06-10 12:00:20") },
            new() { code = 2, tabCode = 1, contentsOrderIndex = 1, timeStartAt = Ms("2026-06-10 12:00:10") });
    });

    /// <summary>
    /// The user is closed while the sample tables are still in place. This also runs after tests
    /// that never opened a user.
    /// </summary>
    public override void Dispose()
    {
        UserControl.Close();
        data.Dispose();
        base.Dispose();
    }

    // Song 1 is the favourite, and has two birthdays this week. The player has played song 3 nine times and song 2 four times.
    [Theory]
    [InlineData(NEW_SONG, false, false, "2 3 1")]
    [InlineData((MusicSortType)6, false, false, "2 3 1")]
    [InlineData(DIFFICULTY_ASC, false, false, "3 1 2")]
    [InlineData(DIFFICULTY_DESC, false, false, "2 1 3")]
    [InlineData(RELEASE_DATE, false, false, "2 3 1")]
    [InlineData(MUSIC_TYPE, false, false, "2 3 1")]
    [InlineData(FILTER_SOLO, false, false, "2")]
    [InlineData(FILTER_GROUP, false, false, "3 1")]
    [InlineData(FILTER_MY_OFTEN_PLAY, false, false, "3 2")]
    [InlineData(FILTER_BONUS, false, false, "1")]
    [InlineData(FILTER_WORLD_OFTEN_PLAY, false, false, "")]
    [InlineData(NEW_SONG, true, false, "1")]
    [InlineData(FILTER_SOLO, true, true, "1 2 3")]
    public void The_list_follows_the_players_options(MusicSortType sorting, bool favourites, bool folders, string expected)
    {
        // Gives song 1 its birthday window, without which the bonus filter would have nothing to
        // find.
        GameControl.BirthdayBonusDays = 3;
        UserControl.Open(new Player { objectID = 1, language = LocaleControl.LanguageCode });
        // These options are read when the display list is built, so they must be set before
        // UpdateDisplayList. In the last case the folders win over both the favourites and the
        // solo filter, and all three songs appear in the order of their codes.
        var options = LoginControl.Instance;
        (options.MusicSorting, options.SortType, options.IsFavoriteSort) = ((int)sorting, folders ? 1 : 0, favourites);
        // No song has the code 999, so it must not add to the favourite count of 1 checked below.
        MusicControl.SetFavoriteList([1, 999]);
        MusicControl.SetOftenPlayList([new() { code = 2, count = 4 }, new() { code = 3, count = 9 }]);
        MusicControl.UpdateDisplayList();
        Assert.Equal(expected, string.Join(' ', MusicControl.DisplayList.Select(song => song.Code)));
        // The counts cover the whole catalogue and stay at 3 and 1 however short the filtered list
        // is.
        Assert.Equal((3, 1), (MusicControl.MusicCount, MusicControl.FavoriteCount));
    }

    /// <summary>
    /// The window opens exactly three days before the anniversary and runs through the three days
    /// after it, ending one second short of the fourth: for 10 May 12:00 it holds 7 May 12:00:00 to
    /// 14 May 11:59:58. The year returned is that of the anniversary, not of now, so 30 December
    /// 2026 finds 2 January 2027. A 29 February has no window in a year without that day.
    /// </summary>
    [Theory]
    [InlineData("2020-05-10 12:00", "2026-05-07 11:59:59", null)]
    [InlineData("2020-05-10 12:00", "2026-05-07 12:00:00", 2026)]
    [InlineData("2020-05-10 12:00", "2026-05-14 11:59:58", 2026)]
    [InlineData("2020-05-10 12:00", "2026-05-14 11:59:59", null)]
    [InlineData("2020-01-02", "2026-12-30", 2027)]
    [InlineData("2020-12-31", "2026-01-02", 2025)]
    [InlineData("2020-02-29", "2026-03-01", null)]
    [InlineData("2020-02-29", "2028-03-01", 2028)]
    public void A_window_of_three_days_lies_around_each_anniversary(string date, string now, int? year) =>
        Assert.Equal(year, AnniversaryWindow.Find(Time(now), Time(date), days: 3)?.Year);

    [Fact]
    public void Birthdays_add_up_and_a_month_later_they_are_over()
    {
        (GameControl.BirthdayBonusDays, GameControl.BirthdayBonusValue, GameControl.BirthdayBonusRhythmPoint) = (3, 0.25f, 100);
        var song = MusicControl.GetData(1)!;
        // Artist 103 is left out as unexposed and 999 because no such artist exists, which leaves
        // two birthdays: 2 × 0.25 = 0.5 and 2 × 100 = 200.
        Assert.Equal([101, 102], song.BirthdayArtists.Select(artist => artist.Code));
        Assert.Equal((0.5, 200.0), (song.AnniversaryBonusValue, song.AnniversaryRhythmPointBonusValue));
        Assert.Equal("Jun 6 to Jun 12", song.BirthdayArtists[0].AnniversaryPeriod);

        // A song's windows are looked at again on another day of the month.
        TimeControl.OpenAt(Time("2026-07-11 12:00"));
        // The date moves to the 11th because 10 July would have the same day number as today and
        // would not prompt another look.
        Assert.False(song.IsAnniversary);
    }

    // Groups 4 and 5 share major group 1, whose first group is wholly unexposed; 6 and 7 share major group 2; 8 stands alone.
    [Fact]
    public void A_major_groups_emblem_is_decided_by_the_first_of_its_groups()
    {
        Assert.False(GroupControl.Find(4)!.IsDisplayed());
        // Major group 2 counts once for its two groups and group 8 counts for itself. Group 5 does
        // not bring major group 1 back, although its artist 501 is exposed.
        Assert.Equal(2, GroupControl.GroupCount);
    }

    [Fact]
    public void An_unexposed_artists_profile_is_replaced()
    {
        // Profile 7 belongs to the unexposed artist 103, so looking it up yields profile 1001 of
        // artist 102 instead.
        Assert.Equal((1001, 101), (ProfileControl.Find(7)!.Code, ProfileControl.Find(7)!.Index));
        Assert.Equal(1001, ProfileControl.FirstData!.Code);
    }

    [Fact]
    public void Songs_and_contents_come_and_go_with_their_time()
    {
        // Not being signed in, the refresh has nobody to ask for missions.
        MusicContentsTabDataControl.Close();
        var refreshes = 0;
        BusKeys.MusicContentRefresh.Add(Count);
        Assert.Equal([1], Shown());
        // Twelve seconds pass the start of content 2 at 12:00:10. The next fifty reach 12:01:02,
        // past the end of content 1 and also past the start of song 7.
        Driver.Wait(12);
        Assert.Equal([2, 1], Shown());
        Driver.Wait(50);
        Assert.Equal([2], Shown());
        BusKeys.MusicContentRefresh.Remove(Count);
        // One refresh for the content that began and one for the content that ended.
        Assert.Equal(2, refreshes);

        // Song 7 has begun by now but enters the list only when it is rebuilt. It comes last of
        // four, at index 3, while the hidden song 4 is still not found.
        MusicControl.UpdateDisplayList();
        SelectMusicControl.Open(SelectMusicControl.OPTION.Music, Difficult.EASY, null);
        Assert.Equal((3, -1), (SelectMusicControl.FindMusicIndex(7), SelectMusicControl.FindMusicIndex(4)));

        void Count() => refreshes++;
        static IEnumerable<int> Shown() => MusicContentsDataControl.FindList(1).Select(content => (int)content.Code);
    }

    /// <summary>
    /// The code carries the group and the place in it: 103 becomes group 1, index 2.
    /// </summary>
    static ArtistData Artist(int code, string birthday, short type = Exposed) => new()
    {
        code32 = code,
        group = code / 100,
        index = (short)(code % 100 - 1),
        artistType = type,
        bonusBirthday = Ms(birthday),
        bonusBirthdayUse = true,
    };

    static GroupData Emblem(int code, short? major) => new()
    {
        code32 = code,
        memberCount = 1,
        majorGroupCode = major,
        emblemIndex = (short)code,
        emblemImage = $"http://cdn/group{code}.png",
    };

    /// <summary>
    /// Parsed with the invariant culture so that the dates do not depend on the machine's settings.
    /// </summary>
    static DateTime Time(string text) => DateTime.Parse(text, CultureInfo.InvariantCulture);
    static long Ms(string text) => Time(text).DateTimeToUnixTimeMs();
}
