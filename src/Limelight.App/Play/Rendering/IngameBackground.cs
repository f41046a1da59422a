using System.Numerics;
using Limelight.Ui.Toolkit;

namespace Limelight.Play;

/// <summary>Keeps the background pictures of the play screen, or of its game-over popup, as large as the screen.</summary>
public sealed class IngameBackground : Component
{
    public enum ScreenType { Background, GameOver }

    public SceneObject[] background = [];
    public ScreenType screentype;

    /// <summary>
    /// Scales the pictures to the screen as it is now; the size that the checker announces is not needed for that. A backdrop is a
    /// square as wide as the screen's reference size.
    /// </summary>
    public void Inspection(Vector2 args)
    {
        ScreenHelper.ConvertExtendSize(ScreenHelper.BaseSize, out var extended);
        var side = ScreenHelper.GetCurrentScreenSize().X;
        foreach (var picture in background)
            picture.Transform.LocalScale = screentype == ScreenType.GameOver ? new(extended, 0) : new(side, side, 1);
    }

    protected override void OnCreated() => Inspection(Screen.Size);

    protected override void OnEnabled() => BusKeys.ScreenResolutionChecker.Add(Inspection);

    protected override void OnDisabled() => BusKeys.ScreenResolutionChecker.Remove(Inspection);
}
