/*
 * Draws the large card by adding a backdrop video and an artist-name picture to what the base face
 * draws. Face builds the nodes, for the template and for the scaled Piece alike, and must have run
 * before Refresh, which stores the parameters and calls OnRefresh. That sets up the two additions
 * first and then lets the base fill photo, frame and signature and report back.
 */
using Limelight.Ui.Look;
using static Limelight.Ui.Look.Pieces;
using DownloadPath = Limelight.Assets.WWWFile.DownloadPath;

namespace Limelight.Features.ArtistContent;

/// <summary>The large live-theme card shown when one is gained: photo, artist name, frame and signature.</summary>
public sealed class LiveThemeCardLargeView : LiveThemeCardView
{
    public const string TemplatePath = "ArtistContent/LiveThemeCard_Large";
    const float Width = 270, Height = 360;

    public new sealed class Params : LiveThemeCardView.Params
    {
        public DownloadPath? artistPath, effectVideoPath;
        public string backgroundViedeoPath = "", backgroundViedeoIndex = "";

        public bool HasBackgroundVideo => !string.IsNullOrEmpty(backgroundViedeoPath);

        /// <summary>The pictures the face needs, to be downloaded before it opens.</summary>
        public List<DownloadPath> ImagePaths
        {
            // The list is built anew on each read and covers only the photo, artist name and
            // signature; the video paths are left out.
            get
            {
                List<DownloadPath> paths = [];
                foreach (var path in new[] { photoPath, artistPath, signaturePath })
                    AssetControl.AddPathSafe(paths, path);
                return paths;
            }
        }
    }

    RawImage artistName = null!;
    VideoImage backdrop = null!;

    [Template(TemplatePath)]
    static Node Layout(LiveThemeCardLargeView view) => Face(view);

    public static Node Piece(float scale = 1) =>
        ScaledPiece<LiveThemeCardLargeView>(Face, Width, Height, scale);

    static Node Face(LiveThemeCardLargeView view)
    {
        // PhotoAndFrame also sets the view's photo, frame and empty texture, which the base
        // refresh uses. The video is placed before the photo so that it lies behind it.
        var (photo, frame) = PhotoAndFrame(view, Photo(226, 318, Metrics.Radius), Width, Height);
        return Box(
                Video(226, 318, Metrics.Radius).Named("Backdrop").Hidden().Into(out view.backdrop),
                photo,
                frame,
                Photo().Named("ArtistName").At(Anchor.Bottom, 0, 50).Into(out view.artistName),
                Photo(120, 60).Named("Signature").At(Anchor.BottomRight, -34, 70).Into(out view.signature))
            .Size(Width, Height);
    }

    protected override void OnRefresh(Action? videoLoaded)
    {
        // Null or parameters of another type give null here, which hides the video and the name
        // while the base still draws its share.
        var p = paramBuffer as Params;
        // The theme's video plays behind the card's cut-out photo.
        backdrop.SceneObject.SetActive(p?.HasBackgroundVideo == true);
        if (p?.HasBackgroundVideo == true)
            backdrop.Open(p.backgroundViedeoPath);
        // The name stays hidden until its load calls back, so a reused face does not show the
        // previous card's name meanwhile.
        if (p?.artistPath is { } artist)
        {
            artistName.SceneObject.SetActive(false);
            URLsControl.SetCdnTexture(artistName, artist, null, (_, _) => artistName.SceneObject.SetActive(true), autoSize: true);
        }
        else
            artistName.SceneObject.SetActive(false);
        // The base ends by invoking videoLoaded, which may show the popup, so the video and name
        // must be set up before this call.
        base.OnRefresh(videoLoaded);
    }

    protected override void OnDestroyed()
    {
        backdrop.Stop();
        artistName.Texture = null;
        base.OnDestroyed();
    }
}
