/*
 * Draws one banner picture as a button and hands its store code to a callback when clicked.
 * StoreNewsView fills it through SetItem whenever its list asks for a cell, so one cell can serve
 * several banners in turn.
 */
using Limelight.Ui.Look;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Stores;

/// <summary>One banner of the store's home page, which leads to a store menu.</summary>
public sealed class StoreNewCellView : ListCell
{
    Button button = null!;
    RawImage image = null!;

    public Button Button => button;

    public static Node Piece(float width, float height) => Compose<StoreNewCellView>(cell =>
        Box(Photo(width, height, Metrics.Radius).Named("Banner").Into(out cell.image))
            .Named("Cell").Size(width, height).Edge(Palette.Edge).Rounded(Metrics.Radius).AsButton().Into(out cell.button));

    public void SetItem(WWWFile.DownloadPath? path, short code, Action<short>? callback)
    {
        URLsControl.SetCdnTexture(image, path, autoSize: false);
        // Assigning replaces the previous handler, so a reused cell reports only the banner it
        // shows now.
        button.Clicked = () => callback?.Invoke(code);
    }

    protected override void OnDestroyed()
    {
        image.Texture = null;
        base.OnDestroyed();
    }
}
