namespace Limelight.ContentBuilder.Music;

/// <summary>A voice and its usual place in a mix.</summary>
/// <param name="Level">Loudness in decibels, against a lead's. Tracks are measured and set to it, so voices need no gain of their
/// own.</param>
sealed record Instrument(Instrument.Part Role, float Level, Voice Voice)
{
    public enum Part { Lead, Backing, Bass, Kick, Snare, Percussion, Ambience }

    public int Octave { get; init; }
    public float Pan { get; init; }
    public float Reverb { get; init; }
    public float Echo { get; init; }

    /// <summary>Each side of the stereo picture gets a take of its own.</summary>
    public bool IsWide { get; init; }

    /// <summary>The sound swells in, so that its start cannot be heard exactly.</summary>
    public bool IsSlow { get; init; }

    public bool IsPitched => Role <= Part.Bass;
}
