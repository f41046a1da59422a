/*
 * Builds the node tree of the card book scene and stores its parts in the fields of the view's
 * other half through Into. Buttons lead to the view's On methods, which raise events. The main
 * tab's content and the group view share one box, and SetTabView shows one of them at a time. Tab
 * faces and small buttons are built with default text; SetTabName fills in the tab names later.
 */
using Limelight.Ui.Look;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Cards;

// The best group stands at the left of the main tab, lit like a poster; the favourites and the two collection panels fill the right.
// The group tab takes the whole width for its page of eight.
public sealed partial class CardBookView
{
    /// <summary>
    /// Used for both the picture and the panel around it, so that the picture keeps filling the
    /// panel's width.
    /// </summary>
    const float BestWidth = 320;

    /// <summary>
    /// Arguments are evaluated from left to right, so Best runs while view.mainView is still null;
    /// CardBookMainView.Piece sets it just after. The press handler in Best must therefore stay a
    /// lambda that reads mainView at the time of the press. The "appear" clip finds its target by
    /// the node name "MainTab", so that name has to match in both places.
    /// </summary>
    [Template("Scenes/CardBookScene")]
    static Node Layout(CardBookView view) => SceneCanvas(view,
        Backdrop(),
        Box(ScreenHeader(() => view.OnBack(null), TitleText().Into(out view.header),
                SmallButton(default, () => view.OnClickAllCard(null), "cards").Named("AllCards").Into(out view.btnAllCard),
                SmallButton(default, view.OnInventory, "card").Named("Inventory").Into(out view.btnInventory),
                SmallButton(default, view.OnStore, "store").Named("Store").Into(out view.btnStore),
                SmallButton(default, view.OnLiveBook, "video").Named("LiveBook").Into(out view.btnLiveBook),
                IconButton("help").Named("Help").OnClickObject(view.OnClickHelp).Into(out view.btnHelp)),
            Row(Profile.Piece(48).Into(out view.othersProfile), Heading().Into(out view.othersName)).Gap(12)
                .Named("Others").At(Anchor.TopLeft, 88, -12).Hidden().Into(out view.othersBase))
            .Named("Top").Height(Metrics.Header).Dock(Anchor.Top),
        Column(Row(Tab(view.mainTab, "main", view), Tab(view.groupTab, "group", view), Spacer(),
                    SmallButton(default, view.OnSelectGroup, "search").Named("SelectGroup").Into(out view.btnSelectGroup))
                .Gap(12),
                Box(Row(Best(view), CardBookMainView.Piece().Grow().Into(out view.mainView)).Gap(16).Align(Alignment.Start)
                        .Named("MainTab").Fill().Into(out view.mainTabContent),
                    CardBookGroupView.Piece().Hidden().Into(out view.groupView))
                .Grow().AlignSelf(Alignment.Stretch))
            .Gap(16).Pad(Metrics.Margin, 0, Metrics.Margin, Metrics.Margin).BelowHeader())
        .Clips(AnimationClip.Once("appear", Track.FadeIn("MainTab"), Track.SlideIn("MainTab", y: -24)))
        .Into(out view.anim);

    /// <summary>
    /// Fills an existing TabButton with two faces stacked in one box, of which OnButton shows one.
    /// The name is more than a label for the node: it is passed to OnTabView, which compares it
    /// with "main". Changing that string here alone would make the main tab ask for the group tab.
    /// </summary>
    static Node Tab(TabButton tab, string name, CardBookView view) =>
        Box(TabFace(default, isOn: false).Into(out tab.nomalObj).Into(out tab.nomalTxt),
                TabFace(default, isOn: true).Into(out tab.selectedObj).Into(out tab.selectedTxt),
                NewDot().At(Anchor.TopRight, -4, -4).Into(out tab.newMark))
            .Named(name).Size(176, Metrics.Touch).AsButton(() => view.OnTabView(name)).Into(out tab.button);

    // The group's own picture behind it, dimmed at the foot so that the name and the grade read.
    static Node Best(CardBookView view) => Box(
            Photo(BestWidth, 440, Metrics.Radius).Named("Picture").Into(out view.bestImage),
            new Node("Shade").Background(Color.Clear, Metrics.Radius).Gradient(Palette.Night.WithAlpha(0.9f)).Fill(),
            Column(Caption().Into(out view.bestHeader),
                    Emblem.Piece(88).Into(out view.bestEmblem),
                    Spacer(),
                    TitleText().Into(out view.bestGroupName),
                    CardBookStatusView.Piece(56, 180).Into(out view.bestStatus))
                .Gap(8).Pad(20).Align(Alignment.Start).Fill())
        .Size(BestWidth, 440).OnPanel().Masked().AsButton().OnClickObject(clicked => view.mainView.OnBestGroup(clicked)).Named("Best");
}
