namespace Limelight.Workbench;

static class ShellSamples
{
    /// <summary>Showing this scene boots the game, so it needs a server and a process to itself.</summary>
    [Sample("Scenes/Game", Needs = typeof(WithGame))]
    static void Booted(GameDriver game) => game.Step();
}
