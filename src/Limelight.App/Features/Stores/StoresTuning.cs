using Limelight.Assets;
using static Limelight.Data.ConfigControl;
using static Limelight.Records.GameConfig;

namespace Limelight.Features.Stores;

/// <summary>How long the store waits for the platform's products, from the game-config table.</summary>
static class StoresTuning
{
    [GameConfigTuning(READ_PRODUCT_TIMEOUT)]
    static void Read() => StoreControl.ReadProductTimeout = GetSafe(StoreControl.ReadProductTimeout, READ_PRODUCT_TIMEOUT);
}
