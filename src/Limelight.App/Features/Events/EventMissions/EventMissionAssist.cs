using Limelight.Ui.Overlays;

namespace Limelight.Features.Events;

/// <summary>The event missions' flow. This part holds the reload that the lobby and song selection ask for.</summary>
public sealed partial class EventMissionAssist
{
    /// <summary>The event missions must be loaded again before they are shown next.</summary>
    public static bool IsChanged { get; set; }

    /// <summary>Reloads the event missions behind the spinner; <paramref name="done"/> follows whatever the answer.</summary>
    public static void GetEventMissionList(Action? done)
    {
        IsChanged = false;
        LoadingIndicator.Active();
        EventMissionControl.GetEventMissionList(_ =>
        {
            LoadingIndicator.Complete();
            done?.Invoke();
        });
    }
}
