using Limelight.Assets;
using static Limelight.Data.ConfigControl;
using static Limelight.Records.GameConfig;

namespace Limelight.Features.Songs;

/// <summary>The profile picture that stands in for a missing one, from the game-config table.</summary>
static class SongsTuning
{
    [GameConfigTuning(FIXED_REPLACE_PROFILE)]
    static void Read() => ProfileControl.FixedReplaceProfileCode = GetSafe(ProfileControl.FixedReplaceProfileCode, FIXED_REPLACE_PROFILE);
}
