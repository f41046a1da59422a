namespace Limelight.LocalServer;

/// <summary>What the game server knows of studio accounts: it trusts their access tokens, links them to players and pays their reward.</summary>
public static class StudioLinks
{
    const int RewardItem = 2, RewardQuantity = 100;
    const string RewardTag = "sso";

    /// <summary>The game's player linked to the account, or 0.</summary>
    public static long PlayerOf(AnonymousCall call, StudioAccount account)
    {
        var player = call.Shared<ServiceLink>($"{SNSPlatformType.CORVAN_ACCOUNT}:{account.UserId}").UserId;
        return call.UserExists(player) ? player : 0;
    }

    /// <summary>The reward is paid once for a player and once for a studio account, whichever players it links in turn.</summary>
    public static bool IsRewardClaimed(AnonymousCall call, long player, string subject) =>
        call.StateOf<Reward>(player).IsClaimed || call.Shared<Reward>(subject).IsClaimed;

    [On]
    static void Vouch(AnonymousCall call, ServiceTokenPresented presented)
    {
        if (presented.Platform != SNSPlatformType.CORVAN_ACCOUNT)
            return;
        if (StudioTokens.Check(call, presented.Token, StudioTokens.Kind.Access) is { IsValid: true } signed)
            presented.Subject = signed.Account.UserId;
    }

    public sealed class Reward
    {
        public bool IsClaimed { get; set; }

        /// <param name="subject">The studio account's id, as the link knows it.</param>
        public static List<RecentProvide> Claim(Call call, string subject)
        {
            call.Require(!IsRewardClaimed(call, call.UserId, subject), ResponseCode.CORVAN_SSO_ALREADY_EARNED_REWARD);
            (call.State<Reward>().IsClaimed, call.Shared<Reward>(subject).IsClaimed) = (true, true);
            return Grants.Give(call, RewardItem, RewardQuantity, RewardTag);
        }
    }
}
