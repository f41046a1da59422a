namespace Limelight.Ui.Toolkit;

/// <summary>Holds the camera of the 2D layer, and keeps the design width across the screen.</summary>
public sealed class _2DSystem : ManagedComponent
{
    static _2DSystem? instance;

    public Camera camera = null!;
    public bool autoResize;
    public int manualWidth = Screen.DesignWidth, manualHeight = Screen.DesignHeight;

    public static Camera? Camera => instance?.camera;
    public static bool AutoResize { get => instance?.autoResize ?? false; set => instance?.autoResize = value; }
    public static int ManialWidth => instance?.manualWidth ?? 0;
    public static int ManialHeight => instance?.manualHeight ?? 0;
    public static new bool Active { get => instance?.IsActivate ?? false; set => instance?.SetActive(value); }

    /// <summary>Fits the camera again; 0 keeps a design measure as it is.</summary>
    public static void Resize(int manW, int manH) => instance?.DoResize(manW, manH);

    protected override void OnCreated()
    {
        instance = this;
        DoResize(0, 0);
    }

    protected override void Tick()
    {
        if (autoResize)
            DoResize(0, 0);
    }

    protected override void OnDestroyed() => instance = instance == this ? null : instance;

    void DoResize(int manW, int manH)
    {
        (manualWidth, manualHeight) = (manW != 0 ? manW : manualWidth, manH != 0 ? manH : manualHeight);
        camera.OrthographicSize = manualHeight * 0.5f * ((float)Screen.Height / manualHeight * ((float)manualWidth / Screen.Width));
    }

    // The camera only describes the view, so it stays off the list of those that draw the sprite kit.
    [Template(Startup.PartsFolder + "2DSystem")]
    static void Layout(_2DSystem system)
    {
        system.camera = system.SceneObject.AddComponent<Camera>(camera => camera.Enabled = false);
        system.SceneObject.AddComponent<ScreenResolutionChecker>();
    }
}
