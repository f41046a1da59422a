/*
 * Stores a gauge value as given, with no clamping or redraw on change.
 */
namespace Limelight.Pending;

public class GaugeFrame : ManagedComponent
{
    public float Value { get; set; }
}
