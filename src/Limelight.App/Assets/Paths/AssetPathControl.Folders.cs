/*
 * Defines the folder tree of the cache. Everything but the built-in files hangs from one root
 * name, placed under both the document and the temp path, and the image, video, sound and store
 * folders are in turn the parents of more specific ones. Parents end in a slash because children
 * are appended directly. The values are worked out on each read and no folder is created here.
 * Changing a parent moves all that is built on it, and deleting one recursively takes its children
 * along.
 */
namespace Limelight.Assets;

// These names are part of the storage format: an installed game finds its cached files only under exactly these.
public static partial class AssetPathControl
{
    /// <summary>The cache's own folder inside the data folder.</summary>
    public const string RootName = "fplysyblk";

    public static string PATH_FOLDER_DOCUMENT => $"{BranticPath.DocumentPath}/{RootName}/";
    /// <summary>
    /// Uses the same root name as the document folder, so the two are told apart only by the
    /// platform path before it.
    /// </summary>
    public static string PATH_FOLDER_TEMP => $"{BranticPath.TempPath}/{RootName}/";
    /// <summary>
    /// Has no root name in it, because the shipped files lie outside the cache.
    /// </summary>
    public static string PATH_FOLDER_BUILTIN => DataFolder.BuiltIn + "/";

    /// <summary>
    /// Holds the table files, and also the asset context, url and hash files, directly and without
    /// subfolders.
    /// </summary>
    public static string PATH_FOLDER_DATA => PATH_FOLDER_DOCUMENT + "sdisgkdc/";
    public static string PATH_FOLDER_IMAGE => PATH_FOLDER_DOCUMENT + "asodhsg/";
    public static string PATH_FOLDER_VIDEO => PATH_FOLDER_DOCUMENT + "soidhskd/";
    public static string PATH_FOLDER_SOUND => PATH_FOLDER_DOCUMENT + "dslkjfsdalhh/";
    /// <summary>
    /// Sits beside the image, video and sound folders, so clearing those three leaves it untouched.
    /// </summary>
    public static string PATH_FOLDER_MUSICBATTLE => PATH_FOLDER_DOCUMENT + "fe288060/";

    public static string PATH_FOLDER_SOUND_PREVOICE => PATH_FOLDER_SOUND + "hidhhz/";
    public static string PATH_FOLDER_SOUND_VOICE => PATH_FOLDER_SOUND + "uhtngvh/";

    /// <summary>
    /// The live theme sounds use the same folder name under the sound folder, so the name alone
    /// does not say which kind of file is inside.
    /// </summary>
    public static string PATH_FOLDER_LIVETHEME_VIDEO => PATH_FOLDER_VIDEO + "uhvyxz/";
    public static string PATH_FOLDER_LIVETHEME_BACKGROUND_VIDEO => PATH_FOLDER_VIDEO + "piouypioiu/";
    public static string PATH_FOLDER_VIDEO_MUSICCONTENT => PATH_FOLDER_VIDEO + "6d738d1350/";
    /// <summary>
    /// The card images and the store's card images have this folder name too, each under its own
    /// parent. Compare whole paths, not last names.
    /// </summary>
    public static string PATH_FOLDER_VIDEO_CARD => PATH_FOLDER_VIDEO + "wadceg/";

