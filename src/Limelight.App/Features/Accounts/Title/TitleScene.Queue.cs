/*
 * Puts the player through the login queue and runs the callback once the wait is over, unless the
 * queue refuses, the wait is too long or a restart is forced.
 */
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;

namespace Limelight.Features.Accounts;

// The login queue before any sign-in.
public sealed partial class TitleScene
{
    public void RequestSequentialLogin(Action callback)
    {
        LoadingIndicator.Active();
        LoginControl.Instance.SequentialLogin(isAccepted =>
        {
            LoadingIndicator.Complete();
            var login = LoginControl.Instance;
            // Missing queue data counts as a wait of 0 seconds; a wait equal to the maximum is
            // still accepted.
            if (!isAccepted || (login.SequentialLoginData?.WaitSeconds ?? 0) > login.sequentialLoginMaxWaitTime)
            {
                ViewControl.OpenTryLoginTooMuchTime();
                return;
            }

            // A restart that closed the popup takes over from here.
            SequentialLoginAssist.Open(isDone =>
            {
                if (isDone && !SystemControl.ForcedRestart)
                    callback();
            });
        });
    }
}
