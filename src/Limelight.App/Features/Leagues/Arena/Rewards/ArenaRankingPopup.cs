/*
 * Fills a popup with two groups of ranking rows from the Params it was opened with. Layout creates
 * a fixed number of RankingItem rows inside two grids, OnAwake gathers them into lists, and
 * OnBuild fills as many as there is data for and hides the rest. A click first goes to the handler
 * in the Params and then to the base popup, so the opener decides what the click leads to. That
 * handler can call TouchLock to stop further input while it works.
 */
using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Leagues;

/// <summary>The final ranking of an ended arena: its first three places, then the places around the player.</summary>
public sealed class ArenaRankingPopup : Popup
{
    public const string TemplatePath = "Custom/Popup_Arena_League_Ranking";
    public const float TopLockSeconds = 5.0f;

    public new sealed class Params : Popup.Params
    {
        public LeagueWeeklyClass classType;
        public ArenaWeeklyClass arenaType;
        public Action<ArenaRankingPopup>? onClickedItemHandler;
        /// <summary>
        /// myRank counts from zero, so 0 is first place, and ArenaRewardAssist passes -1 when the
        /// player has no row. slotIndex is the position of the player's row in the whole ranking,
        /// also -1 when there is none.
        /// </summary>
        public int myRank, slotIndex, promote, degrade;
        public List<RankingItem.Params> topRankingParams = [], rankingItemParams = [];
    }

    const int TopRows = 3, Rows = 20;

    ArenaClassView leagueClass = null!;
    SceneObject rankedTopEffect = null!;
    LayoutGroup topRankingItemGrie = null!, rankingItemGrid = null!;
    List<RankingItem> topRankingItems = [], rankingItems = [];
#pragma warning disable CS0414 // The layout's counts, which nothing reads: the grids hold as many rows as were laid out.
    int createTopRankingCount = TopRows, createRankingCount = Rows;
#pragma warning restore CS0414

    public IReadOnlyList<RankingItem> RankingItems => rankingItems;
    public IReadOnlyList<RankingItem> TopRankingItems => topRankingItems;

    protected override void OnAwake()
    {
        base.OnAwake();
        // Inactive rows have to be included here, because Layout hides the place rows and they
        // would otherwise be missing from the list and never be filled.
        topRankingItems = [.. topRankingItemGrie.SceneObject.GetComponentsInChildren<RankingItem>(includeInactive: true)];
        rankingItems = [.. rankingItemGrid.SceneObject.GetComponentsInChildren<RankingItem>(includeInactive: true)];
    }

    protected override void OnBuild()
    {
        base.OnBuild();
        if (paramBuffer is not Params p)
            return;
        leagueClass.SetTrophy(p.arenaType);
        for (var i = 0; i < topRankingItems.Count; i++)
        {
            // A missing entry gives null instead of throwing, so a ranking of two members fills
            // two rows and hides the third.
            var row = p.topRankingParams.ElementAtOrDefault(i);
            topRankingItems[i].SceneObject.SetActive(row is not null);
            if (row is null)
                continue;
            // This writes to the caller's own row parameters. The player's row keeps its type so
            // that it still stands out among the first three.
            if (row.type != RankingItem.Type.My)
                row.type = RankingItem.Type.Promote;
            topRankingItems[i].Refresh(row);
        }
        // A ranking longer than the rows laid out shows the rows that fit.
        for (var i = 0; i < rankingItems.Count; i++)
        {
            var shown = i < p.rankingItemParams.Count;
            // SetActive is called only on a change: with 12 entries, rows 0 to 11 are shown and
            // rows 12 to 19 stay hidden.
            if (rankingItems[i].SceneObject.ActiveSelf != shown)
                rankingItems[i].SceneObject.SetActive(shown);
            if (shown)
                rankingItems[i].Refresh(p.rankingItemParams[i]);
        }
        for (var i = 0; i < rankingItems.Count && i < p.rankingItemParams.Count; i++)
            rankingItems[i].Refresh(p.rankingItemParams[i]);
        JumpToDataIndex(p.myRank, p.slotIndex);
        // Only a player in first place, rank 0, gets the effect and the fanfare.
        rankedTopEffect.SetActive(p.myRank == 0);
        if (p.myRank == 0)
            TopPlaceFanfare.Hold(this, TopLockSeconds);
    }

    // The rows are laid out in full, so there is no place to go to.
    public void JumpToDataIndex(int myRank, int dataIndex) { }

    public void TouchLock(bool touchLock)
    {
        BtnOkEnable = !touchLock;
        TouchLocked = touchLock;
    }

    /// <summary>
    /// The handler runs before the base handling, so a lock it sets is already in force when the
    /// base class deals with the click.
    /// </summary>
    protected override bool OnClickOverride(SceneObject? clicked)
    {
        (paramBuffer as Params)?.onClickedItemHandler?.Invoke(this);
        return base.OnClickOverride(clicked);
    }

    /// <summary>
    /// Going back counts as a click on the X button and so reaches the handler too. While that
    /// button is not visible, going back does nothing.
    /// </summary>
    public override void OnBack()
    {
        if (BtnXVisible)
            OnClick(btnX?.gameObject);
    }

    [Template(Folder + TemplatePath)]
    static Node Layout(ArenaRankingPopup popup) => Dialog.Sized(popup, 880, 592,
        Box(Sunburst(Palette.Gold.WithAlpha(0.22f), 620).At(Anchor.Bottom, 0, -310))
            .Named("TopEffect").Dock(Anchor.Top).Height(150).Masked(0, 40).Floating().Into(out popup.rankedTopEffect).Hidden(),
        ArenaClassView.Piece(44).Into(out popup.leagueClass),
        Scrolling(Column(
                Column(Repeat(TopRows, place => RankingItem.Piece().Named($"Top{place}"))).Gap(8).Into(out popup.topRankingItemGrie),
                Divider(),
                Column(Repeat(Rows, place => RankingItem.Piece().Named($"Place{place}").Hidden())).Gap(8)
                    .Into(out popup.rankingItemGrid))
            .Gap(8).Pad(0, 0, 8, 0))
            .Grow().AlignSelf(Alignment.Stretch),
        Dialog.ButtonRow(Dialog.OkButton(popup)));
}
