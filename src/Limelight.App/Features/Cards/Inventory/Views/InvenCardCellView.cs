/*
 * Fills one row of a recycled grid, where each slot has a card view, a button and a light at the
 * same position in three lists. SetData gives a slot its item and SetEmpty hides it;
 * RefreshCellView redraws the slots in use. Drawing goes through Draw, which asks the listener for
 * the current card data, so the row stores item positions and no cards.
 */
using Limelight.Ui.Look;

namespace Limelight.Features.Cards;

/// <summary>One row of the card grid: a few small cards, each a button named by its place in the list.</summary>
public sealed class InvenCardCellView : ListCell
{
    public delegate CardSmallView.Params? OnEventListener(CardSmallView view, int itemIndex);

    internal readonly List<CardSmallView> cardSmallViews = [];
    internal readonly List<Button> buttons = [];
    internal readonly List<SceneObject> lightImages = [];
    /// <summary>
    /// Position in the whole list for each slot, with -1 for an empty one; null until the first
    /// SetData.
    /// </summary>
    int[]? itemIndexes;
    OnEventListener? listener;
    bool showLight;

    public void SetData(int slot, OnEventListener? eventListener, bool isShowLight, Action<SceneObject>? onClicked)
    {
        if (slot < 0 || slot >= cardSmallViews.Count)
            return;
        itemIndexes ??= Enumerable.Repeat(-1, cardSmallViews.Count).ToArray();
        // Row number times cards per row, plus the slot: row 2 with 4 cards per row and slot 1
        // gives 9. It must be set before Draw, which passes it to the listener.
        itemIndexes[slot] = DataIndex * cardSmallViews.Count + slot;
        // The scene reads the card's place in its list back from the name of the tapped button.
        var button = buttons[slot];
        button.SceneObject.Name = itemIndexes[slot].ToString(System.Globalization.CultureInfo.InvariantCulture);
        (listener, showLight) = (eventListener, isShowLight);
        button.SceneObject.SetActive(true);
        Draw(slot);
        // Assigned, not added, so a reused row does not keep the click action of its former item.
        button.Clicked = () => onClicked?.Invoke(button.SceneObject);
    }

    public void SetLockSlot(int slot, bool isLock)
    {
        if (slot >= 0 && slot < buttons.Count)
            buttons[slot].Interactable = !isLock;
    }

    public void SetEmpty(int slot)
    {
        if (slot < 0 || slot >= cardSmallViews.Count)
            return;
        if (itemIndexes is not null)
            itemIndexes[slot] = -1;
        buttons[slot].SceneObject.SetActive(false);
    }

    /// <summary>
    /// Takes effect at the next draw. The flag, like the listener, is shared by the whole row, so
    /// the last SetData decides it for each slot.
    /// </summary>
    public void SetShowLight(bool isShowLight) => showLight = isShowLight;

    public override void RefreshCellView()
    {
        for (var slot = 0; slot < cardSmallViews.Count; slot++)
        {
            // Hidden slots are skipped, and comparing a null index array with 0 gives false, so a
            // row without data draws nothing.
            if (buttons[slot].SceneObject.ActiveSelf && itemIndexes?[slot] >= 0)
                Draw(slot);
        }
    }

    void Draw(int slot)
    {
        // A null answer from the listener leaves the slot as it was. Otherwise its data also sets
        // the lock, replacing an earlier SetLockSlot.
        if (listener?.Invoke(cardSmallViews[slot], itemIndexes![slot]) is not { } p)
            return;
        cardSmallViews[slot].RefreshWithMark(p);
        SetLockSlot(slot, p.isSelectLock);
        lightImages[slot].SetActive(showLight && p.isMaterialCard);
    }

    public static Node Piece(int perRow, float gap) => Compose<InvenCardCellView>(cell =>
        Row(Enumerable.Range(0, perRow).Select(_ => Slot(cell))).Gap(gap).Justify(Alignment.Start).Height(InvenCardView.RowHeight));

    /// <summary>
    /// Adds one entry to each of the three lists, which keeps their positions in step; a part left
    /// out here would shift the later slots.
    /// </summary>
    static Node Slot(InvenCardCellView cell) => Box(
            new Node("Light").Background(Palette.Lime.WithAlpha(0.25f), Metrics.Radius).Glow(Palette.Lime.WithAlpha(0.4f), 12).Fill()
                .Hidden().Into(cell.lightImages),
            CardSmallView.Piece().Into(cell.cardSmallViews))
        .Size(116, 156).AsButton().Into(cell.buttons);
}
