using Limelight.Ui.Popups;

namespace Limelight.Features.Events;

/// <summary>
/// The beat of a star pass popup: it runs while the popup is open and shown and holds still while the popup is busy. When the week's
/// missions turn over, the popup steps aside for the notice and comes back once the new missions are fetched.
/// </summary>
sealed class StarPassBeat(Popup popup)
{
    bool running;
    float time;
    DateTime resetSeen = SystemExtension.DateNone;

    /// <summary>Set while the popup waits on a notice or a fetch; the beat skips its turns meanwhile.</summary>
    public bool IsBusy { get; set; }

    public void Start()
    {
        if (!running && popup.IsOpened)
            (running, time) = (true, 0);
    }

    public void Stop() => running = false;

    /// <summary>Counts this frame's unscaled time: true once a period has gone by, and the count starts again.</summary>
    public bool Beat(float period)
    {
        if (!running || IsBusy)
            return false;
        time += Clock.UnscaledDeltaTime;
        if (time < period)
            return false;
        time = 0;
        return true;
    }

    /// <summary>Shows the notice of a mission reset that is due, fetches the new missions and then calls <paramref name="fetched"/>.</summary>
    public bool ResetMissionsIfDue(DateTime now, Action fetched)
    {
        if (!StarPassAssist.IsMissionResetDue(now, ref resetSeen))
            return false;
        IsBusy = true;
        popup.Hide();
        ViewControl.OpenLocalePopup(PopupCodes.STARPASS_MISSION_RESET, _ => StarPassAssist.GetMissionListThen(() =>
        {
            IsBusy = false;
            fetched();
        }));
        return true;
    }
}
