using Limelight.Records.Wire;
using Newtonsoft.Json;

namespace Limelight.Records.Tables;

/// <summary>A hidden stage.</summary>
[Table("hgd.bin")]
public class HiddenGameData : IAsset, ITiming
{
    /// <summary><c>MusicData</c> code of the hidden song.</summary>
    public short musicCode;

    /// <summary>Address of the loading image.</summary>
    public string? loadingImage;

    /// <summary>Difficulty forced on the hidden stage.</summary>
    public Difficult? forceDifficult;

    /// <summary>Chance of the hidden stage, 0 to 1; 0 never.</summary>
    public float rate;

    /// <summary>Conditions that the play must meet (read by the hidden-stage control).</summary>
    public string? conditionScript;

    /// <summary>Time from which the hidden stage can appear.</summary>
    [JsonProperty("displayStartAt")] public long? timeStartAt { get; set; }

    /// <summary>Time until which it can appear.</summary>
    [JsonProperty("displayEndAt")] public long? timeEndAt { get; set; }

    public override string ToString() => WireJson.Write(this, indented: true);
}
