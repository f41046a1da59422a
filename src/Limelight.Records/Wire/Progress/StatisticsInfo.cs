using Newtonsoft.Json;

namespace Limelight.Records.Wire;

/// <summary>One statistic of the player's profile page, returned as a list by <c>Account.getStatistics</c>.</summary>
public sealed class StatisticsInfo
{
    public StatisticsInfo()
    {
    }

    /// <summary>A copy in which every absent number is -1 and an absent target is empty.</summary>
    public StatisticsInfo(StatisticsInfo? source)
    {
        if (source == null)
            return;

        category = source.category ?? -1;
        type = source.type ?? -1;
        value = source.value ?? -1;
        updatedAt = source.updatedAt ?? -1;
        endAt = source.endAt ?? -1;
        target = source.target ?? "";
        if (Enum.IsDefined((StatisticsInfoType)type))
            Type = (StatisticsInfoType)type;
    }

    /// <summary>Statistics category.</summary>
    public short? category { get; set; }

    /// <summary><c>StatisticsInfoType</c> value.</summary>
    public short? type { get; set; }

    /// <summary>Subject of the statistic, as text.</summary>
    public string? target { get; set; }

    public int? value { get; set; }

    /// <summary>Time of the last change.</summary>
    public long? updatedAt { get; set; }

    /// <summary>End of the statistic's period.</summary>
    public long? endAt { get; set; }

    /// <summary>The statistic's kind; only a copy has it.</summary>
    [JsonIgnore]
    public StatisticsInfoType Type { get; private set; }
}
