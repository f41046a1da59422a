using System.Security.Cryptography;
using System.Text;

namespace Limelight.Data;

public static partial class CipherSimple
{
    /// <summary>Enciphers on a worker. The callback runs on that worker, and not at all once the signal is cancelled.</summary>
    public static Async encryptAsync(CancellableSignal? signal, string text, Action<string?, Exception?>? callback) =>
        Start(new Param(text, createEncryptor(), callback, new Async(signal)), Encipher);

    /// <summary>Deciphers on a worker. The callback runs on that worker, and not at all once the signal is cancelled.</summary>
    public static Async decryptAsync(CancellableSignal? signal, string base64, Action<string?, Exception?>? callback) =>
        Start(new Param(base64, createDecryptor(), callback, new Async(signal)), Decipher);

    static Async Start(Param work, Func<Param, IEnumerable<float>> steps)
    {
        work.a.Thread = Workers.Run(() => Run(work, steps(work)));
        return work.a;
    }

    /// <param name="steps">Does the work, yielding the progress wherever it may be abandoned.</param>
    static void Run(Param work, IEnumerable<float> steps)
    {
        var handle = work.a;
        using var transform = work.transform;
        try
        {
            foreach (var progress in steps)
            {
                handle.Progress = progress;
                if (CancellableSignal.IsCanceled(handle.Signal))
                {
                    handle.Progress = 1f;
                    return;
                }
            }
        }
        catch (Exception failure)
        {
            handle.Except = failure;
            handle.Result = null;
            handle.Progress = 1f;
            if (!CancellableSignal.IsCanceled(handle.Signal))
                work.callback?.Invoke(null, failure);
            return;
        }

        work.callback?.Invoke(handle.Result, null);
    }

    // One streaming pass, in the steps at which a cancelled call may stop: the buffer, the stream, the bytes written, the message
    // finished, the result.
    static IEnumerable<float> Encipher(Param work)
    {
        using var output = new MemoryStream();
        yield return 0.1f;
        using var stream = new CryptoStream(output, work.transform, CryptoStreamMode.Write, leaveOpen: true);
        yield return 0.2f;
        var plain = Encoding.UTF8.GetBytes(work.data);
        yield return 0.4f;
        stream.Write(plain);
        yield return 0.6f;
        stream.FlushFinalBlock();
        var enciphered = output.ToArray();
        yield return 0.8f;
        work.a.Result = Convert.ToBase64String(enciphered);
        yield return 1f;
    }

    static IEnumerable<float> Decipher(Param work)
    {
        var enciphered = Convert.FromBase64String(work.data);
        yield return 0.2f;
        using var output = new MemoryStream();
        yield return 0.3f;
        using var stream = new CryptoStream(output, work.transform, CryptoStreamMode.Write, leaveOpen: true);
        yield return 0.4f;
        stream.Write(enciphered);
        yield return 0.6f;
        stream.FlushFinalBlock();
        var plain = output.ToArray();
        yield return 0.8f;
        work.a.Result = Encoding.UTF8.GetString(plain);
        yield return 1f;
    }

    /// <summary>The handle of a call that runs on a worker.</summary>
    public sealed class Async(CancellableSignal? signal)
    {
        public CancellableSignal? Signal => signal;
        public float Progress { get; internal set; }
        public Task? Thread { get; internal set; }
        public string? Result { get; internal set; }
        public Exception? Except { get; internal set; }
    }

    sealed record Param(string data, ICryptoTransform transform, Action<string?, Exception?>? callback, Async a);
}
