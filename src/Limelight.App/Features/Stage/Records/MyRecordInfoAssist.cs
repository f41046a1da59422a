/*
 * Fetches the selected song's scores of the current year and shows them in a popup that can page
 * to other years, open the song's world records or switch to the monthly rewards. Open starts the
 * one shared instance, which requests the records, preloads the song's picture and builds the
 * popup with getters over RecordsParam and myRecordRewardInfoNewParam. BindEvents answers the
 * popup's buttons, and Page repeats the request for another year, replaces the rows and refreshes.
 * Because the popup reads the rows through a getter, they have to be replaced before the refresh
 * that shows them.
 */
using System.Globalization;
using Limelight.Features.Lobby;
using Limelight.Features.Songs;
using Limelight.Features.Wallet;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;

namespace Limelight.Features.Stage;

/// <summary>Opens the player's monthly records of the selected song, and from there its world records.</summary>
public sealed class MyRecordInfoAssist
{
    public delegate void CompleteCallback();

    public static MyRecordInfoAssist? Instance { get; private set; }

    CompleteCallback? completeCallback;
    Action? callback;
    List<MyRecordInfoCellView.Param> RecordsParam = [];
    /// <summary>
    /// Replaced as a whole once the tier pictures are loaded, so readers take it from the field
    /// when they need it rather than keep a copy.
    /// </summary>
    MyRecordRewardInfoPopupNew.Param myRecordRewardInfoNewParam = new();
    /// <summary>
    /// The popup's pages in order; the index that a paging event carries is a position in this
    /// list.
    /// </summary>
    List<string> years = [];

    public static void Open(Action? callback)
    {
        Instance ??= new MyRecordInfoAssist();
        Instance.Start(callback);
    }

    public static void Close() => Instance = null;

    public void Complete()
    {
        var then = completeCallback;
        completeCallback = null;
        then?.Invoke();
    }

    void Start(Action? then)
    {
        callback = then;
        // Without a selected song, or when IsPriorCleared is false for it, no request is sent and
        // nothing opens. The song is captured here, so later pages stay with it even if the
        // selection changes.
        if (GameControl.SelectedMusic is not { } song || !GameControl.IsPriorCleared(song))
            return;
        LoadingIndicator.Active();
        RecordControl.GetMyRecords(code =>
        {
            LoadingIndicator.Complete();
            RecordControl.CheckMonthlyAchievementTime();
            if (code == ResponseCode.OK)
                OpenMyRecordInfoPopup(song);
            else
                ViewControl.OpenGetRecordErrorPopup(null);
        }, song.Code, TimeControl.CurrentTime.Year.ToString(CultureInfo.InvariantCulture));
    }

    // The popup opens over the song's picture, so the picture comes first.
    void OpenMyRecordInfoPopup(MusicControl.Data song) => AssetControl.PreloadTexture(song.ImagePath, () => OpenMyRecordInfoPopupNow(song));

    void OpenMyRecordInfoPopupNow(MusicControl.Data song)
    {
        // The rows have to be ready before the popup opens, because its refresh reads them through
        // recordParam; the reward tiers may arrive later.
        SetRecordsParam();
        OpenMyRecordRewardPopup();
        years = RecordControl.GetYears();
        var texts = LocalePopupControl.Find(PopupCodes.MY_RECORDS);
        var achievement = MyRecordRewardAssist.AchievementValue();
        ViewControl.OpenPopup<MyRecordInfoPopup>(new MyRecordInfoPopup.Params
        {
            icon = texts?.Icon,
            title = texts?.Title,
            musicParam = MyRecordAlbumItemView.Params.Of(song),
            scoreTitle = LocaleControl.GetString(LocaleCodes.MY_RECORD_SCORE_TITLE),
            scoreValue = song.MyrecordQualifyingScore.ToCommaSeparatedStringI(3),
            worldRecordText = LocaleControl.GetString(LocaleCodes.MY_RECORD_WORLD_RECORD),
            rewardText = LocaleControl.GetString(LocaleCodes.MY_RECORD_REWARDS),
            monthlyAchievementText = LocaleControl.GetString(LocaleCodes.MY_RECORD_MONTHLY),
            achievementValue = achievement,
            monthIndex = TimeControl.CurrentTime.Month - 1,
            years = years,
            isHelpActive = HelpControl.IsEnableHelp,
            recordParam = () => RecordsParam,
            myRecordRewadParam = () => myRecordRewardInfoNewParam,
        }, (_, _) => callback?.Invoke(), popup => BindEvents((MyRecordInfoPopup)popup, song));
    }

