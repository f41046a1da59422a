/*
 * Draws one gold label whose text arrives ready formatted:
 * LobbyScene.GetMonthlyAchievementViewData makes the Params, and RefreshMonthlyAchievement copies
 * its text as it is, doing nothing before the label exists.
 */
using Limelight.Ui.Look;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Lobby;

/// <summary>How many songs the player has achieved this month.</summary>
public sealed class LobbyMonthlyAchievementView : View
{
    Label? count;

    public sealed class Params
    {
        public string? achievementMusicCount;
    }

    public static Node Piece() => Compose<LobbyMonthlyAchievementView>(view => Strong().Tint(Palette.Gold).Into(out view.count));

    public void RefreshMonthlyAchievement(Params p) => count?.Text = p.achievementMusicCount;
}
