using Limelight.Features.Events;
using Limelight.Features.Stage;
using Limelight.Network;

namespace Limelight.Features.Songs;

/// <summary>The signed-in player's missions that unlock song contents. Every callback gets OK or EXCEPT.</summary>
public static class MusicContentsMissionControl
{
    /// <summary>The progress ids whose rewards are still to be claimed in this pass.</summary>
    static readonly Queue<int> ActiveRewardList = [];

    public static bool IsOpened { get; private set; }

    /// <summary>The missions of the last list that the server sent, in its order.</summary>
    public static List<Data> DisplayList { get; private set; } = [];

    public static void Open()
    {
        Close();
        IsOpened = true;
    }

    public static void Close()
    {
        (IsOpened, DisplayList) = (false, []);
        ActiveRewardList.Clear();
    }

    public static Data? Find(int code) => DisplayList.Find(mission => mission.assetData?.Code == code);

    public static void ChangeMissionInfo(MissionInfo info) =>
        DisplayList.Find(mission => mission.info.progressId == info.progressId)?.info = info;

    /// <summary>Takes a pushed change. Gives the content's name when its mission is now cleared, otherwise the empty text.</summary>
    public static string GetTitleAndRefreshMissionInfo(MissionInfo info)
    {
        ChangeMissionInfo(info);
        return IsCleared(info) ? MusicContentsDataControl.Find(info.code)?.ContentName ?? "" : "";
    }

    public static void GetContentMissionList_AllTabCheck(Action<int>? callback) =>
        GetContentMissionList(ReachableContents(MusicContentsTabDataControl.TabList.Keys), callback);

    public static void GetContentMissionList_MusicCheck(List<short> musicCodeList, Action<int>? callback) =>
        GetContentMissionList(ReachableContents(musicCodeList.Select(code => (int)code)), callback);

    public static void GetContentMissionList(List<short>? contentsCodeList, Action<int>? callback)
    {
        if (contentsCodeList is not { Count: > 0 })
        {
            callback?.Invoke(ResponseCode.OK);
            return;
        }
        Mission.getContentMissionList((handler, missions) =>
        {
            if (handler.isSucceed && IsOpened)
                DisplayList = [.. (missions ?? []).Select(info => new Data(info))];
            callback?.Invoke(handler.isSucceed ? ResponseCode.OK : ResponseCode.EXCEPT);
        }, contentsCodeList);
    }

    /// <summary>Claims the reward of every cleared mission, one after another, until one fails.</summary>
    public static void CheckActiveRewardMission(Action<int>? callback)
    {
        ActiveRewardList.Clear();
        foreach (var mission in DisplayList.Where(mission => IsCleared(mission.info)))
            ActiveRewardList.Enqueue(mission.info.progressId);
        CompleteActiveRewardMission(callback);
    }

    public static void CompleteActiveRewardMission(Action<int>? callback)
    {
        if (!ActiveRewardList.TryDequeue(out var progressId))
        {
            callback?.Invoke(ResponseCode.OK);
            return;
        }
        MissionControl.GetMissionReward(progressId, (code, _) =>
        {
            if (code == ResponseCode.OK)
                CompleteActiveRewardMission(callback);
            else
                callback?.Invoke(ResponseCode.EXCEPT);
        });
    }

    static bool IsCleared(MissionInfo info) => info.status == (int)MISSION_RESULT_TPYE.ActiveReward;

    /// <summary>The contents shown now, of those songs that do not wait for a prior song.</summary>
    static List<short> ReachableContents(IEnumerable<int> musicCodes) =>
    [
        .. musicCodes.Where(code => MusicControl.GetData(code) is { } song && GameControl.IsPriorCleared(song))
            .SelectMany(MusicContentsTabDataControl.FindCodeList)
            .SelectMany(tab => MusicContentsDataControl.FindList(tab))
            .Select(content => content.Code),
    ];

    public sealed class Data(MissionInfo info)
    {
        public MissionInfo info { get; set; } = info;
        public MusicContentsDataControl.Data? assetData { get; } = MusicContentsDataControl.Find(info.code);
    }
}
