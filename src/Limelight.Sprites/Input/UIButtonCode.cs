namespace Limelight.Sprites;

/// <summary>The rectangle of a button's collider in its parent's space, for code that tests touches itself.</summary>
public sealed class UIButtonCode : Component
{
    /// <summary>Measures the collider again whenever the object is enabled or the screen changes size.</summary>
    public bool isDynamic;

    BoxCollider? collider;
    Rect area;
    int screenVersion;

    public Transform cachedTrans => Transform;

    public BoxCollider? buttonCollider
    {
        get => collider ?? (buttonCollider = GetComponent<BoxCollider>());
        set
        {
            (collider, screenVersion) = (value, Screen.Version);
            if (value is null)
                return;
            var scale = Transform.LocalScale.XY();
            area = new Rect(Transform.LocalPosition.XY() + value.LocalRect.Min * scale, value.size * scale);
        }
    }

    public Rect rect { get => area; set => area = value; }

    /// <summary>Moves the rectangle's upper left corner to that point.</summary>
    public void SetRect(float x, float y) => area = area with { X = x, Y = y - area.Height };

    protected override void OnEnabled()
    {
        if (buttonCollider is null || isDynamic)
            buttonCollider = GetComponent<BoxCollider>();
    }

    protected override void LateTick()
    {
        if (isDynamic && screenVersion != Screen.Version)
            buttonCollider = collider;
    }
}
