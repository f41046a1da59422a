using System.Collections;

namespace Limelight.Assets;

public static partial class WWWFile
{
    /// <summary>A routine that runs queued loads one after another.</summary>
    public sealed class LoadWorker(int index)
    {
        public int index { get; } = index;
        public CoroutineTaskManager.STATE state { get; internal set; }
        public LoadInfo? doWork { get; internal set; }
    }

    /// <summary>A hit in the memory cache whose load is still running.</summary>
    sealed record WaitInfo(Result ret, OnResultCallback callback);

    public const int LoadSlotCapacity = 50;

    static readonly List<WaitInfo> Waits = [];

    /// <summary>Workers take from the end.</summary>
    static readonly LinkedList<LoadInfo> LoadList = [];
    static readonly Queue<int> IdleWorkerIndexList = [];

    /// <summary>Exists only while loads are queued or running.</summary>
    public static List<LoadWorker>? LoadWorkers { get; private set; }
    public static List<LoadInfo> SoloList { get; } = [];

    public static int GetLoadWaitCount() =>
        LoadList.Count + (LoadWorkers?.Count(worker => worker.doWork is not null) ?? 0) + SoloList.Count;

    /// <summary>The per-frame pump: answers waiting cache hits, and releases what collected handles held.</summary>
    public static void Update()
    {
        for (var index = 0; index < Waits.Count;)
        {
            var wait = Waits[index];
            if (!wait.ret.IsDone)
            {
                index++;
                continue;
            }
            Waits.RemoveAt(index);
            wait.callback(wait.ret);
        }
        SoloList.RemoveAll(static load => load.ret.IsDone);
        RamCacheMap?.UpdateGarbages();
    }

    /// <summary>Cancels every handle that the loader knows. Transfers under way still finish and save their files.</summary>
    public static void StopTasks()
    {
        foreach (var load in LoadList)
        {
            load.ret.Cancel();
            // It will never run now, so other handles on its record must not wait for it.
            load.ret.Abandon();
        }
        LoadWorkers?.ForEach(worker => worker.doWork?.ret.Cancel());
        SoloList.ForEach(load => load.ret.Cancel());
        Waits.ForEach(wait => wait.ret.Cancel());

        LoadList.Clear();
        SoloList.Clear();
        Waits.Clear();
        DropWorkers();
    }

    static void Enqueue(LoadInfo load, ORDER order)
    {
        if (order == ORDER.Solo)
        {
            SoloList.Add(load);
            CoroutineTaskManager.AddTask(load.Run());
            return;
        }

        if (order == ORDER.Foremost)
            LoadList.AddLast(load);
        else
            LoadList.AddFirst(load);

        var workers = LoadWorkers ??= [];
        if (IdleWorkerIndexList.Count == 0 && workers.Count < LoadSlotCapacity)
        {
            IdleWorkerIndexList.Enqueue(workers.Count);
            workers.Add(new LoadWorker(workers.Count));
        }
        if (IdleWorkerIndexList.TryDequeue(out var index))
        {
            workers[index].state = CoroutineTaskManager.STATE.Wait;
            CoroutineTaskManager.AddTask(Work(workers[index], workers));
        }
    }

    static IEnumerator Work(LoadWorker worker, List<LoadWorker> team)
    {
        worker.state = CoroutineTaskManager.STATE.Run;
        while (team == LoadWorkers && LoadList.Last?.Value is { } load)
        {
            LoadList.RemoveLast();
            worker.doWork = load;
            // A task of its own, so that a callback that throws does not take the worker with it.
            if (CoroutineTaskManager.AddTask(load.Run()) is { IsDone: false } task)
                yield return task;
            worker.doWork = null;
            if (LoadList.Count > 0)
                yield return null;
        }

        worker.state = CoroutineTaskManager.STATE.Sleep;
        if (team != LoadWorkers)
            yield break;
        IdleWorkerIndexList.Enqueue(worker.index);
        if (IdleWorkerIndexList.Count == team.Count)
            DropWorkers();
    }

    static void DropWorkers()
    {
        LoadWorkers = null;
        IdleWorkerIndexList.Clear();
    }
}
