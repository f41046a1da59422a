/*
 * Builds the node tree of the live-theme book and stores its changeable parts in the view's
 * fields, which Redraw, DrawTheme and the preview methods later write to. The list cells and card
 * slots are created once, up to MaxThemes and MaxCards, and redrawing shows, hides and refills
 * them instead of creating more. Buttons change nothing here: each raises one of the view's
 * callbacks, read at the moment of the tap, so a handler may be set after the layout is built.
 */
using Limelight.Ui.Look;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.ArtistContent;

// The themes stand in a column at the left. The chosen one gets the rest: its artists' backdrop under stage light, its name large, its
// cards in a line across the stage, and the leader's crown or the one lime action that makes it lead.
public sealed partial class LiveThemeBookView
{
    /// <summary>
    /// The list keeps this fixed width while the stage grows into what is left. The picture, the
    /// video and the shade share one radius, so their corners coincide when stacked.
    /// </summary>
    const float ListWidth = 300, StageRadius = 20;

    /// <summary>
    /// Each cell passes its own index to ThemeTapped, and Redraw fills themeCells by the same
    /// index, so the cells must be collected in the order they are created. The tap therefore
    /// reports a position in the list last given to Redraw, not a theme code.
    /// </summary>
    [Template("Scenes/LiveThemeBookScene")]
    static Node Layout(LiveThemeBookView view) => SceneCanvas(view,
        Backdrop(),
        ScreenHeader(view.OnBack, TitleText(LocaleCodes.LIVEBOOK_BUTTON_TEXT).Into(out view.header),
            SmallButton(default, () => view.GroupTapped?.Invoke(), "group").Named("Group").Into(out view.groupFilter)),
        Row(Scrolling(Column(Repeat(MaxThemes, index => LiveThemeBookThemeCell.Piece(() => view.ThemeTapped?.Invoke(index))
                        .Named($"Theme{index}").Into(view.themeCells)))
                    .Gap(12).Align(Alignment.Stretch))
                .Named("Themes").Width(ListWidth).AlignSelf(Alignment.Stretch),
            Box(Stage(view)).Grow().AlignSelf(Alignment.Stretch))
            .Gap(16).Align(Alignment.Start).BelowHeader());

    /// <summary>
    /// The order of the children is their stacking order: picture, video, shade, halo, then the
    /// texts and buttons, so the video covers the picture and the shade dims both. The video starts
    /// hidden because IsPreviewing reads its active state, and a fresh view must not count as
    /// previewing. Paired buttons share one callback and differ in the flag, as with true for
    /// preview and false for stop; DrawTheme and ShowPreviewing decide which of a pair is visible.
    /// </summary>
    static Node Stage(LiveThemeBookView view) => Box(
            Photo(0, 0, StageRadius).Named("Picture").Alpha(0.45f).Fill().Into(out view.stagePicture),
            Video(StageRadius).Named("Backdrop").Alpha(0.8f).Fill().Hidden().Into(out view.stageVideo),
            new Node("Shade").Background(Color.Clear, StageRadius).Gradient(Palette.Night.WithAlpha(0.95f)).Fill(),
            Halo(Palette.Magenta.WithAlpha(0.35f), 520).At(Anchor.Top, 0, 120),
            Column(Caption().Into(out view.groupName),
                    Row(Headline().Into(out view.themeName), Spacer(),
                            Pill(Icon("crown", 22).Tint(Palette.Gold), Strong(LocaleCodes.LIVETHEMEBOOK_LEADER).Tint(Palette.Gold)).Gap(8)
                                .Named("Leader").Into(out view.leaderBadge))
                        .Gap(16),
                    Row(Gauge(out view.countFill, Palette.Magenta, 10).Width(200), Spacer(),
                            Pill(Icon("image", 18).Tint(Palette.Cyan), Caption(LocaleCodes.LIVETHEMEBOOK_BACKDROP).Tint(Palette.Cyan)).Gap(6)
                                .Named("Backdrop").Into(out view.backdropBadge),
                            SmallButton(LocaleCodes.LIVETHEMEBOOK_PREVIEW, () => view.PreviewTapped?.Invoke(true), "play")
                                .Named("Preview").Into(out view.previewButton),
                            SmallButton(LocaleCodes.LIVETHEMEBOOK_STOP_PREVIEW, () => view.PreviewTapped?.Invoke(false), "pause")
                                .Named("StopPreview").Hidden().Into(out view.stopPreviewButton),
                            SmallButton(LocaleCodes.LIVETHEMEBOOK_DOWNLOAD, () => view.DownloadTapped?.Invoke(), "download")
                                .Named("Download").Hidden().Into(out view.downloadButton))
                        .Gap(12),
                    Spacer(),
                    Row(Repeat(MaxCards, index => LiveThemeBookCardSlot.Piece(() => view.CardTapped?.Invoke(index))
                            .Named($"Card{index}").Into(view.cardSlots)))
                        .Gap(8).AlignSelf(Alignment.Center),
                    Spacer(),
                    Row(Spacer(),
                            SmallButton(LocaleCodes.LIVETHEMEBOOK_SET_BACKDROP, () => view.BackdropTapped?.Invoke(true), "image")
                                .Named("SetBackdrop").Into(out view.backdropButton),
                            SmallButton(LocaleCodes.LIVETHEMEBOOK_CLEAR_BACKDROP, () => view.BackdropTapped?.Invoke(false))
                                .Named("ClearBackdrop").Into(out view.clearBackdropButton),
                            SmallButton(LocaleCodes.LIVETHEMEBOOK_STOP_LEADER, () => view.LeaderTapped?.Invoke(false))
                                .Named("StopLeader").Into(out view.stopLeaderButton),
                            PrimaryButton(LocaleCodes.LIVETHEMEBOOK_MAKE_LEADER, () => view.LeaderTapped?.Invoke(true))
                                .Named("MakeLeader").Into(out view.leaderButton))
                        .Gap(16))
                .Gap(8).Pad(24).Align(Alignment.Start).Fill())
        .Named("Stage").OnPanel().Masked().Fill().Into(out view.stage);
}
