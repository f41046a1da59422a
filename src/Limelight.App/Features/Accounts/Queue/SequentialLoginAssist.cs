using System.Collections;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;

namespace Limelight.Features.Accounts;

/// <summary>Spends the login queue's wait: behind the loading indicator when it is short, in the queue popup when it is not.</summary>
public sealed class SequentialLoginAssist
{
    Action<bool>? completeCallback;

    public static SequentialLoginAssist? Instance { get; private set; }

    /// <summary>The ticket asks for a wait long enough to be shown.</summary>
    public static bool IsSequentialLoginWait => LoginControl.Instance is var login && login.SequentialLoginData is { } ticket
        && ticket.WaitSeconds >= login.sequentialLoginPopupSkipTime;

    public static void Open(Action<bool>? callback)
    {
        Instance ??= new SequentialLoginAssist();
        CoroutineTaskManager.AddTask(Instance.Start(callback));
    }

    public static void Close() => Instance = null;

    public void Complete(bool result)
    {
        var callback = completeCallback;
        completeCallback = null;
        callback?.Invoke(result);
    }

    IEnumerator Start(Action<bool>? callback)
    {
        yield return null;
        completeCallback = callback;
        if (LoginControl.Instance.SequentialLoginData is not { } ticket)
        {
            Complete(true);
        }
        else if (IsSequentialLoginWait)
        {
            OpenWaitingPopup(ticket);
        }
        else
        {
            LoadingIndicator.Active();
            Wait.Active((float)ticket.WaitSeconds, isUsingLock: true, _ =>
            {
                LoadingIndicator.Complete();
                Complete(true);
            });
        }
    }

    void OpenWaitingPopup(SequentialLogin ticket)
    {
        var texts = LocalePopupControl.Find(PopupCodes.SEQUENTIAL_LOGIN_WAIT_POPUP);
        var parameters = new SequentialLoginPopup.Params
        {
            title = texts?.Title,
            message = texts?.GetMessage(0),
            waitTitleText = LocaleControl.GetString(LocaleCodes.SEQUENTIAL_REMAINING_TIME_TITLE),
            minutesSTR = LocaleControl.GetString(LocaleCodes.SEQUENTIAL_REMAINING_MINUTE_TEXT),
            secondsSTR = LocaleControl.GetString(LocaleCodes.SEQUENTIAL_REMAINING_SECOND_TEXT),
            backBtnLock = true,
            useBtnX = false,
            getCurrentTimeFunc = () => TimeControl.CurrentTime,
            endTime = TimeControl.CurrentTime.AddMilliseconds(ticket.WaitMilliseconds),
            onWaitEndEventListener = () => SystemControl.ForcedRestart = false,
        };
        ViewControl.OpenPopup<SequentialLoginPopup>(parameters, (_, _) => Complete(true), _ => SystemControl.ForcedRestart = true);
    }
}
