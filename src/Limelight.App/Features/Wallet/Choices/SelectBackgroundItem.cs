/*
 * Builds one background tile, tappable or display-only, and fills it later. Piece composes the
 * picture and name and sets both fields, so UpdateBackground needs a composed item.
 */
using Limelight.Ui.Look;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Wallet;

/// <summary>A lobby background to choose: its small picture and its name.</summary>
public sealed class SelectBackgroundItem : View
{
    public const float Width = 240, PictureHeight = 135;

    internal RawImage rawImage = null!;
    internal Label imageName = null!;

    /// <param name="onClick">Makes the item a button; without it the item only shows.</param>
    public static Node Piece(Action<SceneObject>? onClick) => Compose<SelectBackgroundItem>(item =>
    {
        var face = Column(Photo(Width, PictureHeight, 10).Fit(PictureFit.Cover).Named("Picture").Into(out item.rawImage),
                Strong().FontSize(16).Centred().Width(Width).Into(out item.imageName))
            .Named("Background").Gap(6);
        return onClick is null ? face : face.AsButton().OnClickObject(onClick);
    });

    public void UpdateBackground(WWWFile.DownloadPath? path, string? name)
    {
        // A null path keeps the picture already shown, while the name is replaced either way.
        if (path is not null)
            URLsControl.SetCdnTexture(rawImage, path, autoSize: false);
        imageName.Text = name;
    }

    protected override void OnDestroyed()
    {
        // The item lets go of its texture before the base teardown runs.
        rawImage.Texture = null;
        base.OnDestroyed();
    }
}
