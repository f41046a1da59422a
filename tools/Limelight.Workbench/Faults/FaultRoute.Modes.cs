using Limelight.LocalServer;

namespace Limelight.Workbench;

// The ways that play in another mode, or meet a week that has ended: a song played in the arena and in the star league (whose day
// first gets another song), a battle against the bot played to its result, a challenge given up, and the lobby's notices of an ended
// league week, star league week and arena.
public sealed partial record FaultRoute
{
    const short FirstSong = 1;

    static IEnumerable<FaultRoute> Modes =>
    [
        new("arena-play", PlayInArena, MakeArenaMember),
        new("star-league-play", ChangeDaySongAndPlay, GiveDiamonds),
        new("battle-play", PlayBattle),
        new("challenge-give-up", GiveUpChallenge, SetChallenge),
        new("week-end", SeeWeekEnd, EndWeek),
    ];

    /// <summary>From the song list's start, through the song's download when it is not here yet, to the play's result.</summary>
    static void PlayToResult(GameDriver game)
    {
        game.Tap("START");
        game.WaitUntil(() =>
        {
            if (SceneControl.SceneId == SCENE_TYPE.Ingame && !SceneControl.IsSceneChanging)
                return true;
            if (game.CanTap((Target)"Download"))
                game.Tap("Download");
            else if (game.Sees(LocaleCodes.SUCCEED_INSTALL_POP_TITLE) && game.CanTap((Target)"Ok"))
                game.Tap("Ok");
            return false;
        }, 120, "the play");
        game.PlayByKeys();
        game.WaitUntil(() => Autopilot.IsOnResult, 120, "the result");
    }

    static void OpenSongList(GameDriver game)
    {
        game.Tap(LocaleCodes.LOBBY_BTN_READY);
        game.WaitUntil(() => SceneControl.SceneInstance is SelectMusicScene { State: (int)SelectMusicScene.STATE.WaitDone },
            what: "the song list");
    }

    /// <summary>A master of the weekly league who has entered this week's arena, with a mic for each play.</summary>
    static void MakeArenaMember(GameDriver game)
    {
        MakeArenaMaster(game);
        game.Server.Transact(call =>
        {
            var me = call.For(Client.userObjectID);
            if (!me.State<ArenaCommands.ArenaStanding>().Member)
                ArenaCommands.EnterArena(me, OpenArenaCode(me));
        });
        MatchWallet(game);
        UserControl.Me!.isArenaMember = true;
        game.Expect(ArenaControl.GetArenaData, "the arena");
        game.Expect(ArenaControl.GetRank, "the arena's ranking");
    }

    static short OpenArenaCode(Call call) => call.Tables.Rows<Records.Tables.ArenaInfoData>().First(row =>
        row.entryLeague == (short)LeagueWeeklyClass.ClassM3 && (row.arenaStartTime ?? long.MinValue) <= call.NowMs
        && call.NowMs < (row.arenaEndTime ?? long.MinValue)).code;

    /// <summary>The game's wallet set to what the server holds, after an arrangement that charged or paid on the server alone.</summary>
    static void MatchWallet(GameDriver game)
    {
        var (diamonds, coins, mics) = game.Server.Transact(call =>
        {
            var player = call.For(Client.userObjectID).Player;
            return ((player.diamond, player.freeDiamond), (player.arenaCoin, player.freeArenaCoin), (player.mic, player.freeMic));
        });
        ((UserControl.PaidDiamond, UserControl.FreeDiamond), (UserControl.PaidArenaCoin, UserControl.FreeArenaCoin)) = (diamonds, coins);
        (UserControl.PaidMic, UserControl.FreeMic) = mics;
    }

    static void PlayInArena(GameDriver game)
    {
        OpenSongList(game);
        game.Tap("Arena");
        game.WaitUntil(() => GameControl.IsLeagueModeArena && SceneControl.SceneInstance is SelectMusicScene
        { State: (int)SelectMusicScene.STATE.WaitDone } && !SceneControl.IsSceneChanging, what: "the arena's songs");
        PlayToResult(game);
    }

    /// <summary>Today's song of the star league changed for another, for diamonds, and the new one played.</summary>
    static void ChangeDaySongAndPlay(GameDriver game)
    {
        OpenSongList(game);
        game.Tap("Limelight");
        game.WaitUntil(() => SceneControl.SceneInstance is SelectMusicStarScene { State: (int)SelectMusicScene.STATE.WaitDone },
            what: "the star league's week");
        game.Tap("ChangeMusic");
        var change = game.WaitFor<ChangeMusicPopup>();
        game.Tap(((Target)"Change").In(change));
        game.WaitUntil(() => change.ChangedMusic is not null && !LoadingIndicator.IsActive, what: "the new song");
        game.Tap(((Target)"Ok").In(change));
        game.WaitUntil(() => SceneControl.SceneInstance is SelectMusicStarScene { State: (int)SelectMusicScene.STATE.WaitDone }
            && Popup.Focused is null && !LoadingIndicator.IsActive, what: "the week again");
        PlayToResult(game);
    }

    /// <summary>A battle against the bot, from the search to its result and the result's way to the lobby.</summary>
    static void PlayBattle(GameDriver game)
    {
        var hub = game.OpenBattleHub();
        game.StartBattleSearch(hub);
        game.WaitForScene(SCENE_TYPE.Ingame, 120);
        game.PlayByKeys();
        game.WaitUntil(() => SceneControl.SceneInstance is MusicBattleResultScene && !SceneControl.IsSceneChanging, 120,
            "the battle's result");
        game.WaitUntil(() =>
        {
            if (game.CanTap(LocaleCodes.MUSIC_BATTLE_RESULT_SCENE_LOBBY_TEXT) && Popup.Focused is null)
                return true;
            if (game.CanTap((Target)"Ok"))
                game.Tap("Ok");
            return false;
        }, 60, "the battle's verdict");
        game.Tap(LocaleCodes.MUSIC_BATTLE_RESULT_SCENE_LOBBY_TEXT);
    }

