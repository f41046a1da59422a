/*
 * Builds one page of the notices and fills it with whatever notice the list hands over. Piece lays
 * out the page and stores its picture and labels in the cell; SetItem then writes a notice into
 * them, and OnLink reads that same notice back when the button is pressed.
 */
using Limelight.Ui.Look;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Lobby;

/// <summary>One page of the update notices: a picture, a header and a text, and its link's button.</summary>
public sealed class UpdateNoticeCellView : ListCell
{
    RawImage image = null!;
    Label header = null!, description = null!;
    /// <summary>
    /// Null until the first SetItem, so a press before that does nothing.
    /// </summary>
    Params? current;

    public sealed class Params
    {
        public WWWFile.DownloadPath? ImagePath;
        public string? Header, Description, Uri;
        public bool External;
        public Action<string?, bool>? UriClickComplete;
    }

    public static Node Piece(float width, float height) => Compose<UpdateNoticeCellView>(cell => Box(Row(
            Photo(520, 220, Metrics.Radius).Glow(Color.Black.WithAlpha(0.4f), 16).Into(out cell.image),
            Column(Heading().Into(out cell.header), Paragraph().Tint(Palette.Muted).Into(out cell.description),
                    SmallButton(LocaleCodes.UPDATE_NOTICE_GO, cell.OnLink))
                .Gap(12).Align(Alignment.Start).Width(400))
        .Gap(32).Named("Page")).Size(width, height));

    public void SetItem(Params p)
    {
        current = p;
        URLsControl.SetCdnTexture(image, p.ImagePath);
        header.Text = p.Header;
        description.Text = p.Description;
    }

    public void OnLink() => current?.UriClickComplete?.Invoke(current.Uri, current.External);

    protected override void OnDestroyed()
    {
        // The picture lets go of its texture before the base class tears the cell down.
        image.Texture = null;
        base.OnDestroyed();
    }
}
