using Limelight.Features.Accounts;
using Limelight.Features.ArtistContent;
using Limelight.Features.Battle;
using Limelight.Features.Cards;
using Limelight.Features.Events;
using Limelight.Features.Leagues;
using Limelight.Features.Lobby;
using Limelight.Features.Songs;
using Limelight.Features.Stage;
using Limelight.Features.Stores;
using Limelight.Features.Wallet;
using Limelight.Play;
using Limelight.Records;
using Limelight.Shell;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;
using static Limelight.Data.ConfigControl;
using static Limelight.Records.GameConfig;

namespace Limelight.Assets;

/// <summary>
/// Copies the game-config table into the tuning values of the controls and screens, which then need no lookups of their own.
/// A value that the table lacks stays as it was.
/// </summary>
static class GameConfigStep
{
    public static bool Run()
    {
        TuneShell();
        if (LoginControl.Instance is { } login)
            TuneLogin(login);
        TunePlayer();
        TuneCards();
        TuneThemeBonuses();
        TuneRankingsAndNews();
        TuneScore();
        TuneFever();
        TuneLife();
        TuneStage();
        TuneScreens();
        TuneFeatures();
        return true;
    }

    static void TuneShell()
    {
        SystemControl.RestartDelay = GetSafe(SystemControl.RestartDelay, TIMER_RESTART);
        SystemControl.BaseSoundFile = GetSafe(SystemControl.BaseSoundFile, BASE_SOUND_FILE_COUNT);
        SystemControl.SaveSoundFile = GetSafe(SystemControl.SaveSoundFile, SAVE_SOUND_FILE_COUNT);
        SystemControl.SaveNewsFile = GetSafe(SystemControl.SaveNewsFile, SAVE_NEWS_FILE_PERIOD);
        Toast.ShowTime = GetSafe(Toast.ShowTime, TOAST_SHOW_TIME);
        Toast.Touchable = GetSafe(Toast.Touchable, TOAST_TOUCHABLE);
        NetworkControl.TimeSyncCheckRange = GetSafe(NetworkControl.TimeSyncCheckRange, TIMER_TIME_SYNC);
    }

    static void TuneLogin(LoginControl login)
    {
        login.NicknameMinLength = GetSafe(login.NicknameMinLength, NICKNAME_MINIMUM_LENGTH);
        login.NicknameMaxLength = GetSafe(login.NicknameMaxLength, NICKNAME_MAXIMUM_LENGTH);
        login.PasswordMinLength = GetSafe(login.PasswordMinLength, MIN_PASSWORD_COUNT);
        login.PasswordMaxLength = GetSafe(login.PasswordMaxLength, MAX_PASSWORD_COUNT);
        login.CorvanAccountID_MinLength = GetSafe(login.CorvanAccountID_MinLength, CORVAN_ACCOUNT_ID_MINIMUM_LENGTH);
        login.CorvanAccountID_MaxLength = GetSafe(login.CorvanAccountID_MaxLength, CORVAN_ACCOUNT_ID_MAXIMUM_LENGTH);
        login.sequentialLoginPopupSkipTime = GetSafe(login.sequentialLoginPopupSkipTime, SEQUENTIAL_LOGIN_POPUP_SKIP_TIME);
        login.sequentialLoginMaxWaitTime = GetSafe(login.sequentialLoginMaxWaitTime, SEQUENTIAL_LOGIN_MAX_WAIT_TIME);
    }

