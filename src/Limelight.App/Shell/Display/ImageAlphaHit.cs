namespace Limelight.Shell;

/// <summary>Makes the image on its object ignore touches on its transparent parts.</summary>
public sealed class ImageAlphaHit : Component
{
    /// <summary>The least alpha that counts as a hit.</summary>
    public float alpha;

    public void Set() => GetComponent<Image>()?.AlphaHitThreshold = alpha;

    protected override void OnStarted() => Set();
}
