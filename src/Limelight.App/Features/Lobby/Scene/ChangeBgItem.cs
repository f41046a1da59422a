using Limelight.Ui.Look;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Lobby;

/// <summary>A background picture at a fixed size, whatever size the picture has.</summary>
public sealed class ChangeBgItem : View
{
    RawImage image = null!;
    float imageWidth = 398, imageHeight = 224;

    public static Node Piece(float width, float height) => Compose<ChangeBgItem>(item =>
    {
        (item.imageWidth, item.imageHeight) = (width, height);
        return Photo(width, height, Metrics.Radius).Into(out item.image);
    });

    /// <summary>Never meant to be read: the item does not track its load.</summary>
    public bool IsDone => throw new NotSupportedException("ChangeBgItem does not know when its picture has loaded.");

    public RawImage Image => image;

    /// <summary>The size is set when the load reports, whether or not the picture came.</summary>
    public void UpdateBG(WWWFile.DownloadPath? path, bool isAllTexture)
    {
        if (path is null)
            return;
        URLsControl.SetCdnTexture(image, path, handleResult: (_, _) =>
        {
            image.Transform.Width = imageWidth;
            image.Transform.Height = imageHeight;
        });
    }
}
