namespace Limelight.Network;

/// <summary>The songs of an entry: those of a server row, best first, or a ready list as it stands.</summary>
public abstract class RecordSet<TRaw, TSong>(TRaw? raw, List<TSong>? list) : IRecordSet<TRaw, TSong> where TSong : RecordInfo
{
    public TRaw? Raw => raw;
    public List<TSong>? List => list;
    public TSong? TopRecord => list?.FirstOrDefault();
    public int TotalScore => list?.Sum(song => song.Score) ?? 0;

    private protected static List<TSong> BestFirst(TSong[] slots) =>
        [.. slots.OrderByDescending(song => song.Score).ThenBy(song => song.MusicID == RecordInfo.NoMusic).ThenBy(song => song.MusicID)];
}
