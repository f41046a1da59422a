namespace Limelight.ContentBuilder;

/// <summary>A unit of work that is repeated only when its inputs or its step's code change.</summary>
/// <param name="Name">Unique within the step; as a rule the path of the main source.</param>
/// <param name="Inputs">Everything else that the result depends on: hashes of sources, or short texts.</param>
/// <param name="Make">Makes the files. Runs on any thread, and gives the same bytes for the same inputs.</param>
public sealed record ContentJob(string Name, IReadOnlyList<string> Inputs, Func<IEnumerable<ContentFile>> Make)
{
    /// <summary>False for work that is quicker to repeat than to keep in the shared cache.</summary>
    public bool IsExpensive { get; init; } = true;
}
