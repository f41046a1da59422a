using Newtonsoft.Json;

namespace Limelight.Records.Tables;

/// <summary>An arena: who may enter, its two entry fees and two entry rewards, its daily reward, help texts and window.</summary>
[Table("ari.bin")]
public class ArenaInfoData : IAsset
{
    /// <summary>League class needed to enter.</summary>
    public short entryLeague;

    /// <summary>Lowest average rank of the arena.</summary>
    public short averageRankingMin;

    /// <summary>Highest average rank of the arena.</summary>
    public short averageRankingMax;

    /// <summary>Text id of the arena name.</summary>
    public int arenaLocale;

    /// <summary>Icon of the arena.</summary>
    public short arenaIcon;

    /// <summary>Item of the first entry fee.</summary>
    public short entryFeeItem1;

    /// <summary>Amount of the first entry fee.</summary>
    public int entryFeeValue1;

    /// <summary>Icon of the first entry fee.</summary>
    public short entryFeeIcon1;

    /// <summary>Currency of the first entry fee.</summary>
    public short payment1;

    public short entryFeeItem2;
    public int entryFeeValue2;
    public short entryFeeIcon2;
    public short payment2;

    /// <summary>Item of the first entry reward.</summary>
    public short entryRewardItem1;

    /// <summary>Amount of the first entry reward.</summary>
    public int entryRewardValue1;

    /// <summary>Icon of the first entry reward.</summary>
    public short entryRewardIcon1;

    public short entryRewardItem2;
    public int entryRewardValue2;
    public short entryRewardIcon2;

    /// <summary>Item of the daily reward.</summary>
    public short dailyRewardItem;

    /// <summary>Amount of the daily reward.</summary>
    public short dailyRewardValue;

    /// <summary>Text ids of the six help lines.</summary>
    public int helpLocale1;
    public int helpLocale2;
    public int helpLocale3;
    public int helpLocale4;
    public int helpLocale5;
    public int helpLocale6;

    /// <summary><c>ExtraResourceData</c> code of the background.</summary>
    public short backgroundURL;

    /// <summary>Start of the arena.</summary>
    [JsonProperty("startAt")] public long? arenaStartTime;

    /// <summary>End of the arena.</summary>
    [JsonProperty("endAt")] public long? arenaEndTime;
}
