/*
 * Lays out the rewards of the chosen tiers as a scrolling grid, cloned row by row from one hidden
 * template. SetSlot adds the rows that the count needs, and Refresh fills the cells through the
 * caller's delegate, hides those past the count and destroys rows left empty. Growing thus happens
 * in SetSlot and shrinking in Refresh, after which the list scrolls to its end.
 */
using System.Collections;
using System.Globalization;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Events;

/// <summary>The premium rewards of the tiers chosen for buying, in rows of five.</summary>
public sealed class StarPassTierGoodsView : View
{
    StarPassTierCellView.GetParamDelegate? onGetParamDelegate;
    Transform container = null!;
    ScrollView scrollRect = null!;
    SceneObject cellViewPrefab = null!;
    int maxCount, cellListCount = StarPassTierSlotView.Cells, rearMaxCount;
    readonly List<StarPassTierSlotView> itemList = [];
    readonly List<int> deleteIndexList = [];

    public IReadOnlyList<StarPassTierSlotView> Rows => itemList;
    public int selectCount;

    public static Node Piece() => Compose<StarPassTierGoodsView>(view =>
        Scrolling(Column(StarPassTierSlotView.Piece().Into(out view.cellViewPrefab)).Gap(8).Pad(8).Named("Rows").Into(out view.container))
            .Named("Goods").Into(out view.scrollRect));

    protected override void OnCreated()
    {
        base.OnCreated();
        cellListCount = cellViewPrefab.GetComponent<StarPassTierSlotView>()?.ItemCellViewList.Count ?? StarPassTierSlotView.Cells;
    }

    public void SetSlot(int count, StarPassTierCellView.GetParamDelegate getParam)
    {
        (maxCount, onGetParamDelegate) = (count, getParam);
        cellViewPrefab.SetActive(false);
        // Rounds up to whole rows: with five cells, 7 tiers give (7 + 4) / 5 = 2 rows, 5 give 1
        // and 0 give none.
        rearMaxCount = (count + cellListCount - 1) / cellListCount;
        while (itemList.Count < rearMaxCount)
        {
            var row = SceneObject.Instantiate(cellViewPrefab, container);
            row.Name = itemList.Count.ToString(CultureInfo.InvariantCulture);
            // The clone comes from a template that was just switched off, so it has to be switched
            // on itself.
            row.SetActive(true);
            if (row.GetComponent<StarPassTierSlotView>() is not { } slot)
                break;
            slot.dataIndex = itemList.Count;
            itemList.Add(slot);
        }
        Refresh();
    }

    public override void Refresh()
    {
        deleteIndexList.Clear();
        for (var r = 0; r < itemList.Count; r++)
        {
            var row = itemList[r];
            var shown = 0;
            for (var j = 0; j < row.ItemCellViewList.Count; j++)
            {
                var cell = row.ItemCellViewList[j];
                // The tier's place in the whole list: with five cells, the third cell of the
                // second row is 5 * 1 + 2 = 7.
                var index = cellListCount * r + j;
                // The delegate must be in place before RefreshCellView, which asks it for the
                // cell's contents.
                cell.SetSlot(onGetParamDelegate);
                cell.SceneObject.SetActive(index < maxCount);
                if (index >= maxCount)
                    continue;
                cell.RefreshCellView(index);
                shown++;
            }
            if (shown == 0)
                deleteIndexList.Add(r);
        }
        // Runs from the back, since removing a row moves the later ones down and would spoil the
        // higher indexes still to be handled.
        for (var i = deleteIndexList.Count - 1; i >= 0; i--)
        {
            var r = deleteIndexList[i];
            itemList[r].SceneObject.Destroy();
            itemList.RemoveAt(r);
        }
        Routine.Start(ScrollToLastRow(), this);
    }

    // Once the rows have been laid out, the list shows its last row: the tier that was added last.
    IEnumerator ScrollToLastRow()
    {
        yield return Yield.Seconds(0.1f);
        (scrollRect.HorizontalNormalizedPosition, scrollRect.VerticalNormalizedPosition) = (0, 0);
    }
}
