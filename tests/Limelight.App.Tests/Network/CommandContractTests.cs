using System.Reflection;
using Limelight.LocalServer;

namespace Limelight.App.Tests;

/// <summary>
/// Holds the game's commands and the local server's to one another: every call that the game can send has a server command of that name
/// taking as many values, and every server command is sent by some game command. A public static of a server's <c>…Commands</c> class
/// is a command that anybody can call, so a helper that slips out as one fails here too.
/// </summary>
public sealed class CommandContractTests : AppTest
{
    /// <summary>Server commands that no game command sends, and why they stay.</summary>
    static readonly Dictionary<string, string> unsentOnPurpose = new(StringComparer.OrdinalIgnoreCase)
    {
    };

    /// <summary>Game commands that the local server does not answer yet, and why the game never meets the gap.</summary>
    static readonly Dictionary<string, string> unservedForNow = new(StringComparer.Ordinal)
    {
        ["Account.checkQRCodeCouponUseAndProvide"] = "a coupon is read by a phone's camera; nothing in the desktop game sends it",
        ["Account.getUserData(long)"] = "nothing in the game asks for another player's data by id",
        ["Attendance.comebackAttendanceGetAndTake"] = "the server never offers a comeback, so the game never takes one",
        ["Store.useBurningTicket"] = "the server grants no boost tickets, so the store never gets as far as using one",
    };

    static Client Queue => Client.instance;

    public override void Dispose()
    {
        Queue.stopAll();
        Queue.pause(false);
        Client.accessToken = null;
        Client.userObjectID = 0;
        base.Dispose();
    }

    [Fact]
    public void Every_game_command_meets_a_server_command_with_as_many_values()
    {
        var server = ServerCommands();
        var faults = new List<string>();
        var excused = new List<string>();
        foreach (var (method, call) in GameCalls())
        {
            var name = $"{call.clazz}.{call.method}";
            var values = call.paramz?.Length ?? 0;
            var served = server.TryGetValue(name, out var forms) && forms.Contains(values);
            if (unservedForNow.ContainsKey(name) || unservedForNow.ContainsKey(Signature(method)))
                excused.Add(served ? $"{Describe(method)} is served now: take it off the list" : "");
            else if (forms is null)
                faults.Add($"{Describe(method)} sends {name}, which the server lacks");
            else if (!served)
                faults.Add($"{Describe(method)} sends {name} with {values} values; the server takes {string.Join(" or ", forms)}");
        }
        faults.AddRange(excused.Where(fault => fault != ""));
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
        Assert.Equal(unservedForNow.Count, excused.Count);
    }

    [Fact]
    public void Every_server_command_is_sent_by_a_game_command()
    {
        var sent = GameCalls().Select(found => $"{found.Call.clazz}.{found.Call.method}").ToHashSet(StringComparer.OrdinalIgnoreCase);
        var unsent = ServerCommands().Keys.Where(name => !sent.Contains(name) && !unsentOnPurpose.ContainsKey(name)).Order().ToList();
        Assert.Empty(unsent);
        Assert.DoesNotContain(unsentOnPurpose.Keys, sent.Contains);
    }

    /// <summary>Each public command method of the game, run with plain values and held in a paused queue, and the call it queued.</summary>
    static List<(MethodInfo Method, Client.NetworkHandler.Request Call)> GameCalls()
    {
        Client.userObjectID = UserId;
        Client.accessToken = Token;
        Queue.pause(true);
        var found = new List<(MethodInfo, Client.NetworkHandler.Request)>();
        foreach (var method in GameCommandMethods())
        {
            Queue.stopAll();
            Queue.pause(true);
            method.Invoke(null, [.. method.GetParameters().Select(PlainValue)]);
            var queued = Queue.Waiting.ToList();
            Assert.True(queued.Count == 1, $"{Describe(method)} queued {queued.Count} calls");
            found.Add((method, queued[0]));
        }
        Queue.stopAll();
        return found;
    }

    static IEnumerable<MethodInfo> GameCommandMethods() => typeof(ICommand).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(ICommand)))
        .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
        .Where(method => (method.IsPublic || method.IsAssembly) && !method.IsSpecialName && !method.IsDefined(typeof(System.Runtime.CompilerServices.CompilerGeneratedAttribute)))
        .OrderBy(Describe, StringComparer.Ordinal);

    const long UserId = 77;
    const string Token = "token";

    /// <summary>The server's commands by name, found as the server finds them: public statics of a <c>…Commands</c> class that take a call first.</summary>
    static Dictionary<string, List<int>> ServerCommands() => typeof(Call).Assembly.GetTypes()
        .Where(type => type.Name.EndsWith("Commands", StringComparison.Ordinal))
        .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.DeclaredOnly))
        .Where(method => method.GetParameters() is [var first, ..] && first.ParameterType.IsAssignableTo(typeof(AnonymousCall))
            && !method.IsDefined(typeof(OnAttribute)))
        .GroupBy(method => $"{method.DeclaringType!.Name[..^"Commands".Length]}.{method.Name}", StringComparer.OrdinalIgnoreCase)
        .ToDictionary(group => group.Key, group => group.Select(ValueCount).ToList(), StringComparer.OrdinalIgnoreCase);

    /// <summary>A signed-in command takes the player's id and token before its own values.</summary>
    static int ValueCount(MethodInfo command) =>
        command.GetParameters().Length - 1 + (command.GetParameters()[0].ParameterType == typeof(Call) ? 2 : 0);

    static object? PlainValue(ParameterInfo parameter)
    {
        var type = parameter.ParameterType;
        if (type == typeof(string))
            return "";
        if (type.IsArray)
            return Array.CreateInstance(type.GetElementType()!, 0);
        if (type.IsValueType)
            return Nullable.GetUnderlyingType(type) is null ? Activator.CreateInstance(type) : null;
        if (type.IsAssignableTo(typeof(Delegate)) || type.IsAbstract || type.IsInterface)
            return type.IsGenericType && type.GetGenericTypeDefinition() is var open
                && (open == typeof(IEnumerable<>) || open == typeof(IReadOnlyList<>) || open == typeof(IList<>) || open == typeof(ICollection<>)
                    || open == typeof(IReadOnlyCollection<>))
                ? Activator.CreateInstance(typeof(List<>).MakeGenericType(type.GetGenericArguments()))
                : null;
        return type.GetConstructor(Type.EmptyTypes) is { } plain ? plain.Invoke(null) : null;
    }

    static string Describe(MethodInfo method) => $"{method.DeclaringType!.Name}.{method.Name}";

    /// <summary>The name with the types of its values, which tells overloads apart.</summary>
    static string Signature(MethodInfo method) => $"{Describe(method)}(" + string.Join(",", method.GetParameters()
        .Where(parameter => !parameter.ParameterType.IsAssignableTo(typeof(Delegate)))
        .Select(parameter => parameter.ParameterType == typeof(long) ? "long" : parameter.ParameterType.Name)) + ")";
}
