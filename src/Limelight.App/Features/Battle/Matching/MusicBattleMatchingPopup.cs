/*
 * Displays the search and passes the player's choices on, without deciding anything about the
 * search itself. OnBuild fills the texts and hides the three groups; SetState then shows the one
 * that fits. Between state changes the matching flow calls the Update methods for the dots and
 * SetProgressBar for the gauge, and it polls IsPlayingMatchingDone before it moves on. Buttons and
 * Back invoke the callbacks in Params, which lead back to SetState.
 */
using Limelight.Ui.Popups;
using Limelight.Ui.Toolkit;
using Limelight.Ui.Views;

namespace Limelight.Features.Battle;

/// <summary>
/// The search for an opponent: connecting, searching with a gauge of the time waited, found; the question whether to stop; and the
/// notice of a search that was cut off. The matching flow drives it through <see cref="SetState"/>.
/// </summary>
public sealed partial class MusicBattleMatchingPopup : Popup
{
    public const string TemplatePath = "Custom/Popup_MusicBattle_Matching";

    public enum STATE
    {
        /// <summary>
        /// The two values ReadyToCancel_BackToMatching and ReadyToCancel_Cancel are answers to the
        /// question and have no group of their own on screen.
        /// </summary>
        Invalid = 0, WaitServer = 1, ConnectServer = 2, Matching = 3, MatchingDone = 4, ReadyToCancel = 5,
        ReadyToCancel_BackToMatching = 6, ReadyToCancel_Cancel = 7, MatchingFail = 8,
    }

    const int MostDots = 3;

    public new sealed class Params : Popup.Params
    {
        public string? matchingStartText, findingUserText, findedUserText, matchingDoneText, matchingWaitText;
        public float tipDisplayTerm;
        public TipView.OnMessageCallback? tipOnMessageCallback;
        public string? btnReadyToCancelText, matchingCancelDescText, btnBackToMatchingText, btnMatchingCancelText, matchingFailDescText,
            btnMatchingFailText;
        public Action? onReadyToCancel, onBackToMatching, onMatchingCancel, onBack;
    }

    SceneObject matchingState = null!, matchingCancelState = null!, matchingFailState = null!;
    Image matchingGauge = null!;
    Label matchingStartText = null!, findingUserText = null!, findedUserText = null!, matchingDoneText = null!, matchingWaitText = null!,
        matchingCancelDescText = null!, matchingFailDescText = null!, matchingErrorDescText = null!;
    TipView tip = null!;
    ButtonCache btnReadyToCancel = null!, btnBackToMatching = null!, btnMatchingCancel = null!, btnMatchingFail = null!;
    Animation matchingDoneAnimation = null!;
    /// <summary>
    /// Number of dots shown last; 0 only before the first update.
    /// </summary>
    int loadingPoint;

    /// <summary>
    /// Throws when the popup was opened with another kind of parameters; OnBack tests the type
    /// instead.
    /// </summary>
    Params P => (Params)paramBuffer!;

    protected override void OnBuild()
    {
        base.OnBuild();
        var p = P;
        (matchingStartText.Text, findingUserText.Text, findedUserText.Text) = (p.matchingStartText, p.findingUserText, p.findedUserText);
        (matchingDoneText.Text, matchingWaitText.Text) = (p.matchingDoneText, p.matchingWaitText);
        (matchingCancelDescText.Text, matchingFailDescText.Text) = (p.matchingCancelDescText, p.matchingFailDescText);
        btnReadyToCancel.Text = p.btnReadyToCancelText;
        btnBackToMatching.Text = p.btnBackToMatchingText;
        btnMatchingCancel.Text = p.btnMatchingCancelText;
        btnMatchingFail.Text = p.btnMatchingFailText;
        matchingErrorDescText.Text = "";
        (loadingPoint, matchingGauge.FillAmount) = (0, 0);
        tip.Setup(0, p.tipDisplayTerm, p.tipOnMessageCallback);
        // Nothing is shown until the first SetState, so no group flashes up before the flow has
        // chosen one.
        matchingState.SetActive(false);
        matchingCancelState.SetActive(false);
        matchingFailState.SetActive(false);
    }

