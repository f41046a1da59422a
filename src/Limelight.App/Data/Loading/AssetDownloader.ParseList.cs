using static Limelight.Assets.AssetPathControl;

namespace Limelight.Data;

public sealed partial class AssetDownloader
{
    /// <summary>By table name. An entry leaves when the download list claims it.</summary>
    readonly Dictionary<string, ParseDataParam> _parseDataParamDic = [];

    /// <summary>Lists every table that the game knows, with its key type and its local file.</summary>
    internal IReadOnlyDictionary<string, ParseDataParam> CreateParsingList()
    {
        // The size and checksum maps are only stored; URLsControl reads them.
        _parseDataParamDic.Add(TableCatalog.SizeMapName,
            new(PATH_FILE_ASSET_URL_V2, ParsingNullFunc, new DefaultTaskParam<short, IAsset>(null)));
        _parseDataParamDic.Add(TableCatalog.HashMapName,
            new(PATH_FILE_ASSET_HASH, ParsingNullFunc, new DefaultTaskParam<short, IAsset>(null)));

        AddTable<short, ComebackAttendanceData>(PATH_FILE_ASSET_COMEBACK_ATTENDANCE);
        AddTable<int, GameConfigData>(PATH_FILE_ASSET_GAME_CONFIG);
        AddTable<short, LanguageData>(PATH_FILE_ASSET_LANGUAGE);
        AddTable<int, LocaleData>(PATH_FILE_ASSET_LOCALE);
        AddTable<int, LocalePopupData>(PATH_FILE_ASSET_LOCALE_POPUP);
        AddTable<short, ExtraResourceData>(PATH_FILE_ASSET_EXTRA_RESOURCE);
        AddTable<int, ThemeData>(PATH_FILE_ASSET_THEME);
        AddTable<short, ThemeTypeData>(PATH_FILE_ASSET_THEME_TYPE);
        AddTable<int, ArtistData>(PATH_FILE_ASSET_ARTIST);
        AddTable<short, ArtistTypeData>(PATH_FILE_ASSET_ARTISTTYPE);
        AddTable<short, MajorGroupData>(PATH_FILE_ASSET_MAJOR_GROUP);
        AddTable<int, GroupData>(PATH_FILE_ASSET_GROUP);
        AddTable<int, ProfileData>(PATH_FILE_ASSET_PROFILE);
        AddTable<short, MusicData>(PATH_FILE_ASSET_MUSIC);
        AddTable<short, CardGradeBonusData>(PATH_FILE_ASSET_CARD_GRADE_BONUS);
        AddTable<short, CardBalanceData>(PATH_FILE_ASSET_CARD_BALANCE);
        AddTable<int, CardData>(PATH_FILE_ASSET_CARD);
        AddTable<short, CardSellData>(PATH_FILE_ASSET_CARD_SELL);
        AddTable<short, CardIntensifyData>(PATH_FILE_ASSET_CARD_INTENSIFY);
        AddTable<int, SelectCardData>(PATH_FILE_ASSET_SELECT_CARD);
        AddTable<short, CommonData>(PATH_FILE_ASSET_COMMON);
        AddTable<short, InputCharRangeData>(PATH_FILE_ASSET_INPUT_CHAR_RANGE);
        AddTable<short, HiddenGameData>(PATH_FILE_ASSET_HIDDEN_GAME);
        AddTable<short, LeagueWeeklyInfoData>(PATH_FILE_ASSET_LEAGUE_WEEKLY_INFO);
        AddTable<short, LeagueWeeklyRewardData>(PATH_FILE_ASSET_LEAGUE_WEEKLY_REWARD);
        AddTable<short, CorvanStageRewardData>(PATH_FILE_ASSET_LIMELIGHT_LEAGUE_REWARD);
        AddTable<short, NpcData>(PATH_FILE_ASSET_NPC);
        AddTable<short, AttendanceData>(PATH_FILE_ASSET_ATTENDANCE);
        AddTable<short, AttendanceConsecutiveData>(PATH_FILE_ASSET_ATTENDANCE_CONSECUTIVE);
        AddTable<short, SpecialUserData>(PATH_FILE_ASSET_SPECIAL_USER);
        AddTable<short, ArenaInfoData>(PATH_FILE_ASSET_ARENAINFO);
        AddTable<short, ArenaRewardData>(PATH_FILE_ASSET_ARENAREWARD);
        AddTable<short, MyRecordData>(PATH_FILE_ASSET_MYRECORD);
        AddTable<short, WorldRecordData>(PATH_FILE_ASSET_WORLDRECORD);
        AddTable<short, LiveThemeData>(PATH_FILE_ASSET_LIVETHEME);
        AddTable<short, LiveThemeGifData>(PATH_FILE_ASSET_LIVETHEME_GIF);
        AddTable<short, LiveThemeCardData>(PATH_FILE_ASSET_LIVETHEME_CARD);
        AddTable<short, LiveThemeSoundData>(PATH_FILE_ASSET_LIVETHEME_SOUND);
        AddTable<short, CollectionAchievementData>(PATH_FILE_ASSET_COLLECTION_ACHIEVEMENT);
        AddTable<short, CollectionPointData>(PATH_FILE_ASSET_COLLECTION_ACHIEVEMENT_POINT);
        AddTable<short, LobbyBgData>(PATH_FILE_ASSET_LOBBY_BG);
        AddTable<short, LobbyBgStoreData>(PATH_FILE_ASSET_LOBBY_BGSTORE);
        AddTable<short, StarPassData>(PATH_FILE_ASSET_STARPASS);
        AddTable<short, StarPassStoreData>(PATH_FILE_ASSET_STARPASS_STORE);
        AddTable<short, PremiumPassRewardData>(PATH_FILE_ASSET_PREMIUMPASS_REWARD);
        AddTable<short, FreePassRewardData>(PATH_FILE_ASSET_FREEPASS_REWARD);
        AddTable<short, PassMissionData>(PATH_FILE_ASSET_PASSMISSION);
        AddTable<short, ArtistPackData>(PATH_FILE_ASSET_ARTISTPACK);
        AddTable<short, ArtistStoreData>(PATH_FILE_ASSET_ARTISTSTORE);
        AddTable<short, HelpData>(PATH_FILE_ASSET_GUIDE);
        AddTable<short, MyStoreData>(PATH_FILE_ASSET_MYSTORE);
        AddTable<short, MyStoreInfoData>(PATH_FILE_ASSET_MYSTOREINFO);
        AddTable<int, CardPackYearData>(PATH_FILE_ASSET_CARD_PACK_YEAR);
        AddTable<short, CardStoreData>(PATH_FILE_ASSET_CARD_STORE);
        AddTable<short, CardInvenExpandStoreData>(PATH_FILE_ASSET_CARD_INVEN_EXPAND_STORE);
        AddTable<short, HeadphoneStoreData>(PATH_FILE_ASSET_HEADPHONE_STORE);
        AddTable<short, RhythmPointStoreData>(PATH_FILE_ASSET_RHYTHMPOINT_STORE);
        AddTable<short, RecommendStoreData>(PATH_FILE_ASSET_RECOMMEND_STORE);
        AddTable<short, SpecialStoreData>(PATH_FILE_ASSET_SPECIAL_STORE);
        AddTable<short, CashPurchaseEventData>(PATH_FILE_ASSET_CASH_PUREVENT_DATA);
        AddTable<short, UpdateNoticeData>(PATH_FILE_ASSET_UPDATE_NOTICE_DATA);
        AddTable<short, WordFilterData>(PATH_FILE_ASSET_WORD_FILTER_DATA);
        AddTable<short, PopupStoreData>(PATH_FILE_ASSET_POPUP_STORE);
        AddTable<long, CollectEventData>(PATH_FILE_ASSET_COLLECT_EVENT);
        AddTable<short, MissionDetailData>(PATH_FILE_ASSET_MISSION_DETAIL);
        AddTable<short, MissionData>(PATH_FILE_ASSET_MISSION);
        AddTable<short, EventMissionData>(PATH_FILE_ASSET_EVENT_MISSION);
        AddTable<short, EventManagementData>(PATH_FILE_ASSET_EVENT_MANAGEMENT);
        AddTable<short, PopupHelpData>(PATH_FILE_ASSET_POPUP_HELP);
        AddTable<short, DiamondStoreData>(PATH_FILE_ASSET_DIAMOND_STORE);
        AddTable<short, FreeDiamondStoreData>(PATH_FILE_ASSET_FREE_DIAMOND_STORE);
        AddTable<short, PointRewardData>(PATH_FILE_ASSET_POINT_REWARD);
        AddTable<short, StoreMenuData>(PATH_FILE_ASSET_STOREMENU);
        AddTable<short, StoreHomeData>(PATH_FILE_ASSET_STOREHOME);
        AddTable<short, EventAttendanceData>(PATH_FILE_ASSET_EVENT_ATTENDANCE);
        AddTable<short, AttendanceManagementData>(PATH_FILE_ASSET_ATTENDANCE_MANAGEMENT);
        AddTable<short, PlaytimeAttendanceData>(PATH_FILE_ASSET_PLAYTIME_ATTENDANCE);
        AddTable<int, EventSelectCardData>(PATH_FILE_ASSET_EVENTSELECTCARD);
        AddTable<short, MusicBattleCommonData>(PATH_FILE_ASSET_MUSICBATTLE_COMMON);
        AddTable<short, MusicBattleSeasonData>(PATH_FILE_ASSET_MUSICBATTLE_SEASON);
        AddTable<short, MusicBattleRewardData>(PATH_FILE_ASSET_MUSICBATTLE_REWARD);
        AddTable<short, SpecialTypeData>(PATH_FILE_ASSET_SPECIAL_TYPE);
        AddTable<short, ShareHashtagData>(PATH_FILE_ASSET_SHARE_HASHTAG);
        AddTable<short, MusicContentsTabData>(PATH_FILE_ASSET_MUSICCONTENT_TAP);
        AddTable<short, MusicContentsData>(PATH_FILE_ASSET_MUSICCONTENT);
        AddTable<int, BurningTicketData>(PATH_FILE_ASSET_BURNINGTICKET);
        AddTable<short, MultiupCardPurchaseData>(PATH_FILE_ASSET_MULTI_UP_CARD_PURCHASE);
        AddTable<short, LiveThemeCollectRewardData>(PATH_FILE_ASSET_LIVETHEME_REWARD);
        return _parseDataParamDic;
    }

    void AddTable<K, V>(string filePath) where K : notnull where V : class, IKeyed<K> =>
        _parseDataParamDic.Add(typeof(V).Name, new(filePath, ParsingFunc<K, V>, new DefaultTaskParam<K, V>(row => row.Key)));
}
