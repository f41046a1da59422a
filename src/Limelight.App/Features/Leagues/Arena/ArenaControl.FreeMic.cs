/*
 * Claims the daily free mic and turns the server's answer into a popup. The caller's callback is
 * handed to the popup where one opens, and is called directly where none does; on success the
 * wallet's counts are stored first.
 */
using Limelight.Features.Wallet;
using Limelight.Network;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;

namespace Limelight.Features.Leagues;

public static partial class ArenaControl
{
    /// <summary>
    /// Receives the day's free mic. Every answer ends in exactly one callback, a refusal that has no notice of its own too, so that
    /// the league hub always shows again.
    /// </summary>
    public static void RecieveFreeMIC(Action<int>? callback)
    {
        // A player outside the arena is answered here, without a request or a loading indicator.
        if (!IsMember)
        {
            ViewControl.OpenNotATimeReceiveFreeMICPopup(() => callback?.Invoke(ResponseCode.ARENA_NOT_ENTERED_LEAGUE));
            return;
        }

        LoadingIndicator.Active();
        Arena.getDailyMic((handle, mic) =>
        {
            LoadingIndicator.Complete();
            if (handle.isSucceed && mic is not null)
            {
                (UserControl.PaidMic, UserControl.FreeMic) = (mic.mic, mic.freeMic);
                // The popup shows the amount granted by this claim, not the new balance.
                ViewControl.OpenSucceedRecieveFreeMicPopup(mic.count, () => callback?.Invoke(handle.code));
                return;
            }

            // A success without a body counts as EXCEPT, which has no case below and so goes
            // straight to the callback.
            var code = handle.isSucceed ? ResponseCode.EXCEPT : handle.code;
            Action answer = () => callback?.Invoke(code);
            switch (code)
            {
                case ResponseCode.ARENA_NOT_ENTERED_LEAGUE:
                    ViewControl.OpenNotEnteredArenaTimePopup(answer);
                    break;
                case ResponseCode.ARENA_NOT_A_TIME_RECEIVE_FREE_DAILY_MIC or ResponseCode.ARENA_IS_NOT_PROGRESS:
                    ViewControl.OpenNotATimeReceiveFreeMICPopup(answer);
                    break;
                case ResponseCode.EXCEED_MAX_MIC_COUNT:
                    ViewControl.OpenLimitMicPopup(answer);
                    break;
                default:
                    answer();
                    break;
            }
        });
    }
}
