/*
 * Pairs an arena class's sprite with its name in one trophy item, which Piece builds and SetTrophy
 * fills.
 */
using Limelight.Ui.Toolkit;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Leagues;

/// <summary>The arena class's trophy with its name.</summary>
public sealed class ArenaClassView : View
{
    SpritesComponent trophySprits = null!;
    SymbolLabelItem trophy = null!;

    /// <summary>
    /// The number is both the sprite's index and the enum's value, so the sprites must stand in the
    /// order of ArenaWeeklyClass.
    /// </summary>
    public void SetTrophy(int arenaClass) =>
        trophy.SetData(trophySprits.GetSprite(arenaClass), ArenaControl.GetArenaClassName((ArenaWeeklyClass)arenaClass));

    public void SetTrophy(ArenaWeeklyClass arenaClass) => SetTrophy((int)arenaClass);

    public static Node Piece(float size = 56) => Compose<ArenaClassView>(view => Row(
            SymbolLabelItem.Piece(size).Into(out view.trophy),
            SpriteList("rewards/class-14").Into(out view.trophySprits))
        .Named("ArenaClass"));
}
