namespace Limelight.Features.Cards;

/// <summary>The mini-game button of the augmented-reality feature, which is not in this build.</summary>
public sealed class ARMiniGameButtonView : Component;
