namespace Limelight.Ui.Toolkit;

// Waking objects, parking them off screen, releasing memory and quitting.
public static partial class BranticExtension
{
    const float HiddenFrom = 1_000_000;
    const float HidingDistance = 1_100_000;

    static DateTime excutedTime = DateTime.MinValue;

    /// <summary>Lets an inactive object's components run their creation hooks while it stays hidden.</summary>
    public static void ForceAwake(this SceneObject? target)
    {
        if (!target.IsAlive() || target.ActiveSelf)
            return;
        target.SetActive(true);
        target.SetActive(false);
    }

    /// <summary>Moves an object far above the screen, where it goes on running.</summary>
    public static void HideTransform(this Transform? target)
    {
        if (target.IsAlive() && target.LocalPosition.Y < HiddenFrom)
            target.LocalPosition += Vector3.UnitY * HidingDistance;
    }

    public static void ShowTransform(this Transform? target)
    {
        if (target.IsAlive() && target.LocalPosition.Y >= HiddenFrom)
            target.LocalPosition -= Vector3.UnitY * HidingDistance;
    }

    public static void UnloadUnusedAndGC()
    {
        Resources.UnloadUnused();
        GC.Collect();
    }

    /// <summary>Does it at most once a second of the given clock.</summary>
    public static void UnloadUnusedAndGC(DateTime now)
    {
        if ((now - excutedTime).TotalSeconds <= 1)
            return;
        excutedTime = now;
        UnloadUnusedAndGC();
    }

    public static void Quit()
    {
        Log.Info("BRANTIC_EXTENSION_QUIT");
        Runtime.Quit();
    }
}