    static void TunePlayer()
    {
        for (var difficulty = 0; difficulty < CollectEventControl.NoteCount.Length; difficulty++)
            CollectEventControl.NoteCount[difficulty] = GetSafe(CollectEventControl.NoteCount[difficulty], COLLECT_EVENT_EASY + difficulty);
        HelpControl.IsEnableHelp = GetSafe(HelpControl.IsEnableHelp, HELP_ENABLE);
        TopViewControl.Instance?.RefreshHelpButton(HelpControl.IsEnableHelp);
        UserControl.HeadphoneChargeTermMs = GetSafe(UserControl.HeadphoneChargeTermMs, HEADPHONE_RECHARGE_PERIOD);
        UserControl.InitMaxCardInvenCount = GetSafe(UserControl.InitMaxCardInvenCount, INIT_MAX_CARD_INVENTORY);
        UserControl.MaxCardInvenExpandCount = GetSafe(UserControl.MaxCardInvenExpandCount, MAX_EXPAND_CARD_INVENTORY);
        UserControl.MaxRechagableHeadphone = GetSafe(UserControl.MaxRechagableHeadphone, MAX_RECHARGABBLE_HEADPHONE);
        UserControl.NicknameChangeDiamondCost = GetSafe(UserControl.NicknameChangeDiamondCost, NICKNAME_CHANGE_DIAMOND_COST);
        UserControl.MaxMicCount = GetSafe(UserControl.MaxMicCount, MAX_MIC_COUNT);
        LeagueControl.MaxCount = GetSafe(LeagueControl.MaxCount, LEAGUE_WEEKLY_MAX_MEMBER_COUNT);
        LeagueControl.ForcedPromote = GetSafe(LeagueControl.ForcedPromote, LEAGUE_WEEKLY_FORCED_PROMOTE);
    }

    static void TuneCards()
    {
        InventoryControl.MaxCardLevel = GetSafe(InventoryControl.MaxCardLevel, MAX_CARD_LEVEL);
        InventoryControl.MaxRCardLevel = GetSafe(InventoryControl.MaxRCardLevel, MAX_R_CARD_LEVEL);
        InventoryControl.MaxThemeLevel = GetSafe(InventoryControl.MaxThemeLevel, MAX_THEME_LEVEL);
        InventoryControl.MaxCardScore = GetSafe(InventoryControl.MaxCardScore, MAX_CARD_SCORE_VALUE);
        InventoryControl.MaxCardEnergy = GetSafe(InventoryControl.MaxCardEnergy, MAX_CARD_ENERGY_VALUE);
        InventoryControl.MinRCardScore = GetSafe(InventoryControl.MinRCardScore, MIN_R_CARD_SCORE_VALUE);
        InventoryControl.MaxRCardScore = GetSafe(InventoryControl.MaxRCardScore, MAX_R_CARD_SCORE_VALUE);
        InventoryControl.MaxRCardTierRange = GetSafe(InventoryControl.MaxRCardTierRange, MAX_R_CARD_TIER_RANGE);
        InventoryControl.MaxMaterial = GetSafe(InventoryControl.MaxMaterial, MAX_MATERIAL_CARD);
        InventoryControl.IntensifyPercent1 = GetSafe(InventoryControl.IntensifyPercent1, INTENSIFY_PERCENT_1);
        InventoryControl.IntensifyPercent2 = GetSafe(InventoryControl.IntensifyPercent2, INTENSIFY_PERCENT_2);
        InventoryControl.IntensifyPercent3 = GetSafe(InventoryControl.IntensifyPercent3, INTENSIFY_PERCENT_3);
        InventoryControl.IntensifyPercent4 = GetSafe(InventoryControl.IntensifyPercent4, INTENSIFY_PERCENT_4);
        InventoryControl.TransferCardLevelDecLevel =
            GetSafe(InventoryControl.DefaultTransferCardLevelDecLevel, TRANSFER_CARD_LEVEL_DEC_LEVEL);
        InventoryControl.TransferCardLevelThemeUsePoint =
            GetSafe(InventoryControl.DefaultTransferCardLevelThemeUsePoint, TRANSFER_CARD_LEVEL_THEME_USE_POINT);
    }

    static void TuneThemeBonuses()
    {
        // Every grade but EMPTY has a bonus for each theme level, from level 0 on.
        var bonusCount = (Enum.GetValues<CardGrade>().Length - 1) * (InventoryControl.MaxThemeLevel + 1);
        InventoryControl.InitGradeThemeBonusMap();
        for (short index = 0; index < bonusCount; index++)
            InventoryControl.SetGradeThemeBonus(index, GetSafe(0, (GameConfig)(InventoryControl.GradeThemeBonusFirstIndex + index)));

        InventoryControl.ThemeAbilityValues.Clear();
        for (var key = THEME_ABILITY_VALUE_FIRST; key <= THEME_ABILITY_VALUE_THIRD; key++)
            InventoryControl.ThemeAbilityValues.Add(GetSafe(0, key));
    }

