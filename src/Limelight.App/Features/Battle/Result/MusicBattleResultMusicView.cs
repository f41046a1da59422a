/*
 * Shows the song's picture, title and group beside a chip with the battle's caption: Piece builds
 * the bar and stores its parts in the fields, and Refresh fills them once the scene has its data.
 */
using Limelight.Ui.Look;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Battle;

/// <summary>The song of the battle at the head of its result.</summary>
public sealed class MusicBattleResultMusicView : View
{
    public sealed class Params
    {
        public WWWFile.DownloadPath? album;
        public string? music, group, musicBattle;
    }

    public RawImage album = null!;
    public Label music = null!, group = null!, musicBattle = null!;

    public static Node Piece() => Compose<MusicBattleResultMusicView>(view => Row(
            Box(Photo(72, 72, 10).Into(out view.album)).Size(72, 72).Background(Palette.Well, 10),
            Column(Chip(default, Palette.Magenta).Into(out view.musicBattle), Heading().Into(out view.music),
                Caption().Tint(Palette.Muted).Into(out view.group)).Gap(2).Align(Alignment.Start))
        .Gap(16).Pad(12, 8).OnPanel().Height(96));

    public void Refresh(Params p)
    {
        // The box is fixed at 72 by 72, hence no sizing to the picture; a null text is shown as
        // empty.
        URLsControl.SetCdnTexture(album, p.album, autoSize: false);
        (music.Text, group.Text, musicBattle.Text) = (p.music ?? "", p.group ?? "", p.musicBattle ?? "");
    }
}
