/*
 * Reads one granted item of a battle's result and turns it into a RecentProvide through ToProvide.
 * SetData has to run first, since ToProvide copies whatever the fields hold and does not look at
 * IsValid.
 */
using Newtonsoft.Json.Linq;

namespace Limelight.Features.Battle;

/// <summary>An item that a battle's result grants, in the form of the game server's grants.</summary>
public sealed class PVPRewardInfo : PVPRecord
{
    public string tag = "";
    public PaymentCategory item;
    public int quantity;
    public JArray context = [];

    /// <summary>Not sent by the battle server.</summary>
    public int providableItemCode;

    protected override string Tag => "[reward info]";

    protected override void Read(IReadOnlyDictionary<string, object?> json)
    {
        // ToProvide passes this reference on, so a new array is made instead of emptying the one
        // already handed out.
        context = [];
        tag = Text(json, "tag");
        item = (PaymentCategory)Member<int>(json, "item");
        quantity = Member<int>(json, "quantity");
        // An element that is not an object becomes a JSON null, which keeps the positions: an
        // object and then 5 give the object and null.
        if (PVPPayload.Read<List<object?>>(json, "context", out string log) is { } elements)
            foreach (object? element in elements)
                context.Add(element is Dictionary<string, object?> entry ? JObject.FromObject(entry) : JValue.CreateNull());
        else
            AddLine($"{Tag} context {log}");
    }

    public RecentProvide ToProvide() =>
        new() { tag = tag, item = item, quantity = quantity, context = context, providableItemCode = providableItemCode };
}
