namespace Limelight.Foundation;

/// <summary>A key of the event bus that carries nothing. A restart drops all listeners of these keys.</summary>
public sealed record BusKey(string Name)
{
    sealed record Parameterless(Action Listener)
    {
        public void Receive(object[]? _) => Listener();
    }

    public void Add(Action listener) => Add(new Parameterless(listener).Receive);

    public void Add(Action<object[]?> listener) => BroadcastTunnel<string, object[]?>.Add(Name, listener);

    public bool Remove(Action listener) =>
        BroadcastTunnel<string, object[]?>.RemoveFirst(Name, added => added?.Target is Parameterless own && own.Listener == listener);

    public bool Remove(Action<object[]?> listener) => BroadcastTunnel<string, object[]?>.Remove(Name, listener);

    public void Notify() => BroadcastTunnel<string, object[]?>.Notify(Name, null);

    public static implicit operator string(BusKey key) => key.Name;
}

/// <summary>A key of the event bus together with the type of its payload.</summary>
public sealed record BusKey<T>(string Name)
{
    public void Add(Action<T> listener) => BroadcastTunnel<string, T>.Add(Name, listener);

    public bool Remove(Action<T> listener) => BroadcastTunnel<string, T>.Remove(Name, listener);

    public void Notify(T value) => BroadcastTunnel<string, T>.Notify(Name, value);

    public static implicit operator string(BusKey<T> key) => key.Name;
}
