/*
 * Serves the signed-in player's profile from two local copies, Me for the account and MyInfo for
 * the info card, and keeps them in step with the server. A change goes out as an Account command;
 * its reply handler writes the local copy on success and then runs the caller's callback, which
 * can therefore read the new value. Account properties are written through Store, which also
 * notifies the bus keys, while info card changes go straight into MyInfo without a notification.
 * Most commands pass through Refused first, so their callback also runs when no request is sent.
 */
using System.Collections;
using Limelight.Features.Accounts;
using Limelight.Features.Cards;
using Limelight.Features.Leagues;
using Limelight.Features.Songs;
using Limelight.Network;
using Limelight.PlatformServices;

namespace Limelight.Features.Wallet;

// The player's public face and a few account actions. Each wrapper sends its command, updates the device's copy when the server
// agrees, and reports 1000, the server's code, or -1000 when nobody is signed in.
public static partial class UserControl
{
    /// <summary>
    /// isUpdated is true once Me has been replaced by fresh data, and false when signed out or when
    /// the load failed.
    /// </summary>
    public delegate void UserDataUpdateCallback(bool isUpdated);

    public enum UPDATE_MY_EFFECT_RESULT
    {
        Ok = 0,
        Except = 1,
    }

    const int NotSignedIn = ResponseCode.EXCEPT;

    /// <summary>
    /// Null until it is first set; UpdateMyEffects sets it to an empty set.
    /// </summary>
    public static HashSet<short>? AvaliableBeginnerProducts { get; set; }

    /// <summary>The profile images that the player owns; it outlives sign-out, and the login chain reloads it.</summary>
    static readonly Dictionary<int, int> ownProfileMap = [];

    /// <summary>
    /// Setting this changes the device's copy and notifies the screens, but sends nothing;
    /// ChangeNickname is the way to ask the server.
    /// </summary>
    public static string Nickname
    {
        get => Me?.nickname ?? "";
        set => Store(me => me.nickname = value, BusKeys.AccountUserNickname);
    }

    /// <summary>
    /// -1 stands for no player, and AddOwnProfile refuses that same code.
    /// </summary>
    public static int ProfileCode
    {
        get => Me?.profileCode ?? -1;
        set => Store(me => me.profileCode = value, BusKeys.AccountUserProfile);
    }

    public static Language? Language
    {
        get => Me?.language;
        set
        {
            // The locale is switched before Store notifies, so listeners already read texts in the
            // new language. It also changes when nobody is signed in, where Store drops the write.
            var code = value ?? VersionControl.BuildLanguage;
            LocaleControl.LanguageCode = code;
            Store(me => me.language = code, BusKeys.AccountUserLanguage);
        }
    }

    public static string InfoPopupTopColor => MyInfo?.uiColorTop ?? "";
    public static string InfoPopupBottomColor => MyInfo?.uiColorBottom ?? "";
    /// <summary>
    /// -1 covers both an info card that is not loaded and one without a leader card.
    /// </summary>
    public static long LeaderCard => MyInfo?.repCardInfo?.cardObejctID ?? -1;
    public static int LeaderTheme => MyInfo?.repThemeCode ?? -1;
    public static short LeaderBackground => MyInfo?.repLobbyBgCode ?? -1;
    public static string StatusMessage => MyInfo?.stateMsg ?? "";

    public static void AddOwnProfile(int code)
    {
        // The map serves as a set: the keys matter and the 1 is filler. TryAdd lets a code arrive
        // twice without throwing.
        if (code != -1)
            ownProfileMap.TryAdd(code, 1);
    }

    /// <summary>
    /// Adds to what is already owned, unlike GetBuyProfileImage, which starts from an empty map.
    /// </summary>
    public static void AddProfile(IEnumerable<ProfileContext> profiles)
    {
        foreach (var profile in profiles)
            AddOwnProfile(profile.profileCode);
    }

    public static bool IsOwnProfile(int code) => ownProfileMap.ContainsKey(code);

    public static void ValidNickname(string nickname, Action<int> callback)
    {
        if (Refused(callback))
            return;
        Account.isValidNickname(handle => callback(handle.code), nickname);
    }

