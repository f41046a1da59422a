using Limelight.Features.Leagues;
using Limelight.Features.Songs;
using Limelight.Features.Stage;

namespace Limelight.Ui.Popups;

// The album cells of the song screens, filled from a song at the selected difficulty.
public static partial class ViewControl
{
    public static AlbumItemView.Params GetAlbumItemViewData(MusicControl.Data song, AlbumItemView.Params? shared = null)
    {
        var p = shared ?? new AlbumItemView.Params();
        var difficult = GameControl.SelectedDifficult;
        p.albumPath = song.AlbumImagePath;
        (p.bgColor, p.fontColor) = (song.AlbumColorBg, song.AlbumColorFont);
        (p.musicName, p.groupName) = (song.MusicName, song.DisplayGroupName);
        p.playCount = song.PlayCount;
        p.starCount = GameControl.GetMusicStarCount(song.Code, difficult);
        p.difficult = GameControl.IsAllSuperPerfectCleared(song, difficult) ? AlbumItemView.AllSuperPerfect : (int)difficult;
        p.isCleared = GameControl.IsCleared(song, difficult);
        return p;
    }

    public static AlbumStarItemView.Params GetAlbumStarItemViewData(int index, MusicControl.Data? song, long score, int changeCount,
        AlbumStarItemView.Params? shared = null)
    {
        var p = shared ?? new AlbumStarItemView.Params();
        p.difficult = (int)GameControl.SelectedDifficult;
        if (song is null)
            return p;
        p.albumPath = song.AlbumImagePath;
        (p.bgColor, p.fontColor) = (song.AlbumColorBg, song.AlbumColorFont);
        (p.musicName, p.groupName) = (song.MusicName, song.DisplayGroupName);
        (p.score, p.index, p.changeCount) = (score, index, changeCount);
        p.addScore = CommonControl.GetAddScorePercent(index + 1);
        return p;
    }
}
