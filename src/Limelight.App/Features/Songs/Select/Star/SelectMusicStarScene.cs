using Limelight.Features.Leagues;
using Limelight.Features.Lobby;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;

namespace Limelight.Features.Songs;

/// <summary>
/// The star league's song select: the week's seven songs, one a day. Today's song is free a few times a day, for headphones; then,
/// and on earlier days, each play has a price in rhythm points or diamonds. A day's song can be changed, and the panel shows the
/// player's rank, total and the time left of the week.
/// </summary>
public partial class SelectMusicStarScene : SelectMusicScene
{
    const int DaysInWeek = 7;
    const int LastHalfHourMinutes = 31;
    const string FeeSpaces = "     ";

    bool isExpired;

    static LimelightLeagueControl.MusicData? Week => LimelightLeagueControl.LeagueMusics;

    // The week chooses the song, there is no slot list of the catalogue, the start button keeps its state and the record panel is
    // not the star league's.
    public override void Refresh() { }
    protected override void UpdateSlots() { }
    protected override void SetButton(MusicControl.Data? song) { }
    protected override void OnUpdateUserInfo() { }

    protected override void SetStateHelp()
    {
        SetState(STATE.Help);
        HelpAssist.Open(HelpControl.STATE.StarMusic, SetStateLoadingData);
    }

    protected override void SetStateLoadingData()
    {
        SetState(STATE.LoadingData);
        BgmPlayer.StopAll();
        SleepTimeoutWrapper.SetSystemSetting();
        LimelightLeagueControl.GetMusic(code =>
        {
            // The answer may come after the player has left the screen, whose lists are gone with it.
            if (code == ResponseCode.OK && IsOpened)
                SetStateUpdateData();
        });
    }

    void SetStateUpdateData()
    {
        if (Week is not { } week)
            return;
        LimelightLeagueControl.SelectedMusic = week.TodayMusicData;
        LimelightLeagueControl.SelectedMusicInfo = week.TodayMusicInfo;
        LimelightLeagueControl.SelectDay = week.Today;
        ShowStarPanels();
        UpdateLeagueInfo();
        UpdateMusicList(0, false);
        SelectMusic(week.TodayMusicData?.Code ?? -1, true, true, false, LimelightLeagueControl.SelectDay);
        UpdateStartButton();
        var runs = 0;
        AddStateTask(() =>
        {
            if (runs++ == 1)
                SetStateWait();
        });
        if (!Setting.IsLowQuality)
            sceneView.OrNull()?.DoSortAnimation();
    }

    // The panel shows the day's album and the league in place of the catalogue's song and record.
    void ShowStarPanels()
    {
        if (sceneView is null)
            return;
        sceneView.SelectMusic.SetActive(false);
        sceneView.NoSelectView.SetActive(false);
        sceneView.SelectAlbumView.SetActive(true);
        sceneView.LeagueView.SetActive(true);
        sceneView.playCostText.Transform.Parent?.SceneObject.SetActive(true);
        sceneView.BtnStart.Interactable = true;
    }

    /// <summary>Loads the covers of the days in view before the screen shows.</summary>
    protected override void SetStateWait()
    {
        SetState(STATE.Wait);
        List<WWWFile.DownloadPath> pictures = [];
        if (sceneView is not null && Week is { } week)
        {
            var list = sceneView.SlotView.Scroller;
            var count = Math.Max(1, list.NumberOfCells);
            for (var index = list.StartDataIndex; index != list.EndDataIndex; index = (index + 1) % count)
                if (week.MusicDataArray.ElementAtOrDefault(index) is { } song)
                    AssetControl.AddPathSafe(pictures, song.AlbumImagePath);
        }
        LoadingIndicator.Active();
        AssetControl.PreloadTexture(pictures, () =>
        {
            LoadingIndicator.Complete();
            SetStateWaitDone();
        });
    }

    void UpdateLeagueInfo()
    {
        if (sceneView is null || LimelightLeagueControl.Rank is not { } rank)
            return;
        var league = sceneView.LeagueView;
        league.Ranking.Text = rank.Rank < 0 ? "-"
            : string.Format(LocaleFormats.Numbers, "{0}<size=19> ({1:F1}%)</size>", (rank.Rank + 1).ToCommaSeparatedStringL(3),
                rank.Rate);
        league.TotalScore.Text = ((long)rank.TotalScore).ToCommaSeparatedStringL(3);
    }

    protected override void OnUpdate()
    {
        SleepTimeoutWrapper.UpdateSystemSetting();
        preview?.UpdateStopPreviewVolume();
        if (isExpired || sceneView is null)
            return;
        var now = TimeControl.CurrentTime;
        var end = LimelightLeagueControl.EndTime;
        if (now < end)
        {
            var left = end - now;
            sceneView.LeagueView.UpdateRemainingTime(left > TimeSpan.FromDays(DaysInWeek) ? left - TimeSpan.FromDays(DaysInWeek) : left);
            return;
        }
        isExpired = true;
        sceneView.Hide();
        ViewControl.OpenLocalePopup(PopupCodes.STARLEAGUE_WEEK_OVER, _ => Back());
    }
}
