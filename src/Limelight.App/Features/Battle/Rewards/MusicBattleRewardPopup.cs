/*
 * Lists the season's rewards in recycled rows, with the popup itself as the list's source. OnBuild
 * sets the ranking text and starts the list, which then asks back for the row count, the row
 * height and the cells. The popup holds no reward data: each cell fetches its two entries through
 * the listener in Params. The help button only raises the Help event, for the code that opened the
 * popup to handle.
 */
using System.Globalization;
using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Battle;

/// <summary>The season's rewards by number of wins, two win ranges a row.</summary>
public sealed class MusicBattleRewardPopup : Popup, IListSource
{
    public const string TemplatePath = "Custom/Popup_MusicBattle_Reward";

    public enum EVENT { Help = 0 }

    public new sealed class Params : Popup.Params
    {
        public string? rankingRewardText;
        public int row;
        public MusicBattleRewardCellView.OnEventListener? onEventListener;
    }

    Label tapText = null!;
    RecyclingList rewardList = null!;
    MusicBattleRewardCellView template = null!;
    float space = MusicBattleRewardCellView.RowHeight;

    Params P => (Params)paramBuffer!;

    protected override void OnBuild()
    {
        base.OnBuild();
        tapText.Text = P.rankingRewardText;
        rewardList.Source = this;
        // The source has to be in place first, as the row count and the cells come from it.
        rewardList.ReloadData();
    }

    public void OnHelp() => DoEvent(EVENT.Help);

    /// <summary>
    /// Without Params the list is simply empty, where reading through P would throw.
    /// </summary>
    int IListSource.GetNumberOfCells(RecyclingList list) => paramBuffer is Params p ? p.row : 0;

    float IListSource.GetCellViewSize(RecyclingList list, int dataIndex) => space;

    ListCell IListSource.GetCellView(RecyclingList list, int dataIndex)
    {
        var cell = list.GetCellView(template);
        cell.Name = dataIndex.ToString(CultureInfo.InvariantCulture);
        // Set before SetItem, which refreshes the cell at once and passes this index to the
        // listener.
        cell.DataIndex = dataIndex;
        cell.SetItem(P.onEventListener, _ => { });
        return cell;
    }

    [Template(Folder + TemplatePath)]
    static Node Layout(MusicBattleRewardPopup popup) => Dialog.Sized(popup, 900, 520,
        Row(Paragraph().Grow().Into(out popup.tapText), IconButton("help", popup.OnHelp).Named("Help")).Gap(16),
        ListOf(MusicBattleRewardCellView.Piece().Into(out popup.template)).Into(out popup.rewardList).Grow().AlignSelf(Alignment.Stretch),
        Dialog.Actions(popup));
}
