/*
 * Loads the theme types and builds the local and remote names of their pictures. Frames form a
 * table of five grades by four sizes, indexed by the numeric values of CardGrade and TYPE, so a
 * change to either enum has to be matched in LocalSuffixes and in GetGradeImagePath. Open calls
 * QueueDownloads for each added type, which queues the backgrounds and the frames except those of
 * size Zoom.
 */
using System.Numerics;
using static Limelight.Assets.AssetPathControl;
using DownloadPath = Limelight.Assets.WWWFile.DownloadPath;

namespace Limelight.Features.Cards;

/// <summary>
/// The looks that themes share: a frame for each grade and size, a background, and where the names lie on the large face.
/// </summary>
public static class ThemeTypeControl
{
    /// <summary>The sizes of a frame. The names are the suffixes of the files on the CDN.</summary>
    public enum TYPE { Large, Small, Collection, Zoom }

    static readonly CodeTable<short, ThemeTypeData, Data> types = new(row => new Data(row));

    public static bool IsOpened => types.IsOpened;
    public static Dictionary<short, Data> Map => types.Map;

    public static void Open() => types.Open(added: type => type.QueueDownloads());
    public static void Close() => types.Close();
    public static Data? Find(short code) => types.Find(code);

    public sealed class Data(ThemeTypeData model)
    {
        // Four of these lack their first underscore; files that are already cached go by these names.
        static readonly string[][] LocalSuffixes =
        [
            ["c_l", "_c_s", "_c_c", "_c_z"],
            ["b_l", "b_s", "b_c", "_b_z"],
            ["_a_l", "_a_s", "_a_c", "_a_z"],
            ["_s_l", "_s_s", "_s_c", "_s_z"],
            ["_r_l", "_r_s", "_r_c", "_r_z"],
        ];

        /// <summary>
        /// First index is the grade, second the size. All 5 x 4 = 20 paths are built together at
        /// the first request.
        /// </summary>
        DownloadPath[][]? gradeImagePathList;

        public short Code => model.code;
        public short AnimationCount => model.animationCount ?? 0;
        public double AnimationTime => model.animationTime ?? 0;

        /// <summary>
        /// A missing or malformed position gives the zero vector, so the caller cannot tell it from
        /// a stored zero.
        /// </summary>
        public Vector2 EmblemPosition { get; set; } = JsonCell.Read<Vector2>(model.emblemPosition);
        public Vector2 NamePosition { get; set; } = JsonCell.Read<Vector2>(model.namePosition);
        public Vector2 ThemePosition { get; set; } = JsonCell.Read<Vector2>(model.themePosition);

        DownloadPath? backgroundImagePath;
        List<DownloadPath>? backgroundAnimImagePath;

        public DownloadPath? BackgroundImagePath => string.IsNullOrEmpty(model.backgroundImage)
            ? null
            : backgroundImagePath ??= ToImagePath(model.backgroundImage, PATH_FOLDER_IMAGE_THEME_TYPE_BG, $"{Code}");

        /// <summary>
        /// Null means the row has no animation; an animation with a missing count gives an empty
        /// list instead. A count of 3 gives the frames 0, 1 and 2.
        /// </summary>
        public List<DownloadPath>? BackgroundAnimImagePath => string.IsNullOrEmpty(model.backgroundAnimation)
            ? null
            : backgroundAnimImagePath ??= [.. Enumerable.Range(0, AnimationCount).Select(ToAnimationFramePath)];

        public DownloadPath? GetGradeImagePath(CardGrade grade, TYPE type)
        {
            // The grade's number picks the entry, so the order must stay C, B, A, S, R, the same
            // as the rows of LocalSuffixes.
            gradeImagePathList ??= [.. new[] { model.gradeC, model.gradeB, model.gradeA, model.gradeS, model.gradeR }.Select(ToFramePaths)];
            // A grade or size outside the table gives null instead of an exception.
            return gradeImagePathList.ElementAtOrDefault((int)grade)?.ElementAtOrDefault((int)type);
        }

        internal void QueueDownloads()
        {
            for (var grade = CardGrade.C; grade <= CardGrade.R; grade++)
            {
                // Stops before Zoom, which leaves 5 x 3 = 15 frames to queue. The loop leans on
                // the order of TYPE: a size placed before Collection would be queued as well.
                for (var size = TYPE.Large; size <= TYPE.Collection; size++)
                    AssetControl.AddDownloadPath(GetGradeImagePath(grade, size));
            }

            AssetControl.AddDownloadPath(BackgroundImagePath);
            BackgroundAnimImagePath?.ForEach(AssetControl.AddDownloadPath);
        }

        /// <summary>
        /// The row holds one address per grade, and ConvertImageURL gets the TYPE member's name to
        /// make the address of each size. Renaming a member therefore changes what is requested,
        /// while the local name depends only on its position.
        /// </summary>
        DownloadPath[] ToFramePaths(string? url, int grade) =>
        [
            .. LocalSuffixes[grade].Select((suffix, size) =>
                ToImagePath(ConvertImageURL(url, $"{(TYPE)size}"), PATH_FOLDER_IMAGE_THEME_TYPE_GRADE, $"{Code}", suffix)),
        ];

        /// <summary>
        /// The frame number goes into both the address and the local suffix; without the latter,
        /// all frames would share one local name.
        /// </summary>
        DownloadPath ToAnimationFramePath(int frame) =>
            ToImagePath(ConvertImageURL(model.backgroundAnimation, $"{frame}"),
                PATH_FOLDER_IMAGE_THEME_TYPE_BG_ANIM, $"{Code}", $"_{frame}");
    }
}
