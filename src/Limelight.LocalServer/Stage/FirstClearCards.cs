namespace Limelight.LocalServer;

/// <summary>
/// The card that the first clear of a song rewards. It waits as a pending grant, which the player may draw again a few times
/// before claiming it.
/// </summary>
public sealed class FirstClearCards
{
    const int NormalPack = 8;

    public Pending? Waiting { get; set; }

    /// <summary>The card as the game reads it: its code, grade and level.</summary>
    public sealed class Card
    {
        public int cardID { get; set; }
        public int grade { get; set; }
        public int level { get; set; }
    }

    public sealed class Pending
    {
        public long Id { get; set; }
        public short MusicCode { get; set; }
        public Card Reward { get; set; } = new();
        public int RemainRefreshCount { get; set; }
    }

    /// <summary>A new pending card, in place of any that was never claimed.</summary>
    public static Pending Offer(Call call, short musicCode)
    {
        var pending = new Pending
        {
            Id = call.NextId(),
            MusicCode = musicCode,
            Reward = Draw(call, musicCode),
            RemainRefreshCount = call.Tables.Find<GameConfigData>((long)GameConfig.CARD_REFRESH_MAX_COUNT)?.integerValue ?? 0,
        };
        call.State<FirstClearCards>().Waiting = pending;
        return pending;
    }

    /// <summary>A card of the normal pack's odds, of the song's own group; of any group only when the group has no cards to draw.</summary>
    public static Card Draw(Call call, short musicCode)
    {
        var pack = ProvidableItem.Get(call, NormalPack);
        var ofGroup = call.Tables.Find<MusicData>(musicCode) is { } song ? pack with { groups = [song.group] } : pack;
        var (cardCode, grade) = CardPacks.Draw(call, CardPacks.Pool(call, ofGroup).Count > 0 ? ofGroup : pack);
        return new Card { cardID = cardCode, grade = (int)grade, level = 1 };
    }
}
