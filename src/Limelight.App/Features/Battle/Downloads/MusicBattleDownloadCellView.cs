/*
 * Lays out one song row and fills it: Piece builds the row and stores its picture and labels in
 * the cell's fields, so SetItem may run only after it, and each SetItem overwrites what the
 * previous song left there.
 */
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Battle;

/// <summary>A song of the battle download list: its cover, its group and its name.</summary>
public sealed class MusicBattleDownloadCellView : ListCell
{
    public const float RowHeight = 72;

    public sealed class Param
    {
        public WWWFile.DownloadPath? album;
        public string? group, music;
    }

    RawImage album = null!;
    Label group = null!, music = null!;

    public void SetItem(Param p)
    {
        URLsControl.SetCdnTexture(album, p.album, autoSize: false);
        (group.Text, music.Text) = (p.group, p.music);
    }

    /// <summary>
    /// The row is 64 high, 8 less than the 72 of RowHeight that the list reserves for it, which
    /// leaves a gap between songs.
    /// </summary>
    public static Node Piece() => Compose<MusicBattleDownloadCellView>(cell => ListRow(
            Photo(56, 56, 10).Named("Album").Into(out cell.album),
            Column(Strong().Into(out cell.music), Caption().Into(out cell.group)).Gap(2).Grow().Align(Alignment.Start))
        .Gap(12).Pad(8, 8).Height(RowHeight - 8).Named("DownloadCell"));

    protected override void OnDestroyed()
    {
        album.Texture = null;
        base.OnDestroyed();
    }
}
