namespace Limelight.LocalServer;

// The player's public face: name, language, picture and profile card, and looking up other players.
public static partial class AccountCommands
{
    const int MinStateMessage = 1, MaxStateMessage = 40;
    const int SearchResults = 20;

    // The profile table's sale flag and its one currency other than diamonds.
    const short ForSale = 1, RhythmPointPayment = 3;

    // A guest who declined to keep their account names it again in the first start's dialog, and may keep its name.
    public static void IsValidNickname(Call call, string nickname) => Players.CheckNickname(call, nickname, call.Player.objectID);

    /// <summary>A nickname changer pays for the change when the player has one; diamonds otherwise.</summary>
    public static void ChangeNickname(Call call, string nickname)
    {
        var player = call.Player;
        Players.CheckNickname(call, nickname, player.objectID);
        if (player.nicknameChanger > 0)
            player.nicknameChanger--;
        else
            Balances.Charge(call, Currency.Diamond, call.Tables.ConfigInt(GameConfig.NICKNAME_CHANGE_DIAMOND_COST));
        player.nickname = nickname;
    }

    public static void ChangeLanguage(Call call, Language language) => call.Player.language = language;

    /// <summary>A free picture, one the player owns, or an artist of the catalogue.</summary>
    public static void ChangeProfileImage(Call call, int profileCode)
    {
        var profile = call.Tables.Find<ProfileData>(profileCode);
        bool allowed = profile is null
            ? call.Tables.Find<ArtistData>(profileCode) is not null
            : (profile.price == 0 && profile.eventType == 0) || call.State<OwnedProfiles>().Codes.Contains(profileCode);
        call.Require(allowed, ResponseCode.CAN_NOT_BUY_PROFILE);
        call.Player.profileCode = profileCode;
    }

    public static List<int> GetBuyProfileImage(Call call) => call.State<OwnedProfiles>().Codes;

    /// <summary>
    /// Buys a picture that is for sale now; it is the player's from then on, but not yet their face. The game takes the price off its own
    /// wallet.
    /// </summary>
    public static void BuyProfileImage(Call call, int code)
    {
        var profile = call.Tables.Find<ProfileData>(code);
        call.Require(profile is { saleItem: ForSale } && !(call.NowMs < profile.timeStartAt) && !(call.NowMs > profile.timeEndAt),
            ResponseCode.NOT_AVAILABLE_PRODUCT);
        var owned = call.State<OwnedProfiles>().Codes;
        call.Require(!owned.Contains(code), ResponseCode.ALREADY_HAVE_PROFILE);
        Balances.Charge(call, profile!.paymentType == RhythmPointPayment ? Currency.RhythmPoint : Currency.Diamond, profile.price);
        owned.Add(code);
    }

    public static PlayerInfo GetMyInfo(Call call, long targetUserObjectID)
    {
        call.Require(call.UserExists(targetUserObjectID), ResponseCode.NOT_EXIST_USER);
        return call.For(targetUserObjectID).State<ProfileCard>().Info;
    }

    public static void ChangeMyInfo(Call call, PlayerInfoCategory category, long numberValue, string? strValue)
    {
        var info = call.State<ProfileCard>().Info;
        switch (category)
        {
            case PlayerInfoCategory.InfoPopupTopColor:
                info.uiColorTop = Colour(call, strValue);
                break;
            case PlayerInfoCategory.InfoPopupBottomColor:
                info.uiColorBottom = Colour(call, strValue);
                break;
            case PlayerInfoCategory.LeaderCard:
                // No card clears the leader; the cards' own record of it follows, so that selling or using it up keeps both true.
                var card = numberValue == OwnedCards.NoLeader ? null : CardRules.Own(call, numberValue);
                CardRules.SetLeader(call, card?.objectID ?? OwnedCards.NoLeader);
                info.repCardInfo = card is null ? null : CardRules.InfoOf(card);
                break;
            // As with the card, no theme or background (-1, as a new profile has it) clears the leader.
            case PlayerInfoCategory.LeaderTheme:
                call.Require(numberValue == OwnedCards.NoLeader || call.Tables.Find<ThemeData>(numberValue) is not null, ResponseCode.WRONG_MYINFO_VALUE);
                info.repThemeCode = (int)numberValue;
                break;
            case PlayerInfoCategory.LeaderBackground:
                call.Require(numberValue == OwnedCards.NoLeader || call.Tables.Find<LobbyBgData>(numberValue) is not null, ResponseCode.WRONG_MYINFO_VALUE);
                info.repLobbyBgCode = (short)numberValue;
                break;
            case PlayerInfoCategory.StatusMsg:
                call.Require(strValue?.Length is >= MinStateMessage and <= MaxStateMessage, ResponseCode.BAD_STATE_MSG);
                info.stateMsg = strValue;
                break;
            default:
                throw new Refusal(ResponseCode.WRONG_MYINFO_TYPE);
        }
    }

    /// <summary>
    /// Players whose name holds the text, the one who asks among them, in no particular order; the game puts an exact match first.
    /// </summary>
    public static List<SearchUserInfo> SearchUser(Call call, string nickname) => call.Everyone<Player>()
        .Select(entry => entry.State)
        .Where(player => player.nickname?.Contains(nickname, StringComparison.OrdinalIgnoreCase) == true)
        .Take(SearchResults)
        .Select(player => new SearchUserInfo { objectID = player.objectID, nickname = player.nickname, profileImage = player.profileCode })
        .ToList();

    public static User GetUserDataWithNickname(Call call, string nickname)
    {
        var player = Players.FindByNickname(call, nickname);
        call.Require(player is not null, ResponseCode.NOT_EXIST_USER);
        return Players.AsSeen<User>(player.objectID, player);
    }

    /// <summary>A phone's advertising id; this service keeps nothing of it.</summary>
    public static void ChangeADID(AnonymousCall call, long userId, string? value, int platform)
    {
    }

    /// <summary>Deletes the account, once the player has proved it is theirs.</summary>
    public static void Leave(Call call, AuthProvider authProvider, string authProviderUserID, string currentAuthProviderAccessToken)
    {
        // A player of the studio's service proves it with the service's token, which the service vouches for.
        if (call.Raise(new ServiceTokenPresented(SNSPlatformType.CORVAN_ACCOUNT, currentAuthProviderAccessToken)).Subject is { } subject
            && call.Shared<ServiceLink>($"{SNSPlatformType.CORVAN_ACCOUNT}:{subject}").UserId == call.UserId)
        {
            Delete(call);
            return;
        }
        var credential = Credential.Check(call, authProvider, authProviderUserID, currentAuthProviderAccessToken);
        call.Require(credential.UserId == call.UserId, ResponseCode.NOT_EXIST_AUTH_INFO);
        Delete(call);
    }

    // A battle's tokens and connections are kept in memory, beside the account's documents.
    static void Delete(Call call)
    {
        call.DeleteAccount(call.UserId);
        call.Server.Service<BattleSockets>().Forget(call.UserId);
    }

    static string Colour(Call call, string? text)
    {
        call.Require(text is { Length: 6 or 8 } && text.All(Uri.IsHexDigit), ResponseCode.WRONG_MYINFO_VALUE);
        return text!;
    }
}
