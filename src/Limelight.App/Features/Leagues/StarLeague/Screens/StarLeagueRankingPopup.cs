/*
 * Hands the ranking entry from its Params to a single RankingItem row under a star, with an OK
 * button as the only way on that the layout offers.
 */
using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Leagues;

/// <summary>The player's final place in the star league's ended week, before its reward.</summary>
public sealed class StarLeagueRankingPopup : Popup
{
    public const string TemplatePath = "Custom/Popup_StarLeague_Ranking";

    public new sealed class Params : Popup.Params
    {
        public RankingItem.Params? itemParams;
    }

    RankingItem rankingItem = null!;

    protected override void OnBuild()
    {
        base.OnBuild();
        // Params of another kind leave the row as Layout built it.
        if (paramBuffer is Params p)
            rankingItem.Refresh(p.itemParams);
    }

    [Template(Folder + TemplatePath)]
    static Node Layout(StarLeagueRankingPopup popup) => Dialog.Medium(popup,
        Box(Halo(Palette.Gold.WithAlpha(0.25f), 360), Icon("star", 64).Tint(Palette.Gold)).Height(120),
        RankingItem.Piece().Into(out popup.rankingItem).Width(680),
        Dialog.ButtonRow(Dialog.OkButton(popup)));
}
