using Limelight.Network;
using Newtonsoft.Json;

namespace Limelight.Features.Wallet;

/// <summary>A first-clear card drawn again after a rewarded advert, and how many more draws are left.</summary>
public sealed class CardRefreshResult
{
    [JsonProperty("FirstClearReward")]
    public Game.FirstClearReward? FirstClearReward { get; set; }

    [JsonProperty("GotchaCardObjectID")]
    public long GotchaCardObjectID { get; set; }

    [JsonProperty("RemainRefreshCount")]
    public int RemainRefreshCount { get; set; }
}
