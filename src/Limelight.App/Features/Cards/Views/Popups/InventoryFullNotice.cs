using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Cards;

/// <summary>The notice that new cards went to the post box because the inventory was full.</summary>
sealed class InventoryFullNotice : Popup
{
    public const string TemplatePath = "Custom/Popup_Inventory_Full";

    [Template(Folder + TemplatePath)]
    // Narrower than a small dialog, so that its one sentence breaks into two even lines.
    static Node Layout(InventoryFullNotice popup) => Dialog.Sized(popup, 480, null,
        Box(Halo(Palette.Magenta.WithAlpha(0.35f), 170), Icon("cards", 72).Tint(Palette.Magenta),
                Box(Icon("mail", 22).Tint(Palette.Night))
                    .Size(40).Background(Palette.Cyan, Metrics.Round).Glow(Palette.Cyan.WithAlpha(0.4f), 8)
                    .At(Anchor.BottomRight, -8, 8))
            .Size(120, 120),
        Dialog.Messages(popup),
        Dialog.ButtonRow(Dialog.OkButton(popup)));
}
