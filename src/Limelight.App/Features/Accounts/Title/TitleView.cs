/*
 * Switches the title's panels on and off and turns taps into events for the scene. Layout fills
 * the fields, OnStarted hides everything, and from then on the caller shows and hides panels
 * itself, as showing one does not hide another. For the terms, ShowTerms resets two flags, the
 * check handlers flip them, and the agree button follows both. For loading, ShowLoading with a
 * type picks the row, StartLoadingGauge resets the progress, and UpdateLoadingGauge writes to
 * whichever row is active.
 */
using Limelight.Ui.Toolkit;
using Limelight.Ui.Views;

namespace Limelight.Features.Accounts;

/// <summary>
/// The title's screen: the intro with the game's name, the agreement to the terms, the loading gauge, the touch to start and the
/// waiting panel. It raises the title scene's events from its buttons and keeps the state of the two check boxes.
/// </summary>
public sealed partial class TitleView : SceneView
{
    /// <summary>
    /// The values number from 0 in this order, so adding a new one at the end keeps the others'
    /// numbers. AgreeTerms is raised with an argument, whether both boxes are ticked; the others go
    /// without one.
    /// </summary>
    public enum EVENT
    {
        LinkTerms,
        CheckTerms,
        UncheckTerms,
        AgreeTerms,
        NewGame,
        DownloadConfirm,
        Login,
        LinkPolicy,
        CheckPolicy,
        UncheckPolicy,
    }

    /// <summary>
    /// Each value stands for one row of the loading panel. LoadingAsset is the one that hides the
    /// gauge and shows its progress as text only.
    /// </summary>
    public enum LOADING_TYPE
    {
        LoadingAsset,
        Download,
        Updating,
        Loading,
    }

    /// <summary>
    /// The roots of the five panels, filled by Layout; their active state is the record of what is
    /// shown, which the IsShow and IsLoading properties read back.
    /// </summary>
    internal SceneObject introBase = null!, termsBase = null!, loadingBase = null!, mainBase = null!, waitingBase = null!;
    internal Animation introAnim = null!;
    internal TitleEmblemView introEmblem = null!;
    internal Button btnTerms = null!, btnPolicy = null!;
    internal SceneObject termsCheck = null!, policyCheck = null!;
    internal SpritesComponent termsTextSprites = null!, policyTextSprites = null!;
    internal Image terms = null!, policy = null!;
    internal ButtonCache btnAgree = null!;
    internal TipView tip = null!;
    internal Image loadingGauge = null!;
    internal SceneObject downloadTypeBase = null!, updatingTypeBase = null!, loadingTypeBase = null!, loadingAssetTypeBase = null!;
    internal Label downloadWaitText = null!, downloadText = null!, downloadPercent = null!;
    internal Label updatingText = null!, updatingPercent = null!, loadingText = null!, loadingAssetText = null!,
        loadingAssetPercent = null!;
    internal Label version = null!;

    [NonSerialized] bool isTermCheck, isPolicyCheck;
    /// <summary>
    /// Sprite names come from the locale strings and stay empty until ShowTerms reads them, so the
    /// boxes cannot be drawn before that.
    /// </summary>
    [NonSerialized] string termsCheckedSpriteName = "", termsUnchekedSpriteName = "";
    [NonSerialized] string policyCheckedSpriteName = "", policyUnchekedSpriteName = "";
    /// <summary>
    /// The highest progress since the last reset; -1 lies below the clamped range, so a first
    /// report of 0 still gets through.
    /// </summary>
    [NonSerialized] float curProgress = -1;

    public TitleEmblemView IntroEmblem => introEmblem;
    public TipView Tip => tip;
    public Label DownloadWaitText => downloadWaitText;
    public Label DownloadText => downloadText;
    public Label UpdatingText => updatingText;
    public Label LoadingText => loadingText;
    public Label LoadingAssetText => loadingAssetText;

    public bool IsShowTitleIntro => introBase.ActiveSelf;
    /// <summary>
    /// Tells only that the clip is not playing at this moment, which also holds before it has
    /// begun.
    /// </summary>
    public bool IsIntroAnimCompleted => !introAnim.IsPlaying;
    public bool IsShowVersion => version.SceneObject.ActiveSelf;
    public bool IsLoading => loadingBase.ActiveSelf;
    /// <summary>
    /// True for the waiting panel too, where the player confirms a download instead of starting the
    /// game.
    /// </summary>
    public bool IsTouchToStart => mainBase.ActiveSelf || waitingBase.ActiveSelf;

    protected override void OnStarted()
    {
        base.OnStarted();
        foreach (var panel in (SceneObject[])[introBase, termsBase, loadingBase, mainBase, waitingBase, version.SceneObject])
            panel.SetActive(false);
    }

    /// <summary>
    /// The emblem is set up once: later calls, or a call with null paths, show the intro and leave
    /// the emblem as it is.
    /// </summary>
    public void ShowIntro(List<WWWFile.DownloadPath>? paths)
    {
        introBase.SetActive(true);
        if (paths is not null && !introEmblem.IsSetup)
            introEmblem.SetEmblem(paths);
    }

    public void HideIntro() => introBase.SetActive(false);

