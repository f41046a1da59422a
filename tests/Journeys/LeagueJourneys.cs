using Limelight.LocalServer;

namespace Limelight.Journeys;

public class LeagueJourneys
{
    [Fact]
    public void A_player_outside_a_league_opens_the_hub_from_the_lobby_and_goes_to_play() => Journey.Run(game =>
    {
        game.StartAsNewPlayer();
        game.EnterLobbyFromTitle();
        game.WaitForLobbyHub();

        game.Tap("Weekly league");
        game.WaitFor(LocaleCodes.LEAGUE_WEEKLY_NOT_REGISTERED);
        Assert.False(LeagueControl.IsRegisteredWeeklyLeague);
        game.Screenshot("/tmp/league-journey-hub.png");

        game.Tap(LocaleCodes.SONG_PLAY_TEXT);
        game.WaitUntil(() => SceneControl.SceneId == SCENE_TYPE.SelectMusic && !SceneControl.IsSceneChanging, 60);
        Assert.False(game.Sees(LocaleCodes.LEAGUE_WEEKLY_NOT_REGISTERED));
    });

    [Fact]
    public void The_hubs_star_league_and_arena_tabs_show_the_week_the_arena_and_their_rewards() => Journey.Run(game =>
    {
        game.StartAsNewPlayer();
        game.EnterLobbyFromTitle();
        game.WaitForLobbyHub();

        game.Tap("Weekly league");
        game.WaitFor(LocaleCodes.LEAGUE_WEEKLY_NOT_REGISTERED);
        game.Tap(LocaleCodes.LEAGUE_INFO_LIMELIGHT);
        game.WaitFor(LocaleCodes.LIMELIGHT_LEAGUE_TOP_7);
        game.WaitFor("Mon");
        game.Tap(LocaleCodes.LIMELIGHT_LEAGUE_REWARD_INFO);
        game.WaitFor(LocaleCodes.STARLEAGUE_REWARD_TITLE);
        game.Tap(LocaleCodes.STARLEAGUE_REWARD_OK);
        game.WaitUntilGone(LocaleCodes.STARLEAGUE_REWARD_TITLE);

        game.Tap(LocaleCodes.LEAGUE_INFO_ARENA);
        game.WaitFor(LocaleCodes.ARENA_LEAGUE_ARENAINFO_DETAIL);
        game.Tap(LocaleCodes.ARENA_LEAGUE_INFO);
        game.WaitFor(LocaleCodes.ARENA_POPUP_HELP_TAB1);
        game.Tap(LocaleCodes.ARENA_POPUP_HELP_TAB5);
        game.WaitFor(LocaleCodes.ARENA_COIN);
        game.Tap("X");
        game.WaitFor(LocaleCodes.ARENA_LEAGUE_JOIN);
        game.Screenshot("/tmp/league-journey-arena.png");
    });

    [Fact]
    public void The_lobbys_league_button_shows_the_rewards_of_every_class_and_of_each_tier() => Journey.Run(game =>
    {
        game.StartAsNewPlayer();
        game.EnterLobbyFromTitle();
        game.WaitForLobbyHub();

        game.Tap("League");
        game.WaitFor(LocaleCodes.LEAGUE_REWARDINFO_TITLE);
        game.WaitFor("Master III");
        game.Tap("Tab3");
        game.WaitFor("Gold II");
        Assert.False(game.Sees("Master III"));
        game.Tap("X");
        game.WaitUntilGone(LocaleCodes.LEAGUE_REWARDINFO_TITLE);
        game.WaitFor("READY");
    });

    [Fact]
    public void A_week_ended_at_the_top_shows_the_final_ranking_the_jump_up_offer_the_new_class_and_the_reward() => Journey.Run(
        game =>
        {
            game.StartAsNewPlayer();
            game.EnterLobbyFromTitle();
            game.Server.Transact(call =>
                call.For(Client.userObjectID).Raise(new LocalServer.StageCleared(LocalServer.StageCleared.PlayMode.Normal, 1,
                Difficult.NORMAL, 612_000)));
            game.Server.Clock.Advance(TimeSpan.FromDays(7));
        },
        game =>
        {
            if (game.Within(60, () => game.Sees("Skip the tutorial?")))
                game.Tap("Skip");
            game.WaitFor(LocaleCodes.LEAGUE_RANKING_POP_TITLE, 120);
            game.WaitFor("Nightowl");
            game.Screenshot("/tmp/league-journey-week-end.png");
            game.Tap("Ok");

            game.WaitFor<LeagueJumpUpPopup>();
            game.Tap("X");
            game.WaitFor(LocaleCodes.LEAGUE_RESULT_POP_TITLE);
            game.WaitFor("1st");
            game.Wait(1.5);
            game.Screenshot("/tmp/league-journey-class-change.png");
            game.Tap("Ok");
            // First place of Bronze I pays headphones and diamonds, a popup each.
            game.WaitFor(LocaleCodes.LEAGUE_REWARD_POP_TITLE);
            while (game.Within(2, () => game.Sees(LocaleCodes.LEAGUE_REWARD_POP_TITLE)))
                game.Tap("Ok");
            game.EnterLobbyFromTitle();
            Assert.Equal(LeagueWeeklyClass.ClassB2,
                game.Server.Transact(call => call.For(Client.userObjectID).State<LocalServer.LeagueStanding>().Class));
        });

