namespace Limelight.Features.Cards;

/// <summary>What follows a tracked picture in the augmented-reality feature, which is not in this build.</summary>
public sealed class ARTrackedControl : Component;
