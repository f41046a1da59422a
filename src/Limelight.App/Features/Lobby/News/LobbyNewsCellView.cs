/*
 * Shows a picture in a tappable list cell. Cell builds the layout, with optional nodes over the
 * photo for subclasses, and Piece uses it without any; SetItem then supplies the picture and the
 * tap.
 */
using Limelight.Ui.Look;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Lobby;

/// <summary>One banner of the lobby's carousel.</summary>
public class LobbyNewsCellView : ListCell
{
    protected Button button = null!;
    protected RawImage image = null!;
    bool isInstantiate;

    public static Node Piece(float width, float height) => Compose<LobbyNewsCellView>(cell => Cell(cell, width, height));

    protected static Node Cell(LobbyNewsCellView cell, float width, float height, params IEnumerable<Node?> over) =>
        Box(Photo(width, height, Metrics.Radius).Named("Banner").Into(out cell.image))
            .Holding(over).Named("Cell").Size(width, height).AsButton().Into(out cell.button);

    /// <summary>The first call binds the tap, later ones only change the picture.</summary>
    public void SetItem(WWWFile.DownloadPath? path, Action<SceneObject>? callback)
    {
        URLsControl.SetCdnTexture(image, path, autoSize: false);
        if (isInstantiate)
            return;
        isInstantiate = true;
        // The first call's callback stays bound for the cell's life, so it should work from the
        // SceneObject it receives, not from data captured for one picture.
        button.Clicked = () => callback?.Invoke(SceneObject);
    }

    protected override void OnDestroyed()
    {
        image.Texture = null;
        base.OnDestroyed();
    }
}
