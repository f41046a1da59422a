/*
 * Collects what the verdict popup shows from state that other controls hold: the selected song,
 * the battle's result and the user's profile. Show hands the collected Params to ShowPopup. That
 * state must still belong to the ended battle when Show runs.
 */
using Limelight.Features.Songs;
using Limelight.Features.Stage;
using Limelight.Features.Wallet;

namespace Limelight.Features.Battle;

/// <summary>Shows the verdict of the battle that just ended, and calls back once the player has closed it.</summary>
public sealed class MusicBattleJudgmentAssist : BattleNoticeAssist<MusicBattleJudgmentAssist>
{
    protected override void Show() => ShowPopup<MusicBattleJudgmentPopup>(GetJudgmentPopupParam());

    /// <summary>The score counts the battle's bonus; only a win has a fanfare.</summary>
    public static MusicBattleJudgmentPopup.Params GetJudgmentPopupParam()
    {
        var texts = LocalePopupControl.Find(PopupCodes.MUSIC_BATTLE_JUDGMENT_POPUP);
        var song = GameControl.SelectedPVPMusic;
        // The verdict is read as it stands, not worked out from the score shown beside it.
        var state = MusicBattleControl.TotalScoreResultState;
        // A missing result gives a score of 0; a score of 1200 with a bonus of 300 gives 1500.
        // Missing texts or a missing song leave their params null.
        var result = MusicBattleControl.MyResult;
        return new MusicBattleJudgmentPopup.Params
        {
            title = texts?.Title,
            btnOkText = texts?.GetButton(0),
            useBtnX = false,
            profilePath = ProfileControl.Find(UserControl.ProfileCode)?.ProfileImagePath,
            nicknameParam = SpecialUserControl.GetNickNameParam(UserControl.Nickname, UserControl.MySpecialUserType),
            albumImage = song?.AlbumImagePath,
            musicTitle = song?.MusicName,
            score = ((result?.score ?? 0) + (result?.bonusScore ?? 0)).ToCommaSeparatedStringI(3),
            playJudgmentSound = state == MusicBattleResultState.Win
                ? () => MusicBattleControl.PlaySoundFx(MusicBattleCommonCodes.JUDGMENT_WIN_SOUND)
                : null,
            state = state,
        };
    }
}
