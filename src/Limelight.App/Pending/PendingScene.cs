namespace Limelight.Pending;

/// <summary>A scene whose screen is not built yet: it says so and hands the player straight back to the scene they came from.</summary>
public abstract class PendingScene : Scene
{
    protected override void OnOpen()
    {
        LoadingIndicator.Complete();
        PendingScreen.Show();
        SetStateOpenScene(SceneControl.PrevSceneId is SCENE_TYPE.None ? SCENE_TYPE.Lobby : SceneControl.PrevSceneId);
    }
}
