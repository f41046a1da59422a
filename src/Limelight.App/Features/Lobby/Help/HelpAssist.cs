/*
 * Takes one help topic from the first check to its seen mark. Open starts the shared instance;
 * Start either completes at once or loads the pictures in a coroutine, which hands them to a
 * full-screen popup. Closing that popup stores the mark, and each of these paths ends in Complete.
 * HelpControl must be open beforehand, or no pages are found and nothing is shown.
 */
using System.Collections;
using Limelight.Features.Accounts;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;

namespace Limelight.Features.Lobby;

/// <summary>The first-visit full-screen help of a topic: shown once on this device while help is on, then marked as seen.</summary>
public sealed class HelpAssist
{
    const string SeenKey = "help_full_{0}";
    const string Seen = "True";

    Action? completeCallback;
    HelpControl.STATE state;
    List<Texture>? imageSaveResult;
    List<WWWFile.Result>? loads;

    public static HelpAssist? Instance { get; private set; }

    public static void Open(HelpControl.STATE state, Action? callback)
    {
        Instance ??= new HelpAssist();
        Instance.Start(state, callback);
    }

    public static void Close() => Instance = null;

    /// <summary>
    /// The key contains the state's name, such as help_full_League, so renaming a member makes its
    /// topic unseen again. A value that does not parse as a boolean counts as unseen.
    /// </summary>
    public static bool IsSeen(HelpControl.STATE state) =>
        bool.TryParse(Preferences.GetString(string.Format(System.Globalization.CultureInfo.InvariantCulture, SeenKey, state)), out var seen)
            && seen;

    void Start(HelpControl.STATE topic, Action? callback)
    {
        (completeCallback, state) = (callback, topic);
        // In these cases the callback runs before Open returns; otherwise it runs later, after the
        // load or the popup.
        if (!HelpControl.IsEnableHelp || IsSeen(topic)
            || HelpControl.FindFullImages(topic, LocaleControl.LanguageBuiltInType) is not { Count: > 0 } pages)
        {
            Complete();
            return;
        }
        LoadingIndicator.Active();
        CoroutineTaskManager.AddTask(Load(pages));
    }

    IEnumerator Load(List<WWWFile.DownloadPath> pages)
    {
        (imageSaveResult, loads) = ([], []);
        yield return HelpControl.LoadPages(pages, imageSaveResult, loads);
        LoadingIndicator.Complete();

        // A popup without a page could not be closed, so without pictures the topic stays unseen for next time.
        if (imageSaveResult.Count == 0)
        {
            (imageSaveResult, loads) = (null, null);
            Complete();
            yield break;
        }
        PopupRoot.Instance?.HideAllPopup();
        ViewControl.OpenPopup<FullHelpPopup>(new FullHelpPopup.Params { textures = [.. imageSaveResult], btnOkIsImage = true, recycle = false },
            (_, _) => OnClosed());
    }

    /// <summary>
    /// Brings back the popups that Load hid, and lets go of the textures only now that nothing
    /// shows them.
    /// </summary>
    void OnClosed()
    {
        PopupRoot.Instance?.ShowAllPopup();
        if (!NetworkControl.IsTapjoyTutorialFinish)
            NetworkControl.IsTapjoyTutorialFinish = true;
        (imageSaveResult, loads) = (null, null);
        Preferences.SetString(string.Format(System.Globalization.CultureInfo.InvariantCulture, SeenKey, state), Seen);
        Complete();
    }

    void Complete()
    {
        // Cleared before the call, so that a second Complete cannot run the same callback again.
        var done = completeCallback;
        completeCallback = null;
        done?.Invoke();
        // After Close and a new Open, Instance may belong to another run, which must stay.
        if (Instance == this)
            Instance = null;
    }
}
