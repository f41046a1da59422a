namespace Limelight.LocalServer;

/// <summary>
/// The battle rivals are players too, with their name and picture, so that a search by name finds those whom the battle ranking lists
/// and opens their profile like anybody's. They are made once, on the first start of a server that lacks them; their battles stay
/// where <see cref="BattleRivals"/> keeps them.
/// </summary>
static class BattleRivalPlayers
{
    [On]
    static void Seat(AnonymousCall call, ServerStarted started)
    {
        foreach (var rival in BattleRivals.All)
        {
            // A player who took the name first keeps it; that rival is then found by the ranking alone.
            if (call.UserExists(rival.Id) || Players.FindByNickname(call, rival.Name) is not null)
                continue;
            var me = call.For(rival.Id).Player;
            (me.objectID, me.nickname, me.profileCode, me.language) = (rival.Id, rival.Name, (int)rival.ProfileCode, Language.enUS);
            (me.tutorialStep, me.equipedLobbyBgList) = (TutorialStep.NONE, []);
        }
    }
}
