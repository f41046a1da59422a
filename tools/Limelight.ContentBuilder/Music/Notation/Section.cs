namespace Limelight.ContentBuilder.Music;

/// <summary>A run of bars such as a verse. A sound effect is one section without bars, as long as its longest line.</summary>
sealed class Section(string name, int bars)
{
    [Flags]
    public enum Marks { None = 0, Crash = 1, Fill = 2, Rise = 4, Stop = 8, Sweep = 16 }

    /// <summary>What the charts make of the section. All but <see cref="All"/> follow the tune alone.</summary>
    public enum Charting { All, None, Taps, Holds, Slides, Mixed }

    public string Name { get; } = name;
    public int Bars { get; } = bars;
    public Marks Effects { get; set; }
    public Charting Notes { get; set; }
    public float Energy { get; set; } = 1;
    public double? Tempo { get; set; }

    /// <summary>Semitones above the key.</summary>
    public int Shift { get; set; }

    /// <summary>The chords of each bar, which share it evenly.</summary>
    public IReadOnlyList<Chord[]> Chords { get; set; } = [];

    public OrderedDictionary<Track, Phrase> Phrases { get; } = [];
}