    static void TuneRankingsAndNews()
    {
        MusicRankingControl.DisplayCount = GetSafe(MusicRankingControl.DisplayCount, MUSIC_RANKING_DISPLAY);
        MusicRankingControl.RefreshSummarySeconds =
            GetSafe(MusicRankingControl.RefreshSummarySeconds, MUSIC_RANKING_REFRESH_SUMMARY_SECONDS);
        MusicRankingControl.RefreshViewSeconds = GetSafe(MusicRankingControl.RefreshViewSeconds, MUSIC_RANKING_REFRESH_VIEW_SECONDS);
        NewsControl.RefreshTime = GetSafe(NewsControl.RefreshTime, NEWS_REFRESH_TIME);
        NewsControl.LobbyEventIcon = GetSafe(NewsControl.LobbyEventIcon, LOBBY_EVENT_BANNER_ICON);
        EventManagementControl.IsMissionNavigator = GetSafe(EventManagementControl.IsMissionNavigator, ENABLE_MISSION_NAVIGATOR);
    }

    static void TuneScore()
    {
        IngameView.JudgementScoreMiss = GetSafe(IngameView.JudgementScoreMiss, JUDGEMENT_SCORE_MISS);
        IngameView.JudgementScoreGood = GetSafe(IngameView.JudgementScoreGood, JUDGEMENT_SCORE_GOOD);
        IngameView.JudgementScorePerfect = GetSafe(IngameView.JudgementScorePerfect, JUDGEMENT_SCORE_PERFECT);
        IngameView.JudgementScoreSuperPerfect = GetSafe(IngameView.JudgementScoreSuperPerfect, JUDGEMENT_SCORE_SPERFECT);
        ScoreData.CardBalanceValue = GetSafe(ScoreData.CardBalanceValue, CARD_BALANCE_VALUE);
        ScoreData.NoteBalanceValue = GetSafe(ScoreData.NoteBalanceValue, NOTE_BALANCE_VALUE);
        ScoreData.DifficultyBonusEasy = GetSafe(ScoreData.DifficultyBonusEasy, DIFFICULT_BONUS_EASY);
        ScoreData.DifficultyBonusNormal = GetSafe(ScoreData.DifficultyBonusNormal, DIFFICULT_BONUS_NORMAL);
        ScoreData.DifficultyBonusHard = GetSafe(ScoreData.DifficultyBonusHard, DIFFICULT_BONUS_HARD);
    }

    static void TuneFever()
    {
        IngameView.FeverLevel_1_Score = GetSafe(IngameView.FeverLevel_1_Score, FEVER_LEVEL_SCORE_1);
        IngameView.FeverLevel_2_Score = GetSafe(IngameView.FeverLevel_2_Score, FEVER_LEVEL_SCORE_2);
        IngameView.FeverLevel_3_Score = GetSafe(IngameView.FeverLevel_3_Score, FEVER_LEVEL_SCORE_3);
        IngameView.FeverLevel_4_Score = GetSafe(IngameView.FeverLevel_4_Score, FEVER_LEVEL_SCORE_4);
        IngameView.FeverLevelEnterCount = GetSafe(IngameView.FeverLevelEnterCount, FEVER_LEVEL_ENTER_COUNT);
        IngameView.FeverLevel_1_Enter = GetSafe(IngameView.FeverLevel_1_Enter, FEVER_LEVEL_ENTER_1);
        IngameView.FeverLevel_2_Enter = GetSafe(IngameView.FeverLevel_2_Enter, FEVER_LEVEL_ENTER_2);
        IngameView.FeverLevel_3_Enter = GetSafe(IngameView.FeverLevel_3_Enter, FEVER_LEVEL_ENTER_3);
        IngameView.FeverLevel_4_Enter = GetSafe(IngameView.FeverLevel_4_Enter, FEVER_LEVEL_ENTER_4);
        IngameView.FeverLevel_5_Enter = GetSafe(IngameView.FeverLevel_5_Enter, FEVER_LEVEL_ENTER_5);
    }

