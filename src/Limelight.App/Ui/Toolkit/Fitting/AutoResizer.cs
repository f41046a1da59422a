using Limelight.Sprites;

namespace Limelight.Ui.Toolkit;

/// <summary>Scales a rectangle so that it covers the screen.</summary>
public sealed class AutoResizer : ManagedComponent
{
    public enum TYPE { Expand }

    public TYPE Type { get; set; }
    public Transform? Target { get; set; }
    public BoxCollider? Collider { get; set; }

    public void UpdateScreenSize()
    {
        if (Type == TYPE.Expand)
            Target?.LocalScale = new(BranticExtension.CalcExpandAspectScale(Target.SizeDelta), 0);
    }

    protected override void OnEnabled() => UpdateScreenSize();
}
