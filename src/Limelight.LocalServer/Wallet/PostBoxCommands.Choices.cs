namespace Limelight.LocalServer;

// A mail that lets the player choose one profile picture or one lobby background. Taking it only offers the choice: the mail stays until
// the chosen item is claimed, and then goes with it.
public static partial class PostBoxCommands
{
    static bool IsChooseOne(PaymentCategory? item) => item is PaymentCategory.SELECT_PROFILE or PaymentCategory.SELECT_BACKGROUND;

    /// <summary>Tells the game what it may choose from, and reports the choice as given with nothing chosen yet.</summary>
    static List<RecentProvide> OfferChoice(Call call, Message message)
    {
        var item = ProvidableItem.Of(call, message.provideItem!.Value);
        List<int> groups = [.. item.groups ?? []];
        if (item.category == PaymentCategory.SELECT_PROFILE)
            call.Push("selectProfile", new SelectProfileContext { itemCode = item.code, groupList = groups, selectedCodeList = [] });
        else
            call.Push("selectLobbyBg", new SelectBackgroundContext { itemCode = item.code, groupList = groups, selectedCodeList = [] });
        return Grants.Give(call, item, message.quantity!.Value, AttachmentTag);
    }

    /// <summary>The chosen profile or background of a choice mail; only what the choice offers and the player lacks is given.</summary>
    static List<RecentProvide> TakeChoice(Call call, Message message, int code)
    {
        var item = ProvidableItem.Of(call, message.provideItem!.Value);
        if (item.category == PaymentCategory.SELECT_PROFILE)
        {
            var profile = call.Tables.Find<ProfileData>(code);
            call.Require(profile is { eventType: >= 1 } && IsAllowed(item, profile.groupCode)
                && !call.State<OwnedProfiles>().Codes.Contains(profile.code32), ResponseCode.SELECT_PROFILE_WRONG_CODE);
        }
        else
        {
            var background = call.Tables.Find<LobbyBgData>(code);
            call.Require(background is not null && IsAllowed(item, background.groupID) && !DefaultBackgrounds.Contains(call, code)
                && !call.State<OwnedBackgrounds>().Codes.Contains((short)code), ResponseCode.SELECT_BACKGROUND_WRONG_CODE);
        }
        call.State<PostBoxState>().Messages.Remove(message);
        return Grants.Give(call, item with { target = code }, 1, AttachmentTag);
    }

    static bool IsAllowed(ProvidableItem item, int group) => item.groups is not { Length: > 0 } groups || groups.Contains(group);
}
