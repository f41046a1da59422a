namespace Limelight.ContentBuilder.Music;

/// <summary>One piece of music or one sound effect, as written. docs/scores.md describes the notation.</summary>
sealed class Score
{
    public const int StepsPerBeat = 4;

    public List<string> SoundPaths { get; } = [];
    public List<(string Path, int Lanes)> Charts { get; } = [];
    public Dictionary<string, Track> Tracks { get; } = [];

    /// <summary>In the order in which they are played.</summary>
    public List<Section> Sections { get; } = [];

    public double Tempo { get; set; } = 120;
    public int Meter { get; set; } = 4;
    public Scale Scale { get; set; } = Scale.Parse("C", "major");

    /// <summary>How late every second step comes, as a part of a step.</summary>
    public double Swing { get; set; }

    /// <summary>How far the accompaniment ducks under the kick drum.</summary>
    public float Pump { get; set; }

    /// <summary>The reverberation time in seconds.</summary>
    public float Room { get; set; } = 1.9f;

    /// <summary>The loudness of the result, in decibels below full scale.</summary>
    public float Level { get; set; } = -15;

    /// <summary>Scales the number of notes in the charts.</summary>
    public double Density { get; set; } = 1;

    public bool IsLoop { get; set; }
    public int StepsPerBar => Meter * StepsPerBeat;

    /// <summary>A track that was not declared plays the instrument of its name.</summary>
    public Track TrackNamed(string name) =>
        Tracks.TryGetValue(name, out var track) ? track : Tracks[name] = new Track(Instruments.Find(name));
}
