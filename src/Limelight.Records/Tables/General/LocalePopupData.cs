using Newtonsoft.Json;

namespace Limelight.Records.Tables;

/// <summary>The texts of a standard popup by popup code, read by the popup text sets.</summary>
[Table("lpd.bin")]
public class LocalePopupData : IAsset32
{
    /// <summary>Text id of the icon name.</summary>
    public int icon;

    /// <summary>Text id of the title.</summary>
    public int title;

    /// <summary>Text ids of the message lines, in order.</summary>
    [JsonProperty("msgs")] public int[]? messages;

    /// <summary>Text ids of the button captions, in order.</summary>
    [JsonProperty("btns")] public int[]? buttons;
}
