/*
 * Shows either the player's place and score or a notice that no season is running, chosen by the
 * period flag that the caller passes to Refresh.
 */
using Limelight.Ui.Look;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Stage;

/// <summary>The player's own place and score in the shown season.</summary>
public sealed class WorldRecordMyItemView : View
{
    public sealed class Params
    {
        public long score;
        public int rank = -1;
        public bool period;
    }

    public Label rank = null!, score = null!, notAvailable = null!;
    public SceneObject available = null!;

    public void Refresh(Params p)
    {
        // The two parts are exclusive. Outside a season the old place and score stay in their
        // labels, hidden with their container.
        available.SetActive(p.period);
        notAvailable.SceneObject.SetActive(!p.period);
        if (!p.period)
            return;
        // Scores below 1 count as no record.
        score.Text = p.score < 1 ? LocaleControl.GetString(LocaleCodes.NO_RECORD) : ((int)p.score).ToCommaSeparatedStringI(3);
        // The rank is counted from zero, so 0 reads "1"; -1 means unplaced and reads "-".
        rank.Text = p.rank == -1 ? "-" : (p.rank + 1).ToCommaSeparatedStringI(3);
    }

    public static Node Piece() => Compose<WorldRecordMyItemView>(view => Row(
            Column(Caption(LocaleCodes.WORLD_RECORD_MY_PLACE), TitleText().Tint(Palette.Cyan).Into(out view.rank)).Gap(0),
            Column(Caption(LocaleCodes.WORLD_RECORD_MY_SCORE), TitleText().Tint(Palette.Gold).Into(out view.score)).Gap(0)).Gap(32)
        .Named("Available").Into(out view.available)
        .Holding(Strong(LocaleCodes.WORLD_RECORD_NOT_RUNNING).Tint(Palette.Muted).Floating().Into(out view.notAvailable).Hidden()));
}
