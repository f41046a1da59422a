using Limelight.Ui.Look;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Wallet;

/// <summary>A lobby background as a small picture, to be chosen.</summary>
public sealed class ChangeBgItem : Component
{
    internal RawImage picture = null!;

    public void SetImage(WWWFile.DownloadPath? path) => URLsControl.SetCdnTexture(picture, path, autoSize: false);

    public static Node Piece(float width = 232, float height = 130) => Compose<ChangeBgItem>(item =>
        Photo(width, height, Metrics.Radius).Into(out item.picture));
}
