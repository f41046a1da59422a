namespace Limelight.Workbench;

/// <summary>
/// Marks a static method that fills a template with lifelike data for the gallery; the method's name names that state. Its parameters are
/// given by type: the template's root, a component in it, and the driver. One that takes only the driver opens the screen by itself.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class SampleAttribute(string template) : Attribute
{
    /// <summary>The one template of a component's class, so that the sample names the class rather than the template's path.</summary>
    public SampleAttribute(Type component)
        : this(Templates.PathOf(component))
    {
    }

    /// <summary>The template's path. A sample that opens its screen by itself may give any name.</summary>
    public string Template => template;

    /// <summary>The <see cref="IBackstage"/> that the sample stands on.</summary>
    public Type Needs { get; init; } = typeof(WithTables);

    /// <summary>How long clips and tweens run before the picture is taken.</summary>
    public double Seconds { get; init; } = Shot.DefaultSeconds;

    /// <summary>Faults that contain one of these texts are meant, such as a ticker's clipped text.</summary>
    public string[] Allows { get; init; } = [];
}
