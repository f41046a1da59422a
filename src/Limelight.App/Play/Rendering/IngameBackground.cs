using Limelight.Ui.Toolkit;

namespace Limelight.Play;

/// <summary>Keeps the background pictures of the play screen, or of its game-over popup, as large as the screen.</summary>
public sealed class IngameBackground : Component
{
    public enum ScreenType { Background, GameOver }

    public SceneObject[] background = [];
    public ScreenType screentype;

    [NonSerialized] int screenVersion = -1;

    public void Inspection()
    {
        screenVersion = Screen.Version;
        ScreenHelper.ConvertExtendSize(ScreenHelper.BaseSize, out var extended);
        var side = MathF.Max(Screen.DesignSize.X, Screen.DesignSize.Y);
        foreach (var picture in background)
            picture.Transform.LocalScale = screentype == ScreenType.GameOver ? new(extended, 0) : new(side, side, 1);
    }

    protected override void OnCreated() => Inspection();

    protected override void LateTick()
    {
        if (screenVersion != Screen.Version)
            Inspection();
    }
}
