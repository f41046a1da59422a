/*
 * Shows either the picture at a download path or a local placeholder, and pins the image to one of
 * nine places. Piece builds the node and fills both the placeholder and the image, so UpdateEmblem
 * and SetPivotAndAnchors need a view that was made through it.
 */
using System.Numerics;
using Limelight.Ui.Toolkit;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;
using DownloadPath = Limelight.Assets.WWWFile.DownloadPath;

namespace Limelight.Features.Cards;

/// <summary>A group's emblem, anchored to the point that its place asks for.</summary>
public sealed class Emblem : View
{
    public enum DIRECTION { Center, LeftTop, Left, LeftBottom, Bottom, RightBottom, Right, RightTop, Top }

    Texture? placeholder;
    RawImage image = null!;
    [NonSerialized] DIRECTION direction;

    public DIRECTION Direction => direction;

    public void UpdateEmblem(DownloadPath? path, DIRECTION where)
    {
        if (path is not null)
            URLsControl.SetCdnTexture(image, path, placeholder, null, autoSize: true);
        else
        {
            // A load begun for an earlier path could still finish and cover the placeholder, so it
            // is cancelled before the texture is set.
            WWWManaged.Cancel(image);
            (image.Texture, image.Enabled) = (placeholder, true);
            image.SetNativeSize();
        }
        SetPivotAndAnchors(where);
    }

    public void SetPivotAndAnchors(DIRECTION where)
    {
        direction = where;
        // One vector serves as both pivot and anchors, so the image's own corner or edge meets the
        // same point of its parent: RightTop gives (1, 1). LeftBottom has no arm of its own and
        // gets (0, 0) from the default.
        image.Transform.SetPivotAndAnchors(where switch
        {
            DIRECTION.Center or DIRECTION.Bottom => new Vector2(0.5f, 0.5f),
            DIRECTION.LeftTop => new Vector2(0, 1),
            DIRECTION.Left => new Vector2(0, 0.5f),
            DIRECTION.RightBottom => new Vector2(1, 0),
            DIRECTION.Right => new Vector2(1, 0.5f),
            DIRECTION.RightTop => new Vector2(1, 1),
            DIRECTION.Top => new Vector2(0.5f, 1),
            _ => Vector2.Zero,
        });
    }

    protected override void OnDestroyed() => image.Texture = null;

    public static Node Piece(float size) => Compose<Emblem>(view =>
    {
        view.placeholder = Resources.LoadTexture("ui/cards/emblem-empty");
        return Box(Photo(size, size).Named("Image").Into(out view.image)).Size(size, size);
    });
}
