namespace Limelight.Journeys;

/// <summary>A journey that cannot fail is worth nothing, so these show that each kind of trouble comes through.</summary>
public class DriverTests
{
    [Theory]
    [InlineData("assert", "Assert.Equal() Failure")]
    [InlineData("warn", "Warning: trouble")]
    [InlineData("miss", "Missing template: No/Such")]
    [InlineData("expect", "never logged")]
    public void A_journey_fails_on_trouble_that_it_did_not_ask_for(string trouble, string report)
    {
        var failure = Assert.Throws<DrivingException>(() => Journey.Run(game =>
        {
            Assert.Equal(trouble == "assert" ? 2 : 1, game.Options.Seed);
            if (trouble == "warn")
                Log.Warning("trouble");
            if (trouble == "miss")
                Templates.Instantiate("No/Such");
            if (trouble == "expect")
                game.Problems.Expect("trouble");
        }));

        Assert.Contains(report, failure.Message);
    }

    [Fact]
    public void A_restart_boots_a_new_game_on_the_same_files() => Journey.Run(game =>
    {
        game.WaitUntil(() => SystemControl.IsOpened);
        var first = Startup.Instance;
        Preferences.SetInt("visits", 1);

        game.Restart();
        game.WaitUntil(() => SystemControl.IsOpened);

        Assert.NotSame(first, Startup.Instance);
        Assert.Equal(1, Preferences.GetInt("visits"));
    });

    // A song hides the popups' layer and keeps the sprite interface from the fingers, for the whole process; a game closed in the middle
    // of one starts again as a new process would, with both given back. Left hidden, the layer no longer shows the scene again as a popup
    // closes, and the card book that comes back from a card's 3D scene stays blank once its group closes.
    [Fact]
    public void A_restart_in_the_middle_of_a_song_starts_with_the_popups_and_the_fingers_of_a_new_process() => Journey.Run(game =>
    {
        game.OpenSongSelect();
        game.StartWithDownload();
        game.WaitForPlay();

        game.Restart();
        game.WaitForScene(SCENE_TYPE.Lobby, 120);
        game.WaitFor<UpdateNoticePopup>();

        Assert.True(Popup.IsShown, "The popups' layer is hidden.");
        Assert.True(UICamera.EnableProcessTouch && UICamera.EnableProcessOthers, "The sprite interface takes no finger.");
    });

    [Fact]
    public void A_second_run_finds_the_files_and_the_date_that_the_first_left() => Journey.Run(
        game =>
        {
            Preferences.SetInt("visits", 1);
            game.Server.Clock.Advance(TimeSpan.FromDays(2));
            game.Problems.Expect("trouble");
            Log.Warning("trouble");
        },
        game => Assert.Equal((1, 12), (Preferences.GetInt("visits"), game.Server.Clock.Now.Day)));
}
