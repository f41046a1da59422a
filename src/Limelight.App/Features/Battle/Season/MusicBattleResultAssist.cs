using Limelight.Ui.Overlays;

namespace Limelight.Features.Battle;

/// <summary>
/// Once a season that the player battled in has ended, fetches their final place and rate and shows them, once; anything else ends
/// the flow without a word, and the next visit asks again.
/// </summary>
public sealed class MusicBattleResultAssist : BattleNoticeAssist<MusicBattleResultAssist>
{
    protected override void Show()
    {
        if (!MusicBattleControl.IsReqeustReward)
        {
            Complete();
            return;
        }
        LoadingIndicator.Active();
        MusicBattleControl.GetMyRankAndReward(code =>
        {
            LoadingIndicator.Complete();
            if (code != ResponseCode.OK || MusicBattleControl.SeasonResult is not { } result)
            {
                Complete();
                return;
            }
            MusicBattleControl.SetCurrentRewardSeasonCode(-1);
            ShowPopup<MusicBattleResultPopup>(GetParam(result), loaded: _ => MusicBattleControl.ClearSeasonResult());
        });
    }

    public static MusicBattleResultPopup.Params GetParam(MusicBattleResult result)
    {
        var texts = LocalePopupControl.Find(PopupCodes.MUSIC_BATTLE_RESULT_POPUP);
        return new MusicBattleResultPopup.Params
        {
            title = texts?.Title,
            endTitle = LocaleControl.Format(LocaleCodes.MUSIC_BATTLE_RESULT_POPUP_END_TEXT,
                MusicBattleSeasonControl.Find(result.seasonCode)?.EventNameLocale ?? ""),
            rank = LocaleControl.Format(LocaleCodes.MUSIC_BATTLE_RESULT_POPUP_RANK, result.rank.ToCommaSeparatedStringL(3)),
            rate = LocaleControl.Format(LocaleCodes.MUSIC_BATTLE_RATE_TEXT, MusicBattleAssist.RateText(result.rate)),
            desc = LocaleControl.GetString(LocaleCodes.MUSIC_BATTLE_RESULT_POPUP_MESSAGE),
        };
    }
}
