/*
 * Runs a chain of callbacks from a server request to a finished reward. Open keeps one shared
 * instance and starts the request; a successful answer is stored and shown in an
 * ArenaRankingPopup, whose clicks come back to OnClickedItem. From there TakeReward queues the
 * reward and shows it through ProvideControl, or Complete ends the run at once. A failed request
 * goes straight to Complete, so the caller's callback is reached on that path as well.
 */
using Limelight.Features.Wallet;
using Limelight.PlatformServices;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;

namespace Limelight.Features.Leagues;

/// <summary>
/// The end of an arena for the player: the server settles their place, the final ranking shows, and any button of it hands out the
/// reward. The settlement ends the membership.
/// </summary>
public sealed class ArenaRewardAssist
{
    public delegate void CompleteCallback();

    const string RewardTag = "arenaReward", RewardSource = "arena";
    const LeagueWeeklyClass ArenaClass = LeagueWeeklyClass.ClassM3;
    const int Podium = 3;

    public static ArenaRewardAssist? Instance { get; private set; }

    CompleteCallback? completeCallback;
    ArenaControl.Reward? reward;

    /// <summary>
    /// An instance that already exists is used again, and its callback is replaced by the new one.
    /// Complete leaves the instance in place; Close drops it.
    /// </summary>
    public static void Open(CompleteCallback? callback) => (Instance ??= new ArenaRewardAssist()).Start(callback);

    public static void Close() => Instance = null;

    public void Complete()
    {
        // The field is emptied before the call, so a second Complete does nothing, and a callback
        // that calls Open again does not have its new callback wiped.
        var callback = completeCallback;
        completeCallback = null;
        callback?.Invoke();
    }

    void Start(CompleteCallback? callback)
    {
        completeCallback = callback;
        LoadingIndicator.Active();
        ArenaControl.GetArenaReward((code, claimed) =>
        {
            LoadingIndicator.Complete();
            // A failure shows no popup but still completes, so the caller is not left waiting.
            if (code != ResponseCode.OK || claimed is null)
            {
                Complete();
                return;
            }
            reward = claimed;
            OpenRankingPopup(claimed);
        });
    }

    /// <summary>The popup's rows; a reward that lacks the player's own row shows no place of theirs.</summary>
    public static ArenaRankingPopup.Params GetRankingParams(ArenaControl.Reward reward, Action<ArenaRankingPopup>? onClicked)
    {
        var p = new ArenaRankingPopup.Params
        {
            classType = ArenaClass,
            arenaType = ArenaWeeklyClass.CLASS_M,
            title = ArenaControl.GetArenaName((int)ArenaClass),
            icon = LocaleControl.GetString(LocaleCodes.ARENA_POPUP_ICON),
            btnOkText = LocaleControl.GetString(LocaleCodes.OPEN_CARD_POP_BTN1),
            useBtnX = true,
            myRank = reward.MyRanking?.Rank ?? -1,
            onClickedItemHandler = onClicked,
            slotIndex = -1,
        };
        for (var index = 0; index < reward.RankingList.Count; index++)
        {
            // A null entry is skipped but still uses up its index. With a gap at index 1, the top
            // group gets two rows, and index 3 still starts the lower group.
            if (reward.RankingList[index] is not { } row)
                continue;
            var mine = row.IsMe;
            // This index counts from the start of the whole list: a player at index 5 gets
            // slotIndex 5, though with no gaps their row is number 2 of the lower group.
            if (mine)
                p.slotIndex = index;
            var item = ViewControl.GetArenaRankingItemViewData(row, RankingItem.Place.RankingResult, null,
                mine ? RankingItem.Type.My : RankingItem.Type.None, null, false, false, false);
            (index < Podium ? p.topRankingParams : p.rankingItemParams).Add(item);
        }
        return p;
    }

    void OpenRankingPopup(ArenaControl.Reward claimed) =>
        ViewControl.OpenPopup<ArenaRankingPopup>(GetRankingParams(claimed, OnClickedItem));

    public void OnClickedItem(ArenaRankingPopup popup)
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        // Either items to hand out or a score other than zero leads to the reward. An empty list
        // with a score of 0, or with no row for the player, completes without it.
        if (reward is { } claimed && (claimed.ProvideList.Count > 0 || (claimed.MyRanking?.Score ?? 0) != 0))
            TakeReward(popup, claimed);
        else
            Complete();
    }

    public void TakeReward(ArenaRankingPopup popup, ArenaControl.Reward claimed)
    {
        // Input is locked first, so that another click on the ranking does not queue the same
        // reward again.
        popup.TouchLock(true);
        ProvideControl.Clear();
        ProvideControl.AddRewards(claimed.ProvideList, RewardTag);
        TrackingBusinessControl.SendProvideList(claimed.ProvideList, RewardSource);
        // Open is given the same tag the rewards were added under, and the run completes from its
        // callback, not when this method returns.
        ProvideControl.Open(new ProvideControl.Param
        {
            icon = LocaleControl.GetString(LocaleCodes.ATTENDANCE_POP_ICON),
            title = ArenaControl.GetArenaName((int)ArenaClass),
            message = LocaleControl.GetString(LocaleCodes.REWARD_OBTAINED_MESSAGE),
            btnOkText = LocaleControl.GetString(LocaleCodes.ATTENDANCE_POP_BTN_OK),
        }, _ => Complete(), RewardTag);
    }
}
