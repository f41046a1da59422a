/*
 * Reads one player's JSON object into fields, then its nested card and item arrays, where each
 * entry becomes a record of its own. SetData of the base class starts the read and judges validity
 * by the diagnostics. One bad entry in either list therefore makes the whole player invalid,
 * although the good entries are kept.
 */
namespace Limelight.Features.Battle;

/// <summary>One of the two players of a battle: profile, season record, cards and items.</summary>
public sealed class PVPPlayerInfo : PVPRecord
{
    public long owner;
    public string nickName = "";
    public int profileImage, special, win, draw, lose, disconnected, rank;
    public float rate;
    public List<PVPCardInfo> cards = [];
    public List<PVPItemInfo> items = [];

    protected override string Tag => "[player]";

    protected override void Read(IReadOnlyDictionary<string, object?> json)
    {
        // SetData may run again on the same object, and ReadList only adds, so old entries must go
        // first.
        cards.Clear();
        items.Clear();
        owner = Member<long>(json, "owner");
        nickName = Text(json, "nickName");
        profileImage = Member<int>(json, "profileImage");
        special = Member<int>(json, "special");
        win = Member<int>(json, "win");
        draw = Member<int>(json, "draw");
        lose = Member<int>(json, "lose");
        disconnected = Member<int>(json, "disconnected");
        rank = Member<int>(json, "rank");
        rate = Member<float>(json, "rate");
        ReadList(json, "cards", "card", cards);
        // A player without an items key gets no diagnostics line for it; cards has no such
        // exemption.
        if (json.ContainsKey("items"))
            ReadList(json, "items", "item", items);
    }

    void ReadList<T>(IReadOnlyDictionary<string, object?> json, string key, string kind, List<T> into) where T : PVPRecord, new()
    {
        if (PVPPayload.ReadObjects(json, key, out string log) is not { } entries)
        {
            AddLine($"{Tag} {key} {log}");
            return;
        }
        foreach (var entry in entries)
        {
            var record = new T();
            // With two good cards and one bad, the list holds 2 and the bad one's diagnostics are
            // nested in the player's.
            if (record.SetData(entry))
                into.Add(record);
            else
                AddLine($"{Tag} {kind} info is invalid : \n{record.Diagnostics}");
        }
    }
}
