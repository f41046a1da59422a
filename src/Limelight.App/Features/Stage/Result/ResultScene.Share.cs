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
        var screen = TouchEffect.CaptureScreen();
        var (x, y) = ((int)Math.Max(0, targetRect.X), (int)Math.Max(0, targetRect.Y));
        var (width, height) = (Math.Min((int)targetRect.Width, screen.Width - x), Math.Min((int)targetRect.Height, screen.Height - y));
        var picture = new Texture(Math.Max(1, width), Math.Max(1, height));
        if (width > 0 && height > 0)
        {
            picture.SetPixels(screen.GetPixels(x, y, width, height));
            picture.Apply();
        }
        screen.Release();
        callback(picture);
        sceneView.RefreshProjectLogo(false);
        TopViewControl.Instance?.RefreshShareButton(true);
    }
}
