namespace Limelight.Features.Cards;

/// <summary>The tracked pictures of the augmented-reality feature, which is not in this build.</summary>
public sealed class ARTrackedImageInfoRuntimeControl;
