/*
 * Checks that the first action returned by AssetControl.OpenAssetContents carries the game-config
 * rows into the static fields and settings that use them. The table pairs a key with a test row
 * and a check of the place where the value should arrive. One test writes those rows over the
 * sample data with Put, runs the step and then runs the checks. The other empties the rows, so
 * that each lookup logs a warning naming its key, and compares the sequence of those names with
 * Order. A lookup that is added, removed or moved in the step therefore needs the same change in
 * Order, and a new key needs an entry in the table.
 */
using System.Text.RegularExpressions;
using static Limelight.Records.GameConfig;

namespace Limelight.App.Tests;

/// <summary>
/// The first step of the content open: every tuning value of the game-config table reaches the field of the layer or feature that
/// uses it, before any control opens, and the lookups run in one fixed order.
/// </summary>
public sealed partial class GameConfigStepTests : AppTest
{
    /// <summary>
    /// One expectation: the key to write, the row to store under it, and an action that asserts on
    /// the receiving field. Check reads the field when it is called and not when the table is
    /// built, so it must run after the step.
    /// </summary>
    sealed record Tuned(GameConfig Key, GameConfigData Row, Action Check);

    /// <summary>
    /// The release row feeds two fields, a rate of 2.5 from its float and 101 points from its
    /// integer, and therefore stands twice in the table. Put replaces the whole row, so both
    /// entries must carry both values. If the second held only the integer, it would wipe the 2.5
    /// that the first had written, and the check of the rate would see 0.
    /// </summary>
    static readonly GameConfigData bonusValues = new() { integerValue = 101, floatValue = 2.5f };
    /// <summary>
    /// Shared by two entries for the same reason: 1.5 is read as the rate and 51 as the points.
    /// </summary>
    static readonly GameConfigData birthdayValues = new() { integerValue = 51, floatValue = 1.5f };

