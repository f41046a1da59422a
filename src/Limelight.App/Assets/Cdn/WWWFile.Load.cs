using System.Collections;
using System.Globalization;

namespace Limelight.Assets;

public static partial class WWWFile
{
    /// <summary>One load on its way: the local file first, then each location until one delivers.</summary>
    public sealed class LoadInfo(Result ret, string? version, OnResultCallback? callback)
    {
        /// <summary>Full progress is kept for the moment when the file is saved as well.</summary>
        const float TransferShare = 0.99f;

        // A file may be a whole song, so only a wait without a byte ends its request; otherwise its caller would wait for ever.
        const float StallSec = 30;

        /// <summary>The request that has just ended well; null after one that failed or was cancelled.</summary>
        WebRequest? reply;
        object? raw;
        int succeedLocation = Data.FromLocalFile;
        Exception? lastException;
        string? lastError;

        public Result ret { get; } = ret;
        public string? filePath => ret.Value.FilePath;
        public string fileUrl => MakeFileUri.Rebuild(filePath);
        public bool isSucceed { get; private set; }

        bool IsCanceled => ret.Value.IsCanceled;
        bool IsSaveOnly => HasOption(ret, OPTION_SAVE_ONLY);
        bool HasFile => !string.IsNullOrEmpty(filePath);

        internal IEnumerator Run()
        {
            if (HasFile && !IsCanceled)
                yield return TryLocalFile();
            var locations = ret.Value.Locations ?? [];
            for (var index = 0; index < locations.Length && !isSucceed && !IsCanceled; index++)
                yield return TryLocation(locations[index], index);
            (reply, var content, raw) = (null, raw, null);
            if (!IsCanceled)
                Complete(content);
        }

        IEnumerator TryLocalFile()
        {
            if (!FileExists(filePath, version))
            {
                RemoveFile(filePath);
                yield break;
            }
            if (IsSaveOnly)
            {
                isSucceed = true;
                yield break;
            }

            yield return Request(fileUrl);
            if (reply is not null && !Keep(reply.Data))
                DebugX.LogWarning("WWWFILE_FAILED_FROM_FILE:{0}", fileUrl);
        }

        IEnumerator TryLocation(Location location, int index)
        {
            if (!string.IsNullOrEmpty(version) && !location.isLastVersion)
            {
                yield return Request(location.url + VersionSuffix);
                if (reply?.Text != version)
                    yield break;
            }

            yield return Request(location.url);
            if (reply is null)
                yield break;
            if (!IsSaveOnly && !Keep(reply.Data))
                yield break;

            (isSucceed, succeedLocation) = (true, index);
            if (!HasFile || location.noSave)
                yield break;
            isSucceed = Save(location.url, reply.Data) || !IsSaveOnly;
            yield return null;
        }

        IEnumerator Request(string? url)
        {
            (reply, ret.Value.Progress) = (null, 0);
            using var request = new WebRequest(url ?? "") { StallTimeout = StallSec }.Send();
            // At least one frame, so that the order of callbacks never depends on how fast a reply came.
            do
            {
                if (ret.Value.IsUsingProgress)
                    ret.Value.Progress = TransferShare * request.Progress;
                yield return null;
                if (IsCanceled)
                    yield break;
            }
            while (!request.IsDone);

            if (request.IsSuccess)
            {
                reply = request;
                yield break;
            }
            lastError = request.Error;
            DebugX.LogWarning("WWWFILE_ERROR_LOCATION:{0}, PATH:{1}, ERROR:{2}", url ?? "null", filePath ?? "null", lastError);
        }

        bool Keep(byte[] bytes)
        {
            raw = ret.Value.Type is TYPE.Texture or TYPE.ObscuredTexture ? ConvertByteToTexture(bytes) : bytes;
            return isSucceed = raw is not null;
        }

        bool Save(string? url, byte[] bytes)
        {
            var code = WriteBytes(filePath + FileControl.BackupSuffix, filePath!, bytes);
            if (code == Storage.OK)
                UpdateVersionInfo(MakeVersionPath(filePath), version);
            else
                RecordException(url, new IOException(code.ToString(CultureInfo.InvariantCulture)));
            return code == Storage.OK;
        }

        void RecordException(string? url, Exception exception)
        {
            (lastException, lastError) = (exception, exception.Message);
            DebugX.LogWarning("WWWFILE_EXCEPT_LOCATION:{0}, PATH:{1}, ERROR:{2}", url ?? "null", filePath ?? "null", exception);
        }

        void Complete(object? content)
        {
            // Its last handle gave the load up; it ran on only to save the file.
            if (ret.IsDone)
                return;
            if (isSucceed)
                ret.Value.Succeed(content, succeedLocation, MeasureFile());
            else
                ret.Value.Fail(lastException, lastError);
            ret.Weigh();
            if (ret.IsNotCanceled)
                callback?.Invoke(ret);
        }

        int MeasureFile() => HasOption(ret, OPTION_GET_FILE_SIZE) && Storage.Exists(filePath) ? (int)new FileInfo(filePath!).Length : 0;
    }
}
