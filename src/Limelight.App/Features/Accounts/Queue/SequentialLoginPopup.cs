using System.Collections;
using System.Globalization;
using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Accounts;

/// <summary>The wait in the login queue, counting down on the server's clock, that closes itself when the wait is over.</summary>
public sealed class SequentialLoginPopup : Popup
{
    public const string TemplatePath = "Custom/Popup_Sequential_Login";

    public delegate void OnWaitEndEventListener();

    public new sealed class Params : Popup.Params
    {
        public string? waitTitleText, remainingTimeText, minutesSTR, secondsSTR;
        public Func<DateTime>? getCurrentTimeFunc;
        public DateTime endTime;
        public OnWaitEndEventListener? onWaitEndEventListener;
    }

    internal Label waitTitle = null!, remainingTime = null!;

    [NonSerialized] Routine? countdown;

    protected override void OnBuild()
    {
        base.OnBuild();
        if (paramBuffer is not Params p)
            return;
        waitTitle.Text = p.waitTitleText;
        StopRoutine(countdown);
        countdown = CoroutineTaskManager.AddTask(CountDown(p));
    }

    protected override void OnClose() => CoroutineTaskManager.RemoveTask(countdown);

    IEnumerator CountDown(Params p)
    {
        var clock = p.getCurrentTimeFunc ?? (() => TimeControl.CurrentTime);
        while (true)
        {
            yield return Yield.EndOfFrame;
            var now = clock();
            if (now >= p.endTime)
                break;
            var left = p.endTime - now;
            remainingTime.Text = left.TotalMinutes >= 1
                ? string.Format(CultureInfo.InvariantCulture, p.minutesSTR ?? "{0}", left.Minutes)
                : string.Format(CultureInfo.InvariantCulture, p.secondsSTR ?? "{0}", left.Seconds);
        }

        // Once more on the next frame, in case the game was paused on the first.
        for (var pass = 0; pass < 2; pass++)
        {
            if (!SystemControl.IsPaused)
            {
                p.onWaitEndEventListener?.Invoke();
                OnOk();
                yield break;
            }
            yield return null;
        }
    }

    [Template(Folder + TemplatePath)]
    static Node Layout(SequentialLoginPopup popup) => Dialog.Small(popup,
        Box(Halo(Palette.Cyan.WithAlpha(0.3f), 140), Icon("clock", 48).Tint(Palette.Cyan)),
        Dialog.Messages(popup),
        Column(Caption().Centred().Into(out popup.waitTitle), Headline().Centred().Tint(Palette.Lime).Into(out popup.remainingTime))
            .Gap(4).Pad(16).InWell());
}
