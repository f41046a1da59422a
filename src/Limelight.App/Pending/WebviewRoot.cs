/*
 * Reads as hidden with no page to go back to; Back and Hide change nothing.
 */
namespace Limelight.Pending;

public sealed class WebviewRoot
{
    public bool IsShow => false;
    public bool CanGoBack => false;
    public void Back() { }
    public void Hide() { }
}
