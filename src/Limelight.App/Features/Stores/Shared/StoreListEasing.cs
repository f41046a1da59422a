namespace Limelight.Features.Stores;

/// <summary>
/// How the store's lists slow down: a drag keeps all its speed at first, then the list slows more and more until it keeps only its
/// resting rate, so that a long swipe carries far but settles soon.
/// </summary>
[Serializable]
public sealed class StoreListEasing
{
    public float speed = 1.6f, minRate = 0.06f, maxTime = 0.6f;
    [NonSerialized] bool isStart;
    [NonSerialized] float tTime, val;

    public bool IsRunning => isStart;

    public void Begin(ScrollView list)
    {
        list.DecelerationRate = 1;
        (isStart, tTime, val) = (true, 0, 0);
    }

    public void Tick(ScrollView list, float seconds)
    {
        if (!isStart)
            return;
        tTime += seconds;
        val += seconds * speed;
        if (1 - val > minRate && tTime <= maxTime)
        {
            list.DecelerationRate = 1 - val;
            return;
        }
        Stop(list);
    }

    public void Stop(ScrollView list)
    {
        list.DecelerationRate = minRate;
        isStart = false;
    }
}
