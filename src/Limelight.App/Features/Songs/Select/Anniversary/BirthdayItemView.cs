/*
 * Draws one row of the birthday list. Piece lays out the row and fills the label and image fields,
 * and Refresh then writes a Params into them. BirthdayView calls Refresh each time the list asks
 * for a row, so one cell can show different artists in turn.
 */
using Limelight.Ui.Look;
using static Limelight.Ui.Look.Pieces;
using DownloadPath = Limelight.Assets.WWWFile.DownloadPath;

namespace Limelight.Features.Songs;

/// <summary>A row of the birthday list: the artist, the birthday, the bonus and its window.</summary>
public sealed class BirthdayItemView : ListCell
{
    public sealed class Params
    {
        public DownloadPath? artistPath;
        public string? birthday, name, bonus, period;

        public void Dispose() => (artistPath, birthday, name, bonus, period) = (null, null, null, null, null);
    }

    internal RawImage artistImage = null!;
    internal Label birthday = null!, artistName = null!, bonus = null!, period = null!;
    bool isInstantiate;
    readonly Params paramBuffer = new();

    public bool IsInstantiate => isInstantiate;

    public static Node Piece(float height) => Compose<BirthdayItemView>(view => Row(
            Box(Photo(56, 56, Metrics.Round).Named("Artist").Into(out view.artistImage)).Size(56).Background(Palette.Well, Metrics.Round),
            Column(Strong().Named("Name").Into(out view.artistName),
                Row(Icon("gift", 16).Tint(Palette.Magenta), Caption().Into(out view.birthday)).Gap(6))
                .Gap(2).Grow(),
            Column(Strong().Tint(Palette.Gold).RightAligned().Into(out view.bonus), Caption().RightAligned().Into(out view.period)).Gap(2))
        .Gap(16).Pad(16, 8).Height(height).OnTile());

    /// <summary>
    /// Hands out the cell's single buffer after wiping it, so a second call empties the object that
    /// the first call returned.
    /// </summary>
    public Params GetParam()
    {
        paramBuffer.Dispose();
        return paramBuffer;
    }

    public void Refresh(Params p)
    {
        // Turns true at the first Refresh and stays so; the row's fields are all rewritten below,
        // which keeps a reused cell from showing its former artist.
        isInstantiate = true;
        URLsControl.SetCdnTexture(artistImage, p.artistPath, autoSize: false);
        (birthday.Text, artistName.Text, bonus.Text, period.Text) = (p.birthday, p.name, p.bonus, p.period);
    }

    /// <summary>
    /// Lets go of the artist's picture when the row is destroyed.
    /// </summary>
    protected override void OnDestroyed() => artistImage.Texture = null;
}
