using Limelight.Ui.Views;

namespace Limelight.Features.Cards;

/// <summary>
/// The view of the augmented-reality scene, which holds that scene's references and nothing else. The feature is not in this build,
/// so no layout sets them.
/// </summary>
public sealed class ARView : SceneView
{
    public SceneObject? closeBtn;
    public SceneObject? trackedImagePrefab;
    public ARContentsControl? arContentsControl;
    public SceneObject? dummyObj;
    public Camera? arCamera;
    public SceneObject? arSessionObj;
    public AR2DVideoView? videoView;
    public SceneObject? arTrackedImageManager;
    public SceneObject? arSession;
}
