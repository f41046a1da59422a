using System.Collections;
using Limelight.Ui.Views;

namespace Limelight.Features.Leagues;

/// <summary>The countdown of a league's week that its views share: once a frame, until the week is over or the view is gone.</summary>
static class LeagueCountDown
{
    /// <summary>Hands the time left to <paramref name="left"/> each frame, then calls <paramref name="ended"/>, while the view shows.</summary>
    public static IEnumerator Run(View view, Func<DateTime> timeFunc, DateTime end, Action<TimeSpan> left, Action ended)
    {
        var signal = new CancellableSignal(() => view.IsDestroyed);
        while (!CancellableSignal.IsCanceled(signal))
        {
            var now = timeFunc();
            if (now >= end)
            {
                if (view.SceneObject.ActiveInHierarchy)
                    ended();
                yield break;
            }
            if (view.SceneObject.ActiveInHierarchy)
                left(end - now);
            yield return Yield.EndOfFrame;
        }
    }
}
