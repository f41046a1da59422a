/*
 * Adds rows, typed as object, to the common parameters; new marks the hiding of the inherited
 * Params.
 */
namespace Limelight.Pending;

public sealed class StarLeagueRankingPopup : Popup
{
    public new sealed class Params : Popup.Params
    {
        public object? rows;
    }
}
