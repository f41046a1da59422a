using Limelight.Features.Cards;
using Limelight.Features.Songs;

namespace Limelight.Network;

/// <summary>What one card of the deck scored in a play.</summary>
public sealed record CardScore(int Score, ArtistControl.Data ArtistData, InventoryControl.CardItem? CardItem)
{
    public int OrderIndex => ArtistData.Index;
}
