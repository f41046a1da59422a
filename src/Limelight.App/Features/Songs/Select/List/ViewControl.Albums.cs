using Limelight.Features.Leagues;
using Limelight.Features.Songs;
using Limelight.Features.Stage;
using Limelight.Records.Wire;

namespace Limelight.Ui.Popups;

// The album cells of the song screens, filled from a song at the selected difficulty.
public static partial class ViewControl
{
    public static AlbumItemView.Params GetAlbumItemViewData(MusicControl.Data song, AlbumItemView.Params? shared = null)
    {
        var p = shared ?? new AlbumItemView.Params();
        var difficult = GameControl.SelectedDifficult;
        var record = GameControl.GetRecord(song.Code);
        p.albumPath = song.AlbumImagePath;
        (p.bgColor, p.fontColor) = (song.AlbumColorBg, song.AlbumColorFont);
        (p.musicName, p.groupName) = (song.MusicName, song.DisplayGroupName);
        p.playCount = song.PlayCount;
        p.starCount = GameControl.GetRecordStarCountByDifficult(record, difficult);
        p.difficult = IsAllSuperPerfect(record, difficult) ? AlbumItemView.AllSuperPerfect : (int)difficult;
        p.isCleared = GradeOf(record, difficult) is not null;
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

    static ScoreGrade? GradeOf(Record? record, Difficult difficult) => difficult switch
    {
        Difficult.EASY => record?.easyScoreGrade,
        Difficult.NORMAL => record?.normalScoreGrade,
        _ => record?.hardScoreGrade,
    };

    static bool IsAllSuperPerfect(Record? record, Difficult difficult) => (difficult switch
    {
        Difficult.EASY => record?.easyAllPerfect,
        Difficult.NORMAL => record?.normalAllPerfect,
        _ => record?.hardAllPerfect,
    }) == true;
}
