using Limelight.Network;

namespace Limelight.Features.Wallet;

/// <summary>Holds the card that a first clear rewards, and the re-rolls left before the player takes it.</summary>
public sealed partial class CardRefreshControl(int refreshMaxCount)
{
    readonly int _refreshMaxCount = refreshMaxCount;
    int _remainRefreshCardCount = refreshMaxCount;
    Game.FirstClearReward? _firstClearReward;
    long _gotchaCardObjectID;

    public int RemainRefreshCardCount { get => _remainRefreshCardCount; set => _remainRefreshCardCount = value; }

    public Game.FirstClearReward? FirstClearReward => _firstClearReward;

    public bool HasFirstClearReward => _firstClearReward is not null;

    /// <summary>The pending grant that the player finally claims.</summary>
    public long GotchaCardObjectID => _gotchaCardObjectID;

    public void SetFirstClearReward(Game.FirstClearReward firstClearReward, long cardObjectID) =>
        (_firstClearReward, _gotchaCardObjectID) = (firstClearReward, cardObjectID);

    /// <summary>The grant id stays.</summary>
    public void Reset() => (_firstClearReward, _remainRefreshCardCount) = (null, _refreshMaxCount);
}
