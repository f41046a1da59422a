/*
 * Records each artist pack granted to a player in that player's state, where the store looks
 * before selling a pack again.
 */
namespace Limelight.LocalServer;

/// <summary>The artist packs that a player owns.</summary>
public sealed class OwnedArtistPacks
{
    public List<ArtistPackContext> Packs { get; set; } = [];

    [On]
    static void Add(Call call, Granting grant)
    {
        if (grant.Category != PaymentCategory.ARTIST_PACK)
            return;
        var owned = call.State<OwnedArtistPacks>().Packs;
        var pack = new ArtistPackContext { owner = call.UserId, artistPackCode = (short)grant.Item.target, createdAt = call.NowMs };
        // A pack already owned keeps its first entry and createdAt, yet the grant is still
        // delivered below.
        if (!owned.Exists(known => known.artistPackCode == pack.artistPackCode))
            owned.Add(pack);
        grant.Deliver(pack);
    }
}
