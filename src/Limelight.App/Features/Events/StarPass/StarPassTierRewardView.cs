using System.Globalization;
using Limelight.Ui.Look;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Events;

/// <summary>
/// The tiers of a pass as columns along a track: the premium reward above, the free one below, the highlighted premium reward at the
/// side and the button that claims everything. Touching a claimable reward raises its track's event with the tier.
/// </summary>
public sealed class StarPassTierRewardView : View
{
    public enum RewardType { PremiumClick, FreeClick }

    public delegate StarPassTierRewardCellView.Param RowDelegate(StarPassTierRewardCellView cell, int dataIndex);

    public delegate StarPassTierRewardItemView.Params SlotDelegate(StarPassTierRewardItemView item, int dataIndex, bool premium);

    const float ColumnWidth = StarPassTierRewardItemView.Side + 16;

    Label premiumPassText = null!, freePassText = null!, highlightGoodsTitle = null!, tierRewardAllText = null!,
        tierRewardAllQuietText = null!;
    RawImage highlightGoodsPicture = null!;
    SceneObject highlight = null!, rewardAllNewMark = null!, columnTemplate = null!, rewardAllLit = null!, rewardAllQuiet = null!;
    Transform columnRoot = null!;
    ScrollView scroll = null!;
    readonly List<SceneObject> columns = [];
    Params? paramBuffer;
    RowDelegate? rowDelegate;
    SlotDelegate? slotDelegate;
    int rowCount;
    int rememberedTier = -1;

    public sealed class Params
    {
        public int maxTierCount;
        public string? tierRewardAllText, premiumPassText, freePassText;
        public bool isStarPassOpen;
        public string? highlightGoodsTitle;
        public WWWFile.DownloadPath? highlightGoodsPath;
        public bool isRewardAllNew;

        public void Clear() =>
            (maxTierCount, tierRewardAllText, premiumPassText, freePassText, isStarPassOpen, highlightGoodsTitle, highlightGoodsPath,
                isRewardAllNew) = (0, null, null, null, false, null, null, false);
    }

    /// <summary>The receive-all button's handler.</summary>
    public Action? RewardAll { get; set; }

    public IReadOnlyList<SceneObject> Columns => columns;

    // The strip runs to the panel's right edge, or to the highlight where there is one; the claim button sits under its end.
    public static Node Piece() => Compose<StarPassTierRewardView>(view => Column(Row(
            Column(Box().Height(44),
                    Box(Caption().Tint(Palette.Gold).Centred().Wrapped(2).Into(out view.premiumPassText))
                        .Height(StarPassTierRewardItemView.Side),
                    Box(Caption().Tint(Palette.Muted).Centred().Wrapped(2).Into(out view.freePassText))
                        .Height(StarPassTierRewardItemView.Side))
                .Gap(12).Width(96),
            Scrolling(Row(Column(StarPassTierRewardCellView.Piece().Height(44),
                            StarPassTierRewardItemView.Piece(premium: true),
                            StarPassTierRewardItemView.Piece(premium: false))
                        .Gap(12).Width(ColumnWidth).Named("Column").Into(out view.columnTemplate))
                    .Gap(0).Pad(4, 0).Named("Tiers").Into(out view.columnRoot), horizontal: true)
                .Grow().Height(44 + 2 * StarPassTierRewardItemView.Side + 32).Into(out view.scroll),
            Column(Photo(200, 84, 10).Fit(PictureFit.Cover).Into(out view.highlightGoodsPicture),
                    Caption().Tint(Palette.Gold).Centred().Wrapped(2).Into(out view.highlightGoodsTitle))
                .Gap(6).Width(200).Named("Highlight").Into(out view.highlight))
            .Gap(16).Align(Alignment.Start).AlignSelf(Alignment.Stretch),
        Spacer(),
        Row(Spacer(),
                Box(Box(PrimaryButton(default, () => view.RewardAll?.Invoke()).Named("RewardAll").Into(out view.tierRewardAllText).Fill())
                            .Fill().Into(out view.rewardAllLit),
                        Box(SecondaryButton(default, () => view.RewardAll?.Invoke()).Named("RewardAllQuiet")
                                .Into(out view.tierRewardAllQuietText).Fill())
                            .Fill().Into(out view.rewardAllQuiet).Hidden(),
                        Box(NewDot()).Size(14).At(Anchor.TopRight, -4, -4).Named("New").Into(out view.rewardAllNewMark).Hidden())
                    .Size(200, Metrics.Touch + 4))
            .AlignSelf(Alignment.Stretch))
        .Named("TierRewards").Gap(8));

