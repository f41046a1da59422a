/*
 * Offers music battle hooks with no active Instance, so callers must check for null before using
 * instance members.
 */
namespace Limelight.Pending;

public class IngameMusicBattleProtocolControl
{
    public static IngameMusicBattleProtocolControl? Instance => null;

    public bool IsNotePlayEnd { get; set; }
    /// <summary>
    /// Stays true, so a wait for the battle to finish ends immediately.
    /// </summary>
    public bool IsFinish => true;

    public void Init() { }
    public void OnSyncStart(float seconds) { }
    public bool OnShowSyncScreenEnd() => true;
    public void OnGameEnd() { }
    public void RefreshWinnerBG() { }
    public void OnPlayerShieldUse() { }
    /// <summary>
    /// Static, so notes can be passed without an Instance; the values are discarded.
    /// </summary>
    public static void SetNoteInfo(int noteNo, int cardIndex, int score, float x, float y, float distance, Note.JUDGEMENT judge,
        int touchId, long timeMs)
    { }
}
