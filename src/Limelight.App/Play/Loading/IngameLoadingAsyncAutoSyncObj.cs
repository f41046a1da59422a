
namespace Limelight.Play;

/// <summary>Carries the timing check from the loading scene into the play.</summary>
public sealed class IngameLoadingAsyncAutoSyncObj : Component
{
    public IngameAutoSync Obj = null!;

    protected override void OnCreated() => SceneObject.KeepAcrossScenes();

    [Template(Scenes.TemplateFolder + nameof(IngameLoadingAsyncAutoSyncObj))]
    static void Layout(IngameLoadingAsyncAutoSyncObj holder) =>
        Compose<IngameAutoSync>(IngameAutoSync.Layout).Into(out holder.Obj).AttachTo(holder.Transform);
}
