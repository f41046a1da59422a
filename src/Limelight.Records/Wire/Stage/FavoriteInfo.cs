using Newtonsoft.Json;

namespace Limelight.Records.Wire;

/// <summary>
/// The player's favourites and play counts and the most played and most favoured songs of all players, the reply of
/// <c>Game.getFavorites</c>.
/// </summary>
public sealed class FavoriteInfo
{
    /// <summary>Record code.</summary>
    public short code { get; set; }

    /// <summary><c>MusicData</c> codes the player marked as favourite.</summary>
    [JsonProperty("linkeds")]
    public List<short>? favoriteMusics { get; set; }

    /// <summary><c>GroupData</c> codes the player marked as favourite.</summary>
    [JsonProperty("groups")]
    public List<int>? favoriteGroups { get; set; }

    /// <summary>Player's play counts per song.</summary>
    [JsonProperty("plays")]
    public List<MusicCountInfo>? playCount { get; set; }

    /// <summary>Groups the player played most.</summary>
    [JsonProperty("prevPlayGroups")]
    public List<GroupCountInfo>? oftenPlayGroups { get; set; }

    /// <summary>Songs the player played most.</summary>
    [JsonProperty("prevPlays")]
    public List<MusicCountInfo>? oftenPlayMusics { get; set; }

    /// <summary>Songs all players played most.</summary>
    [JsonProperty("prevPlayAlls")]
    public List<MusicCountInfo>? worldOftenPlayCount { get; set; }

    /// <summary>Songs all players marked most.</summary>
    [JsonProperty("prevLinkedAlls")]
    public List<MusicCountInfo>? worldFavoriteCount { get; set; }
}
