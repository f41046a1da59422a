namespace Limelight.LocalServer;

/// <summary>
/// A player's advert rewards: when each type was last paid, which starts its cool time, a free play that a watched advert has
/// earned and not yet used, and the clear whose rhythm points an advert may pay once more.
/// </summary>
public sealed class AdvertRewards
{
    /// <summary>The time of each type's last reward, in Unix milliseconds, by advert type.</summary>
    public Dictionary<int, long> PaidAt { get; set; } = [];

    public bool FreePlayOwed { get; set; }

    /// <summary>The rhythm points of the last clear, and whether an advert has paid them once more.</summary>
    public int LastClearPoints { get; set; }
    public bool LastClearRepaid { get; set; }

    [On]
    static void RememberClear(Call call, StageCleared stage)
    {
        if (stage.Mode != StageCleared.PlayMode.Normal)
            return;
        var rewards = call.State<AdvertRewards>();
        rewards.LastClearPoints = stage.Rewards.Where(reward => reward.tag == StageRewards.ClearTag).Sum(reward => reward.quantity);
        rewards.LastClearRepaid = false;
    }
}
