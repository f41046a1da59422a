using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Limelight.LocalServer;

/// <summary>One command method: turns a call's values into its arguments, and what it returns into the reply's result.</summary>
sealed class Command
{
    const int IdentityValues = 2;

    readonly MethodInfo method;
    readonly ParameterInfo[] parameters;
    readonly bool isSignedIn;

    public Command(MethodInfo method)
    {
        this.method = method;
        parameters = method.GetParameters()[1..];
        isSignedIn = method.GetParameters()[0].ParameterType == typeof(Call);
    }

    public int ValueCount => parameters.Length + (isSignedIn ? IdentityValues : 0);

    public static JToken? ToResult(object? value) => value == null ? null : JToken.FromObject(value, WireJson.Serializer);

    /// <exception cref="FormatException">A value does not fit its parameter.</exception>
    public object?[] ReadArguments(JArray values) => [.. parameters.Zip(values.TakeLast(parameters.Length), ReadArgument)];

    public JToken? Run(AnonymousCall call, JArray values, object?[] arguments) =>
        ToResult(Conventions.Invoke(method, [isSignedIn ? SignIn(call, values) : call, .. arguments]));

    static Call SignIn(AnonymousCall call, JArray values) => values is [JValue { Value: long userId }, JValue { Value: string token }, ..]
        ? AccessTokens.Check(call, userId, token)
        : throw new Refusal(ResponseCode.ACCESSTOKEN_UNVALIDATE);

    static object? ReadArgument(ParameterInfo parameter, JToken value)
    {
        var type = parameter.ParameterType;
        try
        {
            // A list travels as its JSON text inside one string value.
            if (value.Type == JTokenType.String && type != typeof(string) && !type.IsValueType)
                value = JToken.Parse((string)value!);

            if (value.Type != JTokenType.Null)
                return value.ToObject(type, WireJson.Serializer);
            if (new NullabilityInfoContext().Create(parameter).WriteState == NullabilityState.Nullable)
                return null;
        }
        catch (Exception error) when (error is JsonException or ArgumentException or OverflowException or FormatException)
        {
            // The reader's message quotes the value, which may be a secret.
        }

        throw new FormatException($"bad value for {parameter.Name}");
    }
}