    /// <summary>A challenge on the first song, three tries left, on both ends.</summary>
    static void SetChallenge(GameDriver game)
    {
        game.Server.Transact(call => call.For(Client.userObjectID).State<ChallengeState>().Current = new Challenge
        {
            musicID = FirstSong,
            difficult = (short)Difficult.NORMAL,
            achieveReference = 900_000,
            remainingCount = GameControl.ChallengeMission.TRYCOUNT_MAX,
        });
        game.Expect(GameControl.GetStageStatus, "the challenge");
    }

    /// <summary>The song list's challenge button leads to the song, whose row gives the challenge up after two questions.</summary>
    static void GiveUpChallenge(GameDriver game)
    {
        OpenSongList(game);
        game.Tap("Challenge");
        game.WaitUntil(() => GameControl.SelectedMusicCode == FirstSong && !LoadingIndicator.IsActive, what: "the challenge's song");
        game.Tap("GiveUp");
        game.Tap(LocalePopupControl.Find(PopupCodes.CHALLENGE_GIVE_UP)!.GetButton(1)!);
        game.WaitFor(LocalePopupControl.Find(PopupCodes.CHALLENGE_GIVE_UP_CONFIRM)!.Title!);
        game.Tap(LocalePopupControl.Find(PopupCodes.CHALLENGE_GIVE_UP_CONFIRM)!.GetButton(1)!);
        game.WaitUntil(() => !GameControl.ChallengeMission.IsMision() && !LoadingIndicator.IsActive, what: "the challenge given up");
    }

    /// <summary>
    /// Last week the player was placed in a league group of their own, scored in the star league and was in an arena that has ended,
    /// none of it claimed yet, and they hold a jump-up ticket; the game has loaded the league, the star league and the arena since.
    /// </summary>
    static void EndWeek(GameDriver game)
    {
        game.Server.Transact(call =>
        {
            var me = call.For(Client.userObjectID);
            var last = LeagueWeeks.Current(me) - 1;
            var standing = me.State<LeagueStanding>();
            var groups = me.Shared<LeagueGroups>(last).Groups;
            if (groups.FindIndex(group => group.Members.Contains(me.UserId)) < 0)
                groups.Add(new LeagueGroup { Class = standing.Class, Members = [me.UserId] });
            (standing.Week, standing.Group, standing.Best, standing.UpdatedAt, standing.LastActiveWeek, standing.JumpTo) =
                (last, groups.FindIndex(group => group.Members.Contains(me.UserId)), new() { [FirstSong] = 600_000 }, me.NowMs, last,
                LeagueWeeklyClass.None);
            var tickets = me.State<ItemStacks>();
            if (!tickets.Stacks.Exists(stack => stack.paymentCategory == PaymentCategory.JUMPUP_TICKET && stack.count >= 1))
                tickets.Add(PaymentCategory.JUMPUP_TICKET, 0, 1);

            var history = me.State<StarLeagueHistory>();
            (_, _) = (history.Played.Add(last), history.Claimed.Remove(last));
            me.State<StarWeek>(last).Days = [new() { music = FirstSong, score = 500_000, count = 1 }];

            var arena = me.State<ArenaCommands.ArenaStanding>();
            (arena.Member, arena.Code, arena.EndAt, arena.Best, arena.FirstPlayAt, arena.UpdatedAt) =
                (true, OpenArenaCode(me), me.NowMs - 3_600_000, new() { [FirstSong] = 500_000 }, me.NowMs - 7_200_000, me.NowMs);
            me.Player.isArenaMember = true;
        });
        UserControl.Me!.isArenaMember = true;
        if (UserControl.FindJumpUpTicketCount() < 1)
            UserControl.AddJumpUpTicketCount(0, 1);
        game.Expect(done => LeagueControl.GetRank((code, _, _, _) => done(code)), "the league");
        game.Expect(LimelightLeagueControl.GetRank, "the star league");
        ArenaControl.Open();
        game.Expect(ArenaControl.GetArenaData, "the arena");
        game.Expect(ArenaControl.GetRank, "the arena's ranking");
    }

    /// <summary>
    /// Back in the lobby from the song list, the lobby tells of the ended weeks: the league's final ranking, a jump-up with the ticket,
    /// the new class and its reward, the star league's ranking and reward, and the arena's.
    /// </summary>
    static void SeeWeekEnd(GameDriver game)
    {
        OpenSongList(game);
        game.Tap("Back");
        game.WaitForScene(SCENE_TYPE.Lobby);
        game.WaitUntil(() =>
        {
            if (Autopilot.IsInLobbyHub && Popup.Focused is null && !LoadingIndicator.IsActive)
                return true;
            if (game.Find<LeagueJumpUpPopup>() is { IsOpened: true } offer && game.CanTap(((Target)"Ok").In(offer)))
                game.Tap(((Target)"Ok").In(offer));
            else if (game.Find<LeagueJumpUpUsePopup>() is { IsOpened: true } use && game.CanTap(((Target)"Ok").In(use)))
                game.Tap(((Target)"Ok").In(use));
            else if (game.CanTap((Target)"Ok"))
                game.Tap("Ok");
            return false;
        }, 180, "the hub after the week's end");
    }
}
