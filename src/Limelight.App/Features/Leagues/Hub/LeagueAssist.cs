using System.Globalization;

namespace Limelight.Features.Leagues;

/// <summary>
/// The league hub: refreshes the star league, loads the pictures of the tabs, opens the hub on a tab and serves its taps: rewards,
/// the guide, a record's song, another player's profile.
/// </summary>
public sealed class LeagueAssist
{
    public delegate void CompleteCallback();

    const int LightFromClass = 11;
    const string SelectMusicLink = "ll://selectmusic", SelectSongLink = "ll://selectmusic?music={0}";
    const int WeeklySlots = 5;

    public static LeagueAssist? Instance { get; private set; }

    CompleteCallback? completeCallback;

    public static void Open(LeaguePopup.TYPE type, CompleteCallback? callback) => (Instance ??= new LeagueAssist()).Start(type, callback);

    public static void Close() => Instance = null;

    public void Complete()
    {
        var callback = completeCallback;
        (completeCallback, Instance) = (null, null);
        callback?.Invoke();
    }

    void Start(LeaguePopup.TYPE type, CompleteCallback? callback)
    {
        completeCallback = callback;
        // The star-league and arena tabs come with their own screens; until then the hub opens on the weekly league alone.
        if (type != LeaguePopup.TYPE.WeeklyLeague)
        {
            PendingScreen.Show(Complete);
            return;
        }
        LoadingIndicator.Active();
        LimelightLeagueControl.GetRank(code =>
        {
            if (code != ResponseCode.OK)
            {
                Stop();
                return;
            }
            LimelightLeagueControl.GetMusic(music =>
            {
                if (music == ResponseCode.OK)
                    OpenLeaguePopup(type);
                else
                    Stop();
            });
        });
    }

    // A star league that cannot be loaded keeps the hub shut; the screen that opened it gets its answer and its touch back.
    void Stop()
    {
        LoadingIndicator.Complete();
        Complete();
    }

    void OpenLeaguePopup(LeaguePopup.TYPE type)
    {
        var parameters = GetLeaguePopupParam(type);
        List<WWWFile.DownloadPath> pictures = [];
        if (LeagueControl.IsRegisteredWeeklyLeague)
        {
            foreach (var entry in LeagueControl.RankingList ?? new FastArray<LeagueControl.WeeklyRanking>(0))
                entry?.ExtractProfilePath(pictures);
            for (var slot = 0; slot < WeeklySlots; slot++)
                if (MusicControl.GetData(LeagueControl.MyRanking?.GetRecordMusic(slot) ?? RecordInfo.NoMusic) is { } song)
                    AssetControl.AddPathSafe(pictures, song.AlbumImagePath);
        }
        AssetControl.PreloadTexture(pictures, () =>
        {
            LoadingIndicator.Complete();
            ViewControl.OpenPopup(LeaguePopup.TemplatePath, parameters, (popup, result) =>
            {
                if (result.isX)
                    Complete();
            }, popup => popup.BindEvent(LeaguePopup.EVENT.Help, () => OnHelp((LeaguePopup)popup)));
        });
    }

