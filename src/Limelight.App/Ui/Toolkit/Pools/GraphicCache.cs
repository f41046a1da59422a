namespace Limelight.Ui.Toolkit;

/// <summary>An entry of a pool that is a widget.</summary>
public class GraphicCache : PoolCache
{
    public Transform CachedRectTransform => Transform;
    public GraphicPool? GPool => Pool as GraphicPool;
    public Graphic? Graphic { get; set; }
}
