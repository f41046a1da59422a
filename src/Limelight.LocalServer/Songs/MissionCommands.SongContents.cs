/*
 * Answers the content missions of the codes asked for, in that order, leaving out codes without a
 * row.
 */
namespace Limelight.LocalServer;

public static partial class MissionCommands
{
    public static List<MissionInfo> GetContentMissionList(Call call, List<short> contentsCodes) =>
        [.. contentsCodes.Select(code => call.Tables.Find<MusicContentsData>(code))
            .OfType<MusicContentsData>().Select(call.State<SongContents>().MissionOf)];
}
