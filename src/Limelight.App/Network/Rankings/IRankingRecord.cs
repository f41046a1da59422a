namespace Limelight.Network;

/// <summary>The songs of a league entry.</summary>
public interface IRankingRecord : IRecordSet<IRecord, RecordInfo>;
