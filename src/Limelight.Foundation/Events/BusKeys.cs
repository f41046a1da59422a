/*
 * Holds the table of string-keyed bus events, where one constant fixes both the name and the
 * payload type for publisher and listener alike. The class keeps no listeners itself: Add, Remove
 * and Notify on a key pass its name on to BroadcastTunnel. A plain BusKey uses the tunnel of
 * string and object array, and a BusKey with a type argument uses the tunnel of string and that
 * type, so the same text under another payload type addresses another tunnel. A new event needs a
 * name that no other key of its payload type has.
 */
using System.Numerics;

namespace Limelight.Foundation;

/// <summary>
/// Every string key of the event bus: <c>BusKeys.AccountUserDiamond.Add(Refresh)</c>, <c>.Remove(Refresh)</c>, <c>.Notify()</c>.
/// The screen locks travel on <c>BroadcastTunnel&lt;int, bool&gt;</c>, under the <c>SCREEN_LOCK</c> constants of their publishers.
/// </summary>
public static class BusKeys
{
    /// <summary>
    /// A constant, so the full names are joined at compile time and do not depend on the order in
    /// which the static fields are initialised. Changing it renames every key here at once, but not
    /// a copy of the text written out elsewhere.
    /// </summary>
    const string Prefix = "com.corvanlabs.";

    /// <summary>
    /// A plain key accepts an Action or an Action of object array. Notify hands the second form
    /// null, so such a listener must not read the array.
    /// </summary>
    public static readonly BusKey AccountChangedLanguage = new(Prefix + "account.changedlanguage");
    public static readonly BusKey AccountUserArenaCoin = new(Prefix + "account.user.arenacoin");
    public static readonly BusKey AccountUserCardInvenExpand = new(Prefix + "account.user.cardinven.expand");
    public static readonly BusKey AccountUserVevazuRede = new(Prefix + "account.user.vevazurede");
    public static readonly BusKey AccountUserCorvanIdReward = new(Prefix + "account.user.corvanidreward");
    public static readonly BusKey AccountUserDiamond = new(Prefix + "account.user.diamond");
    public static readonly BusKey AccountUserEmblem = new(Prefix + "account.user.emblem");
    public static readonly BusKey AccountUserFreeMic = new(Prefix + "account.user.freemic");
    public static readonly BusKey AccountUserHeadphone = new(Prefix + "account.user.headphone");
    public static readonly BusKey AccountUserLanguage = new(Prefix + "account.user.language");
    /// <summary>
    /// The name of the next key merely extends this one. Notify passes on only the key's own name,
    /// so each of the two has to be notified for itself.
    /// </summary>
    public static readonly BusKey AccountUserLeague = new(Prefix + "account.user.league");
    public static readonly BusKey AccountUserLeagueSimple = new(Prefix + "account.user.league.simple");
    public static readonly BusKey AccountUserLobbyMessage = new(Prefix + "account.user.lobby.message");
    public static readonly BusKey AccountUserMembership = new(Prefix + "account.user.membership");
    public static readonly BusKey AccountUserMessage = new(Prefix + "account.user.message");
    public static readonly BusKey AccountUserMic = new(Prefix + "account.user.mic");
    public static readonly BusKey AccountUserNickname = new(Prefix + "account.user.nickname");
    public static readonly BusKey AccountUserNicknameChanger = new(Prefix + "account.user.nickname.changer");
    public static readonly BusKey AccountUserProfile = new(Prefix + "account.user.profile");
    public static readonly BusKey AccountUserRemainingTime = new(Prefix + "account.user.remainingtime");
    public static readonly BusKey AccountUserRhythmPoint = new(Prefix + "account.user.rhythmpoint");

    public static readonly BusKey AutographLobbyRefresh = new(Prefix + "autograph.lobby.refresh");
    public static readonly BusKey AutographResultRefresh = new(Prefix + "autograph.result.refresh");
    public static readonly BusKey AutographSelectMusicRefresh = new(Prefix + "autograph.selectmusic.refresh");

    /// <summary>The item category of a burning ticket that has expired.</summary>
    public static readonly BusKey<int> CardIntensifyReload = new(Prefix + "card.intensify.reload");
    /// <summary>
    /// The payload type is part of the contract: Add takes only an Action of bool here, and a
    /// listener without a parameter does not compile.
    /// </summary>
    public static readonly BusKey<bool> CardBookBestCard = new(Prefix + "cardbook.bestCard");
    public static readonly BusKey<bool> CardBookCardNew = new(Prefix + "cardbook.card.new");
    public static readonly BusKey<bool> CardBookCollection = new(Prefix + "cardbook.collection");
    public static readonly BusKey<bool> CardBookUserFavoriteGroupRefresh = new(Prefix + "cardbook.user.favoritegroup.refresh");

    public static readonly BusKey EventRefresh = new(Prefix + "event.refresh");
    public static readonly BusKey EventAttendanceNewMarkRefresh = new(Prefix + "eventattendancenewmark.refresh");
    public static readonly BusKey EventNewMarkRefresh = new(Prefix + "eventnewmark.refresh");

    /// <summary>
    /// Remove finds an Action by delegate equality, that is by target and method. Passing the same
    /// method of the same object again works, while a lambda has to be kept in a variable to be
    /// removed later.
    /// </summary>
    public static readonly BusKey InventoryCardAllLock = new(Prefix + "inventory.card.all.lock");
    public static readonly BusKey InventoryCardCount = new(Prefix + "inventory.card.count");
    public static readonly BusKey InventoryCardEquip = new(Prefix + "inventory.card.equip");
    public static readonly BusKey InventoryCardGet = new(Prefix + "inventory.card.get");
    public static readonly BusKey InventoryCardSell = new(Prefix + "inventory.card.sell");
    public static readonly BusKey InventoryCardUnequip = new(Prefix + "inventory.card.unequip");
    public static readonly BusKey InventoryMaterialChange = new(Prefix + "inventory.material.change");
    public static readonly BusKey InventoryMaterialCount = new(Prefix + "inventory.material.count");
    public static readonly BusKey InventoryThemeExchangeRefresh = new(Prefix + "inventory.themeexchange.refresh");

