using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;
using DownloadPath = Limelight.Assets.WWWFile.DownloadPath;

namespace Limelight.Features.ArtistContent;

/// <summary>
/// What both live-theme card faces draw: the photo, the frame of an owned card and its signature. A face looks nothing up: the caller fills
/// its parameters and hands them over.
/// </summary>
public abstract class LiveThemeCardView : View
{
    public class Params
    {
        public DownloadPath? photoPath, signaturePath;
        public bool isFrame, isLarge;
    }

    [NonSerialized] protected Params? paramBuffer;
    protected Texture? emptyTexture;
    protected RawImage photo = null!, signature = null!;
    protected SceneObject frame = null!;

    public Params? Current => paramBuffer;

    /// <summary>A face drawn at a scale, taking up its scaled size in a layout.</summary>
    protected static Node ScaledPiece<T>(Func<T, Node> face, float width, float height, float scale) where T : LiveThemeCardView, new() =>
        Compose<T>(view => Box(face(view).Scale(scale)).Size(width * scale, height * scale));

    /// <summary>What every face starts from: the photo, with the empty card's picture until it loads, and the frame over it.</summary>
    protected static (Node Photo, Node Frame) PhotoAndFrame(LiveThemeCardView view, Node photo, float width, float height)
    {
        view.emptyTexture = Resources.LoadTexture("ui/cards/empty");
        return (photo.Named("Photo").Into(out view.photo), Art("cards/frame", width, height).Named("Frame").Hidden().Into(out view.frame));
    }

    /// <summary>Redraws the face; <paramref name="videoLoaded"/> is called once the face is ready to be shown.</summary>
    public void Refresh(Params? p, Action? videoLoaded = null)
    {
        paramBuffer = p;
        OnRefresh(videoLoaded);
    }

    protected virtual void OnRefresh(Action? videoLoaded)
    {
        frame.SetActive(paramBuffer?.isFrame ?? false);
        SetPicture(photo, paramBuffer?.photoPath, emptyTexture);
        SetPicture(signature, paramBuffer?.signaturePath, null);
        videoLoaded?.Invoke();
    }

    /// <summary>
    /// A downloaded picture, or the face's own while there is none; a load still running for the previous card must not replace it.
    /// </summary>
    protected static void SetPicture(RawImage image, DownloadPath? path, Texture? fallback)
    {
        if (path is null)
        {
            WWWManaged.Cancel(image);
            (image.Texture, image.Enabled) = (fallback, fallback is not null);
            image.SceneObject.SetActive(fallback is not null);
            return;
        }
        image.SceneObject.SetActive(false);
        URLsControl.SetCdnTexture(image, path, fallback, (_, _) => image.SceneObject.SetActive(true), autoSize: false);
    }

    protected override void OnDestroyed()
    {
        emptyTexture = null;
        photo.Texture = null;
        signature.Texture = null;
    }
}
