
namespace Limelight.Play;

/// <summary>Carries the tutorial's overlay from the loading scene into the play.</summary>
public sealed class IngameLoadingAsyncTutorialObj : Component
{
    public IngameTutorial Obj = null!;

    protected override void OnCreated() => SceneObject.KeepAcrossScenes();

    [Template(Scenes.TemplateFolder + nameof(IngameLoadingAsyncTutorialObj))]
    static void Layout(IngameLoadingAsyncTutorialObj holder) =>
        Compose<IngameTutorial>(IngameTutorial.Layout).Into(out holder.Obj).AttachTo(holder.Transform);
}
