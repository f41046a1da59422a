/*
 * Chooses and plays the battle's voice lines and item effects. An item and the side that sent it
 * become a SOUND_TYPE, which indexes one of two voice tables chosen by language; the code found
 * there goes to the overload that checks for the installed file and plays it. Item effects skip
 * the tables and pass their code directly. Every path returns an int, with -1 where no sound was
 * chosen or found.
 */
using ITEM_TYPE = Limelight.Play.Note.ITEM_TYPE;

namespace Limelight.Features.Battle;

public static partial class MusicBattleControl
{
    /// <summary>
    /// The numeric values are indexes into koreanVoices and otherVoices, so members must keep the
    /// order of both tables. A new member needs an entry at the same position in each, and one
    /// added after ItemLevelUp also needs the range check in PlaySoundFx moved.
    /// </summary>
    public enum SOUND_TYPE
    {
        Send_SpeedUp,
        Send_SpeedDown,
        Send_FadeOut,
        Send_Bomb,
        MyShield,
        Receive_SpeedUp,
        Receive_SpeedDown,
        Receive_FadeOut,
        Receive_Bomb,
        EnemyShield,
        GameOver,
        Win,
        Lose,
        Draw,
        ItemLevelUp,
    }

    /// <summary>
    /// Fifteen entries in SOUND_TYPE order: the suffix 1 codes serve the player's own items, at 0
    /// to 4, and the suffix 2 codes the enemy's, at 5 to 9.
    /// </summary>
    static readonly MusicBattleCommonCodes[] koreanVoices =
    [
        MusicBattleCommonCodes.SPEED_UP_1, MusicBattleCommonCodes.SPEED_DOWN_1,
        MusicBattleCommonCodes.FADE_OUT_1, MusicBattleCommonCodes.BOMB_1,
        MusicBattleCommonCodes.SHIELD_1, MusicBattleCommonCodes.SPEED_UP_2,
        MusicBattleCommonCodes.SPEED_DOWN_2, MusicBattleCommonCodes.FADE_OUT_2,
        MusicBattleCommonCodes.BOMB_2, MusicBattleCommonCodes.SHIELD_2, MusicBattleCommonCodes.GAME_OVER, MusicBattleCommonCodes.WIN,
        MusicBattleCommonCodes.LOSE, MusicBattleCommonCodes.DRAW, MusicBattleCommonCodes.FX_ITEM_LV_UP,
    ];

    /// <summary>
    /// Used for every language but Korean, and parallel to koreanVoices: Receive_Bomb is 8, which
    /// finds BOMB_2_EN here and BOMB_2 there.
    /// </summary>
    static readonly MusicBattleCommonCodes[] otherVoices =
    [
        MusicBattleCommonCodes.SPEED_UP_1_EN, MusicBattleCommonCodes.SPEED_DOWN_1_EN, MusicBattleCommonCodes.FADE_OUT_1_EN,
        MusicBattleCommonCodes.BOMB_1_EN, MusicBattleCommonCodes.SHIELD_1_EN, MusicBattleCommonCodes.SPEED_UP_2_EN,
        MusicBattleCommonCodes.SPEED_DOWN_2_EN, MusicBattleCommonCodes.FADE_OUT_2_EN, MusicBattleCommonCodes.BOMB_2_EN,
        MusicBattleCommonCodes.SHIELD_2_EN, MusicBattleCommonCodes.GAME_OVER_EN,
        MusicBattleCommonCodes.WIN_EN, MusicBattleCommonCodes.LOSE_EN,
        MusicBattleCommonCodes.DRAW_EN, MusicBattleCommonCodes.FX_ITEM_LV_UP_EN,
    ];

    /// <summary>
    /// The play id, or -1 when the row or its sound is missing. A sound that is not on the device, because its download failed or
    /// never ran, plays nothing rather than failing to open.
    /// </summary>
    public static int PlaySoundFx(MusicBattleCommonCodes code) =>
        MusicBattleCommonControl.GetURL(code) is { } path && WWWFile.DownloadPathExists(path)
        ? SoundFx.PlayVoice(WWWFile.DownloadPath.GetFileInstalledUri(path),
            MusicBattleCommonControl.GetFloat(MusicBattleCommonCodes.SOUND_VOLUME, 1))
        : -1;

    public static int PlaySoundFx(SOUND_TYPE type)
    {
        // An enum can hold any number through a cast, so a value outside the tables is logged and
        // answered with -1 instead of throwing on the array access.
        if (type is < 0 or > SOUND_TYPE.ItemLevelUp)
        {
            DebugX.LogError("정의 되지 않은 Sound Type 입니다.");
            return -1;
        }
        // The language is read on each call, so a change of language applies from the next sound.
        var voices = LocaleControl.LanguageCode == Language.koKR ? koreanVoices : otherVoices;
        return PlaySoundFx(voices[(int)type]);
    }

    /// <summary>The voice line of an item that one side has sent.</summary>
    public static int PlaySoundFx(ITEM_TYPE itemType, bool myItem) => itemType switch
    {
        ITEM_TYPE.SpeedUp => PlaySoundFx(myItem ? SOUND_TYPE.Send_SpeedUp : SOUND_TYPE.Receive_SpeedUp),
        ITEM_TYPE.SpeedDown => PlaySoundFx(myItem ? SOUND_TYPE.Send_SpeedDown : SOUND_TYPE.Receive_SpeedDown),
        ITEM_TYPE.FadeOut => PlaySoundFx(myItem ? SOUND_TYPE.Send_FadeOut : SOUND_TYPE.Receive_FadeOut),
        ITEM_TYPE.Bomb => PlaySoundFx(myItem ? SOUND_TYPE.Send_Bomb : SOUND_TYPE.Receive_Bomb),
        ITEM_TYPE.Shield => PlaySoundFx(myItem ? SOUND_TYPE.MyShield : SOUND_TYPE.EnemyShield),
        _ => -1,
    };

    /// <summary>
    /// Plays the effect of an item rather than a voice line, so neither the side nor the language
    /// matters. An item type not listed plays nothing and gives -1.
    /// </summary>
    public static int PlaySoundFx_ItemFxOn(ITEM_TYPE itemType) => itemType switch
    {
        ITEM_TYPE.SpeedUp => PlaySoundFx(MusicBattleCommonCodes.FX_SPEED_UP),
        ITEM_TYPE.SpeedDown => PlaySoundFx(MusicBattleCommonCodes.FX_SPEED_DOWN),
        ITEM_TYPE.FadeOut => PlaySoundFx(MusicBattleCommonCodes.FX_FADE_OUT),
        ITEM_TYPE.Bomb => PlaySoundFx(MusicBattleCommonCodes.FX_BOMB),
        ITEM_TYPE.Shield => PlaySoundFx(MusicBattleCommonCodes.FX_SHIELD),
        _ => -1,
    };
}
