using Newtonsoft.Json.Linq;

namespace Limelight.Records.Wire;

/// <summary>
/// One mission of the player, returned as lists by <c>Mission.getMissionList</c>, <c>Mission.getEventMissionList</c>,
/// <c>Mission.getContentMissionList</c> and <c>StarPass.getMissionList</c>, and pushed in the "updateMissionProgress" event, one
/// record per event parameter; the handler routes each by <c>category</c>: 0 and 1 to the daily and weekly missions, 2, 5 and 6 to
/// the event missions, 3 and 4 to the star pass, 7 to the song-content missions; other categories are ignored.
/// </summary>
public sealed class MissionInfo
{
    /// <summary>Mission code (<c>MissionData</c>, <c>EventMissionData</c> or <c>PassMissionData</c>).</summary>
    public short code { get; set; }

    /// <summary><c>MISSION_CATEGORY_TYPE</c> of the mission.</summary>
    public int category { get; set; }

    /// <summary><c>MISSION_RESULT_TPYE</c> state.</summary>
    public int status { get; set; }

    /// <summary>Progress value.</summary>
    public int progress { get; set; }

    /// <summary>Id of the player's progress entry; the reward claim names it.</summary>
    public int progressId { get; set; }

    /// <summary>Time the mission started for the player.</summary>
    public long createdAt { get; set; }

    /// <summary>Condition details.</summary>
    public JObject? conditionScript { get; set; }

    /// <summary>Event of an event mission.</summary>
    public short eventCode { get; set; }

    /// <summary>Mission group.</summary>
    public short groupCode { get; set; }

    /// <summary>Start of the mission.</summary>
    public long startedAt { get; set; }

    /// <summary>End of the mission.</summary>
    public long endedAt { get; set; }

    /// <summary>Star pass of a pass mission.</summary>
    public short starPassID { get; set; }
}
