/*
 * Lists the player's artist packs and changes the worn one, which is a single code on the player,
 * so putting one on replaces the last.
 */
namespace Limelight.LocalServer;

public static partial class StoreCommands
{
    public static List<ArtistPackContext> GetMyArtistPack(Call call) => call.State<OwnedArtistPacks>().Packs;

    /// <summary>Puts on one of the player's packs, or takes off the one they wear.</summary>
    public static void EquipArtistPack(Call call, short code, bool isEquip)
    {
        call.Require(call.Tables.Find<ArtistPackData>(code) is not null, ResponseCode.ARTIST_PACK_NOT_EXIST);
        call.Require(call.State<OwnedArtistPacks>().Packs.Exists(pack => pack.artistPackCode == code), ResponseCode.ARTIST_PACK_NOT_EXIST);
        var player = call.Player;
        // Taking off a pack other than the worn one changes nothing and raises no refusal.
        if (isEquip)
            player.artistPack = code;
        else if (player.artistPack == code)
            player.artistPack = null;
    }
}
