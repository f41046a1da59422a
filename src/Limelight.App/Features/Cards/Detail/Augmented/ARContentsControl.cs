namespace Limelight.Features.Cards;

/// <summary>The contents shown over a tracked picture in the augmented-reality feature, which is not in this build.</summary>
public sealed class ARContentsControl : Component;
