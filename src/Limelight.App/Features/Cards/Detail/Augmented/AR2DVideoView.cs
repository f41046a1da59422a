namespace Limelight.Features.Cards;

/// <summary>A flat video over a tracked picture in the augmented-reality feature, which is not in this build.</summary>
public sealed class AR2DVideoView : Component;