    void SetRecordsParam()
    {
        var names = (UserControl.Me?.language == Language.koKR ? CultureInfo.GetCultureInfo("ko-KR") : CultureInfo.InvariantCulture).DateTimeFormat;
        var months = RecordControl.myRecords ?? [];
        RecordsParam = [.. Enumerable.Range(1, 12).Select(month =>
        {
            // Months count from 1 and the list from 0, so March reads index 2. A list shorter than
            // that gives null, which fails the pattern below and shows March as not played, as
            // does a score of 0.
            var record = months.ElementAtOrDefault(month - 1);
            var isPlay = record is { isPlay: true, score: > 0 };
            return new MyRecordInfoCellView.Param
            {
                monthText = names.GetAbbreviatedMonthName(month),
                isPlay = isPlay,
                isCurrentMonth = month == TimeControl.CurrentTime.Month,
                score = isPlay ? record!.score.ToCommaSeparatedStringI(3) : LocaleControl.GetString(LocaleCodes.MY_RECORD_NOT_PLAYED),
            };
        })];
    }

    /// <summary>
    /// The reward tab's tiers, with their pictures loaded; the popup opens meanwhile and reads them when the tab is shown.
    /// </summary>
    void OpenMyRecordRewardPopup()
    {
        // CurrentRecordList is only as fresh as the last update, so it is rebuilt before it is
        // read.
        MyRecordControl.UpdateDisplayList();
        var tiers = MyRecordControl.CurrentRecordList ?? [];
        LoadingIndicator.Active();
        AssetControl.PreloadTexture(MyRecordRewardAssist.TierIcons(tiers), () =>
        {
            LoadingIndicator.Complete();
            myRecordRewardInfoNewParam = new()
            {
                rewardCount = tiers.Count,
                rewardInfoTxt = LocaleControl.GetString(LocaleCodes.MY_RECORD_REWARD_INFO),
                monthlyAchievementTxt = LocaleControl.GetString(LocaleCodes.MY_RECORD_MONTHLY),
                monthlyAchievementValue = MyRecordRewardAssist.AchievementValue(),
                rewardParam = GetRewardsParam(),
            };
        });
    }

    static List<MyRecordRewardInfoCellView.Param> GetRewardsParam() => MyRecordRewardAssist.GetRewardsParam(markReached: true);

    void BindEvents(MyRecordInfoPopup popup, MusicControl.Data song)
    {
        popup.BindEvent(MyRecordInfoPopup.EVENT.Left, (_, index) => Page(popup, song, (int)index! - 1, popup.OnLeft));
        popup.BindEvent(MyRecordInfoPopup.EVENT.Right, (_, index) => Page(popup, song, (int)index! + 1, popup.OnRight));
        popup.BindEvent(MyRecordInfoPopup.EVENT.WordRecord, () =>
        {
            SoundFx.Play(AssetControl.SOUND_SELECT);
            // Hidden rather than closed, since the answer decides: true closes this popup as well,
            // false brings it back.
            popup.Hide();
            NewWorldRecordAssist.Open(isAll =>
            {
                if (isAll)
                    popup.Close();
                else
                    popup.Show();
            });
        });
        popup.BindEvent(MyRecordInfoPopup.EVENT.Reward, () =>
        {
            SoundFx.Play(AssetControl.SOUND_SELECT);
            // The popup raises this event before it shows the tab, so the tab is filled first,
            // with whatever the field holds at the press.
            popup.RewardTab.OnBuild(myRecordRewardInfoNewParam);
            popup.RewardTab.Refresh();
            popup.Refresh();
        });
        popup.BindEvent(MyRecordInfoPopup.EVENT.MyRecord, () =>
        {
            SoundFx.Play(AssetControl.SOUND_SELECT);
            popup.Refresh();
        });
        popup.BindEvent(MyRecordInfoPopup.EVENT.Guide, () =>
        {
            SoundFx.Play(AssetControl.SOUND_SELECT);
            GuideAssist.OpenOver(popup, GuideType.MyRecord);
        });
    }

    void Page(MyRecordInfoPopup popup, MusicControl.Data song, int index, Action move)
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        // With three years, Right on page 2 asks for 3 and stops here with only the sound played;
        // Left on page 0 asks for -1 and does the same.
        if (index < 0 || index >= years.Count)
            return;
        LoadingIndicator.Active();
        RecordControl.GetMyRecords(code =>
        {
            LoadingIndicator.Complete();
            if (code != ResponseCode.OK)
            {
                popup.Close();
                ViewControl.OpenGetRecordErrorPopup(null);
                return;
            }
            // The page moves only after its year has loaded, and before the refresh, which takes
            // the year title from pageIndex and the scores from RecordsParam; both must already
            // belong to the new page.
            SetRecordsParam();
            move();
            popup.Refresh();
        }, song.Code, years[index]);
    }
}
