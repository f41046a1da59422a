/*
 * Exposes no web view, so callers must test root for null.
 */
namespace Limelight.Pending;

public static class WebviewManager
{
    public static WebviewRoot? root => null;
}
