namespace Limelight.Features.Cards;

/// <summary>The data of the augmented-reality feature, which is not in this build.</summary>
public sealed class ARControl;
