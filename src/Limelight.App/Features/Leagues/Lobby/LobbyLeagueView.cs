/*
 * Shows one league's ranking in a recycling list that draws on data from its owner. SetData stores
 * the row count and a parameter source, and the list then asks this view, as its IListSource, for
 * the count, the row height and the cells. For the arena, SetResizeToArena makes room for a first
 * row outside the list and SetDataFirstRank fills it. Both depend on
 * GameControl.IsLeagueModeArena, so that mode must be set before they are called. Taps leave
 * through DoEvent.
 */
using System.Globalization;
using System.Numerics;
using Limelight.Features.Stage;
using Limelight.Ui.Look;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Leagues;

/// <summary>
/// A compact league ranking panel: the class, the time left and the week's rows; in the arena a fixed first place above the rows and
/// a line on the arena's state. The lobby shows its leagues through the hub's tabs instead, so only the gallery draws this panel.
/// </summary>
public sealed class LobbyLeagueView : View, IListSource
{
    /// <summary>
    /// Item and FirstItem carry the tapped row's scene object, ToggleArena carries an int.
    /// </summary>
    public enum EVENT { Item = 0, ToggleArena = 1, FirstItem = 2 }

    public const float SlotHeight = 95.0f, SlotHeightHalf = 47.5f, RowHeight = RankingItem.RowHeight + 8;
    /// <summary>
    /// The bottom padding is the list's resting value; JumpToDataIndex adds to it and leaving the
    /// arena restores it.
    /// </summary>
    const float scrollerPaddingBottom = 189, slotHeight = SlotHeight, slotHeightHalf = SlotHeightHalf;

    LeagueClassView leagueClass = null!;
    LeagueStarClassView leagueStarClass = null!;
    Label header = null!, remainingTime = null!, rewardInfo = null!, startRewardInfo = null!, arenaStateText = null!;
    Transform rankingRectTransform = null!;
    Toggle toggleButton = null!, toggleArenaButton = null!;
    RecyclingList scroller = null!;
    LobbyLeagueCellView template = null!;
    SceneObject firstRankingFolderObj = null!, arenaStateBase = null!;
    LobbyLeagueCellView firstLobbyLeagueCellView = null!;
    float space = RowHeight;
    WeeklyLeagueCellView.OnGetParamDelegate? onGetParamDelegate, onGetFirstParamDelegate;
    int maxCount;
    /// <summary>
    /// True while the list is shortened for the fixed row, which keeps SetResizeToArena from taking
    /// the space twice.
    /// </summary>
    bool isFirstFixedRank;

    public string? Header { get => header.Text; set => header.Text = value; }
    public string? RewardInfo { get => rewardInfo.Text; set => rewardInfo.Text = value; }
    public string? StartRewardInfo { get => startRewardInfo.Text; set => startRewardInfo.Text = value; }
    public LeagueClassView LeagueClass => leagueClass;
    public LeagueStarClassView LeagueStarClass => leagueStarClass;
    public Toggle ToggleButton => toggleButton;
    public Toggle ToggleArenaButton => toggleArenaButton;
    public RecyclingList Scroller => scroller;
    public SceneObject ArenaStateBase => arenaStateBase;
    public bool IsFirstFixedRank => isFirstFixedRank;

    protected override void OnStarted()
    {
        base.OnStarted();
        scroller.Source = this;
    }

    public void SetData(int count, WeeklyLeagueCellView.OnGetParamDelegate? source)
    {
        (maxCount, onGetParamDelegate) = (count, source);
        // Set here as well as in OnStarted, so that data may arrive before the view has started.
        scroller.Source = this;
        scroller.ReloadData();
    }

    public override void Refresh() => scroller.RefreshActiveCellViews();

