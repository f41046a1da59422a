namespace Limelight.Features.Cards;

/// <summary>The screen of the augmented-reality feature, which no scene type opens: the feature is not in this build.</summary>
public sealed class ARScene : Scene;
