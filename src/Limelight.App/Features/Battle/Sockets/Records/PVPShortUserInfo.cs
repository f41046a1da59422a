/*
 * Reads one player's name, picture, season counts and rank through PVPRecord.SetData.
 * MusicBattleReversalAssist makes a ranking row from such a record; when one member fails the
 * record is invalid, yet the other fields are still filled.
 */
namespace Limelight.Features.Battle;

/// <summary>A player of the ranking pair that a battle's result may carry.</summary>
public sealed class PVPShortUserInfo : PVPRecord
{
    public long owner;
    public string nickName = "";
    public int profileImage, win, draw, lose, rank;

    protected override string Tag => "[short user info]";

    protected override void Read(IReadOnlyDictionary<string, object?> json)
    {
        owner = Member<long>(json, "owner");
        nickName = Text(json, "nickName");
        profileImage = Member<int>(json, "profileImage");
        win = Member<int>(json, "win");
        draw = Member<int>(json, "draw");
        lose = Member<int>(json, "lose");
        rank = Member<int>(json, "rank");
    }
}
