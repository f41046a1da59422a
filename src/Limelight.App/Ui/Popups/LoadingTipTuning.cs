using Limelight.Assets;
using static Limelight.Data.ConfigControl;
using static Limelight.Records.GameConfig;

namespace Limelight.Ui.Popups;

/// <summary>How many loading tips there are of each kind and how long one shows, from the game-config table at every data load.</summary>
static class LoadingTipTuning
{
    [GameConfigTuning(LOADING_TIP_COUNT)]
    static void Read()
    {
        ViewControl.LoadingTipCount = GetSafe(ViewControl.LoadingTipCount, LOADING_TIP_COUNT);
        ViewControl.LoadingTipStarCount = GetSafe(ViewControl.LoadingTipStarCount, LOADING_TIP_STAR_COUNT);
        ViewControl.LoadingTipMusicBattleCount = GetSafe(ViewControl.LoadingTipMusicBattleCount, LOADING_TIP_MUSICBATTLE_COUNT);
        ViewControl.LoadingTipTerm = GetSafe(ViewControl.LoadingTipTerm, LOADING_TIP_TERM);
    }
}
