/*
 * Lays a sprite image and a downloaded picture in one box beside a label. Piece builds the widgets
 * and assigns the three fields, so the setters rely on it; one SetData overload fills the sprite,
 * the other the picture, and both set the text.
 */
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Ui.Toolkit;

/// <summary>A sprite or a downloaded picture with a text beside it.</summary>
public sealed class SymbolLabelItem : ManagedComponent
{
    Image image = null!;
    RawImage rawImage = null!;
    Label label = null!;

    public static Node Piece(float symbolSize) => Compose<SymbolLabelItem>(item => Row(
        Box(Art(null, symbolSize, symbolSize).Into(out item.image),
            Photo(symbolSize, symbolSize).Fit(PictureFit.Contain).Into(out item.rawImage)),
        Strong().Into(out item.label)));

    public void SetLabel(string? text) => label.Text = text;

    public void SetData(Sprite? sprite, string? text = "") => (image.Sprite, label.Text) = (sprite, text);

    public void SetData(WWWFile.DownloadPath? path, string? text = "", bool autoSize = true)
    {
        // A null path still changes the text but leaves the present picture alone.
        SetLabel(text);
        if (path is not null)
            URLsControl.SetCdnTexture(rawImage, path, autoSize: autoSize);
    }

    protected override void OnDestroyed() => rawImage.Texture = null;
}
