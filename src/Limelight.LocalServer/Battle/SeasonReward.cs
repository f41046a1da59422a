namespace Limelight.LocalServer;

/// <summary>A row of the season rewards with the items that its rewards stand for.</summary>
public sealed class SeasonReward : MusicBattleRewardData
{
    public int? item1, item2, item3;

    public bool Covers(int wins) => (winMin ?? 0) <= wins && (winMax is not { } most || wins <= most);

    public IEnumerable<(int Item, int Quantity)> Rewards() => Grants.Filled((item1, quantity1), (item2, quantity2), (item3, quantity3));
}
