using Newtonsoft.Json;

namespace Limelight.Records.Wire;

/// <summary>
/// One live-theme card of the player, part of the reply of <c>LiveTheme.getList</c>, which keeps the cards in a <c>Storage&lt;K,
/// V&gt;</c> keyed by <c>cardID</c> (int16) under the tag "Storage".
/// </summary>
public sealed class LiveThemeCard
{
    /// <summary>Object id of the player's live-theme card.</summary>
    public long objectID { get; set; }

    /// <summary><c>LiveThemeCardData</c> code.</summary>
    [JsonProperty("liveThemeCard")]
    public short cardID { get; set; }

    /// <summary>Card is in use.</summary>
    public bool isEquip { get; set; }

    /// <summary>Card is the lobby background.</summary>
    public bool isBackground { get; set; }

    /// <summary><c>LiveThemeItemState</c> of the sound: NONE 0, OFF 1, ON 2.</summary>
    [JsonProperty("liveThemeSound")]
    public short? soundState { get; set; }

    /// <summary><c>LiveThemeItemState</c> of the video.</summary>
    [JsonProperty("liveThemeGif")]
    public short? videoState { get; set; }
}
