/*
 * Draws one card, handed in ready-made through Params, above a single OK button; it calculates no
 * level and reports nothing itself.
 */
using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Cards;

/// <summary>The receiving card of a level transfer, drawn at the level that it would reach.</summary>
public sealed class TransferCardLevelPreviewPopup : Popup
{
    public const string TemplatePath = "Custom/Popup_Transfer_Card_Level_Preview";

    public new sealed class Params : Popup.Params
    {
        public CardLargeView.Params? ResultCardParams;
    }

    CardLargeView resultCard = null!;

    protected override void OnBuild()
    {
        base.OnBuild();
        // The cast needs the popup to be opened with this class's own Params, which hides the one
        // in Popup.
        resultCard.Refresh(((Params)paramBuffer!).ResultCardParams);
    }

    [Template(Folder + TemplatePath)]
    static Node Layout(TransferCardLevelPreviewPopup popup) => Dialog.Sized(popup, 480, null,
        Box(Halo(Palette.Gold.WithAlpha(0.35f), 300), CardLargeView.Piece(0.75f).Into(out popup.resultCard)),
        Dialog.ButtonRow(Dialog.OkButton(popup)));
}
