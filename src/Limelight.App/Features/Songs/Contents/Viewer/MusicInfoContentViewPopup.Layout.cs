/*
 * Builds the viewer's node tree and, through each Into, fills the fields that the rest of the
 * popup switches on and off. The X goes through OnClick, where OnClickOverride turns it into a
 * stop of the video, while the photo's close button calls OnOk and ends the viewer.
 */
using Limelight.Ui.Look;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Songs;

public sealed partial class MusicInfoContentViewPopup
{
    /// <summary>
    /// The frame's 1136 by 640 is only a starting size, which FitPhoto replaces: in contents that
    /// large, a square photo gets 640 by 640. X and PhotoClose can share a corner because a playing
    /// video shows one and a photo the other.
    /// </summary>
    [Template(Folder + TemplatePath)]
    static Node Layout(MusicInfoContentViewPopup popup) => Dialog.Bare(popup, Box(
            new Node("Stage").Background(Palette.Night).Fill(),
            Box(new Node("Player").Add<VideoImage>().Fill().Into(out popup.mediaPlayer)).Named("Video").Fill().Into(out popup.video),
            Box(Photo(radius: Metrics.Radius).Fit(PictureFit.Contain).Fill().Into(out popup.photo))
                .Named("PhotoFrame").Size(1136, 640).Into(out popup.photoFitter),
            IconButton("play", popup.OnClickPlayVideo, 88).Named("Play").Into(out popup.btnPlay),
            Row(Box(Icon("pause", 28),
                        Box(Icon("play", 28)).Named("Paused").Size(48).Background(Palette.Panel, 24).Hidden().Into(out popup.pauseIcon))
                    .Size(56).Background(Palette.Panel, 28).Edge(Palette.Edge).AsButton(popup.OnClickPauseVideo).Named("Pause").Into(out popup.btnPause),
                    IconButton("refresh", popup.OnClickRotateScreen, 56).Named("Rotate").Into(out popup.btnScreenRotate))
                .Gap(16).At(Anchor.BottomLeft, Metrics.Margin, Metrics.Margin),
            Dialog.ButtonRow(Dialog.OkButton(popup)).Dock(Anchor.Bottom, Metrics.Margin),
            BareButton("close").Named("X").Into(out popup.btnX).OnClickObject(popup.OnClick).At(Anchor.TopRight, -Metrics.Margin, -Metrics.Margin),
            IconButton("close", popup.OnOk, 56).Named("PhotoClose").At(Anchor.TopRight, -Metrics.Margin, -Metrics.Margin)
                .Into(out popup.btnPhotoClose))
        .Fill());
}
