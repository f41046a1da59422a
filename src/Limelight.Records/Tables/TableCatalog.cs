namespace Limelight.Records.Tables;

/// <summary>Every data table that the CDN serves. A table is named after its row type.</summary>
public static class TableCatalog
{
    /// <summary>The name of the address-to-size map, which travels with the tables but has no rows.</summary>
    public const string SizeMapName = "AssetURLData";

    /// <summary>The name of the address-to-checksum map (SHA-256, in hexadecimal), by which the game tells a damaged download.</summary>
    public const string HashMapName = "AssetHashData";

    public static IReadOnlyList<Type> RowTypes { get; } =
    [
        typeof(ComebackAttendanceData), typeof(GameConfigData), typeof(LanguageData), typeof(LocaleData), typeof(LocalePopupData),
        typeof(ExtraResourceData), typeof(ThemeData), typeof(ThemeTypeData), typeof(ArtistData), typeof(ArtistTypeData),
        typeof(MajorGroupData), typeof(GroupData), typeof(ProfileData), typeof(MusicData), typeof(CardGradeBonusData),
        typeof(CardBalanceData), typeof(CardData), typeof(CardSellData), typeof(CardIntensifyData), typeof(SelectCardData),
        typeof(CommonData), typeof(InputCharRangeData), typeof(HiddenGameData), typeof(LeagueWeeklyInfoData),
        typeof(LeagueWeeklyRewardData), typeof(CorvanStageRewardData), typeof(NpcData), typeof(AttendanceData),
        typeof(AttendanceConsecutiveData), typeof(SpecialUserData), typeof(ArenaInfoData), typeof(ArenaRewardData),
        typeof(MyRecordData), typeof(WorldRecordData), typeof(LiveThemeData), typeof(LiveThemeGifData), typeof(LiveThemeCardData),
        typeof(LiveThemeSoundData), typeof(CollectionAchievementData), typeof(CollectionPointData), typeof(LobbyBgData),
        typeof(LobbyBgStoreData), typeof(StarPassData), typeof(StarPassStoreData), typeof(PremiumPassRewardData),
        typeof(FreePassRewardData), typeof(PassMissionData), typeof(ArtistPackData), typeof(ArtistStoreData), typeof(HelpData),
        typeof(MyStoreData), typeof(MyStoreInfoData), typeof(CardPackYearData), typeof(CardStoreData), typeof(CardInvenExpandStoreData),
        typeof(HeadphoneStoreData), typeof(RhythmPointStoreData), typeof(RecommendStoreData), typeof(SpecialStoreData),
        typeof(CashPurchaseEventData), typeof(UpdateNoticeData), typeof(WordFilterData), typeof(PopupStoreData),
        typeof(CollectEventData), typeof(MissionDetailData), typeof(MissionData), typeof(EventMissionData), typeof(EventManagementData),
        typeof(PopupHelpData), typeof(DiamondStoreData), typeof(FreeDiamondStoreData), typeof(PointRewardData), typeof(StoreMenuData),
        typeof(StoreHomeData), typeof(EventAttendanceData), typeof(AttendanceManagementData), typeof(PlaytimeAttendanceData),
        typeof(EventSelectCardData), typeof(MusicBattleCommonData), typeof(MusicBattleSeasonData), typeof(MusicBattleRewardData),
        typeof(SpecialTypeData), typeof(ShareHashtagData), typeof(MusicContentsTabData), typeof(MusicContentsData),
        typeof(BurningTicketData), typeof(MultiupCardPurchaseData), typeof(LiveThemeCollectRewardData),
    ];
}
