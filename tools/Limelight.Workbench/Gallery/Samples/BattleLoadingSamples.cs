/*
 * Sets up the battle loading screen by calling its view directly, without a match behind it. Both
 * samples start with Header for the song, then set the two players and their progress bars:
 * WaitingForPlayers uses the initial user info and empty bars, BothLoading uses players built by
 * Player.
 */
namespace Limelight.Workbench;

/// <summary>The battle loading screen before the players are known, and while both load.</summary>
static class BattleLoadingSamples
{
    const string Loading = "Scenes/MusicBattleLoadingScene";

    [Sample(Loading, Seconds = 1.5)]
    static void WaitingForPlayers(MusicBattleLoadingView view)
    {
        Header(view);
        view.SetMyInfo(MusicBattleLoadingScene.GetUserInfo_InitState());
        view.SetEnemyInfo(MusicBattleLoadingScene.GetUserInfo_InitState());
        view.SetProgressSlider_MyInfo(0);
        view.SetProgressSlider_EnemyInfo(0);
    }

    [Sample(Loading, Seconds = 1.5)]
    static void BothLoading(MusicBattleLoadingView view)
    {
        Header(view);
        // The rate is 12 of 130, about 0.09, and the cards are given as card, grade and level. The
        // opponent has rank 0, rate 1 and only two cards, which shows a shorter list beside a full
        // one.
        view.SetMyInfo(MusicBattleLoadingScene.GetUserInfo(Player("Nightowl", profile: 1004, rank: 12, rate: 12f / 130, win: 18, draw: 2,
            lose: 9, (10101, 4, 30), (10202, 3, 22), (10303, 2, 15), (10404, 1, 8), (10503, 4, 41))));
        view.SetEnemyInfo(MusicBattleLoadingScene.GetUserInfo(Player("Headliner", profile: 1007, rank: 0, rate: 1, win: 3, draw: 0,
            lose: 4, (10102, 2, 12), (10301, 1, 5))));
        view.SetProgressSlider_MyInfo(0.456f);
        view.SetProgressSlider_EnemyInfo(0.72f);
        view.PlayAnimation_CardListSlideIn();
    }

    static void Header(MusicBattleLoadingView view)
    {
        // The code must be set first, since the song is read back through GameControl. This is
        // shared state that outlasts the sample, and song 1 has to exist.
        GameControl.SelectedPVPMusicCode = 1;
        var song = GameControl.SelectedPVPMusic!;
        view.SetTopCenter(song.AlbumImagePath, song.MusicName, song.DisplayGroupName,
            LocaleControl.GetString(LocaleCodes.MUSIC_BATTLE_LOADING_NAME));
    }

    static PVPPlayerInfo Player(string name, int profile, int rank, float rate, int win, int draw, int lose,
        params (int Card, int Grade, int Level)[] cards) => new()
        {
            nickName = name,
            profileImage = profile,
            rank = rank,
            rate = rate,
            win = win,
            draw = draw,
            lose = lose,
            cards = [.. cards.Select(card => new PVPCardInfo { cardID = card.Card, grade = card.Grade, level = card.Level })],
        };
}