    /// <summary>
    /// Each showing starts afresh with both boxes clear. The names are read before ShowCheck, which
    /// needs them to find the sprites.
    /// </summary>
    public void ShowTerms()
    {
        termsBase.SetActive(true);
        termsCheckedSpriteName = LocaleControl.GetString(LocaleCodes.TERMS_SPRITE_AGREE);
        termsUnchekedSpriteName = LocaleControl.GetString(LocaleCodes.TERMS_SPRITE_DISAGREE);
        policyCheckedSpriteName = LocaleControl.GetString(LocaleCodes.POLICY_SPRITE_AGREE);
        policyUnchekedSpriteName = LocaleControl.GetString(LocaleCodes.POLICY_SPRITE_DISAGREE);

        (isTermCheck, isPolicyCheck) = (false, false);
        ShowCheck(termsCheck, terms, termsTextSprites, false, termsCheckedSpriteName, termsUnchekedSpriteName);
        ShowCheck(policyCheck, policy, policyTextSprites, false, policyCheckedSpriteName, policyUnchekedSpriteName);
        (btnTerms.Interactable, btnPolicy.Interactable) = (true, true);
        btnAgree.Label?.Text = LocaleControl.GetString(LocaleCodes.TERMS_TEXT);
        btnAgree.Interactable = false;
    }

    public void HideTerms() => termsBase.SetActive(false);

    /// <summary>
    /// Sets all four rows on every call, so the row of an earlier type goes off without a separate
    /// hide.
    /// </summary>
    public void ShowLoading(LOADING_TYPE type)
    {
        ShowLoading();
        downloadTypeBase.SetActive(type == LOADING_TYPE.Download);
        updatingTypeBase.SetActive(type == LOADING_TYPE.Updating);
        loadingTypeBase.SetActive(type == LOADING_TYPE.Loading);
        loadingAssetTypeBase.SetActive(type == LOADING_TYPE.LoadingAsset);
        // The gauge field is the fill image, so its parent is switched to take the whole bar away
        // with it.
        loadingGauge.Transform.Parent!.SceneObject.SetActive(type != LOADING_TYPE.LoadingAsset);
    }

    /// <summary>
    /// Leaves the rows and the gauge as the last typed call set them.
    /// </summary>
    public void ShowLoading() => loadingBase.SetActive(true);
    public void HideLoading() => loadingBase.SetActive(false);
    public void ShowMain() => mainBase.SetActive(true);
    public void HideMain() => mainBase.SetActive(false);
    public void ShowWaiting() => waitingBase.SetActive(true);
    public void HideWaiting() => waitingBase.SetActive(false);

    public void ShowVersion(string? text)
    {
        version.Text = text;
        version.SceneObject.SetActive(true);
    }

    public void HideVersion() => version.SceneObject.SetActive(false);

    /// <summary>
    /// Both values go back together: with the old progress kept, a new load would stay unseen until
    /// it passed the former one. The percent text keeps its last value until the next update.
    /// </summary>
    public void StartLoadingGauge() => (loadingGauge.FillAmount, curProgress) = (0, -1);

    /// <summary>The gauge never moves back.</summary>
    public void UpdateLoadingGauge(float progress)
    {
        progress = MathX.Clamp01(progress);
        if (progress <= curProgress)
            return;

        // A hidden gauge is skipped, but the progress still counts and the text below is still
        // written, as the LoadingAsset row needs.
        if (loadingGauge.SceneObject.ActiveInHierarchy)
            loadingGauge.FillAmount = progress;
        curProgress = progress;

        // At most one decimal, and none when it is zero: 0.1234 gives 12.3%, 0.5 gives 50%.
        var percent = progress.ToString("0.#%", LocaleFormats.Numbers);
        if (downloadTypeBase.ActiveSelf)
            downloadPercent.Text = percent;
        else if (updatingTypeBase.ActiveSelf)
            updatingPercent.Text = percent;
        else if (loadingAssetTypeBase.ActiveSelf)
            loadingAssetPercent.Text = percent;
    }

    public void OnLink() => DoEvent(EVENT.LinkTerms);
    public void OnLinkPolicy() => DoEvent(EVENT.LinkPolicy);
    public void OnNewGame() => DoEvent(EVENT.NewGame);
    public void OnDownloadConfirm() => DoEvent(EVENT.DownloadConfirm);
    public void OnLogin() => DoEvent(EVENT.Login);

    /// <summary>
    /// The event goes out after the flag and the box have changed, and the agree button is brought
    /// up to date last.
    /// </summary>
    public void OnCheck()
    {
        isTermCheck = !isTermCheck;
        ShowCheck(termsCheck, terms, termsTextSprites, isTermCheck, termsCheckedSpriteName, termsUnchekedSpriteName);
        DoEvent(isTermCheck ? EVENT.CheckTerms : EVENT.UncheckTerms);
        btnAgree.Interactable = isTermCheck && isPolicyCheck;
    }

    public void OnCheckPolicy()
    {
        isPolicyCheck = !isPolicyCheck;
        ShowCheck(policyCheck, policy, policyTextSprites, isPolicyCheck, policyCheckedSpriteName, policyUnchekedSpriteName);
        DoEvent(isPolicyCheck ? EVENT.CheckPolicy : EVENT.UncheckPolicy);
        btnAgree.Interactable = isTermCheck && isPolicyCheck;
    }

    public void OnAgree() => DoEvent(EVENT.AgreeTerms, isTermCheck && isPolicyCheck);

    static void ShowCheck(SceneObject mark, Image caption, SpritesComponent sprites, bool isChecked, string checkedName,
        string uncheckedName)
    {
        mark.SetActive(isChecked);
        caption.Sprite = sprites.GetSprite(isChecked ? checkedName : uncheckedName);
        // Takes the size from the new sprite, in place of the 32 by 32 that the layout gave the
        // box.
        caption.SetNativeSize();
    }
}
