namespace Limelight.Network;

/// <summary>Listeners by key.</summary>
public sealed class ClientObserver<K, V> where K : notnull
{
    readonly Dictionary<K, ClientObserverSimple<V>> map = [];

    public void regist(K key, Action<V> listener)
    {
        if (!map.TryGetValue(key, out var listeners))
            map[key] = listeners = new();
        listeners.regist(listener);
    }

    public bool unregist(K key, Action<V> listener)
    {
        if (!map.TryGetValue(key, out var listeners) || !listeners.unregist(listener))
            return false;
        if (listeners.IsEmpty)
            map.Remove(key);
        return true;
    }

    public bool unregistAllByKey(K key) => map.Remove(key);

    public void unregistAll() => map.Clear();

    public void notify(K key, V value) => map.GetValueOrDefault(key)?.notifyAll(value);

    public void notifyAll(V value)
    {
        foreach (var listeners in map.Values)
            listeners.notifyAll(value);
    }
}
