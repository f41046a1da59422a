/*
 * Switches between the four loading layouts and drives the progress gauge. Each Show method goes
 * through ShowOnly, which activates one base and records that a choice was made, so that OnStarted
 * does not undo it. Progress runs apart from the layouts: StartProgress resets and shows the
 * gauge, UpdateProgress raises it and HideProgress puts it away.
 */
using System.Numerics;
using Limelight.Features.Stage;
using Limelight.Ui.Toolkit;
using Limelight.Ui.Views;

namespace Limelight.Play;

/// <summary>The loading screen of a play: one of four layouts, and a gauge that never moves back.</summary>
public sealed partial class IngameLoadingView : SceneView, IWaitable
{
    public SceneObject normalBase = null!, corvanBase = null!, syncBase = null!, hiddenBase = null!;
    /// <summary>
    /// The album of normalMusicTop also decides IsDone, whichever layout is showing.
    /// </summary>
    public LoadingMusicTop normalMusicTop = null!, corvanMusicTop = null!;
    public Image middleBox = null!;
    public IngameLoadingRecordView workdRecord = null!, myRecord = null!;

    /// <summary>
    /// This class never fills the mission box; it hands the parts out through the properties below.
    /// </summary>
    public SceneObject bottomBox = null!, clearMissionBase = null!, clearChallengeBase = null!;
    public SceneObject rewardMissionBase = null!, rewardChallengeBase = null!;
    public Label clearHeader = null!, clearMission = null!, clearChallenge = null!, clearChallengeFooter = null!;
    public Label rewardMissionHeader = null!, rewardChallengeHeader = null!;

    public SceneObject syncTutorial = null!, syncCheckYour = null!;
    /// <summary>
    /// Null once the view is destroyed.
    /// </summary>
    public RawImage? hidden;
    public GaugeFrame loadingGauge = null!;

    /// <summary>The bar that shows the gauge's value.</summary>
    public Image loadingFill = null!;

    /// <summary>
    /// The highest progress shown since StartProgress, between 0 and 1.
    /// </summary>
    float progressPrev;
    bool isLayoutChosen;

    public IngameLoadingRecordView WorldRecord => workdRecord;
    public IngameLoadingRecordView MyRecord => myRecord;
    public SceneObject BottomBox => bottomBox;
    public Label ClearHeader => clearHeader;
    public SceneObject ClearMissionBase => clearMissionBase;
    public Label ClearMission => clearMission;
    public SceneObject ClearChallengeBase => clearChallengeBase;
    public Label ClearChallenge => clearChallenge;
    public Label ClearChallengeFooter => clearChallengeFooter;
    public SceneObject RewardMissionBase => rewardMissionBase;
    public Label RewardMissionHeader => rewardMissionHeader;
    public SceneObject RewardChallengeBase => rewardChallengeBase;
    public Label RewardChallengeHeader => rewardChallengeHeader;

    /// <summary>False only while the cover is on its way.</summary>
    public bool IsDone => !(this.IsAlive() && SceneObject.ActiveSelf && normalMusicTop?.album is { Enabled: false });

    public void ShowNormalLayout() => ShowOnly(normalBase);

    public void ShowCorvanLayout() => ShowOnly(corvanBase);

    public void ShowSyncLayout(bool isTutorial)
    {
        ShowOnly(syncBase);
        syncTutorial.SetActive(isTutorial);
        syncCheckYour.SetActive(!isTutorial);
    }

    /// <summary>
    /// A picture whose anchors span its parent is loaded with autoSize off; one anchored at a
    /// single point, such as (0.5, 0.5), is loaded with it on.
    /// </summary>
    public void ShowHiddenLayout(WWWFile.DownloadPath? imagePath)
    {
        ShowOnly(hiddenBase);
        if (hidden is { Transform: var rect })
            URLsControl.SetCdnTexture(hidden, imagePath, autoSize: !IsStretchedOverParent(rect));
    }

    /// <summary>Whether a widget's anchors span its whole parent, up to rounding.</summary>
    public static bool IsStretchedOverParent(Transform rect) =>
        IsNear(rect.AnchorMin, Vector2.Zero) && IsNear(rect.AnchorMax, Vector2.One);

    static bool IsNear(Vector2 a, Vector2 b) => MathF.Abs(a.X - b.X) < StretchTolerance && MathF.Abs(a.Y - b.Y) < StretchTolerance;

    /// <summary>
    /// An anchor of 0.999995 still counts as 1, while 0.9999 does not.
    /// </summary>
    const float StretchTolerance = 1e-5f;

    public void StartProgress()
    {
        // The remembered peak is reset with the gauge; otherwise a second run would stand still
        // until it passed the first one's peak.
        loadingGauge.Value = progressPrev = 0;
        loadingGauge.SetActive(true);
    }

    public void HideProgress() => loadingGauge.SetActive(false);

    public void UpdateProgress(float progress)
    {
        // After 0.4, a report of 0.3 is ignored, and 1.7 is clamped and shown as 1.
        if (MathX.Clamp01(progress) > progressPrev)
            loadingGauge.Value = progressPrev = MathX.Clamp01(progress);
    }

    // The scene may have chosen its layout already.
    protected override void OnStarted()
    {
        // Returning here also spares a gauge that is already running. Without a chosen layout, the
        // lines below set it to 0 and hide it, even if StartProgress came earlier.
        if (isLayoutChosen)
            return;
        // The sync and hidden bases are already hidden by Layout, so these two are enough to leave
        // no layout showing.
        normalBase.SetActive(false);
        corvanBase.SetActive(false);
        loadingGauge.Value = 0;
        HideProgress();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        // Drops the picture's reference to its texture first, then the widget itself, so a later
        // ShowHiddenLayout skips the download.
        hidden?.Texture = null;
        hidden = null;
    }

    void ShowOnly(SceneObject layout)
    {
        // Set before the start as well as after it, which is how OnStarted learns of an early
        // choice.
        isLayoutChosen = true;
        foreach (var root in (SceneObject[])[normalBase, corvanBase, syncBase, hiddenBase])
            root.SetActive(root == layout);
    }
}
