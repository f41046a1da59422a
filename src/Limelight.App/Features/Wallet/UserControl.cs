using Limelight.Features.ArtistContent;
using Limelight.Features.Battle;
using Limelight.Features.Cards;
using Limelight.Features.Events;
using Limelight.Features.Lobby;
using Limelight.Features.Songs;
using Limelight.Features.Stage;
using Limelight.PlatformServices;
using static Limelight.Data.ConfigControl;
using static Limelight.Records.GameConfig;

namespace Limelight.Features.Wallet;

/// <summary>
/// The signed-in player: the server's record of the account with its wallet, the item counters, the profile card, and the controls
/// that live and die with a signed-in player.
/// </summary>
public static partial class UserControl
{
    public const string CLASSNAME = "UserControl";

    public static long HeadphoneChargeTermMs = 300000;
    public static int InitMaxCardInvenCount = 200;
    public static int MaxCardInvenExpandCount = 300;
    public static int MaxRechagableHeadphone = 5;
    public static int NicknameChangeDiamondCost = 50;

    /// <summary>Callers refuse a mail receipt or a purchase that would take the mics above it.</summary>
    public static int MaxMicCount = 50;

    public static int MinStatusMessageLength = 1;
    public static int MaxStatusMessageLength = 40;
    public static int MaxHeadphone = 9999;

    public static Player? Me { get; set; }
    public static PlayerItem? Item { get; set; }
    public static PlayerInfo? MyInfo { get; set; }
    public static Dictionary<StatisticsInfoType, StatisticsInfo>? MyStatisticsInfoList { get; set; }
    public static Dictionary<short, MusicContentInfo>? MyMusicContentInfoList { get; set; }

    public static bool IsOpened => Me is not null;
    public static long ObjectID => Me?.objectID ?? -1;
    public static short MySpecialUserType => Me?.specialUserCode ?? 0;
    public static int UserType => Me?.userType ?? 0;
    public static bool IsRegularUser => Me?.isRegularUser ?? false;
    public static Channel? Channel => Me?.channel;
    public static DateTime LastLoginTime => Me is { } me ? me.lastLogin.MsToDateTime() : SystemExtension.DateNone;
    public static bool IsArenaEntered => Me?.isArenaMember ?? false;

    public static int TutorialStepValue
    {
        get => Me is { } me ? (int)me.tutorialStep : -1;
        set
        {
            if (Me is { } me)
                me.tutorialStep = (TutorialStep)value;
        }
    }

    public static short ArtistPackCode { get => Me!.artistPack ?? -1; set => Me!.artistPack = value; }

    public static int MusicBattleRewardCode
    {
        get => Me?.musicBattleCode ?? -1;
        set
        {
            if (Me is { } me)
                me.musicBattleCode = value;
        }
    }

    /// <summary>The backgrounds of the lobby slideshow; an older record's single background becomes the first.</summary>
    public static List<int> MyLobbySlide
    {
        get
        {
            var me = Me!;
            if (me.equipedLobbyBgList is null)
            {
                me.equipedLobbyBgList = [];
                if (me.myLobbyBg is { } single and not -1)
                    me.equipedLobbyBgList.Add(single);
            }

            return me.equipedLobbyBgList;
        }
        set
        {
            if (Me is { } me)
                me.equipedLobbyBgList = value;
        }
    }

    /// <summary>The play tickets of a mode: mics for the arena, headphones otherwise.</summary>
    public static int ModeTypeMusicCount(bool isArena) =>
        Me is not { } me ? 0 : isArena ? me.freeMic + me.mic : me.freeHeadphone + me.headphone;

    public static void Open(Player player)
    {
        Close();
        Me = player;
        UserItemInit();
        MyInfo = null;
        DropStatistics();
        Storage<short, Record>.Open([], record => record.musicID, DisposeMap.AccountTag);
        Storage<long, Card>.Open([], card => card.objectID, DisposeMap.AccountTag);
        Storage<long, Message>.Open([], message => message.objectID, DisposeMap.AccountTag);
        ProvideControl.Open();
        MusicRankingControl.Open();
        TutorialControl.Open();
        AttendanceSystemControl.Open();
        MusicBattleControl.Open();
        MusicContentsMissionControl.Open();
        UpdateHeadphone(false);
        NotifyUserData();
        if (unchecked((short)player.language) != (short)LocaleControl.LanguageCode)
            ChangeLanguage((short)LocaleControl.LanguageCode, null);
    }

    /// <summary>The items, the owned profiles and the re-roll holder stay until the next sign-in replaces them.</summary>
    public static void Close()
    {
        if (Me is null)
            return;
        Me = null;
        MyInfo = null;
        DropStatistics();
        TutorialControl.Close();
        MusicRankingControl.Close();
        InventoryControl.Close();
        LiveThemeControl.Close();
        // The owned and equipped backgrounds are this player's; the next one loads their own.
        MyLobbyControl.Close();
        ProvideControl.Close();
        AttendanceSystemControl.Close();
        RecordControl.Close();
        MusicBattleControl.Close();
        MusicContentsMissionControl.Close();
        // The advert cool times are this player's: a failed reload must not show them to the next one.
        ADControl.Clear();
        DisposeMap.DisposeAllByTag(DisposeMap.AccountTag);
        HeadphoneRemainingTimeMs_ = -1;
        CardFavoriteGroupList_?.Clear();
        CardFavoriteGroupList_ = null;
        AvaliableBeginnerProducts = null;
    }

    static void DropStatistics()
    {
        MyStatisticsInfoList?.Clear();
        MyStatisticsInfoList = null;
        MyMusicContentInfoList?.Clear();
        MyMusicContentInfoList = null;
    }

    /// <summary>Tells every listener that the whole player may have changed.</summary>
    public static void NotifyUserData()
    {
        BusKeys.AccountUserProfile.Notify();
        BusKeys.AccountUserNickname.Notify();
        BusKeys.AccountUserLeague.Notify();
        BusKeys.AccountUserEmblem.Notify();
        BusKeys.AccountUserDiamond.Notify();
        BusKeys.AccountUserRhythmPoint.Notify();
        BusKeys.AccountUserVevazuRede.Notify();
        BusKeys.AccountUserHeadphone.Notify();
        BusKeys.AccountUserMic.Notify();
        BusKeys.AccountUserArenaCoin.Notify();
        BusKeys.AccountUserRemainingTime.Notify();
    }

    [GameConfigTuning(HEADPHONE_RECHARGE_PERIOD)]
    static void ReadTuning()
    {
        HeadphoneChargeTermMs = GetSafe(HeadphoneChargeTermMs, HEADPHONE_RECHARGE_PERIOD);
        InitMaxCardInvenCount = GetSafe(InitMaxCardInvenCount, INIT_MAX_CARD_INVENTORY);
        MaxCardInvenExpandCount = GetSafe(MaxCardInvenExpandCount, MAX_EXPAND_CARD_INVENTORY);
        MaxRechagableHeadphone = GetSafe(MaxRechagableHeadphone, MAX_RECHARGABBLE_HEADPHONE);
        NicknameChangeDiamondCost = GetSafe(NicknameChangeDiamondCost, NICKNAME_CHANGE_DIAMOND_COST);
        MaxMicCount = GetSafe(MaxMicCount, MAX_MIC_COUNT);
    }
}
