/*
 * Draws one page of group cells, its page label and the two arrows. A caller takes a Param from
 * GetParam, fills it and passes it to SetGroupPageSlot, which redraws the page and keeps the page
 * number in nowPage. Presses change nothing here: the arrows raise an event with nowPage, a cell
 * raises one with its own object, and the page turns when SetGroupPageSlot is called again. Piece
 * must have built the nodes first, since it fills the labels, arrows and slots that the other
 * methods use.
 */
using System.Globalization;
using Limelight.Ui.Look;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Cards;

/// <summary>The card book's group tab: a page of eight group cells with arrows to the pages beside it.</summary>
public sealed class CardBookGroupView : View
{
    public enum EVENT { SelectGroupItem = 0, LeftPage = 1, RightPage = 2 }

    /// <summary>
    /// Sizes the slots, the Param's array and the row of cells built in Piece, so that the three
    /// stay in step.
    /// </summary>
    public const int GROUP_SLOT_MAX = 8;
    public const string PAGE_FORMAT = "{0} / {1}";

    public sealed class Param : IReusedParams
    {
        /// <summary>
        /// An entry's index is its slot on the page; a null entry hides that slot's cell.
        /// </summary>
        public CardBookGroupCellView.Param?[] groupList = new CardBookGroupCellView.Param?[GROUP_SLOT_MAX];
        public int page, pageMax;

        public void Dispose() => (groupList, page, pageMax) = (new CardBookGroupCellView.Param?[GROUP_SLOT_MAX], 0, 0);
    }

    SceneObject leftArrow = null!, rightArrow = null!;
    Label pageText = null!;
    readonly CardBookGroupCellView[] slots = new CardBookGroupCellView[GROUP_SLOT_MAX];
    [NonSerialized] Param? param;

    public int nowPage;

    public IReadOnlyList<CardBookGroupCellView> Slots => slots;
    public string? PageText => pageText.Text;
    public bool LeftShown => leftArrow.ActiveSelf;
    public bool RightShown => rightArrow.ActiveSelf;

    public Param GetParam() => ReusedParams.Take(ref param);

    public void SetGroupPageSlot(Param p)
    {
        param = p;
        nowPage = p.page;
        // The page counts from zero but is shown from one: page 0 of 3 reads "1 / 3".
        pageText.Text = string.Format(CultureInfo.InvariantCulture, PAGE_FORMAT, p.page + 1, p.pageMax);
        SetActiveIfChanged(leftArrow, p.page > 0);
        // With pageMax 3, page 1 passes (1 < 2) and page 2 does not, so the last page has no right
        // arrow.
        SetActiveIfChanged(rightArrow, p.page < p.pageMax - 1);
        for (var i = 0; i < slots.Length; i++)
        {
            // Past the end of the list this gives null, so a shorter array hides the cells left
            // over instead of throwing.
            var entry = p.groupList.ElementAtOrDefault(i);
            SetActiveIfChanged(slots[i].SceneObject, entry is not null);
            if (entry is not null)
                slots[i].Refresh(entry);
        }
    }

    static void SetActiveIfChanged(SceneObject target, bool active)
    {
        if (target.ActiveSelf != active)
            target.SetActive(active);
    }

    public void OnLeft() => DoEvent(EVENT.LeftPage, nowPage);
    public void OnRight() => DoEvent(EVENT.RightPage, nowPage);
    public void OnSelectGroupItem(SceneObject cell) => DoEvent(EVENT.SelectGroupItem, cell);

    public static Node Piece() => Compose<CardBookGroupView>(view => Column(
            Grid(4, CardBookGroupCellView.Width, CardBookGroupCellView.Height,
                    Enumerable.Range(0, GROUP_SLOT_MAX).Select(slot =>
                        CardBookGroupCellView.Piece(view.OnSelectGroupItem).Named(slot.ToString(CultureInfo.InvariantCulture))
                            .Into(out view.slots[slot])))
                .Gap(16).Named("Slots"),
            Row(Box(IconButton("back", view.OnLeft).Named("Left").Into(out view.leftArrow)).Size(Metrics.Touch),
                    Strong().Centred().Width(96).Named("Page").Into(out view.pageText),
                    Box(IconButton("next", view.OnRight).Named("Right").Into(out view.rightArrow)).Size(Metrics.Touch))
                .Gap(16).Justify(Alignment.Center).AlignSelf(Alignment.Stretch))
        .Gap(12).Named("GroupView"));
}
