namespace Limelight.Ui.Toolkit;

/// <summary>Blends one picture into the next, as <see cref="power"/> goes from 0 to 1.</summary>
public sealed class DissolveComponent : ManagedComponent
{
    public RawImage first = null!, second = null!;
    public float power;

    public void SetTextures(Texture? prev, Texture? next) => (first.Texture, second.Texture, second.Alpha, power) = (prev, next, 0, 0);

    protected override void LateTick() => second.Alpha = power;

    protected override void OnDestroyed() => SetTextures(null, null);
}
