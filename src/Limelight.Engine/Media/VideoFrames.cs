using System.Collections.Concurrent;

namespace Limelight.Engine;

/// <summary>
/// The frames that a decoder has made ahead of the clock, in a few buffers that are used again and again. The decoder fills free
/// buffers and waits while none is free; the main thread takes the frames that are due and hands their buffers back.
/// </summary>
sealed class VideoFrames
{
    public const int BufferCount = 4;

    readonly byte[]?[] buffers = new byte[BufferCount][];
    readonly double[] times = new double[BufferCount];
    readonly Queue<int> ready = new(BufferCount);
    readonly Stack<int> free = new(BufferCount);
    bool isClosed, hasWriterEnded, isHandedOn;

    // The buffers that closed frames use no more, for the next frames of the same size: a looping video's second pass, or the next
    // screen's video, would otherwise make its own while the last ones wait for a full collection. They are held weakly, so what no
    // video takes goes with that collection, as it would have.
    static readonly ConcurrentQueue<WeakReference<byte[]>> spare = new();

    public VideoFrames(int width, int height)
    {
        (Width, Height) = (width, height);
        for (var i = 0; i < BufferCount; i++)
        {
            buffers[i] = Spare(FrameBytes) ?? new byte[FrameBytes];
            free.Push(i);
        }
    }

    public int Width { get; }
    public int Height { get; }
    public int FrameBytes => Width * Height * 4;

    /// <summary>Set once the decoder has made its last frame: the time at which that frame's showing ends.</summary>
    public double? EndTime { get; private set; }

    /// <summary>A free buffer for the decoder, or -1 once the frames are closed.</summary>
    public int Rent()
    {
        lock (ready)
        {
            while (free.Count == 0 && !isClosed)
                Monitor.Wait(ready);
            return isClosed ? -1 : free.Pop();
        }
    }

    /// <summary>A buffer that is rented, taken or ready; once handed on, it is no longer the frames'.</summary>
    public byte[] this[int buffer] => buffers[buffer] ?? throw new InvalidOperationException("The frames have handed that buffer on.");

    public void Publish(int buffer, double time)
    {
        lock (ready)
        {
            if (isClosed)
            {
                HandOn(buffer);
                return;
            }
            times[buffer] = time;
            ready.Enqueue(buffer);
            Monitor.PulseAll(ready);
        }
    }

    public void End(double time)
    {
        lock (ready)
        {
            EndTime = time;
            Monitor.PulseAll(ready);
        }
    }

    /// <summary>
    /// The latest frame that is due at <paramref name="time"/>, or -1 when none is; frames that it overtakes go back at once. Hand the
    /// buffer back with <see cref="Return"/>.
    /// </summary>
    public int TakeDue(double time, out double frameTime)
    {
        lock (ready)
        {
            var taken = -1;
            frameTime = 0;
            while (ready.TryPeek(out var next) && times[next] <= time)
            {
                if (taken >= 0)
                    free.Push(taken);
                taken = ready.Dequeue();
                frameTime = times[taken];
            }
            if (taken >= 0)
                Monitor.PulseAll(ready);
            return taken;
        }
    }

    public void Return(int buffer)
    {
        lock (ready)
        {
            if (isClosed)
            {
                HandOn(buffer);
                return;
            }
            free.Push(buffer);
            Monitor.PulseAll(ready);
        }
    }

    /// <summary>Whether a frame that is due only after <paramref name="time"/> is here, so that all that are due before it are too.</summary>
    public bool HasFrameAfter(double time)
    {
        lock (ready)
        {
            foreach (var buffer in ready)
            {
                if (times[buffer] > time)
                    return true;
            }
            return false;
        }
    }

    /// <summary>Waits for the decoder to publish or end, or for <paramref name="milliseconds"/>.</summary>
    public void WaitForDecoder(int milliseconds)
    {
        lock (ready)
            Monitor.Wait(ready, milliseconds);
    }

    /// <summary>
    /// Shows no more frames. The buffers that the decoder is not filling go on at once; the one that it is filling, once it has.
    /// </summary>
    public void Close()
    {
        lock (ready)
        {
            isClosed = true;
            Monitor.PulseAll(ready);
            // The decoder's thread may take a while to stop, and keeps these frames until it has: buffers that nobody uses would
            // otherwise stay through the next screen's collection, and a play that makes no garbage would carry them to its end.
            while (free.TryPop(out var buffer))
                HandOn(buffer);
            while (ready.TryDequeue(out var buffer))
                HandOn(buffer);
        }
        HandOnWhenUnused();
    }

    /// <summary>Says that the decoder writes no more; once the frames are closed too, their buffers may serve other frames.</summary>
    public void EndWriting()
    {
        lock (ready)
            hasWriterEnded = true;
        HandOnWhenUnused();
    }

    void HandOnWhenUnused()
    {
        lock (ready)
        {
            if (!isClosed || !hasWriterEnded || isHandedOn)
                return;
            isHandedOn = true;
            for (var i = 0; i < BufferCount; i++)
                HandOn(i);
        }
    }

    // Called under the lock, for a buffer that nobody reads or writes any more: the frames let go of it, and the spares hold it
    // weakly.
    void HandOn(int index)
    {
        if (buffers[index] is not { } buffer)
            return;
        buffers[index] = null;
        while (spare.Count >= 4 * BufferCount && spare.TryDequeue(out _))
        {
        }
        spare.Enqueue(new(buffer));
    }

    // Each buffer is looked at once at most: those of another size go back for other frames.
    static byte[]? Spare(int length)
    {
        for (var left = spare.Count; left > 0 && spare.TryDequeue(out var held); left--)
        {
            if (!held.TryGetTarget(out var buffer))
                continue;
            if (buffer.Length == length)
                return buffer;
            spare.Enqueue(held);
        }
        return null;
    }
}
