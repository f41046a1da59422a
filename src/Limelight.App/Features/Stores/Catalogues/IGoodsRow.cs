using DownloadPath = Limelight.Assets.WWWFile.DownloadPath;

namespace Limelight.Features.Stores;

/// <summary>What a goods card of the store shows of any catalogue's row: its pictures, names, icons, size, limit and menu.</summary>
public interface IGoodsRow : IMenuRow
{
    short Code { get; }
    short SizeType { get; }
    int ProductName { get; }
    int? ProductDescription { get; }
    short PaymentIcon { get; }
    short BadgeIconType { get; }
    short BuyCount { get; }
    DownloadPath? ProductImagePath { get; }
    DownloadPath? ProductBGImagePath { get; }
}
