/*
 * Shows one card in one of three ways, chosen in OnBuild from the parameters: the large face, the
 * face with a still and a video player in place of its photo, or a full zoom-up picture. The video
 * is only opened at build time. A press on play hands EnablePlay to the owner's callback, which
 * may call it or refuse, and OnVideoFinished later puts the picture back. IsVideoPlaying is the
 * state that the owner polls to know when the music may return.
 */
using System.Numerics;
using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using static Limelight.Ui.Look.Pieces;
using DownloadPath = Limelight.Assets.WWWFile.DownloadPath;

namespace Limelight.Features.Cards;

/// <summary>
/// One card filling the screen: its large face, or for the player's own card its zoom-up picture with the theme's and the artist's names
/// over a frame of the card's grade.
/// </summary>
public sealed class CardPortraitPopup : Popup
{
    public const string TemplatePath = "Custom/Popup_Card_PortraitView";

    public new sealed class Params : Popup.Params
    {
        public CardLargeView.Params? cardLargeParam;
        /// <summary>The turn of the whole portrait, in degrees; a window is never held upside down, so it stays level.</summary>
        public Vector3 rotation;
        public bool videoOn;
        public DownloadPath? secondFramePath, secondArtistPath, secondThemePath;
        public bool isTierR;
        public DownloadPath? secondImgPath;
        public string videoPath = "";
        public bool videoSoundOn;
        public Action<CardPortraitPopup, Action>? onClickPlayVideo;
    }

    CardLargeView card = null!;
    SceneObject btnPlayVideo = null!;
    RawImage secondPhoto = null!;
    SceneObject videoObj = null!;
    VideoImage mediaPlayer = null!;
    SceneObject zoomObj = null!;
    RawImage zoomPhotoImg = null!, zoomThemeImg = null!, zoomThemeName = null!, zoomArtistName = null!;
    SceneObject zoomEffectObj = null!;
    /// <summary>
    /// True when OnBuild got a second picture, whether a video's still or the zoom-up; the card's
    /// own photo then stays hidden after a video ends.
    /// </summary>
    [NonSerialized] bool secondPhotoOn;
    [NonSerialized] Action<CardPortraitPopup, Action>? onClickPlayVideo;
    [NonSerialized] bool videoSoundOn;

    public bool IsVideoPlaying { get; private set; }
    public bool VideoSoundOn => videoSoundOn;
    public bool SecondPhotoOn => secondPhotoOn;
    public bool IsZoomShown => zoomObj.ActiveSelf;
    public bool IsPlayButtonShown => btnPlayVideo.ActiveSelf;
    public CardLargeView Card => card;

    protected override void OnAwake()
    {
        secondPhoto.SceneObject.SetActive(false);
        videoObj.SetActive(false);
        zoomObj.SetActive(false);
        IsVideoPlaying = false;
        // This subscription is what turns IsVideoPlaying off when the clip runs out.
        mediaPlayer.Finished += OnVideoFinished;
    }

