/*
 * Compares two sets of methods found by reflection. GameCalls runs each game command with made-up
 * arguments against a paused Client queue and takes the request that it queued, while
 * ServerCommands groups the server's methods by name. The tests match the two by number of values,
 * by name and by where each value lands, and search the server methods' IL for parameters that are
 * never loaded. Exceptions are listed with a reason, and an entry in the unsent, unserved or
 * unread list fails once it no longer applies. Queue, player id and token are static, so Dispose
 * resets them.
 */
using System.Reflection;
using System.Reflection.Emit;
using Limelight.LocalServer;

namespace Limelight.App.Tests;

/// <summary>
/// Holds the game's commands and the local server's to one another: every call that the game can send has a server command of that name
/// taking as many values, each value lands on the server's parameter of the same name and type, the server reads every parameter, and
/// every server command is sent by some game command. A public static of a server's <c>…Commands</c> class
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
        ["Store.useBurningTicket"] = "the server grants no boost tickets, so the store never gets as far as using one",
    };

    /// <summary>Server parameters that the game sends and the server has no use for, and why.</summary>
    static readonly Dictionary<string, string> unreadOnPurpose = new(StringComparer.Ordinal)
    {
        ["AccountCommands.ChangeADID(platform)"] = "a phone's advertising id: the service keeps nothing of it",
        ["AccountCommands.ChangeADID(userId)"] = "a phone's advertising id: the service keeps nothing of it",
        ["AccountCommands.ChangeADID(value)"] = "a phone's advertising id: the service keeps nothing of it",
        ["AccountCommands.ChangeAuthentication(newChannel)"] = "the server has one channel, so a player's channel never changes",
        ["AccountCommands.CheckAppleID(authoricationCode)"] = "the server has no standing with Apple, so any code is answered alike",
        ["AccountCommands.CheckCorvanSSOReward(corvanid_token)"] = "the link that the token stands for is the one kept with the player",
        ["AccountCommands.DeleteAppleTokenData(accessToken)"] = "only Apple can take its token back, so the call is always refused",
        ["AccountCommands.DeleteAppleTokenData(authorizationCode)"] = "only Apple can take its token back, so the call is always refused",
        ["AccountCommands.DeleteAppleTokenData(userObjectID)"] = "only Apple can take its token back, so the call is always refused",
        ["AccountCommands.Login(channel)"] = "the server has one channel",
        ["AccountCommands.Login(immediately)"] = "a login is never queued behind another, so it is always immediate",
        ["AccountCommands.Login(versionString)"] = "the version is checked by the version call before the login",
        ["AccountCommands.LoginSNS(channel)"] = "the server has one channel",
        ["AccountCommands.LoginSNS(versionString)"] = "the version is checked by the version call before the login",
        ["ArenaCommands.StageComplete(leaderCardObjectID)"] = "an arena's play is scored without the cards' bonus",
        ["ArenaCommands.StageComplete(missionGood)"] = "no mission counts an arena's judgements",
        ["ArenaCommands.StageComplete(missionPerfect)"] = "no mission counts an arena's judgements",
        ["ArenaCommands.StageComplete(missionSPerfect)"] = "no mission counts an arena's judgements",
        ["ArenaCommands.StageComplete(missionVerify)"] = "no mission counts an arena's judgements",
        ["AttendanceCommands.CheckEventAttendanceInfo(attendanceGroup)"] = "an event's days are counted when they are taken, so the check has nothing to do",
        ["GameCommands.RehearsalStageComplete(collectCount)"] = "a rehearsal gathers nothing for the collect event",
        ["GameCommands.RehearsalStageComplete(leaderCardObjectID)"] = "a rehearsal earns no reward that the leader's card would raise",
        ["GameCommands.RehearsalStageComplete(missionGood)"] = "no mission counts a rehearsal's judgements",
        ["GameCommands.RehearsalStageComplete(missionPerfect)"] = "no mission counts a rehearsal's judgements",
        ["GameCommands.RehearsalStageComplete(missionSPerfect)"] = "no mission counts a rehearsal's judgements",
        ["GameCommands.RehearsalStageComplete(missionVerify)"] = "no mission counts a rehearsal's judgements",
        ["GameCommands.StageComplete(missionGood)"] = "the missions count the play's own judgements, which the completion sends as well",
        ["GameCommands.StageComplete(missionPerfect)"] = "the missions count the play's own judgements, which the completion sends as well",
        ["GameCommands.StageComplete(missionSPerfect)"] = "the missions count the play's own judgements, which the completion sends as well",
        ["PostBoxCommands.TakeAttachment(isLimited)"] = "the server knows from the letter itself whether it is a limited one",
        ["PostBoxCommands.TakeAttachmentSelectItem(isLimited)"] = "the server knows from the letter itself whether it is a limited one",
        ["PromotionCommands.GetGMEventInfo(version)"] = "no card intensify event runs on this server, whatever the game has",
        ["StarLeagueCommands.CorvanStageComplete(leaderCardObjectID)"] = "a star league's play is scored without the cards' bonus",
        ["StarLeagueCommands.CorvanStageComplete(missionGood)"] = "no mission counts a star league's judgements",
        ["StarLeagueCommands.CorvanStageComplete(missionPerfect)"] = "no mission counts a star league's judgements",
        ["StarLeagueCommands.CorvanStageComplete(missionSPerfect)"] = "no mission counts a star league's judgements",
        ["StoreCommands.BuyCardPack(description)"] = "a gift reaches the receiver at once, with no letter to carry the giver's words",
        ["StoreCommands.BuyHeadphone(description)"] = "a gift reaches the receiver at once, with no letter to carry the giver's words",
        ["StoreCommands.BuyRhythmPoint(description)"] = "a gift reaches the receiver at once, with no letter to carry the giver's words",
        ["StoreCommands.BuyRecommendItem(remainCount)"] = "the server keeps its own count of a limited row",
        ["StoreCommands.GetStoreCardPackPoint(loginState)"] = "the points are the same whether or not the game has just signed in",
    };

    /// <summary>Game parameters whose values the server reads under another name, and why.</summary>
    static readonly Dictionary<string, string> namedApart = new(StringComparer.Ordinal)
    {
        ["Store.getSelectArtistCardItem(groupCode)"] = "a group ticket is used by the same call as a card ticket, whose card code the server reads as the group's",
    };

    static Client Queue => Client.instance;

    public override void Dispose()
    {
        // The waiting calls are dropped before the pause is lifted; the other way round, a call
        // left by a failed test could still go out.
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
            // Null means that the server has no command of this name, while a list holds one count
            // for each overload. The two cases lead to different messages below.
            var forms = server.TryGetValue(name, out var found) ? found.Select(ValueCount).ToList() : null;
            var served = forms?.Contains(values) == true;
            // An entry may be the sent name or a signature; the signature excuses one overload
            // alone, as "Account.getUserData(long)" does. Each hit adds an item, an empty one if
            // the gap is still there, so that the hits can be counted at the end.
            if (unservedForNow.ContainsKey(name) || unservedForNow.ContainsKey(Signature(method)))
                excused.Add(served ? $"{Describe(method)} is served now: take it off the list" : "");
            else if (forms is null)
                faults.Add($"{Describe(method)} sends {name}, which the server lacks");
            else if (!served)
                faults.Add($"{Describe(method)} sends {name} with {values} values; the server takes {string.Join(" or ", forms)}");
        }
        faults.AddRange(excused.Where(fault => fault != ""));
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
        // Each entry must be hit exactly once. One whose game command was renamed or removed is
        // never hit, which leaves the count short and fails the test.
        Assert.Equal(unservedForNow.Count, excused.Count);
    }

    [Fact]
    public void Every_server_command_is_sent_by_a_game_command()
    {
        // Case is ignored because the game writes Account.login where the server's method is
        // Login.
        var sent = GameCalls().Select(found => $"{found.Call.clazz}.{found.Call.method}").ToHashSet(StringComparer.OrdinalIgnoreCase);
        var unsent = ServerCommands().Keys.Where(name => !sent.Contains(name) && !unsentOnPurpose.ContainsKey(name)).Order().ToList();
        Assert.Empty(unsent);
        // An entry has to leave the list as soon as the game does send its command.
        Assert.DoesNotContain(unsentOnPurpose.Keys, sent.Contains);
    }

    [Fact]
    public void Every_value_that_a_game_command_sends_meets_the_server_parameter_of_its_name_and_type()
    {
        var server = ServerCommands();
        var faults = new List<string>();
        // Marked gives each number and text a value of its own; with plain values, two swapped
        // parameters would look the same.
        foreach (var (method, call) in GameCalls(Marked))
        {
            var name = $"{call.clazz}.{call.method}";
            var values = call.paramz ?? [];
            // A missing command or a wrong number of values is the first test's business and is
            // passed over here, so one gap is not reported twice.
            if (!server.TryGetValue(name, out var forms) || forms.Find(form => ValueCount(form) == values.Length) is not { } command)
                continue;
            // Marked depends only on a parameter's type, name and position, so calling it again
            // gives the same values that the command was run with.
            var sources = method.GetParameters().Select(parameter => (parameter, Marked(parameter))).ToList();
            // Leaves out the call object, which the server supplies itself. TakeLast then drops
            // the id and token in front: with five values sent and three parameters left, the last
            // three values are paired with them.
            var parameters = command.GetParameters()[1..];
            foreach (var (parameter, value) in parameters.Zip(values.TakeLast(parameters.Length)))
                if (Mismatch(method, sources, parameter, value) is { } fault)
                    faults.Add($"{Describe(method)} sends {fault}");
        }
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    [Fact]
    public void Every_parameter_of_a_server_command_is_read()
    {
        // The leading call object is skipped, so a command may ignore it freely.
        var unread = ServerCommands().Values.SelectMany(forms => forms)
            .SelectMany(command => command.GetParameters().Skip(1).Where(parameter => !Reads(command, parameter))
                .Select(parameter => $"{command.DeclaringType!.Name}.{command.Name}({parameter.Name})"))
            .ToHashSet(StringComparer.Ordinal);
        // Works both ways: a parameter that is unread and not listed is a fault, and so is a
        // listed one that is now read or no longer exists.
        var faults = unread.Where(parameter => !unreadOnPurpose.ContainsKey(parameter)).Order(StringComparer.Ordinal)
            .Select(parameter => $"{parameter} is never read")
            .Concat(unreadOnPurpose.Keys.Where(parameter => !unread.Contains(parameter)).Select(parameter => $"{parameter} is read now: take it off the list"))
            .ToList();
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    /// <summary>
    /// What is wrong with a value that lands on a server parameter: it came from a parameter of another name, or is of another type.
    /// A list travels as its JSON text; a value that no parameter gave as it stands (a count looked up, a list written out) is held to
    /// its type alone.
    /// </summary>
    static string? Mismatch(MethodInfo method, List<(ParameterInfo Parameter, object? Value)> sources, ParameterInfo target, object? value)
    {
        // A null shows neither where it came from nor what type it had, so nothing can be held
        // against it.
        if (value is null)
            return null;
        // A boxed int? is simply an int, so the wrapper has to come off the expected type before
        // the two are compared.
        var expected = Nullable.GetUnderlyingType(target.ParameterType) ?? target.ParameterType;
        var sent = value.GetType();
        // Compared as text, so that a marker is still known after a change of number type: 421
        // given as an int and sent as a long reads "421" both times. A value that is no marker
        // gets an empty list and skips the check of names.
        var from = IsMarker(value) ? sources.Where(source => source.Value is { } given && IsMarker(given) && Text(given) == Text(value))
            .Select(source => source.Parameter).ToList() : [];
        // The names are compared only when exactly one parameter can be the source; with none or
        // several, the type check below decides alone.
        if (from is [var source] && !string.Equals(source.Name, target.Name, StringComparison.OrdinalIgnoreCase)
            && !namedApart.ContainsKey($"{Describe(method)}({source.Name})"))
            return $"its {source.Name} as the server's {target.Name}";
        // The server reads an enumeration from its number, and refuses one that the enumeration lacks.
        var fits = sent == expected || sent == typeof(string) && !expected.IsValueType
            || expected.IsEnum && IsWhole(sent);
        // Three things fit: the very same type, a string for any reference type, which covers
        // lists sent as JSON, and a whole number for an enumeration. Number types are not
        // interchangeable, so an int sent where the server takes a long is a fault.
        return fits ? null : $"{target.Name} as {sent.Name}; the server takes {expected.Name}";
    }

    /// <summary>
    /// A value that tells its parameter apart: each number and text differs from every other that the command is given, even once it
    /// is cast to a narrower number, so that where it lands shows where it came from. Flags, enumerations, lists and callbacks get
    /// plain values.
    /// </summary>
    static object? Marked(ParameterInfo parameter)
    {
        // Unwrapped so that an int? gets a marker too. PlainValue would give null for it, which
        // Mismatch lets pass unchecked.
        var type = Nullable.GetUnderlyingType(parameter.ParameterType) ?? parameter.ParameterType;
        // The second parameter, at position 1, has mark 42: 42 as a byte, 420 as a short, 421 as
        // an int, 422 as a long, 42.5 as a float and 42.25 as a double. The factor of ten leaves
        // room for the last digit that keeps the whole types apart.
        var mark = 41 + parameter.Position;
        return type switch
        {
            _ when type == typeof(string) => $"value of {parameter.Name}",
            _ when type == typeof(byte) => (byte)mark,
            _ when type == typeof(short) => (short)(mark * 10),
            _ when type == typeof(int) => mark * 10 + 1,
            _ when type == typeof(long) => mark * 10 + 2L,
            _ when type == typeof(float) => mark + 0.5f,
            _ when type == typeof(double) => mark + 0.25,
            _ => PlainValue(parameter),
        };
    }

    /// <summary>
    /// Flags and enumerations are left out: several parameters may share the value false or 0, so
    /// it cannot show its origin.
    /// </summary>
    static bool IsMarker(object value) => value is string or byte or short or int or long or float or double;

    static bool IsWhole(Type type) => type == typeof(byte) || type == typeof(short) || type == typeof(int) || type == typeof(long);

    static string Text(object value) => Convert.ToString(value, System.Globalization.CultureInfo.InvariantCulture)!;

    /// <summary>Whether the command's instructions load the parameter; a closure or an iterator loads it once, to keep it.</summary>
    static bool Reads(MethodInfo command, ParameterInfo parameter)
    {
        // A method without a body has no instructions, and its parameters then count as unread.
        var il = command.GetMethodBody()?.GetILAsByteArray() ?? [];
        // Position equals the argument number in IL only because server commands are static; in an
        // instance method, argument 0 would be the object itself.
        var index = parameter.Position;
        // Moves from instruction to instruction, never byte by byte, since a byte inside an
        // operand could look like an instruction that loads an argument.
        for (var at = 0; at < il.Length;)
        {
            short value = il[at++];
            // 0xFE opens a two-byte instruction. Followed by 0x09 it makes 0xFE09, which as a
            // short is -503, the form in which OpCode.Value holds it.
            if (value == 0xFE)
                value = unchecked((short)(0xFE00 | il[at++]));
            var op = OpCodesByValue[value];
            var operand = OperandSize(op, il, at);
            // Arguments 0 to 3 have instructions of their own; others carry their number in one
            // byte, or in two for the long form. Loading the address counts as reading, as that is
            // how a member of a struct parameter is called. Storing into the parameter does not
            // count.
            if (op == OpCodes.Ldarg_0 && index == 0 || op == OpCodes.Ldarg_1 && index == 1 || op == OpCodes.Ldarg_2 && index == 2
                || op == OpCodes.Ldarg_3 && index == 3
                || (op == OpCodes.Ldarg_S || op == OpCodes.Ldarga_S) && il[at] == index
                || (op == OpCodes.Ldarg || op == OpCodes.Ldarga) && BitConverter.ToInt16(il, at) == index)
                return true;
            at += operand;
        }
        return false;
    }

    /// <summary>
    /// Keyed by the same signed value that Reads puts together, for one-byte and two-byte
    /// instructions alike.
    /// </summary>
    static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!).ToDictionary(op => op.Value);

    /// <summary>
    /// Gives the bytes that follow an instruction, which Reads must step over exactly to stay
    /// aligned. A switch holds a count and then four bytes for each target, so three targets take 4
    /// + 4 * 3 = 16 bytes. What is not named here, such as tokens, long branches and 32-bit
    /// numbers, takes four.
    /// </summary>
    static int OperandSize(OpCode op, byte[] il, int at) => op.OperandType switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(il, at),
        _ => 4,
    };

    /// <summary>Each public command method of the game, run with plain values and held in a paused queue, and the call it queued.</summary>
    static List<(MethodInfo Method, Client.NetworkHandler.Request Call)> GameCalls() => GameCalls(PlainValue);

    static List<(MethodInfo Method, Client.NetworkHandler.Request Call)> GameCalls(Func<ParameterInfo, object?> valueOf)
    {
        // Set before any command runs, because signed-in commands put the id and token in front of
        // their own values.
        Client.userObjectID = UserId;
        Client.accessToken = Token;
        Queue.pause(true);
        var found = new List<(MethodInfo, Client.NetworkHandler.Request)>();
        foreach (var method in GameCommandMethods())
        {
            // Done anew for each method: the call before must be gone for the count below to be 1,
            // and the queue must be held when the next call joins it, or the call would be sent.
            Queue.stopAll();
            Queue.pause(true);
            method.Invoke(null, [.. method.GetParameters().Select(valueOf)]);
            // Copied out, because the next round empties the queue.
            var queued = Queue.Waiting.ToList();
            // Stops at the first command that queues nothing or more than one call for these
            // arguments, as there would be no single request to compare.
            Assert.True(queued.Count == 1, $"{Describe(method)} queued {queued.Count} calls");
            found.Add((method, queued[0]));
        }
        // Drops the last call as well, so none of the made-up requests is left waiting for the
        // server.
        Queue.stopAll();
        return found;
    }

    /// <summary>
    /// NonPublic is needed to find internal methods, and the filter then removes private ones.
    /// Property accessors go as special names, and local functions, which also count as internal,
    /// by their generated mark. Sorting by name keeps the faults in a steady order.
    /// </summary>
    static IEnumerable<MethodInfo> GameCommandMethods() => typeof(ICommand).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(ICommand)))
        .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
        .Where(method => (method.IsPublic || method.IsAssembly) && !method.IsSpecialName && !method.IsDefined(typeof(System.Runtime.CompilerServices.CompilerGeneratedAttribute)))
        .OrderBy(Describe, StringComparer.Ordinal);

    const long UserId = 77;
    const string Token = "token";

    /// <summary>The server's commands by name, found as the server finds them: public statics of a <c>…Commands</c> class that take a call first.</summary>
    static Dictionary<string, List<MethodInfo>> ServerCommands() => typeof(Call).Assembly.GetTypes()
        .Where(type => type.Name.EndsWith("Commands", StringComparison.Ordinal))
        .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.DeclaredOnly))
        .Where(method => method.GetParameters() is [var first, ..] && first.ParameterType.IsAssignableTo(typeof(AnonymousCall))
            && !method.IsDefined(typeof(OnAttribute)))
        .GroupBy(method => $"{method.DeclaringType!.Name[..^"Commands".Length]}.{method.Name}", StringComparer.OrdinalIgnoreCase)
        .ToDictionary(group => group.Key, group => group.ToList(), StringComparer.OrdinalIgnoreCase);

    /// <summary>A signed-in command takes the player's id and token before its own values.</summary>
    static int ValueCount(MethodInfo command) =>
        command.GetParameters().Length - 1 + (command.GetParameters()[0].ParameterType == typeof(Call) ? 2 : 0);

    /// <summary>
    /// Gives the emptiest value that a command can be run with: zero, false, an empty text or list,
    /// or null for a callback.
    /// </summary>
    static object? PlainValue(ParameterInfo parameter)
    {
        var type = parameter.ParameterType;
        // Needs a case of its own: string has no constructor without parameters and would end up
        // as null at the bottom.
        if (type == typeof(string))
            return "";
        if (type.IsArray)
            return Array.CreateInstance(type.GetElementType()!, 0);
        if (type.IsValueType)
            return Nullable.GetUnderlyingType(type) is null ? Activator.CreateInstance(type) : null;
        // An interface cannot be created, so the common collection interfaces get an empty List of
        // their element type. IEnumerable of int, for one, gets an empty list of int. Callbacks
        // and other abstract types get null.
        if (type.IsAssignableTo(typeof(Delegate)) || type.IsAbstract || type.IsInterface)
            return type.IsGenericType && type.GetGenericTypeDefinition() is var open
                && (open == typeof(IEnumerable<>) || open == typeof(IReadOnlyList<>) || open == typeof(IList<>) || open == typeof(ICollection<>)
                    || open == typeof(IReadOnlyCollection<>))
                ? Activator.CreateInstance(typeof(List<>).MakeGenericType(type.GetGenericArguments()))
                : null;
        // A concrete class, List included, is created empty if it has a public constructor without
        // parameters; otherwise the command gets null.
        return type.GetConstructor(Type.EmptyTypes) is { } plain ? plain.Invoke(null) : null;
    }

    /// <summary>
    /// Overloads share this text; where they must be told apart, Signature adds the types.
    /// </summary>
    static string Describe(MethodInfo method) => $"{method.DeclaringType!.Name}.{method.Name}";

    /// <summary>The name with the types of its values, which tells overloads apart.</summary>
    static string Signature(MethodInfo method) => $"{Describe(method)}(" + string.Join(",", method.GetParameters()
        .Where(parameter => !parameter.ParameterType.IsAssignableTo(typeof(Delegate)))
        .Select(parameter => parameter.ParameterType == typeof(long) ? "long" : parameter.ParameterType.Name)) + ")";
}
