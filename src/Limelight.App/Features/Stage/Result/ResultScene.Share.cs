using System.Collections;
using Limelight.Features.Lobby;
using Limelight.Ui.Overlays;

namespace Limelight.Features.Stage;

// The top bar's share button captures the result twice, with its logo and without the share button, and offers both pictures.
public sealed partial class ResultScene
{
    void OnTopViewShare() => CoroutineTaskManager.AddTask(CaptureTask(sceneView.GetCaptureRect(), full =>
        CoroutineTaskManager.AddTask(CaptureTask(sceneView.GetCaptureRectWithoutTopBottom(),
            trimmed => ResultShareAssist.Open(full, trimmed, null)))));

    IEnumerator CaptureTask(Rect targetRect, Action<Texture> callback)
    {
        yield return Yield.EndOfFrame;
        if (!sceneView.IsAlive())
            yield break;
        sceneView.RefreshProjectLogo(true);
        TopViewControl.Instance?.RefreshShareButton(false);
        callback(TouchEffect.CaptureArea(targetRect.X, targetRect.Y, targetRect.Width, targetRect.Height));
        sceneView.RefreshProjectLogo(false);
        TopViewControl.Instance?.RefreshShareButton(true);
    }
}