    public Params GetParam()
    {
        paramBuffer?.Clear();
        return paramBuffer ??= new();
    }

    public void SetParam(Params p)
    {
        paramBuffer = p;
        premiumPassText.Text = p.premiumPassText;
        freePassText.Text = p.freePassText;
        tierRewardAllText.Text = p.tierRewardAllText;
        highlightGoodsTitle.Text = p.highlightGoodsTitle;
        highlight.SetActive(p.highlightGoodsPath is not null);
        URLsControl.SetCdnTexture(highlightGoodsPicture, p.highlightGoodsPath, autoSize: false);
        rewardAllNewMark.SetActive(p.isRewardAllNew);
        // With nothing left to claim the button steps back from the screen's main action; a tap still says why nothing came.
        tierRewardAllQuietText.Text = p.tierRewardAllText;
        rewardAllLit.SetActive(p.isRewardAllNew);
        rewardAllQuiet.SetActive(!p.isRewardAllNew);
    }

    /// <summary>Loads the tier list: one column for each row, its head and its two slots from the delegates.</summary>
    public void SetSlot(int count, RowDelegate rows, SlotDelegate slots)
    {
        (rowCount, rowDelegate, slotDelegate) = (count, rows, slots);
        columnTemplate.SetActive(false);
        while (columns.Count < count)
        {
            var column = SceneObject.Instantiate(columnTemplate, columnRoot);
            column.Name = columns.Count.ToString(CultureInfo.InvariantCulture);
            foreach (var item in column.GetComponentsInChildren<StarPassTierRewardItemView>(includeInactive: true))
                item.Claimed = OnClaimed;
            columns.Add(column);
        }
        for (var i = 0; i < columns.Count; i++)
            columns[i].SetActive(i < count);
        Refresh();
        if (rememberedTier < 0 && paramBuffer is not null)
            ScrollToTier(StarPassControl.DisplayData?.CurrentStarPassTier ?? 1);
    }

    public override void Refresh()
    {
        for (var i = 0; i < rowCount && i < columns.Count; i++)
        {
            var column = columns[i];
            var cell = column.GetComponentInChildren<StarPassTierRewardCellView>(includeInactive: true)!;
            if (rowDelegate is not null)
                cell.SetParam(rowDelegate(cell, i));
            // Each column holds the premium slot first and the free one under it.
            var slots = column.GetComponentsInChildren<StarPassTierRewardItemView>(includeInactive: true);
            for (var slot = 0; slot < slots.Count && slotDelegate is not null; slot++)
                slots[slot].SetParam(slotDelegate(slots[slot], i, premium: slot == 0));
        }
    }

    /// <summary>Forgets the tier that the list was last scrolled to, so that the next load shows the player's own.</summary>
    public void Initialize() => rememberedTier = -1;

    void ScrollToTier(int tier)
    {
        rememberedTier = tier;
        scroll.HorizontalNormalizedPosition = rowCount <= 1 ? 0 : Math.Clamp((tier - 1f) / (rowCount - 1), 0, 1);
    }

    void OnClaimed(StarPassTierRewardItemView.Params p) => DoEvent(
        p.rewardType == StarPassTierRewardItemView.REWARD_TYPE.PREMIUM ? RewardType.PremiumClick : RewardType.FreeClick, (short)p.rewardIndex);
}
