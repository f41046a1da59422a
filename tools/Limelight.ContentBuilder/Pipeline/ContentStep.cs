namespace Limelight.ContentBuilder;

/// <summary>Turns one kind of source into files. Every subclass in this assembly takes part in the build.</summary>
public abstract class ContentStep
{
    const string CodeResources = "code/";

    public virtual BuildStage Stage => BuildStage.Media;

    /// <summary>
    /// The folders whose code decides this step's results: by default the one named like the end of its namespace.
    /// "Limelight.Charts" names the chart library.
    /// </summary>
    protected virtual IEnumerable<string> Code => [GetType().Namespace!.Split('.')[^1]];

    /// <summary>Lists the jobs. This runs at every build, so the work belongs in the jobs.</summary>
    public abstract IEnumerable<ContentJob> Plan(BuildContext context);

    public static IReadOnlyList<ContentStep> FindAll() =>
    [
        .. typeof(ContentStep).Assembly.GetExportedTypes()
            .Where(type => type.IsSubclassOf(typeof(ContentStep)) && !type.IsAbstract)
            .OrderBy(type => type.FullName, StringComparer.Ordinal)
            .Select(type => (ContentStep)Activator.CreateInstance(type)!),
    ];

    internal string HashCode()
    {
        var assembly = typeof(ContentStep).Assembly;
        var files = assembly.GetManifestResourceNames()
            .Where(name => Code.Any(folder => name.Replace('\\', '/').StartsWith($"{CodeResources}{folder}/", StringComparison.Ordinal)))
            .Order(StringComparer.Ordinal);
        return Hashes.Of(files.Select(name => Hashes.Of(assembly.GetManifestResourceStream(name)!)));
    }
}
