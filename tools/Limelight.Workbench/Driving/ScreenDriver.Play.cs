namespace Limelight.Workbench;

public partial class ScreenDriver
{
    const double LongestSong = 180;

    /// <summary>Waits for a play to start, and plays it by keys until it stops or <paramref name="until"/> holds.</summary>
    /// <param name="lateSec">The player's steady lateness.</param>
    /// <param name="plays">Picks the notes to play; by default all.</param>
    public IngameView PlayByKeys(float lateSec = 0, Func<bool>? until = null, Func<Note, bool>? plays = null)
    {
        WaitUntil(() => IngameView.Instance?.State == IngameView.STATE.Running);
        var view = IngameView.Instance!;
        var player = new KeyPlayer(view, lateSec, note => note.Sec > view.secPrev && plays?.Invoke(note) != false);
        WaitUntil(() =>
        {
            player.Act();
            return view.State != IngameView.STATE.Running || view.IsGameOver || until?.Invoke() == true;
        }, LongestSong, "the end of the play");
        return view;
    }
}
