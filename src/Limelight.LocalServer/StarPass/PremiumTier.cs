namespace Limelight.LocalServer;

/// <summary>A premium tier of a pass with the item that its reward stands for.</summary>
public sealed class PremiumTier : PremiumPassRewardData
{
    public int item;
}
