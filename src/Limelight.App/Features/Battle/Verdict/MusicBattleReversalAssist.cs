/*
 * Decides whether the ranking change is worth a popup. Show completes the notice at once when the
 * battle brought no rank up; otherwise it opens the popup with two rows, the player's from
 * MyRankInfo and the overtaken one's from NextRankInfo. Row builds both, so they differ only in
 * their data and the mine flag.
 */
using Limelight.Features.Songs;
using Limelight.Features.Wallet;

namespace Limelight.Features.Battle;

/// <summary>When the battle moved the player past another in the season ranking, shows the two rows trading places.</summary>
public sealed class MusicBattleReversalAssist : BattleNoticeAssist<MusicBattleReversalAssist>
{
    protected override void Show()
    {
        if (!MusicBattleControl.IsRankUp)
        {
            // No popup opens on this path, so the notice has to be completed here.
            Complete();
            return;
        }
        var texts = LocalePopupControl.Find(PopupCodes.MUSIC_BATTLE_REVERSAL_POPUP);
        // The player's own name and picture come from UserControl, the other's from the record;
        // without a record the name is empty and the profile is looked up under 0.
        var p = new MusicBattleReversalPopup.Params
        {
            title = texts?.Title,
            btnOkText = texts?.GetButton(0),
            useBtnX = false,
            highItemParams = Row(MusicBattleControl.MyRankInfo, UserControl.Nickname, ProfileControl.Find(UserControl.ProfileCode), mine: true),
            lowItemParams = Row(MusicBattleControl.NextRankInfo, MusicBattleControl.NextRankInfo?.nickName ?? "",
                ProfileControl.Find(MusicBattleControl.NextRankInfo?.profileImage ?? 0), mine: false),
        };
        ShowPopup<MusicBattleReversalPopup>(p);
    }

    /// <summary>
    /// A null info gives rank 0 and counts of 0 instead of failing; mine marks the row as both
    /// promoted and selected.
    /// </summary>
    static MusicBattleRankingItemView.Params Row(PVPShortUserInfo? info, string nickname, ProfileControl.Data? profile, bool mine) => new()
    {
        rank = info?.rank ?? 0,
        nickname = SpecialUserControl.GetNickNameParam(nickname, 0),
        time = "",
        win = LocaleControl.Format(LocaleCodes.MUSIC_BATTLE_WIN_COUNT_TEXT, info?.win ?? 0),
        draw = LocaleControl.Format(LocaleCodes.MUSIC_BATTLE_DRAW_COUNT_TEXT, info?.draw ?? 0),
        lose = LocaleControl.Format(LocaleCodes.MUSIC_BATTLE_LOSE_COUNT_TEXT, info?.lose ?? 0),
        profilePath = profile?.ProfileImagePath,
        isPlayer = true,
        isPromote = mine,
        isFirst = false,
        isSelect = mine,
        none = "",
    };
}
