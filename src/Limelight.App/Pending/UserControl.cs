/*
 * Holds the logged-in player and answers questions about them. Open stores the player and then
 * opens ProvideControl; Close clears the player and the card group favourites and then closes
 * ProvideControl. The id, the nickname and most balances are read from Me on each access, and fall
 * back to -1, empty or 0 when no player is open. Prefs builds its keys from that id, so per-player
 * settings need Open first. Other members keep plain process-wide values, do nothing, or run their
 * callback at once with a fixed result.
 */
namespace Limelight.Pending;

public static class UserControl
{

    public static void UpdateHeadphone(bool forced) { }


    public static void InitFirstClearReward(Game.FirstClearReward reward, long gotchaCardObject) { }
    public static void SetEmpty() { }
    /// <summary>
    /// 300000 ms is 5 minutes.
    /// </summary>
    public static long HeadphoneChargeTermMs { get; set; } = 300000;
    public static int InitMaxCardInvenCount { get; set; } = 200;
    public static int MaxCardInvenExpandCount { get; set; } = 300;
    public static int MaxRechagableHeadphone { get; set; } = 5;
    public static int NicknameChangeDiamondCost { get; set; } = 50;
    public static int MaxMicCount { get; set; } = 50;

    /// <summary>
    /// Gives false even for a key just passed to SaveDayCheck, since nothing is recorded.
    /// </summary>
    public static bool SameDayCheck(string key) => false;
    public static void SaveDayCheck(string key) { }
    public static void GetUserMusicContentsStatus(Action<int>? callback) => callback?.Invoke(ResponseCode.OK);

    /// <summary>
    /// Written only by Open and Close; null means that nobody is logged in, and the members derived
    /// from it rely on that.
    /// </summary>
    public static Player? Me { get; private set; }
    public static bool IsOpened => Me is not null;
    /// <summary>
    /// -1 marks the lack of a player; it also ends up in the Prefs keys.
    /// </summary>
    public static long ObjectID => Me?.objectID ?? -1;
    public static string Nickname => Me?.nickname ?? "";

    public static void Open(Player player)
    {
        // Set before ProvideControl opens, so that code run from there already sees the new
        // player.
        Me = player;
        ProvideControl.Open();
    }

    /// <summary>
    /// Resets only these three values; the other settable properties keep what was last written.
    /// </summary>
    public static void Close()
    {
        (Me, CardFavoriteGroupList, IsCardBookGroupFavoriteServerSave) = (null, null, false);
        // Runs after the player is cleared, so anything it triggers finds Me null and ObjectID at
        // -1.
        ProvideControl.Close();
    }

    /// <summary>
    /// Prefixes keys with the player's id so that accounts on one machine don't share settings: for
    /// id 42, the key "volume" is stored as "42_volume". With no player open it becomes
    /// "-1_volume". The id is read at each call, so a value written before Open isn't found after
    /// it.
    /// </summary>
    public static class Prefs
    {
        public static int GetInt(string key, int defaultValue) => Preferences.GetInt($"{ObjectID}_{key}", defaultValue);
        public static string GetString(string key, string defaultValue) => Preferences.GetString($"{ObjectID}_{key}", defaultValue);
        /// <summary>
        /// forceSave isn't passed on, so true and false act alike here and in SetString.
        /// </summary>
        public static void SetInt(string key, int value, bool forceSave) => Preferences.SetInt($"{ObjectID}_{key}", value);
        public static void SetString(string key, string value, bool forceSave) => Preferences.SetString($"{ObjectID}_{key}", value);
        public static void DeleteKey(string key) => Preferences.DeleteKey($"{ObjectID}_{key}");
    }
    public static long LeaderCard => -1;
    public static int FreeRhythmPoint { get; set; }
    public static int ThemeChanger { get; set; }
    public static void DecreaseRhythmPoint(int amount) { }
    public static void AddMaterialCardCount(int code, int count) { }
    public static List<int>? CardFavoriteGroupList { get; set; }
    public static bool IsCardBookGroupFavoriteServerSave { get; set; }
    public static void CardFavoriteGroupList_ChangeCode(int code) { }
    /// <summary>
    /// Adds the two amounts held by the player, so 3 and 2 give 5. It doesn't read PaidHeadphone or
    /// FreeHeadphone.
    /// </summary>
    public static int Headphone => Me is null ? 0 : Me.headphone + Me.freeHeadphone;
    public static int Mic => 0;
    /// <summary>
    /// The Paid and Free properties from here on are separate stored values: setting them doesn't
    /// move totals such as Diamond, which come from Me.
    /// </summary>
    public static int PaidDiamond { get; set; }
    public static int FreeDiamond { get; set; }
    public static int PaidRhythmPoint { get; set; }
    public static int PaidHeadphone { get; set; }
    public static int FreeHeadphone { get; set; }
    public static int PaidVevazuRede { get; set; }
    public static int FreeVevazuRede { get; set; }
    public static int PaidMic { get; set; }
    public static int FreeMic { get; set; }
    public static int PaidArenaCoin { get; set; }
    public static int FreeArenaCoin { get; set; }
    public static int NicknameChanger { get; set; }
    public static void AddSelectCardCount(int category, int code, int count) { }
    public static void AddJumpUpTicketCount(int code, int count) { }
    public static void ApplyMaterialCardCount(int code, int count) { }
    public static void AddProfile(List<ProfileContext> profiles) { }
    public static void AddBurningTicketCount(int code, int count) { }
    public static void AddTransferCardLevelTicketCount(int count) { }

