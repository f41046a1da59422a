/*
 * Looks up which table, or the texts, each field of a row points to, and throws when a code in it
 * is not found there. Targets is written by target table, and Invert turns it into a lookup from
 * "Table.field" to target when the class is initialised. For each field Check asks TargetOf for
 * the target, draws the codes out of the value with CodesIn and tests them with Exists. The tables
 * and texts must already hold their codes when Check runs, since it looks them up at once.
 */
using System.Text.RegularExpressions;
using Newtonsoft.Json.Linq;

namespace Limelight.ContentBuilder.Tables;

/// <summary>Checks that the rows and texts which a row refers to exist. The game would skip such a row without a word.</summary>
sealed partial class References(IReadOnlyDictionary<string, Table> tables, TextCatalogue texts)
{
    /// <summary>The group of cards and profiles that belong to none.</summary>
    const int NoGroup = 9999;

    /// <summary>For each table, the fields that hold its codes. Numbered fields are listed without their number.</summary>
    static readonly Dictionary<string, string> Targets = Invert(new()
    {
        ["GroupData"] = "MusicData.group ArtistData.group ProfileData.groupCode CardData.group CardData.parentsGroupID "
            + "LiveThemeData.groupID LobbyBgData.groupID ArtistStoreData.group SelectCardData.groupData",
        ["MajorGroupData"] = "GroupData.majorGroupCode",
        ["ArtistData"] = "MusicData.artistCode ProfileData.artistCode CardData.artist LiveThemeCardData.artistID ArtistPackData.artist",
        ["ArtistTypeData"] = "ArtistData.artistType",
        ["MusicData"] = "MusicData.linkedMusic MusicData.priorMusic HiddenGameData.musicCode MusicContentsTabData.musicCode "
            + "MusicBattleSeasonData.musicCode",
        ["MusicContentsTabData"] = "MusicContentsData.tabCode",
        ["ThemeData"] = "CardData.theme ArtistData.issueThemeCode",
        ["ThemeTypeData"] = "ThemeData.themeTypeCode",
        ["SpecialTypeData"] = "ThemeData.specialType",
        ["LiveThemeData"] = "LiveThemeCardData.liveThemeID",
        ["LiveThemeSoundData"] = "LiveThemeCardData.liveThemeSoundID",
        ["LiveThemeGifData"] = "LiveThemeCardData.liveThemeGifID",
        ["LiveThemeCollectRewardData"] = "LiveThemeData.collectRewardID",
        ["LobbyBgData"] = "LobbyBgStoreData.lobbyBgID",
        ["ArtistPackData"] = "ArtistStoreData.artistPackID",
        ["StoreMenuData"] = "*.storeMenuID *.StoreMenuID",
        ["DiamondStoreData"] = "CashPurchaseEventData.diamondStoreCode",
        ["StarPassData"] = "*.starPassID",
        ["MissionDetailData"] = "MissionData.conditionCode EventMissionData.conditionCode PassMissionData.conditionCode",
        ["EventMissionData"] = "EventMissionData.priorMission",
        ["EventManagementData"] = "LobbyBgStoreData.eventManagementID",
        ["PlaytimeAttendanceData"] = "AttendanceManagementData.playtimeAttendanceCode",
        ["MusicBattleSeasonData"] = "MusicBattleRewardData.seasonCode",
        ["ExtraResourceData"] = "SpecialUserData.imageCode MyRecordData.icon WorldRecordData.icon CollectionAchievementData.rewardIcon "
            + "ArenaInfoData.backgroundURL ThemeData.cardbookMarkCode PopupHelpData.Image",
        ["LocaleData"] = "NpcData.nickname HelpData.groupName HelpData.tabTitle HelpData.contentTitle MusicData.albumName "
            + "MusicContentsData.contentsName ArtistData.birthday ArtistData.debut ArtistData.debutAlbum GroupData.profileGroupName "
            + "ProfileData.name EventSelectCardData.name CardData.zoomUpCardVideoDes LobbyBgData.bgName LobbyBgData.itemName "
            + "LobbyBgStoreData.sellName PopupStoreData.subject PopupStoreData.detailDescription StarPassStoreData.passName "
            + "AttendanceData.birthdayName PointRewardData.rewardName LeagueWeeklyInfoData.className "
            + "*.tabName *.tabGroupName *.productName *.productSubtitle *.productDescription *.description",
    });

    /// <summary>
    /// Throws at the first missing code, so a call reports one mistake at most; the source row only
    /// supplies the place. The table must have a schema, and fields that the schema does not find
    /// or that have no target are passed over.
    /// </summary>
    public void Check(Table table, CsvRow source, JObject row)
    {
        foreach (var (key, value) in row)
        {
            if (table.Schema!.Find(key) is not { } column || TargetOf(table.Name, column.Field) is not { } target)
                continue;

            // Zero and negative codes count as no reference.
            foreach (var code in CodesIn(value!).Where(code => code > 0 && !Exists(target, code)))
                throw source.Error($"{key} refers to {(target == "LocaleData" ? "text" : target)} {code}, which does not exist.");
        }
    }

    /// <summary>
    /// Texts are looked up in the catalogue, not in a table. For any other target, tables needs an
    /// entry under that name, as there is no fallback; NoGroup passes only as a group.
    /// </summary>
    bool Exists(string target, long code) =>
        target == "LocaleData" ? texts.Contains(code) : (target == "GroupData" && code == NoGroup) || tables[target].Contains(code);

    static string? TargetOf(string table, string field)
    {
        // Makes "linkedMusic2" match the entry "linkedMusic", so a name listed in Targets must not
        // end in a digit.
        field = field.TrimEnd("0123456789".ToCharArray());
        // An entry for the exact table wins over a "*" entry, and the guess by name comes last.
        // The first two lookups heed case, which is why storeMenuID and StoreMenuID are both
        // listed.
        return Targets.GetValueOrDefault($"{table}.{field}") ?? Targets.GetValueOrDefault($"*.{field}")
            ?? (field.Contains("locale", StringComparison.OrdinalIgnoreCase) ? "LocaleData" : null);
    }

    /// <summary>
    /// Codes come as a number, as an array, which may be nested, or as a text that looks like a
    /// list: "[101, 102]" gives 101 and 102. Other values, such as plain texts and reals, give no
    /// codes and so pass the check.
    /// </summary>
    static IEnumerable<long> CodesIn(JToken value) => value.Type switch
    {
        JTokenType.Integer => [(long)value],
        JTokenType.Array => value.SelectMany(CodesIn),
        JTokenType.String when CodeList().Match((string)value!) is { Success: true } list =>
            list.Groups[1].Captures.Select(code => long.Parse(code.Value)),
        _ => [],
    };

    /// <summary>
    /// "GroupData" with "MusicData.group ArtistData.group" becomes two entries that both lead to
    /// "GroupData". A field listed twice makes ToDictionary throw, so each has one target. The
    /// split is at single spaces, so a string that is continued on the next line must end in one.
    /// </summary>
    static Dictionary<string, string> Invert(Dictionary<string, string> fieldsByTarget) =>
        fieldsByTarget.SelectMany(pair => pair.Value.Split(' ').Select(field => (field, pair.Key))).ToDictionary();

    /// <summary>
    /// Up to 18 digits always fit a long, so parsing the captures cannot overflow. The group
    /// repeats, leaving one capture for each code; "[]" matches with none, and "[1 2]" does not
    /// match for want of a comma.
    /// </summary>
    [GeneratedRegex(@"^\[(?:\s*(\d{1,18})\s*(?:,|(?=\])))*\]$")]
    private static partial Regex CodeList();
}
