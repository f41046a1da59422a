/*
 * Shows up to a fixed number of member cards, each in a button slot. Piece builds the rows of
 * slots and collects the cards in order; SetCardItem then matches card i with parameters i and
 * artist index i. A click hands over the slot's object, whose name carries the artist index.
 */
using System.Globalization;
using Limelight.Ui.Look;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Cards;

/// <summary>One arrangement of a formation's slots, for one number of members. Each slot is a button named by its member's position.</summary>
public sealed class InvenGroupCardPositionView : View
{
    internal readonly List<CardSmallView> cards = [];
    internal SceneObject? extraLayout;
    readonly List<Button> buttons = [];

    public void SetCardItem(List<CardSmallView.Params?> cardParams, List<int> artistIndexList, Action<SceneObject>? onClicked, bool activeLayout)
    {
        SceneObject.SetActive(true);
        extraLayout?.SetActive(activeLayout);
        // Found once, on first use: each card sits directly inside its slot's box, which holds the
        // button. The list must stay as long as cards, since the loop indexes both.
        if (buttons.Count == 0)
            buttons.AddRange(cards.Select(card => card.SceneObject.Transform.Parent!.SceneObject.GetComponent<Button>()!));
        for (var i = 0; i < cards.Count; i++)
        {
            var slot = buttons[i];
            if (i >= cardParams.Count)
            {
                // Slots beyond the given cards are hidden, whereas a null entry within the list
                // keeps its slot in sight and passes null to the card.
                slot.SceneObject.SetActive(false);
                continue;
            }
            slot.SceneObject.SetActive(true);
            cards[i].MarkVisible = false;
            cards[i].Refresh(cardParams[i]);
            // A shorter index list leaves the remaining slots with the names they had.
            if (artistIndexList.Count > 0 && i < artistIndexList.Count)
                slot.SceneObject.Name = artistIndexList[i].ToString(CultureInfo.InvariantCulture);
            // Assigned rather than added, so repeated calls leave one handler per slot.
            slot.Clicked = () => onClicked?.Invoke(slot.SceneObject);
        }
    }

    /// <param name="columns">Slots per row; the rows are centred.</param>
    public static Node Piece(int slots, int columns, float scale) => Compose<InvenGroupCardPositionView>(view => Column(
            [.. Enumerable.Range(0, (slots + columns - 1) / columns).Select(row =>
                Row(Enumerable.Range(row * columns, Math.Min(columns, slots - row * columns)).Select(_ => Slot(view, scale))).Gap(8)),
             Divider().Named("Extra").Into(out view.extraLayout)])
        .Gap(8));

    static Node Slot(InvenGroupCardPositionView view, float scale) =>
        Box(CardSmallView.Piece(scale).Into(view.cards)).AsButton().Named("Slot");
}
