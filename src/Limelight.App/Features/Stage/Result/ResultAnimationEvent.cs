using Limelight.Ui.Views;

namespace Limelight.Features.Stage;

/// <summary>Hands the events of a clip on the result screen to the view that listens.</summary>
public sealed class ResultAnimationEvent : Component, IAnimationListener
{
    [NonSerialized] public View? listener;

    public void OnAnimationEvent(string text) => listener?.OnEventAnimation(text);
}
