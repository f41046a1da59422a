namespace Limelight.LocalServer;

/// <summary>
/// The server class "StarPass": the passes of <c>StarPassData</c> whose window holds now, each with the player's experience,
/// premium track and taken rewards. Tier points go to the pass that they name, or else to the first running one.
/// </summary>
public static partial class StarPassCommands
{
    const string RewardTag = "starPassReward";

    public static List<StarPassStateInfo> GetPassStatus(Call call) =>
        [.. Running(call).Select(pass => PassProgress.Of(call, pass).ToInfo(call, pass))];

    public static object BuyTier(Call call, short changeTierLevel, int starpassDataCode)
    {
        var pass = RunningPass(call, starpassDataCode);
        var progress = PassProgress.Of(call, pass);
        var target = progress.TierIn(call, pass) + changeTierLevel;
        call.Require(changeTierLevel >= 1 && target <= pass.passMaxTier, ResponseCode.TARGET_TIER_IS_WRONG);
        Balances.Charge(call, Currency.Diamond, pass.tierPrice * changeTierLevel);
        progress.Experience = Math.Max(progress.Experience, PassProgress.CumulativeOf(call, pass.code, target));
        call.Push("diamondStatus", call.Player.diamond, call.Player.freeDiamond);
        return new { starPassStatus = progress.ToInfo(call, pass) };
    }

    public static object GetTierReward(Call call, int tier, bool premium, int starpassID)
    {
        var pass = RunningPass(call, starpassID);
        var progress = PassProgress.Of(call, pass);
        call.Require(tier >= 1 && tier <= progress.TierIn(call, pass), ResponseCode.TARGET_TIER_IS_WRONG);
        call.Require(!premium || progress.Premium, ResponseCode.EMPTY_TIER_REWARD);
        var reward = TierRewardsOf(call, pass.code, tier, premium);
        call.Require(reward is not null, ResponseCode.EMPTY_TIER_REWARD);
        call.Require(!progress.IsTaken(tier, premium), ResponseCode.RECEIVED_REWARD);
        progress.Take(tier, premium);
        return new { reward = Grants.Give(call, reward!.Value.Item, reward.Value.Quantity, RewardTag) };
    }

    /// <summary>Every reward of the reached tiers that waits: the free ones, and the premium ones with the premium track.</summary>
    public static object GetTierRewardAll(Call call, int starpassID)
    {
        var pass = RunningPass(call, starpassID);
        var progress = PassProgress.Of(call, pass);
        List<RecentProvide> granted = [];
        for (var tier = 1; tier <= progress.TierIn(call, pass); tier++)
        {
            foreach (var premium in progress.Premium ? [false, true] : new[] { false })
            {
                if (progress.IsTaken(tier, premium) || TierRewardsOf(call, pass.code, tier, premium) is not { } reward)
                    continue;
                progress.Take(tier, premium);
                granted.AddRange(Grants.Give(call, reward.Item, reward.Quantity, RewardTag));
            }
        }
        call.Require(granted.Count > 0, ResponseCode.STARPASS_REWARD_IS_EMPTY);
        return new { reward = granted };
    }

    public static List<MissionInfo> GetMissionList(Call call) => PassMissions.ListOf(call);

    public static object GetMissionReward(Call call, long progressId)
    {
        var claim = call.Raise(new PassMissionClaimed(progressId));
        call.Require(claim.IsAnswered, ResponseCode.NOT_EXISTS_MISSION);
        return new { reward = claim.Rewards, previousTier = claim.PreviousTier, currentTier = claim.CurrentTier };
    }

    internal static IEnumerable<StarPassData> Running(Call call) =>
        call.Tables.Rows<StarPassData>().Where(pass => !(pass.timeStartAt > call.NowMs) && !(pass.timeEndAt < call.NowMs));

    static StarPassData RunningPass(Call call, int code) =>
        Running(call).FirstOrDefault(pass => pass.code == code) ?? throw new Refusal(ResponseCode.NOT_STARPASS_PERIOD);

    /// <summary>What one track gives at a tier; a free tier without a quantity gives nothing.</summary>
    static (int Item, int Quantity)? TierRewardsOf(Call call, short pass, int tier, bool premium)
    {
        if (premium)
            return call.Tables.Rows<PremiumTier>()
                .FirstOrDefault(row => row.starPassID == pass && row.passTier == tier) is { premiumPassQuantity: { } amount } paid
                ? (paid.item, amount) : null;
        return call.Tables.Rows<FreeTier>()
            .FirstOrDefault(row => row.starPassID == pass && row.passTier == tier) is { freePassRewardQuantity: { } quantity } free
            ? (free.item, quantity) : null;
    }

    /// <summary>Tier points count towards the pass that the grant names, or else the first running one.</summary>
    [On]
    static void AddTierPoints(Call call, Granting grant)
    {
        if (grant.Category != PaymentCategory.TIER_POINT)
            return;
        // Outside a pass's window the points go nowhere, and the game tells the player that the season is over.
        var pass = Running(call).FirstOrDefault(pass => grant.Item.target == 0 || pass.code == grant.Item.target);
        if (pass is not null)
            PassProgress.Of(call, pass).Experience += grant.Quantity;
        grant.Deliver(new { starPassID = pass?.code ?? grant.Item.target });
    }
}