    // Wednesday: two of today's three free plays are used. The last free one costs a headphone; the next asks for 10 rhythm points.
    [Fact]
    public void The_star_leagues_last_free_play_of_the_day_costs_a_headphone_and_the_next_is_paid_for() => Journey.Run(game =>
    {
        game.OpenSongSelect(arrange: call =>
        {
            StarLeagueCommands.GetWeekPlayMusic(call);
            call.State<StarWeek>(LeagueWeeks.Current(call)).Days[2].count = 2;
        });
        game.Tap("Limelight");
        game.WaitUntil(() => SceneControl.SceneInstance is SelectMusicStarScene { State: (int)SelectMusicScene.STATE.WaitDone });
        game.WaitFor("1/3");
        var (headphones, rhythmPoints) = (UserControl.Headphone, UserControl.RhythmPoint);
        PlayStarSong(game, download: true);
        Assert.Equal(headphones - 1, UserControl.Headphone);

        game.WaitFor("10");
        game.Tap("START");
        game.WaitFor(LocaleCodes.STARLEAGUE_PLAY_FEE_MSG);
        game.Screenshot("/tmp/league-journey-star-fee.png");
        game.Tap(LocaleCodes.STARLEAGUE_PLAY_FEE_OK);
        game.WaitUntil(() => SceneControl.SceneId == SCENE_TYPE.IngameLoading);
        PlayStarSong(game, download: false);
        Assert.Equal(rhythmPoints - 10, UserControl.RhythmPoint);
        Assert.Equal(4, LimelightLeagueControl.GetPlayCount(3));
        game.WaitFor("20");
    });

    static void PlayStarSong(GameDriver game, bool download)
    {
        game.Problems.Allow("MUSICRANK_CONTROL_DOWNLOAD_FAILED");
        if (download)
        {
            game.Tap("START");
            game.Tap("Download");
            game.WaitFor(LocaleCodes.SUCCEED_INSTALL_POP_TITLE);
            game.Tap("Ok");
        }
        game.WaitUntil(() => SceneControl.SceneId == SCENE_TYPE.Ingame && !SceneControl.IsSceneChanging, 60);
        game.PlayByKeys();
        game.WaitUntil(() => SceneControl.SceneInstance is ResultScene && !SceneControl.IsSceneChanging);
        // The result's notices come and go; the song list leads back to the week.
        game.WaitUntil(() =>
        {
            if (SceneControl.IsSceneChanging || SceneControl.SceneInstance is not ResultScene)
                return SceneControl.SceneInstance is SelectMusicStarScene { State: (int)SelectMusicScene.STATE.WaitDone };
            if (game.Sees("Ok"))
                game.Tap("Ok");
            else if (game.Sees(LocaleCodes.RESULT_SONGS))
                game.Tap(LocaleCodes.RESULT_SONGS);
            return false;
        }, 180);
    }

    [Fact]
    public void A_tap_on_another_players_row_of_the_week_opens_their_league_profile() => Journey.Run(game =>
    {
        game.StartAsNewPlayer();
        game.EnterLobbyFromTitle();
        game.Server.Transact(call =>
        {
            var other = Players.Create(call, call.NextId(), "Encore Ella", Language.enUS, Channel.ANDROID);
            other.Raise(new StageCleared(StageCleared.PlayMode.Normal, 2, Difficult.NORMAL, 700_000));
            call.For(Client.userObjectID).Raise(new StageCleared(StageCleared.PlayMode.Normal, 1, Difficult.NORMAL, 612_000));
        });
        var loaded = false;
        LeagueControl.GetRank((_, _, _, _) => loaded = true);
        game.WaitUntil(() => loaded);
        game.WaitForLobbyHub();

        game.Tap("Weekly league");
        game.Tap("Encore Ella");
        game.WaitFor<LeagueUserInfoPopup>();
        game.WaitFor(LocaleCodes.NEW_INFO_POP_FAVORITE_CARD);
        game.Screenshot("/tmp/league-journey-profile.png");
        game.Tap("Ok");
        game.WaitUntilGone(LocaleCodes.NEW_INFO_POP_FAVORITE_CARD);
        game.WaitFor(LocaleCodes.WEEKLY_LEAGUE_RANKING_TEXT);
    });
}
