/*
 * Wraps the file calls of .NET so that their exceptions become result codes. The public operations
 * pass a delegate through Write or Read, or directly, to Run, which executes it under Attempt, has
 * GetReason log a failure, and then calls back. Write makes the target's folder first, and Read
 * carries the contents to the callback. The callback itself runs outside Attempt, so an exception
 * thrown there is not turned into a code.
 */
using System.Text;

namespace Limelight.Assets;

/// <summary>Whole-file operations that never throw. Each calls back with a result code, at once or (without sync) on a worker.</summary>
public static class Storage
{
    public const int OK = 0;
    public const int ERROR_UNKNOWN = -1;
    public const int ERROR_NOT_SUPPORTED = -2;

    /// <summary>Receives one line for each failure.</summary>
    public static Action<string>? Logger { get; set; }

    /// <summary>
    /// False for null and for a folder, as well as for a missing file.
    /// </summary>
    public static bool Exists(string? path) => File.Exists(path);

    public static void WriteAllBytes(string path, byte[] bytes, Action<int>? callback = null, bool sync = true) =>
        Write(nameof(WriteAllBytes), null, path, () => File.WriteAllBytes(path, bytes), callback, sync);

    public static void WriteAllLines(string path, string[] lines, Action<int>? callback = null, bool sync = true) =>
        Write(nameof(WriteAllLines), null, path, () => File.WriteAllLines(path, lines), callback, sync);

    public static void WriteAllLines(string path, string[] lines, Encoding encoding, Action<int>? callback = null, bool sync = true) =>
        Write(nameof(WriteAllLines), encoding, path, () => File.WriteAllLines(path, lines, encoding), callback, sync);

    public static void WriteAllText(string path, string text, Action<int>? callback = null, bool sync = true) =>
        Write(nameof(WriteAllText), null, path, () => File.WriteAllText(path, text), callback, sync);

    public static void WriteAllText(string path, string text, Encoding encoding, Action<int>? callback = null, bool sync = true) =>
        Write(nameof(WriteAllText), encoding, path, () => File.WriteAllText(path, text, encoding), callback, sync);

    public static void ReadAllBytes(string path, Action<int, byte[]?>? callback, bool sync = true) =>
        Read(nameof(ReadAllBytes), path, File.ReadAllBytes, callback, sync);

    public static void ReadAllLines(string path, Action<int, string[]?>? callback, bool sync = true) =>
        Read(nameof(ReadAllLines), path, File.ReadAllLines, callback, sync);

    public static void ReadAllLines(string path, Encoding encoding, Action<int, string[]?>? callback, bool sync = true) =>
        Read(Comment(nameof(ReadAllLines), encoding), path, file => File.ReadAllLines(file, encoding), callback, sync);

    public static void ReadAllText(string path, Action<int, string?>? callback, bool sync = true) =>
        Read(nameof(ReadAllText), path, File.ReadAllText, callback, sync);

    public static void ReadAllText(string path, Encoding encoding, Action<int, string?>? callback, bool sync = true) =>
        Read(Comment(nameof(ReadAllText), encoding), path, file => File.ReadAllText(file, encoding), callback, sync);

    /// <summary>
    /// An existing destination makes this overload fail. Unlike the writes, Copy and Move do not
    /// create the destination's folder.
    /// </summary>
    public static void Copy(string source, string destination, Action<int>? callback = null, bool sync = true) =>
        Run(nameof(Copy), source, destination, () => File.Copy(source, destination), callback, sync);

    public static void Copy(string source, string destination, bool overwrite, Action<int>? callback = null, bool sync = true) =>
        Run($"Copy_overwrite:{overwrite}", source, destination, () => File.Copy(source, destination, overwrite), callback, sync);

    public static void Move(string source, string destination, Action<int>? callback = null, bool sync = true) =>
        Run(nameof(Move), source, destination, () => File.Move(source, destination), callback, sync);

    /// <summary>Deleting a missing file succeeds, even when its folder is missing too.</summary>
    public static void Delete(string path, Action<int>? callback = null, bool sync = true) =>
        Run(nameof(Delete), path, null, () => DeleteIfPresent(path), callback, sync);

    /// <summary>Creates the folder that the file lies in. Returns the failure, if any.</summary>
    public static Exception? CheckDirectory(string path) => Attempt(() =>
    {
        // A bare name such as a.txt has an empty folder part and a root path has none, so in both
        // cases there is nothing to create.
        if (Path.GetDirectoryName(path) is { Length: > 0 } folder)
            Directory.CreateDirectory(folder);
    });

    /// <summary>Reports a failure to the logger and gives its result code.</summary>
    public static int GetReason(Exception? failure, string? comment, string? firstPath, string? secondPath = null)
    {
        Logger?.Invoke($"STORAGE_EXCEPTION:{failure?.ToString() ?? "null"}, RET:{ERROR_UNKNOWN}, COMMENT:{comment ?? "null"}, "
            + $"PATH_1:{firstPath ?? "null"}, PATH_2:{secondPath ?? "null"}");
        // The code is the same whatever was thrown, so the cause can be learned only from the
        // logged line.
        return ERROR_UNKNOWN;
    }

    /// <summary>Runs a file operation and returns what it threw.</summary>
    internal static Exception? Attempt(Action operation)
    {
        // Catches every exception type and logs nothing, so a caller that uses this directly must
        // check the returned value and report it.
        try
        {
            operation();
            return null;
        }
        catch (Exception exception)
        {
            return exception;
        }
    }

    /// <summary>
    /// For ReadAllText in UTF-8 the log shows ReadAllText_enc: followed by the encoding's display
    /// name; without an encoding it shows the bare operation name.
    /// </summary>
    static string Comment(string operation, Encoding? encoding) =>
        encoding is null ? operation : $"{operation}_enc:{encoding.EncodingName}";

    static void DeleteIfPresent(string path)
    {
        // File.Delete accepts a missing file but throws when the folder is missing, hence the
        // check. Path.Exists is also true for a folder, so a path that names one still reaches
        // File.Delete and ends as an error instead of OK.
        if (Path.Exists(path))
            File.Delete(path);
    }

    static void Write(string operation, Encoding? encoding, string path, Action write, Action<int>? callback, bool sync)
    {
        // The folder is created on the calling thread even without sync. If that fails, the write
        // is never started and the callback gets the error code before this method returns.
        if (CheckDirectory(path) is not { } failure)
        {
            Run(Comment(operation, encoding), path, null, write, callback, sync);
            return;
        }
        var code = GetReason(failure, Comment(operation + "(__internal__checkDir)", encoding), path);
        callback?.Invoke(code);
    }

    static void Read<T>(string comment, string path, Func<string, T> read, Action<int, T?>? callback, bool sync) where T : class
    {
        // Shared by the two lambdas: the operation fills it before the callback reads it, both
        // within the same Work call. If the read throws, it stays null and the callback receives
        // the error code with null.
        T? contents = null;
        Run(comment, path, null, () => contents = read(path), code => callback?.Invoke(code, contents), sync);
    }

    static void Run(string comment, string firstPath, string? secondPath, Action operation, Action<int>? callback, bool sync)
    {
        if (sync)
            Work();
        else
            Workers.Run(Work);

        void Work()
        {
            // The operation has finished, and any failure has been logged, before the callback
            // runs. Without a callback, the logged line is the only sign of a failure.
            var code = Attempt(operation) is { } failure ? GetReason(failure, comment, firstPath, secondPath) : OK;
            callback?.Invoke(code);
        }
    }
}
