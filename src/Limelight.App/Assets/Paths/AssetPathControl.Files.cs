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

    public static string VIDEO_MAIN => PATH_FOLDER_VIDEO + "main.webm";
    public static string VIDEO_EASY => PATH_FOLDER_VIDEO + "easy.webm";
    public static string VIDEO_NORMAL => PATH_FOLDER_VIDEO + "normal.webm";
    public static string VIDEO_HARD => PATH_FOLDER_VIDEO + "hard.webm";
    public static string VIDEO_STAR_LOBBY => PATH_FOLDER_VIDEO + "star_league_lobby.webm";
    public static string VIDEO_STAR_MUSIC => PATH_FOLDER_VIDEO + "star_league_music.webm";
    public static string VIDEO_MUSIC_BATTLE => PATH_FOLDER_VIDEO + "music_battle.webm";
    public static string VIDEO_ARENA_LOBBY => PATH_FOLDER_VIDEO + "arena_league_lobby.webm";
    public static string VIDEO_BUILTIN => PATH_FOLDER_BUILTIN + "video/main_24.webm";
    public static string VIDEO_BUILTIN_OBB => PATH_FOLDER_VIDEO + "main_24.webm";
    public static string VIDEO_BUILTIN_TITLE => PATH_FOLDER_BUILTIN + "video/title_24.webm";
    public static string VIDEO_BUILTIN_TITLE_OBB => PATH_FOLDER_VIDEO + "title_24.webm";

    public static string PATH_FILE_ASSET_MUSIC => PATH_FOLDER_DATA + "msd.bin";
    public static string PATH_FILE_ASSET_CARD => PATH_FOLDER_DATA + "cdd.bin";
    public static string PATH_FILE_ASSET_ARTIST => PATH_FOLDER_DATA + "atd.bin";
    public static string PATH_FILE_ASSET_ARTISTTYPE => PATH_FOLDER_DATA + "att.bin";
    public static string PATH_FILE_ASSET_CARD_GRADE_BONUS => PATH_FOLDER_DATA + "cgd.bin";
    public static string PATH_FILE_ASSET_GAME_CONFIG => PATH_FOLDER_DATA + "gcd.bin";
    public static string PATH_FILE_ASSET_GROUP => PATH_FOLDER_DATA + "grd.bin";
    public static string PATH_FILE_ASSET_MAJOR_GROUP => PATH_FOLDER_DATA + "mgd.bin";
    public static string PATH_FILE_ASSET_PROFILE => PATH_FOLDER_DATA + "prd.bin";
    public static string PATH_FILE_ASSET_COMEBACK_ATTENDANCE => PATH_FOLDER_DATA + "cad.bin";
    public static string PATH_FILE_ASSET_LANGUAGE => PATH_FOLDER_DATA + "lgd.bin";
    public static string PATH_FILE_ASSET_LOCALE => PATH_FOLDER_DATA + "lcd.bin";
    public static string PATH_FILE_ASSET_LOCALE_POPUP => PATH_FOLDER_DATA + "lpd.bin";
    public static string PATH_FILE_ASSET_THEME => PATH_FOLDER_DATA + "tmd.bin";
    public static string PATH_FILE_ASSET_THEME_TYPE => PATH_FOLDER_DATA + "ttd.bin";
    public static string PATH_FILE_ASSET_CARD_SELL => PATH_FOLDER_DATA + "csd.bin";
    public static string PATH_FILE_ASSET_CARD_INTENSIFY => PATH_FOLDER_DATA + "cid.bin";
    public static string PATH_FILE_ASSET_CARD_BALANCE => PATH_FOLDER_DATA + "cbd.bin";
    public static string PATH_FILE_ASSET_SELECT_CARD => PATH_FOLDER_DATA + "scd.bin";
    public static string PATH_FILE_ASSET_EXTRA_RESOURCE => PATH_FOLDER_DATA + "erd.bin";
    public static string PATH_FILE_ASSET_COMMON => PATH_FOLDER_DATA + "cmm.bin";
    public static string PATH_FILE_ASSET_INPUT_CHAR_RANGE => PATH_FOLDER_DATA + "icd.bin";
    public static string PATH_FILE_ASSET_HIDDEN_GAME => PATH_FOLDER_DATA + "hgd.bin";
    public static string PATH_FILE_ASSET_LEAGUE_WEEKLY_INFO => PATH_FOLDER_DATA + "lwi.bin";
    public static string PATH_FILE_ASSET_LEAGUE_WEEKLY_REWARD => PATH_FOLDER_DATA + "lwr.bin";
    public static string PATH_FILE_ASSET_LIMELIGHT_LEAGUE_REWARD => PATH_FOLDER_DATA + "slr.bin";
    public static string PATH_FILE_ASSET_NPC => PATH_FOLDER_DATA + "npd.bin";
    public static string PATH_FILE_ASSET_ATTENDANCE => PATH_FOLDER_DATA + "add.bin";
    public static string PATH_FILE_ASSET_ATTENDANCE_CONSECUTIVE => PATH_FOLDER_DATA + "acd.bin";
    public static string PATH_FILE_ASSET_RECOMMEND_STORE => PATH_FOLDER_DATA + "rcs.bin";
    public static string PATH_FILE_ASSET_CARD_PACK_YEAR => PATH_FOLDER_DATA + "cpy.bin";
    public static string PATH_FILE_ASSET_CARD_STORE => PATH_FOLDER_DATA + "cds.bin";
    public static string PATH_FILE_ASSET_CARD_INVEN_EXPAND_STORE => PATH_FOLDER_DATA + "ces.bin";
    public static string PATH_FILE_ASSET_DIAMOND_STORE => PATH_FOLDER_DATA + "dis.bin";
    public static string PATH_FILE_ASSET_FREE_DIAMOND_STORE => PATH_FOLDER_DATA + "fds.bin";
    public static string PATH_FILE_ASSET_POPUP_STORE => PATH_FOLDER_DATA + "sts.bin";
    public static string PATH_FILE_ASSET_HEADPHONE_STORE => PATH_FOLDER_DATA + "hps.bin";
    public static string PATH_FILE_ASSET_RHYTHMPOINT_STORE => PATH_FOLDER_DATA + "rps.bin";
    public static string PATH_FILE_ASSET_INTENSIFY_EVENT_DATA => PATH_FOLDER_DATA + "itd.bin";
    public static string PATH_FILE_ASSET_CASH_PUREVENT_DATA => PATH_FOLDER_DATA + "ced.bin";
    public static string PATH_FILE_ASSET_UPDATE_NOTICE_DATA => PATH_FOLDER_DATA + "und.bin";
    public static string PATH_FILE_ASSET_WORD_FILTER_DATA => PATH_FOLDER_DATA + "wfd.bin";
    public static string PATH_FILE_ASSET_EXTRA_NEWS => PATH_FOLDER_DATA + "end.bin";
    public static string PATH_FILE_ASSET_SPECIAL_STORE => PATH_FOLDER_DATA + "dcs.bin";
    public static string PATH_FILE_ASSET_COLLECT_EVENT => PATH_FOLDER_DATA + "cet.bin";
    public static string PATH_FILE_ASSET_MISSION_DETAIL => PATH_FOLDER_DATA + "mdd.bin";
    public static string PATH_FILE_ASSET_MISSION => PATH_FOLDER_DATA + "mss.bin";
    public static string PATH_FILE_ASSET_EVENT_MISSION => PATH_FOLDER_DATA + "emd.bin";
    public static string PATH_FILE_ASSET_EVENT_MANAGEMENT => PATH_FOLDER_DATA + "emt.bin";
    public static string PATH_FILE_ASSET_SPECIAL_USER => PATH_FOLDER_DATA + "sur.bin";
    public static string PATH_FILE_ASSET_EVENT_ATTENDACE => PATH_FOLDER_DATA + "eat.bin";
    public static string PATH_FILE_ASSET_ATTENDACE_MANAGEMENT => PATH_FOLDER_DATA + "amg.bin";
    public static string PATH_FILE_ASSET_MYRECORD => PATH_FOLDER_DATA + "mrc.bin";
    public static string PATH_FILE_ASSET_WORLDRECORD => PATH_FOLDER_DATA + "wrc.bin";
    public static string PATH_FILE_ASSET_LIVETHEME => PATH_FOLDER_DATA + "ltd.bin";
    public static string PATH_FILE_ASSET_LIVETHEME_GIF => PATH_FOLDER_DATA + "ltg.bin";
    public static string PATH_FILE_ASSET_LIVETHEME_CARD => PATH_FOLDER_DATA + "ltc.bin";
    public static string PATH_FILE_ASSET_LIVETHEME_SOUND => PATH_FOLDER_DATA + "lto.bin";
    public static string PATH_FILE_ASSET_LIVETHEME_REWARD => PATH_FOLDER_DATA + "ltr.bin";
    public static string PATH_FILE_ASSET_COLLECTION_ACHIEVEMENT => PATH_FOLDER_DATA + "cac.bin";
    public static string PATH_FILE_ASSET_COLLECTION_ACHIEVEMENT_POINT => PATH_FOLDER_DATA + "cap.bin";
    public static string PATH_FILE_ASSET_LOBBY_BG => PATH_FOLDER_DATA + "lbg.bin";
    public static string PATH_FILE_ASSET_LOBBY_BGSTORE => PATH_FOLDER_DATA + "lbs.bin";
    public static string PATH_FILE_ASSET_STARPASS => PATH_FOLDER_DATA + "sps.bin";
    public static string PATH_FILE_ASSET_STARPASS_STORE => PATH_FOLDER_DATA + "spi.bin";
    public static string PATH_FILE_ASSET_PREMIUMPASS_REWARD => PATH_FOLDER_DATA + "ppr.bin";
    public static string PATH_FILE_ASSET_PASSMISSION => PATH_FOLDER_DATA + "pms.bin";
    public static string PATH_FILE_ASSET_FREEPASS_REWARD => PATH_FOLDER_DATA + "fpr.bin";
    public static string PATH_FILE_ASSET_EVENT_ATTENDANCE => PATH_FOLDER_DATA + "eat.bin";
    public static string PATH_FILE_ASSET_ATTENDANCE_MANAGEMENT => PATH_FOLDER_DATA + "amt.bin";
    public static string PATH_FILE_ASSET_PLAYTIME_ATTENDANCE => PATH_FOLDER_DATA + "pta.bin";
    public static string PATH_FILE_ASSET_ARTISTPACK => PATH_FOLDER_DATA + "atp.bin";
    public static string PATH_FILE_ASSET_ARTISTSTORE => PATH_FOLDER_DATA + "ats.bin";
    public static string PATH_FILE_ASSET_GUIDE => PATH_FOLDER_DATA + "gde.bin";
    public static string PATH_FILE_ASSET_POPUP_HELP => PATH_FOLDER_DATA + "php.bin";
    public static string PATH_FILE_ASSET_URL_V2 => PATH_FOLDER_DATA + "url2.bin";
    public static string PATH_FILE_ASSET_HASH => PATH_FOLDER_DATA + "hash.bin";
    public static string PATH_FILE_ASSET_POINT_REWARD => PATH_FOLDER_DATA + "pre.bin";
    public static string PATH_FILE_ASSET_LOCALPUSH => PATH_FOLDER_DATA + "smlp.bin";
    public static string PATH_FILE_ASSET_EVENTSELECTCARD => PATH_FOLDER_DATA + "smesc.bin";
    public static string PATH_FILE_ASSET_STOREMENU => PATH_FOLDER_DATA + "smp.bin";
    public static string PATH_FILE_ASSET_STOREHOME => PATH_FOLDER_DATA + "shomep.bin";
    public static string PATH_FILE_ASSET_MYSTORE => PATH_FOLDER_DATA + "mse.bin";
    public static string PATH_FILE_ASSET_MYSTOREINFO => PATH_FOLDER_DATA + "msI.bin";
    public static string PATH_FILE_ASSET_SPECIAL_TYPE => PATH_FOLDER_DATA + "spt.bin";
    public static string PATH_FILE_ASSET_SHARE_HASHTAG => PATH_FOLDER_DATA + "sht.bin";
    public static string PATH_FILE_ASSET_MUSICCONTENT_TAP => PATH_FOLDER_DATA + "mct.bin";
    public static string PATH_FILE_ASSET_MUSICCONTENT => PATH_FOLDER_DATA + "mc.bin";
    public static string PATH_FILE_ASSET_BURNINGTICKET => PATH_FOLDER_DATA + "briekrtdkt.bin";
    public static string PATH_FILE_ASSET_MULTI_UP_CARD_PURCHASE => PATH_FOLDER_DATA + "mucpwceak.bin";
    public static string PATH_FILE_ASSET_ARENAINFO => PATH_FOLDER_DATA + "ari.bin";
    public static string PATH_FILE_ASSET_ARENAREWARD => PATH_FOLDER_DATA + "arr.bin";
    public static string PATH_FILE_ASSET_MUSICBATTLE_COMMON => PATH_FOLDER_DATA + "mbc.bin";
    public static string PATH_FILE_ASSET_MUSICBATTLE_SEASON => PATH_FOLDER_DATA + "mbs.bin";
    public static string PATH_FILE_ASSET_MUSICBATTLE_REWARD => PATH_FOLDER_DATA + "mbr.bin";
}
