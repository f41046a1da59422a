using System.Text;

namespace Limelight.Assets;

public static partial class WWWFile
{
    /// <summary>The record of one load. Every handle of the same memory-cache key shares it.</summary>
    public sealed class Data(TYPE type, string? filePath, Location[]? locations, uint options)
    {
        /// <summary>The <see cref="SucceedLocation"/> of a file that was on the device.</summary>
        public const int FromLocalFile = -1;

        const int BytesPerPixel = 4;

        // Finalizers lower it too, from their own thread.
        int connectionCount = 1;

        public TYPE Type => type;
        public uint Options => options;
        public string? FilePath => filePath;
        public Location[]? Locations => locations;

        public bool IsDone { get; private set; }
        public bool IsSucceed { get; private set; }

        /// <summary>The running load stops at its next step.</summary>
        public bool IsCanceled { get; internal set; }
        public int SucceedLocation { get; private set; } = FromLocalFile;
        public int ConnectionCount => Volatile.Read(ref connectionCount);
        public Exception? Except { get; private set; }
        public string? Error { get; private set; }
        public float Progress { get; internal set; }
        public object? Raw { get; private set; }
        public int FileSize { get; private set; }

        public bool IsLoaded => Raw is not null;
        public byte[]? Bytes => Raw as byte[];
        public Texture? Texture => Raw as Texture;
        public EngineObject? BranticObject => Raw as EngineObject;
        public string? Ascii => Decode(Encoding.ASCII);
        public string? Utf8 => Decode(Encoding.UTF8);
        public string? Utf16 => Decode(Encoding.Unicode);
        public string? Utf8WithoutBom => Decode(Encoding.UTF8, skip: Encoding.UTF8.Preamble.Length);
        public string? Utf16WithoutBom => Decode(Encoding.Unicode, skip: Encoding.Unicode.Preamble.Length);
        public Location? Location => SucceedLocation == FromLocalFile ? null : Locations?[SucceedLocation];
        public string? Url => Location?.url;
        public bool IsUsingProgress => HasOption(OPTION_PROGRESS);

        /// <summary>The record's weight in the memory cache.</summary>
        public int MemorySize => (Type, Raw) switch
        {
            (TYPE.Bytes, byte[] bytes) => bytes.Length,
            (TYPE.Texture, Texture texture) => texture.Width * texture.Height * BytesPerPixel,
            _ => 0,
        };

        public bool HasOption(uint bits) => WWWFile.HasOption(Options, bits);

        internal void Connect() => Interlocked.Increment(ref connectionCount);

        /// <summary>True when no handle is left.</summary>
        internal bool Disconnect()
        {
            var left = Interlocked.Decrement(ref connectionCount);
            if (left < 0)
            {
                DebugX.LogWarning("WWWFILE_INTERNAL_DISCONNECT_ERROR");
                Volatile.Write(ref connectionCount, 0);
            }
            return left <= 0;
        }

        internal void Succeed(object? raw, int location, int fileSize)
        {
            (Raw, SucceedLocation, FileSize) = (raw, location, fileSize);
            Finish(isSucceed: true, null, null);
        }

        internal void Fail(Exception? except, string? error) => Finish(isSucceed: false, except, error);

        void Finish(bool isSucceed, Exception? except, string? error)
        {
            (IsDone, IsSucceed, Except, Error) = (true, isSucceed, except, error);
            if (IsUsingProgress)
                Progress = 1;
        }

        string? Decode(Encoding encoding, int skip = 0) =>
            Bytes is { } bytes ? encoding.GetString(bytes.AsSpan(Math.Min(skip, bytes.Length))) : null;
    }

    /// <summary>A caller's handle on a load. It keeps the record in the memory cache until it is cancelled or collected.</summary>
    public sealed class Result : PoolDictionaryAutoObj<string, Data>, IPending
    {
        internal Result(string? key, Data value) => (Key, Value) = (key, value);

        ~Result()
        {
            if (IsNotCanceled)
                Value.Disconnect();
        }

        // Both outlive the link to the cache, so that a cancelled handle still tells what became of its load.
        public new string? Key { get; }
        public new Data Value { get; }

        public bool IsNotCanceled { get; private set; } = true;
        public bool IsDone => Value.IsDone;

        /// <summary>
        /// Gives the load up. When this was its last handle the record leaves the memory cache, and with
        /// <paramref name="isValueCancel"/> the transfer stops too; without it the file is still fetched and saved.
        /// </summary>
        public void Cancel(bool isValueCancel = false)
        {
            if (!IsNotCanceled)
                return;
            IsNotCanceled = false;
            if (Value.Disconnect())
            {
                Value.IsCanceled |= isValueCancel;
                Abandon();
            }
            Close();
        }

        /// <summary>Ends the record for all its handles, and lets the next load of its key start afresh.</summary>
        internal void Abandon()
        {
            if (!Value.IsSucceed)
                Value.Fail(null, "Canceled");
            if (IsCached)
                RamCacheMap!.Remove(Key!);
        }

        /// <summary>Tells the cache what the loaded record weighs, for whichever handles still hold it.</summary>
        internal void Weigh()
        {
            if (IsCached)
                RamCacheMap!.ModifyWeight(Key!, Value.MemorySize);
        }

        bool IsCached => Key is not null && RamCacheMap is not null
            && RamCacheMap.TryGetValue(Key, out var entry) != PoolDictionary<string, Data>.FLAG.Null && entry!.Value == Value;
    }
}
