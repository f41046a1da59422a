/*
 * Offers no shared instance, so ClearCache is reached only past a null check.
 */
namespace Limelight.Pending;

public sealed class ViewList
{
    public static ViewList? Instance => null;
    public void ClearCache() { }
}
