namespace Limelight.Workbench;

/// <summary>
/// The part of the game that has to be up for a sample. Samples with the same need share one process, which opens it once.
/// </summary>
public interface IBackstage
{
    ScreenDriver Open(DriverOptions options);
}
