using System.Collections;
using Limelight.Ui.Toolkit;
using Limelight.Ui.Views;

namespace Limelight.Ui.Popups;

/// <summary>
/// The base of every popup, and itself the plain message box. Open one through <see cref="ViewControl.OpenPopup"/>. A new popup builds on
/// its first frame; a recycled one builds at once. The result callback runs once, when it closes.
/// </summary>
public partial class Popup : View
{
    const float OpeningSeconds = 0.3f, OpeningRise = 30;
    const int FramesBeforeForcedRelease = 2;

    internal bool openAnimation, screenSpaceCamera;

    protected Params? paramBuffer;
    protected Result result = null!;

    OnResultCallback? ResultCallback;
    OnLoadedCallback? LoadedCallback;
    bool playOpenAnimation, isDestroy, isStart, isPostBuild;

    public bool IsOpened { get; private set; }
    public bool IsforceRemoveUnusedAndGC { get; set; }
    public bool IsOK { get => result.isOk; set => result.isOk = value; }
    public bool IsX { get => result.isX; set => result.isX = value; }
    public int SelectButtonIndex { get => result.selectedButtonIndex; set => result.selectedButtonIndex = value; }
    public string[]? UserInputData { get => result.userData; set => result.userData = value; }
    public virtual bool IsHidePopupBase => false;

    protected OnResultEndFrameCallback? ResultEndFrameCallback { get; set; }

    public Params? GetParam() => paramBuffer;

    public void ClearResult() => result.Clear();

    public virtual void HidePopupBase() { }

    public virtual void ShowPopupBase() { }

    public void Open(Params parameters, OnResultCallback? resultCallback = null, OnLoadedCallback? loadedCallback = null,
        OnResultEndFrameCallback? endFrameCallback = null, bool forceRemoveUnusedAndGC = false)
    {
        if (IsOpened)
        {
            Close();
            TakeRecycled(recycled => recycled.pop == this);
        }
        (IsOpened, isDestroy, playOpenAnimation, IsforceRemoveUnusedAndGC) = (true, false, openAnimation, forceRemoveUnusedAndGC);
        (ResultCallback, LoadedCallback, ResultEndFrameCallback) = (resultCallback, loadedCallback, endFrameCallback);
        Regist(this);
        ViewList.Instance?.ActiveView(this);
        paramBuffer = parameters;
        if (isStart)
            Build();
        else
            isPostBuild = true;
    }

    // Whether the scene is hidden behind the popup while it is open and the popups are shown.
    bool HidesScene => paramBuffer?.hideScene ?? true;

    public void Build()
    {
        DebugX.Log("Build : " + Name);
        Hide();
        var parameters = paramBuffer!;
        if (IsActive && parameters.hideScene)
            OnPopupShowEvents?.Invoke(true);
        OnBuild();

        // A popup that finds nothing to show closes while it builds.
        if (!IsOpened)
            return;
        if (parameters.contentsHeight > 0)
            ContentsHeight = parameters.contentsHeight;
        OnRefresh();
        Show();
        ReportLoaded();
    }

    public override void Show()
    {
        base.Show();
        InitCanvas();
        if (playOpenAnimation && canvasGroup is not null)
            PlayOpening(canvasGroup);
        result.Clear();
    }

    public override void Hide()
    {
        // A fade-in that is still running would bring the popup back.
        if (canvasGroup is not null)
            Tween.KillAll(canvasGroup);
        base.Hide();
    }

    public override void Refresh() => OnRefresh();

    public void OnClick(Button button)
    {
        result.button = button;
        OnClick(button.SceneObject);
    }

    public void OnClick(SceneObject? clicked)
    {
        if (!IsOpened)
            return;
        (result.isOk, result.isX, result.isUserAction) = (Is(btnOk), Is(btnX), true);
        var sound = result.isOk ? BtnCancelVisible ? DecideSound : SelectSound : Is(btnCancel) ? CancelSound : result.isX ? CloseSound : "";
        if (!string.IsNullOrEmpty(sound))
            SoundFx.Play(sound);
        if (OnClickOverride(clicked))
            Close();

        bool Is(ButtonCache? button) => clicked is not null && clicked == button?.gameObject;
    }

    public void OnOk() => Answer(ref result.isOk);

    public void OnX() => Answer(ref result.isX);

    public virtual void OnBack()
    {
        if (paramBuffer is not { backBtnLock: false })
            return;
        if (paramBuffer.backBtnIsOk)
            OnOk();
        else
            OnX();
    }

