using System.Globalization;

namespace Limelight.App.Tests;

/// <summary>The sample tables and a signed-in player, "Me" with object id 1, with no server. The clock is a Wednesday, 12:00.</summary>
public abstract class LeagueTest : AppTest
{
    protected const long Me = 1;

    readonly SampleData data;

    protected LeagueTest(Action? change = null)
    {
        data = new SampleData(change);
        Rng.Seed(7);
        UserControl.Open(new Player { objectID = Me, nickname = "Me", profileCode = 1001, language = LocaleControl.LanguageCode });
    }

    public override void Dispose()
    {
        LeagueControl.Close();
        UserControl.Close();
        data.Dispose();
        base.Dispose();
    }

    /// <summary>Puts the game's clock at a time of its own zone.</summary>
    protected static void At(string time) => TimeControl.OpenAt(DateTime.Parse(time, CultureInfo.InvariantCulture));

    protected static long Ms(string time) => DateTime.Parse(time, CultureInfo.InvariantCulture).DateTimeToUnixTimeMs();

    /// <summary>A league row whose songs 1 to 5 score the given points.</summary>
    protected static LeagueWeeklyInfo.Ranking Player(long id, long updatedAt, params int[] scores)
    {
        var row = new LeagueWeeklyInfo.Ranking
        {
            objectID = id,
            nickname = id == Me ? "Me" : $"Player {id}",
            profileCode = 1002,
            updatedAt = updatedAt,
        };
        short[] songs = [1, 4, 6, 8, 10];
        (row.music1ID, row.music2ID, row.music3ID, row.music4ID, row.music5ID) = (-1, -1, -1, -1, -1);
        for (var index = 0; index < scores.Length; index++)
        {
            switch (index)
            {
                case 0: (row.music1ID, row.score1) = (songs[0], scores[0]); break;
                case 1: (row.music2ID, row.score2) = (songs[1], scores[1]); break;
                case 2: (row.music3ID, row.score3) = (songs[2], scores[2]); break;
                case 3: (row.music4ID, row.score4) = (songs[3], scores[3]); break;
                default: (row.music5ID, row.score5) = (songs[4], scores[4]); break;
            }
        }
        return row;
    }
}
