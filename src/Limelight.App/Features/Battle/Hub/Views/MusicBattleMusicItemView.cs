/*
 * Draws one song in a recycled list row. The list asks GetParam for the row's own record, fills it
 * and passes it to Refresh; RefreshCellView later draws from that same record again.
 */
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Battle;

/// <summary>One of the season's songs: its cover, its group and its name.</summary>
public sealed class MusicBattleMusicItemView : ListCell
{
    /// <summary>
    /// The list gives each row 72, while Piece makes the row itself 64 high, which leaves 8 between
    /// neighbours.
    /// </summary>
    public const float RowHeight = 72;

    public sealed class Params
    {
        public WWWFile.DownloadPath? albumPath;
        public string? artist, title;

        public void Clear() => (albumPath, artist, title) = (null, null, null);
    }

    RawImage albumImage = null!;
    Label artist = null!, title = null!;
    Params? paramBuffer;

    /// <summary>The record that this row fills, emptied for its next use.</summary>
    public Params GetParam()
    {
        paramBuffer ??= new();
        paramBuffer.Clear();
        return paramBuffer;
    }

    /// <summary>
    /// The record is not stored here, so RefreshCellView repeats only what was put into the one
    /// from GetParam.
    /// </summary>
    public void Refresh(Params p)
    {
        URLsControl.SetCdnTexture(albumImage, p.albumPath, autoSize: false);
        (artist.Text, title.Text) = (p.artist, p.title);
    }

    public override void RefreshCellView()
    {
        if (paramBuffer is not null)
            Refresh(paramBuffer);
    }

    public static Node Piece() => Compose<MusicBattleMusicItemView>(cell => ListRow(
            Photo(56, 56, 10).Named("Album").Into(out cell.albumImage),
            Column(Strong().Into(out cell.title), Caption().Into(out cell.artist)).Gap(2).Grow().Align(Alignment.Start))
        .Gap(12).Pad(8, 8).Height(RowHeight - 8).Named("MusicItem"));

    protected override void OnDestroyed()
    {
        // Lets go of the cover before the base class tears the row down.
        albumImage.Texture = null;
        base.OnDestroyed();
    }
}