    public static int Diamond => Me is null ? 0 : Me.diamond + Me.freeDiamond;
    public static int RhythmPoint => Me is null ? 0 : Me.rhythmPoint + Me.freeRhythmPoint;
    public static int VevazuRede => Me is null ? 0 : Me.vevazuRede + Me.freeVevazuRede;
    public static int ArenaCoin => Me is null ? 0 : Me.arenaCoin + Me.freeArenaCoin;
    /// <summary>
    /// Returns false and leaves the balance alone whatever the amount, as do the two methods below,
    /// so a caller's spending branch doesn't run.
    /// </summary>
    public static bool DecreaseDiamond(int amount) => false;
    public static bool DecreaseVevazuRede(int amount) => false;
    public static bool DecreaseArenaConin(int amount) => false;
    public static int CardInvenExpandCount { get; set; }
    public static int CardInvenMaxCount { get; set; }
    public static PlayerItem? Item => null;
    public static void UserItemInit() { }
    public static void ClearMembershipReward() { }
    public static void AddMembershipReward(MembershipReward reward) { }
    public static int UserType => 0;
    public static bool IsRegularUser => false;
    public static int ProgressMyStoreCode { get; set; } = -1;
    public static DateTime MyStoreRefreshTime { get; set; }
    public enum RESULT { Ok, Except }
    /// <summary>
    /// Reports Ok with a null list, so a callback must accept null on success too.
    /// </summary>
    public static void UpdateMyEffects(Action<RESULT, List<ProvideControl.Data>?>? callback) => callback?.Invoke(RESULT.Ok, null);
    public static void GetBuyProfileImage(Action<int>? callback) => callback?.Invoke(ResponseCode.OK);
    public static void ChangeADID(Action<int>? callback) => callback?.Invoke(ResponseCode.OK);
    public static void GetMyInfo(Action<int>? callback) => callback?.Invoke(ResponseCode.OK);
    public static short ArtistPackCode => 0;
    public static void ChangeNickname(string nickname, Action<int>? callback) => callback?.Invoke(ResponseCode.OK);
    public static int ProfileCode { get; set; } = -1;
    public static bool IsOwnProfile(int code) => false;
    public static void AddOwnProfile(int code) { }
    public static void ChangeProfileImage(ProfileControl.Data profile, Action<int>? callback) => callback?.Invoke(ResponseCode.OK);
    /// <summary>
    /// Starts empty, not null; callers get the same list instance, so a change made by one is seen
    /// by the others.
    /// </summary>
    public static List<int> MyLobbySlide { get; set; } = [];
    public static bool IsArenaEntered => false;
    public static short SpecialUserType => 0;
    public static MusicContentInfo? GetMusicContentInfo(short contentCode) => null;
    public static bool IsHaveMusicContent(short contentCode) => false;
    /// <summary>
    /// Reports EXCEPT where the other result-code callbacks here report OK, which agrees with
    /// IsHaveMusicContent staying false.
    /// </summary>
    public static void UnlockUserMusicContents(short contentCode, int type, Action<int>? callback) => callback?.Invoke(ResponseCode.EXCEPT);
}
