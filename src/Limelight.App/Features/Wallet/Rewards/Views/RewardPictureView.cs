using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;
using DownloadPath = Limelight.Assets.WWWFile.DownloadPath;

namespace Limelight.Features.Wallet;

/// <summary>A picture that a reward item view shows and lets go of when it is destroyed.</summary>
public abstract class RewardPictureView : View
{
    protected RawImage? image;

    public RawImage? Image => image;

    protected void Show(DownloadPath? path, bool autoSize)
    {
        if (path is not null)
            URLsControl.SetCdnTexture(image, path, null, null, autoSize);
    }

    protected override void OnDestroyed()
    {
        if (image.IsAlive())
            image.Texture = null;
        image = null;
    }

    protected static Node Picture(RewardPictureView view, float size) =>
        Photo(size, size).Fit(PictureFit.Contain).Named("Image").Into(out view.image);
}
