namespace Limelight.LocalServer;

/// <summary>A free tier of a pass with the item that its reward stands for.</summary>
public sealed class FreeTier : FreePassRewardData
{
    public int item;
}
