/*
 * Builds the tree of the league hub: a row with tabs, new mark, clock and help button, above one
 * box in which the three league views share the same space. The weekly view starts visible and the
 * others hidden, until SetLeagueView picks one.
 */
using Limelight.Ui.Look;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Leagues;

public sealed partial class LeaguePopup
{
    const float TabWidth = 176;

    [Template(Folder + TemplatePath)]
    static Node Layout(LeaguePopup popup) => Dialog.Large(popup,
        Row(TabBar(Repeat(Tabs, Tab(popup))),
            Box(NewDot()).Size(12).Named("ArenaNewMark").Into(out popup.arenaNewMark).Hidden(),
            Spacer(),
            Caption().Into(out popup.today),
            IconButton("help").OnClickObject(popup.OnHelp).Named("Help").Into(out popup.btnHelp).Hidden()).Gap(16),
        Box(WeeklyLeagueView.Piece().Into(out popup.weeklyLeague).Fill(),
                LimelightLeagueView.Piece().Into(out popup.limelightLeague).Fill().Hidden(),
                ArenaView.Piece().Into(out popup.arena).Fill().Hidden())
            .Grow().AlignSelf(Alignment.Stretch));

    /// <summary>
    /// The tab's number becomes the name of its scene object, and RefreshButtons parses that name
    /// to learn which tab reported. Renaming the node would make the tab stop switching views.
    /// </summary>
    static Func<int, Node> Tab(LeaguePopup popup) => tab =>
        // Each tab keeps its width, so that a lone weekly league is one tab and not a bar.
        TabButton().Named(tab.ToString(System.Globalization.CultureInfo.InvariantCulture)).Width(TabWidth)
        .Into(out popup.leagueButtons[tab]).Into(out popup.leagueButtonText[tab])
        .With<Toggle>(toggle => toggle.ValueChanged = _ => popup.RefreshButtons(toggle));
}
