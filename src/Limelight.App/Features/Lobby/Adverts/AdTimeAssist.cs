using System.Collections;
using System.Globalization;
using Limelight.PlatformServices;
using Limelight.Ui.Popups;

namespace Limelight.Features.Lobby;

/// <summary>
/// While an advert type cools down, a popup counts down to the moment it is offered again. It ends when the player presses OK or the
/// cool time is over, and calls back once either way.
/// </summary>
public sealed class AdTimeAssist
{
    // The advert counts as available a little before its cool time ends, as the buttons that offer it do.
    static readonly TimeSpan Lead = TimeSpan.FromSeconds(3);

    public static AdTimeAssist? Instance { get; private set; }

    ADType type;
    AdTimePopup? popup;
    Routine? co;
    Action? callback;

    public static void Open(ADType type, Action? callback)
    {
        var assist = Instance ??= new AdTimeAssist();
        (assist.type, assist.callback) = (type, callback);
        var texts = LocalePopupControl.Find(PopupCodes.AD_REMAINING_TIME_POPUP);
        ViewControl.OpenPopup<AdTimePopup>(new Popup.Params
        {
            title = texts?.Title,
            messageList = [texts?.GetMessage(0), texts?.GetMessage(1)],
            btnOkText = texts?.GetButton(0),
        }, (_, _) => assist.OnConfirmed(), loaded =>
        {
            assist.popup = loaded as AdTimePopup;
            assist.co = CoroutineTaskManager.AddTask(assist.CountDown());
        });
    }

    public static void Close() => Instance = null;

    void OnConfirmed()
    {
        CoroutineTaskManager.RemoveTask(co);
        co = null;
        popup = null;
        Finish();
    }

    void Finish()
    {
        var done = callback;
        callback = null;
        if (Instance == this)
            Instance = null;
        done?.Invoke();
    }

    bool IsAvailable => TimeControl.CurrentTime + Lead >= ADControl.RemainingTime(type);

    IEnumerator CountDown()
    {
        var format = LocalePopupControl.Find(PopupCodes.AD_REMAINING_TIME_POPUP)?.GetMessage(1) ?? "";
        ADControl.IsAdEnable[(int)type] = IsAvailable;
        while (!ADControl.IsAdEnable[(int)type] && popup.IsAlive() && popup!.IsOpened)
        {
            ADControl.IsAdEnable[(int)type] = IsAvailable;
            var span = ADControl.RemainingTime(type) - (TimeControl.CurrentTime + Lead);
            popup.SetMessageString(1, string.Format(CultureInfo.InvariantCulture, format, span.Hours, span.Minutes, span.Seconds));
            if (span.Hours == 0 && span.Minutes == 0 && span.Seconds < 0)
                break;
            yield return null;
        }
        co = null;
        Finish();
        ADControl.IsAdEnable[(int)type] = IsAvailable;
        if (popup.IsAlive() && popup!.IsOpened)
            popup.Close();
        popup = null;
    }
}