    public virtual void OnKeyDown(Key key) { }

    public void Close()
    {
        if (!IsOpened)
            return;
        (IsOpened, isPostBuild) = (false, false);
        Hide();
        ViewList.Instance?.InActiveView(this);
        (var callback, ResultCallback, LoadedCallback) = (ResultCallback, null, null);

        // A callback that throws must not leave the scene hidden behind a popup that is gone.
        Log.Guard(() => callback?.Invoke(this, result));
        OnClose();
        // Only a popup that hid the scene shows it again: a question asked over a store that keeps its scene hidden would otherwise
        // bring the scene back behind the store when it closes.
        if (IsActive && HidesScene)
            OnPopupShowEvents?.Invoke(false);
        if (paramBuffer is { recycle: true })
            DoDestroyWithRecycle();
        else
            DoDestroy();
        OnClosePopup?.Invoke(Name);
        PopupRoot.Instance?.RemovePopup(this);
        // What the popup showed leaves the graphics card before the screen under it, which may not have been drawn while it was covered,
        // puts its own pictures up; a recycled popup puts its pictures up again when it opens again.
        Texture.ForgetCopiesNotShown();
        if (OpenCount == 1)
            BranticExtension.UnloadUnusedAndGC(TimeControl.CurrentTime);
        if (IsforceRemoveUnusedAndGC)
            CoroutineTaskManager.AddTask(RemoveUnused(FramesBeforeForcedRelease));
    }

    /// <summary>Closes without an answer.</summary>
    public void Abort()
    {
        if (IsOpened)
            (ResultCallback, IsforceRemoveUnusedAndGC) = (null, false);
        Close();
    }

    public void InitCanvas()
    {
        canvas ??= GetComponentInChildren<Canvas>(includeInactive: true);
        if (canvas is null || (canvasGroup ??= canvas.GetComponent<CanvasGroup>()) is not null)
            return;
        DebugX.LogWarning("canvasGroup is null : " + Name);
        canvasGroup = canvas.SceneObject.AddComponent<CanvasGroup>();
    }

    public void SetOrder(int order)
    {
        InitCanvas();
        canvas?.SortingOrder = order;
    }

    protected virtual Result AllocResultType() => new();

    protected virtual void OnAwake() { }

    protected virtual void OnStart() { }

    protected virtual void OnRefresh() { }

    protected virtual void OnClose() { }

    /// <summary>Whether a click on that object closes the popup.</summary>
    protected virtual bool OnClickOverride(SceneObject? clicked) => true;

    protected sealed override void OnCreated()
    {
        Regist(this);
        result = AllocResultType();
        (ContentsDefaultWidth, ContentsDefaultHeight) = (ContentsWidth, ContentsHeight);
        OnAwake();
    }

    protected sealed override void OnStarted()
    {
        isStart = true;
        OnStart();
        if (isPostBuild)
        {
            isPostBuild = false;
            Build();
        }
        ReportLoaded();
    }

    protected override void OnDestroyed()
    {
        image?.Texture = null;
        image = null;
        Unregist(this);
    }

    void Answer(ref bool flag)
    {
        if (!IsOpened)
            return;
        (flag, result.isUserAction) = (true, false);
        Close();
    }

    void ReportLoaded()
    {
        (var callback, LoadedCallback) = (LoadedCallback, null);
        callback?.Invoke(this);
    }

    void PlayOpening(CanvasGroup group)
    {
        (playOpenAnimation, group.Alpha) = (false, 0);
        group.TweenAlpha(1, OpeningSeconds).Eased(Ease.OutSine).Unscaled();
        if (ContentsBaseTransform is not { } frame)
            return;
        frame.AnchoredPosition = new(0, -OpeningRise);
        frame.TweenY(0, OpeningSeconds).Eased(Ease.OutSine).Unscaled();
    }

    void DoDestroy()
    {
        if (isDestroy)
            return;
        (paramBuffer, isDestroy) = (null, true);
        // It goes at the frame's end; until then nothing of it may run, such as a list still on its way, whose rows would ask for
        // the parameters that have just gone.
        SceneObject.SetActive(false);
        SceneObject.Destroy();
    }

    IEnumerator RemoveUnused(int frames)
    {
        for (var i = 0; i < frames; i++)
            yield return Yield.EndOfFrame;
        IsforceRemoveUnusedAndGC = false;
        WWWFile.RemoveUnusedRamCacheAll();
        BranticExtension.UnloadUnusedAndGC(TimeControl.CurrentTime);
    }
}
