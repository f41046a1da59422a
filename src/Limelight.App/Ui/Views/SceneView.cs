namespace Limelight.Ui.Views;

/// <summary>The view of a scene's canvas. Hiding its canvases behind a popup leaves it counting as shown.</summary>
public class SceneView : View
{
    public void ShowCanvases() => SetCanvasesVisible(true);

    public void HideCanvases() => SetCanvasesVisible(false);

    void SetCanvasesVisible(bool visible)
    {
        if (canvas is not null && canvasGroup is not null)
            SetGroupVisible(visible);
        else
            canvas?.Enabled = visible;
    }
}
