/*
 * Checks IngameView.IsPageReleaseDue, which takes the song's time at the last frame and at this
 * one, with single pairs around its marks and then over a whole song.
 */
namespace Limelight.App.Tests;

public class PageReleaseTests
{
    //  song    lead-in  0       5              20              35
    //  pages go         |-------x--------------x---------------x---- ...
    [Theory]
    [InlineData(-1.000f, 0.016f, false)]
    [InlineData(0.000f, 4.990f, false)]
    [InlineData(4.990f, 5.006f, true)]
    [InlineData(5.006f, 5.022f, false)]
    [InlineData(19.990f, 20.006f, true)]
    [InlineData(20.006f, 34.990f, false)]
    [InlineData(34.990f, 35.006f, true)]
    [InlineData(3.000f, 40.000f, true)]
    [InlineData(40.000f, 0.016f, false)]
    [InlineData(40.000f, 40.000f, false)]
    public void A_song_lets_go_of_the_file_pages_once_its_start_has_run_and_every_fifteen_seconds_after(float before, float now, bool isDue) =>
        Assert.Equal(isDue, IngameView.IsPageReleaseDue(before, now));

    [Fact]
    public void A_two_minute_song_at_sixty_frames_a_second_lets_go_eight_times()
    {
        var (releases, before) = (0, 0f);
        // The 7,200 frames end at 120 s, short of the next mark at 125.
        for (var frame = 1; frame <= 120 * 60; frame++)
        {
            // Dividing afresh keeps rounding errors from adding up over the frames.
            var now = frame / 60f;
            releases += IngameView.IsPageReleaseDue(before, now) ? 1 : 0;
            // Each step starts where the last ended, so no mark is skipped or counted twice.
            before = now;
        }

        // At 5, 20, 35, 50, 65, 80, 95 and 110 seconds.
        Assert.Equal(8, releases);
    }
}
