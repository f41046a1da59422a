using System.Globalization;

namespace Limelight.LocalServer;

/// <summary>The steps that every way of creating an account or signing in shares.</summary>
public static class Players
{
    /// <summary>Creates the player that a checked credential is meant for, and raises <see cref="AccountCreated"/>.</summary>
    public static Call Create(AnonymousCall anonymous, long userId, string nickname, Language language, Channel channel)
    {
        anonymous.Require(!anonymous.UserExists(userId), ResponseCode.DUPLICATE_ACCOUNT);
        CheckNickname(anonymous, nickname);

        var call = anonymous.As(userId);
        var player = call.Player;
        player.objectID = userId;
        player.nickname = nickname;
        player.language = language;
        player.channel = channel;
        player.tutorialStep = TutorialStep.NONE;
        player.equipedLobbyBgList = [];
        call.State<Registration>().CreatedAt = call.NowMs;
        call.Raise(new AccountCreated());
        return call;
    }

    /// <summary>Signs in the owner of a checked credential: issues a token, and builds the reply with <see cref="LoggedIn"/>.</summary>
    public static LoginResponse Login(AnonymousCall anonymous, long userId, long authObjectId)
    {
        anonymous.Require(anonymous.UserExists(userId), ResponseCode.NOT_EXIST_USER);

        var call = anonymous.As(userId);
        AccessTokens.Issue(call);
        call.Raise(new PlayerRequested());

        var player = call.Player;
        var reply = new LoginResponse
        {
            player = player,
            nickname = player.nickname,
            specialUserCode = player.specialUserCode,
            userType = player.userType,
            isRegularUser = player.isRegularUser,
            burningTicketStatus = player.burningTicketStatus,
            authObjectID = authObjectId,
            createdAt = CreatedAt(call),
        };
        long previousLogin = player.lastLogin;
        player.lastLogin = call.NowMs;
        return call.Raise(new LoggedIn(reply, previousLogin)).Reply;
    }

    /// <summary>When the player was created, in Unix milliseconds.</summary>
    public static long CreatedAt(Call call) => call.State<Registration>().CreatedAt;

    /// <summary>
    /// Refuses a nickname that the game's name field would not let through: blank or with blanks around it, too short or too long, with a character outside
    /// the typeable ranges or a filtered word. Refuses one that is taken by another player than <paramref name="self"/> as taken.
    /// </summary>
    public static void CheckNickname(AnonymousCall call, string nickname, long? self = null)
    {
        int shortest = call.Tables.ConfigInt(GameConfig.NICKNAME_MINIMUM_LENGTH);
        int longest = call.Tables.ConfigInt(GameConfig.NICKNAME_MAXIMUM_LENGTH);
        // A blank before or after would let a name pass for another player's that it only looks like.
        call.Require(!string.IsNullOrWhiteSpace(nickname) && nickname.Trim().Length == nickname.Length, ResponseCode.BAD_NICKNAME);
        call.Require(nickname.Length >= shortest && nickname.Length <= longest, ResponseCode.BAD_NICKNAME);
        call.Require(nickname.All(unit => IsTypeable(call, unit)), ResponseCode.BAD_NICKNAME);
        call.Require(!call.Tables.Rows<WordFilterData>().Any(word => word.keyword is { Length: > 0 } keyword
            && nickname.Contains(keyword, StringComparison.OrdinalIgnoreCase)), ResponseCode.BAD_NICKNAME);
        call.Require(FindByNickname(call, nickname) is not { } holder || holder.objectID == self, ResponseCode.DUPLICATE_NICKNAME);
    }

    static bool IsTypeable(AnonymousCall call, char unit) => call.Tables.Rows<InputCharRangeData>().Any(range =>
        int.Parse(range.min ?? "", NumberStyles.HexNumber, CultureInfo.InvariantCulture) <= unit
        && unit <= int.Parse(range.max ?? "", NumberStyles.HexNumber, CultureInfo.InvariantCulture));

    public static Player? FindByNickname(AnonymousCall call, string nickname) => call.Documents.OwnersOfNickname(nickname)
        .Where(owner => owner != 0)
        .Select(owner => call.StateOf<Player>(owner))
        .FirstOrDefault(player => string.Equals(player.nickname, nickname, StringComparison.OrdinalIgnoreCase));

    /// <summary>A row that shows a player as others see them: their id, name, special type, profile picture and leader card.</summary>
    public static T AsSeen<T>(AnonymousCall call, long userId) where T : User, new() => AsSeen<T>(userId, call.StateOf<Player>(userId));

    /// <inheritdoc cref="AsSeen{T}(AnonymousCall, long)"/>
    public static T AsSeen<T>(long userId, Player player) where T : User, new() => new()
    {
        objectID = userId,
        nickname = player.nickname,
        specialUserCode = player.specialUserCode,
        profileCode = player.profileCode,
        leaderCard = player.leaderCard,
    };

    sealed class Registration
    {
        public long CreatedAt { get; set; }
    }
}
