using Limelight.Records.Wire;

namespace Limelight.LocalServer;

// The rewarded adverts. This server has no advert network to tell it that an advert was watched, so it switches the types on as
// content/server/AdminInfo.csv says, pays for none, and so never starts a cool time.
public static partial class PromotionCommands
{
    /// <summary>Every advert type with its switch and cool time; no reward was ever paid, so none is cooling down.</summary>
    public static IReadOnlyList<ADInfo> GetAdminInfo(Call call) => call.Tables.ServerRows<ADInfo>("AdminInfo");

    /// <summary>No watched advert can be vouched for here, so every claim is refused as unavailable and grants nothing.</summary>
    public static List<RecentProvide> ProvideAdminReward(Call call, int type) => throw new Refusal(ResponseCode.AD_NOT_AVAILABLE);
}
