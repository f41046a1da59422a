namespace Limelight.Features.Cards;

/// <summary>
/// What the sealed card and the closed pack share: a loop that waits for a touch, a white flash, an opening clip, and the next step
/// once that clip has stopped.
/// </summary>
static class CardOpening
{
    /// <summary>The states that both views number alike; anything past <see cref="Opening"/> hands on to the next step.</summary>
    public const int Waiting = 0, Opening = 1;

    public const int ClipLoop = 0, ClipOpen = 1;
    public const float FlashSeconds = 0.1f;

    /// <summary>Plays the clip of a state, or runs the next step once and forgets it.</summary>
    public static void Enter(int state, Animation anim, Button button, ref Action? next)
    {
        switch (state)
        {
            case Waiting:
                anim.Play(ClipLoop);
                button.Interactable = true;
                break;
            case Opening:
                anim.Rewind();
                anim.Play(ClipOpen);
                button.Interactable = false;
                break;
            default:
                (var callback, next) = (next, null);
                callback?.Invoke();
                break;
        }
    }

    /// <summary>Without the fade overlay there is no flash, and the opening goes on at once.</summary>
    public static void Flash(Action then)
    {
        if (!Fade.Exists)
        {
            then();
            return;
        }
        Fade.Out(Color.White, FlashSeconds, () => Fade.In(Color.White, FlashSeconds, () => then()));
    }
}
