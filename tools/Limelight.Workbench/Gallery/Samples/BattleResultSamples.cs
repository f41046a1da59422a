/*
 * Fills the battle result scene with fixed scores for two players and leaves it on the hit page or
 * the skill page. Each sample passes through Fill, which picks the song, writes the heading, hands
 * each half to Side and shows the view on the hit page. The samples of the skill page then switch
 * both halves and the view itself.
 */
namespace Limelight.Workbench;

/// <summary>The battle result: both halves counted up, on either page, won and drawn.</summary>
static class BattleResultSamples
{
    const string Result = "Scenes/MusicBattleResultScene";

    [Sample(Result, Seconds = 1.5)]
    static void Won(MusicBattleResultView view)
    {
        Fill(view, (812_400, 20_000, [212, 88, 14, 6], 3_240), (798_150, 0, [190, 101, 20, 9], 2_710),
            MusicBattleResultState.Win, MusicBattleResultState.Lose);
        view.HideSkipSectionA();
        view.HideSkipSectionB();
        view.SetTouchLock(false);
    }

    [Sample(Result, Seconds = 1.5)]
    static void SkillScores(MusicBattleResultView view)
    {
        // Reuses the won result together with its hidden skip sections and released touch lock.
        Won(view);
        // Fill has left the view on HitScore. The two halves and the view each keep a page of
        // their own, so all three are switched.
        foreach (var side in (MusicBattleResultInfoView[])[view.LeftInfoView, view.RightInfoView])
            side.SetVeiw(MusicBattleResultInfoView.ViewState.SkillScroe);
        view.SetViewState(MusicBattleResultInfoView.ViewState.SkillScroe);
    }

    /// <summary>A player who missed nearly every note: the skill lines come to less than 0, and the total says it stops at 0.</summary>
    [Sample(Result, Seconds = 1.5)]
    static void SkillsBelowZero(MusicBattleResultView view)
    {
        // The player's lines are 2 x 10 and -185 x 20, which come to -3,680, while the skill total
        // passed in is 0. Side draws the total as given and doesn't add up the lines.
        Fill(view, (642, 0, [2, 0, 0, 185], 0), (49_360, 0, [132, 42, 5, 8], 1_589),
            MusicBattleResultState.Lose, MusicBattleResultState.Win);
        foreach (var side in (MusicBattleResultInfoView[])[view.LeftInfoView, view.RightInfoView])
            side.SetVeiw(MusicBattleResultInfoView.ViewState.SkillScroe);
        view.SetViewState(MusicBattleResultInfoView.ViewState.SkillScroe);
        view.HideSkipSectionA();
        view.HideSkipSectionB();
    }

    [Sample(Result, Seconds = 1.5)]
    static void Drawn(MusicBattleResultView view)
    {
        // The states are passed in, not worked out from the scores, so equal scores and the two
        // Draw states have to be kept in step by hand.
        Fill(view, (700_000, 0, [150, 60, 10, 0], 2_000), (700_000, 0, [148, 64, 8, 0], 2_000),
            MusicBattleResultState.Draw, MusicBattleResultState.Draw);
        view.HideSkipSectionB();
    }

    /// <summary>
    /// Counts runs from S-perfect through perfect and good to miss, and needs at least four
    /// entries, because Side reads indexes 0 to 3.
    /// </summary>
    static void Fill(MusicBattleResultView view, (int Score, int Bonus, int[] Counts, int Skill) me,
        (int Score, int Bonus, int[] Counts, int Skill) enemy, MusicBattleResultState mine, MusicBattleResultState theirs)
    {
        // The code is set before SelectedPVPMusic is read, so that the heading names this song.
        GameControl.SelectedPVPMusicCode = 3;
        var song = GameControl.SelectedPVPMusic!;
        view.MusicView.Refresh(new()
        {
            album = song.AlbumImagePath,
            music = song.MusicName,
            group = song.DisplayGroupName,
            musicBattle = LocaleControl.GetString(LocaleCodes.MUSIC_BATTLE_TEXT),
        });
        Side(view.LeftInfoView, "Nightowl", me, mine);
        Side(view.RightInfoView, "Headliner", enemy, theirs);
        view.SetViewState(MusicBattleResultInfoView.ViewState.HitScore);
        view.Show();
    }

    static void Side(MusicBattleResultInfoView side, string name, (int Score, int Bonus, int[] Counts, int Skill) result,
        MusicBattleResultState state)
    {
        // The skill lines weigh the counts by 10, 5, 1 and -20: the counts 212, 88, 14 and 6 give
        // 2,120, 440, 14 and -120. One state serves both the score and the total.
        side.Refresh(new()
        {
            nickname = name,
            hitText = LocaleControl.GetString(LocaleCodes.MUSIC_BATTLE_RESULT_SCENE_HIT_TEXT),
            skillText = LocaleControl.GetString(LocaleCodes.MUSIC_BATTLE_RESULT_SKILL_TEXT),
            scoreText = LocaleControl.GetString(LocaleCodes.MUSIC_BATTLE_RESULT_SCENE_SCORE_TEXT),
            totalText = LocaleControl.GetString(LocaleCodes.MUSIC_BATTLE_RESULT_TOTAL_TEXT),
            totalSkillScoreText = LocaleControl.GetString(LocaleCodes.MUSIC_BATTLE_RESULT_SKILL_SCORE_TEXT),
            sPerfectSkillScore = result.Counts[0] * 10,
            perfectSkillScore = result.Counts[1] * 5,
            goodSkillScore = result.Counts[2],
            missSkillScore = -result.Counts[3] * 20,
            scoreResultState = state,
            totalScoreResultState = state,
        });
        side.SetSumScore(result.Score, result.Bonus, 1);
        // NoteCounts follows the order of Counts, so one index serves both.
        for (var i = 0; i < 4; i++)
            side.NoteCounts[i].Refresh(result.Counts[i]);
        side.SetTotalSkillScore(result.Skill, 1);
    }
}
