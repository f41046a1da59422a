namespace Limelight.LocalServer;

/// <summary>The songs and groups that a player has marked, and how often they have finished each song.</summary>
public sealed class Favourites
{
    public List<short> Songs { get; set; } = [];
    public List<int> Groups { get; set; } = [];
    public Dictionary<short, int> Plays { get; set; } = [];

    [On]
    static void CountPlay(Call call, StageCleared stage)
    {
        var plays = call.State<Favourites>().Plays;
        plays[stage.MusicCode] = plays.GetValueOrDefault(stage.MusicCode) + 1;
    }
}
