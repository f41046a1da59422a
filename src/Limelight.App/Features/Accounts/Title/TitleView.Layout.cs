/*
 * Builds the title's node tree and, as it goes, fills the fields that the rest of the view works
 * with. Layout calls one builder for each panel, and each builder ends by storing its root in a
 * base field, which the Show and Hide methods later switch. The button handlers are bound here to
 * the view's own methods. The tree has to exist before OnStarted, which hides the panels through
 * those fields.
 */
using Limelight.Ui.Look;
using Limelight.Ui.Toolkit;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Accounts;

// The title over its background picture: the name up high, everything the player acts on along the bottom.
public sealed partial class TitleView
{
    const string IntroClip = "intro";

    [Template("Scenes/TitleScene")]
    static Node Layout(TitleView view) => SceneCanvas(view,
        Intro(view),
        Terms(view),
        Loading(view),
        Main(view),
        Waiting(view),
        Caption().RightAligned().Into(out view.version).At(Anchor.BottomRight, -Metrics.Margin, Metrics.Margin));

    /// <summary>
    /// The clip and the panel sit on one node, so introAnim and introBase refer to the same object.
    /// The tracks find the logo's box by the name "Name", so the two must be renamed together. The
    /// logo settles from 1.12 to full size in 0.9 seconds, and the 1.6 of the hold keeps the clip
    /// running past that.
    /// </summary>
    static Node Intro(TitleView view) => Box(
            Box(Halo(Palette.Lime.WithAlpha(0.35f), 640), Art("title/logo", 560, 150).Named("Logo"))
                .Named("Name").Dock(Anchor.Top, 40),
            TitleEmblemView.Piece().Into(out view.introEmblem).Width(1136).Dock(Anchor.Bottom, 120))
        .Named("Intro").Fill()
        .AutoPlay(AnimationClip.Once(IntroClip,
            Track.FadeIn("Name", seconds: 0.6f),
            Track.Scale("Name", (0, 1.12f), (0.9f, 1f, Ease.OutCubic)),
            Track.Hold(1.6f)))
        .Into(out view.introAnim).Into(out view.introBase);

    /// <summary>
    /// Two rows of the same build, each with its own handlers and fields. The agree button gets no
    /// caption here; ShowTerms writes it and locks the button until both rows are ticked.
    /// </summary>
    static Node Terms(TitleView view) => Box(
            Column(
                    AgreementRow(LocaleCodes.TITLE_TERMS_ROW, view.OnCheck, view.OnLink, out view.terms, out view.termsCheck,
                        out view.termsTextSprites, out view.btnTerms),
                    AgreementRow(LocaleCodes.TITLE_POLICY_ROW, view.OnCheckPolicy, view.OnLinkPolicy, out view.policy, out view.policyCheck,
                        out view.policyTextSprites, out view.btnPolicy),
                    Row(PrimaryButton(default, view.OnAgree).Width(280).Into(out view.btnAgree)).Justify(Alignment.Center))
                .Gap(16).Pad(32, 24).Width(640).OnPanel())
        .Named("Terms").Dock(Anchor.Bottom, 40).Into(out view.termsBase);

    /// <summary>
    /// The whole row is the button that toggles the tick, while the small button inside it opens
    /// the text. The box starts without a sprite: ShowCheck later takes one from the list by name,
    /// so the list must hold the names that the locale strings give.
    /// </summary>
    static Node AgreementRow(int caption, Action onCheck, Action onRead, out Image box, out SceneObject tick, out SpritesComponent sprites,
        out Button read) => Row(
            Box(Art(null, 32, 32).Into(out box), Icon("check", 22).Tint(Palette.Night).Into(out tick),
                SpriteList("title/box-on", "title/box-off").Into(out sprites)),
            Strong(caption).Grow(),
            SmallButton(LocaleCodes.TITLE_TERMS_READ, onRead, icon: "link").Into(out read))
        .Named("Agreement").Gap(16).Pad(16, 6).Height(60).OnTile().AsButton(onCheck);

    /// <summary>
    /// The four rows share one box of height 28, since ShowLoading with a type leaves just one of
    /// them active. The "Plain" row has no percent label, so progress shows there on the gauge
    /// alone.
    /// </summary>
    static Node Loading(TitleView view) => Column(
            TipView.Piece().Into(out view.tip),
            Box(
                Row(Strong().Into(out view.downloadWaitText), Strong().Tint(Palette.Muted).Into(out view.downloadText), Spacer(),
                    Strong().Tint(Palette.Lime).Into(out view.downloadPercent)).Named("Download").Into(out view.downloadTypeBase),
                Row(Strong().Into(out view.updatingText), Spacer(), Strong().Tint(Palette.Lime).Into(out view.updatingPercent))
                    .Named("Updating").Into(out view.updatingTypeBase),
                Row(Strong().Into(out view.loadingText), Spacer()).Named("Plain").Into(out view.loadingTypeBase),
                Row(Strong().Into(out view.loadingAssetText), Spacer(), Strong().Tint(Palette.Lime).Into(out view.loadingAssetPercent))
                    .Named("Data").Into(out view.loadingAssetTypeBase)).Height(28),
            Gauge(out view.loadingGauge, Palette.Lime, 14).Glow(Palette.Lime.WithAlpha(0.3f), 8))
        .Named("Loading").Gap(12).Width(760).Dock(Anchor.Bottom, 64).Into(out view.loadingBase);

    /// <summary>
    /// The transparent node fills the panel, so a tap anywhere starts the game and not just one on
    /// the play badge. The badge's alpha goes 1, 0.45, 1 over 1.8 seconds; ending on its first
    /// value keeps the loop from jumping.
    /// </summary>
    static Node Main(TitleView view) => Box(
            new Node("Touch").Background(Color.Clear).Blocking().Fill().AsButton(view.OnNewGame),
            Row(Icon("play", 40).Tint(Palette.Lime))
                .Named("TouchToStart").Pad(28, 16)
                .Background(Palette.Night.WithAlpha(0.72f), 28).Edge(Palette.Lime.WithAlpha(0.5f)).Glow(Palette.Lime.WithAlpha(0.25f), 16)
                .AutoPlay(AnimationClip.Loop("breathe",
                    Track.Alpha("", (0, 1f), (0.9f, 0.45f, Ease.InOutSine), (1.8f, 1f, Ease.InOutSine))))
                .At(Anchor.Bottom, 0, 64))
        .Named("Main").Fill().Into(out view.mainBase);

    static Node Waiting(TitleView view) => Column(
            Row(PrimaryButton(LocaleCodes.TITLE_DOWNLOAD_BUTTON, view.OnDownloadConfirm).Width(280)).Justify(Alignment.Center))
        .Named("Waiting").Gap(16).Pad(32, 24).Width(560).OnPanel().Dock(Anchor.Bottom, 64).Into(out view.waitingBase);
}
