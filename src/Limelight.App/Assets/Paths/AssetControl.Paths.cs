/*
 * Builds local paths as plain strings and touches no file. The main folders are forwarded from
 * AssetPathControl, so they are defined in one place, and further folders and file names are
 * appended here. The properties are worked out on each read and follow the platform's document
 * path. File names come from numeric codes, so whoever writes a file and whoever reads it must use
 * the same method.
 */
namespace Limelight.Assets;

// The folders and file names of songs, charts, videos and built-in sounds.
public static partial class AssetControl
{
    public static string PATH_FOLDER_DOCUMENT => AssetPathControl.PATH_FOLDER_DOCUMENT;
    public static string PATH_FOLDER_BUILTIN => AssetPathControl.PATH_FOLDER_BUILTIN;
    public static string PATH_FOLDER_TEMP => AssetPathControl.PATH_FOLDER_TEMP;
    public static string PATH_FOLDER_DATA => AssetPathControl.PATH_FOLDER_DATA;
    public static string PATH_FILE_ASSETCONTEXT => PATH_FOLDER_DATA + "a.json";
    public static string PATH_FOLDER_SEQ => PATH_FOLDER_DOCUMENT + "aweid/";

    public static string PATH_FOLDER_IMAGE => AssetPathControl.PATH_FOLDER_IMAGE;
    public static string PATH_FOLDER_IMAGE_EMBLEM => AssetPathControl.PATH_FOLDER_IMAGE_EMBLEM;
    public static string PATH_FILE_EMBLEM_LOADING => PATH_FOLDER_IMAGE_EMBLEM + "loading.csv";
    /// <summary>
    /// Shares its parent folder with PATH_FOLDER_IMAGE_LIVETHEME_CARD, so deleting that parent
    /// would take both.
    /// </summary>
    public static string PATH_FOLDER_IMAGE_LIVETHEME_CARD_PREV_REMOVE => PATH_FOLDER_IMAGE + "zxczvxcvewg/wadceg/";
    public static string PATH_FOLDER_IMAGE_LOCALE => PATH_FOLDER_IMAGE + "sdhsodcmxkdlsa/";
    public static string PATH_FOLDER_GEM => PATH_FOLDER_IMAGE + "gem/";

    public static string PATH_FOLDER_SOUND => AssetPathControl.PATH_FOLDER_SOUND;
    /// <summary>
    /// Lies inside the sound folder, so a recursive delete of that folder takes the previews too.
    /// </summary>
    public static string PATH_FOLDER_SOUND_PREVIEW => PATH_FOLDER_SOUND + "asdlkasdqoweirypqwier/";
    public static string PATH_FOLDER_LIVETHEME_SOUND => PATH_FOLDER_SOUND + "uhvyxz/";
    public static string PATH_FOLDER_LIVETHEME_SOUND_OLD => PATH_FOLDER_SOUND + "zxczvxcvewg/";

    public static string PATH_FOLDER_VIDEO => AssetPathControl.PATH_FOLDER_VIDEO;
    public static string PATH_FOLDER_LIVETHEME_VIDEO => AssetPathControl.PATH_FOLDER_LIVETHEME_VIDEO;
    public static string PATH_FOLDER_LIVETHEME_VIDEO_OLD => PATH_FOLDER_VIDEO + "zxczvxcvewg/";
    public static string PATH_FOLDER_VIDEO_CARD => AssetPathControl.PATH_FOLDER_VIDEO_CARD;
    public static string PATH_FOLDER_VIDEO_MUSICCONTENT => AssetPathControl.PATH_FOLDER_VIDEO_MUSICCONTENT;

    public static string PATH_BUILTIN_SOUNDFX => PATH_FOLDER_BUILTIN + "soundfx/";
    public static string PATH_BUILTIN_BGM => PATH_FOLDER_BUILTIN + "bgm/";
    /// <summary>
    /// Starts at the document path itself, outside the cache's own folder, so clearing
    /// PATH_FOLDER_DOCUMENT leaves these two folders alone.
    /// </summary>
    public static string PATH_BUILTIN_OBBPATH_SOUNDFX => BranticPath.DocumentPath + "/aweoihsg/";
    public static string PATH_BUILTIN_OBBPATH_BGM => BranticPath.DocumentPath + "/yhiujhtghuhyth/";
    public static string PATH_BUILTIN_OBBPATH_EMBLEM_CSV => PATH_FILE_EMBLEM_LOADING;

    /// <summary>
    /// The suffix alone keeps a song's four charts apart: code 1001 gives 1001_4.seq, 1001_7.seq,
    /// 1001_13.seq and 1001_battle.seq in one folder.
    /// </summary>
    public static string MakeSeqEasyFilePath(int code) => $"{PATH_FOLDER_SEQ}{code}_4.seq";
    public static string MakeSeqNormalFilePath(int code) => $"{PATH_FOLDER_SEQ}{code}_7.seq";
    public static string MakeSeqHardFilePath(int code) => $"{PATH_FOLDER_SEQ}{code}_13.seq";
    public static string MakeSeqMusicBattleFilePath(int code) => $"{PATH_FOLDER_SEQ}{code}_battle.seq";
    /// <summary>
    /// For one code the song, its preview and the live theme sound have the same file name,
    /// 1001.a.bytes, and differ only by folder.
    /// </summary>
    public static string MakeSoundFilePath(int code) => $"{PATH_FOLDER_SOUND}{code}.a.bytes";
    public static string MakeSoundPreviewFilePath(int code) => $"{PATH_FOLDER_SOUND_PREVIEW}{code}.a.bytes";
    public static string MakeLiveThemeSoundFilePath(int code) => $"{PATH_FOLDER_LIVETHEME_SOUND}{code}.a.bytes";
    public static string MakeVideoFilePath(int code) => $"{PATH_FOLDER_VIDEO}{code}.a.webm";
    public static string MakeVideoFilePathForMP4(int code) => $"{PATH_FOLDER_VIDEO}{code}.a.mp4";
    /// <summary>
    /// Both numbers count from zero and are written from one, so type 0 and index 2 give ns13. No
    /// separator stands between them, so names are sure to differ only while both stay below 9.
    /// </summary>
    public static string MakeGemNotePath(int type, int index) => $"{PATH_FOLDER_GEM}ns{type + 1}{index + 1}.i.bytes";
    public static string MakeGemIconPath(int type) => $"{PATH_FOLDER_GEM}nsi{type + 1}.i.bytes";

    /// <summary>
    /// The id is lower-cased by invariant rules, so the device language cannot change the name; the
    /// language folder is used as given. "Title_A" with "ko" ends in ko/title_a.i.bytes.
    /// </summary>
    public static string MakeLocaleImageFilePath(string localeId, string language) =>
        $"{PATH_FOLDER_IMAGE_LOCALE}{language}/{localeId.ToLowerInvariant()}.i.bytes";
}
