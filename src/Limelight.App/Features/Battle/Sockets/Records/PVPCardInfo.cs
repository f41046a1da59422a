/*
 * Fills one card's numbers from a received object, each from the member of the same name, with
 * objectID read as 64-bit and the others as 32-bit.
 */
namespace Limelight.Features.Battle;

/// <summary>A card that a battle player brings.</summary>
public sealed class PVPCardInfo : PVPRecord
{
    public long objectID;
    public int cardID, grade, level, score;

    protected override string Tag => "[card]";

    protected override void Read(IReadOnlyDictionary<string, object?> json)
    {
        objectID = Member<long>(json, "objectID");
        cardID = Member<int>(json, "cardID");
        grade = Member<int>(json, "grade");
        level = Member<int>(json, "level");
        score = Member<int>(json, "score");
    }
}
