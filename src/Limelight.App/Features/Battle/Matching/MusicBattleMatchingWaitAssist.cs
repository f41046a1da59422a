/*
 * Runs the wait between a search the server has put in a queue and its outcome. Open resets the
 * single Instance and opens the popup; once that has loaded, OnLoaded starts the Ask coroutine,
 * which repeats the search and passes each reply to OnSearched. A final reply sets isWaitingDone
 * and closes the popup, and OnClosed then stops the coroutine, releases Instance and hands the
 * flag to the caller.
 */
using System.Collections;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;

namespace Limelight.Features.Battle;

/// <summary>
/// The queue of a busy search: it shows how many players are ahead and asks again at the configured period, until the search is
/// taken (the matching follows), denied, or the player leaves.
/// </summary>
public sealed class MusicBattleMatchingWaitAssist
{
    const int HundredPlayers = 100;

    public static MusicBattleMatchingWaitAssist? Instance { get; private set; }

    Action? loadedCallback;
    Action<bool>? completeCallback;
    MusicBattleMatchingWaitPopup? mainPopup;
    Routine? popupTask;
    /// <summary>
    /// True once a reply of OK or JOIN_DENIED has ended the wait. It stays false when the player
    /// leaves or the popup doesn't open, and the complete callback receives it.
    /// </summary>
    bool isWaitingDone;

    public static void Open(Action? loadedCallback, Action<bool>? completeCallback) =>
        (Instance ??= new MusicBattleMatchingWaitAssist()).OpenPopup(loadedCallback, completeCallback);

    void OpenPopup(Action? loaded, Action<bool>? complete)
    {
        (loadedCallback, completeCallback) = (loaded, complete);
        if (mainPopup.IsAlive())
            mainPopup!.Hide();
        mainPopup = null;
        popupTask?.Stop();
        isWaitingDone = false;
        var p = new MusicBattleMatchingWaitPopup.Params
        {
            title = LocaleControl.GetString(LocaleCodes.MUSIC_BATTLE_MATCH_TITLE_TEXT),
            message = LocaleControl.GetString(LocaleCodes.MUSIC_BATTLE_WAITLINE_INFO_1),
            btnCancelText = LocaleControl.GetString(LocaleCodes.MUSIC_BATTLE_WAITLINE_CANCEL),
            tipText = LocaleControl.GetString(LocaleCodes.MUSIC_BATTLE_WAITLINE_INFO_2),
            useBtnX = false,
        };
        // With no popup there would be no close event, so OnClosed is called directly and the
        // caller still gets its answer, false.
        if (ViewControl.OpenPopup<MusicBattleMatchingWaitPopup>(p, (_, _) => OnClosed(), OnLoaded) is null)
            OnClosed();
    }

    void OnLoaded(Popup popup)
    {
        mainPopup = (MusicBattleMatchingWaitPopup)popup;
        mainPopup.SetUserWaitingText(WaitingText(MusicBattleControl.MusicBattleWaitCount));
        popupTask = CoroutineTaskManager.AddTask(Ask());
        // Cleared before the call, so that it runs once, and a callback that calls Open again
        // doesn't have its new one wiped.
        var loaded = loadedCallback;
        loadedCallback = null;
        loaded?.Invoke();
    }

    /// <summary>A hundred players or fewer ahead reads as "fewer than 100".</summary>
    public static string WaitingText(int count) => count <= HundredPlayers
        ? LocaleControl.GetString(LocaleCodes.MUSIC_BATTLE_WAITLINE_MSG_LESS_HUNDRED)
        : LocaleControl.Format(LocaleCodes.MUSIC_BATTLE_WAITLINE_MSG, count);

    IEnumerator Ask()
    {
        var period = MusicBattleCommonControl.GetValue(MusicBattleCommonCodes.WAITLINE_REFRESH_TIME, 0);
        var waited = 0f;
        while (!isWaitingDone)
        {
            yield return null;
            waited += Clock.DeltaTime;
            if (waited < period)
                continue;
            // The count restarts at each request and stands still until the reply, so requests
            // never overlap within this loop. A period of 0 asks again one frame later.
            waited = 0;
            var answered = false;
            LoadingIndicator.Active();
            MusicBattleControl.StartSearch((code, token, matchServer) =>
            {
                answered = true;
                OnSearched(code, token, matchServer);
            });
            while (!answered)
                yield return null;
        }
    }

    void OnSearched(int code, string token, string matchServer)
    {
        // Runs before the check below, because a late reply still has to end the indicator that
        // Ask switched on.
        LoadingIndicator.Complete();
        // A reply that comes after the player left the queue is dropped.
        if (Instance != this || !mainPopup.IsAlive() || !mainPopup!.IsOpened)
            return;
        // Any code not listed leaves the popup open, and Ask tries again after another period.
        switch (code)
        {
            case ResponseCode.OK:
                isWaitingDone = true;
                mainPopup.Close();
                MusicBattleMatchingAssist.Open(token, matchServer, null, null);
                break;
            case ResponseCode.JOIN_DENIED:
                isWaitingDone = true;
                mainPopup.Close();
                ViewControl.OpenMusicBattleJoinDenied(null);
                break;
            case ResponseCode.WAITING_SEARCH:
                mainPopup.SetUserWaitingText(WaitingText(MusicBattleControl.MusicBattleWaitCount));
                break;
        }
    }

    void OnClosed()
    {
        // State and Instance are cleared before the callback runs, so a callback that calls Open
        // gets a fresh instance.
        var complete = completeCallback;
        completeCallback = null;
        popupTask?.Stop();
        (popupTask, mainPopup) = (null, null);
        if (Instance == this)
            Instance = null;
        complete?.Invoke(isWaitingDone);
    }
}
