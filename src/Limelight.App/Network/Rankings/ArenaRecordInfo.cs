namespace Limelight.Network;

/// <summary>One song of an arena entry, with its score.</summary>
public sealed record ArenaRecordInfo(short MusicID, int Score) : RecordInfo(MusicID, Score);
