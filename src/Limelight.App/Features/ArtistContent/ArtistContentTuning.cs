using Limelight.Assets;
using static Limelight.Data.ConfigControl;
using static Limelight.Records.GameConfig;

namespace Limelight.Features.ArtistContent;

/// <summary>The default lobby backgrounds and the live themes' and artist packs' switches, from the game-config table.</summary>
static class ArtistContentTuning
{
    [GameConfigTuning(DEFAULT_BG_LIST)]
    static void ReadDefaultBackgrounds() => LobbyBgDataControl.DefaultBG = GetSafe(LobbyBgDataControl.DefaultBG, DEFAULT_BG_LIST);

    [GameConfigTuning(LIVE_THEME_BOOK_OPEN)]
    static void ReadLiveThemes() => LiveThemeControl.IsLiveThemeOpen = GetSafe(LiveThemeControl.IsLiveThemeOpen, LIVE_THEME_BOOK_OPEN);

    [GameConfigTuning(ARTIST_PACK_SYSTEM)]
    static void ReadArtistPacks() => ArtistPackDataControl.IsOnArtistPack = GetSafe(ArtistPackDataControl.IsOnArtistPack, ARTIST_PACK_SYSTEM);
}
