namespace Limelight.Pending;

public static class TutorialControl
{
    public static TutorialStep Step { get; set; }
}
