using System.Collections.Concurrent;
using Limelight.Charts;

namespace Limelight.LocalServer;

/// <summary>
/// What a completion can claim of the chart that its play started: its judgement counts add up to no more than the chart's notes, as
/// the play engine counts them (a play that ends early leaves some unjudged), and nothing is negative. Each chart is read once, from
/// the file that the server serves.
/// </summary>
public sealed class ChartNotes(GameServer server)
{
    readonly ConcurrentDictionary<string, int?> counts = new();

    /// <summary>The notes of the song's chart of that difficulty; null when the server serves no readable chart for it.</summary>
    public int? Of(AnonymousCall call, int musicCode, Difficult difficulty)
    {
        var music = call.Tables.Find<MusicData>(musicCode);
        string? address = difficulty switch
        {
            Difficult.EASY => music?.seqEasy,
            Difficult.NORMAL => music?.seqNormal,
            Difficult.HARD => music?.seqHard,
            _ => null,
        };
        return server.Cdn.MediaFileOf(address) is { } file
            ? counts.GetOrAdd(file, path => ChartFile.Read(File.ReadAllBytes(path))?.PlayNoteCount)
            : null;
    }

    /// <summary>Refuses a completion whose counts no play of the chart can give.</summary>
    public static void Check(Call call, StagePlays.OpenPlay play, int score, int miss, int good, int perfect, int sPerfect, int combo)
    {
        long judged = (long)miss + good + perfect + sPerfect;
        bool isWhole = score >= 0 && miss >= 0 && good >= 0 && perfect >= 0 && sPerfect >= 0 && combo >= 0;
        int? notes = call.Server.Service<ChartNotes>().Of(call, play.MusicCode, play.Difficulty);
        call.Require(isWhole && notes is { } count && judged <= count && combo <= count, ResponseCode.MUSIC_SHOULD_NOT_BE_PLAYED);
    }
}
