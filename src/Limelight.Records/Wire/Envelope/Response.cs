using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Limelight.Records.Wire;

/// <summary>The game server's reply to one call.</summary>
public sealed class Response
{
    /// <summary>A <see cref="ResponseCode"/>; negative codes are failures.</summary>
    public int code { get; set; }

    /// <summary>The command's data, still as JSON. A JSON null counts as absent.</summary>
    public JToken? result
    {
        get;
        set => field = value?.Type == JTokenType.Null ? null : value;
    }

    /// <summary>Events that the server pushes along with the reply.</summary>
    public Invoke[]? invoke { get; set; }

    public override string ToString() => JsonConvert.SerializeObject(this, Formatting.Indented);
}
