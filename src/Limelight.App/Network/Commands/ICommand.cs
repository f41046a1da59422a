using Newtonsoft.Json.Linq;
using Handle = Limelight.Network.Client.NetworkHandler;

namespace Limelight.Network;

/// <summary>
/// The base of the command classes. A command queues one call and returns its handle; its callback gets that handle and the decoded
/// reply. A failure reaches the callback only if <see cref="Features.Accounts.ApiExceptControl"/> hands it back, and then with null or default values.
/// </summary>
public abstract class ICommand
{
    protected static readonly Client client;

    // Every command starts with Call or Anonymous, which is what makes this run before the first one is queued.
    static ICommand()
    {
        client = Client.instance;
        PushedEvents.Register();
    }

    /// <summary>A call of the signed-in player, named as "Class.method". Their id and current token go before the values.</summary>
    private protected static Draft Call(string command, params ReadOnlySpan<object?> values) =>
        new(command, [Client.userObjectID, Client.accessToken, .. values]);

    /// <summary>A call that sends the values alone.</summary>
    private protected static Draft Anonymous(string command, params ReadOnlySpan<object?> values) => new(command, [.. values]);

    /// <summary>A list travels as its JSON text, in one value.</summary>
    private protected static string JsonText<T>(IEnumerable<T>? list) => WireJson.Write(list);

    /// <summary>One member of a successful call's result.</summary>
    private protected static T? Member<T>(Handle handle, string key) => handle.isSucceed ? AnyMember<T>(handle, key) : default;

    /// <summary>One member of the result, whatever the call's code.</summary>
    private protected static T? AnyMember<T>(Handle handle, string key) => WireJson.Read<T>((handle.response?.result as JObject)?[key]);

    /// <summary>A call that is not queued yet.</summary>
    private protected readonly record struct Draft(string Command, object?[] Values, bool IgnoresAssets = false, bool IsUrgent = false)
    {
        /// <summary>Asks for an answer even if the installed data tables are out of date.</summary>
        public Draft IgnoringAssets(bool ignores = true) => this with { IgnoresAssets = ignores };

        public Draft AtFront(bool isUrgent) => this with { IsUrgent = isUrgent };

        public Handle Send(Action<Handle>? completion)
        {
            var names = Command.Split('.');
            return IsUrgent
                ? client.requestFront(completion, IgnoresAssets, names[0], names[1], Values)
                : client.request(completion, IgnoresAssets, names[0], names[1], Values);
        }

        /// <summary>Hands on the result of a successful call.</summary>
        public Handle Fetch<T>(Action<Handle, T?>? callback) => Fetch(callback, handle => handle.ReadResult<T>());

        /// <summary>Hands on the result of any reply that has one.</summary>
        public Handle FetchAny<T>(Action<Handle, T?>? callback) => Fetch(callback, handle => handle.ReadAnyResult<T>());

        /// <summary>
        /// Hands on what <paramref name="read"/> makes of the reply. It runs without a callback too, for its side effects.
        /// </summary>
        public Handle Fetch<T>(Action<Handle, T>? callback, Func<Handle, T> read) => Send(handle =>
        {
            var value = read(handle);
            callback?.Invoke(handle, value);
        });
    }
}
