/*
 * Plays the real game from its title to the lobby and checks that one shared video screen shows
 * each scene's own movie and keeps it moving. Looping is proved by the playing time falling back,
 * motion by two frames taken a second apart that differ.
 */
namespace Limelight.Journeys;

public class VideoJourneys
{
    [Fact]
    public void The_title_movie_comes_round_again_and_the_lobby_plays_its_own_behind_the_hub() => Journey.Run(game =>
    {
        game.WaitForScene(SCENE_TYPE.Title, 60);
        var movie = VideoControl.Instance!.Screen;
        game.WaitUntil(() => movie.IsShowingVideo);
        Assert.EndsWith("title_24.webm", movie.Source);

        // The title movie is six seconds long: within eight it has gone back to its start, and it plays on.
        var (latest, hasComeRound) = (0.0, false);
        game.WaitUntil(() =>
        {
            // The margin of a second keeps a slight step back in the reported time from counting
            // as a new round.
            hasComeRound |= movie.Time < latest - 1;
            latest = movie.Time;
            return hasComeRound;
        }, seconds: 8);
        Assert.True(movie.IsPlaying);

        game.StartInLobbyAsNewPlayer();
        Assert.EndsWith("main_24.webm", movie.Source);
        Assert.True(movie.IsShowingVideo && movie.IsPlaying);
        var first = Fingerprint(movie.Frame!);
        game.Wait(1);
        Assert.NotEqual(first, Fingerprint(movie.Frame!));
    });

    /// <summary>
    /// Three pixels stand for the whole picture. HashCode is seeded anew in each process, so these
    /// numbers compare only within one run.
    /// </summary>
    static int Fingerprint(Texture frame) =>
        HashCode.Combine(frame.GetPixel(frame.Width / 4, frame.Height / 2), frame.GetPixel(frame.Width / 2, frame.Height / 3),
            frame.GetPixel(3 * frame.Width / 4, frame.Height * 2 / 3));
}
