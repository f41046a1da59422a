/*
 * Open starts the one shared instance, which keeps the caller's callback and opens the reward
 * popup with texts and a row count from GetParams. While the popup builds, it calls FillRow for
 * each row to turn a reward band into RewardItems.Params. The popup's result goes to Complete,
 * which passes it to the callback and lets the instance go.
 */
using Limelight.Ui.Popups;

namespace Limelight.Features.Leagues;

/// <summary>Shows what each band of the star league's places and top percents wins.</summary>
public sealed class StarLeagueRewardAssist
{
    public delegate void CompleteCallback(bool isOk);

    public static StarLeagueRewardAssist? Instance { get; private set; }

    CompleteCallback? completeCallback;

    public static void Open(CompleteCallback? callback) => (Instance ??= new StarLeagueRewardAssist()).Start(callback);

    /// <summary>
    /// Only forgets the instance. The popup is not closed, and its result still reaches Complete,
    /// because the lambda given to OpenPopup holds this object.
    /// </summary>
    public static void Close() => Instance = null;

    public void Start(CompleteCallback? callback)
    {
        completeCallback = callback;
        ViewControl.OpenPopup<StarLeagueRewardPopup>(GetParams(), (_, result) => Complete(result.isOk));
    }

    /// <summary>
    /// When the reward control is not opened the table gets 0 rows, so FillRow is not called at
    /// all.
    /// </summary>
    public static StarLeagueRewardPopup.Params GetParams() => new()
    {
        icon = LocaleControl.GetString(LocaleCodes.STARLEAGUE_REWARD_ICON),
        title = LocaleControl.GetString(LocaleCodes.STARLEAGUE_REWARD_TITLE),
        message = LocaleControl.GetString(LocaleCodes.STARLEAGUE_REWARD_MSG),
        btnOkText = LocaleControl.GetString(LocaleCodes.STARLEAGUE_REWARD_OK),
        itemCount = LimelightLeagueRewardControl.IsOpened ? LimelightLeagueRewardControl.Map.Count : 0,
        createItemCallback = FillRow,
    };

    /// <summary>Row i shows the band whose code is i.</summary>
    public static void FillRow(StarLeagueRewardPopup popup, int index, SceneObject row)
    {
        // The name has to match the one the popup's Layout gives the piece. Inactive children are
        // searched too, so a hidden piece is still found.
        var view = row.GetComponentsInChildren<RewardItems>(includeInactive: true).FirstOrDefault(item => item.Name == "RewardItems");
        if (view is null || LimelightLeagueRewardControl.Find(index) is not { } band)
            return;
        // The same count sizes both arrays below, so icon and amount of an item share an index.
        var count = band.GetItemCount();
        view.Refresh(new RewardItems.Params
        {
            rankGradeMin = band.GradeMin,
            rankGradeMax = band.GradeMax,
            rankRangeMin = band.RangeMin,
            rankRangeMax = band.RangeMax,
            itemCount = count,
            rewardIconPath = [.. Enumerable.Range(0, count).Select(band.GetIconPath)],
            rewardValue = [.. Enumerable.Range(0, count).Select(band.GetRewardValue)],
        });
    }

    public void Complete(bool isOk)
    {
        // The callback is copied and the fields are cleared before it is called, so that a
        // callback which calls Open again gets a fresh instance that is not wiped afterwards.
        var callback = completeCallback;
        (completeCallback, Instance) = (null, null);
        callback?.Invoke(isOk);
    }
}
