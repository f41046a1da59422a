/*
 * Shows a notice with an optional countdown. OnBuild reads the Param and decides whether there is
 * time to count; Tick then polls a small clock that calls InvokUpdate, which rewrites the label.
 * Two flags share the work: timeActive means that time is left to count, clockRunning that it is
 * being polled. Hide stops only the polling, so Show can take it up again, while reaching the end
 * clears both.
 */
using System.Collections;
using System.Globalization;
using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Stores;

/// <summary>A one-button notice of up to two lines with a countdown to an end time, redrawn at most once a second while it is shown.</summary>
public sealed class RemainTimePopup : Popup
{
    public const string TemplatePath = "System/Popup_RemainTime_Notice_1Btn";

    public const string INVOK_FUNC_NAME_CLOCK = "InvokUpdate";
    /// <summary>
    /// Twice as often as the text can change, so a new second normally shows within half a second
    /// of its start.
    /// </summary>
    public const float CLOCK_REPEATRATE_TIME = 0.5f;
    const string DefaultFormat = "{0:00}:{1:00}:{2:00}";

    public sealed class Param : Params
    {
        public string remainTimeTitle = "", timeFormat = "";
        public DateTime EndTime;
    }

    internal SceneObject timeObj = null!;
    internal Label remainTimeTitle = null!, remainTime = null!;
    DateTime endTime = DateTime.MinValue, lastRefreshTime = DateTime.MinValue;
    string timeFormat = "";
    bool timeActive, clockRunning;
    float nextClockAt;
    int clockFromFrame;
    Routine? resizeCoroutine;

    public bool TimeActive => timeActive;

    [Template(Folder + TemplatePath)]
    static Node Layout(RemainTimePopup popup) => Dialog.Small(popup,
        Dialog.Messages(popup, Paragraph().Centred().Tint(Palette.Gold), Paragraph().Centred()),
        Column(Caption().Centred().Into(out popup.remainTimeTitle), Heading().Centred().Tint(Palette.Cyan).Into(out popup.remainTime))
            .Named("Time").Gap(4).Pad(16, 8).InWell().Into(out popup.timeObj),
        Dialog.Actions(popup));

    protected override void OnBuild()
    {
        base.OnBuild();
        var p = (Param)paramBuffer!;
        endTime = p.EndTime;
        for (var i = 0; i < 2; i++)
            SetMessageString(i, p.messageList?.ElementAtOrDefault(i));
        // An end that is missing or already reached hides the whole time block instead of showing
        // zeros.
        if (endTime != DateTime.MinValue && TimeControl.CurrentTime < endTime)
        {
            timeActive = true;
            timeFormat = string.IsNullOrEmpty(p.timeFormat) ? DefaultFormat : p.timeFormat;
            remainTimeTitle.Text = p.remainTimeTitle;
            timeObj.SetActive(true);
            // Show calls this too; whichever comes second finds the clock running and changes
            // nothing.
            OnEnableClock();
        }
        else
        {
            timeActive = false;
            timeObj.SetActive(false);
        }
        // Kept so that OnClose can remove the task if the popup closes before the frame ends.
        resizeCoroutine = CoroutineTaskManager.AddTask(ContentsResize());
    }

    IEnumerator ContentsResize()
    {
        yield return Yield.EndOfFrame;
        scroller?.VerticalNormalizedPosition = 1;
        resizeCoroutine = null;
    }

    public override void Show()
    {
        base.Show();
        OnEnableClock();
    }

    public override void Hide()
    {
        OnDisableClock();
        base.Hide();
    }

    protected override void OnClose()
    {
        CoroutineTaskManager.RemoveTask(resizeCoroutine);
        OnDisableClock();
    }

    public void OnEnableClock()
    {
        // Leaving a running clock alone keeps its schedule from starting over.
        if (!timeActive || clockRunning)
            return;
        // The first call comes with the next frame, then one every half second.
        (clockRunning, nextClockAt, clockFromFrame) = (true, float.MinValue, Clock.Frame + 1);
    }

    public void OnDisableClock() => clockRunning = false;

    protected override void Tick()
    {
        base.Tick();
        if (!clockRunning || Clock.Frame < clockFromFrame || Clock.UnscaledTime < nextClockAt)
            return;
        // The first call sets the schedule from the present time; later ones add to the planned
        // time, so delays do not pile up. Planned for 10.5 but run at 10.52, the next is still due
        // at 11.0. After a long stall, calls come on successive frames until the plan has caught
        // up.
        nextClockAt = nextClockAt == float.MinValue ? Clock.UnscaledTime + CLOCK_REPEATRATE_TIME : nextClockAt + CLOCK_REPEATRATE_TIME;
        InvokUpdate();
    }

    /// <summary>Writes the time left when a new second has begun; at the end the clock stops and the last text stays.</summary>
    public void InvokUpdate()
    {
        if (!timeActive)
            return;
        var now = TimeControl.CurrentTime;
        // Exactly zero still passes, so the end itself can be written as 00:00:00.
        if (endTime - now < TimeSpan.Zero)
        {
            timeActive = false;
            OnDisableClock();
            return;
        }
        // Compares whole seconds of the current time: after a write at 5.2 s, the call at 5.7 s is
        // skipped and the one at 6.2 s writes.
        if (UnixSecond(now) <= UnixSecond(lastRefreshTime))
            return;
        remainTime.Text = GetItemRefreshRemainTimeTxt();
        lastRefreshTime = now;
    }

    /// <summary>
    /// Counted from the start of DateTime; the values are only compared with each other, so the
    /// starting point does not matter.
    /// </summary>
    static long UnixSecond(DateTime time) => time.Ticks / TimeSpan.TicksPerSecond;

    /// <summary>Hours in all, then minutes and seconds.</summary>
    public string GetItemRefreshRemainTimeTxt()
    {
        var left = GetItemRefreshRemainTime();
        // Days are folded into the hours and fractions are cut: 1 day, 2 h, 3 min and 4.9 s give
        // 26:03:04. A custom format gets the same three arguments, so an index above 2 throws.
        return string.Format(CultureInfo.InvariantCulture, timeFormat, left.Days * 24 + left.Hours, left.Minutes, left.Seconds);
    }

    public TimeSpan GetItemRefreshRemainTime() => endTime - TimeControl.CurrentTime;
}
