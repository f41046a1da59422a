/*
 * Asks its callback for the list of events, keeps it in itemParams and has the slot view show one
 * cell for each. OnBuild and Refresh both go through RefreshItems, which first sets the row's
 * padding from the new count and then the slots. The cells fetch their parameters by index through
 * the delegate that SetSlot hands over.
 */
using Limelight.Ui.Look;
using Limelight.Ui.Popups;

namespace Limelight.Features.Events;

/// <summary>The running events, one banner cell each side by side; centred when they do not fill the width.</summary>
public sealed class MissionEventPopup : Popup
{
    public const string TemplatePath = "Custom/Popup_MissionEvent";
    public const float timeTurm = 0.5f;

    public new sealed class Params : Popup.Params
    {
        public Func<List<MissionEventItem.Param>>? callbackGetParams;
    }

    MissionEventSlotView slotView = null!;
    float ScrollerWidth = Dialog.LargeWidth - 64;
    int BasePadding_Left, BasePadding_Right;
    List<MissionEventItem.Param>? itemParams;
    Func<List<MissionEventItem.Param>>? callbackGetParams;
    StackLayout cellRow = null!;

    public MissionEventSlotView SlotView => slotView;
    public IReadOnlyList<MissionEventItem.Param> ItemParams => itemParams ?? [];

    [Template(Folder + TemplatePath)]
    static Node Layout(MissionEventPopup popup) => Dialog.Sized(popup, Dialog.LargeWidth, null,
        MissionEventSlotView.Piece().Height(MissionEventItem.Height + 24).AlignSelf(Alignment.Stretch).Into(out popup.slotView));

    protected override void OnBuild()
    {
        base.OnBuild();
        // The row's own paddings have to be read before RefreshItems runs, as centring overwrites
        // them.
        cellRow = slotView.GetComponentInChildren<StackLayout>(includeInactive: true)!;
        (BasePadding_Left, BasePadding_Right) = ((int)cellRow.Padding.Left, (int)cellRow.Padding.Right);
        ScrollerWidth = Dialog.LargeWidth - 64;
        callbackGetParams = (paramBuffer as Params)?.callbackGetParams;
        RefreshItems();
    }

    /// <summary>
    /// A missing callback or a null list leaves the present cells as they are; an empty list goes
    /// to OnX instead of being laid out.
    /// </summary>
    public void RefreshItems()
    {
        if (callbackGetParams is null || callbackGetParams() is not { } list)
            return;
        itemParams = list;
        if (list.Count == 0)
        {
            OnX();
            return;
        }
        ScrollViewPosCorrect();
        SetSlot();
    }

    public override void Refresh()
    {
        RefreshItems();
        base.Refresh();
    }

    public override void OnBack() => Close();

    /// <summary>Centres the cells when they do not fill the width, and otherwise keeps the list's own paddings.</summary>
    public void ScrollViewPosCorrect()
    {
        // Space.X counts 312 for each cell, its 296 and a gap of 16. In a width of 1000, two cells
        // leave 376, so 188 on each side; four leave -248, which brings back the base paddings.
        var free = (int)ScrollerWidth - (itemParams?.Count ?? 0) * (int)slotView.Space.X;
        cellRow.Padding = free < 1 ? cellRow.Padding with { Left = BasePadding_Left, Right = BasePadding_Right }
            : cellRow.Padding with { Left = free / 2f, Right = free / 2f };
    }

    public void SetSlot()
    {
        // The delegate reads the itemParams field and not a captured list, because a cell keeps
        // the first delegate it was given and must find later lists through it. An index past the
        // end of a shorter list gives null, which hides the banner.
        slotView.SetSlot(itemParams?.Count ?? 0, (_, index) => itemParams is { } list && index < list.Count
            ? new MissionEventCellView.Param { itemParam = list[index] } : null);
        slotView.Refresh();
    }
}
