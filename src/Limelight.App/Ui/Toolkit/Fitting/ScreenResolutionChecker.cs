using System.Numerics;
using Limelight.Foundation;

namespace Limelight.Ui.Toolkit;

/// <summary>Announces each change of the screen's size on the event bus.</summary>
public sealed class ScreenResolutionChecker : Component
{
    public const string BusKey = "com.corvanlabs.ScreenResolutionChecker";

    Vector2 currentSize;

    public void SetSize() => currentSize = Screen.Size;

    /// <summary>A window is resized under the player's eyes, so this looks in every frame.</summary>
    public void ScreenCheck()
    {
        if (currentSize == Screen.Size)
            return;
        SetSize();
        BroadcastTunnel<string, Vector2>.Notify(BusKey, currentSize);
    }

    protected override void OnEnabled() => SetSize();

    protected override void Tick() => ScreenCheck();
}
