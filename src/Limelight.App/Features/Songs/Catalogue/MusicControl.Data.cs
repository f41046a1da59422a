/*
 * Wraps one row of the song table and adds what the row cannot hold. The constructor finds the
 * group, converts the colours and asks which files are built in; the other properties mostly read
 * the row when asked. Titles go through LocaleControl at each read, so they follow a change of
 * language. The group is looked up only once, so the groups have to be loaded before the songs.
 */
using Limelight.Features.Stage;
using Limelight.Ui.Toolkit;

namespace Limelight.Features.Songs;

public static partial class MusicControl
{
    /// <summary>One song. The favourite mark, the play count and the alphabetical position are kept in its row.</summary>
    public sealed partial class Data
    {
        /// <summary>Stands for an order position, a count or a song code that is not known.</summary>
        public const short Unset = -1;

        public Data(MusicData row)
        {
            // Must come first: Code and the file paths used below read the row through this
            // property.
            model = row;
            Group = GroupControl.Find(row.group);
            AlbumColorBg = ToColor(row.albumBgColor);
            AlbumColorFont = ToColor(row.albumFontColor);
            // Asking for these paths also makes them, so the image, the sound and the existing
            // charts claim their addresses as soon as the song is created.
            IsBuiltIn_Image = ImagePath.IsBuiltIn();
            IsBuiltIn_Sound = SoundDownloadPath.IsBuiltIn();
            IsBuiltIn_SeqEasy = SeqDownloadPathEasy.IsBuiltIn();
            IsBuiltIn_SeqNormal = SeqDownloadPathNormal.IsBuiltIn();
            IsBuiltIn_SeqHard = SeqDownloadPathHard.IsBuiltIn();
            // The address is tested first because the battle path is made even for an empty one. A
            // song without a battle chart thus claims nothing here.
            IsBuiltIn_SeqMusicBattle = !string.IsNullOrEmpty(SeqUrlMusicBattle) && SeqDownloadPathMusicBattle.IsBuiltIn();
        }

        public MusicData model { get; }
        public short Code => model.code;
        public int GroupCode => model.group;

        /// <summary>Null for an unknown group, and for the tutorial's songs.</summary>
        public GroupControl.Data? Group { get; }

        public bool IsHidden => model.isHidden;
        public bool IsMusicBattle => model.isMusicBattle;
        public bool IsLocked => model.isLocked;
        public bool IsMultiTempo => model.isMultiTempo;
        public short? LinkCode => model.linkedMusic;
        /// <summary>
        /// Looked up at each read and not in the constructor, so two songs can link to each other
        /// whichever is loaded first.
        /// </summary>
        public Data? Link => LinkCode is { } code ? GetData(code) : null;
        public short PriorMusicCode => model.priorMusic ?? Unset;
        public Data? PriorMusic => GetData(PriorMusicCode);

        /// <summary>Unix milliseconds; 0 when unset.</summary>
        public long StartAt => model.timeStartAt ?? 0;

        /// <inheritdoc cref="StartAt"/>
        public long ReleaseDate => model.releaseDate ?? 0;

        public short Index => model.index ?? Unset;
        public short IndexDifficulty => model.index2 ?? Unset;
        /// <summary>
        /// Written by SortAlphabetCache; it holds a position in the current language and goes stale
        /// when that changes.
        /// </summary>
        public short IndexAlphabet { get => model.indexAlphabet; set => model.indexAlphabet = value; }
        /// <summary>
        /// This and the two world figures live in the object, not in the row, so a newly created
        /// song starts at Unset. The matching filters drop songs that are still Unset.
        /// </summary>
        public int IndexMyOftenPlay { get; set; } = Unset;
        public int IndexWorldOftenPlay { get; set; } = Unset;
        public int IndexWorldFavorateCount { get; set; } = Unset;
        public bool IsFavorite { get => model.isFavorte; set => model.isFavorte = value; }
        public int PlayCount { get => model.playCount; set => model.playCount = value; }
        public bool IsAchievement => RecordControl.IsAchievement(Code);

        public float OneStarMaxMiss => model.oneStarMaxMiss;
        public float TwoStarMaxMiss => model.twoStarMaxMiss;
        public float ThreeStarMaxMiss => model.threeStarMaxMiss;
        public float CardRotation => model.cardRotation;
        public int MyrecordQualifyingScore => model.myrecordQualifyingScore;
        public int WorldrecordQualifyingScore => model.worldrecordQualifyingScore;
        public short TrackNumber => model.trackNumber;
        public string? AnalyticsData => model.analyticsData;
        public Color32 AlbumColorBg { get; }
        public Color32 AlbumColorFont { get; }

        public string MusicName => LocaleControl.GetString(model.localeName);
        public string DisplayGroupName => LocaleControl.GetString(model.localeDisplayGroupName);
        public string AlbumName => model.albumName is { } id ? LocaleControl.GetString(id) : "";
        /// <summary>
        /// The row lists the types with commas: "2,5" gives "2" and "5". The order matters, since
        /// sorting by type goes by the first entry.
        /// </summary>
        public string[] MusicType => model.musicType?.Split(',') ?? [];

        public string? Composer => model.composer;

        /// <summary>A song without a composer has one empty entry.</summary>
        public string[] Composers => field ??= (Composer ?? "").Split(',');
        public bool IsCollaborationComposed => Composers.Length > 1;
        /// <summary>
        /// Also true for a song without a composer, because of its one empty entry.
        /// </summary>
        public bool IsSoloComposed => Composers.Length == 1;

        /// <summary>
        /// An empty name is refused first, as it would otherwise match the empty entry of a song
        /// without a composer. The match is exact, including case and spaces.
        /// </summary>
        public bool IsContainsComposer(string? composerName) => !string.IsNullOrEmpty(composerName) && Composers.Contains(composerName);

        static Color32 ToColor(string? hex) => string.IsNullOrEmpty(hex) ? default : BranticExtension.ToColor32(hex);
    }
}
