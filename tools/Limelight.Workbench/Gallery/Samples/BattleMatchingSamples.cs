/*
 * Shows the matching popup in five of its states, and the separate popup for the waiting queue.
 * The matching samples go through Show, which opens the popup with one common set of texts and
 * sets the wanted state in the loaded callback; a sample can pass a further step to run after
 * that. Queue opens its own popup and likewise writes its waiting text only once that has loaded.
 */
namespace Limelight.Workbench;

/// <summary>The search for an opponent in each of its states, and the queue before it.</summary>
static class BattleMatchingSamples
{
    [Sample(typeof(MusicBattleMatchingPopup))]
    static void CoolDown(MusicBattleMatchingPopup popup) => Show(popup, MusicBattleMatchingPopup.STATE.WaitServer);

    /// <summary>
    /// The extra step advances the search after the state is set: the finding text is updated twice
    /// and the bar stands at half.
    /// </summary>
    [Sample(typeof(MusicBattleMatchingPopup))]
    static void Searching(MusicBattleMatchingPopup popup) => Show(popup, MusicBattleMatchingPopup.STATE.Matching, () =>
    {
        popup.UpdateFindingUserText();
        popup.UpdateFindingUserText();
        popup.SetProgressBar(0.5f);
    });

    [Sample(typeof(MusicBattleMatchingPopup))]
    static void Found(MusicBattleMatchingPopup popup) => Show(popup, MusicBattleMatchingPopup.STATE.MatchingDone);

    [Sample(typeof(MusicBattleMatchingPopup))]
    static void Stop(MusicBattleMatchingPopup popup) => Show(popup, MusicBattleMatchingPopup.STATE.ReadyToCancel);

    [Sample(typeof(MusicBattleMatchingPopup))]
    static void CutOff(MusicBattleMatchingPopup popup) => Show(popup, MusicBattleMatchingPopup.STATE.MatchingFail);

    // The flow sets the state once the popup has loaded, and so does the sample.
    static void Show(MusicBattleMatchingPopup popup, MusicBattleMatchingPopup.STATE state, Action? then = null)
    {
        // The same texts are passed whatever the state, so the state alone decides which of them a
        // sample is about.
        popup.Open(new MusicBattleMatchingPopup.Params
        {
            title = Text(LocaleCodes.MUSIC_BATTLE_MATCH_TITLE_TEXT),
            useBtnX = false,
            matchingStartText = Text(LocaleCodes.MUSIC_BATTLE_MATCH_START_TEXT),
            findingUserText = Text(LocaleCodes.MUSIC_BATTLE_MATCH_FINDING_USER_TEXT),
            findedUserText = Text(LocaleCodes.MUSIC_BATTLE_MATCH_FINDED_USER_TEXT),
            matchingDoneText = LocaleControl.Format(LocaleCodes.MUSIC_BATTLE_MATCH_USE_TICKET_TEXT, "-1"),
            matchingWaitText = Text(LocaleCodes.MUSIC_BATTLE_COOLTIME_FIND_SERVER),
            tipDisplayTerm = 5,
            tipOnMessageCallback = () => Text(LocaleCodes.MUSIC_BATTLE_TIP_TEXT1),
            btnReadyToCancelText = Text(LocaleCodes.MUSIC_BATTLE_MATCH_CANCEL_OR_EXIT_TEXT),
            matchingCancelDescText = Text(LocaleCodes.MUSIC_BATTLE_MATCH_CANCEL_DESC_TEXT),
            btnBackToMatchingText = Text(LocaleCodes.MUSIC_BATTLE_MATCH_CANCEL_BACK_TO_MATCHING_TEXT),
            btnMatchingCancelText = Text(LocaleCodes.MUSIC_BATTLE_MATCH_CANCEL_BTN_TEXT),
            matchingFailDescText = Text(LocaleCodes.MUSIC_BATTLE_MATCH_FAIL_DESC_TEXT),
            btnMatchingFailText = Text(LocaleCodes.MUSIC_BATTLE_MATCH_FAIL_OK_BTN_TEXT),
        }, loadedCallback: _ =>
        {
            // The state goes first, so that what the extra step writes is applied to a popup
            // already in that state. Samples without such a step leave it null, and nothing more
            // runs.
            popup.SetState(state);
            then?.Invoke();
        });
    }

    /// <summary>
    /// The number of people waiting, 1,284, is turned into text by the assist class and not written
    /// here.
    /// </summary>
    [Sample(typeof(MusicBattleMatchingWaitPopup))]
    static void Queue(MusicBattleMatchingWaitPopup popup)
    {
        popup.Open(new MusicBattleMatchingWaitPopup.Params
        {
            title = Text(LocaleCodes.MUSIC_BATTLE_MATCH_TITLE_TEXT),
            message = Text(LocaleCodes.MUSIC_BATTLE_WAITLINE_INFO_1),
            btnCancelText = Text(LocaleCodes.MUSIC_BATTLE_WAITLINE_CANCEL),
            tipText = Text(LocaleCodes.MUSIC_BATTLE_WAITLINE_INFO_2),
            useBtnX = false,
        }, loadedCallback: _ => popup.SetUserWaitingText(MusicBattleMatchingWaitAssist.WaitingText(1_284)));
    }

    /// <summary>
    /// For texts without arguments; the ticket line above uses LocaleControl.Format instead,
    /// because it has "-1" to fill in.
    /// </summary>
    static string Text(int code) => LocaleControl.GetString(code);
}