    /// <summary>A row for every key that the step reads, each unlike the sample's value and the field's first one.</summary>
    static readonly Tuned[] table =
    [
        Is(TIMER_RESTART, Real(1201.5f), () => SystemControl.RestartDelay, 1201.5f),
        Is(BASE_SOUND_FILE_COUNT, Whole(5), () => SystemControl.BaseSoundFile, 5),
        Is(SAVE_SOUND_FILE_COUNT, Whole(26), () => SystemControl.SaveSoundFile, 26),
        Is(SAVE_NEWS_FILE_PERIOD, Whole(15), () => SystemControl.SaveNewsFile, 15),
        Is(TOAST_SHOW_TIME, Real(3.5f), () => Toast.ShowTime, 3.5f),
        Is(TOAST_TOUCHABLE, Flag(false), () => Toast.Touchable, false),
        Is(TIMER_TIME_SYNC, Real(11.5f), () => NetworkControl.TimeSyncCheckRange, 11.5f),
        Is(NICKNAME_MINIMUM_LENGTH, Whole(3), () => LoginControl.Instance.NicknameMinLength, 3),
        Is(NICKNAME_MAXIMUM_LENGTH, Whole(13), () => LoginControl.Instance.NicknameMaxLength, 13),
        Is(MIN_PASSWORD_COUNT, Whole(7), () => LoginControl.Instance.PasswordMinLength, 7),
        Is(MAX_PASSWORD_COUNT, Whole(21), () => LoginControl.Instance.PasswordMaxLength, 21),
        Is(CORVAN_ACCOUNT_ID_MINIMUM_LENGTH, Whole(8), () => LoginControl.Instance.CorvanAccountID_MinLength, 8),
        Is(CORVAN_ACCOUNT_ID_MAXIMUM_LENGTH, Whole(22), () => LoginControl.Instance.CorvanAccountID_MaxLength, 22),
        Is(SEQUENTIAL_LOGIN_POPUP_SKIP_TIME, Whole(4), () => LoginControl.Instance.sequentialLoginPopupSkipTime, 4),
        Is(SEQUENTIAL_LOGIN_MAX_WAIT_TIME, Whole(1801), () => LoginControl.Instance.sequentialLoginMaxWaitTime, 1801),
        Is(COLLECT_EVENT_EASY, Whole(7), () => CollectEventControl.NoteCount[0], 7),
        Is(COLLECT_EVENT_NORMAL, Whole(8), () => CollectEventControl.NoteCount[1], 8),
        Is(COLLECT_EVENT_hARD, Whole(9), () => CollectEventControl.NoteCount[2], 9),
        Is(HELP_ENABLE, Flag(false), () => HelpControl.IsEnableHelp, false),
        Is(HEADPHONE_RECHARGE_PERIOD, Whole(300_001), () => UserControl.HeadphoneChargeTermMs, 300_001L),
        Is(INIT_MAX_CARD_INVENTORY, Whole(201), () => UserControl.InitMaxCardInvenCount, 201),
        Is(MAX_EXPAND_CARD_INVENTORY, Whole(301), () => UserControl.MaxCardInvenExpandCount, 301),
        Is(MAX_RECHARGABBLE_HEADPHONE, Whole(6), () => UserControl.MaxRechagableHeadphone, 6),
        Is(NICKNAME_CHANGE_DIAMOND_COST, Whole(51), () => UserControl.NicknameChangeDiamondCost, 51),
        Is(MAX_MIC_COUNT, Whole(52), () => UserControl.MaxMicCount, 52),
        Is(LEAGUE_WEEKLY_MAX_MEMBER_COUNT, Whole(21), () => LeagueControl.MaxCount, 21),
        Is(LEAGUE_WEEKLY_FORCED_PROMOTE, Whole(6), () => LeagueControl.ForcedPromote, 6),
        Is(MAX_CARD_LEVEL, Whole(6), () => InventoryControl.MaxCardLevel, 6),
        Is(MAX_R_CARD_LEVEL, Whole(98), () => InventoryControl.MaxRCardLevel, 98),
        Is(MAX_THEME_LEVEL, Whole(4), () => InventoryControl.MaxThemeLevel, 4),
        Is(MAX_CARD_SCORE_VALUE, Whole(97), () => InventoryControl.MaxCardScore, 97),
        Is(MAX_CARD_ENERGY_VALUE, Whole(96), () => InventoryControl.MaxCardEnergy, 96),
        Is(MIN_R_CARD_SCORE_VALUE, Whole(101), () => InventoryControl.MinRCardScore, 101),
        Is(MAX_R_CARD_SCORE_VALUE, Whole(198), () => InventoryControl.MaxRCardScore, 198),
        Is(MAX_R_CARD_TIER_RANGE, Whole(11), () => InventoryControl.MaxRCardTierRange, 11),
        Is(MAX_MATERIAL_CARD, Whole(6), () => InventoryControl.MaxMaterial, 6),
        Is(INTENSIFY_PERCENT_1, Whole(11), () => InventoryControl.IntensifyPercent1, 11),
        Is(INTENSIFY_PERCENT_2, Whole(12), () => InventoryControl.IntensifyPercent2, 12),
        Is(INTENSIFY_PERCENT_3, Whole(13), () => InventoryControl.IntensifyPercent3, 13),
        Is(INTENSIFY_PERCENT_4, Whole(14), () => InventoryControl.IntensifyPercent4, 14),
        Is(TRANSFER_CARD_LEVEL_DEC_LEVEL, Whole(9), () => InventoryControl.TransferCardLevelDecLevel, 9),
        Is(TRANSFER_CARD_LEVEL_THEME_USE_POINT, Whole(4), () => InventoryControl.TransferCardLevelThemeUsePoint, 4),
        // With four theme levels, the six grades' bonuses run on to the thirtieth key.
        Is(GROUP_GRADE_THEME_BONUS_NO0, Whole(1), () => InventoryControl.GradeThemeBonusMap[0], 1),
        Is(GROUP_GRADE_THEME_BONUS_R3, Whole(24), () => InventoryControl.GradeThemeBonusMap[23], 24),
        Is((GameConfig)15930, Whole(30), () => InventoryControl.GradeThemeBonusMap[29], 30),
        Is(THEME_ABILITY_VALUE_FIRST, Whole(6), () => InventoryControl.ThemeAbilityValues[0], 6),
        Is(THEME_ABILITY_VALUE_SECOND, Whole(11), () => InventoryControl.ThemeAbilityValues[1], 11),
        Is(THEME_ABILITY_VALUE_THIRD, Whole(16), () => InventoryControl.ThemeAbilityValues[2], 16),
        Is(MUSIC_RANKING_DISPLAY, Whole(101), () => MusicRankingControl.DisplayCount, 101),
        Is(MUSIC_RANKING_REFRESH_SUMMARY_SECONDS, Whole(864_001), () => MusicRankingControl.RefreshSummarySeconds, 864_001L),
        Is(MUSIC_RANKING_REFRESH_VIEW_SECONDS, Whole(1801), () => MusicRankingControl.RefreshViewSeconds, 1801L),
        Is(NEWS_REFRESH_TIME, Whole(301), () => NewsControl.RefreshTime, 301),
        Is(LOBBY_EVENT_BANNER_ICON, Flag(false), () => NewsControl.LobbyEventIcon, false),
        Is(ENABLE_MISSION_NAVIGATOR, Flag(false), () => EventManagementControl.IsMissionNavigator, false),
        Is(JUDGEMENT_SCORE_MISS, Real(0.125f), () => IngameView.JudgementScoreMiss, 0.125),
        Is(JUDGEMENT_SCORE_GOOD, Real(0.625f), () => IngameView.JudgementScoreGood, 0.625),
        Is(JUDGEMENT_SCORE_PERFECT, Real(1.25f), () => IngameView.JudgementScorePerfect, 1.25),
        Is(JUDGEMENT_SCORE_SPERFECT, Real(2.5f), () => IngameView.JudgementScoreSuperPerfect, 2.5),
        Is(CARD_BALANCE_VALUE, Whole(4), () => ScoreData.CardBalanceValue, 4),
        Is(NOTE_BALANCE_VALUE, Whole(10_001), () => ScoreData.NoteBalanceValue, 10_001),
        Is(DIFFICULT_BONUS_EASY, Real(0.75f), () => ScoreData.DifficultyBonusEasy, 0.75),
        Is(DIFFICULT_BONUS_NORMAL, Real(0.875f), () => ScoreData.DifficultyBonusNormal, 0.875),
        Is(DIFFICULT_BONUS_HARD, Real(1.125f), () => ScoreData.DifficultyBonusHard, 1.125),
        Is(FEVER_LEVEL_SCORE_1, Real(0.0625f), () => IngameView.FeverLevel_1_Score, 0.0625),
        Is(FEVER_LEVEL_SCORE_2, Real(0.1875f), () => IngameView.FeverLevel_2_Score, 0.1875),
        Is(FEVER_LEVEL_SCORE_3, Real(0.3125f), () => IngameView.FeverLevel_3_Score, 0.3125),
        Is(FEVER_LEVEL_SCORE_4, Real(0.4375f), () => IngameView.FeverLevel_4_Score, 0.4375),
        Is(FEVER_LEVEL_ENTER_COUNT, Whole(11), () => IngameView.FeverLevelEnterCount, 11),
        Is(FEVER_LEVEL_ENTER_1, Real(11), () => IngameView.FeverLevel_1_Enter, 11f),
        Is(FEVER_LEVEL_ENTER_2, Real(13), () => IngameView.FeverLevel_2_Enter, 13f),
        Is(FEVER_LEVEL_ENTER_3, Real(15), () => IngameView.FeverLevel_3_Enter, 15f),
        Is(FEVER_LEVEL_ENTER_4, Real(17), () => IngameView.FeverLevel_4_Enter, 17f),
        Is(FEVER_LEVEL_ENTER_5, Real(18), () => IngameView.FeverLevel_5_Enter, 18f),
        Is(LIFE_GAUGE, Real(101), () => IngameView.LifeGaugeMax, 101f),
        Is(LIFE_EASY_PENALTY, Real(11), () => IngameView.LifeGaugeEasyPenalty, 11f),
        Is(LIFE_EASY_RECOVER, Real(1.5f), () => IngameView.LifeGaugeEasyRecover, 1.5f),
        Is(LIFE_EASY_CARD_PENALTY, Real(0.25f), () => IngameView.LifeGaugeEasyCardPenalty, 0.25f),
        Is(LIFE_EASY_CARD_RECOVER, Real(0.375f), () => IngameView.LifeGaugeEasyCardRecover, 0.375f),
        Is(LIFE_NORMAL_PENALTY, Real(21), () => IngameView.LifeGaugeNormalPenalty, 21f),
        Is(LIFE_NORMAL_RECOVER, Real(0.75f), () => IngameView.LifeGaugeNormalRecover, 0.75f),
        Is(LIFE_NORMAL_CARD_PENALTY, Real(0.125f), () => IngameView.LifeGaugeNormalCardPenalty, 0.125f),
        Is(LIFE_NORMAL_CARD_RECOVER, Real(0.625f), () => IngameView.LifeGaugeNormalCardRecover, 0.625f),
        Is(LIFE_HARD_PENALTY, Real(31), () => IngameView.LifeGaugeHardPenalty, 31f),
        Is(LIFE_HARD_RECOVER, Real(0.5f), () => IngameView.LifeGaugeHardRecover, 0.5f),
        Is(LIFE_HARD_CARD_PENALTY, Real(0.875f), () => IngameView.LifeGaugeHardCardPenalty, 0.875f),
        Is(LIFE_HARD_CARD_RECOVER, Real(0.9375f), () => IngameView.LifeGaugeHardCardRecover, 0.9375f),
        Is(LIFE_JUDGEMENT_GOOD, Real(0.5f), () => IngameView.JudgementLifeGood, 0.5f),
        Is(LIFE_JUDGEMENT_PERFECT, Real(1.5f), () => IngameView.JudgementLifePerfect, 1.5f),
        Is(LIFE_JUDGEMENT_SPERFECT, Real(2), () => IngameView.JudgementLifeSuperPerfect, 2f),
        Is(MAX_DELAY_MILLISECONDS, Whole(3001), () => IngameView.DelayMillisecondsMax, 3001),
        Is(RP_BONUS, Whole(276), () => GameControl.RPBonus, 276),
        Is(RP_BONUS_REVISION, Whole(9001), () => GameControl.RPBonusRevision, 9001),
        Is(RP_BONUS_EASY, Whole(31), () => GameControl.RPBonusEasy, 31),
        Is(RP_BONUS_NORMAL, Whole(76), () => GameControl.RPBonusNormal, 76),
        Is(RP_BONUS_HARD, Whole(151), () => GameControl.RPBonusHard, 151),
        Is(RELEASE_BONUS_DAYS, Whole(4), () => GameControl.ReleaseBonusDays, 4),
        Is(BIRTHDAY_BONUS_DAYS, Whole(5), () => GameControl.BirthdayBonusDays, 5),
        // One row each carries a score rate in its float and rhythm points in its integer.
        Is(RELEASE_BONUS_VALUE, bonusValues, () => GameControl.ReleaseBonusValue, 2.5f),
        Is(BIRTHDAY_BONUS_VALUE, birthdayValues, () => GameControl.BirthdayBonusValue, 1.5f),
        Is(RELEASE_BONUS_VALUE, bonusValues, () => GameControl.ReleaseBonusRhythmPoint, 101),
        Is(BIRTHDAY_BONUS_VALUE, birthdayValues, () => GameControl.BirthdayBonusRhythmPoint, 51),
        Is(GOOGLE_LOGIN_VALUE, Flag(true), () => GameControl.GoogleLoginValue, true),
        Is(FACEBOOK_LOGIN_VALUE, Flag(true), () => GameControl.FacebookLoginValue, true),
        Is(APPLE_LOGIN_VALUE, Flag(true), () => GameControl.AppleLoginValue, true),
        Is(CORVAN_ACCOUNT_JOIN_EVENT_POPUP, Flag(true), () => CorvanAccountControl._isCorvanAccountJoinEventPopup, true),
        Is(MESSAGE_REFRESH_TIME, Whole(302), () => MessageControl.RefreshTime, 302),
        Is(ICON_GIFT_BOX_CODE, Whole(216), () => AttendanceControl.GiftBoxCode, 216),
        Is(ICON_EVENT_GIFT_BOX_CODE, Whole(1505), () => EventAttendanceControl.GiftBoxCode, 1505),
        Is(LOADING_TIP_COUNT, Whole(17), () => ViewControl.LoadingTipCount, 17),
        Is(LOADING_TIP_STAR_COUNT, Whole(6), () => ViewControl.LoadingTipStarCount, 6),
        Is(LOADING_TIP_MUSICBATTLE_COUNT, Whole(7), () => ViewControl.LoadingTipMusicBattleCount, 7),
        Is(LOADING_TIP_TERM, Real(5.5f), () => Preferences.GetFloat("tip_Term"), 5.5f),
        Is(FIXED_REPLACE_PROFILE, Whole(1002), () => ProfileControl.FixedReplaceProfileCode, 1002),
        Is(DEFAULT_BG_LIST, Text("[2,3]"), () => LobbyBgDataControl.DefaultBG, "[2,3]"),
        Is(CARD_BOOK_UPATE_NOTICE, Whole(804), () => CardBookControl.UpdateNotice, 804),
        Is(CARD_BOOK_BADGE_GO, Text("[903]"), () => CardBookControl.BadgeGo, "[903]"),
        Is(READ_PRODUCT_TIMEOUT, Whole(21), () => StoreControl.ReadProductTimeout, 21),
        Is(UPDATE_NOTICE_REFRESH_TIME, Whole(303), () => UpdateNoticeControl.RefreshTime, 303),
        Is(LIMELIGHT_LEAGUE_RANKING_SEPARATE, Whole(1001), () => LimelightLeagueControl.RankingSeparate, 1001),
        Is(EXTRA_THEME_BONUS, Text("[0,0,1,2]"), () => InventoryControl.ExtraThemeBonus, "[0,0,1,2]"),
        Is(LIVE_THEME_BOOK_OPEN, Flag(false), () => LiveThemeControl.IsLiveThemeOpen, false),
        Is(CARDBOOK_ADD_LIMITED_THEMEPOINT_ON, Flag(true), () => CardBookControl.IsAddLimitedThemePoint, true),
        Is(ARTIST_PACK_SYSTEM, Flag(false), () => ArtistPackDataControl.IsOnArtistPack, false),
        Is(LOBBY_BG_SLIDE_APPEAR_TIME, Whole(3), () => MyLobbyControl.SlideAppearTime, 3),
        Is(LOBBY_BG_SLIDE_MAX_COUNT, Whole(6), () => MyLobbyControl.MaxEquipBGCount, 6),
        Is(ENABLE_CORVAN_ACCOUNT_JOIN, Flag(false), () => CorvanAccountControl._isEnableCorvanAccountJoin, false),
        Is(ENABLE_MUSIC_BATTLE, Flag(false), () => MusicBattleControl.IsEnableMusicBattle, false),
        Is(MULTIUP_CARD_REQUIRE_B, Whole(2), () => InventoryControl.MultiUpCardRequireCount[0], 2),
        Is(MULTIUP_CARD_REQUIRE_A, Whole(4), () => InventoryControl.MultiUpCardRequireCount[1], 4),
        Is(MULTIUP_CARD_REQUIRE_S, Whole(6), () => InventoryControl.MultiUpCardRequireCount[2], 6),
        Is(MULTIUP_CARD_REQUIRE_R, Whole(8), () => InventoryControl.MultiUpCardRequireCount[3], 8),
    ];

