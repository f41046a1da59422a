/*
 * Carries a player's league result, keeping the old class and trophy beside the updated ones so
 * both can be shown.
 */
namespace Limelight.Pending;

public class LeagueResultPopup : Popup
{
    public new sealed class Params : Popup.Params
    {
        public WWWFile.DownloadPath? profilePath;
        public string? nickname, leagueClassName, updateClassName;
        public short specialUserCode;
        public int rank, leagueTrophyIndex, updateTrophyIndex;
        public bool useLeagueTrophyLight, useUpdateTrophyLight, isPromote;
    }
}
