namespace Limelight.Workbench;

/// <summary>
/// The whole game and its server, just before the first frame. The sample takes the <see cref="GameDriver"/> and plays on from there.
/// </summary>
public sealed class WithGame : IBackstage
{
    public ScreenDriver Open(DriverOptions options) => new GameDriver(options);
}
