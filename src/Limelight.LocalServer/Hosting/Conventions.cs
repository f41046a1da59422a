/*
 * Scans the given assemblies once, in the constructor, and sorts their static methods into
 * commands by name, hooks by event type and routes. After that the lookups are only read:
 * FindCommand yields the forms of a name, Raise runs an event's hooks, and MapRoutes lets each
 * route method add itself to the app.
 */
using System.Reflection;
using Microsoft.AspNetCore.Builder;

namespace Limelight.LocalServer;

/// <summary>Finds commands, hooks and routes, so that a feature adds them without editing a list.</summary>
sealed class Conventions
{
    const string CommandClassSuffix = "Commands";
    const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    readonly ILookup<string, Command> commands;
    readonly ILookup<Type, MethodInfo> hooks;
    readonly List<MethodInfo> routes;

    public Conventions(IEnumerable<Assembly> assemblies)
    {
        // Sorting types by name fixes the sequence of hooks with equal Order, because the later
        // OrderBy is stable.
        var methods = assemblies
            .SelectMany(assembly => assembly.GetTypes())
            .OrderBy(type => type.FullName, StringComparer.Ordinal)
            .SelectMany(type => type.GetMethods(Statics))
            .ToList();

        commands = methods.Where(IsCommand).ToLookup(CommandName, method => new Command(method), StringComparer.OrdinalIgnoreCase);
        hooks = methods.Where(method => method.IsDefined(typeof(OnAttribute)))
            .OrderBy(method => method.GetCustomAttribute<OnAttribute>()!.Order)
            .ToLookup(EventTypeOf);
        routes = methods.FindAll(method => method.IsDefined(typeof(RoutesAttribute)));

        // Forms are told apart by their number of values alone, so a tie stops the server at its
        // start.
        if (commands.FirstOrDefault(forms => forms.DistinctBy(form => form.ValueCount).Count() < forms.Count()) is { } twins)
            throw new InvalidOperationException($"Two forms of the command {twins.Key} take the same number of values.");
    }

    /// <summary>The forms of a command, which differ in their number of values; none when the command is missing.</summary>
    public IEnumerable<Command> FindCommand(string name) => commands[name];

    public void Raise(AnonymousCall call, object happening)
    {
        // The lookup takes the event's exact runtime type; an event without hooks does nothing,
        // and a hook that throws stops those after it.
        foreach (var hook in hooks[happening.GetType()])
            Invoke(hook, call, happening);
    }

    public void MapRoutes(WebApplication app, GameServer server)
    {
        foreach (var route in routes)
            Invoke(route, app, server);
    }

    /// <summary>
    /// Exceptions leave unwrapped, so callers can catch them by type, as GameServer.Transact does
    /// with StretchNeeded.
    /// </summary>
    public static object? Invoke(MethodInfo method, params object?[] arguments) =>
        method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null);

    static bool IsCommand(MethodInfo method) =>
        method.IsPublic
        && method.DeclaringType!.Name.EndsWith(CommandClassSuffix, StringComparison.Ordinal)
        && !method.IsDefined(typeof(OnAttribute))
        && method.GetParameters() is [var first, ..]
        && IsCall(first);

    /// <summary>
    /// ArenaCommands.StageStart becomes "Arena.StageStart".
    /// </summary>
    static string CommandName(MethodInfo method) => $"{method.DeclaringType!.Name[..^CommandClassSuffix.Length]}.{method.Name}";

    static Type EventTypeOf(MethodInfo hook) => hook.GetParameters() is [var call, var happening] && IsCall(call)
        ? happening.ParameterType
        : throw new InvalidOperationException($"The hook {hook.DeclaringType!.Name}.{hook.Name} must take a call and an event.");

    static bool IsCall(ParameterInfo parameter) => parameter.ParameterType.IsAssignableTo(typeof(AnonymousCall));
}
