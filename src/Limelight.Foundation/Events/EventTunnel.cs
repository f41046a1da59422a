namespace Limelight.Foundation;

/// <summary>A bus with a single receiver per key.</summary>
public static class EventTunnel<TKey, TValue> where TKey : notnull
{
    static readonly Dictionary<TKey, Action<TValue>> map = [];

    public static void Send(TKey key, TValue param) => map.GetValueOrDefault(key)?.Invoke(param);

    /// <summary>Fails when the key already has a receiver.</summary>
    public static void Regist(TKey key, Action<TValue> receiver) => map.Add(key, receiver);

    public static bool Unregist(TKey key) => map.Remove(key);

    public static void UnregistAll() => map.Clear();
}
