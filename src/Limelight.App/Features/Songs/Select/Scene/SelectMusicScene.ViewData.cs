using Limelight.Features.Cards;
using Limelight.Features.Stage;
using Limelight.Features.Wallet;
using Limelight.Ui.Popups;

namespace Limelight.Features.Songs;

// What the panels and rows are given to draw.
public partial class SelectMusicScene
{
    const int ContentOwned = 2, GradeBonusFloor = 1;
    static readonly int[] themeTexts = [LocaleCodes.SELECT_MUSIC_THEME_LEVEL_1,
        LocaleCodes.SELECT_MUSIC_THEME_LEVEL_2, LocaleCodes.SELECT_MUSIC_THEME_LEVEL_3];

    public static SelectMusicRecordView.Params GetMyRecordViewData(Record? record)
    {
        var p = new SelectMusicRecordView.Params
        {
            isWorldRecord = false,
            noRecord = LocaleControl.GetString(LocaleCodes.RECORD_TEXT_NO_RECORD),
        };
        if (UserControl.IsOpened)
            (p.profilePath, p.nickname, p.specialUserCode) =
                (ViewControl.ToProfilePath(UserControl.ProfileCode), UserControl.Nickname, UserControl.MySpecialUserType);
        else
            (p.profilePath, p.nickname, p.specialUserCode) = (null, LocaleControl.GetString(LocaleCodes.RECORD_TEXT_NO_NICKNAME), 0);
        p.score = record?.highscore ?? 0;
        return p;
    }

    public static SelectMusicScoreView.Params GetQualifyingScoreDate(MusicControl.Data? song) =>
        song is not null && GameControl.IsPriorCleared(song)
            ? new()
            {
                isClear = song.IsAchievement,
                qualifyingScore = song.MyrecordQualifyingScore.ToCommaSeparatedStringI(),
                isShow = true,
            }
            : new() { isClear = false, isShow = false };

    public static SelectMusicInfoView.Params? GetInfoViewData(MusicControl.Data? song)
    {
        if (song is null || !GameControl.IsPriorCleared(song) || InventoryControl.FindToGroupItem(song.GroupCode) is not { } item)
            return null;
        var p = new SelectMusicInfoView.Params { activeCardCount = item.Group.MemberCount };
        for (var i = 0; i < item.Group.MemberCount; i++)
        {
            var artist = item.Group.ArtistList[i];
            if (artist is { IsUnexposed: true })
            {
                p.activeCardCount--;
                continue;
            }
            p.cardParams.Add(ViewControl.GetSmallCardViewData(item.CardItemList.ElementAtOrDefault(i), artist, false));
        }
        if (item.GradeBonusValue >= GradeBonusFloor)
            (p.isGrade, p.gradeBonusSign, p.gradeBonusValue) = (true, "+", item.GradeBonusValue + item.ThemeMemberCountBonusValue);
        if (item.ThemeLevel is >= 1 and <= 3)
            p.themeText = LocaleControl.GetString(themeTexts[item.ThemeLevel - 1]);
        return p;
    }

    public SelectMusicItemView.Params GetMusicItemViewData(MusicControl.Data song)
    {
        var difficult = SelectedDifficult;
        var isChallenge = GameControl.ChallengeMission.IsMision(song.Code, difficult);
        return new()
        {
            musicCode = song.Code,
            isSelectedFunc = code => code == GameControl.SelectedMusicCode,
            isMission = GameControl.UnlockMission.IsMision(song, difficult),
            isChallenge = isChallenge,
            challengeCount = GameControl.ChallengeMission.TryCount,
            isLocked = !GameControl.IsUnlock(song) && !GameControl.IsCleared(song, difficult),
            isPriorCleared = GameControl.IsPriorCleared(song),
            isContentsAllCollect = IsContentsAllCollect(song),
            isContentsOn = MusicContentsDataControl.IsContentsOn(song.Code),
            albumPath = song.AlbumImagePath,
            itemParams = ViewControl.GetAlbumItemViewData(song),
            isAnniversary = !isChallenge && song.IsAnniversary,
            isFavorite = song.IsFavorite,
            playCount = song.PlayCount,
            callbackEvent = OnItemEvent,
        };
    }

    /// <summary>Whether the player owns every extra of the song.</summary>
    public static bool IsContentsAllCollect(MusicControl.Data song)
    {
        if (MusicContentsTabDataControl.Find(song.Code) is not { } tabs)
            return false;
        var total = 0;
        foreach (var tab in tabs)
        {
            foreach (var content in MusicContentsDataControl.FindList(tab.Code))
            {
                if (UserControl.GetMusicContentInfo(content.Code)?.status != ContentOwned)
                    return false;
                total++;
            }
        }
        return total > 0 && GameControl.IsPriorCleared(song);
    }

    public SelectMusicFoldingView.Param GetFoldingOpenViewData(SelectMusicControl.Slot slot)
    {
        var folder = (SelectMusicControl.FoldableData)slot.Data;
        var item = slot.GroupItem;
        return new()
        {
            emblemPath = SelectMusicControl.FolderGroupIsLocked(folder.GroupCode) ? null : item?.GroupEmblemPath,
            difficult = (int)SelectedDifficult,
            playListHeader = LocaleControl.GetString(LocaleCodes.SELECT_MUSIC_PLAYLIST_HEADER),
            playListCount = folder.SubSlotCount,
            starCount = LocaleControl.Format(LocaleCodes.SELECT_MUSIC_STAR_COUNT, folder.StarCurrent, folder.StarMax),
            isFavorite = item?.IsFavorite ?? false,
            groupCode = folder.GroupCode,
            playCount = item?.PlayCount ?? 0,
            groupName = item?.CardGroupName ?? "",
            allSuperPerfectStarCount = folder.AllSuperPerfectStarCount.ToCommaSeparatedStringI(),
            callbackEvent = OnFolderEvent,
        };
    }

    public SelectMusicSlotCellView.Param GetSlotViewData(SelectMusicControl.Slot slot, SelectMusicSlotCellView.Param? shared)
    {
        var p = shared ?? new SelectMusicSlotCellView.Param();
        if (slot.Type == SelectMusicControl.TYPE.Music && slot.Music is { } song)
            (p.type, p.itemParams) = (SelectMusicSlotCellView.TYPE.Music, GetMusicItemViewData(song));
        else
            (p.type, p.isOpened, p.headerParams) =
                (SelectMusicSlotCellView.TYPE.Header, (slot.Data as SelectMusicControl.FoldableData)?.IsOpened ?? false,
                GetFoldingOpenViewData(slot));
        return p;
    }
}
