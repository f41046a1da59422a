/*
 * Names two popup templates and carries the data for a league jump, pairing the last class with
 * the new one.
 */
namespace Limelight.Pending;

public sealed class LeagueJumpUpPopup : Popup
{
    public const string TemplatePath = "Custom/Popup_League_JumpUp";
    public const string UseTemplatePath = "Custom/Popup_League_JumpUp_Use";

    /// <summary>
    /// Hides the inherited Params, so callers here get the jump fields too.
    /// </summary>
    public new sealed class Params : Popup.Params
    {
        public int ticketCount, lastClassIndex, jumpUpClassIndex;
        public bool jumpUpUseLight;
        public string? lastClassName, jumpUpClassName, ticketText;
        public Color32 lastColor, jumpUpColor;
    }
}
