namespace Limelight.LocalServer;

// The rewarded adverts. There is no advert network to vouch for a watched advert, so the server pays a type only as often as its
// settings in content/server/AdminInfo.csv allow: never while it is switched off or cooling down, so that a game that claims again
// and again gets no more than a player who watches.
public static partial class PromotionCommands
{
    const string AdvertTag = "adminReward";
    const int FreePlayAdvert = 8;
    const long MsPerHour = 3_600_000;

    /// <summary>An advert type's switch, cool time and reward, as the sample's settings give them.</summary>
    public sealed class AdvertSetting
    {
        public short code { get; set; }
        public bool isEnable { get; set; }
        public int coolTimeHour { get; set; }
        public int? item { get; set; }
        public int? quantity { get; set; }
    }

    static IReadOnlyList<AdvertSetting> AdvertSettings(Call call) => call.Tables.ServerRows<AdvertSetting>("AdminInfo");

    /// <summary>Every advert type with its switch, its cool time and when the player's last reward of it was paid.</summary>
    public static List<ADInfo> GetAdminInfo(Call call)
    {
        var paid = call.State<AdvertRewards>().PaidAt;
        return [.. AdvertSettings(call).Select(setting => new ADInfo
        {
            code = setting.code,
            isEnable = setting.isEnable,
            coolTimeHour = setting.coolTimeHour,
            dateTime = paid.GetValueOrDefault(setting.code),
        })];
    }

    /// <summary>
    /// Pays a watched advert of a type that is switched on, has a reward of its own and has cooled down since its last reward; the
    /// reward starts its cool time again. A free play's reward is the next play without a headphone.
    /// </summary>
    public static List<RecentProvide> ProvideAdminReward(Call call, int type)
    {
        var setting = AdvertSettings(call).FirstOrDefault(row => row.code == type && row.isEnable);
        call.Require(setting is not null && (type == FreePlayAdvert || setting is { item: not null, quantity: > 0 }),
            ResponseCode.AD_NOT_AVAILABLE);
        var rewards = call.State<AdvertRewards>();
        call.Require(!rewards.PaidAt.TryGetValue(type, out var paidAt) || call.NowMs >= paidAt + setting!.coolTimeHour * MsPerHour,
            ResponseCode.AD_ALREADY_TAKE_REWARD);
        rewards.PaidAt[type] = call.NowMs;
        if (type == FreePlayAdvert)
        {
            rewards.FreePlayOwed = true;
            return [];
        }
        return Grants.Give(call, setting!.item!.Value, setting.quantity!.Value, AdvertTag);
    }

    /// <summary>Whether the result's advert for more rhythm points is switched on.</summary>
    internal static bool IsAdvertOn(Call call, int type) => AdvertSettings(call).Any(row => row.code == type && row.isEnable);
}
