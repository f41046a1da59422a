namespace Limelight.LocalServer;

/// <summary>
/// The sample rivals of the songs' rankings are players too, with their cards and the first of them as their leader, so that a tap on
/// their row opens a profile like anybody's. They are made once, on the first start of a server that lacks them. They take no id and
/// no draw from the server's own, so every account and card that comes after is numbered and drawn as it would be without them.
/// </summary>
static class SongRivalPlayers
{
    // A rival's cards are numbered after the rival, far above the ids that the server gives.
    const long CardsPerRival = 100;

    [On]
    static void Seat(AnonymousCall call, ServerStarted started)
    {
        var statuses = call.Tables.ServerRows<RivalStatus>("RivalStatus").ToDictionary(row => row.objectID, row => row.stateMsg);
        foreach (var rows in call.Tables.ServerRows<SongRankingFiles.SongRival>(SongRankingFiles.Rivals).GroupBy(rival => rival.objectID))
        {
            var rival = rows.First();
            // A rival seated by a server that left their card book empty has it filled from the cards they hold.
            if (call.UserExists(rival.objectID))
            {
                var seated = call.For(rival.objectID);
                if (seated.State<CardCollection>().Cards.Count == 0)
                    Register(call, seated.State<CardCollection>(), seated.State<OwnedCards>().Cards);
                continue;
            }
            // A player who took the name first keeps it; that rival's row then opens no profile.
            if (rival.nickname is not { } nickname || Players.FindByNickname(call, nickname) is not null)
                continue;
            var player = call.For(rival.objectID);
            var cards = rows.Where(row => row.cardID > 0).DistinctBy(row => row.cardID)
                .Select((row, index) => CardOf(call, row, rival.objectID * CardsPerRival + index)).ToList();
            player.State<OwnedCards>().Cards.AddRange(cards);
            Register(call, player.State<CardCollection>(), cards);
            var (me, profile) = (player.Player, player.State<ProfileCard>().Info);
            (me.objectID, me.nickname, me.profileCode, me.language) = (rival.objectID, nickname, rival.profileCode, Language.enUS);
            (me.tutorialStep, me.equipedLobbyBgList) = (TutorialStep.NONE, []);
            if (cards is not [var leader, ..])
                continue;
            CardRules.SetLeader(player, leader.objectID);
            profile.repCardInfo = CardRules.InfoOf(leader);
            Decorate(call, profile, cards, statuses.GetValueOrDefault(rival.objectID));
        }
    }

    /// <summary>
    /// What a rival has picked for their profile, as a player would: the line they wrote (from the file, which leaves a few empty),
    /// the theme of their leader card with their own cards of it, and the background of their leader's group.
    /// </summary>
    static void Decorate(AnonymousCall call, PlayerInfo profile, List<Card> cards, string? status)
    {
        profile.stateMsg = status ?? "";
        if (call.Tables.Find<CardData>(cards[0].cardID) is not { } leader)
            return;
        profile.repThemeCode = leader.theme;
        var themeCards = call.Tables.Rows<CardData>().Where(row => row.theme == leader.theme).Select(row => row.code32).ToHashSet();
        profile.repThemeCardList = [.. cards.Where(card => themeCards.Contains(card.cardID)).Select(CardRules.InfoOf)];
        if (call.Tables.Rows<LobbyBgData>().FirstOrDefault(background => background.groupID == leader.group) is { } picked)
            profile.repLobbyBgCode = picked.code;
    }

    // Their card book knows the cards they hold, as a player's knows every card won, so that the book that their profile opens shows
    // the grades that their cards make.
    static void Register(AnonymousCall call, CardCollection book, List<Card> cards)
    {
        foreach (var card in cards)
        {
            if (!book.Cards.TryGetValue(card.cardID, out var known) || known.grade < card.grade)
                book.Cards[card.cardID] = new CardBookCardData { cardID = card.cardID, grade = card.grade, createdAt = call.NowMs };
        }
    }

    /// <summary>A sample player's line on their profile.</summary>
    public sealed class RivalStatus
    {
        public long objectID { get; set; }
        public string? stateMsg { get; set; }
    }

    // At the top of its grade and level, as a rival's card would be.
    static Card CardOf(AnonymousCall call, SongRankingFiles.SongRival row, long objectId)
    {
        var balance = call.Tables.Get<CardBalanceData>(IntensifyIndex.Of(row.grade, row.level));
        return new Card
        {
            objectID = objectId,
            cardID = call.Tables.Get<CardData>(row.cardID).code32,
            grade = row.grade,
            level = row.level,
            score = balance.maxScore,
            energy = balance.maxEnergy,
        };
    }
}
