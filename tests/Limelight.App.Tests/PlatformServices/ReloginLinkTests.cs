/*
 * Follows the relogin link from a signed-in account through a new login command to the lobby
 * scene. The real scene factories are swapped for empty probes, so that only the change of scene
 * is exercised, and are put back on disposal along with the static relogin flag.
 */
using static Limelight.PlatformServices.UriExecuteControl;

namespace Limelight.App.Tests;

/// <summary>The game link that signs the saved account in again and goes back to the lobby.</summary>
public sealed class ReloginLinkTests : ServerTest
{
    /// <summary>
    /// The spread makes a copy, which still holds the real factories after the dictionary's entries
    /// are replaced.
    /// </summary>
    readonly KeyValuePair<SCENE_TYPE, SceneControl.FactoryFunc>[] realScenes = [.. SceneControl.SingleFactory];

    public ReloginLinkTests()
    {
        foreach (var (type, _) in realScenes)
            SceneControl.SingleFactory[type] = () => new Probe();
        SceneControl.Open();
    }

    public override void Dispose()
    {
        SceneControl.Close();
        foreach (var (type, factory) in realScenes)
            SceneControl.SingleFactory[type] = factory;
        ViewControl.IsRelogin = false;
        base.Dispose();
    }

    [Fact]
    public void The_saved_account_signs_in_again_and_the_lobby_opens_for_a_relogin()
    {
        var player = SignIn();

        Assert.Equal(URI_RESULT.Ok, Await<URI_RESULT>(done => OpenUri("ll://relogin", callback: done)));
        Assert.Contains(Commands, command => command.StartsWith("Account.login", StringComparison.OrdinalIgnoreCase));
        Assert.Equal(player.objectID, UserControl.ObjectID);
        Assert.True(ViewControl.IsRelogin);
        // The link answers before the scene has changed; the change itself needs some frames, each
        // a driver step followed by a scene update.
        for (var frame = 0; frame < 6; frame++)
        {
            Driver.Step();
            SceneControl.Update();
        }
        Assert.Equal(SCENE_TYPE.Lobby, SceneControl.SceneId);
    }

    sealed class Probe : Scene;
}
