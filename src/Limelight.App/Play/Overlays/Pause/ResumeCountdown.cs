/*
 * Plays a beep and a number display for a fixed time and then calls back. A countdown ends either
 * by running out or by Cancel, and both go through Forget, so that Start can be used again.
 */
using Limelight.Ui.Overlays;
using Quillon = Limelight.Sprites.Quillon;

namespace Limelight.Play;

/// <summary>The three beeping seconds between a pause and the play going on.</summary>
sealed class ResumeCountdown
{
    public const int Seconds = 3;
    const int None = -1;

    Quillon.UICache? display;
    Wait.Data? PauseContinueHandle;
    /// <summary>
    /// The key is kept with the handle so that Cancel can check both before stopping the sound.
    /// </summary>
    int PauseContinueAudioHandle = None, PauseContinueAudioHandleUniqueKey = None;

    /// <summary>
    /// Replaces a countdown that is still running.
    /// </summary>
    public void Start(IngameView view, Quillon.UICache numbers, Action onDone)
    {
        Cancel();
        PauseContinueAudioHandle = view.PlaySfx(IngameView.INGAME_SFX.RESUMEBEEP);
        PauseContinueAudioHandleUniqueKey = PauseContinueAudioHandle == None ? None : MiniAudioCS.GetUniqueKey(PauseContinueAudioHandle);
        (display = numbers).AnimationPlayAndShow(true);
        PauseContinueHandle = Wait.Active(Seconds, true, _ =>
        {
            // Comes before onDone, so that a countdown started from there is not wiped.
            Forget();
            onDone();
        });
    }

    public void Cancel()
    {
        if (PauseContinueHandle is not null)
            Wait.Stop(PauseContinueHandle);
        if (PauseContinueAudioHandle != None && MiniAudioCS.mina_is_valid(PauseContinueAudioHandle, PauseContinueAudioHandleUniqueKey) >= 0)
            MiniAudioCS.mina_stop(PauseContinueAudioHandle);
        Forget();
    }

    /// <summary>
    /// Stops nothing itself, so Cancel must stop the wait and the sound before the handles are
    /// dropped.
    /// </summary>
    void Forget()
    {
        if (Quillon.UICache.IsValid(display))
            display.SetActive(false);
        (PauseContinueHandle, PauseContinueAudioHandle, PauseContinueAudioHandleUniqueKey) = (null, None, None);
    }
}
