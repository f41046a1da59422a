namespace Limelight.Network;

/// <summary>The songs of an arena entry.</summary>
public interface IArenaRankingRecord : IRecordSet<IArenaRecord, ArenaRecordInfo>;
