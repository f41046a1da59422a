namespace Limelight.Engine;

/// <summary>Hears a clip's events. They go to the listeners on the animated object, or else on its nearest ancestor that has any.</summary>
public interface IAnimationListener
{
    void OnAnimationEvent(string text);
}
