/*
 * Carries a restart across the gap between two root objects. Open loads a scene for it, OnStarted
 * closes the old game and destroys its root, and Tick counts frames until it has booted the new
 * one and can remove itself.
 */
using Limelight.Ui.Toolkit;

namespace Limelight.Shell;

/// <summary>Restarts the game inside its process: closes it, destroys the root object and, a few frames later, boots a new one.</summary>
public sealed class Restart : Component
{
    const string SceneName = "Restart";
    const int BootFrame = 9;
    const int TidyFrame = 19;
    const int LastFrame = 29;

    SceneObject? MainObj;
    int FrameCount;

    public static bool IsRestarting { get; private set; }

    /// <summary>How many restarts this process has completed.</summary>
    public static int Generation { get; private set; }

    public static void Open()
    {
        if (IsRestarting)
            return;
        // Set before the old root goes: Startup.OnDestroyed does nothing while it is true, which
        // leaves the closing to OnStarted.
        IsRestarting = true;
        Scenes.Load(SceneName);
    }

    public static void Complete()
    {
        IsRestarting = false;
        Generation++;
    }

    protected override void OnCreated()
    {
        // Booting loads another scene, and this object has to count on past it to LastFrame.
        SceneObject.KeepAcrossScenes();
        MainObj = Startup.Instance?.SceneObject;
    }

    protected override void OnStarted()
    {
        Log.Guard(SystemControl.Close);
        MainObj.OrNull()?.Destroy();
    }

    protected override void Tick()
    {
        // Counts from 0, so BootFrame is the tenth tick.
        var frame = FrameCount++;
        if (frame == BootFrame)
            Startup.Boot();
        if (frame is BootFrame or TidyFrame or LastFrame)
            BranticExtension.UnloadUnusedAndGC();
        if (frame == LastFrame)
        {
            SceneObject.Destroy();
            Complete();
        }
    }

    [Template(Scenes.TemplateFolder + SceneName)]
    static void Layout(Restart restart) { }
}
