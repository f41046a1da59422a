namespace Limelight.Network;

/// <summary>Listeners that are told of a value in the order of their registration.</summary>
public sealed class ClientObserverSimple<T>
{
    readonly List<Action<T>> listeners = [];

    public bool IsEmpty => listeners.Count == 0;

    public void regist(Action<T> listener) => listeners.Add(listener);

    public bool unregist(Action<T> listener) => listeners.Remove(listener);

    public void unregistAll() => listeners.Clear();

    public void notifyAll(T value)
    {
        // A failure handler may restart the game, which unregisters it.
        foreach (var listener in listeners.ToArray())
            listener(value);
    }
}
