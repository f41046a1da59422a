namespace Limelight.LocalServer;

/// <summary>Ties a user of a sign-in service to a player: a shared document, found by the service and its id for the user.</summary>
public sealed class ServiceLink
{
    public long AuthObjectId { get; set; }

    /// <summary>0 while the user has no player.</summary>
    public long UserId { get; set; }

    /// <summary>
    /// The link of the token's owner. The call is refused unless a <see cref="ServiceTokenPresented"/> hook vouches for the token, which
    /// none can for Google, Facebook or Apple.
    /// </summary>
    public static ServiceLink Of(AnonymousCall call, SNSPlatformType platform, string token)
    {
        var subject = call.Raise(new ServiceTokenPresented(platform, token)).Subject;
        call.Require(subject != null, platform switch
        {
            SNSPlatformType.GOOGLE => ResponseCode.GOOGLE_ID_TOKEN_VERIFY_FAIL,
            SNSPlatformType.FACEBOOK => ResponseCode.FACEBOOK_INPUT_TOKEN_VERIFT_FAIL,
            SNSPlatformType.CORVAN_ACCOUNT => ResponseCode.CORVAN_SSO_TOKEN_VERIFY_FAIL,
            _ => ResponseCode.UNKNOWN_SNS_CHANNEL_TYPE,
        });
        return call.Shared<ServiceLink>($"{platform}:{subject}");
    }

    /// <summary>Gives the link to the call's player, refusing one that another player has.</summary>
    public void Connect(Call call)
    {
        call.Require(!call.UserExists(UserId), ResponseCode.SNS_CONNECTED_ANOTHER_ACCOUNT);
        (AuthObjectId, UserId) = (call.NextId(), call.UserId);
        call.Player.isRegularUser = true;
    }
}
