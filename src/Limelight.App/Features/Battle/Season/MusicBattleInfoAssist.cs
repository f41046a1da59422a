namespace Limelight.Features.Battle;

/// <summary>The notice of a season that has begun, shown once a season; without an open season it calls back at once.</summary>
public sealed class MusicBattleInfoAssist : BattleNoticeAssist<MusicBattleInfoAssist>
{
    protected override void Show()
    {
        if (!MusicBattleControl.IsOpenMusicBattle || MusicBattleControl.CurrentSeasonCode == -1
            || MusicBattleControl.GetSeasonInfoCompleted(MusicBattleControl.CurrentSeasonCode))
        {
            Complete();
            return;
        }
        var texts = LocalePopupControl.Find(PopupCodes.MUSIC_BATTLE_INFO_POPUP);
        var p = new MusicBattleInfoPopup.Params
        {
            title = texts?.Title,
            startTitle = LocaleControl.GetString(LocaleCodes.MUSIC_BATTLE_INFO_POPUP_START_TITLE),
            musicBattleText = LocaleControl.GetString(LocaleCodes.MUSIC_BATTLE_INFO_POPUP_MUSIC_BATTLE_TEXT),
            seasonTitle = MusicBattleSeasonControl.Find(MusicBattleControl.CurrentSeasonCode)?.EventNameLocale,
            message = LocaleControl.GetString(LocaleCodes.MUSIC_BATTLE_INFO_POPUP_MESSAGE),
        };
        ShowPopup<MusicBattleInfoPopup>(p, OnClosed);
    }

    // However it was closed, the notice counts as seen for this season.
    void OnClosed()
    {
        if (MusicBattleControl.CurrentSeasonCode != -1)
            MusicBattleControl.SetSeasonInfoCompleted(MusicBattleControl.CurrentSeasonCode, true);
        Complete();
    }
}
