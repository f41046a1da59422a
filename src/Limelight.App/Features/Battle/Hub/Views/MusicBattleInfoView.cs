using System.Collections;
using System.Globalization;
using Limelight.Ui.Toolkit;
using Limelight.Ui.Views;

namespace Limelight.Features.Battle;

/// <summary>
/// The hub's season block: the tabs of the player's record and the season's songs, the season's dates and battle hours, the time left
/// in the season, the reward table's button and the start button, which counts down to the next battle hours while they are shut.
/// </summary>
public sealed partial class MusicBattleInfoView : View
{
    public enum EVENT { My = 0, MusicList = 1, Start = 2, Reward = 3 }

    public enum ViewState { My = 0, MusicList = 1 }

    public const string Ended = "00:00:00:00";

    /// <summary>A tab: the look of each state (0 not selected, 1 selected), and its caption in each.</summary>
    [Serializable]
    public sealed class Button
    {
        public readonly SceneObject[] display = new SceneObject[2];
        public readonly List<Label> text = [];

        public void SetText(string? caption)
        {
            foreach (var label in text)
                label.Text = caption;
        }

        public void SetSelected(bool selected)
        {
            display[1].SetActive(selected);
            display[0].SetActive(!selected);
        }
    }

    public sealed class Params
    {
        public bool isAvaliable;
        public string? remainingCount, period, playtimeTitle, playtime;
        public DateTime nextOpenDateTime, seasonEndTime;
        public Func<DateTime> timeFunc = () => TimeControl.CurrentTime;
        public Action? timeEnd;
    }

    ButtonCache btnStart = null!, btnReward = null!;
    Label btnStartText = null!, period = null!, seasonRemaining = null!, playTitle = null!, playTime = null!;
    readonly Button btnMy = new(), btnMusicList = new();

    public ButtonCache BtnStart => btnStart;
    public ButtonCache BtnReward => btnReward;
    public Button BtnMy => btnMy;
    public Button BtnMusicList => btnMusicList;

    /// <summary>
    /// Shows the season anew. Countdowns of an earlier refresh run on to their own end: each tells the hub twice, a frame apart, that
    /// the battle hours have opened.
    /// </summary>
    public void Refresh(Params p)
    {
        btnStart.Interactable = p.isAvaliable;
        if (p.isAvaliable)
            btnStartText.Text = p.remainingCount;
        else if (HasNextOpening(p.nextOpenDateTime))
            Run(StartCountdown(p));
        else
            btnStartText.Text = "";
        (period.Text, playTitle.Text, playTime.Text) = (p.period, p.playtimeTitle, p.playtime);
        Run(SeasonCountdown(p));
    }

    /// <summary>
    /// A season without battle hours has no next opening to count down to: counting to it would tell the hub at once that the hours had
    /// opened, and the hub's renewed request would shut them again and start the count anew, request after request.
    /// </summary>
    static bool HasNextOpening(DateTime next) => next != default && next != DateTime.MaxValue;

    public void SetText(string? myInfoText, string? musicListText)
    {
        btnMy.SetText(myInfoText);
        btnMusicList.SetText(musicListText);
    }

    public void RefreshButton(ViewState state)
    {
        if (state is not (ViewState.My or ViewState.MusicList))
            return;
        btnMy.SetSelected(state == ViewState.My);
        btnMusicList.SetSelected(state == ViewState.MusicList);
    }

    public void UpdateRemainingTime(TimeSpan left) => btnStartText.Text = CountdownText(left);

    public void UpdateSeasonRemainingTime(TimeSpan left) => seasonRemaining.Text = CountdownText(left);

    public void SetEndTime() => seasonRemaining.Text = Ended;

    /// <summary>Days, hours, minutes and seconds, two digits each.</summary>
    public static string CountdownText(TimeSpan left) => left <= TimeSpan.Zero ? Ended
        : string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}:{2:D2}:{3:D2}", left.Days, left.Hours, left.Minutes, left.Seconds);

    public void OnMy() => DoEvent(EVENT.My);
    public void OnMusicList() => DoEvent(EVENT.MusicList);
    public void OnStart(object? clicked) => DoEvent(EVENT.Start, clicked);
    public void OnReward(object? clicked) => DoEvent(EVENT.Reward, clicked);

    IEnumerator StartCountdown(Params p)
    {
        var signal = new CancellableSignal(() => IsDestroyed);
        while (!CancellableSignal.IsCanceled(signal))
        {
            var now = p.timeFunc();
            if (now > p.nextOpenDateTime)
                break;
            UpdateRemainingTime(p.nextOpenDateTime - now);
            yield return Yield.EndOfFrame;
        }
        if (CancellableSignal.IsCanceled(signal))
            yield break;
        p.timeEnd?.Invoke();
        yield return Yield.EndOfFrame;
        if (!CancellableSignal.IsCanceled(signal))
            p.timeEnd?.Invoke();
    }

    IEnumerator SeasonCountdown(Params p)
    {
        var signal = new CancellableSignal(() => IsDestroyed);
        while (!CancellableSignal.IsCanceled(signal))
        {
            var now = p.timeFunc();
            if (now > p.seasonEndTime)
            {
                SetEndTime();
                yield break;
            }
            UpdateSeasonRemainingTime(p.seasonEndTime - now);
            yield return Yield.EndOfFrame;
        }
    }

    // The app's runner keeps counting while the hub is hidden behind a notice; a view's own routine would stop with it.
    // Each countdown ends by itself once the view is gone.
    void Run(IEnumerator countdown) => _ = CoroutineTaskManager.AddTask(countdown) ?? StartRoutine(countdown);
}
