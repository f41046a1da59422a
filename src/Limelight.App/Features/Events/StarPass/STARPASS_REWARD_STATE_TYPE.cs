namespace Limelight.Features.Events;

/// <summary>Where one tier reward of a star pass stands for the player.</summary>
public enum STARPASS_REWARD_STATE_TYPE
{
    /// <summary>The tier is not reached yet.</summary>
    Lock = 0,

    /// <summary>Taken.</summary>
    Complete = 1,

    /// <summary>Ready to be claimed.</summary>
    ActiveReward = 2,

    /// <summary>The tier has no such reward.</summary>
    Empty = 3,
}
