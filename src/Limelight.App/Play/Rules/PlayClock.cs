using Limelight.Charts;

namespace Limelight.Play;

/// <summary>Where the sequencer stands in one frame.</summary>
/// <param name="Beat01">The phase within the beat, from 0 to 1.</param>
public readonly record struct PlayClock(int Tick, float TickReal, float Sec, float Beat01, float Measure01, float Measure)
{
    public int TickRound => (int)(TickReal + 0.5f);

    public static PlayClock Of(SeqSequencer sequencer) =>
        new(sequencer.Tick, (float)sequencer.TickReal, sequencer.Sec, sequencer.Beat01, sequencer.Measure01, sequencer.Measure);
}
