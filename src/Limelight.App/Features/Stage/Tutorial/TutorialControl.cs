using Limelight.Features.Cards;
using Limelight.Features.Wallet;
using Limelight.Network;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;
using SCENE_TYPE = Limelight.Shell.SceneControl.SCENE_TYPE;

namespace Limelight.Features.Stage;

/// <summary>
/// The first-run tutorial. The player's step lives in their server record and the in-game tutorial's mark on the device; this class
/// keeps only its open flag.
/// </summary>
public static class TutorialControl
{
    const string InGameTutorialDoneKey = "INGAME_TUTORIAL_DONE";
    const float FadeSeconds = 1f;
    const string BadLogic = "PlayInGameTutorial:BAD_LOGIC";

    public delegate void TntorialStepCompleteCallback(int code, List<ProvideControl.Data>? rewards);

    public static bool IsOpened { get; private set; }

    public static void Open()
    {
        Close();
        IsOpened = true;
    }

    public static void Close() => IsOpened = false;

    /// <summary>-1 while nobody is signed in; a step above 0 completes the tutorial.</summary>
    public static int Step { get => UserControl.TutorialStepValue; set => UserControl.TutorialStepValue = value; }

    public static bool IsCompleted => Step > (int)TutorialStep.AUTOSYNC_PLAY;

    public static bool InGameTutorialDone
    {
        get => Preferences.GetInt(InGameTutorialDoneKey, 0) == 1;
        set => Preferences.SetInt(InGameTutorialDoneKey, value ? 1 : 0);
    }

    /// <summary>The caller sets the step and grants the rewards; the code handed on is the card book's.</summary>
    public static void TutorialStepComplete(int step, TntorialStepCompleteCallback callback) =>
        Game.tutorialStepComplete((handle, rewards) =>
    {
        if (!handle.isSucceed)
        {
            callback(handle.code, null);
            return;
        }

        // A confirmed step is told apart from a failed one by its list, which is never null, even when nothing was granted.
        var list = ProvideControl.CreateList(rewards) ?? [];
        CardBookControl.RegistWithProvideList(list, code => callback(code, list), "", false);
    }, step);

    /// <summary>Fades to black and starts the tutorial play; false when it was played or declined before.</summary>
    public static bool PlayInGameTutorial()
    {
        if (SceneControl.SceneInstance is null)
            throw new InvalidOperationException(BadLogic);
        if (InGameTutorialDone)
            return false;

        SceneControl.IsTutorialBackbuttonLock = true;
        Fade.Out(Color.Black, FadeSeconds, () =>
        {
            ViewControl.IsEscapeTitle = true;
            GameControl.PlayMode = GameControl.PLAYMODE_TYPE.Tutorial;
            Setting.ArtistLettering = 0;
            Setting.ArtistVoice = 0;
            SceneControl.OpenScene(SCENE_TYPE.IngameLoading);
        });
        return true;
    }
}
