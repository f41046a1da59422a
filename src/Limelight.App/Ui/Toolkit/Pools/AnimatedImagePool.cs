namespace Limelight.Ui.Toolkit;

/// <summary>A pool of <see cref="AnimatedImageCache"/> entries.</summary>
public sealed class AnimatedImagePool : ImagePool;
