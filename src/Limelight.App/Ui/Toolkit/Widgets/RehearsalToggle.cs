namespace Limelight.Ui.Toolkit;

/// <summary>A sliding switch whose owner can refuse a change before it starts.</summary>
public sealed class RehearsalToggle : ButtonToggle
{
    /// <summary>The change starts when the listener is called with true.</summary>
    public delegate void OnChangeStartEvent(bool isOn, Action<bool> listener);

    public OnChangeStartEvent? onValueChangedStart;

    public override void OnClick(bool isOn)
    {
        if (onValueChangedStart is null)
            Answer(true);
        else
            onValueChangedStart(isOn, Answer);

        void Answer(bool isAllowed)
        {
            if (isAllowed)
                Slide(isOn, announcesAtOnce: false, exchangesTexts: true, done: null);
        }
    }
}
