using Limelight.Records;
using Limelight.Records.Wire;

namespace Limelight.LocalServer;

/// <summary>
/// The sample rivals of the songs' rankings are players too, with their cards and the first of them as their leader, so that a tap on
/// their row opens a profile like anybody's. They are made once, on the first start of a server that lacks them.
/// </summary>
static class SongRivalPlayers
{
    [On]
    static void Seat(AnonymousCall call, ServerStarted started)
    {
        foreach (var rows in call.Tables.ServerRows<SongRankingFiles.SongRival>(SongRankingFiles.Rivals).GroupBy(rival => rival.objectID))
        {
            var rival = rows.First();
            // A player who took the name first keeps it; that rival's row then opens no profile.
            if (call.UserExists(rival.objectID) || rival.nickname is not { } nickname || Players.FindByNickname(call, nickname) is not null)
                continue;
            var player = Players.Create(call, rival.objectID, nickname, Language.enUS, Channel.ANDROID);
            player.Player.profileCode = rival.profileCode;
            var cards = rows.Where(row => row.cardID > 0).DistinctBy(row => row.cardID)
                .Select(row => CardRules.Give(player, row.cardID, row.grade, row.level)).ToList();
            if (cards is [var leader, ..])
            {
                CardRules.SetLeader(player, leader.objectID);
                player.State<ProfileCard>().Info.repCardInfo = new CardInfo
                {
                    cardObejctID = leader.objectID,
                    cardID = leader.cardID,
                    cardGrade = (int)leader.grade,
                    cardLevel = leader.level,
                };
            }
        }
    }
}
