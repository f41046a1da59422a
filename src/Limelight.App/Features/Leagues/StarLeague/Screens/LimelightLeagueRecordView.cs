using Limelight.Ui.Look;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Leagues;

/// <summary>The star league's week: the best score of each day's song, under the day's name. Its slots lead nowhere.</summary>
public sealed class LimelightLeagueRecordView : LeagueRecordView
{
    public const int Days = 7;

    readonly List<Label> dayTexts = [];

    public sealed class LimelightParams : Params
    {
        public List<string> day = [];
    }

    protected override void OnRefresh(Params p)
    {
        if (p is not LimelightParams week)
            return;
        for (var i = 0; i < week.day.Count && i < dayTexts.Count; i++)
            dayTexts[i].Text = week.day[i];
    }

    public static Node Piece(float cover = 56) => Compose<LimelightLeagueRecordView>(view =>
        Body(view, Days, cover, withNames: false, day => Caption().Centred().Tint(Palette.Cyan).Named($"Day{day}").Into(view.dayTexts),
            gap: 8, linked: false));
}
