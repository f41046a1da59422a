/*
 * Extends the common popup parameters with download details; the tip text comes from a delegate
 * that may be null.
 */
namespace Limelight.Pending;

public static class MusicBattleDownloadPopup
{
    public sealed class Params : Popup.Params
    {
        public List<MusicBattleDownloadCellView.Param>? musicParams;
        public string? downloadSize;
        public float tipDelayTime, tipDisplayTerm;
        public Func<string>? delegateTipMessage;
    }
}
