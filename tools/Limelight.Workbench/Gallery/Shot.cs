using System.Reflection;

namespace Limelight.Workbench;

/// <summary>One picture of the gallery: a template as a sample fills it, or as it is built when it has no sample.</summary>
sealed record Shot(string Template, MethodInfo? Sample, Type Needs, double Seconds, string[] Allows)
{
    public const double DefaultSeconds = 1;

    public string Name => Sample is null ? Template : $"{Template}.{Sample.Name}";
    public string FileName => $"{Name.Replace('/', '-')}.png";

    /// <summary>Whether the sample goes through the game to open its screen, and so leaves the game changed.</summary>
    public bool OpensItself =>
        Sample?.GetParameters().All(parameter => parameter.ParameterType.IsAssignableTo(typeof(ScreenDriver))) == true;

    public static List<Shot> FindAll()
    {
        const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        Templates.Register(typeof(LocaleControl).Assembly);
        Templates.Register(typeof(Shot).Assembly);
        List<Shot> sampled =
        [
            .. from method in Convention.Types.SelectMany(type => type.GetMethods(Statics))
               from sample in method.GetCustomAttributes<SampleAttribute>()
               select new Shot(sample.Template, method, sample.Needs, sample.Seconds, sample.Allows),
        ];
        var bare = Templates.All.Select(template => template.Path).Except(sampled.Select(shot => shot.Template))
            .Select(path => new Shot(path, null, typeof(WithTables), DefaultSeconds, []));
        return [.. sampled.Concat(bare).OrderBy(shot => shot.Name, StringComparer.Ordinal)];
    }
}
