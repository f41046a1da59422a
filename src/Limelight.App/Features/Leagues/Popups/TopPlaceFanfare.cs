using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;

namespace Limelight.Features.Leagues;

/// <summary>First place gets its moment in a ranking: the fanfare plays and the popup cannot be closed until it is over.</summary>
static class TopPlaceFanfare
{
    public static void Hold(Popup popup, float seconds)
    {
        (popup.BtnCancelEnable, popup.BtnXVisible) = (false, false);
        SoundFx.Play(AssetControl.SOUND_WEEKLY_LEAGUE_TOP);
        Wait.Active(seconds, true, _ =>
        {
            if (popup.IsDestroyed)
                return;
            (popup.BtnCancelEnable, popup.BtnXVisible) = (true, true);
        });
    }
}
