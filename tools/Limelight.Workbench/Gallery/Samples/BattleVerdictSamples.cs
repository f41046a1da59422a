/*
 * Opens the battle's popups with parameters built from the loaded tables and fixed numbers, so no
 * battle has to be played first. The three verdicts share Judgment and differ only in the state
 * they give it. The overtaking popup builds its two ranking rows with Row, and the season's
 * notices open with parameters of their own, the final place by way of MusicBattleResultAssist.
 */
namespace Limelight.Workbench;

/// <summary>The verdict of a battle, the overtaking in the ranking, and the season's notices.</summary>
static class BattleVerdictSamples
{
    [Sample(typeof(MusicBattleJudgmentPopup), Seconds = 3)]
    static void Win(Popup popup) => popup.Open(Judgment(MusicBattleResultState.Win));

    [Sample(typeof(MusicBattleJudgmentPopup), Seconds = 3)]
    static void Draw(Popup popup) => popup.Open(Judgment(MusicBattleResultState.Draw));

    [Sample(typeof(MusicBattleJudgmentPopup), Seconds = 3)]
    static void Lose(Popup popup) => popup.Open(Judgment(MusicBattleResultState.Lose));

    /// <summary>
    /// Song, profile, name and score are the same for every state, so the three verdicts can be
    /// compared side by side.
    /// </summary>
    static MusicBattleJudgmentPopup.Params Judgment(MusicBattleResultState state)
    {
        // Takes whichever song the map lists first. First throws on an empty map, so at least one
        // song, and likewise one profile below, must be loaded.
        var song = MusicControl.Map.Values.First();
        // When the popup's locale entry isn't found, the title and button text become null and the
        // popup still opens.
        return new()
        {
            title = LocalePopupControl.Find(PopupCodes.MUSIC_BATTLE_JUDGMENT_POPUP)?.Title,
            btnOkText = LocalePopupControl.Find(PopupCodes.MUSIC_BATTLE_JUDGMENT_POPUP)?.GetButton(0),
            useBtnX = false,
            profilePath = ProfileControl.Map.Values.First().ProfileImagePath,
            nicknameParam = SpecialUserControl.GetNickNameParam("Nightowl", 0),
            albumImage = song.AlbumImagePath,
            musicTitle = song.MusicName,
            score = 124_456.ToCommaSeparatedStringI(3),
            state = state,
        };
    }

    [Sample(typeof(MusicBattleReversalPopup), Seconds = 3)]
    static void Overtaken(Popup popup)
    {
        var profiles = ProfileControl.Map.Values.ToList();
        // The second row takes the second profile, or the first again when only one is loaded: 1 %
        // 3 is 1, and 1 % 1 is 0. With no profile at all, profiles[0] throws.
        popup.Open(new MusicBattleReversalPopup.Params
        {
            title = LocaleControl.GetString(LocaleCodes.LEAGUE_REVERSAL_POP_TITLE),
            btnOkText = LocaleControl.GetString(LocaleCodes.RESULT_RANKING_REVERSAL_POP_BTN1),
            useBtnX = false,
            highItemParams = Row(11, "Nightowl", profiles[0], 15, 2, 6, mine: true),
            lowItemParams = Row(12, "Lemon Lou", profiles[1 % profiles.Count], 14, 3, 6, mine: false),
        });
    }

    /// <summary>
    /// Both rows count as players; mine alone decides which of them is selected and promoted. The
    /// three tallies are formatted through the locale texts.
    /// </summary>
    static MusicBattleRankingItemView.Params Row(long rank, string name, ProfileControl.Data profile, int win, int draw, int lose,
        bool mine) => new()
        {
            rank = rank,
            nickname = SpecialUserControl.GetNickNameParam(name, 0),
            profilePath = profile.ProfileImagePath,
            win = LocaleControl.Format(LocaleCodes.MUSIC_BATTLE_WIN_COUNT_TEXT, win),
            draw = LocaleControl.Format(LocaleCodes.MUSIC_BATTLE_DRAW_COUNT_TEXT, draw),
            lose = LocaleControl.Format(LocaleCodes.MUSIC_BATTLE_LOSE_COUNT_TEXT, lose),
            time = "",
            none = "",
            isPlayer = true,
            isSelect = mine,
            isPromote = mine,
        };

    /// <summary>
    /// Season 1 gives the season title, which is null when that season isn't in the table.
    /// </summary>
    [Sample(typeof(MusicBattleInfoPopup))]
    static void NewSeason(Popup popup) => popup.Open(new MusicBattleInfoPopup.Params
    {
        title = LocalePopupControl.Find(PopupCodes.MUSIC_BATTLE_INFO_POPUP)?.Title,
        startTitle = LocaleControl.GetString(LocaleCodes.MUSIC_BATTLE_INFO_POPUP_START_TITLE),
        musicBattleText = LocaleControl.GetString(LocaleCodes.MUSIC_BATTLE_INFO_POPUP_MUSIC_BATTLE_TEXT),
        seasonTitle = MusicBattleSeasonControl.Find(1)?.EventNameLocale,
        message = LocaleControl.GetString(LocaleCodes.MUSIC_BATTLE_INFO_POPUP_MESSAGE),
    });

    [Sample(typeof(MusicBattleEndPopup))]
    static void SeasonOver(Popup popup) => popup.Open(new MusicBattleEndPopup.Params());

    /// <summary>
    /// GetParam turns a raw result into the popup's parameters, so only the season, rank and rate
    /// are chosen here.
    /// </summary>
    [Sample(typeof(MusicBattleResultPopup))]
    static void FinalPlace(Popup popup) => popup.Open(MusicBattleResultAssist.GetParam(new MusicBattleResult
    {
        seasonCode = 1,
        rank = 12_345,
        rate = 0.0456,
    }));
}
