using Limelight.Ui.Look;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Battle;

/// <summary>One win range of the season's rewards: how many wins, and the rewards it brings.</summary>
public sealed class MusicBattleRewardItemView : View
{
    public const int Slots = 3;

    public sealed class Params
    {
        public List<MusicBattleRewardIconView.Params> param = [];
        public string? winText;

        public void Clear() => (param, winText) = ([], null);
    }

    readonly List<MusicBattleRewardIconView> items = [];
    Label winText = null!;
    SceneObject tile = null!;

    /// <summary>The empty cell of an odd table keeps its room and shows nothing.</summary>
    public void Refresh(Params p)
    {
        tile.SetActive(!string.IsNullOrEmpty(p.winText) || p.param.Any(slot => slot.isItem));
        winText.Text = p.winText;
        for (var i = 0; i < items.Count; i++)
            items[i].Refresh(i < p.param.Count ? p.param[i] : null);
    }

    public static Node Piece() => Compose<MusicBattleRewardItemView>(view => Box(Row(
                Heading().FontSize(20).Tint(Palette.Lime).Grow().Into(out view.winText),
                Row(Repeat(Slots, _ => MusicBattleRewardIconView.Piece().Into(view.items))).Gap(8).Named("Rewards"))
            .Gap(12).Pad(16, 8).OnTile().Fill().Named("Tile").Into(out view.tile))
        .Named("RewardItem"));
}
