/*
 * Swaps the result screen's panels and reports its input. Touches, button presses and animation
 * events go through DoEvent as an EVENT, some with a payload, and the driver answers by calling
 * the Show, Hide and Set methods. The note panel and the card panel alternate: each method that
 * shows one hides the other. The object fields must be filled before those methods run, since they
 * use them without a null check.
 */
using Limelight.Features.ArtistContent;
using Limelight.Features.Lobby;
using Limelight.Ui.Toolkit;
using Limelight.Ui.Views;

namespace Limelight.Features.Stage;

/// <summary>The result screen's parts. It keeps no state: the scene drives it and hears its buttons as <see cref="EVENT"/>s.</summary>
public sealed partial class ResultView : SceneView
{
    public enum EVENT
    {
        Card = 0,
        Note = 1,
        Lobby = 2,
        SelectMusic = 3,
        Retry = 4,
        Skip = 5,
        /// <summary>
        /// Raised by an animation event, not by a button; its payload is the animation's string.
        /// </summary>
        StarSound = 6,
    }

    public ResultMusicView musicView = null!;
    public ResultScoreView scoreView = null!;
    public SceneObject noteBase = null!;
    public NoteCount[] noteCounts = new NoteCount[4];
    public ResultCardScoreView cardScoreView = null!;
    public ButtonCache btnRetry = null!, btnLobby = null!, btnSelectMusic = null!;
    public SceneObject btnSkip = null!, touchLock = null!, arenaMark = null!, projectLogo = null!;
    /// <summary>
    /// Index 0 is the cost shown for an ordinary retry, index 1 the one for a mic retry;
    /// SetRetryCostObjType relies on this order.
    /// </summary>
    public SceneObject[] retryCostObj = new SceneObject[2];
    public Label selectMusicText = null!;
    public RawImage selectMusicAutograph = null!;
    public Transform captureArea = null!, captureAreaWithoutTopBottom = null!;

    public float noteCountAnimTime = 2, scoreAnimWaitTime = 1, scoreAnimTime = 2, basicAnimTime = 3, bonusAnimTime = 3, totalAnimTime = 3;

    public ResultMusicView MusicView => musicView;
    public ResultScoreView ScoreView => scoreView;
    public NoteCount[] NoteCounts => noteCounts;
    public ResultCardScoreView CardScoreView => cardScoreView;
    public ButtonCache BtnRetry => btnRetry;
    public ButtonCache BtnLobby => btnLobby;
    public ButtonCache BtnSelectMusic => btnSelectMusic;

    public void OnCard(object? touched) => DoEvent(EVENT.Card, touched);
    public void OnNote(object? touched) => DoEvent(EVENT.Note, touched);
    public void OnLobby(object? touched) => DoEvent(EVENT.Lobby, touched);
    public void OnSelectMusic(object? touched) => DoEvent(EVENT.SelectMusic, touched);
    public void OnRetry() => DoEvent(EVENT.Retry);
    public void OnSkip() => DoEvent(EVENT.Skip);
    /// <summary>
    /// The param is passed on unexamined, so an event string of any content arrives as StarSound.
    /// </summary>
    public override void OnEventAnimation(string param) => DoEvent(EVENT.StarSound, param);

    public void ShowFirstState()
    {
        noteBase.SetActive(true);
        cardScoreView.SceneObject.SetActive(false);
        projectLogo.SetActive(false);
    }

    public void ShowCardList()
    {
        cardScoreView.SceneObject.SetActive(true);
        noteBase.SetActive(false);
    }

    /// <summary>
    /// Shows the same panel as ShowFirstState but leaves the project logo as it is.
    /// </summary>
    public void ShowNoteCount()
    {
        cardScoreView.SceneObject.SetActive(false);
        noteBase.SetActive(true);
    }

    /// <summary>
    /// Locks this view and the top view together. Nothing is counted, so one HideTouchLock undoes
    /// any number of calls; without a top view only this screen's lock changes.
    /// </summary>
    public void ShowTouchLock()
    {
        touchLock.SetActive(true);
        TopViewControl.Instance?.TouchLockEnable(true);
    }

    public void HideTouchLock()
    {
        touchLock.SetActive(false);
        TopViewControl.Instance?.TouchLockEnable(false);
    }

    /// <summary>
    /// Reads this view's own lock only, not the top view's.
    /// </summary>
    public bool IsTouchLockActive => touchLock.ActiveSelf;

    public void HideSkipBtn() => btnSkip.SetActive(false);

    public void SetRetryCostObjType(bool isMic)
    {
        retryCostObj[0].SetActive(!isMic);
        retryCostObj[1].SetActive(isMic);
    }

    public void RefreshProjectLogo(bool isShow) => projectLogo.SetActive(isShow);

    public Rect GetCaptureRect() => ToPixels(captureArea.WorldRect);

    public Rect GetCaptureRectWithoutTopBottom() => ToPixels(captureAreaWithoutTopBottom.WorldRect);

    /// <summary>
    /// Converts both corners and subtracts, because a size cannot be converted like a position.
    /// Corners landing on (100, 50) and (500, 350) give position (100, 50) and size (400, 300).
    /// </summary>
    static Rect ToPixels(Rect world)
    {
        var (min, max) = (Screen.ToPixels(world.Min), Screen.ToPixels(world.Max));
        return new Rect(min, max - min);
    }

    /// <summary>The song-select button shows the equipped artist pack's signature when it has one; else its plain label.</summary>
    public void SetSelectMusicBtn(ArtistPackDataControl.Data? pack)
    {
        // The signature is the third path in the list; a list of two or fewer gives null and so
        // the plain label. The pack must also be the one now in use, not merely owned.
        var path = pack is { purchased: true, SignatureUse: true } && ArtistPackDataControl.CurrentUsingArtistPack?.Code == pack.Code
            ? pack.ArtistSignaturePathList.ElementAtOrDefault(2) : null;
        // The label goes up first, so the button has text while the picture loads and keeps it if
        // loading fails.
        ShowSignature(false);
        if (path is null)
            return;
        URLsControl.SetCdnTexture(selectMusicAutograph, path, handleResult: (isLoaded, _) => ShowSignature(isLoaded), autoSize: false);
    }

    void ShowSignature(bool isShown)
    {
        selectMusicAutograph.SceneObject.SetActive(isShown);
        selectMusicText.SceneObject.SetActive(!isShown);
    }

    /// <summary>
    /// Drops the autograph's texture reference; the null check lets teardown pass when the image is
    /// already gone.
    /// </summary>
    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        selectMusicAutograph.OrNull()?.Texture = null;
    }
}
