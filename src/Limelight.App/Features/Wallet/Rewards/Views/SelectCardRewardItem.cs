/*
 * Shows a card choice ticket's picture in a square of 150; a null path loads nothing.
 */
using DownloadPath = Limelight.Assets.WWWFile.DownloadPath;

namespace Limelight.Features.Wallet;

/// <summary>A card choice ticket.</summary>
public sealed class SelectCardRewardItem : RewardPictureView
{
    public void Refresh(DownloadPath? path) => Show(path, autoSize: false);

    public static Node Piece() => Compose<SelectCardRewardItem>(view => Picture(view, 150));
}
