/*
 * Holds the parts of the battle result screen and the small rules for showing them. Presses enter
 * through the On methods and leave as events, which the scene binds; in the other direction the
 * scene calls Show, Hide and the Set and HideSkip methods. The layout puts the parts in the
 * fields, so it has to be built before the scene calls these.
 */
using Limelight.Features.Lobby;
using Limelight.Ui.Toolkit;
using Limelight.Ui.Views;

namespace Limelight.Features.Battle;

/// <summary>The battle result's parts. It keeps no state of the battle: the scene drives it and hears its buttons as <see cref="EVENT"/>s.</summary>
public sealed partial class MusicBattleResultView : SceneView
{
    public enum EVENT
    {
        Note = 0,
        MatchResult = 1,
        Lobby = 2,
        MusicBattle = 3,
        HitScore = 4,
        SkillScore = 5,
        SkipA = 6,
        SkipB = 7,
    }

    public MusicBattleResultMusicView musicView = null!;
    public MusicBattleResultInfoView leftInfoView = null!, rightInfoView = null!;
    public ButtonCache lobbyButton = null!, musicBattleButton = null!, hitScoreButton = null!, skillScoreButton = null!;
    public SceneObject infoObj = null!, buttons = null!, touchLock = null!, btnSkipSectionA = null!, btnSkipSectionB = null!;
    /// <summary>
    /// Seconds of the count-ups, by which the scene divides the time in the state. They must not
    /// exceed the scene's SkipSeconds of 5, or a skip would stop short of the end.
    /// </summary>
    public float topAnimTime = 3, totalSkillAnimTime = 3, sumAnimTime = 3;
    public MusicBattleResultInfoView.ViewState state;

    public MusicBattleResultMusicView MusicView => musicView;
    public MusicBattleResultInfoView LeftInfoView => leftInfoView;
    public MusicBattleResultInfoView RightInfoView => rightInfoView;
    public ButtonCache LobbyButton => lobbyButton;
    public ButtonCache MusicBattleButton => musicBattleButton;
    public ButtonCache HitScoreButton => hitScoreButton;
    public ButtonCache SkillScoreButton => skillScoreButton;
    public bool IsTouchLockActive => touchLock.ActiveSelf;

    public void OnNote(object? touched) => DoEvent(EVENT.Note, touched);
    public void OnMatchResult(object? touched) => DoEvent(EVENT.MatchResult, touched);
    public void OnLobby(object? touched) => DoEvent(EVENT.Lobby, touched);
    public void OnMusicBattle(object? touched) => DoEvent(EVENT.MusicBattle, touched);
    public void OnHitScore(object? touched) => DoEvent(EVENT.HitScore, touched);
    public void OnSkillScore(object? touched) => DoEvent(EVENT.SkillScore, touched);
    public void OnSkipSectionA() => DoEvent(EVENT.SkipA);
    public void OnSkipSectionB() => DoEvent(EVENT.SkipB);

    public override void Show()
    {
        base.Show();
        foreach (var part in (SceneObject[])[musicView.SceneObject, infoObj, buttons])
            part.SetActive(true);
    }

    /// <summary>
    /// Only the three content parts go; the backdrop, the touch blocker and the skip buttons stay
    /// as they are.
    /// </summary>
    public override void Hide()
    {
        foreach (var part in (SceneObject[])[musicView.SceneObject, infoObj, buttons])
            part.SetActive(false);
    }

    public void SetTouchLock(bool on)
    {
        touchLock.SetActive(on);
        // The top view has a lock of its own and may be absent, hence the null check.
        TopViewControl.Instance?.TouchLockEnable(on);
    }

    /// <summary>The page that shows hides its own button and offers the other.</summary>
    public void SetViewState(MusicBattleResultInfoView.ViewState value)
    {
        state = value;
        // The two tests are opposites, so exactly one button shows for any value.
        hitScoreButton.Visible = value != MusicBattleResultInfoView.ViewState.HitScore;
        skillScoreButton.Visible = value == MusicBattleResultInfoView.ViewState.HitScore;
    }

    /// <summary>The second skip takes the first one's place, for the rest of the count-ups.</summary>
    public void HideSkipSectionA()
    {
        // The scene calls this on a press and again at TopHighlightAnim; after a press the second
        // call must not touch SkipB.
        if (!btnSkipSectionA.ActiveSelf)
            return;
        btnSkipSectionA.SetActive(false);
        btnSkipSectionB.SetActive(!isSkipBHidden);
    }

    /// <summary>
    /// Set once SkipB is done with, so that hiding SkipA later can't bring it back.
    /// </summary>
    bool isSkipBHidden;

    public void HideSkipSectionB()
    {
        isSkipBHidden = true;
        btnSkipSectionB.SetActive(false);
    }
}
