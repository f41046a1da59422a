using System.Globalization;
using Limelight.Ui.Look;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Songs;

/// <summary>The star league's standing and the time that is left of it.</summary>
public sealed class SelectMusicLeagueView : View
{
    internal Label remainingTime = null!, ranking = null!, totalScore = null!;

    public Label RemainingTime => remainingTime;
    public Label Ranking => ranking;
    public Label TotalScore => totalScore;

    public static Node Piece() => Compose<SelectMusicLeagueView>(view => Row(
            Figure(LocaleCodes.SELECT_MUSIC_LEAGUE_RANK, Strong().Named("Ranking").Into(out view.ranking)),
            Figure(LocaleCodes.SELECT_MUSIC_LEAGUE_SCORE, Strong().Named("TotalScore").Into(out view.totalScore)),
            Row(Icon("clock", 18).Tint(Palette.Muted), Strong().Named("RemainingTime").Into(out view.remainingTime)).Gap(6))
        .Gap(24).Pad(16, 8).OnPanel());

    public void UpdateRemainingTime(TimeSpan span) => remainingTime.Text = FormatRemaining(span);

    public static string FormatRemaining(TimeSpan span) =>
        string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}:{2:D2}:{3:D2}", span.Days, span.Hours, span.Minutes, span.Seconds);
}
