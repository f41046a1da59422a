namespace Limelight.LocalServer;

public static partial class StoreCommands
{
    /// <summary>The player's points of every running point reward; at login the game keeps nothing of it.</summary>
    public static List<PointRewardInfo> GetStoreCardPackPoint(Call call, bool loginState) => PointRewardPoints.ListOf(call);

    /// <summary>Takes a ready point reward: its item, or the card chosen for a card choice.</summary>
    public static List<RecentProvide> GetPointReward(Call call, short code, int? cardCode) => PointRewardPoints.Take(call, code, cardCode);
}
