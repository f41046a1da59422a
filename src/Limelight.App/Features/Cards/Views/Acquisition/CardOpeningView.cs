using System.Runtime.CompilerServices;
using Limelight.Ui.Overlays;
using Limelight.Ui.Views;

namespace Limelight.Features.Cards;

/// <summary>
/// What the sealed card and the closed pack share: a loop that waits for a touch, a white flash, an opening clip, and the next step
/// once that clip has stopped. Both number their states alike: 0 waits, 1 opens, anything past that hands on to the next step.
/// </summary>
public abstract class CardOpeningView<TState> : View where TState : struct, Enum
{
    public const int ANIM_LOOP = 0, ANIM_OPEN = 1;
    protected const float FlashSeconds = 0.1f;
    const int Waiting = 0, Opening = 1;

    public Button button = null!;
    public Animation anim = null!;
    public Label? touch;
    [NonSerialized] TState state;
    [NonSerialized] protected Action? nextCallback;
    [NonSerialized] protected string? openSound;

    public TState State => state;

    /// <summary>Plays the clip of a state, or runs the next step once and forgets it.</summary>
    public void SetState(TState next)
    {
        state = next;
        switch (Index(next))
        {
            case Waiting:
                anim.Play(ANIM_LOOP);
                button.Interactable = true;
                break;
            case Opening:
                anim.Rewind();
                anim.Play(ANIM_OPEN);
                button.Interactable = false;
                break;
            default:
                (var callback, nextCallback) = (nextCallback, null);
                callback?.Invoke();
                break;
        }
    }

    /// <summary>Takes the state without its clip or next step, while the view still waits for what it shows.</summary>
    protected void HoldState(TState next) => state = next;

    public void Close()
    {
        nextCallback = null;
        SceneObject.SetActive(false);
    }

    protected override void Tick()
    {
        if (Index(state) == Opening && !anim.IsPlaying)
            SetState(Step(Opening + 1));
    }

    protected void PlayOpenSound()
    {
        if (!string.IsNullOrEmpty(openSound))
            SoundFx.Play(openSound);
    }

    /// <summary>Flashes white, then opens. Without the fade overlay there is no flash, and the opening goes on at once.</summary>
    protected void FlashOpen()
    {
        if (!Fade.Exists)
        {
            SetState(Step(Opening));
            return;
        }
        Fade.Out(Color.White, FlashSeconds, () => Fade.In(Color.White, FlashSeconds, () => SetState(Step(Opening))));
    }

    // Both state enums are plain ints, so this reads and makes them without boxing on every frame's check.
    static int Index(TState value) => Unsafe.As<TState, int>(ref value);

    static TState Step(int index) => Unsafe.As<int, TState>(ref index);
}
