/*
 * Sets a gold star beside a label whose text Piece leaves unset; the rank is written through
 * Ranking once Piece has filled it.
 */
using Limelight.Ui.Look;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Leagues;

/// <summary>A star-league rank label.</summary>
public sealed class LeagueStarClassView : View
{
    Label ranking = null!;

    public Label Ranking => ranking;

    public static Node Piece() => Compose<LeagueStarClassView>(view =>
        Row(Icon("star", 20).Tint(Palette.Gold), Strong().Into(out view.ranking)).Gap(8).Named("StarRank"));
}
