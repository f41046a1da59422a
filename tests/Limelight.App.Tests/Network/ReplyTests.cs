/*
 * Queues a handwritten reply in Server.Faults, sends a client command that receives it, and checks
 * what reaches the callback and what is left in static state such as Client, Storage and
 * ProvideControl. The reply has to be queued before the command is sent. Answer wraps a bare
 * result in a reply with code 1000, while the tests of failures and pushed events write the whole
 * reply or name only a code.
 */
using Limelight.LocalServer;
using Handle = Limelight.Network.Client.NetworkHandler;

namespace Limelight.App.Tests;

/// <summary>What the commands make of replies that are written out by hand.</summary>
public sealed class ReplyTests : ServerTest
{
    /// <summary>
    /// These stores are static and would outlive the test, so cards and background codes left by
    /// one reply could show up in the next test.
    /// </summary>
    public override void Dispose()
    {
        Storage<short, LiveThemeCard>.Close();
        ProvideControl.DuplicateBgCodes = null;
        base.Dispose();
    }

    [Fact]
    public void A_login_copies_the_outer_fields_into_the_player()
    {
        Answer("""{"user":{"objectID":42,"nickname":"old","diamond":9},"nickname":"new","userType":2,"createdAt":0,"authObjectID":5}""");

        var (player, createdAt, authId) = Await<(Player?, DateTime, long?)>(done => Account.login(
            (_, player, createdAt, authId, _, _) => done((player, createdAt, authId)),
                AuthProvider.GUEST, "", "", "", Channel.ANDROID, false));

        // The outer nickname replaces the one inside user, while diamond, which has no outer
        // field, keeps its 9. The missing ticket status arrives as an empty collection, not as
        // null.
        Assert.Equal(("new", 2, 9, 0), (player!.nickname, player.userType, player.diamond, player.burningTicketStatus!.Count));
        // A createdAt of 0 becomes DateTime.MinValue and not the Unix epoch. The login also stores
        // the player's id in Client.
        Assert.Equal((DateTime.MinValue, 5, 42), (createdAt, authId, Client.userObjectID));
    }

    [Fact]
    public void A_play_keeps_the_low_bits_of_its_id_and_finds_the_first_league_gift()
    {
        // The musicID here is 4294967303, which is 2^32 + 7, so its low 32 bits are the 7 that
        // ends up in Client.sessionID.
        Answer("""{"musicID":4294967303,"yearMonth":202606,"startedAt":99,"version":3,"simpleNotice":[{"code":1}]}""");
        Assert.Equal((1, 3, 202606, 99L), Await<(int, int, int, long)>(done => Game.stageStart(
            (_, notices, version, month, start) => done((notices!.Count, version, month, start)), 1, Difficult.EASY, false)));
        Assert.Equal(7, Client.sessionID);

        Answer("""
            {"transactionID":1077,"reward":[
                {"tag":"stage","quantity":100},{"tag":"x_leagueGiftHeadPhone","quantity":2},{"tag":"leagueGiftHeadPhone","quantity":5}]}
            """);
        // The gift is 2, from the x_ tag: a tag need only contain the gift's name, and the first
        // match wins over the later 5. All three rewards are still handed on.
        Assert.Equal((1077L, 3, 2), Await<(long, int, int)>(done => Game.rehearsalStageComplete(
            (_, _, transaction, rewards, gift) => done((transaction, rewards!.Count, gift)), 0, 0, 0, 0, 0, 0, 0, false, 0, 0, 0, 0)));
    }

    [Theory]
    [InlineData("""{"leagueInfo":{"objectID":3,"leagueClass":"12"}}""", 12)]
    [InlineData("""{"leagueInfo":{"objectID":3,"leagueClass":12}}""", 12)]
    [InlineData("""{"leagueInfo":null}""", -1)]
    public void Another_players_league_class_is_a_number_or_its_text(string result, int expected)
    {
        Answer(result);

        // The class is read from both the text "12" and the number 12; without any league info the
        // callback gets -1.
        Assert.Equal(expected, Await<int>(done => Game.getUserInfo((_, _, _, leagueClass) => done(leagueClass), 3)));
    }

    [Fact]
    public void Some_commands_read_the_result_of_a_failure_and_the_others_do_not()
    {
        const string Failure = """{"code":-5002,"result":{"totalBuff":4,"liveThemeCards":[{"liveThemeCard":6}]}}""";
        ExpectRefusal(ResponseCode.NOT_EXIST_USER);
        // One answer for each of the three commands below, as an answer is used up by the command
        // that gets it.
        for (var i = 0; i < 3; i++)
            Server.Faults.Answer(Faults.AnyCommand, Failure);

        Assert.Equal(4, Await<Handle, CardBookInfo?>(done => CardBook.getList(done, 1)).Item2!.totalBuff);
        Assert.Null(Await<Handle, PlayerInfo?>(done => Account.getMyInfo(done, 1)).Item2);
        // The callback gets only the defaults, a leader of -1 and no sounds, yet the card in the
        // failed reply is stored all the same, as the next check shows.
        Assert.Equal((-1, 0), Await<(short, int)>(done => LiveTheme.getList((_, leader, sounds, _) => done((leader, sounds.Count)))));
        Assert.True(Storage<short, LiveThemeCard>.Contains(6));
    }

