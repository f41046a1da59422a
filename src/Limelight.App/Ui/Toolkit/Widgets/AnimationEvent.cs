namespace Limelight.Ui.Toolkit;

/// <summary>Hands the events of its object's clips to a listener.</summary>
public sealed class AnimationEvent : Component, IAnimationListener
{
    public AnimationEventListener? listener;

    public void OnTrigger() => listener?.OnAnimationEvent();

    void IAnimationListener.OnAnimationEvent(string text) => OnTrigger();
}
