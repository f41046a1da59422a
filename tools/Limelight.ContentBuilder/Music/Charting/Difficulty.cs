namespace Limelight.ContentBuilder.Music;

/// <summary>What a chart of one lane layout asks of the player. Times are in seconds.</summary>
/// <param name="Gap">The least time between two notes.</param>
/// <param name="SlideGap">The least time between the points of a slide.</param>
/// <param name="ChordsPerBar">The most two-finger chords in a bar of a chorus.</param>
/// <param name="Leap">The most lanes between two notes that follow quickly.</param>
sealed record Difficulty(int Lanes, double NotesPerSecond, double Gap, double SlideGap, int ChordsPerBar, int Leap)
{
    /// <summary>The free hand goes on tapping while the other holds a long note.</summary>
    public bool TapsDuringHolds => Lanes > 4;

    public static Difficulty Of(int lanes) => lanes switch
    {
        4 => new(4, 1.5, Gap: 0.33, SlideGap: 0.45, ChordsPerBar: 0, Leap: 2),
        7 => new(7, 3, Gap: 0.165, SlideGap: 0.3, ChordsPerBar: 1, Leap: 3),
        _ => new(13, 5, Gap: 0.1, SlideGap: 0.2, ChordsPerBar: 2, Leap: 4),
    };
}
