using Limelight.LocalServer;

namespace Limelight.App.Tests;

/// <summary>The rewards that a person earns once: a new member's gift and a studio account's link reward, whatever the accounts do.</summary>
public sealed class OnceRewardServerTests : ServerTest
{
    const string StudioToken = "farmed-studio-token";

    // Each round the guest becomes a member, links the studio account and claims its reward, unlinks it and signs in as the new
    // guest that the unlinking gives back. Only the first round pays: two premium cards for becoming a member and 100
    // diamonds for the link.
    // Then another player links the same studio account, and its reward is not paid again.
    [Fact]
    public void Becoming_a_member_again_after_unlinking_pays_nothing_more()
    {
        var (player, signInId, secret) = NewGuest("Farmer");
        var diamonds = Server.Transact(call => Balances.Of(call.For(player), Currency.Diamond));
        List<int> gifts = [], rewards = [];
        foreach (var round in Enumerable.Range(1, 3))
        {
            Server.Transact(call =>
            {
                var self = call.For(player);
                var auth = Credential.Find(call, AuthProvider.GUEST, signInId).AuthObjectId;
                gifts.Add(AccountCommands.ChangeAuthentication(self, auth, secret, AuthProvider.MEMBERSHIP, $"farmer{round}@example.org",
                    "secret1", Channel.BRANTIC3D).Sum(grant => grant.quantity));
                AccountCommands.Conversion(self, SNSPlatformType.CORVAN_ACCOUNT, StudioToken);
                rewards.Add(AccountCommands.CheckCorvanSSOReward(self, StudioToken).enable_reward);
                if (round == 1)
                    AccountCommands.RequestReward(self, "sso");
                var guest = AccountCommands.DisconnectCorvanSSO(self, StudioToken);
                (signInId, secret) = (guest.accountCode, guest.accessToken);
            });
        }

        Assert.Equal([2, 0, 0], gifts);
        Assert.Equal([1, 0, 0], rewards);
        Assert.Equal(diamonds + 100, Server.Transact(call => Balances.Of(call.For(player), Currency.Diamond)));

        var other = NewGuest("Second").Player;
        Server.Transact(call => AccountCommands.Conversion(call.For(other), SNSPlatformType.CORVAN_ACCOUNT, StudioToken));
        Assert.Equal(0, Server.Transact(call => AccountCommands.CheckCorvanSSOReward(call.For(other), StudioToken).enable_reward));
        Assert.Equal(ResponseCode.CORVAN_SSO_ALREADY_EARNED_REWARD, Assert.Throws<Refusal>(() =>
            Server.Transact(call => AccountCommands.RequestReward(call.For(other), "sso"))).Code);
    }

    (long Player, string SignInId, string Secret) NewGuest(string nickname) => Server.Transact(call =>
    {
        var guest = AccountCommands.CreateAuthentication(call);
        AccountCommands.CreateAccount(call, AuthProvider.GUEST, guest.userID!, guest.localPassword!, nickname, Language.enUS,
            Channel.BRANTIC3D);
        return (guest.userObjectID, guest.userID!, guest.localPassword!);
    });

    [On]
    static void Vouch(AnonymousCall call, ServiceTokenPresented presented)
    {
        if (presented.Token == StudioToken)
            presented.Subject = "studio-farmer";
    }
}
