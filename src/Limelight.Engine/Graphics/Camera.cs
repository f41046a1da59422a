namespace Limelight.Engine;

/// <summary>
/// An orthographic view of the world, centred on its object and filling the screen. It draws nothing itself: meshes that live in
/// world units ask it where they land.
/// </summary>
public class Camera : Component
{
    static readonly List<Camera> all = [];

    /// <summary>The enabled cameras, in the order of enabling.</summary>
    public static IReadOnlyList<Camera> All => all;

    public static Camera? Main => all.Find(camera => camera.IsMain);

    /// <summary>Off for a camera whose world has units of its own, so that it is never taken for <see cref="Main"/>.</summary>
    public bool IsMain { get; set; } = true;

    /// <summary>Half the screen's height, in world units.</summary>
    public float OrthographicSize { get; set; } = Screen.DesignHeight / 2f;

    /// <summary>One bit for each layer that this camera sees.</summary>
    public int CullingMask { get; set; } = ~0;

    /// <summary>Among cameras that see the same point, the greater depth is in front.</summary>
    public float Depth { get; set; }

    public int PixelWidth => Screen.Width;
    public int PixelHeight => Screen.Height;
    public float Aspect => (float)Screen.Width / Screen.Height;
    public float PixelsPerUnit => Screen.Height / (2 * OrthographicSize);

    public static Camera? FindForLayer(int layer)
    {
        foreach (var camera in all)
        {
            if (camera.Sees(layer))
                return camera;
        }
        return null;
    }

    public bool Sees(int layer) => (CullingMask & (1 << layer)) != 0;

    public Vector2 WorldToScreen(Vector3 world) => (world - Transform.Position).XY() * PixelsPerUnit + Screen.Size / 2;

    /// <summary>The point under a pixel, on the plane z = 0.</summary>
    public Vector3 ScreenToWorld(Vector2 pixels) => new((pixels - Screen.Size / 2) / PixelsPerUnit + Transform.Position.XY(), 0);

    protected override void OnEnabled() => all.Add(this);

    protected override void OnDisabled() => all.Remove(this);
}
