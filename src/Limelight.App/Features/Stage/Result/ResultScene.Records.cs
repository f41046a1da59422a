using System.Collections;
using Limelight.Features.Cards;
using Limelight.Features.Leagues;
using Limelight.Features.Lobby;
using Limelight.Features.Songs;
using Limelight.Features.Wallet;
using Limelight.Network;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;
using Limelight.Ui.Toolkit;

namespace Limelight.Features.Stage;

// States 12 to 16: the new record, the monthly achievement, a new leader card and the rewards; then the buttons, once a star league
// week that ended during the play has been told of.
public sealed partial class ResultScene
{
    void SetStateNewRecord()
    {
        EnterState(12);
        if (Song is not { } song || !Results.IsNewRecord)
        {
            SetStateMonthlyAchievement();
            return;
        }
        SoundFx.Play(AssetControl.SOUND_NEWRECORD);
        var profile = ViewControl.ToProfilePath(UserControl.Me?.profileCode ?? -1);
        LoadingIndicator.Active();
        AssetControl.PreloadTexture([profile, song.AlbumImagePath], () =>
        {
            LoadingIndicator.Complete();
            var isWorldRecord = IsWorldRecord(song, Results.TotalScore, worldRanker,
                GameControl.GetRecord(song.Code), TimeControl.CurrentTime);
            ViewControl.OpenPopup<NewRecordPopup>(new NewRecordPopup.Params
            {
                icon = LocaleControl.GetString(LocaleCodes.RESULT_NEW_RECORD_ICON),
                btnOkText = LocaleControl.GetString(LocaleCodes.RESULT_NEW_RECORD_OK),
                title = LocaleControl.GetString(isWorldRecord ? LocaleCodes.RESULT_NEW_WORLD_RECORD : LocaleCodes.RESULT_NEW_RECORD),
                isWorldRecord = isWorldRecord,
                profilePath = profile,
                nickname = UserControl.Nickname,
                specialUserCode = UserControl.Me?.specialUserCode ?? 0,
                trophyIndex = (int)LeagueControl.LeagueClass,
                className = LeagueControl.ClassName,
                albumPath = song.AlbumImagePath,
                musicName = song.MusicName,
                score = Results.TotalScore.ToCommaSeparatedStringI(3),
            }, (_, _) => SetStateMonthlyAchievement());
        });
    }

    /// <summary>
    /// A new best is a world record when no one scored more, it counts for the running season, and it is past the date from which every
    /// score counts or reaches the song's qualifying score.
    /// </summary>
    public static bool IsWorldRecord(MusicControl.Data song, int totalScore, Ranking? firstRanker, Record? record, DateTime now)
    {
        var season = RecordControl.GetCurrentWorldRecordCode();
        return (firstRanker is null || firstRanker.Score < totalScore)
            && season != -1 && record?.seasonCode == season
            && WorldRecordVersion.Qualifies(totalScore, song, now) && now != WorldRecordVersion.Date;
    }

    void SetStateMonthlyAchievement()
    {
        EnterState(13);
        if (Song is null || !Results.IsMonthlyAchievement)
            SetStateRankingLeaderCard();
        else
            ViewControl.OpenMonthlyAchievementPopup(SetStateRankingLeaderCard);
    }

    void SetStateRankingLeaderCard()
    {
        EnterState(14);
        var (weekly, arena) = (LeagueControl.MyRanking, ArenaControl.MyRanking);
        var choice = ChooseLeader(weekly is null ? null : new(weekly.CardItem is not null, weekly.TopRecord?.Score),
            arena is null ? null : new(arena.CardItem is not null, arena.TopRecord?.Score), GameControl.IsArenaLeague, Results.TotalScore);
        // Against an entry the popup shows the entry's picture and card; with no weekly entry, the player's own picture alone.
        var (profileCode, previous, replaced) = choice switch
        {
            LeaderChoice.AgainstArena => (arena!.ProfileCode, arena.CardItem, arena.CardItem),
            LeaderChoice.AgainstWeekly => (weekly!.ProfileCode, weekly.CardItem, weekly.CardItem),
            LeaderChoice.OwnReplacingArena => (UserControl.ProfileCode, null, arena!.CardItem),
            _ => (UserControl.ProfileCode, (InventoryControl.CardItem?)null, (InventoryControl.CardItem?)null),
        };
        if (choice == LeaderChoice.None || Results.LeaderCard is not { } candidate || !CardItemCheck(candidate, replaced))
        {
            SetStateResultReward();
            return;
        }
        List<WWWFile.DownloadPath> paths = [];
        if (choice == LeaderChoice.AgainstWeekly)
            weekly!.ExtractPath(paths);
        else if (choice is LeaderChoice.AgainstArena or LeaderChoice.OwnReplacingArena)
            arena!.ExtractPath(paths);
        paths.Add(candidate.Card.SmallImagePath);
        LoadingIndicator.Active();
        AssetControl.PreloadTexture(paths, () =>
        {
            LoadingIndicator.Complete();
            ViewControl.OpenPopup<LeagueLeaderCardPopup>(new LeagueLeaderCardPopup.Params
            {
                icon = LocaleControl.GetString(LocaleCodes.RESULT_LEADER_ICON),
                title = LocaleControl.GetString(LocaleCodes.RESULT_LEADER_TITLE),
                btnOkText = LocaleControl.GetString(LocaleCodes.RESULT_LEADER_OK),
                profilePath = ViewControl.ToProfilePath(profileCode),
                nickname = UserControl.Nickname,
                specialUserCode = UserControl.Me?.specialUserCode ?? 0,
                score = Results.TotalScore,
                prevCardParams = previous,
                nextCardParams = candidate,
            }, (_, _) => SetStateResultReward());
        });
    }

