using System.Collections;

namespace Limelight.Network;

// The order in which calls go out, and who hears of their end.
public sealed partial class Client
{
    readonly LinkedList<NetworkHandler> handlerQueue = [];

    /// <summary>Tells the current poll task from one that was stopped but still waits for its call in flight.</summary>
    int pollGeneration;

    public bool isWork { get; private set; }

    public bool isPaused { get; private set; }

    public NetworkHandler request(Action<NetworkHandler>? callback, bool ignoreAsset, string clazz, string method, object?[]? paramz) =>
        request(callback, null, ignoreAsset, clazz, method, paramz);

    public NetworkHandler request(
        Action<NetworkHandler>? callback, string? clazzVersion, bool ignoreAsset, string clazz, string method, object?[]? paramz) =>
        Enqueue(new(new(callback, clazzVersion, ignoreAsset, clazz, method, paramz)), atFront: false);

    public NetworkHandler requestFront(Action<NetworkHandler>? callback,
        bool ignoreAsset, string clazz, string method, object?[]? paramz) =>
        requestFront(callback, null, ignoreAsset, clazz, method, paramz);

    public NetworkHandler requestFront(
        Action<NetworkHandler>? callback, string? clazzVersion, bool ignoreAsset, string clazz, string method, object?[]? paramz) =>
        Enqueue(new(new(callback, clazzVersion, ignoreAsset, clazz, method, paramz)), atFront: true);

    /// <summary>
    /// Puts a failed call back at the head. One that got no answer is resent byte for byte, so that the server can tell it from a new
    /// call; one that was answered is built again from its parameters.
    /// </summary>
    public NetworkHandler requestRetry(NetworkHandler handle)
    {
        if (handle.isRetry)
        {
            handle.status = STATUS.None;
            return Enqueue(handle, atFront: true);
        }

        handle.cancel();
        return Enqueue(new NetworkHandler(handle.request), atFront: true);
    }

    /// <summary>Completes a call as a success without sending it.</summary>
    public NetworkHandler requestFake(Action<NetworkHandler>? callback, bool ignoreAsset, string clazz, string method, object?[]? paramz)
    {
        var handle = new NetworkHandler(new(callback, null, ignoreAsset, clazz, method, paramz));
        handle.SetResponse(new Response { code = ResponseCode.OK });
        Dispatch(handle);
        return handle;
    }

    /// <summary>Drops the waiting calls without a word. The call in flight still ends as usual.</summary>
    public void stopAll()
    {
        isWork = false;
        pollGeneration++;
        foreach (var handle in handlerQueue)
            handle.cancel();
        handlerQueue.Clear();
    }

    /// <summary>The calls that wait to go out, first first.</summary>
    internal IEnumerable<NetworkHandler.Request> Waiting => handlerQueue.Select(handle => handle.request);

    /// <summary>A paused queue starts no new call.</summary>
    public void pause(bool paused) => isPaused = paused;

    NetworkHandler Enqueue(NetworkHandler handle, bool atFront)
    {
        if (atFront)
            handlerQueue.AddFirst(handle);
        else
            handlerQueue.AddLast(handle);

        if (!isWork)
        {
            isWork = true;
            if (CoroutineTaskManager.AddTask(Poll(pollGeneration)) is null)
                isWork = false;
        }
        return handle;
    }

    IEnumerator Poll(int generation)
    {
        while (generation == pollGeneration && handlerQueue.First?.Value is { } handle)
        {
            if (isPaused)
            {
                yield return Yield.EndOfFrame;
                continue;
            }

            handlerQueue.RemoveFirst();
            if (!handle.isCanceled)
                yield return handle.Exchange();
            if (!handle.isCanceled)
                Dispatch(handle);
        }

        if (generation == pollGeneration)
            isWork = false;
    }

    // Listeners and callbacks are guarded: one that throws must not take the queue down with it.
    static void Dispatch(NetworkHandler handle)
    {
        foreach (var pushed in handle.response?.invoke ?? [])
        {
            if (pushed?.method is { } name)
                Log.Guard(() => notifyInvoke(name, pushed.paramz));
        }

        if (!isRefreshAccessToken)
        {
            Conclude(handle);
            return;
        }

        isRefreshAccessToken = false;
        Account.ApplyAccessToken(_ =>
        {
            accessToken = accessTokenNext;
            Conclude(handle);
        });
    }

    static void Conclude(NetworkHandler handle) => Log.Guard(() =>
    {
        if (handle.isSucceed)
        {
            handle.request.callback?.Invoke(handle);
            return;
        }

        NetworkHandler.lastErrorCode = handle.code;
        notifyException(handle);
    });
}
