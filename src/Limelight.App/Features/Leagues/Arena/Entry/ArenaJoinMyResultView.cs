/*
 * Shows the class, place and score that ArenaJoinPopup passes in. The popup takes the cleared
 * Param from GetDisposeParam, fills it and gives it to SetMyResult, which writes the labels. Piece
 * has to build the view first, as it sets the fields written there.
 */
using System.Globalization;
using Limelight.Ui.Look;
using Limelight.Ui.Toolkit;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Leagues;

/// <summary>The player's weekly league of last week, in the arena's entry: class, place and score.</summary>
public sealed class ArenaJoinMyResultView : View
{
    public sealed class Param
    {
        public LeagueWeeklyClass? myClass;
        public int rank;
        public long score;

        public void Dispose() => (myClass, rank, score) = (null, 0, 0);
    }

    SpritesComponent leagueClassSprites = null!;
    Label titleText = null!, rankText = null!, scoreText = null!;
    SymbolLabelItem leagueTrophy = null!;
    Param? param;

    /// <summary>
    /// Hands out the same object each time, emptied, so no value of an earlier showing is left in
    /// it.
    /// </summary>
    public Param GetDisposeParam()
    {
        param ??= new Param();
        param.Dispose();
        return param;
    }

    public void SetMyResult(Param? p)
    {
        if (p is null)
            return;
        titleText.Text = LocaleControl.GetString(LocaleCodes.ARENA_JOIN_MYLEAGUE_TITLE);
        // Without a class the trophy stays as it was, while place and score are still written.
        if (p.myClass is { } weekly)
            leagueTrophy.SetData(leagueClassSprites.GetSprite((int)weekly), ArenaControl.GetLeagueClassName(weekly));
        rankText.Text = PlaceText(p.rank);
        scoreText.Text = LocaleControl.Format(LocaleCodes.ARENA_JOIN_MYLEAGUE_SCORE, p.score.ToString("n0", CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Places 1 to 3 have texts of their own; any other number, 0 included, goes into the common
    /// format, so 4 is passed on as "4".
    /// </summary>
    public static string PlaceText(int rank) => rank switch
    {
        1 => LocaleControl.GetString(LocaleCodes.ARENA_JOIN_MYLEAGUE_FIRST_CLASS),
        2 => LocaleControl.GetString(LocaleCodes.ARENA_JOIN_MYLEAGUE_SECOND_CLASS),
        3 => LocaleControl.GetString(LocaleCodes.ARENA_JOIN_MYLEAGUE_THIRD_CLASS),
        _ => LocaleControl.Format(LocaleCodes.ARENA_JOIN_MYLEAGUE_CLASS, rank.ToString(CultureInfo.InvariantCulture)),
    };

    /// <summary>
    /// The sprites are listed from class 0 upwards, so that a class's number is also its index in
    /// the list.
    /// </summary>
    public static Node Piece() => Compose<ArenaJoinMyResultView>(view => PanelOf(
            Caption().Into(out view.titleText),
            SymbolLabelItem.Piece(56).Into(out view.leagueTrophy),
            SpriteList(Enumerable.Range(0, LeagueClassView.LeagueClasses).Select(index => $"rewards/class-{index}"))
                .Into(out view.leagueClassSprites),
            Strong().Tint(Palette.Gold).Into(out view.rankText),
            Caption().Into(out view.scoreText))
        .Gap(8).Width(300).Named("MyResult"));
}
