using Limelight.Features.Songs;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;

namespace Limelight.Features.Stage;

/// <summary>
/// Shows the monthly record's reward tiers in a popup of their own. The tiers are for information: nothing is claimed here.
/// </summary>
public sealed class MyRecordRewardAssist
{
    public delegate void CompleteCallback(bool isAll);

    public static MyRecordRewardAssist? Instance { get; private set; }

    CompleteCallback? completeCallback;

    public static void Open(CompleteCallback? callback) => (Instance ??= new MyRecordRewardAssist()).Start(callback);

    public void Start(CompleteCallback? callback)
    {
        completeCallback = callback;
        OpenMyRecordRewardPopup();
    }

    public static void Close() => Instance = null;

    public void Complete(bool isAll)
    {
        var callback = completeCallback;
        completeCallback = null;
        callback?.Invoke(isAll);
    }

    void OpenMyRecordRewardPopup()
    {
        MyRecordControl.UpdateDisplayList();
        var tiers = MyRecordControl.CurrentRecordList ?? [];
        LoadingIndicator.Active();
        AssetControl.PreloadTexture(TierIcons(tiers), () =>
        {
            LoadingIndicator.Complete();
            var texts = LocalePopupControl.Find(PopupCodes.MY_RECORD_REWARDS);
            ViewControl.OpenPopup<MyRecordRewardInfoPopup>(new MyRecordRewardInfoPopup.Params
            {
                icon = texts?.Icon,
                title = texts?.Title,
                rewardCount = tiers.Count,
                period = tiers.FirstOrDefault()?.PeriodText ?? "",
                rewardText = LocaleControl.GetString(LocaleCodes.MY_RECORD_REWARD_INFO),
                achievementText = LocaleControl.GetString(LocaleCodes.MY_RECORD_REWARD_ACHIEVEMENT),
                monthlyAchievementText = LocaleControl.GetString(LocaleCodes.MY_RECORD_MONTHLY),
                achievementValue = AchievementValue(),
                rewardParam = GetRewardsParam(markReached: false),
            }, (_, _) =>
            {
                SoundFx.Play(AssetControl.SOUND_CANCEL);
                Complete(false);
            }, popup => popup.BindEvent(MyRecordRewardInfoPopup.EVENT.AllClose, () =>
            {
                SoundFx.Play(AssetControl.SOUND_CANCEL);
                ((Popup)popup).Abort();
                Complete(true);
            }));
        });
    }

    /// <summary>This month's songs at their target, out of the songs that the song list lists.</summary>
    public static string AchievementValue() =>
        LocaleControl.Format(LocaleCodes.MY_RECORD_ACHIEVEMENT, RecordControl.AchievementMusicCount, MusicControl.MusicCount);

    /// <summary>Every icon of every tier, for one preload.</summary>
    public static List<WWWFile.DownloadPath?> TierIcons(IEnumerable<MyRecordControl.Data> tiers) =>
        [.. tiers.SelectMany(tier => new[] { tier.Icon1, tier.Icon2, tier.Icon3, tier.Icon4, tier.Icon5 }).Where(path => path is not null)];

    /// <summary>
    /// The shown tiers from the last to the first; with <paramref name="markReached"/> the one this month's count lies in is marked.
    /// </summary>
    public static List<MyRecordRewardInfoCellView.Param> GetRewardsParam(bool markReached) =>
        GetRewardsParam(MyRecordControl.CurrentRecordList ?? [], RecordControl.AchievementMusicCount, markReached);

    public static List<MyRecordRewardInfoCellView.Param> GetRewardsParam(IEnumerable<MyRecordControl.Data> tiers,
        int achievementCount, bool markReached) =>
        [.. tiers.Reverse().Select(tier => new MyRecordRewardInfoCellView.Param
        {
            title = tier.QualifyingText,
            isSelected = markReached && achievementCount >= tier.ClearMusicMin && achievementCount <= tier.ClearMusicMax,
            itemParams = RewardItems(tier),
        })];

    /// <summary>One item for each icon that a tier or a world-record place has, in icon order.</summary>
    public static List<MyRecordRewardInfoItemView.Params> RewardItems(RecordRewardData tier) =>
        [.. new[]
            {
                (tier.Icon1, tier.Quantity1), (tier.Icon2, tier.Quantity2), (tier.Icon3, tier.Quantity3), (tier.Icon4, tier.Quantity4),
                (tier.Icon5, tier.Quantity5),
            }
            .Where(reward => reward.Item1 is not null)
            .Select(reward => new MyRecordRewardInfoItemView.Params
            {
                rewardPath = reward.Item1,
                quantity = reward.Item2.ToCommaSeparatedStringI(3),
                autoSize = false,
            })];

    /// <summary>A row of a reward tier list, named by its position.</summary>
    internal static ListCell TierCell(RecyclingList list, MyRecordRewardInfoCellView template,
        List<MyRecordRewardInfoCellView.Param> rows, int dataIndex)
    {
        var cell = list.GetCellView(template);
        cell.Name = dataIndex.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (rows.ElementAtOrDefault(dataIndex) is { } row)
            cell.SetItem(row);
        return cell;
    }
}
