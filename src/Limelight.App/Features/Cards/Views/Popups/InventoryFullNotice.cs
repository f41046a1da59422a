namespace Limelight.Features.Cards;

/// <summary>The notice that new cards went to the post box because the inventory was full.</summary>
static class InventoryFullNotice
{
    [Template(Popup.Folder + "Custom/Popup_Inventory_Full")]
    static Node Layout(Popup popup) => Dialog.Small(popup,
        Box(Halo(Palette.Magenta.WithAlpha(0.35f), 150), Icon("cards", 56).Tint(Palette.Magenta), Icon("mail", 28).Tint(Palette.Cyan).At(Anchor.BottomRight, -4, 4))
            .Size(110, 110),
        Dialog.Messages(popup),
        Dialog.ButtonRow(Dialog.OkButton(popup)));
}
