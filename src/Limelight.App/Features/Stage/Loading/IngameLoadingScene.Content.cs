using Limelight.Features.Cards;
using Limelight.Features.Leagues;
using Limelight.Features.Songs;
using Limelight.Features.Wallet;
using Limelight.Network;
using Limelight.Play;
using Limelight.Ui.Popups;

namespace Limelight.Features.Stage;

// What the loading screen shows while it waits: the song, its world-record holder, the player's best and the song's mission.
public sealed partial class IngameLoadingScene
{
    /// <summary>Fills a loading screen as the Waiting state does, for a play that is already set up.</summary>
    public void FillScreen(IngameLoadingView view, MusicRankingControl.Data? ranking)
    {
        (sceneView, rankData) = (view, ranking);
        FillScreen();
    }

    void FillScreen()
    {
        var song = GameControl.SelectedMusic;
        switch (GameControl.PlayMode)
        {
            case GameControl.PLAYMODE_TYPE.Game when GameControl.IsLimelightLeague:
                sceneView.ShowCorvanLayout();
                UpdateDefault(song, GameControl.SelectedDifficult);
                break;
            case GameControl.PLAYMODE_TYPE.Game:
                sceneView.ShowNormalLayout();
                UpdateDefault(song, GameControl.SelectedDifficult);
                var record = song is null ? null : GameControl.GetRecord(song.Code);
                var holder = rankData?.CalcWorldRanker(UserControl.Me, record);
                if (holder is not null && song is not null && !WorldRecordVersion.Qualifies(holder.Score, song, TimeControl.CurrentTime))
                    holder = null;
                UpdateWorldRecord(holder);
                UpdateMyRecord(record);
                UpdateMission(song);
                break;
            case GameControl.PLAYMODE_TYPE.AutoSync or GameControl.PLAYMODE_TYPE.Tutorial:
                sceneView.ShowSyncLayout(IngameView.IsTutorialPlay);
                break;
            case GameControl.PLAYMODE_TYPE.HiddenGame:
                sceneView.ShowHiddenLayout(GameControl.SelectedHiddenGame?.LoadingImagePath);
                break;
        }
    }

    public void UpdateDefault(MusicControl.Data? song, Difficult difficulty)
    {
        if (song is null)
            return;
        var isStarLeague = GameControl.IsLimelightLeague;
        var top = isStarLeague ? sceneView.corvanMusicTop : sceneView.normalMusicTop;
        if (isStarLeague && top.emblem is { } emblem)
            emblem.UpdateEmblem(song.Group?.EmblemImagePath, Emblem.DIRECTION.Center);
        else if (!isStarLeague)
            top.topBox.Color = song.AlbumColorBg;

        URLsControl.SetCdnTexture(top.album, song.AlbumImagePath);
        top.musicName.Text = song.MusicName;
        top.groupName.Text = song.DisplayGroupName;
        top.difficult.Text = DifficultyText(difficulty);
        top.arenaBase?.SetActive(GameControl.IsArenaLeague);
    }

    public static string DifficultyText(Difficult difficulty) => difficulty switch
    {
        Difficult.EASY => LocaleControl.GetString(LocaleCodes.LOADING_EASY),
        Difficult.NORMAL => LocaleControl.GetString(LocaleCodes.LOADING_NORMAL),
        Difficult.HARD => LocaleControl.GetString(LocaleCodes.LOADING_HARD),
        _ => "",
    };

    public void UpdateWorldRecord(Ranking? holder) => sceneView.WorldRecord.Refresh(new()
    {
        isWorldRecord = true,
        header = LocaleControl.GetString(LocaleCodes.LOADING_WORLD_RECORD),
        noRecord = LocaleControl.GetString(LocaleCodes.RECORD_TEXT_NO_RECORD),
        emblemPath = holder is null ? null : ViewControl.ToEmblemPath(holder.GetEmblemGroupCode()),
        profilePath = holder is null ? null : ViewControl.ToProfilePath(holder.ProfileCode),
        nickname = holder?.Name ?? LocaleControl.GetString(LocaleCodes.RECORD_TEXT_NO_NICKNAME),
        specialUserCode = holder?.SpecialUserCode ?? 0,
        score = holder?.Score ?? 0,
        cardParams = holder?.CardItem,
    });

    public void UpdateMyRecord(Record? record)
    {
        var (emblem, card) = MyLeagueCard();
        sceneView.MyRecord.Refresh(new()
        {
            header = LocaleControl.GetString(LocaleCodes.LOADING_MY_RECORD),
            noRecord = LocaleControl.GetString(LocaleCodes.RECORD_TEXT_NO_RECORD),
            profilePath = UserControl.IsOpened ? ViewControl.ToProfilePath(UserControl.Me!.profileCode ?? -1) : null,
            nickname = UserControl.IsOpened ? UserControl.Nickname : LocaleControl.GetString(LocaleCodes.RECORD_TEXT_NO_NICKNAME),
            specialUserCode = UserControl.IsOpened ? UserControl.Me!.specialUserCode : (short)0,
            emblemPath = emblem,
            cardParams = card,
            score = record?.highscore ?? 0,
        });
    }

    /// <summary>The emblem and card of the player's league entry; the arena's when it scored strictly higher.</summary>
    static (WWWFile.DownloadPath? Emblem, InventoryControl.CardItem? Card) MyLeagueCard()
    {
        if (LeagueControl.MyRanking is not { } weekly)
            return (null, null);
        if (ArenaControl.MyRanking is { } arena && arena.GetRecordScore(0) > weekly.GetRecordScore(0))
            return (ViewControl.ToEmblemPath(arena.User?.ArenaEmblemGroupCode ?? -1), arena.CardItem);
        return (ViewControl.ToEmblemPath(weekly.GetEmblemGroupCode()), weekly.CardItem);
    }

    public void UpdateMission(MusicControl.Data? song)
    {
        sceneView.BottomBox.SetActive(false);
        foreach (var part in (SceneObject[])[sceneView.ClearMissionBase,
            sceneView.ClearChallengeBase, sceneView.RewardMissionBase, sceneView.RewardChallengeBase])
            part.SetActive(false);
        var goal = GameControl.GetGoalsValue(song, GameControl.SelectedDifficult);
        DebugX.Log("missionValue = " + goal);
        if (goal == -1)
            return;

        sceneView.BottomBox.SetActive(true);
        if (goal == -2)
        {
            sceneView.ClearHeader.Text = LocaleControl.GetString(LocaleCodes.LOADING_UNLOCK_HEADER);
            sceneView.ClearMissionBase.SetActive(true);
            sceneView.ClearMission.Text = LocaleControl.GetString(LocaleCodes.LOADING_UNLOCK_MISSION);
            sceneView.RewardMissionBase.SetActive(true);
            sceneView.RewardMissionHeader.Text = LocaleControl.GetString(LocaleCodes.LOADING_UNLOCK_REWARD);
            return;
        }
        sceneView.ClearHeader.Text = LocaleControl.GetString(LocaleCodes.LOADING_CHALLENGE_HEADER);
        sceneView.ClearChallengeBase.SetActive(true);
        sceneView.ClearChallenge.Text = goal.ToCommaSeparatedStringI(3);
        sceneView.ClearChallengeFooter.Text = LocaleControl.GetString(LocaleCodes.LOADING_CHALLENGE_FOOTER);
        sceneView.RewardChallengeBase.SetActive(true);
        sceneView.RewardChallengeHeader.Text = LocaleControl.GetString(LocaleCodes.LOADING_CHALLENGE_REWARD);
    }
}
