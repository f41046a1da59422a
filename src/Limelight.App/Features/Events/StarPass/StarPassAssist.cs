using Limelight.Features.Accounts;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;

namespace Limelight.Features.Events;

/// <summary>
/// The star pass screens' flow. This part holds what the lobby asks of it every frame: whether the pass state or the pass missions
/// are due for a reload, the reloads themselves, and the notice that a pass has ended.
/// </summary>
public sealed partial class StarPassAssist
{
    public static bool IsOpenStarPass => StarPassControl.IsStarPassOpen;

    /// <summary>A pass has ended or begun since the state was loaded.</summary>
    public static bool IsRefreshStarPassInfo => StarPassControl.IsRefreshTime && TimeControl.CurrentTime >= StarPassControl.RefreshTime;

    /// <summary>A new mission day has begun for the open pass.</summary>
    public static bool IsMissionChanged(DateTime now) =>
        StarPassControl.IsStarPassOpen && StarPassControl.IsMissionRefreshTime && now >= StarPassControl.MissionRefreshTime;

    public static void GetStarPassState(Action<int>? done)
    {
        LoadingIndicator.Active();
        StarPassControl.GetStarPassState(code =>
        {
            LoadingIndicator.Complete();
            done?.Invoke(code);
        });
    }

    /// <summary>
    /// Reloads the pass missions on the day that they are due, and does nothing on any other: <paramref name="done"/> is then not called.
    /// An ended pass is no failure here; its state is looked at again by the next time check.
    /// </summary>
    public static void GetMissionList(Action? done)
    {
        if (!StarPassControl.IsMissionRefreshTime || StarPassControl.MissionRefreshTime.DayOfWeek != TimeControl.CurrentTime.DayOfWeek)
            return;
        LoadingIndicator.Active();
        StarPassControl.GetMissionList(code =>
        {
            LoadingIndicator.Complete();
            if (code is not (ResponseCode.OK or ResponseCode.NOT_STARPASS_PERIOD))
                ApiExceptControl.Except(code);
            done?.Invoke();
        });
    }

    /// <summary>Tells the player that the pass's season is over.</summary>
    public static void OpenPopup_StarPassPeriod(Action? done) =>
        ViewControl.OpenLocalePopup(PopupCodes.STAR_PASS_TIEM_OVER, _ => done?.Invoke());

    /// <summary>
    /// Whether a pass's season is over: then its state is reloaded, the player is told, and <paramref name="isOver"/> hears true;
    /// otherwise it hears false at once.
    /// </summary>
    public static void CheckTimeOver(int starpassID, Action<bool>? isOver, Action? beforeReload)
    {
        var end = StarPassControl.Find(starpassID)?.displayPassEventTerm.EndAt ?? SystemExtension.DateNone;
        if (end - TimeControl.CurrentTime > TimeSpan.Zero)
        {
            isOver?.Invoke(false);
            return;
        }
        beforeReload?.Invoke();
        GetStarPassState(_ => OpenPopup_StarPassPeriod(() => isOver?.Invoke(true)));
    }
}
