using System.Collections;
using System.Numerics;

namespace Limelight.Ui.Toolkit;

/// <summary>Announces each change of the screen's size on the event bus, looking once a second.</summary>
public sealed class ScreenResolutionChecker : Component
{
    public const string BusKey = "com.corvanlabs.ScreenResolutionChecker";

    const float PollSeconds = 1;

    Vector2 currentSize;

    public void SetSize() => currentSize = Screen.Size;

    /// <summary>Runs for as long as the game does. Every task that an enabling starts looks at the same size, so a change is told once.</summary>
    public IEnumerator ScreenCheck()
    {
        while (true)
        {
            if (currentSize != Screen.Size)
            {
                SetSize();
                BroadcastTunnel<string, Vector2>.Notify(BusKey, currentSize);
            }
            yield return Yield.Seconds(PollSeconds);
        }
    }

    protected override void OnEnabled()
    {
        SetSize();
        CoroutineTaskManager.AddTask(ScreenCheck());
    }
}