    public LeaguePopup.Params GetLeaguePopupParam(LeaguePopup.TYPE type) => new()
    {
        title = LocaleControl.GetString(LocaleCodes.LEAGUE_INFO),
        useBtnX = true,
        type = type,
        weeklyLeagueTitle = LocaleControl.GetString(LocaleCodes.LEAGUE_INFO_WEEKLY),
        limelightLeagueTitle = LocaleControl.GetString(LocaleCodes.LEAGUE_INFO_LIMELIGHT),
        arenaTitle = LocaleControl.GetString(LocaleCodes.LEAGUE_INFO_ARENA),
        today = TimeControl.CurrentTime.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture),
        isHelpActive = HelpControl.IsEnableHelp,
        onWeeklyLeagueReward = OnWeeklyLeagueReward,
        onWeeklyLeagueSongPlay = OnWeeklyLeagueSongPlay,
        onWeeklyLeagueRecord = OnWeeklyLeagueRecord,
        onWeeklyLeagueItem = OnWeeklyLeagueItem,
        weeklyLeagueParam = GetWeeklyLeagueParam(),
    };

    public static WeeklyLeagueView.Params GetWeeklyLeagueParam()
    {
        var mine = LeagueControl.MyRanking;
        var p = new WeeklyLeagueView.Params
        {
            monthlyAchievementHeader = LocaleControl.GetString(LocaleCodes.WEEKLY_LEAGUE_MONTH_MUSIC),
            monthlyAchievement = Math.Max(0, RecordControl.AchievementMusicCount).ToCommaSeparatedStringI(3),
            leagueViewClassIndex = (int)LeagueControl.LeagueClass,
            leagueViewUseLight = (int)LeagueControl.LeagueClass > LightFromClass,
            leagueViewClassName = LeagueControl.ClassName,
            leagueViewClassNameHeader = LocaleControl.GetString(LocaleCodes.WEEKLY_LEAGUE_MY_TEAR),
            rankingHeader = LocaleControl.GetString(LocaleCodes.WEEKLY_LEAGUE_RANKING_TEXT),
            degradeHeader = LocaleControl.GetString(LocaleCodes.LEAGUE_WEEKLY_NOT_DEGRADE),
            notRegisteredText = LocaleControl.GetString(LocaleCodes.LEAGUE_WEEKLY_NOT_REGISTERED),
            songPlayButtonText = LocaleControl.GetString(LocaleCodes.SONG_PLAY_TEXT),
            rewardText = LocaleControl.GetString(LocaleCodes.WEEKLY_LEAGUE_REWARD_INFO),
            timeFunc = () => TimeControl.CurrentTime,
            leagueEndTime = LeagueControl.EndTime,
            totalScoreHeader = LocaleControl.GetString(LocaleCodes.INFO_POP_TEXT_TOTAL_SCORE_HEADER),
            totalScore = mine?.Score ?? 0,
            recordParam = OnWeeklyRecord(),
            isRegistered = LeagueControl.IsRegisteredWeeklyLeague,
        };
        if (!p.isRegistered)
            return p;
        (p.count, p.promote, p.degrade) = (LeagueControl.RankingList?.Count ?? 0, LeagueControl.Promote, LeagueControl.Degrade);
        p.rankingListViewRefreshHandler = (row, index) =>
        {
            var entry = LeagueControl.RankingList?.ElementAtOrDefault(index);
            return ViewControl.GetRankingItemViewData(entry, RankingItem.Place.LobbyRank, LeagueControl.LeagueClass,
                entry is { IsMe: true } ? RankingItem.Type.My : RankingItem.Type.None, row.GetParam(), true, true, true);
        };
        return p;
    }

    /// <summary>The player's five best songs of the week; a slot without a known song says so.</summary>
    public static LeagueRecordView.Params OnWeeklyRecord()
    {
        var mine = LeagueControl.MyRanking;
        return new()
        {
            header = LocaleControl.GetString(LocaleCodes.WEEKLY_LEAGUE_TOP_5),
            slotParams = [.. Enumerable.Range(0, WeeklySlots).Select(slot =>
            {
                var song = mine is null ? null : MusicControl.GetData(mine.GetRecordMusic(slot));
                var score = mine?.GetRecordScore(slot) ?? -1;
                return song is { MusicName.Length: > 0 } && score != -1
                    ? new LeagueRecordView.Record { albumPath = song.AlbumImagePath, name = song.MusicName, score = score }
                    : new LeagueRecordView.Record
                    {
                        noTitle = LocaleControl.GetString(LocaleCodes.WEEKLY_LEAGUE_NO_SCORE_TEXT),
                        name = LocaleControl.GetString(LocaleCodes.INFO_POP_TEXT_NO_RECORD),
                    };
            })],
        };
    }

    void OnHelp(LeaguePopup popup)
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        popup.Hide();
        GuideAssist.Open(GameControl.IsLimelightLeague ? GuideType.LimelightLeague : GuideType.WeeklyLeague, _ => popup.Show());
    }

    void OnWeeklyLeagueReward(LeaguePopup popup)
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        popup.Hide();
        LeagueRewardInfoAssist.Open(popup.Show);
    }

    void OnWeeklyLeagueRecord(LeaguePopup popup, int index)
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        var song = LeagueControl.MyRanking?.GetRecordMusic(index) ?? RecordInfo.NoMusic;
        if (song < 0)
            return;
        popup.Close();
        UriExecuteControl.OpenUri(string.Format(CultureInfo.InvariantCulture, SelectSongLink, song));
    }

    void OnWeeklyLeagueSongPlay(LeaguePopup popup)
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        popup.Close();
        UriExecuteControl.OpenUri(SelectMusicLink);
    }

    void OnWeeklyLeagueItem(LeaguePopup popup, int index)
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        OpenUserInfoPopup(popup, index);
    }

    // Rivals and empty places have no profile to show.
    void OpenUserInfoPopup(LeaguePopup popup, int index)
    {
        if (popup.LeagueType == LeaguePopup.TYPE.WeeklyLeague && LeagueControl.Find(index)?.User is { ObjectID: not -1 } user)
            OpenInfoAssist(popup, LeagueUserInfoAssist.TYPE.Weekly, user.ObjectID);
    }

    static void OpenInfoAssist(LeaguePopup popup, LeagueUserInfoAssist.TYPE viewType, long userObjectID)
    {
        popup.Hide();
        LeagueUserInfoAssist.Open(userObjectID, viewType, isClose =>
        {
            if (isClose)
                popup.Close();
            else
                popup.Show();
        });
    }
}
