/*
 * Reads five numbers of one item through PVPRecord.SetData; a member that fails leaves a
 * diagnostics line, and PVPPlayerInfo then keeps the item out of its list.
 */
namespace Limelight.Features.Battle;

/// <summary>An item that a battle player brings.</summary>
public sealed class PVPItemInfo : PVPRecord
{
    public int index, code, level;
    public float gauge;
    public int status;

    protected override string Tag => "[item]";

    protected override void Read(IReadOnlyDictionary<string, object?> json)
    {
        index = Member<int>(json, "index");
        code = Member<int>(json, "code");
        level = Member<int>(json, "level");
        gauge = Member<float>(json, "gauge");
        status = Member<int>(json, "status");
    }
}
