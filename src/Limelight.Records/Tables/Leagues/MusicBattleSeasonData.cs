using Newtonsoft.Json;

namespace Limelight.Records.Tables;

/// <summary>A battle season with its songs and up to three daily play windows.</summary>
[Table("mbs.bin")]
public class MusicBattleSeasonData : IAsset, ITiming
{
    /// <summary>Text id of the season name.</summary>
    public int eventNameLocale;

    /// <summary>Text id of the help text.</summary>
    public int helpDescLocale;

    /// <summary>Text of a JSON array of the season's <c>MusicData</c> codes.</summary>
    public string? musicCode;

    /// <summary>Number of plays allowed.</summary>
    public int playable;

    /// <summary>Start of the first daily play window, as hours, minutes and seconds separated by colons.</summary>
    public string? playableTimeStart01;

    /// <summary>End of the first daily play window, as hours, minutes and seconds separated by colons.</summary>
    public string? playableTimeEnd01;

    public string? playableTimeStart02;
    public string? playableTimeEnd02;
    public string? playableTimeStart03;
    public string? playableTimeEnd03;

    /// <summary>Start of the season.</summary>
    [JsonProperty("startAt")] public long? timeStartAt { get; set; }

    /// <summary>End of the season.</summary>
    [JsonProperty("endAt")] public long? timeEndAt { get; set; }
}
