using Limelight.Assets;
using static Limelight.Data.ConfigControl;
using static Limelight.Records.GameConfig;

namespace Limelight.Ui.Overlays;

/// <summary>How long a toast shows and whether a tap closes it, from the game-config table at every data load.</summary>
static class ToastTuning
{
    [GameConfigTuning(TOAST_SHOW_TIME)]
    static void Read()
    {
        Toast.ShowTime = GetSafe(Toast.ShowTime, TOAST_SHOW_TIME);
        Toast.Touchable = GetSafe(Toast.Touchable, TOAST_TOUCHABLE);
    }
}
