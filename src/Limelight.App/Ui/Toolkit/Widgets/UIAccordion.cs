namespace Limelight.Ui.Toolkit;

/// <summary>The settings of a list of sections that fold.</summary>
public sealed class UIAccordion : Component
{
    public enum Transition { Instant, Tween }

    public Transition transition;
    public float transitionDuration = 0.3f;
}
