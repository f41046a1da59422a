/*
 * Shows the final table of a league group and scrolls it to the player's own row. Layout creates a
 * fixed number of rows and collects their items and arrow icons in lists, whose order ties an
 * index to a place. OnAwake turns the relegation list round, and OnBuild then fills the rows,
 * switches on the arrows, updates the layout and jumps to the player. A player in first place also
 * gets the burst and a timed fanfare.
 */
using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Leagues;

/// <summary>The final ranking of an ended league week: the class, every place of the group, and who goes up or down.</summary>
public sealed class LeagueRankingPopup : Popup
{
    public const string TemplatePath = "Custom/Popup_League_Ranking";
    public const float TopLockSeconds = 5.0f;

    public new sealed class Params : Popup.Params
    {
        /// <summary>
        /// The rank counts from 0, so 0 is first place. The other two are numbers of places to
        /// mark, except that a degrade of -1 asks for the notice text instead of arrows.
        /// </summary>
        public int trophyIndex, myRank, promote, degrade;
        public string? className, degradeNoticeText;
        public List<RankingItem.Params> itemParams = [];
    }

    LeagueClassView leagueClass = null!;
    Label? degradeNoticeText;
    ScrollView rankingScroller = null!;
    readonly List<RankingItem> items = [];
    readonly List<SceneObject> promoteIcons = [], degradeIcons = [];
    LayoutGroup gridLayoutGroup = null!;
    SceneObject rankedTopEffect = null!;

    protected override void OnBuild()
    {
        base.OnBuild();
        if (paramBuffer is not Params p)
            return;
        leagueClass.Index = p.trophyIndex;
        leagueClass.UseLight = false;
        leagueClass.SetClassText(p.className);
        if (degradeNoticeText is not null)
        {
            degradeNoticeText.Text = p.degradeNoticeText;
            degradeNoticeText.SceneObject.SetActive(p.degrade == -1);
        }
        // Both bounds are needed: the rows are fixed in number, so surplus entries are dropped,
        // and with fewer entries the later rows are not touched.
        for (var i = 0; i < p.itemParams.Count && i < items.Count; i++)
            items[i].Refresh(p.itemParams[i]);
        for (var i = 0; i < promoteIcons.Count; i++)
            promoteIcons[i].SetActive(i < p.promote);
        // The list runs from the last place upwards. With 20 rows and a degrade of 3, indexes 0 to
        // 2 light places 20, 19 and 18. Zero or -1 lights none.
        for (var i = 0; i < degradeIcons.Count; i++)
            degradeIcons[i].SetActive(p.degrade > 0 && i < p.degrade);
        gridLayoutGroup.Enabled = false;
        gridLayoutGroup.Enabled = true;
        // The layout is updated before the jump, since a normalized scroll position refers to the
        // height of the laid-out content.
        Layouter.Update(gridLayoutGroup.Transform);
        JumpToDataIndex(p.myRank);
        rankedTopEffect.SetActive(p.myRank == 0);
        if (p.myRank == 0)
            TopPlaceFanfare.Hold(this, TopLockSeconds);
    }

    /// <summary>
    /// Position 1 is the top of the list and 0 the bottom. With 20 rows, index 0 gives 1, index 19
    /// gives 0 and index 10 gives 1 - 10/19, about 0.47. One row or none gives 1, which avoids
    /// dividing by zero.
    /// </summary>
    public void JumpToDataIndex(int index) =>
        rankingScroller.VerticalNormalizedPosition = items.Count > 1 ? 1 - (float)index / (items.Count - 1) : 1;

    const int Places = 20;

    // Relegation marks count from the last place up.
    protected override void OnAwake() => degradeIcons.Reverse();

    [Template(Folder + TemplatePath)]
    static Node Layout(LeagueRankingPopup popup) => Dialog.Sized(popup, 880, 592,
        Glory().Into(out popup.rankedTopEffect),
        Row(LeagueClassView.Piece(44).Into(out popup.leagueClass),
            Spacer(),
            Caption().Tint(Palette.Muted).Into(out popup.degradeNoticeText).Hidden()).Gap(16),
        Box(Scrolling(Column(Repeat(Places, place => Row(
                        Box(Icon("up", 20).Tint(Palette.Lime).Named("Promote").Into(popup.promoteIcons).Hidden(),
                            Icon("down", 20).Tint(Palette.Magenta).Named("Degrade").Into(popup.degradeIcons).Hidden()).Size(24),
                        RankingItem.Piece().Into(popup.items).Grow())
                    .Gap(8).Named($"Place{place}").AlignSelf(Alignment.Stretch)))
                    .Gap(8).Pad(0, 0, 8, 0).Into(out popup.gridLayoutGroup))
                .Into(out popup.rankingScroller).Fill())
            .Grow().AlignSelf(Alignment.Stretch),
        Dialog.ButtonRow(Dialog.OkButton(popup)));

    /// <summary>
    /// The burst is shifted by half its size, 620 / 2 = 310, so changing the size moves it in step.
    /// </summary>
    const float GloryHeight = 150, GlorySize = 620;

    // The winner's burst rises behind the title and the class, and stops above the list so that every row stays readable.
    static Node Glory() => Box(Sunburst(Palette.Gold.WithAlpha(0.22f), GlorySize).At(Anchor.Bottom, 0, -GlorySize / 2))
        .Named("TopEffect").Dock(Anchor.Top).Height(GloryHeight).Masked(0, 40).Floating().Hidden();
}