    /// <summary>
    /// Two digits for each part: 1 day, 2 hours, 3 minutes and 4 seconds read 01:02:03:04.
    /// </summary>
    public void UpdateRemainingTime(TimeSpan span) => remainingTime.Text =
        string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}:{2:D2}:{3:D2}", span.Days, span.Hours, span.Minutes, span.Seconds);

    public void SetDataFirstRank(WeeklyLeagueCellView.OnGetParamDelegate? source)
    {
        onGetFirstParamDelegate = source;
        leagueClass.SceneObject.SetActive(true);
        leagueStarClass.SceneObject.SetActive(false);
        RefreshFirstRankSlotViewDeligate();
    }

    public void RefreshFirstRankSlotViewDeligate()
    {
        // Outside the arena the source is only kept; this has to be called again in arena mode to
        // fill the row.
        if (!GameControl.IsLeagueModeArena)
            return;
        firstLobbyLeagueCellView.SetItem(onGetFirstParamDelegate, row => DoEvent(EVENT.FirstItem, row));
        Layouter.Update(firstLobbyLeagueCellView.Transform);
    }

    /// <summary>The arena's fixed first row takes one row of the list, once; leaving the arena gives it back.</summary>
    public void SetResizeToArena(bool isArena)
    {
        if (isArena && !isFirstFixedRank)
        {
            // A list 400 high becomes 305 and moves by 47.5. The other branch adds the same
            // amounts back, so the two must be changed together.
            rankingRectTransform.AnchoredPosition -= new Vector2(0, slotHeightHalf);
            rankingRectTransform.Height -= slotHeight;
        }
        else if (!isArena && isFirstFixedRank)
        {
            rankingRectTransform.AnchoredPosition += new Vector2(0, slotHeightHalf);
            rankingRectTransform.Height += slotHeight;
            // JumpToDataIndex may have enlarged the padding for the arena, and the other leagues
            // must not inherit that.
            scroller.Padding = scroller.Padding with { Bottom = scrollerPaddingBottom };
        }
        isFirstFixedRank = isArena;
        RefreshFirstRankSlotView();
    }

    public void RefreshFirstRankSlotView() => firstRankingFolderObj.SetActive(GameControl.IsLeagueModeArena);

    public void RefreshArenaStateText(bool isArena, string? text)
    {
        arenaStateBase.SetActive(isArena);
        if (isArena)
            arenaStateText.Text = text;
    }

    /// <summary>Brings the player's arena row to the top of the list, and pads the list so that the last rows can get there.</summary>
    public void JumpToDataIndex()
    {
        if (ArenaControl.MyRanking is not { } mine || ArenaControl.RankingList is not { } rows)
            return;
        var index = ArenaControl.GetRankingIndexByObjectID(mine.User?.ObjectID ?? -1);
        // The last row aims one higher: of 10 rows, index 9 becomes 8. A single row keeps 0, and
        // the next step raises a negative index to 0.
        if (index == rows.Count - 1 && rows.Count > 1)
            index--;
        index = Math.Max(0, index);
        // Ranks count from 0, so the first two places cause no jump.
        if (mine.Rank >= 2)
            scroller.JumpToDataIndex(index);
        // How far the scroll lies past the plain end of the rows. With 20 rows counted at 95 in a
        // list 400 high, the end is at 1500, so a position of 1550 gives 50 + 2 = 52.
        var overhang = (int)(scroller.ScrollPosition - (slotHeight * rows.Count - rankingRectTransform.Height)) + 2;
        if (overhang >= 1)
        {
            // Added to the constant and not to the current padding, so repeated jumps do not pile
            // up; 52 gives 241.
            scroller.Padding = scroller.Padding with { Bottom = scrollerPaddingBottom + overhang };
            scroller.RefreshActiveCellViews();
        }
        scroller.ReloadData();
        // Repeated so that the final position is set on the reloaded list with its new padding.
        if (mine.Rank >= 2)
            scroller.JumpToDataIndex(index);
    }

    public void OnArenaToggle(int index) => DoEvent(EVENT.ToggleArena, index);

    int IListSource.GetNumberOfCells(RecyclingList list) => maxCount;

    float IListSource.GetCellViewSize(RecyclingList list, int dataIndex) => space;

    ListCell IListSource.GetCellView(RecyclingList list, int dataIndex)
    {
        // The cell may have shown another row before, so its name and bindings are set on each
        // request.
        var cell = list.GetCellView(template);
        cell.Name = dataIndex.ToString(CultureInfo.InvariantCulture);
        cell.SetItem(onGetParamDelegate, row => DoEvent(EVENT.Item, row));
        return cell;
    }

    public const string TemplatePath = "Leagues/LobbyLeague";

    [Template(TemplatePath)]
    static Node Layout(LobbyLeagueView view) => Piece(view).Size(720, 560);

    public static Node Piece() => Compose<LobbyLeagueView>(Piece);

    /// <summary>
    /// The star class, the arena line and the first row start hidden. Only the arena tab reports
    /// its toggle, and only when switched on.
    /// </summary>
    static Node Piece(LobbyLeagueView view) => PanelOf(
            Row(Strong().Into(out view.header), Spacer(),
                Row(Icon("clock", 18).Tint(Palette.Muted), Caption().Into(out view.remainingTime)).Gap(6)).Gap(8),
            Row(LeagueClassView.Piece(32).Into(out view.leagueClass), LeagueStarClassView.Piece().Into(out view.leagueStarClass).Hidden(),
                Spacer(),
                TabButton(LocaleCodes.LEAGUE_INFO_WEEKLY).Width(180).Into(out view.toggleButton),
                TabButton(LocaleCodes.LEAGUE_INFO_ARENA, on => { if (on) view.OnArenaToggle(1); }).Width(180)
                    .Into(out view.toggleArenaButton)).Gap(8),
            Row(Caption().Into(out view.rewardInfo), Spacer(), Caption().Tint(Palette.Gold).Into(out view.startRewardInfo)),
            Row(Icon("trophy", 18).Tint(Palette.Gold), Caption().Into(out view.arenaStateText)).Gap(6)
                .Named("ArenaState").Into(out view.arenaStateBase).Hidden(),
            Box(LobbyLeagueCellView.Piece().Named("First").Into(out view.firstLobbyLeagueCellView))
                .Named("FirstRanking").Into(out view.firstRankingFolderObj).Hidden(),
            ListOf(LobbyLeagueCellView.Piece().Into(out view.template)).Into(out view.scroller).Into(out view.rankingRectTransform)
                .Grow().AlignSelf(Alignment.Stretch))
        .Gap(10).Named("LobbyLeague");
}
