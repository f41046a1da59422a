using System.Numerics;
using Limelight.Ui.Popups;
using Limelight.Ui.Toolkit;

namespace Limelight.Features.Songs;

/// <summary>
/// Shows one of a song's photos or plays one of its videos across the screen. A playing video can be turned between the screen's layout
/// and one for a screen held upright.
/// </summary>
public sealed partial class MusicInfoContentViewPopup : Popup
{
    public const string TemplatePath = "Custom/Popup_MusicInfo_ContentView";

    public new sealed class Params : Popup.Params
    {
        /// <summary>The turn of the upright layout, in degrees.</summary>
        public Vector3 rotation;
        public WWWFile.DownloadPath? photoPath;
        public string videoPath = "";
        public Action<MusicInfoContentViewPopup>? onClickPlayVideo;
    }

    VideoImage mediaPlayer = null!;
    RawImage photo = null!;
    Transform photoFitter = null!;
    SceneObject video = null!;
    SceneObject btnPlay = null!, btnPause = null!, pauseIcon = null!, btnScreenRotate = null!, btnPhotoClose = null!;
    [NonSerialized] bool isLandscape;

    public bool IsVideoPlaying { get; private set; }
    public bool IsLandscape => isLandscape;
    public bool IsPhotoShown => photo.SceneObject.ActiveSelf;
    public bool IsPlayShown => btnPlay.ActiveSelf;
    public bool IsPauseShown => btnPause.ActiveSelf;
    public bool IsPausedMarkShown => pauseIcon.ActiveSelf;
    public bool IsRotateShown => btnScreenRotate.ActiveSelf;
    public VideoImage Player => mediaPlayer;

    Params P => (Params)paramBuffer!;

    protected override void OnAwake()
    {
        BtnOkVisible = BtnXVisible = false;
        foreach (var widget in (SceneObject[])[photo.SceneObject, video, btnPlay, btnPause, btnScreenRotate, btnPhotoClose])
            widget.SetActive(false);
        mediaPlayer.Finished += OnVideoEvent;
        isLandscape = true;
        IsVideoPlaying = false;
    }

    protected override void OnBuild()
    {
        base.OnBuild();
        var p = P;
        (ContentsWidth, ContentsHeight) = (Transform.GetWidth(), Transform.GetHeight());
        if (!string.IsNullOrEmpty(p.videoPath))
        {
            (BtnOkVisible, BtnXVisible) = (true, false);
            photo.SceneObject.SetActive(false);
            video.SetActive(true);
            btnPlay.SetActive(true);
            foreach (var widget in (SceneObject[])[btnPause, btnScreenRotate, btnPhotoClose])
                widget.SetActive(false);
            mediaPlayer.Open(p.videoPath, loop: false, play: false);
            return;
        }
        // The X of the message box belongs to a playing video, so the photo has a close button of its own.
        (BtnOkVisible, BtnXVisible) = (false, false);
        btnPhotoClose.SetActive(true);
        if (p.photoPath is not null)
        {
            URLsControl.SetCdnTexture(photo, p.photoPath, null, (ok, texture) =>
            {
                if (!ok || texture is null)
                    return;
                FitPhoto(texture.Width / (float)texture.Height);
                photo.SceneObject.SetActive(true);
            }, autoSize: false, autoEnabled: false);
        }
        // A phone opened a photo turned for a screen held upright, for the player to turn the phone; a window is never turned in
        // the hand, so the photo stays upright in the screen's own layout, and only a playing video offers the turn.
    }

    // The photo keeps its own proportions, as large as the contents allow.
    void FitPhoto(float aspect)
    {
        var (width, height) = (ContentsWidth, ContentsHeight);
        photoFitter.Width = Math.Min(width, height * aspect);
        photoFitter.Height = Math.Min(height, width / aspect);
    }

    public void RotateUI()
    {
        isLandscape = !isLandscape;
        var (width, height) = (Transform.GetWidth(), Transform.GetHeight());
        (ContentsWidth, ContentsHeight) = isLandscape ? (width, height) : (height, width);
        if (ContentsBaseTransform is { } contents)
            contents.LocalEulerAngles = isLandscape ? Vector3.Zero : P.rotation;
        if (photo.Texture is { } texture)
            FitPhoto(texture.Width / (float)texture.Height);
    }

    public void OnClickPlayVideo()
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        BtnOkVisible = false;
        BtnXVisible = true;
        btnPlay.SetActive(false);
        btnPause.SetActive(true);
        pauseIcon.SetActive(false);
        btnScreenRotate.SetActive(true);
        mediaPlayer.Play();
        IsVideoPlaying = true;
        P.onClickPlayVideo?.Invoke(this);
    }

    public void OnClickPauseVideo()
    {
        if (pauseIcon.ActiveSelf)
            mediaPlayer.Resume();
        else
            mediaPlayer.Pause();
        pauseIcon.SetActive(!pauseIcon.ActiveSelf);
    }

    public void OnClickX()
    {
        if (!IsVideoPlaying)
            return;
        mediaPlayer.Stop();
        OnVideoEvent();
    }

    public void OnClickRotateScreen()
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        RotateUI();
    }

    /// <summary>The video came to its end, or was stopped: back to the still with Play.</summary>
    public void OnVideoEvent()
    {
        BtnOkVisible = true;
        BtnXVisible = false;
        btnPlay.SetActive(true);
        btnPause.SetActive(false);
        btnScreenRotate.SetActive(false);
        if (!isLandscape)
            RotateUI();
        IsVideoPlaying = false;
    }

    // The X stops a playing video; only OK and the photo's own close button end the viewer.
    protected override bool OnClickOverride(SceneObject? clicked)
    {
        if (clicked is null || clicked != btnX?.gameObject)
            return true;
        OnClickX();
        return false;
    }

    protected override void OnClose()
    {
        mediaPlayer.Finished -= OnVideoEvent;
        mediaPlayer.Close();
        IsVideoPlaying = false;
    }
}