    /// <summary>
    /// Xunit builds and disposes one instance of the class per test, so this also runs when an
    /// assert has failed, and a failing check cannot leave its tuned values to other test classes.
    /// </summary>
    public override void Dispose()
    {
        // The fields outlive a data load, so the sample's values are put back for the tests that follow.
        new SampleData().Dispose();
        // The base class goes last, so that the reload above still runs on top of its set-up.
        base.Dispose();
    }

    /// <summary>
    /// Runs the step twice on the same rows. The first run is part of opening the sample data and
    /// shows that controls opened later see the stored values. The second is called directly, with
    /// no control opening after it, so the fields hold just what the step wrote when the checks
    /// read them.
    /// </summary>
    [Fact]
    public void Every_layer_and_feature_sees_the_values_of_the_table_before_its_controls_open()
    {
        // The fifth multi-up count that a sixth card level asks for has no row, so it keeps its own default.
        Problems.Expect("GameConfigData = null\nkey : 80005, defaultValue : 5");
        // The callback has to change the rows before the contents open, or the step would read the
        // sample's own values. The data stays open until the test ends, as the second run of the
        // step reads the same rows.
        using var data = new SampleData(() =>
        {
            // The release and birthday bonus keys come up twice here, and their second Put
            // replaces the first with equal values.
            foreach (var (key, row, _) in table)
                Put(key, row);
            // Fills the gap between two entries of the table. Six grades with theme levels 0 to 4
            // need 6 x 5 = 30 bonuses. GROUP_GRADE_THEME_BONUS_R3 is the 24th and key 15930 the
            // 30th, so 15925 to 15929 would have no row of their own here. Subtracting 15900 gives
            // them the values 25 to 29, which continues the 24 before them and leads up to the 30
            // after them. A key without a row would log a warning of its own, like the one
            // expected above.
            foreach (var key in Enumerable.Range(15925, 5))
                Put((GameConfig)key, Whole(key - 15900));
        });
        // The controls that open after the step read what it stored.
        Assert.Equal([2, 3], LobbyBgDataControl.DefaultBGList);

        // The stage's open keeps only one kind of anniversary bonus, so the step's own results are seen by running it again.
        AssetControl.OpenAssetContents()[0]();
        // The entries are checked in table order, and the first mismatch ends the test with a
        // message that names its key.
        foreach (var tuned in table)
            tuned.Check();
        // The first four counts come from the table's rows. The fifth exists because the table
        // raises the card level to 6, and a level of n asks for n - 1 counts. Key 80005 has no
        // row, so that count stays at its default of 5, which is the lookup that the expected
        // warning reports.
        Assert.Equal([2, 4, 6, 8, 5], InventoryControl.MultiUpCardRequireCount);
        // The counts show how far the lookups ran: 6 grades x 5 theme levels give 30 bonuses, so
        // index 29 in the table is the last one. The theme abilities stay at three, although the
        // theme level is now 4.
        Assert.Equal((30, 3), (InventoryControl.GradeThemeBonusMap.Count, InventoryControl.ThemeAbilityValues.Count));
    }

