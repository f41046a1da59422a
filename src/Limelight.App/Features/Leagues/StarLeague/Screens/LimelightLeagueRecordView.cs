using Limelight.Ui.Look;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Leagues;

/// <summary>
/// The star league's week: the best score of each day's song, under the day's name, with today's name lit and underlined. Its
/// slots lead nowhere.
/// </summary>
public sealed class LimelightLeagueRecordView : LeagueRecordView
{
    public const int Days = 7;

    readonly List<Label> dayTexts = [];
    readonly List<Image> todayMarks = [];

    public sealed class LimelightParams : Params
    {
        public List<string> day = [];

        /// <summary>Today's place in the week, 0 for Monday; -1 while the week is not known.</summary>
        public int today = -1;
    }

    /// <summary>Whether the day at that place in the week is marked as today.</summary>
    public bool IsMarkedToday(int day) => todayMarks[day].Color.A > 0;

    protected override void OnRefresh(Params p)
    {
        if (p is not LimelightParams week)
            return;
        for (var i = 0; i < week.day.Count && i < dayTexts.Count; i++)
            dayTexts[i].Text = week.day[i];
        for (var i = 0; i < Days; i++)
        {
            dayTexts[i].Color = i == week.today ? Palette.Lime : Palette.Cyan;
            // Every day keeps the mark's room, so that the seven covers stand on one line.
            todayMarks[i].Color = i == week.today ? Palette.Lime : Color.Clear;
        }
    }

    public static Node Piece(float cover = 56) => Compose<LimelightLeagueRecordView>(view =>
        Body(view, Days, cover, withNames: false, day => Column(
                Caption().Centred().Tint(Palette.Cyan).Named($"Day{day}").Into(view.dayTexts),
                Box().Size(24, 3).Background(Color.Clear, 1.5f).Named("Today").Into(view.todayMarks))
            .Gap(2), gap: 8, linked: false));
}
