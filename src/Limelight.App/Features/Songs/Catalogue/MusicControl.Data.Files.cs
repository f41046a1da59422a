/*
 * Turns the addresses in a song's row into download paths and tells whether the files behind them
 * are on the device. A path joins the address, a local file name made from the song's code, and a
 * version read from the address. PlayPaths and BattlePaths group the files that a play or a battle
 * needs; the install checks and the discarding of damaged files work on the same sets. A path
 * counts as on the device when it is built in or its file has been downloaded.
 */
using static Limelight.Assets.WWWFile;

namespace Limelight.Features.Songs;

public static partial class MusicControl
{
    // A song's files. Each path is made on first use, because making it claims its address in the shared map.
    public sealed partial class Data
    {
        /// <summary>
        /// The album cover and the song image are both named by the song's code; only the folder
        /// tells them apart.
        /// </summary>
        public DownloadPath AlbumImagePath =>
            field ??= AssetPathControl.ToImagePath(model.album, AssetPathControl.PATH_FOLDER_IMAGE_ALBUM, $"{Code}");
        public DownloadPath ImagePath =>
            field ??= AssetPathControl.ToImagePath(model.image, AssetPathControl.PATH_FOLDER_IMAGE_MUSIC, $"{Code}");
        /// <summary>
        /// Never null, unlike the preview and the three charts, which are null when the row has no
        /// address for them.
        /// </summary>
        public DownloadPath SoundDownloadPath => field ??= new(TYPE.Bytes, SoundUrl, SoundFile, SoundVer);
        public DownloadPath? SoundPreviewDownloadPath => field ??= OptionalPath(SoundPreviewUrl, SoundPreviewFile, SoundPreviewVer);
        public DownloadPath? SeqDownloadPathEasy => field ??= OptionalPath(SeqUrlEasy, SeqFileEasy, SeqVerEasy);
        public DownloadPath? SeqDownloadPathNormal => field ??= OptionalPath(SeqUrlNormal, SeqFileNormal, SeqVerNormal);
        public DownloadPath? SeqDownloadPathHard => field ??= OptionalPath(SeqUrlHard, SeqFileHard, SeqVerHard);
        /// <summary>
        /// Made without a look at the address, so code that must not claim a path for a song
        /// without a battle chart has to test SeqUrlMusicBattle first, as the constructor does.
        /// </summary>
        public DownloadPath SeqDownloadPathMusicBattle =>
            field ??= new(TYPE.Bytes, SeqUrlMusicBattle, SeqFileMusicBattle, SeqVerMusicBattle);

        /// <summary>What has to be on the device for the song to be played at any difficulty.</summary>
        public DownloadPath?[] PlayPaths => [ImagePath, SoundDownloadPath, SeqDownloadPathEasy, SeqDownloadPathNormal, SeqDownloadPathHard];
        /// <summary>
        /// Holds the one battle chart in place of the three by difficulty, and no entry is null.
        /// </summary>
        public DownloadPath[] BattlePaths => [ImagePath, SoundDownloadPath, SeqDownloadPathMusicBattle];

        public string? SoundUrl => model.sound;
        public string? SoundPreviewUrl => model.previewSound;
        public string? SeqUrlEasy => model.seqEasy;
        public string? SeqUrlNormal => model.seqNormal;
        public string? SeqUrlHard => model.seqHard;
        public string? SeqUrlMusicBattle => model.seqMusicBattle;

        /// <summary>
        /// The version is part of the address itself, so a row with a new version in its address
        /// also yields a new version here.
        /// </summary>
        public string? SoundVer => VersionOf(SoundUrl);
        public string? SoundPreviewVer => VersionOf(SoundPreviewUrl);
        public string? SeqVerEasy => VersionOf(SeqUrlEasy);
        public string? SeqVerNormal => VersionOf(SeqUrlNormal);
        public string? SeqVerHard => VersionOf(SeqUrlHard);
        public string? SeqVerMusicBattle => VersionOf(SeqUrlMusicBattle);

        public string SoundFile => AssetControl.MakeSoundFilePath(Code);
        public string SoundPreviewFile => AssetControl.MakeSoundPreviewFilePath(Code);
        public string SeqFileEasy => AssetControl.MakeSeqEasyFilePath(Code);
        public string SeqFileNormal => AssetControl.MakeSeqNormalFilePath(Code);
        public string SeqFileHard => AssetControl.MakeSeqHardFilePath(Code);
        public string SeqFileMusicBattle => AssetControl.MakeSeqMusicBattleFilePath(Code);

        /// <summary>
        /// These are set once by the constructor, whereas the IsInstalled properties below ask
        /// again at each read and so notice files that were downloaded or removed since.
        /// </summary>
        public bool IsBuiltIn_Image { get; }
        public bool IsBuiltIn_Sound { get; }
        public bool IsBuiltIn_SeqEasy { get; }
        public bool IsBuiltIn_SeqNormal { get; }
        public bool IsBuiltIn_SeqHard { get; }
        public bool IsBuiltIn_SeqMusicBattle { get; }

