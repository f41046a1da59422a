/*
 * Opening and closing change nothing, whether or not they are paired.
 */
namespace Limelight.Pending;

public static class PremiumPassRewardControl
{
    public static void Open() { }
    public static void Close() { }
}
