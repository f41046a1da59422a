namespace Limelight.LocalServer;

/// <summary>What every command that makes, finds or uses up a player's cards shares.</summary>
public static class CardRules
{
    /// <summary>Gives the player a new card, with stats drawn for its grade and level. It does not check for room.</summary>
    public static Card Give(Call call, int cardCode, CardGrade grade, short level = 1)
    {
        var card = new Card { objectID = call.NextId(), cardID = call.Tables.Get<CardData>(cardCode).code32 };
        SetRank(call, card, grade, level);
        call.State<OwnedCards>().Cards.Add(card);
        call.Raise(new CardsGained(1));
        return card;
    }

    /// <summary>One of the player's cards. The call is refused when they own no such card.</summary>
    public static Card Own(Call call, long objectId) =>
        call.State<OwnedCards>().Cards.Find(card => card.objectID == objectId) ?? throw new Refusal(ResponseCode.NOT_EXIST_CARD);

    /// <summary>The cards that the members of a group wear.</summary>
    public static List<Card> Equipped(Call call, int groupCode) =>
        call.State<OwnedCards>().Cards.FindAll(card => card.isEquip && RowOf(call, card).group == groupCode);

    public static CardData RowOf(Call call, Card card) => call.Tables.Get<CardData>(card.cardID);

    /// <summary>One of the rows, drawn in proportion to its weight.</summary>
    public static CardData Draw(Call call, IReadOnlyList<CardData> rows, Func<CardData, double> weightOf)
    {
        var mark = call.Random.NextDouble() * rows.Sum(weightOf);
        return rows.FirstOrDefault(row => (mark -= weightOf(row)) < 0) ?? rows[^1];
    }

    public static void SetLeader(Call call, long objectId)
    {
        var card = objectId == OwnedCards.NoLeader ? null : Own(call, objectId);
        call.State<OwnedCards>().Leader = objectId;
        call.Player.leaderCard = card is null ? null : new LeaderCard { cardID = card.cardID, grade = card.grade, level = card.level };
    }

    /// <summary>A card as a profile shows it.</summary>
    public static CardInfo InfoOf(Card card) => new()
    {
        cardObejctID = card.objectID,
        cardID = card.cardID,
        cardGrade = (int)card.grade,
        cardLevel = card.level,
    };

    internal static bool IsAtTopLevel(Call call, Card card) =>
        card.level >= call.Tables.ConfigInt(card.grade == CardGrade.R ? GameConfig.MAX_R_CARD_LEVEL : GameConfig.MAX_CARD_LEVEL);

    internal static void SetRank(Call call, Card card, CardGrade grade, int level)
    {
        var balance = call.Tables.Get<CardBalanceData>(IntensifyIndex.Of(grade, level));
        (card.grade, card.level) = (grade, (short)level);
        card.score = (short)call.Random.Next(balance.minScore, balance.maxScore + 1);
        card.energy = (short)call.Random.Next(balance.minEnergy, balance.maxEnergy + 1);
        RefreshLeader(call, card);
    }

    /// <summary>Brings the copy that other players see up to date, if the changed card is the leader.</summary>
    internal static void RefreshLeader(Call call, Card changed)
    {
        if (call.State<OwnedCards>().Leader == changed.objectID)
            SetLeader(call, changed.objectID);
    }

    /// <summary>Takes a card away for a sale or as material. One that is locked or worn is refused.</summary>
    internal static Card GiveUp(Call call, long objectId)
    {
        var card = Own(call, objectId);
        call.Require(!card.isLock, ResponseCode.LOCKED_CARD);
        call.Require(!card.isEquip, ResponseCode.ALREADY_EQUIPPED_CARD);

        var owned = call.State<OwnedCards>();
        if (owned.Leader == objectId)
            SetLeader(call, OwnedCards.NoLeader);
        owned.Cards.Remove(card);
        return card;
    }
}
