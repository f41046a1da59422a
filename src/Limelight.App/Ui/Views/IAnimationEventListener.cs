namespace Limelight.Ui.Views;

/// <summary>Is told the text of an event that a clip has reached.</summary>
public interface IAnimationEventListener
{
    void OnEventAnimation(string param);
}
