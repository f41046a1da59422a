using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Cards;

/// <summary>The sub-groups of a major group in the card book: each one as its group cell, with its grade.</summary>
static class CardBookSubGroupLayout
{
    [Template(Popup.Folder + CardBookSubGroupPopup.TemplatePath)]
    static Node Layout(CardBookSubGroupPopup popup) => Dialog.Sized(popup, 1040, null,
        Scrolling(Grid(4, CardBookGroupCellView.Width, CardBookGroupCellView.Height,
                Box(CardBookGroupCellView.Piece(cell => popup.OnClickItem(cell.Transform.Parent!.SceneObject))
                        .Named("CardBookGroupCellView"))
                    .Named("Item").Size(CardBookGroupCellView.Width, CardBookGroupCellView.Height).Into(out popup.itemType))
            .Gap(16).Pad(8).Justify(Alignment.Center).Into(out popup.itemBase))
        .Grow().Into(out popup.scrollRect))
        .Into(out popup.background);
}
