/*
 * Unpacks downloaded packs on workers while the rest of the load goes on. AddUnzipFile starts a
 * worker for a pack and waits for it from the run's own context; Unzip checks the whole pack
 * first, then writes it out entry by entry. The workers add to two shared byte counters under
 * _unzipLock, from which UnzipProgress gets its fraction.
 */
using System.IO.Compression;

namespace Limelight.Data;

// Each pack is unpacked on a worker of its own, while the next one downloads.
public sealed partial class AssetDownloader
{
    const int UnzipChunkSize = 2048;

    readonly Lock _unzipLock = new();
    long _unzipTotalSize;
    long _currentUnzipSize;
    int _unzipTaskCount;

    void AddUnzipFile(string path) => Launch(async () =>
    {
        var folder = AssetPathControl.PATH_FOLDER_DOCUMENT;
        _unzipTaskCount++;
        // Until returns false once the run is cancelled, so a worker's exception is reported only
        // while the run is live.
        var unzip = Workers.Run(() => Unzip(path, folder));
        if (await Until(() => unzip.IsCompleted) && unzip.Exception?.InnerException is { } failure)
            Fail(ExceptionCode.UnzipFailed, failure.Message);
        _unzipTaskCount--;
    });

    float UnzipProgress()
    {
        lock (_unzipLock)
            return _unzipTotalSize > 0 ? (float)_currentUnzipSize / _unzipTotalSize : 0f;
    }

    /// <summary>Makes the progress count only what is still to be unpacked.</summary>
    void RestartUnzipProgress()
    {
        // With 400 of 1000 bytes done, this leaves 0 of 600, and the workers go on adding to the
        // same counters.
        lock (_unzipLock)
            (_unzipTotalSize, _currentUnzipSize) = (_unzipTotalSize - _currentUnzipSize, 0);
    }

    /// <summary>An unreadable pack is deleted, to be fetched again. One that could not be written out is kept for the next start.</summary>
    void Unzip(string path, string folder)
    {
        // Tells a pack that failed to open or pass inspection from one that failed while being
        // written.
        var isReadable = false;
        try
        {
            using var pack = ZipFile.OpenRead(path);
            var size = Inspect(pack, folder);
            isReadable = true;
            lock (_unzipLock)
                _unzipTotalSize += size;

            var chunk = new byte[UnzipChunkSize];
            // Entries with an empty name are folders; Extract creates the folders that files need.
            foreach (var entry in pack.Entries.Where(entry => entry.Name != "").TakeWhile(_ => !IsCanceled))
                Extract(entry, folder + entry.FullName, chunk);
        }
        catch (Exception failure) when (!isReadable || failure is InvalidDataException)
        {
            // The pack's using has already closed the file here, so it can be deleted.
            File.Delete(path);
            throw;
        }

        // A cancelled pack may be half written, so it keeps its name and goes without the suffix.
        if (!IsCanceled)
            File.Move(path, path + UnpackedSuffix, overwrite: true);
    }

    /// <returns>The pack's unpacked size.</returns>
    static long Inspect(ZipArchive pack, string folder) =>
        pack.Entries.FirstOrDefault(entry => !FileControl.IsInside(folder, folder + entry.FullName)) is { } stray
            ? throw new InvalidDataException($"The pack's entry '{stray.FullName}' lies outside the cache folder.")
            : pack.Entries.Sum(entry => entry.Length);

    void Extract(ZipArchiveEntry entry, string target, byte[] chunk)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        using var source = entry.Open();
        using var file = File.Create(target);
        while (!IsCanceled && source.Read(chunk) is > 0 and var count)
        {
            file.Write(chunk, 0, count);
            lock (_unzipLock)
                _currentUnzipSize += count;
        }
    }
}
