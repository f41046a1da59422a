/*
 * Loads the special card types and gives for each the path of its scene bundle and of one picture
 * per grade. ThemeControl looks a type up while it builds a theme, so this table has to be open
 * before the themes. A special card is shown from the bundle and the picture that GetGradePath
 * picks, and GetNeedResourceList tells which of the two are still to be fetched. Paths are built
 * at first use and kept.
 */
using Limelight.Ui.Toolkit;
using static Limelight.Assets.AssetPathControl;
using DownloadPath = Limelight.Assets.WWWFile.DownloadPath;

namespace Limelight.Features.Cards;

/// <summary>The special card types, whose cards are shown as an animated scene.</summary>
public static class SpecialTypeDataControl
{
    static readonly CodeTable<short, SpecialTypeData, Data> types = new(row => new Data(row));

    public static bool IsOpened => types.IsOpened;
    public static Dictionary<short, Data> Map => types.Map;

    public static void Open() => types.Open();
    public static void Close() => types.Close();
    public static Data? Find(short code) => types.Find(code);

    public sealed class Data(SpecialTypeData model)
    {
        public short Code => model.code;
        /// <summary>
        /// Parsed on each read. A row without a colour gives the default value, with all four
        /// channels at 0.
        /// </summary>
        public Color32 BackgroundColor => string.IsNullOrEmpty(model.bgColor) ? default : BranticExtension.ToColor32(model.bgColor);

        /// <summary>The scene's bundle. Of the row's three, this is the one made for desktops.</summary>
        DownloadPath? assetBundle;
        public DownloadPath AssetBundle =>
            assetBundle ??= ToBundlePath(model.assetBundleBrantic, PATH_FOLDER_IMAGE_SPECIAL_THEME_TYPE_SPACE, $"{Code}");

        /// <summary>
        /// Each grade has its own field, so only the grades that are asked for get a path built.
        /// </summary>
        DownloadPath? gradeCImagePath;
        public DownloadPath GradeCImagePath => gradeCImagePath ??= ToGradePath(model.specialGradeC, "c");
        DownloadPath? gradeBImagePath;
        public DownloadPath GradeBImagePath => gradeBImagePath ??= ToGradePath(model.specialGradeB, "b");
        DownloadPath? gradeAImagePath;
        public DownloadPath GradeAImagePath => gradeAImagePath ??= ToGradePath(model.specialGradeA, "a");
        DownloadPath? gradeSImagePath;
        public DownloadPath GradeSImagePath => gradeSImagePath ??= ToGradePath(model.specialGradeS, "s");
        DownloadPath? gradeRImagePath;
        public DownloadPath GradeRImagePath => gradeRImagePath ??= ToGradePath(model.specialGradeR, "r");

        /// <summary>
        /// Only the path is kept; the check for the file is made on each read, so a download that
        /// ends in between can be noticed.
        /// </summary>
        public bool IsExistAssetBundleFile => WWWFile.DownloadPathExists(AssetBundle);
        public bool IsExistGradeCImageFile => WWWFile.DownloadPathExists(GradeCImagePath);
        public bool IsExistGradeBImageFile => WWWFile.DownloadPathExists(GradeBImagePath);
        public bool IsExistGradeAImageFile => WWWFile.DownloadPathExists(GradeAImagePath);
        public bool IsExistGradeSImageFile => WWWFile.DownloadPathExists(GradeSImagePath);
        public bool IsExistGradeRImageFile => WWWFile.DownloadPathExists(GradeRImagePath);

        /// <summary>
        /// C is also the answer for any value outside the five grades, so the caller gets a path in
        /// all cases.
        /// </summary>
        public DownloadPath GetGradePath(CardGrade grade) => grade switch
        {
            CardGrade.B => GradeBImagePath,
            CardGrade.A => GradeAImagePath,
            CardGrade.S => GradeSImagePath,
            CardGrade.R => GradeRImagePath,
            _ => GradeCImagePath,
        };

        /// <summary>What must still be downloaded before a card of the grade can be shown.</summary>
        public List<DownloadPath> GetNeedResourceList(CardGrade grade)
        {
            // Outside C to R only the bundle is wanted. The range test is needed because
            // GetGradePath would answer such a value with the C picture and put it on the list.
            List<DownloadPath> needed = grade is >= CardGrade.C and <= CardGrade.R ? [AssetBundle, GetGradePath(grade)] : [AssetBundle];
            // Keeps what is not on disk. For grade S with the bundle already there, the list holds
            // just the S picture; an empty list means the card can be shown.
            return needed.FindAll(path => !WWWFile.DownloadPathExists(path));
        }

        /// <summary>
        /// The five pictures share the folder and the type's code, so the grade letter keeps their
        /// local names apart.
        /// </summary>
        DownloadPath ToGradePath(string? url, string suffix) =>
            ToImagePath(url, PATH_FOLDER_IMAGE_SPECIAL_THEME_TYPE_GRADE, $"{Code}", suffix);
    }
}
