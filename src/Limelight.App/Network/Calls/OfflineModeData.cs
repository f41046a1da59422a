using Newtonsoft.Json.Linq;

namespace Limelight.Network;

/// <summary>Canned results for the calls that lead up to a play. The game itself always asks a server.</summary>
public static class OfflineModeData
{
    static readonly FakeData mFakeData = new();

    public static FakeData GetData => mFakeData;

    public sealed class FakeData
    {
        const string Folder = "Data/offline/";

        static readonly string[] answeredByFile =
            ["Platform_checkAssetBundle", "Account_login", "CardInventory_getCardList", "CardBook_getList", "LeagueWeekly_getRank"];

        static readonly string[] answeredByEmptyList =
        [
            "Promotion_getNoticePopupData", "Promotion_getAdminInfo", "Promotion_getNewsData", "Account_changeAuthentication",
            "Account_getBuyProfileImage", "Account_getStatistics", "Account_getUserMusicContentsStatus", "Account_searchUser",
            "CardBook_getFavoriteGroup", "CardBook_regist", "Mission_getEventMissionList", "Mission_getMissionList",
            "PostBox_getMessageList", "Store_getBuyCount", "Store_getConsumableItemCount", "Store_getMembership",
            "Store_getPurchaseEvent", "Store_getStoreCardPackPoint", "LeagueWeekly_takeLeagueGiftAll",
        ];

        static readonly Dictionary<string, string> answeredByText = new()
        {
            ["Platform_getRegion"] = """{"region":"KR","isStreaming":false}""",
            ["Attendance_getAttendanceInfo"] = $$"""{{{Unclaimed("day", 31)}},"consecutiveCount":0}""",
            ["Attendance_getPlayTimeAttendanceInfo"] = $$"""{{{Unclaimed("isTakeReward", 6)}},"createdAt":1657072838412}""",
            ["Promotion_getGMEvent"] = """{"gmEventList":[],"version":0}""",
            ["Account_getMyInfo"] =
                """{"uiColorTop":null,"uiColorBottom":null,"repLobbyBgCode":null,"stateMsg":null,"repThemeCode":null,"repCardInfo":null}""",
            ["Store_getMyStoreInfo"] = "",
            ["LiveThemeBook_getList"] = """{"liveThemeLeader":null,"liveThemeGifs":[],"liveThemeSounds":[],"liveThemeCards":[]}""",
            ["StarLeague_getRank"] = """{"isReceived":false,"rank":-1,"totalScore":0,"rate":0.0,"rankList":[],"top":[]}""",
            ["Game_getStageStatus"] = """{"musicList":[],"yearMonth":"202207"}""",
            ["Game_getFavorites"] =
                """{"code":0,"linkeds":[],"groups":[],"plays":[],"prevPlayGroups":[],"prevPlays":[],"prevPlayAlls":[],"prevLinkedAlls":[]}""",
        };

        readonly Dictionary<string, Func<string, string, object?[]?, string>> apiDict = new()
        {
            ["Platform_getTimestamp"] = (_, _, _) => $"{(long)(Clock.UtcNow - DateTime.UnixEpoch).TotalMilliseconds}",
            ["Game_stageStart"] = Set_Game_StageStart,
            ["Game_stageComplete"] = Set_Game_StageComplete,
        };

        internal FakeData()
        {
            foreach (var key in answeredByFile)
                apiDict.Add(key, GetFromJson);
            foreach (var key in answeredByEmptyList)
                apiDict.Add(key, (_, _, _) => "[]");
            foreach (var (key, text) in answeredByText)
                apiDict.Add(key, (_, _, _) => text);
        }

        /// <summary>The result that a reply would carry; null for a call without one.</summary>
        public JToken? GetResponseResult(string clazz, string method, object?[]? args) =>
            apiDict.GetValueOrDefault(GetDictKey(clazz, method))?.Invoke(clazz, method, args) is { Length: > 0 } json
                ? JToken.Parse(json) : null;

        public string GetManifest() => LoadJson("Manifest");

        public string GetFromJson(string clazz, string method, object?[]? args) => LoadJson(GetDictKey(clazz, method));

        public string GetDictKey(string clazz, string method) => $"{clazz}_{method}";

        public string LoadJson(string fileName)
        {
            var text = Resources.LoadText(Folder + fileName);
            if (text is null)
                DebugX.LogError($"Haven't Json file : {DataFolder.BuiltIn}/Resources/{Folder}{fileName}.json");
            return text ?? "";
        }

        static string Set_Game_StageStart(string clazz, string method, object?[]? args) => """{"musicID":-1355169864}""";

        static string Set_Game_StageComplete(string clazz, string method, object?[]? args) =>
            """{"transactionID":1077,"reward":[],"ticketCount":0}""";

        static string Unclaimed(string prefix, int count) =>
            string.Join(",", Enumerable.Range(1, count).Select(n => $"\"{prefix}{n}\":false"));
    }
}
