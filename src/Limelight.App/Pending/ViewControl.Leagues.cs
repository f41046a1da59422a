/*
 * Passes over the ranking popup: the callback runs at once, and neither ranking is read.
 */
namespace Limelight.Ui.Popups;

public static partial class ViewControl
{
    public static void OpenArenaRankingReversalPopup(ArenaRanking mine, ArenaRanking passed, int placesGained, Action? callback) =>
        callback?.Invoke();
}