    static void TuneLife()
    {
        IngameView.LifeGaugeMax = GetSafe(IngameView.LifeGaugeMax, LIFE_GAUGE);
        IngameView.LifeGaugeEasyPenalty = GetSafe(IngameView.LifeGaugeEasyPenalty, LIFE_EASY_PENALTY);
        IngameView.LifeGaugeEasyRecover = GetSafe(IngameView.LifeGaugeEasyRecover, LIFE_EASY_RECOVER);
        IngameView.LifeGaugeEasyCardPenalty = GetSafe(IngameView.LifeGaugeEasyCardPenalty, LIFE_EASY_CARD_PENALTY);
        IngameView.LifeGaugeEasyCardRecover = GetSafe(IngameView.LifeGaugeEasyCardRecover, LIFE_EASY_CARD_RECOVER);
        IngameView.LifeGaugeNormalPenalty = GetSafe(IngameView.LifeGaugeNormalPenalty, LIFE_NORMAL_PENALTY);
        IngameView.LifeGaugeNormalRecover = GetSafe(IngameView.LifeGaugeNormalRecover, LIFE_NORMAL_RECOVER);
        IngameView.LifeGaugeNormalCardPenalty = GetSafe(IngameView.LifeGaugeNormalCardPenalty, LIFE_NORMAL_CARD_PENALTY);
        IngameView.LifeGaugeNormalCardRecover = GetSafe(IngameView.LifeGaugeNormalCardRecover, LIFE_NORMAL_CARD_RECOVER);
        IngameView.LifeGaugeHardPenalty = GetSafe(IngameView.LifeGaugeHardPenalty, LIFE_HARD_PENALTY);
        IngameView.LifeGaugeHardRecover = GetSafe(IngameView.LifeGaugeHardRecover, LIFE_HARD_RECOVER);
        IngameView.LifeGaugeHardCardPenalty = GetSafe(IngameView.LifeGaugeHardCardPenalty, LIFE_HARD_CARD_PENALTY);
        IngameView.LifeGaugeHardCardRecover = GetSafe(IngameView.LifeGaugeHardCardRecover, LIFE_HARD_CARD_RECOVER);
        IngameView.JudgementLifeGood = GetSafe(IngameView.JudgementLifeGood, LIFE_JUDGEMENT_GOOD);
        IngameView.JudgementLifePerfect = GetSafe(IngameView.JudgementLifePerfect, LIFE_JUDGEMENT_PERFECT);
        IngameView.JudgementLifeSuperPerfect = GetSafe(IngameView.JudgementLifeSuperPerfect, LIFE_JUDGEMENT_SPERFECT);
    }

    static void TuneStage()
    {
        IngameView.DelayMillisecondsMax = GetSafe(IngameView.DelayMillisecondsMax, MAX_DELAY_MILLISECONDS);
        GameControl.RPBonus = GetSafe(GameControl.RPBonus, RP_BONUS);
        GameControl.RPBonusRevision = GetSafe(GameControl.RPBonusRevision, RP_BONUS_REVISION);
        GameControl.RPBonusEasy = GetSafe(GameControl.RPBonusEasy, RP_BONUS_EASY);
        GameControl.RPBonusNormal = GetSafe(GameControl.RPBonusNormal, RP_BONUS_NORMAL);
        GameControl.RPBonusHard = GetSafe(GameControl.RPBonusHard, RP_BONUS_HARD);
        GameControl.ReleaseBonusDays = GetSafe(GameControl.ReleaseBonusDays, RELEASE_BONUS_DAYS);
        GameControl.BirthdayBonusDays = GetSafe(GameControl.BirthdayBonusDays, BIRTHDAY_BONUS_DAYS);

        // These two rows carry a score rate in their float and rhythm points in their integer.
        GameControl.ReleaseBonusValue = GetSafeValue(GameControl.ReleaseBonusValue, RELEASE_BONUS_VALUE);
        GameControl.BirthdayBonusValue = GetSafeValue(GameControl.BirthdayBonusValue, BIRTHDAY_BONUS_VALUE);
        GameControl.ReleaseBonusRhythmPoint = GetSafeValue(GameControl.ReleaseBonusRhythmPoint, RELEASE_BONUS_VALUE);
        GameControl.BirthdayBonusRhythmPoint = GetSafeValue(GameControl.BirthdayBonusRhythmPoint, BIRTHDAY_BONUS_VALUE);
    }

