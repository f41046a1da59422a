/*
 * Refreshes the result's music panel, then starts its star animation, checking before and after
 * that the stars are hidden or shown as expected and that the panel's rectangle has not moved.
 */
namespace Limelight.App.Tests;

/// <summary>The result's stars: hidden until they land, and never landing for a play without stars or for a rehearsal.</summary>
public sealed class ResultStarsTests : AppTest
{
    readonly SampleData data = new();

    public override void Dispose()
    {
        data.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// The second case has stars but is a rehearsal, so nothing may show.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(3, 1, false)]
    [InlineData(2, 0, true)]
    public void The_stars_show_only_when_a_play_outside_rehearsal_earned_some_and_the_panel_keeps_its_size(int stars, int rehearsal,
        bool shown)
    {
        var view = Templates.Instantiate<ResultView>("Scenes/ResultScene")!;
        var music = view.MusicView;
        music.Refresh(new() { starCount = stars, difficult = (int)Difficult.NORMAL, rehealsal = rehearsal });
        Driver.Step();
        var before = music.Transform.WorldRect;
        Assert.False(music.starAniBase.ActiveSelf);

        music.StartAnim(stars, rehearsal);
        Driver.Step();
        Assert.Equal(shown, music.starAniBase.ActiveSelf);
        // Animation names count from zero: two stars play result_star_1, and without a show no
        // name is set.
        Assert.Equal(shown ? "result_star_" + (stars - 1) : null, music.aniName);
        Assert.Equal(before, music.Transform.WorldRect);
    }
}