    /// <summary>A nickname changer pays for the change when the player has one; diamonds otherwise.</summary>
    public static void ChangeNickname(string nickname, Action<int> callback)
    {
        if (Refused(callback))
            return;
        Account.changeNickname(handle =>
        {
            if (!handle.isSucceed)
            {
                callback(handle.code);
                return;
            }

            // Runs after the server has agreed, so the lines below just bring the device's
            // counters in line. With 2 changers the count drops to 1 and diamonds stay untouched;
            // with 0 the diamond cost is taken and tracked.
            Nickname = nickname;
            if (NicknameChanger < 1)
            {
                DecreaseDiamond(NicknameChangeDiamondCost);
                TrackingControl.TrackEventSpendDiamond(NicknameChangeDiamondCost);
            }
            else
                NicknameChanger--;
            callback(ResponseCode.OK);
        }, nickname);
    }

    public static void ChangeLanguage(short language, Action<int>? callback)
    {
        // The callback is optional here, so the check is written out instead of going through
        // Refused, which needs one.
        if (!IsOpened)
        {
            callback?.Invoke(NotSignedIn);
            return;
        }

        Account.changeLanguage(handle =>
        {
            if (handle.isSucceed)
            {
                // The setter switches the locale first, so listeners of TopViewText rebuild their
                // text in the new language.
                Language = (Language)language;
                BusKeys.TopViewText.Notify();
            }

            callback?.Invoke(handle.code);
        }, language);
    }

    public static void ChangeProfileImage(ProfileControl.Data profile, Action<int> callback) => ChangeProfileImage(profile.Code, callback);

    public static void ChangeProfileImage(ArtistControl.Data artist, Action<int> callback) => ChangeProfileImage(artist.Code, callback);

    static void ChangeProfileImage(int code, Action<int> callback)
    {
        if (Refused(callback))
            return;
        Account.changeProfileImage(handle =>
        {
            if (handle.isSucceed)
                ProfileCode = code;
            callback(handle.code);
        }, code);
    }

    /// <summary>A failed load leaves no profile owned until the next one succeeds.</summary>
    public static void GetBuyProfileImage(Action<int> callback) => Account.getBuyProfileImage((handle, codes) =>
    {
        ownProfileMap.Clear();
        // A successful reply without a list counts as an empty one.
        if (handle.isSucceed)
            (codes ?? []).ForEach(AddOwnProfile);
        callback(handle.code);
    });

    public static void UpdatePlayerInfo(UserDataUpdateCallback callback)
    {
        if (!IsOpened)
        {
            callback(false);
            return;
        }

        Account.getUserData((handle, player) =>
        {
            if (!handle.isSucceed || player is null)
            {
                callback(false);
                return;
            }

            // The whole Player object is replaced, so read through Me afterwards instead of
            // holding an earlier instance. Listeners are notified before the callback runs.
            Me = player;
            NotifyUserData();
            callback(true);
        });
    }

    public static void GetMyInfo(Action<int> callback)
    {
        if (Refused(callback))
            return;
        Account.getMyInfo((handle, info) =>
        {
            // A successful reply without a card gives a blank one, so MyInfo is not null after
            // success. The lookup supplies a card's artist code, or null when CardControl does not
            // find the card.
            if (handle.isSucceed)
                MyInfo = new PlayerInfo(info ?? new PlayerInfo(), card => CardControl.Find(card)?.ArtistCode);
            callback(handle.code);
        }, ObjectID);
    }

    /// <summary>
    /// Leaves MyInfo alone and needs no sign-in check; a failure hands over null.
    /// </summary>
    public static void GetOtherPlayerInfo(long targetUserObjectID, Action<int, PlayerInfo?> callback) =>
        Account.getMyInfo((handle, info) => callback(handle.code, handle.isSucceed ? info : null), targetUserObjectID);

    /// <summary>
    /// The category decides which value counts: colours and the status message use strValue, while
    /// card, theme and background use numberValue.
    /// </summary>
    public static void ChangeMyInfo(PlayerInfoCategory category, long numberValue, string? strValue, Action<int> callback)
    {
        if (Refused(callback))
            return;
        Account.changeMyInfo(handle =>
        {
            if (handle.isSucceed)
                ApplyMyInfo(category, numberValue, strValue);
            callback(handle.code);
        }, (int)category, numberValue, strValue);
    }

