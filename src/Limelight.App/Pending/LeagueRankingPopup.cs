/*
 * Carries a ranking table to its popup, with rows holding both the ranking and its kind.
 */
namespace Limelight.Pending;

public sealed class LeagueRankingPopup : Popup
{
    public const string TemplatePath = "Custom/Popup_League_Ranking";

    public enum KIND { None, My, Promote, Degrade }

    public new sealed class Params : Popup.Params
    {
        public int trophyIndex, promote, degrade;
        public long myRank;
        public string? className, degradeNoticeText;
        /// <summary>
        /// Starts empty, so callers can add rows directly.
        /// </summary>
        public List<(LeagueControl.RewardRanking Row, KIND Kind)> rows = [];
    }
}
