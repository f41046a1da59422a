using System.Collections;

namespace Limelight.Assets;

/// <summary>Text files outside the versioned cache: a plain download, and a small store of one data file with its version file.</summary>
public static class CustomAssetControl
{
    public enum DOWNLOAD_RESULT { Ok, Except }

    public enum WRITE_RESULT { Ok, Except }

    public enum CHECK_VERSION_RESULT { Saved, New, Except }

    public enum UPDATE_RESULT { Ok, Except }

    /// <summary>Seconds without a byte after which a download counts as failed, so that its caller is never left waiting.</summary>
    const float StallSec = 30;

    /// <summary>What the steps of one task have come to: the text fetched last, or why a step failed.</summary>
    sealed class Job(CancellableSignal? signal)
    {
        public string Text { get; set; } = "";
        public string? Failure { get; set; }
        public bool IsCanceled => CancellableSignal.IsCanceled(signal);
        public bool IsOver => Failure is not null || IsCanceled;
    }

    /// <summary>Calls back with the body or the error. The signal only counts before the request is sent.</summary>
    public static void Download(CancellableSignal? signal, string url, Action<DOWNLOAD_RESULT, string>? callback)
    {
        if (CancellableSignal.IsCanceled(signal))
            return;
        var job = new Job(null);
        Start(job, Fetch(job, url), () =>
            callback?.Invoke(job.Failure is null ? DOWNLOAD_RESULT.Ok : DOWNLOAD_RESULT.Except, job.Failure ?? job.Text));
    }

    /// <summary>After a failed read the text is the error.</summary>
    public static bool TryReadFile(string filePath, out string? rawText)
    {
        string? text = null;
        var failure = File.Exists(filePath) ? Storage.Attempt(() => text = FileControl.ReadAllText(filePath)) : null;
        rawText = failure?.ToString() ?? text;
        return text is not null;
    }

    public static void Write(CancellableSignal? signal, string filePath, string rawText, Action<WRITE_RESULT, string?>? callback)
    {
        var job = new Job(signal);
        Start(job, Save(job, filePath, rawText), () =>
            callback?.Invoke(job.Failure is null ? WRITE_RESULT.Ok : WRITE_RESULT.Except, job.Failure));
    }

    /// <summary>Calls back with the server's version, and whether the local files are of that version.</summary>
    public static void CheckVersion(
        CancellableSignal? signal, string verUrl, string verFilePath, string dataFilePath, Action<CHECK_VERSION_RESULT, string>? callback)
    {
        var job = new Job(signal);
        Start(job, Fetch(job, verUrl), () => callback?.Invoke(Verdict(), job.Failure ?? job.Text));

        CHECK_VERSION_RESULT Verdict()
        {
            if (job.Failure is not null)
                return CHECK_VERSION_RESULT.Except;
            var isSaved = TryReadFile(verFilePath, out var saved) && saved == job.Text && File.Exists(dataFilePath);
            return isSaved ? CHECK_VERSION_RESULT.Saved : CHECK_VERSION_RESULT.New;
        }
    }

    /// <summary>Replaces the data file and then the version file, so that an update that is cut short is made again.</summary>
    /// <param name="newVersion">Null to have it fetched.</param>
    public static void Update(CancellableSignal? signal, string verUrl, string verFilePath, string dataUrl, string dataFilePath,
        string? newVersion, Action<UPDATE_RESULT, string>? callback)
    {
        var job = new Job(signal);
        var data = "";
        Start(job, Steps(), () => callback?.Invoke(job.Failure is null ? UPDATE_RESULT.Ok : UPDATE_RESULT.Except, job.Failure ?? data));

        IEnumerator Steps()
        {
            yield return Fetch(job, dataUrl);
            data = job.Text;
            if (newVersion is null)
                yield return Fetch(job, verUrl);
            yield return Save(job, dataFilePath, data);
            yield return Save(job, verFilePath, newVersion ?? job.Text);
        }
    }

    static void Start(Job job, IEnumerator steps, Action answer)
    {
        CoroutineTaskManager.AddTask(Run());

        IEnumerator Run()
        {
            yield return steps;
            if (!job.IsCanceled)
                answer();
        }
    }

    static IEnumerator Fetch(Job job, string url)
    {
        if (job.IsOver)
            yield break;
        using var request = new WebRequest(url) { StallTimeout = StallSec }.Send();
        yield return Yield.Until(() => request.IsDone || job.IsCanceled);
        job.Text = request.Text;
        if (!request.IsSuccess)
            job.Failure = $"URL:{url}, ERROR:{request.Error}";
    }

    static IEnumerator Save(Job job, string filePath, string text)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(filePath))!;
        var backup = filePath + FileControl.BackupSuffix;
        var backupNote = $"BACK:{backup}";
        if (!Directory.Exists(folder))
            yield return Stage("CREATE_DIRECTORY_FAILED", $"DIRECTORY:{folder}", () => Directory.CreateDirectory(folder));
        if (File.Exists(backup))
            yield return Stage("REMOVE_BACK_FAILED", backupNote, () => File.Delete(backup));
        yield return Stage("WRITE_BACK_FAILED", backupNote, () => File.WriteAllText(backup, text));
        if (File.Exists(filePath))
            yield return Stage("REMOVE_OLD_FILE_FAILED", backupNote, () => File.Delete(filePath));
        yield return Stage("MOVE_BACK_TO_FILE_FAILED", backupNote, () => File.Move(backup, filePath));

        IEnumerator Stage(string name, string note, Action change)
        {
            if (job.IsOver)
                yield break;
            if (Storage.Attempt(change) is { } failure)
                job.Failure = $"{name}:FILE:{filePath}, {note}, EXCEPT:{failure}";
            else
                yield return null;
        }
    }
}
