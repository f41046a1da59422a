using Limelight.Ui.Look;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Cards;

/// <summary>One material slot of the intensify page: the chosen card with its artist's name, or an empty frame that may be open.</summary>
public sealed class InvenMaterialView : View
{
    public sealed class Params
    {
        public string? artistName;
        public bool isEffect, isEnabled;
        public CardSmallView.Params? cardParams;
    }

    internal SceneObject empty = null!, enabled = null!, mountObj = null!;
    internal Label artistFlowName = null!;
    internal CardSmallView card = null!;

    public void Refresh(Params p)
    {
        if (p.cardParams is { } cardParams)
        {
            mountObj.SetActive(true);
            card.SceneObject.SetActive(true);
            card.Refresh(cardParams);
            empty.SetActive(false);
            enabled.SetActive(false);
            artistFlowName.Text = cardParams.isMaterialCard ? "" : p.artistName;
            return;
        }
        mountObj.SetActive(false);
        card.SceneObject.SetActive(false);
        artistFlowName.Text = "";
        empty.SetActive(true);
        enabled.SetActive(p.isEnabled);
    }

    /// <param name="slot">The slot's number, which names its button.</param>
    public static Node Piece(int slot, Action<SceneObject> onClick) => Compose<InvenMaterialView>(view => Column(
            Box(Box(Icon("plus", 24).Tint(Palette.Unlit)).Size(76, 104).Background(Palette.Well, 8).Edge(Palette.Edge).Named("Empty")
                    .Into(out view.empty),
                Box(Icon("plus", 24).Tint(Palette.Lime)).Size(76, 104).Edge(Palette.Lime.WithAlpha(0.6f), 2).Rounded(8).Named("Enabled")
                    .Hidden().Into(out view.enabled),
                Box(CardSmallView.Piece(0.66f).Into(out view.card)).Named("Mount").Hidden().Into(out view.mountObj))
                .Size(78, 104).AsButton().OnClickObject(onClick).Named(slot.ToString(System.Globalization.CultureInfo.InvariantCulture)),
            // The name's line stays when the slot has no name to show, so the slots and the buttons below stay put as materials come and go.
            Caption().FontSize(14).Centred().Width(78).Named("ArtistName").Into(out view.artistFlowName))
        .Gap(4));
}