    protected override void OnBuild()
    {
        base.OnBuild();
        // The popup needs this class's own Params; the cast throws on another kind.
        var p = (Params)paramBuffer!;
        card.Refresh(p.cardLargeParam);
        Transform.LocalEulerAngles = p.rotation;
        btnPlayVideo.SetActive(p.videoOn);
        onClickPlayVideo = p.onClickPlayVideo;
        videoSoundOn = p.videoSoundOn;
        // Opened but not started, so playing waits for EnablePlay.
        if (p.videoOn && !string.IsNullOrEmpty(p.videoPath))
            mediaPlayer.Open(p.videoPath, loop: false, play: false);
        // Without a second picture the large face is the whole content. Photo, card and buttons
        // are all switched on here, so the result does not depend on an earlier build.
        if (p.secondImgPath is null)
        {
            secondPhotoOn = false;
            card.PhotoVisible = true;
            card.SceneObject.SetActive(true);
            BtnOkVisible = BtnXVisible = true;
            zoomObj.SetActive(false);
            return;
        }
        secondPhotoOn = true;
        // With a video the card stays, since the still and the player only stand in for its photo.
        if (p.videoOn)
        {
            URLsControl.SetCdnTexture(secondPhoto, p.secondImgPath, null, null, autoSize: false);
            card.PhotoVisible = false;
            secondPhoto.SceneObject.SetActive(true);
            return;
        }
        card.PhotoVisible = false;
        card.SceneObject.SetActive(false);
        BtnOkVisible = BtnXVisible = false;
        zoomEffectObj.SetActive(p.isTierR);
        // The photo is asked for once the frame's request has reported back, and zoomObj appears
        // only if the photo loaded, so the frame does not show around an empty picture. The
        // frame's own result is not checked.
        URLsControl.SetCdnTexture(zoomThemeImg, p.secondFramePath, null, (_, _) =>
            URLsControl.SetCdnTexture(zoomPhotoImg, p.secondImgPath, null, (ok, _) =>
            {
                if (ok)
                    zoomObj.SetActive(true);
            }, autoSize: false), autoSize: false);
        // The names use autoSize because Layout gives them no size, unlike the photo and the frame
        // with their fixed 384 by 560.
        URLsControl.SetCdnTexture(zoomThemeName, p.secondThemePath, null, null, autoSize: true);
        URLsControl.SetCdnTexture(zoomArtistName, p.secondArtistPath, null, null, autoSize: true);
    }

    public void OnClickPlayVideo()
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        // The owner gets EnablePlay and decides; CardPortraitAssist calls it only when the grade
        // suffices. Without a callback nothing plays.
        onClickPlayVideo?.Invoke(this, EnablePlay);
    }

    void EnablePlay()
    {
        if (secondPhotoOn)
            zoomObj.SetActive(false);
        else
            card.PhotoVisible = false;
        videoObj.SetActive(true);
        mediaPlayer.Play();
        IsVideoPlaying = true;
    }

    public void OnVideoFinished()
    {
        // With a second picture the still is seen again once the player is hidden; without one,
        // the card's photo that EnablePlay hid comes back.
        if (secondPhotoOn)
            zoomObj.SetActive(false);
        else
            card.PhotoVisible = true;
        videoObj.SetActive(false);
        IsVideoPlaying = false;
    }

    protected override void OnClose()
    {
        mediaPlayer.Close();
        // A popup closed during a video must not go on reporting that it plays, since the music
        // check waits on this.
        IsVideoPlaying = false;
    }

    // The zoom-up picture is a tall card of its own, so it keeps the screen's height; it hides OK and X, and Back leaves it.
    [Template(Folder + TemplatePath)]
    static Node Layout(CardPortraitPopup popup) => Dialog.Bare(popup, Box(
            Column(Box(CardLargeView.Piece(1.4f).Into(out popup.card),
                        Photo(316, 445, Metrics.Radius).Named("SecondPhoto").Into(out popup.secondPhoto),
                        Box(new Node("Player").Size(316, 445).Add<VideoImage>().Into(out popup.mediaPlayer)).Named("Video").Size(316, 445)
                            .Background(Palette.Night, Metrics.Radius).Masked().Hidden().Into(out popup.videoObj),
                        IconButton("play", popup.OnClickPlayVideo, 72).Named("Play").Hidden().Into(out popup.btnPlayVideo))
                    .Named("CardPhoto"),
                    Dialog.ButtonRow(Dialog.OkButton(popup)))
                .Gap(16),
            Dialog.XButton(popup).At(Anchor.TopRight, -Metrics.Margin, -Metrics.Margin),
            Box(Photo(384, 560, Metrics.Radius).Named("ZoomPhoto").Into(out popup.zoomPhotoImg),
                    Halo(Palette.Gold.WithAlpha(0.5f), 640).Named("ZoomEffect").Hidden().Into(out popup.zoomEffectObj),
                    Photo(384, 560).Named("Frame").Into(out popup.zoomThemeImg),
                    Photo().Named("ThemeName").At(Anchor.Bottom, 0, 96).Into(out popup.zoomThemeName),
                    Photo().Named("ArtistName").At(Anchor.Bottom, 0, 56).Into(out popup.zoomArtistName))
                .Named("Zoom").Size(384, 560).Hidden().Into(out popup.zoomObj))
        .Fill());
}
