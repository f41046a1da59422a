namespace Limelight.Ui.Popups;

public static partial class ViewControl
{
    public static void OpenLeagueRankingReversalPopup(Ranking mine, Ranking passed, Action? callback) => callback?.Invoke();
    public static void OpenArenaRankingReversalPopup(ArenaRanking mine, ArenaRanking passed, int placesGained, Action? callback) => callback?.Invoke();
}
