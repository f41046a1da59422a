/*
 * Copies game-config values into the static settings of the event classes, each method passing
 * GetSafe the present value together with the code to read.
 */
using Limelight.Assets;
using static Limelight.Data.ConfigControl;
using static Limelight.Records.GameConfig;

namespace Limelight.Features.Events;

/// <summary>The collect event's note counts, the mission navigator's switch and the gift boxes' icons, from the game-config table.</summary>
static class EventsTuning
{
    [GameConfigTuning(COLLECT_EVENT_EASY)]
    static void ReadCollectEvent()
    {
        // Codes must follow one another in the order of NoteCount: index 2 reads
        // COLLECT_EVENT_EASY + 2. A longer array reads further codes.
        for (var difficulty = 0; difficulty < CollectEventControl.NoteCount.Length; difficulty++)
            CollectEventControl.NoteCount[difficulty] = GetSafe(CollectEventControl.NoteCount[difficulty], COLLECT_EVENT_EASY + difficulty);
    }

    [GameConfigTuning(ENABLE_MISSION_NAVIGATOR)]
    static void ReadMissionNavigator() =>
        EventManagementControl.IsMissionNavigator = GetSafe(EventManagementControl.IsMissionNavigator, ENABLE_MISSION_NAVIGATOR);

    [GameConfigTuning(ICON_GIFT_BOX_CODE)]
    static void ReadGiftBoxes()
    {
        // Lobby attendance and event attendance keep separate icons, each under its own code.
        AttendanceControl.GiftBoxCode = GetSafe(AttendanceControl.GiftBoxCode, ICON_GIFT_BOX_CODE);
        EventAttendanceControl.GiftBoxCode = GetSafe(EventAttendanceControl.GiftBoxCode, ICON_EVENT_GIFT_BOX_CODE);
    }
}
