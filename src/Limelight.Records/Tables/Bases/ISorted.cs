namespace Limelight.Records.Tables;

/// <summary>A row with a display order; smaller comes first.</summary>
public interface ISorted
{
    short index { get; }
}
