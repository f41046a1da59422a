/*
 * Names the built-in sounds by use, so that callers need not know which uses share a recording.
 * The values are bare file names: the effects belong under PATH_BUILTIN_SOUNDFX and the music
 * under PATH_BUILTIN_BGM. As constants they are copied into the assemblies that use them, which
 * must be rebuilt when a value changes.
 */
namespace Limelight.Assets;

// The built-in sound effects and background music. Several uses share one file.
public static partial class AssetControl
{
    /// <summary>
    /// The same file serves SOUND_EASY, SOUND_NORMAL, SOUND_HARD and SOUND_POWERUP, so replacing it
    /// changes all five. Names with equal values cannot both be case labels in one switch.
    /// </summary>
    public const string SOUND_SELECT = "easy.a.bytes";
    public const string SOUND_CLOSE = "cancel.a.bytes";
    public const string SOUND_DECIDE = "decide.a.bytes";
    public const string SOUND_CANCEL = "cancel.a.bytes";
    public const string SOUND_PAUSE = "cardselect.a.bytes";
    public const string SOUND_RESUMEBEEP = "resumebeep.a.bytes";
    /// <summary>
    /// Five stages use two files: 1 to 3 play rave1, and 4 and 5 play rave4.
    /// </summary>
    public const string SOUND_RAVE1 = "rave1.a.bytes";
    public const string SOUND_RAVE2 = "rave1.a.bytes";
    public const string SOUND_RAVE3 = "rave1.a.bytes";
    public const string SOUND_RAVE4 = "rave4.a.bytes";
    public const string SOUND_RAVE5 = "rave4.a.bytes";
    public const string SOUND_RAVEFAIL = "ravefail.a.bytes";
    public const string SOUND_GAMEOVER = "gameover.a.bytes";
    public const string SOUND_START = "start.a.bytes";
    public const string SOUND_EASY = "easy.a.bytes";
    public const string SOUND_NORMAL = "easy.a.bytes";
    public const string SOUND_HARD = "easy.a.bytes";
    public const string SOUND_MISSION = "cardselect.a.bytes";
    public const string SOUND_LOADINGCHEER = "loadingcheer.a.bytes";
    public const string SOUND_RESULTCHEER = "resultcheer.a.bytes";
    public const string SOUND_RESULTSCORE1S = "resultscore1s.a.bytes";
    public const string SOUND_RESULTSCORE2S = "resultscore2s.a.bytes";
    public const string SOUND_EXCELLENT = "excellent.a.bytes";
    public const string SOUND_MISSIONFAILED = "missionfailed.a.bytes";
    /// <summary>
    /// Shares its file with SOUND_BOUNS.
    /// </summary>
    public const string SOUND_NEWRECORD = "bonus.a.bytes";
    public const string SOUND_EQUIP = "equip.a.bytes";
    public const string SOUND_UNEQUIP = "unequip.a.bytes";
    public const string SOUND_CARDSELECT = "cardselect.a.bytes";
    public const string SOUND_SLIDEGROUPLIST = "slidegrouplist.a.bytes";
    public const string SOUND_OPENNORMAL = "opennormal.a.bytes";
    public const string SOUND_OPENPREMIUM = "openpremium.a.bytes";
    /// <summary>
    /// The odd spelling is also that of the file in STREAMING_ASSET_RESOURCE, so correcting it here
    /// alone would break the lookup.
    /// </summary>
    public const string SOUND_RECIVEWIND = "recivewind.a.bytes";
    /// <summary>
    /// Here the constant and its file are spelled differently; the value is what has to match.
    /// </summary>
    public const string SOUND_CARDRECIEVE = "cardreceive.a.bytes";
    public const string SOUND_POWERUP = "easy.a.bytes";
    public const string SOUND_POWERUPSUCCESS = "powerupsuccess.a.bytes";
    public const string SOUND_POWERUPFAIL = "powerupfail.a.bytes";
    public const string SOUND_STAR = "star.a.bytes";
    public const string SOUND_STAR_PRISM = "rainbow_star.a.bytes";
    public const string SOUND_BOUNS = "bonus.a.bytes";
    public const string SOUND_COLLECT_BOX_NORMAL = "normal_box.a.bytes";
    public const string SOUND_COLLECT_BOX_PREMIUM = "premium_box.a.bytes";
    public const string SOUND_CHANGE_THEME = "change_theme.a.bytes";
    public const string SOUND_WEEKLY_LEAGUE_TOP = "weekly_league_top.a.bytes";
    public const string SOUND_BLUETOOTH_SYNC = "bluetooth_sync.a.bytes";
    public const string SOUND_HEART_ON = "heart_on.a.bytes";

    public const string BGM_MAIN = "bgm_main.a.bytes";
    public const string BGM_RESULT = "bgm_result.a.bytes";
    public const string BGM_SHOP = "bgm_shop.a.bytes";
    /// <summary>
    /// The inventory's music is stored under the card list's name.
    /// </summary>
    public const string BGM_INVENTORY = "bgm_cardlist.a.bytes";
    public const string BGM_LIVETHEME = "bgm_livetheme.a.bytes";
}
