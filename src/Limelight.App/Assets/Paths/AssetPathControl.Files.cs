/*
 * Lists the files that ship with the game and gives the local paths of background videos and
 * cached data tables. The shipped names are relative and have no leading slash, because the
 * built-in folder already ends in one. VIDEO_PATHS turns a resource code into a path: code 1 gives
 * main.webm and code 10 the arena lobby, while 0, 8 and 9 hold an empty string and a code above 10
 * is out of range. It builds a new array on each read, so a loop should fetch it once.
 */
namespace Limelight.Assets;

// The cached data tables, the background videos and the files that ship with the game.
public static partial class AssetPathControl
{
    /// <summary>The built-in files, relative to <see cref="PATH_FOLDER_BUILTIN"/>.</summary>
    public static readonly string[] STREAMING_ASSET_RESOURCE =
    [
        "bgm/bgm_cardlist.a.bytes", "bgm/bgm_main.a.bytes", "bgm/bgm_result.a.bytes", "bgm/bgm_shop.a.bytes",
        "bgm/bgm_livetheme.a.bytes", "soundfx/bluetooth_sync.a.bytes", "soundfx/bonus.a.bytes", "soundfx/cancel.a.bytes",
        "soundfx/cardreceive.a.bytes", "soundfx/cardselect.a.bytes", "soundfx/change_theme.a.bytes", "soundfx/decide.a.bytes",
        "soundfx/easy.a.bytes", "soundfx/equip.a.bytes", "soundfx/excellent.a.bytes", "soundfx/exp_loop.a.bytes",
        "soundfx/fever.a.bytes", "soundfx/gameover.a.bytes", "soundfx/heart_on.a.bytes", "soundfx/loadingcheer.a.bytes",
        "soundfx/missionfailed.a.bytes", "soundfx/nomiss.a.bytes", "soundfx/normal_box.a.bytes", "soundfx/opennormal.a.bytes",
        "soundfx/openpremium.a.bytes", "soundfx/perfectstage.a.bytes", "soundfx/powerupfail.a.bytes", "soundfx/powerupsuccess.a.bytes",
        "soundfx/premium_box.a.bytes", "soundfx/rave1.a.bytes", "soundfx/rave4.a.bytes", "soundfx/ravefail.a.bytes",
        "soundfx/recivewind.a.bytes", "soundfx/resultcheer.a.bytes", "soundfx/resultscore1s.a.bytes", "soundfx/resultscore2s.a.bytes",
        "soundfx/resumebeep.a.bytes", "soundfx/select_fail.a.bytes", "soundfx/slidegrouplist.a.bytes", "soundfx/star_t.a.bytes",
        "soundfx/start.a.bytes", "soundfx/weekly_league_top.a.bytes", "soundfx/rainbow_star.a.bytes", "sync/sync.a.bytes",
        "sync/sync.seq", "tutorial/tutorial.a.bytes", "tutorial/tutorial.seq", "video/main_24.webm", "video/title_24.webm",
        "ll/image/emblem/loading.csv",
    ];

    /// <summary>The local file of each background video, indexed by the code of its extra resource.</summary>
    public static string[] VIDEO_PATHS =>
    [
        "", VIDEO_MAIN, VIDEO_EASY, VIDEO_NORMAL, VIDEO_HARD, VIDEO_STAR_LOBBY, VIDEO_STAR_MUSIC, VIDEO_MUSIC_BATTLE, "", "",
        VIDEO_ARENA_LOBBY,
    ];

    /// <summary>
    /// The position in VIDEO_PATHS, not the order of these properties, ties a video to its code, so
    /// a new one must be put at its own index there.
    /// </summary>
    public static string VIDEO_MAIN => PATH_FOLDER_VIDEO + "main.webm";
    public static string VIDEO_EASY => PATH_FOLDER_VIDEO + "easy.webm";
    public static string VIDEO_NORMAL => PATH_FOLDER_VIDEO + "normal.webm";
    public static string VIDEO_HARD => PATH_FOLDER_VIDEO + "hard.webm";
    public static string VIDEO_STAR_LOBBY => PATH_FOLDER_VIDEO + "star_league_lobby.webm";
    public static string VIDEO_STAR_MUSIC => PATH_FOLDER_VIDEO + "star_league_music.webm";
    public static string VIDEO_MUSIC_BATTLE => PATH_FOLDER_VIDEO + "music_battle.webm";
    public static string VIDEO_ARENA_LOBBY => PATH_FOLDER_VIDEO + "arena_league_lobby.webm";
    /// <summary>
    /// The part after the folder has to match the entry in STREAMING_ASSET_RESOURCE, as it does for
    /// the title video below.
    /// </summary>
    public static string VIDEO_BUILTIN => PATH_FOLDER_BUILTIN + "video/main_24.webm";
    /// <summary>
    /// Lies in the same folder as the downloaded main.webm; the different file name keeps one from
    /// overwriting the other.
    /// </summary>
    public static string VIDEO_BUILTIN_OBB => PATH_FOLDER_VIDEO + "main_24.webm";
    public static string VIDEO_BUILTIN_TITLE => PATH_FOLDER_BUILTIN + "video/title_24.webm";
    public static string VIDEO_BUILTIN_TITLE_OBB => PATH_FOLDER_VIDEO + "title_24.webm";

    /// <summary>
    /// The file name is looked up by the table's type, so it follows TableCatalog, whereas the url
    /// and hash files below have fixed names.
    /// </summary>
    public static string PATH_FILE_ASSET_CARD => PATH_FOLDER_DATA + TableCatalog.FileOf(typeof(CardData));
    public static string PATH_FILE_ASSET_GROUP => PATH_FOLDER_DATA + TableCatalog.FileOf(typeof(GroupData));
    public static string PATH_FILE_ASSET_URL_V2 => PATH_FOLDER_DATA + "url2.bin";
    public static string PATH_FILE_ASSET_HASH => PATH_FOLDER_DATA + "hash.bin";
}
