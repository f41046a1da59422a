/*
 * Shows the loading screen of a play in several modes, each stopped at a fixed progress. Every
 * sample goes through Fill, which writes the mode, song and difficulty into GameControl's static
 * state before the scene class fills the view. That state outlives a sample, so the mode, the
 * tutorial flag and the hidden song are put back afterwards.
 */
namespace Limelight.Workbench;

/// <summary>The loading screen of a play, in each of its layouts.</summary>
static class StageLoadingSamples
{
    const string Loading = "Scenes/IngameLoadingScene";

    [Sample(Loading, Seconds = 1.5)]
    static void SongWithRecords(IngameLoadingView view) => Fill(view, GameControl.PLAYMODE_TYPE.Game, progress: 0.42f, Ranking(
        new() { objectID = 7, nickname = "Headliner", highscore = 1_284_220, profileCode = 1, updatedAt = 1 },
        new() { objectID = 8, nickname = "Nightowl", highscore = 948_310, updatedAt = 2 }));

    /// <summary>
    /// Ranking() passes a ranking with no rows, which is a different input from the null that the
    /// other modes pass.
    /// </summary>
    [Sample(Loading, Seconds = 1.5)]
    static void NobodyYet(IngameLoadingView view) => Fill(view, GameControl.PLAYMODE_TYPE.Game, progress: 0.1f, Ranking());

    [Sample(Loading)]
    static void TimingCheck(IngameLoadingView view) => Fill(view, GameControl.PLAYMODE_TYPE.AutoSync, progress: 0.8f, null);

    [Sample(Loading)]
    static void FirstStage(IngameLoadingView view)
    {
        // The flag is static, so it must be set before Fill and cleared after it, or it would
        // still be on for later samples.
        IngameView.IsTutorialPlay = true;
        Fill(view, GameControl.PLAYMODE_TYPE.Tutorial, progress: 0.6f, null);
        IngameView.IsTutorialPlay = false;
    }

    /// <summary>A hidden song, whose loading shows its own picture over the whole screen.</summary>
    [Sample(Loading, Seconds = 1.5)]
    static void HiddenSong(IngameLoadingView view)
    {
        var song = MusicControl.GetData(3)!;
        GameControl.SelectedHiddenGame = new HiddenGameControl.Data(new HiddenGameData
        {
            code = 1,
            musicCode = song.Code,
            loadingImage = song.model.image,
            rate = 1,
        });
        Fill(view, GameControl.PLAYMODE_TYPE.HiddenGame, progress: 0.5f, null);
        GameControl.SelectedHiddenGame = null;
    }

    /// <summary>
    /// Song 3 here matches the song that Fill selects.
    /// </summary>
    static MusicRankingControl.Data Ranking(params MusicRank.Item[] items) =>
        new(3, new MusicRank { type = MusicRank.Type.Summary, ranking = items });

    static void Fill(IngameLoadingView view, GameControl.PLAYMODE_TYPE mode, float progress, MusicRankingControl.Data? ranking)
    {
        (GameControl.PlayMode, GameControl.SelectedMusicCode, GameControl.SelectedDifficult) = (mode, 3, Difficult.NORMAL);
        new IngameLoadingScene().FillScreen(view, ranking);
        view.StartProgress();
        view.UpdateProgress(progress);
        GameControl.PlayMode = GameControl.PLAYMODE_TYPE.Game;
    }
}
