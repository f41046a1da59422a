namespace Limelight.ContentBuilder.Music;

/// <summary>An instrument and its place in the mix.</summary>
sealed class Track(Instrument instrument)
{
    public Instrument Instrument { get; } = instrument;

    /// <summary>Decibels above the instrument's usual level.</summary>
    public float Level { get; set; }

    public int Octave { get; set; } = instrument.Octave;
    public float Pan { get; set; } = instrument.Pan;
    public float Reverb { get; set; } = instrument.Reverb;
    public float Echo { get; set; } = instrument.Echo;
}
