namespace Limelight.LocalServer;

/// <summary>The profile pictures that a player has bought or been given. The free ones are everybody's, and are not listed.</summary>
public sealed class OwnedProfiles
{
    public List<int> Codes { get; set; } = [];

    /// <summary>A choice without a target is still to be made, and is left to the hook that offers it.</summary>
    [On]
    static void Add(Call call, Granting grant)
    {
        if (grant is not ({ Category: PaymentCategory.PROFILE } or { Category: PaymentCategory.SELECT_PROFILE, Item.target: > 0 }))
            return;
        int code = call.Tables.Get<ProfileData>(grant.Item.target).code32;
        var owned = call.State<OwnedProfiles>().Codes;
        if (owned.Contains(code))
        {
            Grants.ExchangeDuplicate(call, grant, "duplidateProfile", code);
            return;
        }

        owned.Add(code);
        grant.Deliver(new ProfileContext { objectID = call.NextId(), owner = call.UserId, profileCode = code, createdAt = call.NowMs });
    }
}
