using static Limelight.Records.PaymentCategory;

namespace Limelight.LocalServer;

/// <summary>The lobby backgrounds that a player has been given.</summary>
public sealed class OwnedBackgrounds
{
    public List<short> Codes { get; set; } = [];

    /// <summary>A chooser without a target is still to be chosen: the game is told so by an empty record.</summary>
    [On]
    static void Add(Call call, Granting grant)
    {
        if (grant is not ({ Category: MYLOBBY_BG } or { Category: SELECT_BACKGROUND, Item.target: > 0 }))
            return;
        var code = (short)grant.Item.target;
        var owned = call.State<OwnedBackgrounds>().Codes;
        if (owned.Contains(code))
        {
            Grants.ExchangeDuplicate(call, grant, "duplidateBg", code);
            return;
        }
        owned.Add(code);
        grant.Deliver(new MyLobbyBgContext { bgCode = code });
    }
}
