namespace Limelight.Features.Cards;

/// <summary>The flow of the augmented-reality feature, which is not in this build.</summary>
public sealed class ARAssist;
