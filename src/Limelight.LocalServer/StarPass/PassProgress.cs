/*
 * Keeps experience and claimed rewards per player and pass run, and derives the tier from
 * experience on each request instead of storing it. StarPassCommands adds tier points or buys
 * tiers by raising Experience, then checks IsTaken before calling Take and granting the reward.
 */
namespace Limelight.LocalServer;

/// <summary>A player's standing in one star pass: experience from its start, the premium track, and the rewards taken.</summary>
public sealed class PassProgress
{
    public int Experience { get; set; }
    public bool Premium { get; set; }
    public List<TierRewards> Taken { get; set; } = [];

    /// <summary>
    /// The start time is part of the key, so a pass that runs again under the same code with a new
    /// start begins from nothing.
    /// </summary>
    public static PassProgress Of(Call call, StarPassData pass) => call.State<PassProgress>($"pass-{pass.code}-{pass.timeStartAt}");

    /// <summary>The experience from the start of the pass that a tier needs; tier 1 needs none.</summary>
    public static int CumulativeOf(Call call, short pass, int tier) =>
        call.Tables.Rows<FreePassRewardData>()
            .FirstOrDefault(row => row.starPassID == pass && row.passTier == tier)?.passCumulativeExperience ?? 0;

    /// <summary>
    /// If tier 2 needs 100 and tier 3 needs 250, 180 experience gives tier 2; passMaxTier caps the
    /// climb.
    /// </summary>
    public short TierIn(Call call, StarPassData pass)
    {
        short tier = 1;
        while (tier < pass.passMaxTier && Experience >= CumulativeOf(call, pass.code, tier + 1))
            tier++;
        return tier;
    }

    public bool IsTaken(int tier, bool premium) =>
        Taken.Find(row => row.tier == tier) is { } row && (premium ? row.premiumPassReward : row.freePassReward);

    /// <summary>
    /// Both tracks of a tier share one row, added on the first claim; taking again changes nothing
    /// and raises no error.
    /// </summary>
    public void Take(int tier, bool premium)
    {
        var row = Taken.Find(row => row.tier == tier);
        if (row is null)
            Taken.Add(row = new TierRewards { tier = (short)tier });
        if (premium)
            row.premiumPassReward = true;
        else
            row.freePassReward = true;
    }

    /// <summary>
    /// Experience is capped at 32767 to fit the reply's short, while the tier comes from the
    /// uncapped value.
    /// </summary>
    public StarPassStateInfo ToInfo(Call call, StarPassData pass) => new()
    {
        starPassID = pass.code,
        tier = TierIn(call, pass),
        experience = (short)Math.Min(Experience, short.MaxValue),
        premium = Premium,
        createdAt = pass.timeStartAt ?? 0,
        tierRewards =
            [.. Taken.Select(row =>
            new TierRewards { tier = row.tier, freePassReward = row.freePassReward, premiumPassReward = row.premiumPassReward })],
    };
}
