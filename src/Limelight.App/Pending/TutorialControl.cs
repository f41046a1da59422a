/*
 * Reports the tutorial as completed whatever Step or InGameTutorialDone holds; writing them
 * doesn't change that answer.
 */
namespace Limelight.Pending;

public static class TutorialControl
{
    public static TutorialStep Step { get; set; }
    public static int InGameTutorialDone { get; set; }
    public static bool IsCompleted => true;
    public static bool PlayInGameTutorial() => false;
}
