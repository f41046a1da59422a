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
                return Checked(type, value.ToObject(type, WireJson.Serializer), value);
            if (new NullabilityInfoContext().Create(parameter).WriteState == NullabilityState.Nullable)
                return null;
        }
        catch (Exception error) when (error is JsonException or ArgumentException or OverflowException or FormatException)
        {
            // The reader's message quotes the value, which may be a secret.
        }

        throw new FormatException($"bad value for {parameter.Name}");
    }

    // The reader rounds 1.5 into a whole number and takes any number for an enumeration. The game sends neither.
    static object? Checked(Type type, object? read, JToken value)
    {
        var plain = Nullable.GetUnderlyingType(type) ?? type;
        bool isWhole = plain.IsEnum || plain.IsPrimitive && plain != typeof(float) && plain != typeof(double) && plain != typeof(bool);
        if (isWhole && value.Type == JTokenType.Float)
            throw new FormatException("a fraction for a whole number");
        if (plain.IsEnum && read != null && !plain.IsDefined(typeof(FlagsAttribute), false) && !Enum.IsDefined(plain, read))
            throw new FormatException("a value that the enumeration lacks");
        return read;
    }
}
