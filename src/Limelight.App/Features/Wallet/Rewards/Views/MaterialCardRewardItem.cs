/*
 * Shows one material card picture, with loading and release left to the base class.
 */
using static Limelight.Ui.Look.Pieces;
using DownloadPath = Limelight.Assets.WWWFile.DownloadPath;

namespace Limelight.Features.Wallet;

/// <summary>A material card, drawn at its own size.</summary>
public sealed class MaterialCardRewardItem : RewardPictureView
{
    /// <summary>
    /// autoSize goes on to the texture loader; a null path loads nothing.
    /// </summary>
    public void Refresh(DownloadPath? path) => Show(path, autoSize: true);

    public static Node Piece() => Compose<MaterialCardRewardItem>(view =>
        Photo(135, 180).Fit(PictureFit.Contain).Named("Image").Into(out view.image));
}
