namespace Limelight.LocalServer;

public static partial class LiveThemeBookCommands
{
    /// <summary>Makes a theme of which the player owns a card the leader of the lobby, or stops it leading.</summary>
    public static void SetLeader(Call call, long themeCode, bool isSet)
    {
        var choice = call.State<LiveThemeChoice>();
        if (!isSet)
        {
            if (choice.Leader == themeCode)
                choice.Leader = null;
            return;
        }
        call.Require(OwnedCards(call).Any(card => card.liveThemeID == themeCode), ResponseCode.NOT_EXIST_CARD);
        choice.Leader = (short)themeCode;
    }

    /// <summary>Wears an owned card in its artist's place, in place of any other live-theme card of that artist; or takes it off.</summary>
    public static void EquipCard(Call call, long objectID, bool equip)
    {
        var card = Own(call, objectID);
        var equipped = call.State<LiveThemeChoice>().Equipped;
        equipped.Remove(card.code);
        if (!equip)
            return;
        var sameArtist = OwnedCards(call).Where(other => other.artistID == card.artistID).Select(other => other.code).ToHashSet();
        equipped.RemoveAll(sameArtist.Contains);
        equipped.Add(card.code);
    }

    /// <summary>Sets an owned card's backdrop behind the plays of its group, in place of the group's former one; or clears it.</summary>
    public static void EquipBackground(Call call, long objectID, bool apply)
    {
        var card = Own(call, objectID);
        var choice = call.State<LiveThemeChoice>();
        if (!apply)
        {
            choice.Backgrounds.Remove(card.code);
            return;
        }
        var group = GroupOf(call, card);
        choice.Backgrounds.RemoveAll(code => call.Tables.Find<LiveThemeCardData>(code) is { } other && GroupOf(call, other) == group);
        choice.Backgrounds.Add(card.code);
    }

    static LiveThemeCardData Own(Call call, long objectID)
    {
        var own = call.State<OwnedLiveThemeMedia>();
        var code = own.CardObjects.FirstOrDefault(pair => pair.Value == objectID && own.Cards.Contains(pair.Key)).Key;
        var card = own.Cards.Contains(code) ? call.Tables.Find<LiveThemeCardData>(code) : null;
        call.Require(card is not null, ResponseCode.NOT_EXIST_CARD);
        return card!;
    }

    static IEnumerable<LiveThemeCardData> OwnedCards(Call call) =>
        call.State<OwnedLiveThemeMedia>().Cards.Select(code => call.Tables.Find<LiveThemeCardData>(code)).OfType<LiveThemeCardData>();

    static int GroupOf(Call call, LiveThemeCardData card) => call.Tables.Find<LiveThemeData>(card.liveThemeID)?.groupID ?? -1;
}