    static void TuneScreens()
    {
        GameControl.GoogleLoginValue = GetSafe(GameControl.GoogleLoginValue, GOOGLE_LOGIN_VALUE);
        GameControl.FacebookLoginValue = GetSafe(GameControl.FacebookLoginValue, FACEBOOK_LOGIN_VALUE);
        GameControl.AppleLoginValue = GetSafe(GameControl.AppleLoginValue, APPLE_LOGIN_VALUE);
        CorvanAccountControl._isCorvanAccountJoinEventPopup =
            GetSafe(CorvanAccountControl._isCorvanAccountJoinEventPopup, CORVAN_ACCOUNT_JOIN_EVENT_POPUP);
        MessageControl.RefreshTime = GetSafe(MessageControl.RefreshTime, MESSAGE_REFRESH_TIME);
        AttendanceControl.GiftBoxCode = GetSafe(AttendanceControl.GiftBoxCode, ICON_GIFT_BOX_CODE);
        EventAttendanceControl.GiftBoxCode = GetSafe(EventAttendanceControl.GiftBoxCode, ICON_EVENT_GIFT_BOX_CODE);
        ViewControl.LoadingTipCount = GetSafe(ViewControl.LoadingTipCount, LOADING_TIP_COUNT);
        ViewControl.LoadingTipStarCount = GetSafe(ViewControl.LoadingTipStarCount, LOADING_TIP_STAR_COUNT);
        ViewControl.LoadingTipMusicBattleCount = GetSafe(ViewControl.LoadingTipMusicBattleCount, LOADING_TIP_MUSICBATTLE_COUNT);
        ViewControl.LoadingTipTerm = GetSafe(ViewControl.LoadingTipTerm, LOADING_TIP_TERM);
        ProfileControl.FixedReplaceProfileCode = GetSafe(ProfileControl.FixedReplaceProfileCode, FIXED_REPLACE_PROFILE);
        LobbyBgDataControl.DefaultBG = GetSafe(LobbyBgDataControl.DefaultBG, DEFAULT_BG_LIST);
        CardBookControl.UpdateNotice = GetSafe(CardBookControl.UpdateNotice, CARD_BOOK_UPATE_NOTICE);
        CardBookControl.BadgeGo = GetSafe(CardBookControl.BadgeGo, CARD_BOOK_BADGE_GO);
        StoreControl.ReadProductTimeout = GetSafe(StoreControl.ReadProductTimeout, READ_PRODUCT_TIMEOUT);
        UpdateNoticeControl.RefreshTime = GetSafe(UpdateNoticeControl.RefreshTime, UPDATE_NOTICE_REFRESH_TIME);
        LimelightLeagueControl.RankingSeparate = GetSafe(LimelightLeagueControl.RankingSeparate, LIMELIGHT_LEAGUE_RANKING_SEPARATE);
    }

    static void TuneFeatures()
    {
        InventoryControl.ExtraThemeBonus = GetSafe("[0,0,0,1,2,3,4,5,6,7,8,9,10]", EXTRA_THEME_BONUS);
        LiveThemeControl.IsLiveThemeOpen = GetSafe(LiveThemeControl.IsLiveThemeOpen, LIVE_THEME_BOOK_OPEN);
        CardBookControl.IsAddLimitedThemePoint = GetSafe(CardBookControl.IsAddLimitedThemePoint, CARDBOOK_ADD_LIMITED_THEMEPOINT_ON);
        ArtistPackDataControl.IsOnArtistPack = GetSafe(ArtistPackDataControl.IsOnArtistPack, ARTIST_PACK_SYSTEM);
        MyLobbyControl.SlideAppearTime = GetSafe(MyLobbyControl.SlideAppearTime, LOBBY_BG_SLIDE_APPEAR_TIME);
        MyLobbyControl.MaxEquipBGCount = GetSafe(MyLobbyControl.MaxEquipBGCount, LOBBY_BG_SLIDE_MAX_COUNT);
        CorvanAccountControl._isEnableCorvanAccountJoin =
            GetSafe(CorvanAccountControl._isEnableCorvanAccountJoin, ENABLE_CORVAN_ACCOUNT_JOIN);
        MusicBattleControl.IsEnableMusicBattle = GetSafe(MusicBattleControl.IsEnableMusicBattle, ENABLE_MUSIC_BATTLE);
        InventoryControl.MultiUpCardRequireCount =
            [.. Enumerable.Range(0, InventoryControl.MaxCardLevel - 1).Select(grade => GetSafe(grade + 1, MULTIUP_CARD_REQUIRE_B + grade))];
    }
}
