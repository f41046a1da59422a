namespace Limelight.Ui.Toolkit;

/// <summary>Hears of the event of a clip.</summary>
public interface AnimationEventListener
{
    void OnAnimationEvent();
}
