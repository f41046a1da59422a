namespace Limelight.Features.Cards;

/// <summary>The quizzes of the augmented-reality feature, which is not in this build.</summary>
public sealed class ARQuizControl;
