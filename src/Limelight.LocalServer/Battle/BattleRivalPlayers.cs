using Limelight.Records;
using Limelight.Records.Tables;
using Limelight.Records.Wire;

namespace Limelight.LocalServer;

/// <summary>
/// The battle rivals are players too, so that a tap on their row of the season's ranking opens a profile like anybody's: each holds
/// the cards of one group, as they wear them in a battle, with the first as their leader. They are made on the first start of a
/// server that lacks them, and take no id or draw from the server's own.
/// </summary>
static class BattleRivalPlayers
{
    [On]
    static void Seat(AnonymousCall call, ServerStarted started)
    {
        var groups = call.Tables.Rows<CardData>().Where(row => row.material == 0).Select(row => row.group).Distinct().Order().ToList();
        foreach (var rival in BattleRivals.All)
        {
            // A player who took the name first keeps it; that rival's row then opens no profile.
            if (call.UserExists(rival.Id) || Players.FindByNickname(call, rival.Name) is not null)
                continue;
            var player = call.For(rival.Id);
            var me = player.Player;
            (me.objectID, me.nickname, me.profileCode, me.language) = (rival.Id, rival.Name, (int)rival.ProfileCode, Language.enUS);
            (me.tutorialStep, me.equipedLobbyBgList) = (TutorialStep.NONE, []);
            if (groups.Count == 0 || BattleRivals.Worn(call, rival, groups[rival.Index % groups.Count]) is not [var leader, ..] cards)
                continue;
            player.State<OwnedCards>().Cards.AddRange(cards);
            SongRivalPlayers.Register(call, player.State<CardCollection>(), cards);
            CardRules.SetLeader(player, leader.objectID);
            var profile = player.State<ProfileCard>().Info;
            profile.repCardInfo = SongRivalPlayers.InfoOf(leader);
            SongRivalPlayers.Decorate(call, profile, cards, "");
        }
    }
}
