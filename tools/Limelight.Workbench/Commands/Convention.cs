namespace Limelight.Workbench;

/// <summary>Finds the workbench's classes of a kind, so that no list of them has to be kept.</summary>
static class Convention
{
    public static IEnumerable<Type> Types => typeof(Convention).Assembly.GetTypes().OrderBy(type => type.Name, StringComparer.Ordinal);

    public static List<T> Create<T>() =>
        [.. Types.Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T))).Select(type => (T)Activator.CreateInstance(type)!)];
}
