namespace Limelight.Network;

/// <summary>The songs that make up an entry's score.</summary>
public interface IRecordSet<TRaw, TSong>
{
    TRaw? Raw { get; }
    List<TSong>? List { get; }
    TSong? TopRecord { get; }
    int TotalScore { get; }
}
