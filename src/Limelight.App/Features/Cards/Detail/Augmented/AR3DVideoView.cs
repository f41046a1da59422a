namespace Limelight.Features.Cards;

/// <summary>A video in space over a tracked picture in the augmented-reality feature, which is not in this build.</summary>
public sealed class AR3DVideoView : Component;
