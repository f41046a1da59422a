using Limelight.Assets;
using Limelight.Ui.Look;
using static Limelight.Engine.Nodes;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Wallet;

/// <summary>A lobby background as a small picture with its name, to be chosen.</summary>
public sealed class ChangeBgItem : Component
{
    internal RawImage picture = null!;
    internal Label? bgName;

    public void SetImage(WWWFile.DownloadPath? path) => URLsControl.SetCdnTexture(picture, path, autoSize: false);

    public void SetName(string? name) => bgName?.Text = name;

    public static Node Piece(float width = 232, float height = 130, bool withName = false) => Compose<ChangeBgItem>(item => Column(
        Photo(width, height, Metrics.Radius).Into(out item.picture),
        withName ? Strong().Centred().Into(out item.bgName) : null).Gap(6));
}