    [Fact]
    public void A_failure_that_is_handed_back_always_reaches_the_callback()
    {
        // The callbacks differ in shape, so each lambda cuts its command down to one that hands
        // over just the handle.
        Action<Action<Handle>>[] commands =
        [
            done => CardInventory.intensify((handle, _) => done(handle), 1, 1, 1, [2]),
            done => CardInventory.upgrade((handle, _) => done(handle), 1, 1, 2),
            done => CardInventory.upgradeWithMultiupCard((handle, _) => done(handle), 1),
            done => Store.checkDuplicateItem((handle, _) => done(handle), 1, 1),
            done => Store.useBurningTicket((handle, _) => done(handle), 1),
            done => Store.equipArtistPack(done, 1, true),
            done => PostBox.pullNoticeMessage((handle, _, _) => done(handle)),
        ];
        ExpectRefusal(ResponseCode.NOT_ENOUGH_RHYTHM_POINT);

        Assert.All(commands, send =>
        {
            Server.Faults.Fail(Faults.AnyCommand, ResponseCode.NOT_ENOUGH_RHYTHM_POINT);
            // The handle comes from the callback itself, so a command that swallowed the failure
            // would give Await nothing to return.
            Assert.Equal(ResponseCode.NOT_ENOUGH_RHYTHM_POINT, Await(send).code);
        });
    }

    [Theory]
    [InlineData(true, 9)]
    [InlineData(false, 0)]
    public void The_table_version_moves_only_when_the_context_is_accepted(bool isAccepted, int expected)
    {
        Answer("""{"version":9,"context":{}}""");

        // The callback's return value decides: true moves the version to the 9 of the reply, false
        // leaves it at 0.
        CodeOf(Platform.checkAssetBundle((_, _) => isAccepted));

        Assert.Equal(expected, Client.assetVersion);
    }

    [Fact]
    public void Pushed_events_come_before_the_callback_and_broken_ones_are_ignored()
    {
        // Broken entries stand before and between good ones, so one that stopped the loop would be
        // noticed: an unknown method, a null, missing params, cut-off JSON, too few values and a
        // number where JSON text belongs.
        Server.Faults.Answer(Faults.AnyCommand, """
            {"code":1000,"invoke":[
                {"method":"unheardOf","params":[1]}, null, {"method":"refreshAccessToken"}, {"method":"eventSelectCard","params":["{"]},
                {"method":"diamondStatus","params":[3,4]}, {"method":"diamondStatus","params":[9]},
                {"method":"selectCardAvailable","params":["{\"itemCode\":1,\"code\":8}"]}, {"method":"selectCardAvailable","params":[5]},
                {"method":"updateMissionProgress","params":[{"category":8,"status":1}]},
                {"method":"duplidateBg","params":[1,2]}, {"method":"duplidateBg","params":[3]}]}
            """);

        // The values are read inside the callback, because reading them after Await would not
        // prove that the events came first.
        var seen = Await<(int, int, int)>(done => Game.giveUpChallenge(_ => done((Client.diamondPaid,
            Client.diamondFree, Client.selectCardCode))));

        // The later diamondStatus with a single value changes nothing, not even the paid amount.
        Assert.Equal((3, 4, 8), seen);
        // The codes of both events add up; the second does not replace the first.
        Assert.Equal([1, 2, 3], ProvideControl.DuplicateBgCodes!);
        // Only the command itself went out, so no pushed event caused another call.
        Assert.Single(Commands);
    }

    // A battle-info reply with no result, or with no record of the player's own, crashes nothing: the first is a failure that
    // keeps what was stored, the second a season record of nothing and a ranking of empty places.
    [Theory]
    [InlineData("null", ResponseCode.EXCEPT, false)]
    [InlineData("{}", ResponseCode.OK, true)]
    public void A_battle_info_reply_without_its_records_is_read_without_a_crash(string result, int code, bool stored)
    {
        // Clears the static battle data first, so that whatever is found afterwards comes from
        // this reply.
        MusicBattleControl.Close();
        Answer(result);

        Assert.Equal(code, Await<int>(done => MusicBattleControl.GetMusicBattle(done)));
        // The pattern is false for null data as well as for a ranking of any other length.
        Assert.Equal(stored, MusicBattleControl.MusicBattleCurrentData is { Ranking.Count: MusicBattleControl.MaxRankCount });
    }

    /// <summary>
    /// The result is pasted in as it stands, so it must be valid JSON; "null" is allowed and gives
    /// a reply with code 1000 but no result.
    /// </summary>
    void Answer(string result) => Server.Faults.Answer(Faults.AnyCommand, $$"""{"code":1000,"result":{{result}}}""");
}