    static void ApplyMyInfo(PlayerInfoCategory category, long numberValue, string? strValue)
    {
        // The profile screens load the card with GetMyInfo first; a change before that starts from an empty one.
        var info = MyInfo ??= new PlayerInfo(new PlayerInfo(), _ => null);
        switch (category)
        {
            case PlayerInfoCategory.InfoPopupTopColor:
                info.uiColorTop = strValue;
                break;
            case PlayerInfoCategory.InfoPopupBottomColor:
                info.uiColorBottom = strValue;
                break;
            case PlayerInfoCategory.LeaderCard:
                // The command carries just the object id, so the other details are copied from the
                // owned card. If the inventory does not have it, they keep their defaults.
                var card = new CardInfo { cardObejctID = numberValue };
                if (InventoryControl.FindToCardItem(numberValue) is { } owned)
                    (card.cardID, card.cardGrade, card.cardLevel) = (owned.CardID, (int)owned.Grade, owned.Level);
                info.repCardInfo = card;
                break;
            case PlayerInfoCategory.LeaderTheme:
                info.repThemeCode = unchecked((int)numberValue);
                break;
            case PlayerInfoCategory.LeaderBackground:
                // Keeps the low 16 bits without throwing, so a number outside the short range
                // wraps: 70000 would become 4464.
                info.repLobbyBgCode = unchecked((short)numberValue);
                break;
            case PlayerInfoCategory.StatusMsg:
                info.stateMsg = strValue;
                break;
        }
    }

    /// <summary>An exact match of the name comes first; the rest keep the server's order.</summary>
    public static void SearchUser(string nickname, Action<int, List<SearchUserInfo>?> callback) => Account.searchUser((handle, list) =>
    {
        if (!handle.isSucceed)
        {
            callback(handle.code, null);
            return;
        }

        list ??= [];
        // The match is case-sensitive. Index -1 means no match and 0 means already first, so
        // neither needs a move. Searching "star" in [star1, star, stars] finds index 1 and gives
        // [star, star1, stars].
        int exact = list.FindIndex(user => string.Equals(user.nickname, nickname, StringComparison.Ordinal));
        if (exact > 0)
        {
            var user = list[exact];
            list.RemoveAt(exact);
            list.Insert(0, user);
        }

        callback(handle.code, list);
    }, nickname);

    /// <summary>
    /// The user is passed on whatever the result, so check the code before using it.
    /// </summary>
    public static void GetUserInfo(string name, Action<int, User?> callback) =>
        Account.getUserDataWithNickname((handle, user) => callback(handle.code, user), name);

    /// <summary>A failure calls back too, with class -1 and no entries, so that the caller's loading indicator goes away.</summary>
    public static void GetUserInfo(long objectID,
        Action<int, int, LeagueControl.WeeklyRanking?, ArenaControl.ArenaWeeklyRanking?> callback) =>
        Game.getUserInfo((handle, league, arena, leagueClass) =>
        {
            if (!handle.isSucceed)
            {
                callback(handle.code, -1, null, null);
                return;
            }

            // Either ranking may be null even on success, so the caller must test both.
            callback(handle.code, leagueClass, league is null ? null : new LeagueControl.WeeklyRanking(league),
                arena is null ? null : new ArenaControl.ArenaWeeklyRanking(arena, -1));
        }, objectID);

    /// <summary>Only a phone has an advertising identifier to register, so a desktop is done at once.</summary>
    public static void ChangeADID(Action callback) => callback();

    /// <param name="password">The typed password of an own account, or the login token of a guest.</param>
    public static void Leave(bool isRegular, string password, Action<int> callback)
    {
        var login = LoginControl.Instance;
        Account.leave(handle =>
        {
            if (handle.isSucceed)
            {
                // Both steps come before the callback, so the caller continues with the session
                // closed and the login cleared. A refused request leaves both as they were.
                Close();
                login.ClearAccount(true);
            }

            callback(handle.code);
        }, login.Provider, login.AccountCode, password);
    }

    public static void UpdateMyEffects(Action<UPDATE_MY_EFFECT_RESULT, List<ProvideControl.Data>?> callback)
    {
        AvaliableBeginnerProducts = [];
        // No request is sent. The callback is deferred so that it runs after this method has
        // returned, as a caller expects of a server reply.
        CoroutineTaskManager.AddTask(AfterAFrame(() => callback(UPDATE_MY_EFFECT_RESULT.Ok, null)));
    }

    static IEnumerator AfterAFrame(Action then)
    {
        yield return null;
        then();
    }

    static bool Refused(Action<int> callback)
    {
        if (IsOpened)
            return false;
        // The callback has already run when this returns true, so the caller must return at once
        // or it would be called twice.
        callback(NotSignedIn);
        return true;
    }
}