    /// <summary>
    /// Uses the warnings as a trace of the step: a lookup that finds no row logs its key, so the
    /// log lists the lookups in the order in which they ran. Only the first action is invoked here,
    /// so no control opens and adds lookups of its own to the log.
    /// </summary>
    [Fact]
    public void With_an_empty_table_every_lookup_keeps_its_default_and_warns_once_in_the_steps_order()
    {
        // The warnings are the material of this test, so they are allowed by their common
        // beginning and compared in full below.
        Problems.Allow("GameConfigData = null");
        // Called without rows, this leaves the game-config storage empty, so that no lookup can
        // succeed.
        SampleData.SetRows<int, GameConfigData>();
        AssetControl.OpenAssetContents()[0]();

        // Pulls the key out of each logged warning and keeps the order of the log. SelectMany lets
        // a line without a key drop out and a line with several keys give them all.
        var keys = Problems.Lines.SelectMany(line => KeyOfWarning().Matches(line)).Select(match => match.Groups[1].Value);
        // Order is split at blanks and line ends, so its layout does not matter, only its
        // sequence. The comparison fails on a missing, extra or swapped key. RELEASE_BONUS_VALUE
        // and BIRTHDAY_BONUS_VALUE each stand in it twice, because the step looks each up once for
        // the rate and again for the points.
        Assert.Equal(Order.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries), keys);
        // The default card level of 5 asks for four counts, and the default of each is its place
        // counted from one. In the same way the default theme level of 3 gives 6 x 4 = 24 grade
        // bonuses, which is why Order stops at GROUP_GRADE_THEME_BONUS_R3.
        Assert.Equal([1, 2, 3, 4], InventoryControl.MultiUpCardRequireCount);
    }

    /// <summary>The keys in the order in which the step looks them up, for a card level of 5 and a theme level of 3.</summary>
    const string Order = """
        TIMER_RESTART BASE_SOUND_FILE_COUNT SAVE_SOUND_FILE_COUNT SAVE_NEWS_FILE_PERIOD TOAST_SHOW_TIME TOAST_TOUCHABLE TIMER_TIME_SYNC
        NICKNAME_MINIMUM_LENGTH NICKNAME_MAXIMUM_LENGTH MIN_PASSWORD_COUNT MAX_PASSWORD_COUNT CORVAN_ACCOUNT_ID_MINIMUM_LENGTH
        CORVAN_ACCOUNT_ID_MAXIMUM_LENGTH SEQUENTIAL_LOGIN_POPUP_SKIP_TIME SEQUENTIAL_LOGIN_MAX_WAIT_TIME
        COLLECT_EVENT_EASY COLLECT_EVENT_NORMAL COLLECT_EVENT_hARD HELP_ENABLE
        HEADPHONE_RECHARGE_PERIOD INIT_MAX_CARD_INVENTORY MAX_EXPAND_CARD_INVENTORY MAX_RECHARGABBLE_HEADPHONE NICKNAME_CHANGE_DIAMOND_COST
        MAX_MIC_COUNT LEAGUE_WEEKLY_MAX_MEMBER_COUNT LEAGUE_WEEKLY_FORCED_PROMOTE
        MAX_CARD_LEVEL MAX_R_CARD_LEVEL MAX_THEME_LEVEL MAX_CARD_SCORE_VALUE MAX_CARD_ENERGY_VALUE MIN_R_CARD_SCORE_VALUE
        MAX_R_CARD_SCORE_VALUE MAX_R_CARD_TIER_RANGE MAX_MATERIAL_CARD
        INTENSIFY_PERCENT_1 INTENSIFY_PERCENT_2 INTENSIFY_PERCENT_3 INTENSIFY_PERCENT_4
        TRANSFER_CARD_LEVEL_DEC_LEVEL TRANSFER_CARD_LEVEL_THEME_USE_POINT
        GROUP_GRADE_THEME_BONUS_NO0 GROUP_GRADE_THEME_BONUS_NO1 GROUP_GRADE_THEME_BONUS_NO2 GROUP_GRADE_THEME_BONUS_NO3
        GROUP_GRADE_THEME_BONUS_C0 GROUP_GRADE_THEME_BONUS_C1 GROUP_GRADE_THEME_BONUS_C2 GROUP_GRADE_THEME_BONUS_C3
        GROUP_GRADE_THEME_BONUS_B0 GROUP_GRADE_THEME_BONUS_B1 GROUP_GRADE_THEME_BONUS_B2 GROUP_GRADE_THEME_BONUS_B3
        GROUP_GRADE_THEME_BONUS_A0 GROUP_GRADE_THEME_BONUS_A1 GROUP_GRADE_THEME_BONUS_A2 GROUP_GRADE_THEME_BONUS_A3
        GROUP_GRADE_THEME_BONUS_S0 GROUP_GRADE_THEME_BONUS_S1 GROUP_GRADE_THEME_BONUS_S2 GROUP_GRADE_THEME_BONUS_S3
        GROUP_GRADE_THEME_BONUS_R0 GROUP_GRADE_THEME_BONUS_R1 GROUP_GRADE_THEME_BONUS_R2 GROUP_GRADE_THEME_BONUS_R3
        THEME_ABILITY_VALUE_FIRST THEME_ABILITY_VALUE_SECOND THEME_ABILITY_VALUE_THIRD
        MUSIC_RANKING_DISPLAY MUSIC_RANKING_REFRESH_SUMMARY_SECONDS MUSIC_RANKING_REFRESH_VIEW_SECONDS
        NEWS_REFRESH_TIME LOBBY_EVENT_BANNER_ICON ENABLE_MISSION_NAVIGATOR
        JUDGEMENT_SCORE_MISS JUDGEMENT_SCORE_GOOD JUDGEMENT_SCORE_PERFECT JUDGEMENT_SCORE_SPERFECT CARD_BALANCE_VALUE NOTE_BALANCE_VALUE
        DIFFICULT_BONUS_EASY DIFFICULT_BONUS_NORMAL DIFFICULT_BONUS_HARD
        FEVER_LEVEL_SCORE_1 FEVER_LEVEL_SCORE_2 FEVER_LEVEL_SCORE_3 FEVER_LEVEL_SCORE_4 FEVER_LEVEL_ENTER_COUNT
        FEVER_LEVEL_ENTER_1 FEVER_LEVEL_ENTER_2 FEVER_LEVEL_ENTER_3 FEVER_LEVEL_ENTER_4 FEVER_LEVEL_ENTER_5
        LIFE_GAUGE LIFE_EASY_PENALTY LIFE_EASY_RECOVER LIFE_EASY_CARD_PENALTY LIFE_EASY_CARD_RECOVER
        LIFE_NORMAL_PENALTY LIFE_NORMAL_RECOVER LIFE_NORMAL_CARD_PENALTY LIFE_NORMAL_CARD_RECOVER
        LIFE_HARD_PENALTY LIFE_HARD_RECOVER LIFE_HARD_CARD_PENALTY LIFE_HARD_CARD_RECOVER
        LIFE_JUDGEMENT_GOOD LIFE_JUDGEMENT_PERFECT LIFE_JUDGEMENT_SPERFECT MAX_DELAY_MILLISECONDS
        RP_BONUS RP_BONUS_REVISION RP_BONUS_EASY RP_BONUS_NORMAL RP_BONUS_HARD RELEASE_BONUS_DAYS BIRTHDAY_BONUS_DAYS
        RELEASE_BONUS_VALUE BIRTHDAY_BONUS_VALUE RELEASE_BONUS_VALUE BIRTHDAY_BONUS_VALUE
        GOOGLE_LOGIN_VALUE FACEBOOK_LOGIN_VALUE APPLE_LOGIN_VALUE CORVAN_ACCOUNT_JOIN_EVENT_POPUP MESSAGE_REFRESH_TIME
        ICON_GIFT_BOX_CODE ICON_EVENT_GIFT_BOX_CODE LOADING_TIP_COUNT LOADING_TIP_STAR_COUNT LOADING_TIP_MUSICBATTLE_COUNT LOADING_TIP_TERM
        FIXED_REPLACE_PROFILE DEFAULT_BG_LIST CARD_BOOK_UPATE_NOTICE CARD_BOOK_BADGE_GO READ_PRODUCT_TIMEOUT UPDATE_NOTICE_REFRESH_TIME
        LIMELIGHT_LEAGUE_RANKING_SEPARATE EXTRA_THEME_BONUS LIVE_THEME_BOOK_OPEN CARDBOOK_ADD_LIMITED_THEMEPOINT_ON ARTIST_PACK_SYSTEM
        LOBBY_BG_SLIDE_APPEAR_TIME LOBBY_BG_SLIDE_MAX_COUNT ENABLE_CORVAN_ACCOUNT_JOIN ENABLE_MUSIC_BATTLE
        MULTIUP_CARD_REQUIRE_B MULTIUP_CARD_REQUIRE_A MULTIUP_CARD_REQUIRE_S MULTIUP_CARD_REQUIRE_R
        """;

    /// <summary>
    /// Captures the key as the warning prints it: "key : TIMER_RESTART, defaultValue" gives
    /// TIMER_RESTART. A key without a name in the enum prints as its number, such as 80005, and \w+
    /// matches that as well. A change to the wording of the warning would leave the traced list
    /// empty. The class is partial because the regex generator supplies this method's body.
    /// </summary>
    [GeneratedRegex(@"key : (\w+), defaultValue")]
    private static partial Regex KeyOfWarning();

    /// <summary>
    /// Stores a row under a key in place of the one that the sample data, or an earlier Put, left
    /// there.
    /// </summary>
    static void Put(GameConfig key, GameConfigData row)
    {
        // Takes the old row out first, because the key can already be in use: the bonus keys, for
        // one, are put twice by the same loop.
        Storage<int, GameConfigData>.Remove((int)key);
        // Stores a copy and not the row it was given. The rows are static and one object may serve
        // two entries, while the stored one needs a code32 that matches its key. Only these four
        // value fields are carried over, so a test row that uses a further field needs it added
        // here.
        Storage<int, GameConfigData>.Add((int)key, new GameConfigData
        {
            code32 = (int)key,
            integerValue = row.integerValue,
            floatValue = row.floatValue,
            booleanValue = row.booleanValue,
            stringValue = row.stringValue,
        });
    }

    /// <summary>
    /// Both sides share the type T, which matters because Equals compares boxed values: an int 5
    /// and a long 5 are not equal. Reals are compared without a tolerance. That works because the
    /// test values are sums of powers of two, so a float 0.625 widened to double is exactly 0.625,
    /// while 0.1 would not survive the same trip. The lambda is wrapped in a new action, so nothing
    /// is read until Check runs.
    /// </summary>
    static Tuned Is<T>(GameConfig key, GameConfigData row, Func<T> seen, T expected) =>
        new(key, row, () => Assert.True(Equals(expected, seen()), $"{key}: {seen()}, not {expected}"));

    /// <summary>
    /// Sets the integer alone and leaves the other columns at their defaults, so a step that read
    /// the wrong column is noticed: Whole(5) read as a float gives 0.
    /// </summary>
    static GameConfigData Whole(int value) => new() { integerValue = value };
    /// <summary>
    /// Sets the float alone. Whole numbers are widened, so Real(11) stores 11f.
    /// </summary>
    static GameConfigData Real(float value) => new() { floatValue = value };
    /// <summary>
    /// Flag(false) equals a row with nothing set, so it proves something only for a field that was
    /// true before the step ran.
    /// </summary>
    static GameConfigData Flag(bool value) => new() { booleanValue = value };
    /// <summary>
    /// Carries lists as JSON text. The step stores the text as it is, "[2,3]" for DEFAULT_BG_LIST,
    /// and the parsed list [2, 3] is seen only after the controls have opened.
    /// </summary>
    static GameConfigData Text(string value) => new() { stringValue = value };
}