    protected override void OnClose() => tip.Stop();

    public void SetState(STATE state)
    {
        // Four states share the searching group and differ only in their line of text, button and
        // gauge.
        var group = state switch
        {
            STATE.WaitServer or STATE.ConnectServer or STATE.Matching or STATE.MatchingDone => matchingState,
            STATE.ReadyToCancel => matchingCancelState,
            STATE.MatchingFail => matchingFailState,
            _ => null,
        };
        matchingState.SetActive(group == matchingState);
        matchingCancelState.SetActive(group == matchingCancelState);
        matchingFailState.SetActive(group == matchingFailState);
        // Invalid and the two answers leave all three groups hidden, and the texts and gauge stay
        // as they were.
        if (group is null)
            return;
        matchingWaitText.SceneObject.SetActive(state == STATE.WaitServer);
        matchingStartText.SceneObject.SetActive(state == STATE.ConnectServer);
        findingUserText.SceneObject.SetActive(state == STATE.Matching);
        findedUserText.SceneObject.SetActive(state == STATE.MatchingDone);
        matchingDoneText.SceneObject.SetActive(state == STATE.MatchingDone);
        // Once an opponent is found the search can no longer be stopped from here.
        btnReadyToCancel.Interactable = state != STATE.MatchingDone;
        switch (state)
        {
            // ConnectServer and Matching do not touch the gauge here; during Matching the flow
            // sets it frame by frame.
            case STATE.WaitServer:
                SetProgressBar(0);
                break;
            case STATE.MatchingDone:
                SetProgressBar(1);
                // Rewound so that the clip plays from its start, since the flow waits for its
                // whole length.
                matchingDoneAnimation.Rewind();
                matchingDoneAnimation.Play();
                break;
        }
    }

    public void SetProgressBar(float value) => matchingGauge.FillAmount = Math.Clamp(value, 0, 1);

    public void UpdateMatchingWaitText() => UpdateText(matchingWaitText, P.matchingWaitText);
    public void UpdateMatchingStartText() => UpdateText(matchingStartText, P.matchingStartText);
    public void UpdateFindingUserText() => UpdateText(findingUserText, P.findingUserText);

    /// <summary>The three moving texts share one count of dots: 1, 2, 3, then 1 again.</summary>
    void UpdateText(Label label, string? text)
    {
        // Because the count is shared, a text that follows another carries on from its dots: after
        // "..." the next one starts with a single dot.
        loadingPoint = loadingPoint >= MostDots ? 1 : loadingPoint + 1;
        // Built from the text in Params and not from the label, so dots do not pile up. A null
        // text leaves only the dots.
        label.Text = text + new string('.', loadingPoint);
    }

    public bool IsPlayingMatchingDone() => matchingDoneAnimation.IsPlaying;

    public void SetMatchingErrorDesc(string? text) => matchingErrorDescText.Text = text;

    public void OnClickReadyToCancel() => P.onReadyToCancel?.Invoke();
    public void OnClickBackToMatching() => P.onBackToMatching?.Invoke();

    /// <summary>
    /// The callback runs before OnX, so the flow has already entered its cancelled state and left
    /// the match server when the popup closes.
    /// </summary>
    public void OnClickCancel()
    {
        P.onMatchingCancel?.Invoke();
        OnX();
    }

    /// <summary>A search that was cut off ends as Back does there: the popup closes.</summary>
    public void OnClickFail() => OnX();

    /// <summary>
    /// The base method is not called, so Back does only what the callback decides. Without
    /// parameters or a callback it does nothing.
    /// </summary>
    public override void OnBack()
    {
        if (paramBuffer is Params { onBack: { } back })
            back();
    }
}
