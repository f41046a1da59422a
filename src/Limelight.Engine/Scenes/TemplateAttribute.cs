namespace Limelight.Engine;

/// <summary>
/// Marks a static method as the builder of a template. The method takes the root <see cref="SceneObject"/>, or a component that is
/// added to the root for it, and may return the <see cref="Node"/> that becomes the root's child. The root is inactive until it returns.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class TemplateAttribute(string path) : Attribute
{
    public string Path => path;

    /// <summary>Widget fields that this layout leaves unset on purpose; the gallery reports any other.</summary>
    public string[] Absent { get; init; } = [];
}
