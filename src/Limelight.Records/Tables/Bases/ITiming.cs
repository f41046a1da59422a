namespace Limelight.Records.Tables;

/// <summary>A row with a display or sale window, in Unix milliseconds. A missing bound leaves that side open.</summary>
public interface ITiming
{
    long? timeStartAt { get; }
    long? timeEndAt { get; }
}
