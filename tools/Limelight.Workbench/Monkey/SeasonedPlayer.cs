using Limelight.LocalServer;

namespace Limelight.Workbench;

/// <summary>
/// A player with months of play behind them, for the monkey to start as, so that screens that a new player cannot reach are tried too:
/// every card of the content, the special ones at the grade that opens their card detail; records of every song; a master of the weekly
/// league, whose last week lets them into the arena; diamonds, headphones, mics and arena coins to spend; and mail with a profile and a
/// lobby background to choose. The road makes the account; the server then gives them all this, and the game starts again as them.
/// </summary>
static class SeasonedPlayer
{
    const int Diamonds = 20_000, Headphones = 30, Mics = 5, ArenaCoins = 500;
    const int Score = 900_000;

    public static void Arrange(GameDriver game)
    {
        new Autopilot(game).ReachLobby();
        game.Server.Transact(call =>
        {
            var me = call.For(Client.userObjectID);
            foreach (var card in call.Tables.Rows<CardData>().Where(row => row.material == 0))
            {
                var isSpecial = card.theme != 0 && call.Tables.Get<ThemeData>(card.theme).specialType is not null;
                CardRules.Give(me, card.code32, isSpecial ? CardGrade.R : CardGrade.S);
            }
            foreach (var song in call.Tables.Rows<MusicData>())
                GameDriver.GiveRecord(me, (short)song.code, Score, ScoreGrade.EASY_THREE_STAR, ScoreGrade.NORMAL_TWO_STAR);
            var league = me.State<LeagueStanding>();
            (league.Class, league.Last) =
                (LeagueWeeklyClass.ClassM3, new LeagueResult(LeagueWeeks.Current(me) - 1, LeagueWeeklyClass.ClassM3, 3_100_000, 1));
            (me.Player.freeDiamond, me.Player.freeHeadphone, me.Player.freeMic, me.Player.freeArenaCoin) =
                (Diamonds, Headphones, Mics, ArenaCoins);
        });
        game.SendChoiceMail(PaymentCategory.SELECT_PROFILE);
        game.SendChoiceMail(PaymentCategory.SELECT_BACKGROUND);
        game.Restart();
    }
}