    /// <summary>What a play's leader card is weighed against: the player's entry of the weekly league or of the arena.</summary>
    public readonly record struct LeaderEntry(bool HasCard, int? TopScore);

    public enum LeaderChoice { None, AgainstArena, AgainstWeekly, OwnReplacingArena, Own }

    /// <summary>
    /// Whether the play's leader card becomes the card of an entry, and of which. The arena's entry is weighed first; the weekly entry
    /// then decides, unless both have a record and the arena's is the higher. With no weekly entry the card is always offered.
    /// </summary>
    public static LeaderChoice ChooseLeader(LeaderEntry? weekly, LeaderEntry? arena, bool inArena, int total)
    {
        var arenaChosen = arena is { } a && Beats(a, inArena);
        if (weekly is not { } w)
            return arenaChosen ? LeaderChoice.OwnReplacingArena : LeaderChoice.Own;
        if (arena is { TopScore: { } arenaTop } && w.TopScore is { } weeklyTop && arenaTop > weeklyTop)
            return arenaChosen ? LeaderChoice.AgainstArena : LeaderChoice.None;
        return Beats(w, !inArena) ? LeaderChoice.AgainstWeekly : LeaderChoice.None;

        // An entry without a record never takes a card of its own.
        bool Beats(LeaderEntry entry, bool takesAFirstCard) =>
            entry.TopScore is { } top && (entry.HasCard ? top < total : takesAFirstCard);
    }

    /// <summary>Two cards differ when either is missing, their cards differ, or their grades do.</summary>
    public static bool CardItemCheck(InventoryControl.CardItem? l, InventoryControl.CardItem? r) =>
        l is null || r is null || l.CardID != r.CardID || l.Grade != r.Grade;

    void SetStateResultReward()
    {
        EnterState(15);
        CoroutineTaskManager.AddTask(Rewards());
    }

    IEnumerator Rewards()
    {
        var cardRequest = new ProvideControl.Param(ProvideControl.TYPE.Card,
            Text(LocaleCodes.OPEN_CARD_POP_ICON), Text(LocaleCodes.OPEN_CARD_POP_TITLE),
            Text(LocaleCodes.REWARD_OBTAINED_MESSAGE), Text(LocaleCodes.OPEN_CARD_POP_BTN1), isStore: false, gradeUp: true, showAd: false);
        ProvideControl.AddParams(cardRequest);
        var main = new ProvideControl.Param(ProvideControl.TYPE.Rhythm,
            Text(LocaleCodes.RESULT_GAME_REWARDS_POP_ICON), Text(LocaleCodes.RESULT_GAME_REWARDS_POP_TITLE),
            Text(LocaleCodes.REWARD_OBTAINED_MESSAGE), Text(LocaleCodes.RESULT_GAME_REWARDS_POP_BTN1), isStore: false, gradeUp: true,
            showAd: ProvideControl.FindProvide(RewardTags.Comeback) is null);
        if (Results.IsChallengeMode)
            ProvideControl.AddParams(With(ProvideControl.TYPE.Ticket));
        if (isUnlockMission)
            ProvideControl.AddParams(With(ProvideControl.TYPE.Unlock));
        if (GameControl.IsLimelightLeague)
            ProvideControl.AddParams(With(ProvideControl.TYPE.Special));
        yield return null;

        if (UserControl.HasFirstClearReward)
        {
            var reveal = UserControl.CardRefreshControl!.ProcessCardRefresh(cardRequest);
            yield return reveal;
            // A reveal that broke off must not keep the player from the rest of the rewards and the result's buttons.
            if (reveal.Exception is { } failure)
                Log.Exception(failure.GetBaseException());
        }

        ProvideControl.Open(main, usedAdvert =>
        {
            if (usedAdvert)
                ADAssist.GetAdRewardResult(SetStateCompete);
            else
                SetStateCompete();
        }, RewardTags.Clear);

        ProvideControl.Param With(ProvideControl.TYPE type) =>
            new(type, main.icon, main.title, main.message, main.btnOkText, isStore: false, gradeUp: true, showAd: false);
    }

    static string Text(int code) => LocaleControl.GetString(code);

    void SetStateCompete()
    {
        EnterState(16);
        if (GameControl.IsLimelightLeague && LimelightLeagueControl.LeagueMusics?.IsLeagueExpired() == true)
        {
            // The week ended during the play: the player is told before the buttons lead back to a list of songs that has moved on.
            sceneView.Hide();
            ViewControl.OpenNoticePopup(ViewControl.MakeParams(LocaleCodes.STARLEAGUE_ICON, LocaleCodes.STARLEAGUE_TITLE,
                LocaleCodes.STARLEAGUE_OVER_DAY_MSG, LocaleCodes.STARLEAGUE_OVER_DAY_OK), _ =>
            {
                sceneView.Show();
                EnableLeaving();
            });
            return;
        }
        EnableLeaving();
    }

    void EnableLeaving()
    {
        sceneView.HideSkipBtn();
        sceneView.HideTouchLock();
        foreach (var button in (ButtonCache[])[sceneView.BtnRetry, sceneView.BtnLobby, sceneView.BtnSelectMusic])
            button.Interactable = true;
        SleepTimeoutWrapper.SetSystemSetting();
    }
}
