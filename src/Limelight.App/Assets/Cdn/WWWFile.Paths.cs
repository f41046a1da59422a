using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Limelight.Ui.Toolkit;

namespace Limelight.Assets;

public static partial class WWWFile
{
    /// <summary>One place that a file can be fetched from.</summary>
    /// <param name="isLastVersion">The place is taken to hold the wanted version, and is not asked for it.</param>
    /// <param name="noSave">What is fetched from here is not written to the local file.</param>
    public readonly record struct Location(string? url, bool isLastVersion = true, bool noSave = false)
    {
        public const string BuiltInVersionPrefix = "b=";

        /// <summary>Files whose version is "b=" and at most this number ship with the game.</summary>
        public static int BuiltInVersion { get; set; }

        public static bool IsBuiltIn(string? version)
        {
            if (version is null || !version.StartsWith(BuiltInVersionPrefix, StringComparison.Ordinal))
                return false;
            try
            {
                return BuiltInVersion >= int.Parse(version.AsSpan(BuiltInVersionPrefix.Length), CultureInfo.InvariantCulture);
            }
            catch (Exception exception) when (exception is FormatException or OverflowException)
            {
                DebugX.LogWarning(exception);
                DebugX.LogWarning("WWWFILE_LOCATION_INVALID_BUILTIN_VERSION:{0}", version);
                return false;
            }
        }

        /// <summary>Mirrors in order. All but the last are asked for their version first.</summary>
        public static Location[]? CreateSimple(string[]? urls) =>
            urls is { Length: > 0 } ? [.. urls.Select((url, index) => new Location(url, isLastVersion: index == urls.Length - 1))] : null;

        public static Location[] CreateBuiltIn(string? builtIn) => [new(builtIn, noSave: true)];
        public static Location[] CreateNet(string? url, bool noSave = false) => [new(url, noSave: noSave)];
        public static Location[] CreateAuto(string? filePath, string? url, string? version) =>
            Create(IsBuiltIn(version), filePath, url, version);

        [return: NotNullIfNotNull(nameof(path))]
        public static Location[]? CreateAuto(DownloadPath? path) =>
            path is null ? null : Create(path.IsBuiltIn, path.FilePath, path.Url, path.Version);

        public override string? ToString() => url;

        static Location[] Create(bool isBuiltIn, string? filePath, string? url, string? version) =>
            isBuiltIn ? CreateBuiltIn(BranticExtension.ToBuiltInUrl(filePath)) : CreateNet(url, noSave: version is null);
    }

    /// <summary>A file that the game may need: its address, the local file that caches it, and its version.</summary>
    public sealed class DownloadPath
    {
        public enum STATUS { AlreadyExists = -3, Duplicated = -2, InvalidUrl = -1, None = 0, NotInstalled = 1, Linked = 2 }

        public delegate bool UrlCheckerCallback(string? url);

        public DownloadPath(TYPE type, string? url) => Setup(type, url, null, null, shared: false);

        public DownloadPath(TYPE type, string? url, string? filePath, string? version, bool shared = true) =>
            Setup(type, url, filePath, version, shared);

        public TYPE Type { get; private set; }

        /// <summary>With its query. It is also the file's key in the memory cache.</summary>
        public string? Url { get; private set; }
        public string? FilePath { get; private set; }
        public string? Version { get; private set; }
        public bool IsBuiltIn { get; private set; }
        public bool Shared { get; private set; }

        /// <summary>The path uses the file of an earlier path with the same address.</summary>
        public bool IsLinked { get; private set; }
        public Location[] Locations { get; private set; } = [];

        /// <summary>Where a player of sounds or charts opens the installed file.</summary>
        public static string? GetFileInstalledUri(DownloadPath? path, bool isRootSlash = true) => path switch
        {
            null => null,
            { IsBuiltIn: true } => path.Locations.FirstOrDefault().url,
            _ => MakeFileUri.Rebuild(path.FilePath, isRootSlash),
        };

        public static void ClearShared() => AssetSharedUrlMapControl.Close();

        public void Setup(TYPE type, string? url, string? filePath, string? version, bool shared)
        {
            (Type, Url, FilePath, Version) = (type, url, filePath, version);
            IsBuiltIn = Location.IsBuiltIn(version);
            Shared = shared && !string.IsNullOrEmpty(filePath);
            IsLinked = false;
            // Rows without an address have nothing in common, so they must not end up on one file.
            if (Shared && !string.IsNullOrEmpty(url))
            {
                if (AssetSharedUrlMapControl.TryGetValue(url, out var ownersFile))
                    (FilePath, IsLinked) = (ownersFile, true);
                else
                    AssetSharedUrlMapControl.Add(url, filePath!);
            }
            Locations = Location.CreateAuto(this);
        }

        /// <summary>Whether a download flow has to fetch this path. The set remembers the paths that it has met.</summary>
        public STATUS CheckStatus(string? url, UrlCheckerCallback? urlChecker, HashSet<string>? duplicationChecker)
        {
            if (IsLinked && FileExists(FilePath, Version))
                return STATUS.Linked;
            if (urlChecker?.Invoke(url) == false)
                return STATUS.InvalidUrl;
            if (duplicationChecker?.Add($"{url}&{FilePath?.Replace('\\', '/').ToLowerInvariant()}") == false)
                return IsLinked ? STATUS.Linked : STATUS.Duplicated;
            return !IsLinked && FileExists(FilePath, Version) ? STATUS.AlreadyExists : STATUS.NotInstalled;
        }

        public void RemoveUrlSpace() => Url = Url?.RemoveInPlaceCharArray();

        public TYPE _UnsafeAccess_Type() => Type;
        public string? _UnsafeAccess_Url() => Url;
        public string? _UnsafeAccess_FilePath() => FilePath;
        public string? _UnsafeAccess_Version() => Version;
        public bool _UnsafeAccess_IsBuiltIn() => IsBuiltIn;
        public bool _UnsafeAccess_Shared() => Shared;
        public bool _UnsafeAccess_IsLinked() => IsLinked;
        public Location[] _UnsafeAccess_Locations() => Locations;

        /// <summary><see cref="IsBuiltIn"/> keeps the value that it had.</summary>
        public void _UnsafeAccess_SetUrl(string? url, string? version) =>
            (Url, Version, Locations) = (url, version, Location.CreateAuto(FilePath, url, version));

        public override string ToString() =>
            $"{{url:\"{Url}\", filePath:\"{FilePath}\", version:\"{Version}\", link:{IsLinked}, builtIn:{IsBuiltIn}}}";
    }
}