    public static string PATH_FOLDER_IMAGE_ARTIST_NAME => PATH_FOLDER_IMAGE + "vhydigygvd/";
    public static string PATH_FOLDER_IMAGE_ARTIST_PROFILE => PATH_FOLDER_IMAGE + "xcvzbnsdosi/";
    public static string PATH_FOLDER_IMAGE_ARTIST_EMPTY => PATH_FOLDER_IMAGE + "sdhgauwehdnu/";
    public static string PATH_FOLDER_IMAGE_PROFILE => PATH_FOLDER_IMAGE + "halwuiefjs/";
    public static string PATH_FOLDER_IMAGE_CARD => PATH_FOLDER_IMAGE + "wadceg/";
    public static string PATH_FOLDER_IMAGE_ICON => PATH_FOLDER_IMAGE + "bhfbfhbf/";
    /// <summary>
    /// Also holds loading.csv, whose path AssetControl builds from this folder.
    /// </summary>
    public static string PATH_FOLDER_IMAGE_EMBLEM => PATH_FOLDER_IMAGE + "aweoijs/";
    public static string PATH_FOLDER_IMAGE_HIDDEN => PATH_FOLDER_IMAGE + "zxhbxzbh/";
    public static string PATH_FOLDER_IMAGE_EXTRA_NEWS => PATH_FOLDER_IMAGE + "hjhewydsuhds/";
    public static string PATH_FOLDER_IMAGE_NEWS => PATH_FOLDER_IMAGE + "jcbcbxufa/";
    public static string PATH_FOLDER_IMAGE_LEAGUE_TIP => PATH_FOLDER_IMAGE + "pithhdusf/";
    public static string PATH_FOLDER_IMAGE_HELP => PATH_FOLDER_IMAGE + "peacheeih/";
    public static string PATH_FOLDER_IMAGE_HELP_FULL => PATH_FOLDER_IMAGE + "rtrttyyuuio/";
    public static string PATH_FOLDER_IMAGE_UPDATE_NOTICE => PATH_FOLDER_IMAGE + "pzoxicubyb/";
    public static string PATH_FOLDER_IMAGE_EXTRA_RESOURCE => PATH_FOLDER_IMAGE + "qywuqhquh/";
    public static string PATH_FOLDER_IMAGE_GUIDE => PATH_FOLDER_IMAGE + "lkjoiulkj/";
    public static string PATH_FOLDER_IMAGE_TITLE => PATH_FOLDER_IMAGE + "kswoks/";
    public static string PATH_FOLDER_IMAGE_SIGNATURE => PATH_FOLDER_IMAGE + "holkjb/";
    public static string PATH_FOLDER_IMAGE_PRODUCT => PATH_FOLDER_IMAGE + "yhntgb/";
    public static string PATH_FOLDER_IMAGE_DESC => PATH_FOLDER_IMAGE + "iuygbcoq/";
    /// <summary>
    /// This name ends with the whole name of the next folder, so a test on how a path ends must
    /// include the slash before it to tell the two apart.
    /// </summary>
    public static string PATH_FOLDER_IMAGE_SELECT_EVENTCARD => PATH_FOLDER_IMAGE + "dlqpsxmplqaplqdkqpk/";
    public static string PATH_FOLDER_IMAGE_SELECT_CARD => PATH_FOLDER_IMAGE + "plqaplqdkqpk/";
    /// <summary>
    /// Parent of the store folders further down, including some whose property names do not mention
    /// the store.
    /// </summary>
    public static string PATH_FOLDER_IMAGE_STORE => PATH_FOLDER_IMAGE + "wehgswoi/";
    public static string PATH_FOLDER_IMAGE_THEME_NAME => PATH_FOLDER_IMAGE + "agewfcbxhaa/";
    public static string PATH_FOLDER_IMAGE_MESSAGE => PATH_FOLDER_IMAGE + "sdoshdijxzb/";
    public static string PATH_FOLDER_IMAGE_ALBUM => PATH_FOLDER_IMAGE + "woeiurty/";
    public static string PATH_FOLDER_IMAGE_MUSIC => PATH_FOLDER_IMAGE + "hcxjx/";
    public static string PATH_FOLDER_IMAGE_CASH_PURCHASE_EVENT => PATH_FOLDER_IMAGE + "iuhfdsxckjcxn/";
    /// <summary>
    /// Four folders share this first level: grade, background, animated background and the special
    /// type's grade. Removing the first level clears all four.
    /// </summary>
    public static string PATH_FOLDER_IMAGE_THEME_TYPE_GRADE => PATH_FOLDER_IMAGE + "aoeiwhslc/uhex/";
    public static string PATH_FOLDER_IMAGE_THEME_TYPE_BG => PATH_FOLDER_IMAGE + "aoeiwhslc/ygcyxha/";
    public static string PATH_FOLDER_IMAGE_THEME_TYPE_BG_ANIM => PATH_FOLDER_IMAGE + "aoeiwhslc/shdisd/";
    public static string PATH_FOLDER_IMAGE_COLLECT_EVENT_ITEM => PATH_FOLDER_IMAGE + "ehhxhxhxhaha/dhxaz/";
    /// <summary>
    /// The last part is the same as in the theme type's background folder, and only the level above
    /// separates them.
    /// </summary>
    public static string PATH_FOLDER_IMAGE_COLLECT_EVENT_BG => PATH_FOLDER_IMAGE + "ehhxhxhxhaha/ygcyxha/";
    /// <summary>
    /// Lies inside the event mission folder defined next, so clearing the missions recursively
    /// clears this one as well.
    /// </summary>
    public static string PATH_FOLDER_IMAGE_EVENT_MANAGEMENT => PATH_FOLDER_IMAGE + "tgnbf/oqpzm/";
    public static string PATH_FOLDER_IMAGE_EVENT_MISSION => PATH_FOLDER_IMAGE + "tgnbf/";
    public static string PATH_FOLDER_IMAGE_EVENT_MISSION_DETAIL => PATH_FOLDER_IMAGE + "tgnbf/yhgr";
    public static string PATH_FOLDER_IMAGE_LIVETHEME_CARD => PATH_FOLDER_IMAGE + "zxczvxcvewg/awegawe/";
    public static string PATH_FOLDER_IMAGE_LOBBY_BG_STORE => PATH_FOLDER_IMAGE + "weoihxd/";
    public static string PATH_FOLDER_IMAGE_BESTCARD_BG => PATH_FOLDER_IMAGE + "foewghkc/";
    public static string PATH_FOLDER_IMAGE_STARPASS_IMAGE => PATH_FOLDER_IMAGE + "wehnshdk/";
    public static string PATH_FOLDER_IMAGE_PREMIUMPASS_REWARD_IMAGE => PATH_FOLDER_IMAGE + "eoijsl/";
    /// <summary>
    /// Does not share a parent with the special type's grade folder on the next line, so the two
    /// have to be cleared separately.
    /// </summary>
    public static string PATH_FOLDER_IMAGE_SPECIAL_THEME_TYPE_SPACE => PATH_FOLDER_IMAGE + "nyumy/jmjmjg/";
    public static string PATH_FOLDER_IMAGE_SPECIAL_THEME_TYPE_GRADE => PATH_FOLDER_IMAGE + "aoeiwhslc/hhhjn/";
    /// <summary>
    /// The photos are here, while a song's videos use the same folder name under the video folder.
    /// </summary>
    public static string PATH_FOLDER_IMAGE_MUSICCONTENT => PATH_FOLDER_IMAGE + "6d738d1350/";
    /// <summary>
    /// Holds the file that PATH_FOLDER_AUTO_SYNC names.
    /// </summary>
    public static string PATH_FOLDER_IMAGE_SYNC => PATH_FOLDER_IMAGE + "ehdhxnm/";

