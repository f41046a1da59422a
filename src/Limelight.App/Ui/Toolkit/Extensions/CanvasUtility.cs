namespace Limelight.Ui.Toolkit;

/// <summary>Small helpers for widgets that may be missing.</summary>
public static class CanvasUtility
{
    /// <summary>Gives the colour tags of a table's text the "#" that they are written without.</summary>
    public static string ReplaceTag(string text) => text.Replace("<color=", "<color=#");

    public static void SetActive(Component? widget, bool active) => widget.OrNull()?.SetActive(active);

    public static bool IsActiveSelf(this Component? widget) => widget.OrNull()?.SceneObject.ActiveSelf ?? false;
}
