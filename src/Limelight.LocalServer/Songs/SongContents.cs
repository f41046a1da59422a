namespace Limelight.LocalServer;

/// <summary>
/// A player's way to the photos and videos of songs. Each has a mission: to finish its song as often as the row's value says while
/// it is shown. Claiming the mission makes the content receivable, and unlocking it makes it the player's.
/// </summary>
public sealed class SongContents
{
    /// <summary>A content's mission has this progress id plus its code. Other missions keep below it.</summary>
    const int FirstProgressId = 2_000_000_000;

    public Dictionary<short, int> Progress { get; set; } = [];
    public Dictionary<short, MusicContentInfo.Status> States { get; set; } = [];

    public MissionInfo MissionOf(MusicContentsData content) => new()
    {
        code = content.code,
        category = (int)MISSION_CATEGORY_TYPE.MusicContent,
        status = (int)MissionStatusOf(content),
        progress = Progress.GetValueOrDefault(content.code),
        progressId = FirstProgressId + content.code,
    };

    public MusicContentInfo InfoOf(MusicContentsData content) => new()
    {
        contentsCode = content.code,
        type = content.type,
        status = (short)States.GetValueOrDefault(content.code),
        tabCode = content.tabCode,
    };

    MISSION_RESULT_TPYE MissionStatusOf(MusicContentsData content)
    {
        if (States.ContainsKey(content.code))
            return MISSION_RESULT_TPYE.Complete;
        return Progress.GetValueOrDefault(content.code) >= (content.value ?? 1)
            ? MISSION_RESULT_TPYE.ActiveReward : MISSION_RESULT_TPYE.Progress;
    }

    [On]
    static void Advance(Call call, StageCleared stage)
    {
        if (stage.Mode == StageCleared.PlayMode.Rehearsal)
            return;
        var own = call.State<SongContents>();
        var advanced = call.Tables.Rows<MusicContentsData>()
            .Where(content => call.Tables.Find<MusicContentsTabData>(content.tabCode)?.musicCode == stage.MusicCode)
            .Where(content => !(call.NowMs < content.timeStartAt || call.NowMs > content.timeEndAt))
            .Where(content => own.MissionStatusOf(content) == MISSION_RESULT_TPYE.Progress)
            .ToList();
        advanced.ForEach(content => own.Progress[content.code] = own.Progress.GetValueOrDefault(content.code) + 1);
        if (advanced.Count > 0)
            call.Push("updateMissionProgress", [.. advanced.Select(own.MissionOf)]);
    }

    [On]
    static void Claim(Call call, MissionClaimed claim)
    {
        if (call.Tables.Find<MusicContentsData>(claim.ProgressId - FirstProgressId) is not { } content)
            return;
        var own = call.State<SongContents>();
        call.Require(own.MissionStatusOf(content) != MISSION_RESULT_TPYE.Progress, ResponseCode.INCOMPLETE_STATE);
        // The game claims again for as long as its list is not refreshed, and that must not lock a content once more.
        own.States.TryAdd(content.code, MusicContentInfo.Status.Receivable);
        call.Push("updateMissionProgress", own.MissionOf(content));
        claim.IsAnswered = true;
    }
}
