namespace Limelight.Charts;

/// <summary>The stored form of a <see cref="SEQTempo"/>.</summary>
public readonly record struct SEQData_Tempo(int tick, double beatPerMinute, int beatPerMeasure = seq.SEQ_DEFAULT_BEAT_PER_MEASURE);