        public bool IsInstalled_Image => IsOnDevice(ImagePath);
        public bool IsInstalled_Sound => IsOnDevice(SoundDownloadPath);
        public bool IsInstalled_SeqEasy => IsOnDevice(SeqDownloadPathEasy);
        public bool IsInstalled_SeqNormal => IsOnDevice(SeqDownloadPathNormal);
        public bool IsInstalled_SeqHard => IsOnDevice(SeqDownloadPathHard);
        public bool IsInstalled_SeqMusicBattle => IsOnDevice(SeqDownloadPathMusicBattle);
        /// <summary>
        /// The preview sound is not in PlayPaths, so a song can count as fully installed without
        /// it.
        /// </summary>
        public bool IsInstalledAll => PlayPaths.All(IsOnDevice);

        /// <summary>
        /// Deletes each downloaded file of a play that differs from what the CDN published, so that it is fetched again before the
        /// play is charged, rather than failing its loading or playing broken.
        /// </summary>
        public void DiscardDamagedFiles() => DiscardDamaged(PlayPaths);

        /// <summary>As <see cref="DiscardDamagedFiles"/>, for the files of a battle on the song.</summary>
        public void DiscardDamagedBattleFiles() => DiscardDamaged(BattlePaths);

        static void DiscardDamaged(IEnumerable<DownloadPath?> paths)
        {
            foreach (var path in paths)
            {
                // Only a file that is present and fails the IsSound check goes on to be removed.
                // Missing files are left to the normal download, and null entries, such as a chart
                // that the song lacks, are skipped.
                if (path is not { FilePath: { } file } || !IsOnDevice(path) || URLsControl.IsSound(path))
                    continue;
                DebugX.Log($"{file} differs from its download and is fetched again");
                // Only the file goes. The cached path object stays, so the next download uses the
                // same address and file name.
                RemoveFile(file);
            }
        }
        /// <summary>
        /// Checks the same three files as IsMusicBattleInstalled, but without logging a warning,
        /// which suits screens that merely show the state.
        /// </summary>
        public bool IsInstalledMusicBattle => IsInstalled_Image && IsInstalled_Sound && IsInstalled_SeqMusicBattle;

        /// <summary>
        /// Null when the song has no chart for the difficulty, and for a difficulty other than the
        /// three.
        /// </summary>
        public DownloadPath? SeqDownloadPath(Difficult difficult) =>
            Pick(difficult, SeqDownloadPathEasy, SeqDownloadPathNormal, SeqDownloadPathHard);
        public DownloadPath SeqMusicBattleDownloadPath() => SeqDownloadPathMusicBattle;
        public string? SeqUrl(Difficult difficult) => Pick(difficult, SeqUrlEasy, SeqUrlNormal, SeqUrlHard);
        public string? SeqFile(Difficult difficult) => Pick(difficult, SeqFileEasy, SeqFileNormal, SeqFileHard);
        public bool IsBuiltIn_Seq(Difficult difficult) => SeqDownloadPath(difficult).IsBuiltIn();

        /// <summary>For a play that is about to load: a missing file is worth a warning by now.</summary>
        public bool IsInstalled(Difficult difficult) =>
            Expect("IMAGE", ImagePath) && Expect("SOUND", SoundDownloadPath)
            && (Pick(difficult, "EASY", "NORMAL", "HARD") is not { } chart || Expect(chart, SeqDownloadPath(difficult)));

        /// <inheritdoc cref="IsInstalled"/>
        public bool IsMusicBattleInstalled() =>
            Expect("IMAGE", ImagePath) && Expect("SOUND", SoundDownloadPath) && Expect("MusicBattle", SeqDownloadPathMusicBattle);

        /// <summary>
        /// The callers chain this with &amp;&amp;, so the first missing part is logged and the
        /// parts after it are not looked at. One call therefore gives at most one warning.
        /// </summary>
        bool Expect(string part, DownloadPath? path)
        {
            if (IsOnDevice(path))
                return true;
            DebugX.LogWarning($"RESOURCE_NOT_FOUND:{part}:{Code}, NEED:{path}");
            return false;
        }

        /// <summary>
        /// Built-in files are settled first, so the search for a downloaded file is made only for
        /// the others.
        /// </summary>
        static bool IsOnDevice(DownloadPath? path) => path.IsBuiltIn() || DownloadPathExists(path);

        static string? VersionOf(string? url) => string.IsNullOrEmpty(url) ? null : UriQuery.ExtractQueryText(url);

        /// <summary>
        /// A null result is not kept by the callers' ??=, so the address is tested again at each
        /// read; only a real path is made once.
        /// </summary>
        static DownloadPath? OptionalPath(string? url, string file, string? version) =>
            string.IsNullOrEmpty(url) ? null : new(TYPE.Bytes, url, file, version);

        /// <summary>
        /// All three arguments are evaluated before the choice, so asking for one chart's path
        /// makes the paths of all three. The null for other difficulties tells IsInstalled that
        /// there is no chart to check, and image and sound then decide alone.
        /// </summary>
        static T? Pick<T>(Difficult difficult, T easy, T normal, T hard) where T : class? => difficult switch
        {
            Difficult.EASY => easy,
            Difficult.NORMAL => normal,
            Difficult.HARD => hard,
            _ => null,
        };
    }
}