    public static string PATH_FOLDER_IMAGE_STORE_SPECIAL => PATH_FOLDER_IMAGE_STORE + "trfvgytrf/";
    public static string PATH_FOLDER_IMAGE_STORE_RECOMMNEND => PATH_FOLDER_IMAGE_STORE + "tyhjnvftyg/";
    public static string PATH_FOLDER_IMAGE_STORE_DIAMOND => PATH_FOLDER_IMAGE_STORE + "zjhxcvasd/";
    public static string PATH_FOLDER_IMAGE_STORE_FREE_DIAMOND => PATH_FOLDER_IMAGE_STORE + "apoapaoap/";
    public static string PATH_FOLDER_IMAGE_STORE_RHYTHM_POINT => PATH_FOLDER_IMAGE_STORE + "ewsxvccewfd/";
    public static string PATH_FOLDER_IMAGE_STORE_HEADPHONE => PATH_FOLDER_IMAGE_STORE + "hnu/";
    public static string PATH_FOLDER_IMAGE_STORE_CARD => PATH_FOLDER_IMAGE_STORE + "wadceg/";
    public static string PATH_FOLDER_IMAGE_STORE_CARD_PACK => PATH_FOLDER_IMAGE_STORE + "ygfehccv/";
    public static string PATH_FOLDER_IMAGE_STORE_CARD_INVEN_EXPAND => PATH_FOLDER_IMAGE_STORE + "mnmcnxmnmnjfh/";
    public static string PATH_FOLDER_IMAGE_STORE_CORVAN_COIN => PATH_FOLDER_IMAGE_STORE + "uybhjsdhsvb/";
    /// <summary>
    /// The country is the last level, so the Korean and US banners can use equal file names without
    /// overwriting each other; the menu folders below work the same way.
    /// </summary>
    public static string PATH_FOLDER_IMAGE_STORE_BANNER_KR => PATH_FOLDER_IMAGE_STORE + "hufevcz/kr/";
    public static string PATH_FOLDER_IMAGE_STORE_BANNER_US => PATH_FOLDER_IMAGE_STORE + "hufevcz/us/";
    public static string PATH_FOLDER_IMAGE_STORE_MENU_US => PATH_FOLDER_IMAGE_STORE + "oihweg/us/";
    public static string PATH_FOLDER_IMAGE_STORE_MENU_KR => PATH_FOLDER_IMAGE_STORE + "oihweg/kr/";
    public static string PATH_FOLDER_IMAGE_STORE_CARDSTORE => PATH_FOLDER_IMAGE_STORE + "jklfds/";
    /// <summary>
    /// This and the next two lie in the store folder, unlike the cash purchase event images, which
    /// sit directly under the image folder.
    /// </summary>
    public static string PATH_FOLDER_IMAGE_PURCHASE_EVENT => PATH_FOLDER_IMAGE_STORE + "uhtguhg/";
    public static string PATH_FOLDER_IMAGE_MYSTORE_ITEM_BG => PATH_FOLDER_IMAGE_STORE + "nvbcn/";
    public static string PATH_FOLDER_IMAGE_BURNING_TICKET => PATH_FOLDER_IMAGE_STORE + "budkfnitkd/";

    /// <summary>A file, despite its name.</summary>
    public static string PATH_FOLDER_AUTO_SYNC => PATH_FOLDER_IMAGE_SYNC + "auto_sync.i.bytes";
}
