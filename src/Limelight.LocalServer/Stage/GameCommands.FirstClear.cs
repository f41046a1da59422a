namespace Limelight.LocalServer;

// The card of a first clear: drawn again at the player's wish while re-rolls last, then claimed.
public static partial class GameCommands
{
    const string GotchaTag = "gotchaCard";

    public static object RefreshFirstClearCard(Call call, int musicCode)
    {
        var pending = call.State<FirstClearCards>().Waiting;
        call.Require(pending is not null && pending.MusicCode == musicCode && pending.RemainRefreshCount > 0,
            ResponseCode.AD_NOT_AVAILABLE);
        pending.Reward = FirstClearCards.Draw(call, pending.MusicCode);
        pending.RemainRefreshCount--;
        pending.Id = call.NextId();
        return new { FirstClearReward = pending.Reward, GotchaCardObjectID = pending.Id, RemainRefreshCount = pending.RemainRefreshCount };
    }

    /// <summary>Gives the pending card once. An unknown or spent grant is refused.</summary>
    public static List<RecentProvide> GetGotchaCard(Call call, long gotchaID)
    {
        var cards = call.State<FirstClearCards>();
        call.Require(cards.Waiting is { } pending && pending.Id == gotchaID, ResponseCode.NOT_EXIST_CARD);
        var reward = cards.Waiting!.Reward;
        cards.Waiting = null;
        var item = ProvidableItem.Of(call, PaymentCategory.CARD_PACK_NORMAL) with { target = reward.cardID };
        return Grants.Give(call, item.OfGrade((CardGrade)reward.grade), 1, GotchaTag);
    }
}