    /// <summary>The player's new league rank.</summary>
    public static readonly BusKey<int> LeagueRankRefresh = new(Prefix + "leaguerank.refresh");

    public static readonly BusKey LiveThemeBookLiveThemeCardGet = new(Prefix + "livethemebook.livethemecard.get");
    public static readonly BusKey LiveThemeCardRefresh = new(Prefix + "livethemecard.refresh");

    public static readonly BusKey LobbyMissionNaviRefresh = new(Prefix + "lobby.missionnavi.refresh");
    /// <summary>
    /// The capitals belong to the key, since strings and the BusKey records around them compare
    /// with regard to case. Lower-casing the text would part it from any user of the old spelling.
    /// </summary>
    public static readonly BusKey LobbyMissionNewMark = new(Prefix + "lobby.missionNewMark");
    public static readonly BusKey LobbyMusicBattleRefresh = new(Prefix + "lobby.musicbattle.refresh");

    /// <summary>A callback to run once the view has loaded.</summary>
    public static readonly BusKey<Action?> LobbyMyLobby = new(Prefix + "lobby.mylobby");
    public static readonly BusKey LobbyShowLobby = new(Prefix + "lobby.showlobby");

    public static readonly BusKey MusicBattleUserHeadphone = new(Prefix + "musicbattle.user.headphone");

    /// <summary>False when a song's video starts, true when it has ended.</summary>
    public static readonly BusKey<bool> MusicContentPreviewBgm = new(Prefix + "musiccontent.preview.bgm");
    public static readonly BusKey MusicContentRefresh = new(Prefix + "musiccontent.refresh");

    public static readonly BusKey NewsUpdate = new(Prefix + "news.update");

    /// <summary>
    /// The payload is a single object that may be null, so listeners have to check it. It travels
    /// on the tunnel of object, not on the object array tunnel of the plain keys.
    /// </summary>
    public static readonly BusKey<object?> PvpGameServerConnected = new(Prefix + "pvp.gameserver.connected");
    /// <summary>
    /// Values are untyped and may be null. StringExtension.Parse reads one member as a given type
    /// and reports a missing key or a null through its log text instead of throwing on them.
    /// </summary>
    public static readonly BusKey<Dictionary<string, object?>> PvpGameServerLoading = new(Prefix + "pvp.gameserver.loading");

    /// <summary>
    /// A key has one type argument, so two values travel as a tuple. The element names exist only
    /// for the compiler; the tunnel is chosen by the types bool and int in this order.
    /// </summary>
    public static readonly BusKey<(bool Missed, int Score)> PvpGameServerPlay = new(Prefix + "pvp.gameserver.play");
    public static readonly BusKey<Dictionary<string, object?>> PvpGameServerReject = new(Prefix + "pvp.gameserver.reject");

    /// <summary>True when the player won.</summary>
    public static readonly BusKey<bool> PvpGameServerResult = new(Prefix + "pvp.gameserver.result");
    /// <summary>
    /// Both elements are int, so a publisher that swaps them still compiles. Item code first, level
    /// second is the order that listeners read.
    /// </summary>
    public static readonly BusKey<(int ItemCode, int Level)> PvpGameServerUse = new(Prefix + "pvp.gameserver.use");
    public static readonly BusKey<object?> PvpMatchServerConnected = new(Prefix + "pvp.matchserver.connected");

    /// <summary>The battle server's address.</summary>
    public static readonly BusKey<string> PvpMatchServerMatched = new(Prefix + "pvp.matchserver.matched");
    public static readonly BusKey<Dictionary<string, object?>> PvpMatchServerReject = new(Prefix + "pvp.matchserver.reject");

    /// <summary>The new screen size in pixels.</summary>
    public static readonly BusKey<Vector2> ScreenResolutionChecker = new(Prefix + "ScreenResolutionChecker");

    public static readonly BusKey SelectMusicTouched = new(Prefix + "selectmusic.touched");

    /// <summary>
    /// Shares its payload type, and with it the tunnel, with LobbyMyLobby, so the name alone keeps
    /// the two apart. The callback may be null and a listener has to test it before the call.
    /// </summary>
    public static readonly BusKey<Action?> StoreRefreshMenuItems = new(Prefix + "store.refreshmenuItems");
    /// <summary>
    /// Not an alias of AccountUserArenaCoin: the names differ, so a listener that wants both events
    /// must be added to both keys. The same holds for the headphone and mic keys.
    /// </summary>
    public static readonly BusKey StoreUserArenaCoin = new(Prefix + "store.user.arenacoin");
    public static readonly BusKey StoreUserHeadphone = new(Prefix + "store.user.headphone");
    public static readonly BusKey StoreUserMic = new(Prefix + "store.user.mic");
    public static readonly BusKey StoreFreeRefresh = new(Prefix + "storefree.refresh");
    public static readonly BusKey StoreNewMarkRefresh = new(Prefix + "storenewmark.refresh");

    public static readonly BusKey TopViewShare = new(Prefix + "topview.share");
    public static readonly BusKey TopViewText = new(Prefix + "topview.text");

    public static readonly BusKey UpdateBluetooth = new(Prefix + "update.bluetooth");
}
