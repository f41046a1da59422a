using Newtonsoft.Json;

namespace Limelight.Records.Tables;

/// <summary>The up to three rewards of a rank step of a class.</summary>
[Table("lwr.bin")]
public class LeagueWeeklyRewardData : IAsset, ITiming
{
    /// <summary>Class the reward is for.</summary>
    public LeagueWeeklyClass leagueClass;

    /// <summary>Rank step within the class.</summary>
    public int grade;

    /// <summary>Item code of reward 1.</summary>
    public int itemType1;

    /// <summary>Quantity of reward 1.</summary>
    public int quantity1;

    /// <summary>Item kind of reward 1.</summary>
    public PaymentCategory paymentCategory1;

    public int? itemType2;
    public int? quantity2;
    public PaymentCategory? paymentCategory2;
    public int? itemType3;
    public int? quantity3;
    public PaymentCategory? paymentCategory3;

    /// <summary>Time from which the row applies.</summary>
    [JsonProperty("startAt")] public long? timeStartAt { get; set; }

    /// <summary>Time until which it applies.</summary>
    [JsonProperty("endAt")] public long? timeEndAt { get; set; }
}
