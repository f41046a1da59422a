/*
 * Gathers the voice columns of a pack's row into pairs of moment and addresses, which the
 * constructor of Data turns into its dictionary of sound paths. Each moment may stand in the table
 * only once, because ToDictionary throws on a repeated key. An address's position in its array
 * becomes part of the name of its sound path, so the order of the lines matters.
 */
using Newtonsoft.Json;
using static Limelight.Features.Stage.VoiceControl;

namespace Limelight.Features.ArtistContent;

public static partial class ArtistPackDataControl
{
    /// <summary>The addresses of a pack's lines, by the moment that each column of the row is for.</summary>
    static IEnumerable<(VoiceType Type, string[] Urls)> VoiceLines(ArtistPackData row)
    {
        (VoiceType, string[]?)[] columns =
        [
            (VoiceType.Lobby_Ready, row.voiceReady),
            (VoiceType.SelectMusic_Start, row.voiceStart),
            (VoiceType.InGame_Ready, row.voiceIngame),
            (VoiceType.InGame_Rave_Miss, row.voiceMiss),
            (VoiceType.InGame_Rave_Entry, row.voiceUltrarave),
            (VoiceType.Result_Clear, row.voiceClear),
            (VoiceType.Game_Over, row.voiceGameover),
            (VoiceType.Game_Exit, row.voiceExit),
            (VoiceType.Card_Upgrade, row.voiceUpgrade),
            (VoiceType.Store_Open, row.voiceShop),
            (VoiceType.Challenge_Success, row.voiceChallClear),
            (VoiceType.Challenge_Fail, row.voiceChallFailed),
            (VoiceType.Challenge_Game_Over, row.voiceChallGameover),
            (VoiceType.Game_Retry, row.voiceRetry),
            (VoiceType.Challenge_Retry, row.voiceChallRetry),
            (VoiceType.Attendance, row.voiceAttendance),
            (VoiceType.Card_PowerUp, row.voicePowerUp),
            (VoiceType.TierUp, row.voiceTierUp),
            (VoiceType.WeeklyMissionClear, row.voiceMissionClear),
            (VoiceType.InSelectMusicScene, MusicSelectLines(row)),
        ];
        // Null and empty columns drop out here, so such a moment has no key and GetVoiceList
        // answers with an empty list.
        return columns.Where(column => column.Item2 is { Length: > 0 }).Select(column => (column.Item1, column.Item2!));
    }

    /// <summary>The song-selection lines come as the text of a JSON array; a text that does not read gives none.</summary>
    static string[]? MusicSelectLines(ArtistPackData row)
    {
        if (string.IsNullOrWhiteSpace(row.voiceMusicSelect))
            return null;
        try
        {
            // The text ["a","b"] gives two lines; the text null gives a null array, which
            // VoiceLines drops like an empty one.
            return JsonConvert.DeserializeObject<string[]>(row.voiceMusicSelect);
        }
        catch (JsonException failure)
        {
            DebugX.LogWarning($"ARTIST_PACK_VOICE:{row.code}, {failure.Message}");
            return null;
        }
    }
}
